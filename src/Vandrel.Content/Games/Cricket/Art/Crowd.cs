namespace Vandrel.Content.Games.Cricket;

/// <summary>The spectators. Most sit still and are part of the stands; the rest are in a few parties that jump as one.</summary>
internal static class Crowd
{
    public const int Seated = 0;

    private const int Parties = 3, BaysInASector = 6, SeatsInARow = 13;
    private const float ShareOnTheirFeet = .24f, ShareOfSeatsTaken = .92f;

    private static readonly Vector3 Lit = V(0, .7f, -1);

    public static void Gather(Scene scene)
    {
        SceneObject crowd = scene.Create("Crowd");
        foreach (int[] bays in Enumerable.Range(0, Stadium.Bays).Chunk(BaysInASector))
            for (int party = 1; party <= Parties; party++)
            {
                SceneObject fans = crowd.Create("Fans");
                fans.Add(new ModelView(Party(bays, party)) { CastsShadow = false });
                fans.Add(new Jumping { Phase = party / (float)Parties + bays[0] * .07f });
            }
    }

    /// <summary>Adds those of one bay who belong to a party, in the bay's own frame.</summary>
    public static void Fill(MeshBuilder m, int bay, int party)
    {
        var random = new Random(11 + bay * 31);
        Tint favourite = random.Pick(0x1f68d6, 0xe2432f, 0xffc93c, 0x1f9a4d, 0x1f68d6);
        foreach (var (radius, height) in Stadium.Rows(bay))
            for (int seat = 0; seat < SeatsInARow; seat++)
            {
                Vector3 at = V((seat - SeatsInARow / 2) * radius * .0118f + random.Range(-.12f, .12f), height + .1f, radius + .1f);
                int own = random.NextSingle() < ShareOnTheirFeet ? random.Next(Parties) + 1 : Seated;
                var looks = new Random(random.Next());
                if (own != party || looks.NextSingle() > ShareOfSeatsTaken) continue;
                using (m.At(at, scale: looks.Range(.95f, 1.2f))) Spectator(m, looks, favourite, cheering: party != Seated);
            }
    }

    private static Model Party(int[] bays, int party) => new($"Fans {bays[0]} {party}", detail =>
    {
        var mesh = new MeshBuilder(detail);
        foreach (int bay in bays)
            using (mesh.At(default, bay * Stadium.BayAngle)) Fill(mesh, bay, party);
        return [new Piece(mesh, Finish.Scenery) { CastsShadow = false }];
    });

    /// <summary>A cut-out of a few triangles; from the middle a person is only ten pixels tall.</summary>
    private static void Spectator(MeshBuilder m, Random random, Tint favourite, bool cheering)
    {
        Tint shirt = random.NextSingle() < .4f ? favourite
            : random.Pick(0xffffff, 0xf2f2ea, 0xffc93c, 0xe2432f, 0x2f86e8, 0x27b07a, 0xf58a2e, 0x26324f, 0xf07aa8, 0x8fd0f5);
        Tint skin = random.Pick(0xf2c3a0, 0xe0a67c, 0xb97a50, 0x8a5636);
        Tint hair = random.Pick(0x231a16, 0x231a16, 0x5a3820, 0xd9b060, 0xffffff);
        float neck = cheering ? .72f : .56f;

        // A shape that is alike on both sides, from rows of (half width, height above the neck).
        void Cut(float z, params Vector2[] rows) => m.Card(-Forward,
            [.. rows.Select(row => V(row.X, neck + row.Y, z)), .. Enumerable.Reverse(rows).Select(row => V(-row.X, neck + row.Y, z))], Lit);

        m.Paint(p => shirt * Lerp(.6f, 1, p.Y / neck));
        Cut(0, V(.29f, -neck), V(.22f, 0));
        m.Paint(skin);
        if (cheering && random.NextSingle() < .6f)
            m.BothSides(_ => m.Card(-Forward, [V(.12f, neck - .1f, 0), V(.28f, neck - .1f, 0), V(.38f, neck + .48f, 0)], Lit));
        if (m.Detail < .7f)
        {
            m.Paint(p => p.Y > neck + .2f ? Mix(skin, hair, .75f) : skin);
            Cut(-.05f, V(.1f, -.03f), V(.15f, .28f));
            return;
        }
        Cut(-.05f, V(.08f, -.03f), V(.14f, .1f), V(.14f, .2f));
        m.Paint(hair);
        Cut(-.06f, V(.15f, .19f), V(.09f, .31f));
    }
}

/// <summary>Bobs a party of spectators up and down, higher and faster when there is something to cheer.</summary>
public sealed class Jumping : Behaviour
{
    private float fervour;

    public float Phase { get; set; }
    public bool Cheering { get; set; }

    protected override void OnLateFrame()
    {
        fervour = MoveTowards(fervour, Cheering ? 1 : 0, Clock.Delta * 3);
        Phase += Clock.Delta * Lerp(.8f, 2.1f, fervour);
        Self.LocalPosition = Up * Abs(Sin(Phase * PI)) * Lerp(.14f, .55f, fervour);
    }
}

/// <summary>Swings a flag about its pole.</summary>
public sealed class Flutter : Behaviour
{
    protected override void OnLateFrame()
    {
        float time = Clock.TimeInScene + Self.Position.X;
        Self.Angles = V(Sin(time * 5.3f) * 7, Sin(time * 1.7f) * 24 + Sin(time * 4.1f) * 10, 0);
    }
}

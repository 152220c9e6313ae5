namespace Vandrel.Content.Art;

/// <summary>The people who fill the stands.</summary>
public static class Spectators
{
    private static readonly Vector3 Lit = V(0, .7f, -1);

    /// <summary>A cut-out of a few triangles; from the middle of a ground a person is only ten pixels tall.</summary>
    public static void Add(MeshBuilder m, Random random, Tint favourite, bool cheering)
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

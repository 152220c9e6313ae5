/*
 * Builds what surrounds the field, from the rope at radius 48 to the floodlights at 72. Build goes
 * round the circle and hands Ring a modelling method for each board and bay. Those methods model
 * their part at yaw 0, with z as the distance from the middle, and Ring turns it into place.
 * TiersOf decides what a bay holds: nothing but a pavilion at bays 0 and 18, one tier in the two
 * bays on either side of those, and two tiers elsewhere. Rows, PoleOf and the walls in Stand share
 * these distances and must be changed together.
 */
namespace Vandrel.Content.Games.Cricket;

/// <summary>A ring of boards, two tiers of stands, canopies and floodlights, built one bay at a time.</summary>
internal static class Stadium
{
    public const int Bays = 36;
    public const float BayAngle = 360f / Bays;

    /// <summary>
    /// Must stay even, so that the two gaps in the ring face each other. At radius 51 a 48th of the
    /// circle is about 6.68 wide, which just takes a board of 6.6.
    /// </summary>
    private const int Boards = 48;
    private const float Boundary = 48, Tread = .9f, Rise = .46f, FlagPole = 2.8f;

    /// <summary>
    /// Static fields are set in the order they are written, so these have to stay above Slogans and
    /// Flags, which read them.
    /// </summary>
    private static readonly Tint Concrete = 0xdfe0dc, Navy = 0x14306e, Gold = 0xffc93c;

    private static readonly (string Text, Tint Back, Tint Ink)[] Slogans =
    [
        ("VANDREL", Navy, 0xffffff), ("HOWZAT!", Gold, 0x14233f), ("SUMMER CUP", 0xd8372e, 0xffffff),
        ("PLAY ON", 0xffffff, 0x1268c9), ("GOOD HANDS", 0x0f8f7e, 0xffffff),
    ];

    private static readonly Prop[] Flags = [.. new Tint[] { 0xe2432f, Gold, 0x1f68d6 }.Select((colour, i) => new Prop($"Pennant {i}", m =>
        m.Paint(colour, 0, .2f).Surface(4, 1, (u, v) => V(u * 1.7f, (v - .5f) * (1 - u * .9f) + Sin(u * 6) * .1f, Sin(u * 7) * .15f),
            -Forward, twoSided: true)))];

    public static void Build(Scene scene, Scenery scenery)
    {
        // Each part is modelled where it stands but placed by that point, so that those out of view can be left out.
        void Ring(string name, float yaw, Action<MeshBuilder> build)
        {
            const float Radius = 58;
            // Shifts the model back by the radius at which Ring then places it, so the two cancel
            // out: a board at z = 51 becomes -7, and 58 brings it back to 51.
            void Moved(MeshBuilder m)
            {
                using (m.At(-Forward * Radius)) build(m);
            }
            scenery.Place(new(name, Moved) { Coarsens = false }, Heading(yaw) * Radius, yaw);
        }

        scenery.Place(new("Rope", Rope) { Coarsens = false });
        // Boards 0 and 24 are left out because the pavilions' sight screens stand there, at the
        // same distance of 51.
        foreach (int i in Enumerable.Range(0, Boards).Where(i => i % (Boards / 2) > 0)) Ring("Board", i * 360f / Boards, m => Board(m, i));
        // A foreach variable is new in each round, so each lambda keeps its own bay. The counter
        // of a for loop would be shared by them all.
        foreach (int bay in Enumerable.Range(0, Bays))
        {
            Ring("Bay", bay * BayAngle, TiersOf(bay) == 0 ? Pavilion.Build : m => Stand(m, bay));
            if (TiersOf(bay) == 0) continue;
            // PoleOf answers in the bay's own frame, so it is turned by the bay's yaw. The pennant
            // is 1 high at the pole, and half of that below the tip puts its upper edge level with
            // the tip.
            Vector3 top = Rotations.Yaw(bay * BayAngle).Turn(PoleOf(bay)) + Up * (FlagPole - .5f);
            scene.Place(Flags[bay % Flags.Length], top).Add<Flutter>().Self.Get<ModelView>().CastsShadow = false;
        }
        foreach (float yaw in (float[])[-19.5f, 19.5f, 90, -90, 160, 200])
            scenery.Place(new("Floodlight", Floodlight) { Coarsens = false }, Heading(yaw) * 72, yaw, .8f);
        Crowd.Gather(scene);
    }

    /// <summary>The front edge of each row of seats in a bay.</summary>
    public static IEnumerable<(float Radius, float Height)> Rows(int bay) =>
        new[] { (Front: 54f, Floor: 1.5f, Rows: 9), (Front: 61.2f, Floor: 7.8f, Rows: 7) }.Take(TiersOf(bay))
            .SelectMany(tier => Enumerable.Range(0, tier.Rows).Select(row => (tier.Front + row * Tread, tier.Floor + row * Rise)));

    /// <summary>A pavilion stands at each end, and the stands beside it are low enough to show the trees.</summary>
    private static int TiersOf(int bay) =>
        Math.Min(bay % (Bays / 2), Bays / 2 - bay % (Bays / 2)) switch { 0 => 0, <= 2 => 1, _ => 2 };

    /// <summary>
    /// A low stand has its pole in the middle, just behind the back wall; a high one has it on the
    /// edge between two bays, above the canopy.
    /// </summary>
    private static Vector3 PoleOf(int bay) => TiersOf(bay) == 1 ? V(0, 5.6f, 62.2f) : Heading(BayAngle / 2) * 67 + Up * 15;

    private static void Rope(MeshBuilder m) =>
        m.Paint(0xffffff).Surface(120, 3, (u, v) => Heading(u * 360) * Boundary + Heading(u * 360, v * 180) * .16f);

    private static void Board(MeshBuilder m, int index)
    {
        var (text, back, ink) = Slogans[index % Slogans.Length];
        m.Paint(back, 0, .3f).Box(V(0, .6f, 51), V(6.6f, 1.2f, .2f));
        m.Paint(ink, 0, .5f).Write(text, V(0, .6f, 50.86f), .62f);
    }

    private static void Stand(MeshBuilder m, int bay)
    {
        foreach (var (row, (radius, y)) in Rows(bay).Index())
        {
            Band(m, row % 2 == 0 ? 0x2b4a86 : 0x24407a, radius, y, radius + Tread, y + Rise);
            // The steps straddle the edge shared with the next bay, half a bay round. The frame is
            // undone at the end of each round; otherwise the rows' shifts would add up.
            using var aisle = m.At(Heading(BayAngle / 2) * radius + Up * (y + .3f), BayAngle / 2);
            m.Paint(Concrete * (row % 2 == 0 ? 1 : .88f))
                .Card(-Forward, [V(-.4f, 0, .4f), V(.4f, 0, .4f), V(.4f, Rise, 1.3f), V(-.4f, Rise, 1.3f)]);
        }
        Crowd.Fill(m, bay, Crowd.Seated);
        Band(m, 0x2a3f70, 54, 0, 54, 1.75f);
        Band(m, Concrete, 54, 1.75f, 54, 1.9f);
        Band(m, 0x2c3b5c, 62.1f, 5, 62.1f, TiersOf(bay) == 2 ? 7.4f : 6.6f);
        m.Paint(0xffffff).Beam(PoleOf(bay), PoleOf(bay) + Up * FlagPole, .08f);
        if (TiersOf(bay) == 2) UpperTier(m);
        else TreesBehind(m, bay);
    }

    private static void UpperTier(MeshBuilder m)
    {
        Band(m, 0x1c4fa8, 61, 7, 61, 8.1f);
        Band(m, Gold, 60.95f, 6.85f, 60.95f, 7.05f);
        Band(m, 0x2f3f66, 67.5f, 10, 67.5f, 13.4f);
        m.BothSides(_ =>
        {
            using var edge = m.At(default, BayAngle / 2);
            m.Paint(Concrete).Card(Right, [V(0, 0, 61.3f), V(0, 8.1f, 61.3f), V(0, 11.8f, 67.7f), V(0, 0, 67.7f)]);
            m.Paint(0xf5f7fa, 0, .3f).Beam(V(0, 10, 67), V(0, 16.2f, 67), .22f);
            m.Beam(V(0, 16.2f, 67), V(0, 13.5f, 60), .1f);
        });
        // The sine is 0 at both sides of the bay, so neighbouring canopies meet at 13.3, while the
        // middle of the front edge arches up to 14.6.
        m.Paint(p => Mix(0xffffff, 0xb4c6e4, Sat((p.Z - 59) / 6)), 0, .6f).Surface(m.Steps(8), 3, (u, v) =>
            Heading((u - .5f) * BayAngle) * Lerp(59.5f, 68, v) + Up * (13.3f + Sin(u * PI) * Ramp(v, 1.3f, 1.7f, 1.2f, .1f)),
            Up, twoSided: true);
    }

    private static void TreesBehind(MeshBuilder m, int bay)
    {
        // So far away a tree needs only a few, large leaves.
        var random = new Random(bay);
        float detail = m.Detail;
        // The builder's detail is lowered for the trees alone and put back below. A detail of 1
        // becomes .6, while .5 stops at .41 instead of .3.
        m.Detail = Max(detail * .6f, .41f);
        for (int i = 0; i < 2; i++)
        {
            Vector3 at = V(i * 7 - 3.5f, 0, random.Range(77, 82));
            Nature.Broadleaf(m, at, random.Range(1.9f, 2.4f), random, random.Pick(0x4f9e34, 0x5aa534, 0x3f8f3c));
        }
        m.Detail = detail;
    }

    private static void Floodlight(MeshBuilder m)
    {
        m.Paint(0x8fa0ba).BothSides(_ =>
        {
            m.Beam(V(1.6f, 0, 0), V(.5f, 22, 0), .34f);
            // The legs close in by .05 a metre, so a brace that starts on one leg at y ends on the
            // other at y + 2: from 1.5 at 2 it would reach -1.4 at 4.
            for (int y = 6; y < 21; y += 2) m.Beam(V(1.6f - y * .05f, y, 0), V(-1.5f + y * .05f, y + 2, 0), .17f);
        });
        using var head = m.At(V(0, 23, -.5f), 0, -16);
        m.Paint(0x35435e).Box(default, V(6.6f, 4.2f, .5f), .15f);
        for (int i = 0; i < 15; i++) m.Paint(0xfffdf0, 0, 1).Ball(V((i % 5 - 2) * 1.22f, (i / 5 - 1) * 1.25f, -.3f), V(.5f, .5f, .15f), 8);
    }

    /// <summary>One bay's width of wall or slope between two (radius, height) edges.</summary>
    private static void Band(MeshBuilder m, Tint colour, float r0, float y0, float r1, float y1)
    {
        // The radius is measured to the middle of the straight edge, so its ends need the tangent
        // of half a bay to meet the neighbours': about 4.72 either way at 54.
        float half = Tan(Rad(BayAngle / 2));
        // The first argument is at right angles to the slope and faces up and inwards: a seat row
        // gives (0, .9, -.46), an upright wall points straight at the field.
        m.Paint(colour)
            .Card(V(0, r1 - r0, y0 - y1), [V(-r0 * half, y0, r0), V(r0 * half, y0, r0), V(r1 * half, y1, r1), V(-r1 * half, y1, r1)]);
    }
}

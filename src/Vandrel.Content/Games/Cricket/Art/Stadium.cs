namespace Vandrel.Content.Games.Cricket;

/// <summary>A ring of boards, two tiers of crowd, canopies and floodlights, built one bay at a time.</summary>
internal static class Stadium
{
    public const float Boundary = 48;
    private const int Bays = 36;
    private const float BayAngle = 360f / Bays;
    private static readonly Tint Concrete = 0xdfe0dc;

    public static void Build(Scenery scenery)
    {
        // Each part is modelled where it stands but placed by that point, so that those out of view can be left out.
        void Ring(string name, float yaw, float radius, Action<MeshBuilder> build) => scenery.Place(new(name, m =>
        {
            using (m.At(-Forward * radius)) build(m);
        })
        { Coarsens = false }, Heading(yaw) * radius, yaw);

        scenery.Place(new("Rope", m => m.Paint(0xffffff).Surface(120, 3, (u, v) => Heading(u * 360) * Boundary + Heading(u * 360, v * 180) * .16f))
        {
            Coarsens = false,
        });
        foreach (int i in Enumerable.Range(0, 48).Where(i => i % 24 > 0)) Ring("Board", i * 7.5f, 58, m => Board(m, i));
        foreach (int bay in Enumerable.Range(0, Bays)) Ring("Bay", bay * BayAngle, 58, m => Bay(m, bay));
        foreach (float yaw in (float[])[-19.5f, 19.5f, 90, -90, 160, 200])
            scenery.Place(new("Floodlight", Floodlight) { Coarsens = false }, Heading(yaw) * 72, yaw, .8f);
    }

    private static void Bay(MeshBuilder m, int bay)
    {
        var random = new Random(11 + bay * 31);
        int fromEnd = Math.Min(bay % 18, 18 - bay % 18);
        if (fromEnd == 0) Pavilion(m);
        else Stand(m, random, twoTiers: fromEnd > 2);
        for (int i = 0; i < 2 && fromEnd is 1 or 2; i++)
            Nature.Broadleaf(m, V(i * 7 - 3.5f, 0, random.Range(77, 82)), random.Range(1.7f, 2.3f), random, random.Pick(0x3f8a38, 0x559a36), leaves: false);
    }

    private static void Board(MeshBuilder m, int index)
    {
        (string Text, Tint Back, Tint Ink)[] designs = [("VANDREL", 0x14306e, 0xffffff), ("HOWZAT!", 0xffc93c, 0x14233f), ("SUMMER CUP", 0xd8372e, 0xffffff), ("PLAY ON", 0xffffff, 0x1268c9), ("GOOD HANDS", 0x0f8f7e, 0xffffff)];
        var (text, back, ink) = designs[index % designs.Length];
        m.Paint(back, 0, .3f).Box(V(0, .6f, 51), V(6.6f, 1.2f, .2f));
        m.Paint(ink, 0, .5f).Write(text, V(0, .6f, 50.86f), .62f);
    }

    private static void Stand(MeshBuilder m, Random random, bool twoTiers)
    {
        Tier(m, random, 54, 1.5f, 9);
        Band(m, 0x2a3f70, 54, 0, 54, 1.75f);
        Band(m, Concrete, 54, 1.75f, 54, 1.9f);
        Band(m, 0x2c3b5c, 62.1f, 5, 62.1f, twoTiers ? 7.4f : 6.6f);
        if (!twoTiers) { Flag(m, V(0, 5.6f, 62.2f), random); return; }
        Band(m, 0x1c4fa8, 61, 7, 61, 8.1f);
        Band(m, 0xffc93c, 60.95f, 6.85f, 60.95f, 7.05f);
        Tier(m, random, 61.2f, 7.8f, 7);
        Band(m, 0x2f3f66, 67.5f, 10, 67.5f, 13.4f);
        m.BothSides(_ =>
        {
            using var edge = m.At(default, BayAngle / 2);
            m.Paint(Concrete).Card(Right, [V(0, 0, 61.3f), V(0, 8.1f, 61.3f), V(0, 11.8f, 67.7f), V(0, 0, 67.7f)]);
            m.Paint(0xf5f7fa, 0, .3f).Beam(V(0, 10, 67), V(0, 16.2f, 67), .22f);
            m.Beam(V(0, 16.2f, 67), V(0, 13.5f, 60), .1f);
        });
        m.Paint(p => Mix(0xffffff, 0xb4c6e4, Sat((p.Z - 59) / 6)), 0, .6f).Surface(m.Steps(8), 3, (u, v) =>
            Heading((u - .5f) * BayAngle) * Lerp(59.5f, 68, v) + Up * (13.3f + Sin(u * PI) * Ramp(v, 1.3f, 1.7f, 1.2f, .1f)), Up, twoSided: true);
        Flag(m, Heading(BayAngle / 2) * 67 + Up * 15, random);
    }

    private static void Tier(MeshBuilder m, Random random, float front, float floor, int rows)
    {
        const float Tread = .9f, Rise = .46f;
        Tint favourite = random.Pick(0x1f68d6, 0xe2432f, 0xffc93c, 0x1f68d6);
        for (int row = 0; row < rows; row++)
        {
            float radius = front + row * Tread, y = floor + row * Rise;
            Band(m, row % 2 == 0 ? 0x2b4a86 : 0x24407a, radius, y, radius + Tread, y + Rise);
            using (m.At(default, BayAngle / 2)) m.Paint(Concrete * (row % 2 == 0 ? 1 : .88f)).Card(-Forward, [V(-.4f, y + .3f, radius + .4f), V(.4f, y + .3f, radius + .4f), V(.4f, y + .3f + Rise, radius + 1.3f), V(-.4f, y + .3f + Rise, radius + 1.3f)]);
            for (int seat = 0; seat < 13; seat++)
                if (random.NextSingle() < .9f)
                    using (m.At(V((seat - 6) * radius * .0118f + random.Range(-.12f, .12f), y + .1f, radius + .1f), scale: random.Range(.95f, 1.2f))) Spectator(m, random, favourite);
        }
    }

    /// <summary>A cut-out of a few triangles; from the middle a person is only ten pixels tall.</summary>
    private static void Spectator(MeshBuilder m, Random random, Tint favourite)
    {
        Tint shirt = random.NextSingle() < .4f ? favourite : random.Pick(0xffffff, 0xf2f2ea, 0xffc93c, 0xe2432f, 0x2f86e8, 0x27b07a, 0xf58a2e, 0x26324f, 0xf07aa8, 0x8fd0f5);
        Tint skin = random.Pick(0xf2c3a0, 0xe0a67c, 0xb97a50, 0x8a5636), hair = random.Pick(0x231a16, 0x231a16, 0x5a3820, 0xd9b060, 0xffffff);
        bool cheering = random.NextSingle() < .12f;
        float y = cheering ? .8f : .56f;
        Vector3 lit = V(0, .7f, -1);
        m.Paint(p => shirt * Lerp(.6f, 1, p.Y / y)).Card(-Forward, [V(-.29f, 0, 0), V(.29f, 0, 0), V(.22f, y, 0), V(-.22f, y, 0)], lit);
        if (m.Detail < .7f) { m.Paint(p => p.Y > y + .2f ? Mix(skin, hair, .6f) : skin).Card(-Forward, [V(-.19f, y + .27f, -.05f), V(.19f, y + .27f, -.05f), V(0, y - .15f, -.05f)], lit); return; }
        m.Paint(skin).Card(-Forward, [V(-.08f, y - .03f, -.05f), V(.08f, y - .03f, -.05f), V(.14f, y + .1f, -.05f), V(.14f, y + .2f, -.05f), V(-.14f, y + .2f, -.05f), V(-.14f, y + .1f, -.05f)], lit);
        if (cheering) m.BothSides(_ => m.Card(-Forward, [V(.14f, y - .1f, 0), V(.26f, y - .1f, 0), V(.42f, y + .42f, 0), V(.32f, y + .44f, 0)], lit));
        m.Paint(hair).Card(-Forward, [V(-.15f, y + .19f, -.06f), V(.15f, y + .19f, -.06f), V(.09f, y + .31f, -.06f), V(-.09f, y + .31f, -.06f)], lit);
    }

    /// <summary>The clock pavilion, with the sight screen in front of it.</summary>
    private static void Pavilion(MeshBuilder m)
    {
        m.Paint(0xecdcbc, 0, .2f).Box(V(0, 4, 62), V(10.6f, 8, 6));
        for (int floor = 0; floor < 2; floor++)
        {
            float y = 3.2f + floor * 2.5f;
            m.Paint(0xffffff, 0, .3f).Box(V(0, y - .2f, 58.4f), V(10.8f, .25f, 1.4f));
            m.Box(V(0, y + .6f, 57.8f), V(10.8f, .1f, .1f));
            for (int i = -3; i <= 3; i++)
            {
                m.Paint(0x27476f, .6f).Box(V(i * 1.45f, y + 1, 59), V(.95f, 1.5f, .1f));
                m.Paint(0xffffff, 0, .3f).Box(V(i * 1.75f, y + 1, 57.8f), V(.14f, 2.4f, .14f));
            }
        }
        void Roof(Vector3 at, float width, float depth, float height, float ridge) => m.Paint(0xb5482f).Surface(4, 2, (u, v) =>
            at + Heading(45 + u * 360) * V(width, 0, depth) * .707f * Ramp(v, 1, ridge, 0) + Up * height * Ramp(v, 0, 1, 1), faceted: true);
        Roof(V(0, 8, 61.2f), 12, 8, 1.9f, .55f);
        m.Paint(0xf3e7cf, 0, .3f).Box(V(0, 10, 59.6f), V(2.4f, 3, 2.4f));
        Roof(V(0, 11.5f, 59.6f), 3.2f, 3.2f, 1.5f, .05f);
        m.Paint(0x14306e).Ball(V(0, 10.3f, 58.4f), V(.9f, .9f, .05f));
        m.Paint(0xffffff, 0, .3f).Ball(V(0, 10.3f, 58.35f), V(.74f, .74f, .06f));
        m.Paint(0x14233f).Beam(V(0, 10.3f, 58.2f), V(0, 10.9f, 58.2f), .1f);
        m.Beam(V(0, 10.3f, 58.2f), V(.4f, 10.15f, 58.2f), .1f);
        for (int slat = 0; slat < 6; slat++) m.Paint(0xc9e2ee, 0, .5f).Box(V(0, .3f + slat * .5f, 51), V(6.4f, .47f, .2f));
        m.BothSides(_ => m.Paint(0x14306e).Beam(V(3.25f, 0, 50.8f), V(3.25f, 3.15f, 50.8f), .2f));
        m.Box(V(0, 3.1f, 50.8f), V(6.7f, .2f, .2f));
    }

    private static void Floodlight(MeshBuilder m)
    {
        m.Paint(0x8fa0ba).BothSides(_ =>
        {
            m.Beam(V(1.6f, 0, 0), V(.5f, 22, 0), .34f);
            for (int y = 6; y < 21; y += 2) m.Beam(V(1.6f - y * .05f, y, 0), V(-1.5f + y * .05f, y + 2, 0), .17f);
        });
        using var head = m.At(V(0, 23, -.5f), 0, -16);
        m.Paint(0x35435e).Box(default, V(6.6f, 4.2f, .5f), .15f);
        for (int i = 0; i < 15; i++) m.Paint(0xfffdf0, 0, 1).Ball(V((i % 5 - 2) * 1.22f, (i / 5 - 1) * 1.25f, -.3f), V(.5f, .5f, .15f), 8);
    }

    private static void Flag(MeshBuilder m, Vector3 at, Random random)
    {
        m.Paint(0xffffff).Beam(at, at + Up * 2.8f, .08f);
        m.Paint(random.Pick(0xe2432f, 0xffc93c, 0x1f68d6)).Surface(4, 1, (u, v) => at + V(u * 1.7f, 2.3f + (v - .5f) * (1 - u * .9f) + Sin(u * 6) * .1f, Sin(u * 7) * .15f), -Forward);
    }

    /// <summary>One bay's width of wall or slope between two (radius, height) edges.</summary>
    private static void Band(MeshBuilder m, Tint colour, float r0, float y0, float r1, float y1)
    {
        float half = Tan(Rad(BayAngle / 2));
        m.Paint(colour).Card(V(0, r1 - r0, y0 - y1), [V(-r0 * half, y0, r0), V(r0 * half, y0, r0), V(r1 * half, y1, r1), V(-r1 * half, y1, r1)]);
    }
}

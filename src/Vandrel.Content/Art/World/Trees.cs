namespace Vandrel.Content.Art;

/// <summary>Trees, five to nine metres tall, each with its trunk as its collider.</summary>
public static class Trees
{
    // Where the leaves are, for the follow camera to keep out of: a wide, flat layer of low boughs under a rounder top; a pine's
    // tiers, with a thin disc for the hem of the lowest, which is as wide as the tree at the height of a head; a palm's fronds
    // round the top of its leaning trunk. These come first, for the trees below are made with them.
    private static readonly (Vector3, Vector3)[] Broad = [(Up * 3.1f, V(3.1f, 1.2f, 3.1f)), (Up * 4.3f, V(2.6f, 1.6f, 2.6f))],
        Slender = [(Up * 3.2f, V(2.1f, 1.1f, 2.1f)), (Up * 4.3f, V(1.8f, 1.5f, 1.8f))],
        Tiers = [(Up * 1.9f, V(1.8f, .15f, 1.8f)), (Up * 2.7f, V(2.1f, 1.1f, 2.1f)), (Up * 4.6f, V(1.3f, 1.8f, 1.3f))],
        Fronds = [(V(1.05f, 5.5f, 0), V(3.2f, 1.4f, 3.2f))];

    public static readonly Prop[] Oaks = [Leafy("Oak", 1, 0x5aa534), Leafy("Oak", 2, 0x4f9e34), Leafy("Oak", 3, 0x3f8f3c)];
    public static readonly Prop Birch = Leafy("Birch", 4, 0x9cc23c, birch: true);
    public static readonly Prop Cherry = Leafy("Cherry tree", 5, 0xf78fb5);
    public static readonly Prop Maple = Leafy("Maple", 6, 0xee8422);
    public static readonly Prop[] Pines = Variants.Of("Pine", 3, (m, random) => Pine(m, random, snowy: false), Conifer);
    public static readonly Prop[] SnowyPines = Variants.Of("Snowy pine", 3, (m, random) => Pine(m, random, snowy: true), Conifer);
    // A palm leans far, and the robot flies as high as its top: the whole trunk is solid, not a post at its foot.
    public static readonly Prop[] Palms = Variants.Of("Palm", 3, Palm, (palm, chance) =>
        palm.Blocking(PalmTrunk(PalmTop(chance)), .3f, .2f, .18f) with { Crown = Fronds });
    public static readonly Prop[] Dead = Variants.Of("Dead tree", 2, DeadTree, Trunk);
    public static readonly Prop[] Cacti = Variants.Of("Cactus", 3, Cactus, Trunk);

    private static Prop Trunk(Prop tree) => tree.Blocking(.3f, 3);

    private static Prop Conifer(Prop tree) => Trunk(tree) with { Crown = Tiers };

    private static Prop Leafy(string name, int seed, Tint leaf, bool birch = false) =>
        Trunk(new($"{name} {seed}", m => Nature.Broadleaf(m, default, 1.1f, new(seed), leaf, birch: birch))) with
        {
            Crown = birch ? Slender : Broad,
        };

    private static void Pine(MeshBuilder m, Random random, bool snowy)
    {
        const float TierHeight = 1.9f;
        Tint needles = Mix(0x1f6b4a, 0x3a8a4a, random.NextSingle());
        Tint tips = snowy ? needles : Mix(needles, 0xa5d06a, .28f), heart = snowy ? Materials.Snow : needles * .72f;
        m.Paint(0x5f4029).Lathe(default, 7, .32f, -.3f, .17f, 2.6f);
        int tiers = m.IsCoarse() ? 4 : 6, points = m.Steps(10, 5), rows = m.IsCoarse() && !snowy ? 1 : 2;
        for (int i = 0; i < tiers; i++)
        {
            float t = i / (tiers - 1f), y = Lerp(1.7f, 5.8f, t), radius = Lerp(2, .7f, t), turn = i * 23;
            Vector3 Skirt(float u, float v)
            {
                // Snow lies down to a green hem.
                if (snowy) v *= v;
                float tip = Cos(u * Tau * points) * (1 - v);
                return Heading(u * 360 + turn) * radius * Pow(1 - v, 1.3f) * (.88f + tip * .13f) + Up * (y + v * TierHeight - tip * .14f);
            }
            m.Paint(p => Mix(tips, heart, Sat((p.Y - y) / TierHeight * (snowy ? 3 : 1.7f)))).Surface(points * 2, rows, Skirt, Up, !snowy);
            if (i == 0 || !m.IsCoarse())
                m.Paint(needles * .7f).Surface(points * 2, 1, (u, v) => v > 0 ? Up * (y + .4f) : Skirt(u, 0), -Up);
        }
    }

    private static void Palm(MeshBuilder m, Random random)
    {
        const int Fronds = 11;
        Vector3 top = PalmTop(random);
        m.Paint(p => Mix(0x8a6a44, 0xb99868, Sin(p.Y * 8) * .5f + .5f)).Tube(PalmTrunk(top), [.32f, .21f, .18f, .17f, .15f], 8);
        for (int i = 0; i < 3 && !m.IsCoarse(); i++) m.Paint(0x6b4a26).Ball(top + Heading(i * 120) * .22f - Up * .2f, .17f, 7);
        for (int i = 0; i < Fronds; i++)
        {
            float rise = i % 2 == 0 ? random.Range(2.4f, 3.2f) : random.Range(.9f, 1.6f), length = random.Range(2.4f, 3);
            Vector3 Rib(float t) => V(0, rise * t - 2.3f * t * t, length * t);
            using var _ = m.At(top, i * 360f / Fronds + random.Range(-10, 10));
            Tint green = Mix(0x2f8a3c, 0x74b93e, random.NextSingle());
            m.Paint(p => green * (.85f + Abs(p.X) * .5f), 0, .1f);
            int leaflets = m.Steps(9);
            for (int k = 0; k < leaflets; k++)
                for (int side = -1; side <= 1; side += 2)
                {
                    float t = (k + 1f) / leaflets, width = Ramp(t, .3f, .7f, .62f, .25f);
                    m.Leaf([Rib(t - 1.3f / leaflets), Rib(t), Rib(t + .04f) + V(side, -.45f, 0) * width], V(side * .4f, 1, t * .5f));
                }
        }
    }

    // The first draws of a palm's stream, which its collider is made with too.
    private static Vector3 PalmTop(Random random) => V(random.Range(.6f, 1.5f), random.Range(5.2f, 6.6f), 0);

    private static Vector3[] PalmTrunk(Vector3 top) => [Up * -.3f, top * V(.1f, .33f, 0), top * V(.45f, .7f, 0), top];

    private static void DeadTree(MeshBuilder m, Random random)
    {
        m.Paint(0x77604c).Tube([Up * -.3f, V(.1f, 1.4f, 0), V(-.15f, 2.8f, .1f), V(.1f, 4.2f, 0)], [.36f, .2f, .14f, .03f], 8);
        for (int i = 0; i < 5; i++)
        {
            Vector3 fork = Up * (1.4f + i * .42f), outward = Heading(i * 137 + random.Range(0, 40)) * (1.5f - i * .17f);
            m.Tube([fork, fork + outward * .65f + Up * .4f, fork + outward + Up * 1.2f], [.11f, .06f, .015f], 5);
        }
    }

    private static void Cactus(MeshBuilder m, Random random)
    {
        float height = random.Range(2.4f, 3.4f);
        m.Paint(p => Mix(0x3f8a4c, 0x7cb860, Sat(p.Y / 5 + Sin(p.X * 24 + p.Z * 19) * .25f)))
            .Tube([Up * -.2f, Up * height], [.27f, .32f, .32f, .26f], 12);
        m.BothSides(_ =>
        {
            float y = random.Range(.9f, 1.7f);
            Vector3 tip = V(.84f, y + random.Range(.9f, 1.3f), 0);
            m.Tube([V(.1f, y, 0), V(.62f, y + .06f, 0), V(.82f, y + .42f, 0), tip], [.17f, .2f, .17f], 9);
        });
        m.Paint(0xff6f9c, 0, .2f).Lump(Up * (height + .2f), V(.13f, .09f, .13f), 6, .3f, height);
    }
}

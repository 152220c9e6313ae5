namespace Vandrel.Content.Art;

public static class Nature
{
    /// <summary>Dark lumps for bulk, covered in leaf cards that are lit as one round crown.</summary>
    public static void Broadleaf(MeshBuilder m, Vector3 at, float scale, Random shared, Tint leaf, bool leaves = true, bool birch = false)
    {
        var random = new Random(shared.Next());
        using var _ = m.At(at, random.Range(0, 360), scale: scale);
        float girth = birch ? .55f : 1;
        m.Paint(p => birch ? Sin(p.Y * 9 + p.X * 14) > .75f ? 0x6d675f : 0xefeadf : Mix(0x5a3d28, 0x86603c, Sat(p.Y / 2)))
            .Tube([V(0, -.3f, 0), V(.05f, .8f, 0), V(-.1f, 1.8f, .05f), V(0, 3.2f, 0)], [.46f * girth, .25f * girth, .21f * girth, .19f * girth, .12f * girth], 8);
        for (int i = 0; i < 7; i++)
        {
            Vector3 centre = i == 0 ? Up * 4.5f : Heading(i * 60 + random.Range(-15, 15)) * random.Range(1, 1.4f) * (birch ? .6f : 1) + Up * (2.9f + i % 2 * .75f);
            if (leaves && i % 2 == 1) m.Paint(birch ? 0xefeadf : 0x7a5636).Tube([V(-.05f, 1.5f, 0), centre * V(.55f, .62f, .55f), centre], [.13f * girth, .06f], 5);
            Foliage(m, centre, random.Range(1, 1.3f) * (birch ? .8f : 1), leaf, random, leaves ? 430 : 0, Up * 3.3f, .135f);
        }
    }

    public static void Bush(MeshBuilder m, Vector3 at, float size, Random shared, Tint leaf)
    {
        var random = new Random(shared.Next());
        using var _ = m.At(at, random.Range(0, 360), scale: size);
        for (int i = 0; i < 3; i++) Foliage(m, Heading(i * 120) * .45f + Up * (.25f + i * .1f), .6f, leaf, random, 230, Up * .1f, .08f);
    }

    private static void Foliage(MeshBuilder m, Vector3 centre, float radius, Tint leaf, Random shared, int leaves, Vector3 heart, float leafSize)
    {
        var random = new Random(shared.Next());
        Tint Shade(Vector3 p) => Mix(leaf * .78f, Mix(leaf, leaf.B > .6f ? 0xfff0f4 : 0xeaf07a, .28f), Smooth(-1.1f, 1.1f, ((p.Y - heart.Y) * .4f + p.Y - centre.Y) / radius));
        m.Paint(p => Shade(p) * (leaves > 0 ? .88f : 1)).Lump(centre, V(1, .85f, 1) * radius * (leaves > 0 ? .9f : 1), 9, .16f, random.Range(0, 50), faceted: leaves == 0);
        for (int i = 0; i < leaves * m.Detail * m.Detail; i++)
        {
            Vector3 outward = random.Direction(), p = centre + outward * V(1, .85f, 1) * radius * random.Range(.92f, 1.1f);
            if (Vector3.Dot(outward, Unit(centre - heart)) < -.45f) continue;
            Vector3 facing = Unit(outward + random.Direction() * .7f), along = Unit(Vector3.Cross(facing, random.Direction())) * leafSize * 1.25f / Sqrt(m.Detail), across = Vector3.Cross(facing, along) * .6f;
            Vector3 lit = Unit(outward + Unit(p - heart) * .6f + Up * .3f);
            m.Paint(Shade(p) * random.Range(.92f, 1.1f), 0, .14f).Card(facing, [p - along, p + across, p + along, p - across], lit);
            if (m.Detail > .7f) m.Card(-facing, [p - along, p + across, p + along, p - across], lit);
        }
    }

    public static void Pine(MeshBuilder m, Vector3 at, float scale, Random random, bool distant = false)
    {
        using var _ = m.At(at, random.Range(0, 360), scale: scale);
        Tint needles = Mix(0x1f6b4a, 0x3a8a4a, random.NextSingle());
        if (!distant) m.Paint(0x5f4029).Tube([Up * -.3f, Up * 2], [.26f, .15f], 6);
        int tiers = distant ? 3 : 6, points = distant ? m.Steps(4, 3) : m.Steps(9, 6);
        for (int i = 0; i < tiers; i++)
        {
            float t = i / (tiers - 1f), y = distant ? Lerp(.3f, 3.4f, t) : Lerp(1.2f, 5.2f, t), radius = Lerp(1.9f, distant ? 1 : .65f, t), height = distant ? 3.2f - t : 1.7f;
            m.Paint(p => Mix(Mix(needles, 0xa5d06a, .28f), needles * .72f, Sat((p.Y - y) / height * 1.7f))).Surface(points * 2, distant ? 1 : 2, (u, v) =>
            {
                float tip = Cos(u * Tau * points) * (1 - v);
                return Heading(u * 360 + i * 23) * radius * Pow(1 - v, 1.3f) * (.88f + tip * .13f) + Up * (y + v * height - tip * .14f);
            }, Up, faceted: !distant, twoSided: !distant && m.Detail > .7f);
        }
    }

    public static void Rock(MeshBuilder m, Vector3 at, float size, Random random)
    {
        using var _ = m.At(at, random.Range(0, 360), scale: size);
        Tint stone = Mix(0x7f8692, 0x989690, random.NextSingle());
        m.Paint(p => Mix(stone * (.88f + .2f * Noise(p.X * 4, p.Z * 4 + p.Y * 3)), 0x6f9a45, Smooth(.66f, .9f, p.Y + p.X * .2f) * .5f))
            .Lump(Up * .18f, V(1, .68f, .8f), size > .5f ? 10 : 6, .26f, random.Range(0, 50));
    }

    /// <summary>Blades lit like the ground and rooted in its colour, so they melt into it.</summary>
    public static void Tuft(MeshBuilder m, Vector3 at, float height, Tint ground, Random random, int blades = 6, float width = .02f, float bleach = .4f)
    {
        Tint tip = Mix(ground * 1.12f, 0xd5e86e, random.Range(.2f, 1) * bleach);
        m.Paint(p => Mix(ground * .9f, tip, Sat((p.Y - at.Y) / height)));
        for (int i = 0; i < blades; i++)
        {
            Vector3 lean = Heading(random.Range(0, 360)), root = at + lean * .07f, side = Heading(random.Range(40, 140)) * width / Sqrt(m.Detail);
            Vector3 top = root + (Up + lean * random.Range(.1f, .55f)) * height * random.Range(.6f, 1.1f), facing = Vector3.Cross(side, top - root);
            m.Card(facing, [root - side, root + side, top], Up);
            m.Card(-facing, [root - side, root + side, top], Up);
        }
    }

    public static void Flower(MeshBuilder m, Vector3 at, Tint petal, Random random)
    {
        Vector3 top = at + V(random.Range(-.05f, .05f), random.Range(.2f, .36f), 0);
        m.Paint(0x4c9434).Card(-Forward, [at - Right * .012f, at + Right * .012f, top], Up);
        using var _ = m.At(top, random.Range(-40, 40), random.Range(-55, -15), scale: random.Range(.045f, .065f));
        m.Paint(petal, 0, .15f);
        for (int i = 0; i < 5; i++) m.Card(Up, [default, Heading(i * 72 - 30) * .8f, Heading(i * 72) * 1.1f, Heading(i * 72 + 30) * .8f]);
        m.Paint(0xffb81f).Card(Up, [V(-.35f, .1f, 0), V(0, .1f, .35f), V(.35f, .1f, 0), V(0, .1f, -.35f)]);
    }

    public static void Reeds(MeshBuilder m, Vector3 at, Random random)
    {
        Tuft(m, at, .95f, 0x4f9440, random, 9);
        for (int i = 0; i < 2; i++)
        {
            Vector3 top = at + V(random.Range(-.2f, .2f), random.Range(.9f, 1.2f), random.Range(-.2f, .2f));
            m.Paint(0x6fa548).Rod(at, top, .012f, 4);
            m.Paint(0x6b4127).Rod(top, top + (top - at) * .15f, .035f, 5);
        }
    }
}

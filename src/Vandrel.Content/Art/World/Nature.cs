/*
 * Shapes trees, shrubs, grass and flowers by adding tubes, lumps and leaf cards to a MeshBuilder.
 * Broadleaf and Bush set out the centres of their lumps and leave Foliage to cover them, while
 * Tuft and Flower make the small growth that Planting lays as ground cover. Paint colours the
 * shapes added after it, so it has to come first. The builder's Detail thins the leaves and widens
 * those that stay.
 */
namespace Vandrel.Content.Art;

/// <summary>The shapes of leafy things, to be added to any mesh.</summary>
public static class Nature
{
    /// <summary>
    /// The leaf counts are tries for each lump at a Detail of 1; Foliage skips leaves that face
    /// inward, so fewer are drawn.
    /// </summary>
    private const int Boughs = 7, LeavesOnABough = 430, LeavesOnAShrub = 230;

    private static readonly Tint DarkBark = 0x5a3d28, Bark = 0x86603c, BirchBark = 0xefeadf, BirchScar = 0x6d675f;
    private static readonly Tint SunlitLeaf = 0xeaf07a, SunlitBlossom = 0xfff0f4, Bleached = 0xd5e86e, Stalk = 0x4c9434, Pollen = 0xffb81f;

    /// <summary>The colour of a crown, the point it grows from, and the number and size of the leaves on each of its lumps.</summary>
    private readonly record struct Crown(Tint Leaf, Vector3 Heart, int Leaves, float LeafSize);

    /// <summary>Dark lumps for bulk, covered in leaf cards that are lit as one round crown.</summary>
    public static void Broadleaf(MeshBuilder m, Vector3 at, float scale, Random shared, Tint leaf, bool leaves = true, bool birch = false)
    {
        var random = new Random(shared.Next());
        using var _ = m.At(at, random.Range(0, 360), scale: scale);
        float girth = birch ? .55f : 1, spread = birch ? .6f : 1;
        var crown = new Crown(leaf, Up * 3.3f, leaves ? LeavesOnABough : 0, .135f);
        m.Paint(p => !birch ? Mix(DarkBark, Bark, Sat(p.Y / 2)) : Sin(p.Y * 9 + p.X * 14) > .75f ? BirchScar : BirchBark).Tube(
            [V(0, -.3f, 0), V(.05f, .8f, 0), V(-.1f, 1.8f, .05f), V(0, 3.2f, 0)],
            [.46f * girth, .25f * girth, .21f * girth, .19f * girth, .12f * girth], 9);
        for (int i = 0; i < Boughs; i++)
        {
            Vector3 outward = Heading(i * 60 + random.Range(-15, 15)) * random.Range(1, 1.4f) * spread;
            // Bough 0 crowns the trunk at 4.5. The other six ring it about 60 degrees apart, odd
            // ones at a height of 3.65 and even ones at 2.9; the odd ones alone get a visible
            // branch.
            Vector3 centre = i == 0 ? Up * 4.5f : outward + Up * (2.9f + i % 2 * .75f);
            if (leaves && i % 2 == 1 && !m.IsCoarse())
                m.Paint(birch ? BirchBark : Bark).Tube([Up * 1.5f, centre * V(.55f, .62f, .55f), centre], [.13f * girth, .06f], 5);
            Foliage(m, centre, random.Range(1, 1.3f) * (birch ? .8f : 1), crown, random);
        }
    }

    public static void Bush(MeshBuilder m, Random random, Tint leaf)
    {
        for (int i = 0; i < 3; i++)
            Foliage(m, Heading(i * 120) * .45f + Up * (.25f + i * .1f), .6f, new(leaf, Up * .1f, LeavesOnAShrub, .09f), random);
    }

    /// <summary>Blades lit like the ground and rooted in its colour, so they melt into it.</summary>
    public static void Tuft(MeshBuilder m, Vector3 at, float height, Tint ground, Random random, int blades = 6, float width = .02f,
        float bleach = .4f)
    {
        // Drawn once, so the blades of a tuft share a tip colour: at the default bleach it lies 8
        // to 40 per cent of the way to Bleached.
        Tint tip = Mix(ground * 1.12f, Bleached, random.Range(.2f, 1) * bleach);
        m.Paint(p => Mix(ground * .82f, tip, Sat((p.Y - at.Y) / height)));
        for (int i = 0; i < blades; i++)
        {
            Vector3 lean = Heading(random.Range(0, 360)), root = at + lean * width * random.Range(2, 7);
            // Half a turn covers every direction, since the root widens to both sides alike.
            // Planting lays fewer tufts as Detail falls, and wider blades make up for part of
            // that: at .25 they are twice as wide.
            Vector3 side = Heading(random.Range(0, 180)) * width / Sqrt(m.Detail);
            m.Leaf([root - side, root + side, root + (Up + lean * random.Range(.1f, .55f)) * height * random.Range(.6f, 1.1f)], Up);
        }
    }

    public static void Flower(MeshBuilder m, Vector3 at, Tint petal, Random random)
    {
        const int Petals = 5;
        using var stem = m.At(at, random.Range(0, 360));
        Vector3 top = V(random.Range(-.05f, .05f), random.Range(.2f, .36f), 0);
        m.Paint(Stalk).Leaf([Right * -.014f, Right * .014f, top], Up);
        using var head = m.At(top, 0, random.Range(-30, -5), scale: random.Range(.065f, .09f));
        m.Paint(petal, 0, .2f);
        // Each petal spans 56 of its 72 degrees, which leaves gaps of 16 between neighbours.
        for (int i = 0; i < Petals; i++) m.Leaf([default, Heading(i * 360f / Petals - 28, 15), Heading(i * 360f / Petals + 28, 15)], Up);
        m.Paint(Pollen).Card(Up, [Heading(0, 25) * .45f, Heading(120, 25) * .45f, Heading(240, 25) * .45f]);
    }

    private static void Foliage(MeshBuilder m, Vector3 centre, float radius, Crown crown, Random shared)
    {
        // Takes one number from the caller's sequence. The leaf loop draws more or fewer with
        // Detail and with skipped leaves, and on the shared sequence that would move the boughs
        // that come after.
        var random = new Random(shared.Next());
        var (leaf, heart, leaves, leafSize) = crown;
        bool bare = leaves == 0;
        Tint sunlit = Mix(leaf, leaf.B > .6f ? SunlitBlossom : SunlitLeaf, .28f);
        Tint Shade(Vector3 p) => Mix(leaf * .78f, sunlit, Smooth(-1.1f, 1.1f, ((p.Y - heart.Y) * .4f + p.Y - centre.Y) / radius));
        Vector3 radii = V(1, .85f, 1) * radius;
        // Under leaves the lump is shrunk and darkened, so that the cards, set at .9 to 1.08 of
        // the radii, cover it and it reads as shade. A bare one is the finished surface: full size
        // and faceted.
        m.Paint(p => Shade(p) * (bare ? 1 : .88f))
            .Lump(centre, radii * (bare ? 1 : .92f), 11, .16f, random.Range(0, 50), faceted: bare);
        // Leaves fall with the square of Detail while the area of each grows as 1 / Detail, so the
        // total area falls in step with Detail. At .5, 430 tries become 108, each leaf with twice
        // the area.
        for (int i = 0; i < leaves * m.Detail * m.Detail; i++)
        {
            Vector3 outward = random.Direction(), p = centre + outward * radii * random.Range(.9f, 1.08f);
            // Drops leaves on the side turned towards the crown's heart, where other lumps hide
            // them; a coarse mesh drops more.
            if (Vector3.Dot(outward, Unit(centre - heart)) < (m.IsCoarse() ? -.1f : -.45f)) continue;
            Vector3 facing = Unit(outward + random.Direction() * .7f), lit = Unit(outward + Unit(p - heart) * .6f + Up * .3f);
            Vector3 along = Unit(Vector3.Cross(facing, random.Direction())) * leafSize * 1.25f / Sqrt(m.Detail);
            Vector3 across = Vector3.Cross(facing, along) * .6f;
            ReadOnlySpan<Vector3> card = [p - along, p + across, p + along, p - across];
            m.Paint(Shade(p) * random.Range(.92f, 1.1f), 0, .14f);
            // The back of a leaf shows only at the rim of the crown, which light graphics can do without.
            if (m.Detail > .7f) m.Leaf(card, lit);
            else m.Card(facing, card, lit);
        }
    }
}

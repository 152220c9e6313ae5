/*
 * Supplies the terrain and the models for a side-on course above an icy river. Land shapes the bed
 * and the far bank, while the ledges are separate props that Stand raises from the bed to their
 * tops. Crag and Icicles are the shared mesh helpers behind ledges, tunnels and the floe. Random
 * numbers come from fixed seeds, so the shapes are the same on every run, but an added or removed
 * draw changes the pieces drawn after it.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Games.Hero;

/// <summary>A stretch of rock to run on, between two values of x.</summary>
public sealed record Ledge(float From, float To, float Top);

/// <summary>A gorge with an icy river in it, and the pieces of the course that stands there along z = 0.</summary>
internal static class IceGorge
{
    /// <summary>
    /// The water lies 2.4 above the bed. TunnelHeight sets both the visible gap and the solid rock
    /// above it, so that what looks passable is.
    /// </summary>
    public const float River = -3.6f, Bed = -6, TunnelHeight = .95f, FloeLength = 4.4f;

    private const float Depth = 4.4f, Bank = 21;

    private static readonly Tint Rock = 0x66708a, Ice = 0x8fd8f8, DeepIce = 0x3f9be0;

    // The slopes are bluer than the ledges, which have to stand out from them.
    private static readonly Biome Shaded = Biome.Snow with
    {
        Daylight = Daylight.Morning with { SunYaw = 205, SunRise = 36 },
        Turf = (0x9db5dc, 0xb6c9e8, 0xcddbf2),
    };

    /// <summary>
    /// Along the course the ground stays at the bed, -6. Near z = 18 to 26 it climbs 5 to -1, on a
    /// line that the noise makes wander, and from there hills rise towards z = 80. Shaded has to be
    /// declared above this field, which reads it while being set.
    /// </summary>
    public static readonly Landscape Land = new(Shaded, 240)
    {
        Seed = 9,
        Relief = (x, z) => Bed + Smooth(Bank - 3, Bank + 5, z + Noise(x * .1f, 3) * 4) * 5
            + Smooth(Bank, 80, z) * (6 + Noise(x * .05f, z * .05f) * 12),
        IsPaved = (_, z) => z is < Bank + 1 or > 75,
    };

    public static readonly Prop IceWall = new Prop("Ice wall", m =>
    {
        var random = new Random(2);
        // Ten blocks make five rows of two: i / 2 is a whole-number row and i % 2 the side. The
        // rows are centred at .46, 1.38 and so on to 4.14, so the top comes to about 4.6, the
        // height of the solid.
        for (int i = 0; i < 10; i++)
            using (m.At(V(random.Range(-.1f, .1f), i / 2 * .92f + .46f, i % 2 * 1.3f - .65f), random.Range(-9, 9)))
                m.Paint(p => Mix(DeepIce, Ice, Sat(p.Y + .6f)), .9f, .25f).Box(default, V(1.2f, .9f, 1.26f), .1f);
        m.Paint(Snow).Lump(Up * 4.6f, V(.7f, .25f, 1.4f), 9, .1f, 1, faceted: false);
    }).Blocking(1.2f, 4.6f, 2.6f);

    /// <summary>Its origin is on its top.</summary>
    public static readonly Prop Floe = new Prop("Floe", m =>
    {
        // The snow reaches from 0 down to .24 and overlaps the ice, which goes down to .75. The
        // solid ends at .6, so the lowest ice is for show.
        m.Paint(Snow).Box(-Up * .12f, V(FloeLength, .24f, 3), .1f);
        m.Paint(DeepIce, .9f, .2f).Box(-Up * .45f, V(FloeLength - .1f, .6f, 2.9f), .15f);
        Icicles(m, -FloeLength / 2, FloeLength / 2, -.6f, -1.2f, new(1));
    }).Blocking(-Up * .6f, FloeLength, .6f, 3);

    public static readonly Prop Spring = new("Spring board", m =>
    {
        m.Paint(Iron, .5f).Drum(default, .9f, .08f);
        for (int i = 1; i < 4; i++) m.Paint(Steel, .9f).Hoop(Up * i * .11f, .5f, .045f);
        m.Paint(0xf2452f, .5f, .2f).Drum(Up * .4f, 1, .14f, 18);
        m.Paint(Gold, .5f, .5f).Drum(Up * .41f, .55f, .15f, 18);
    });

    public static readonly Prop PocketWatch = new("Pocket watch", m =>
    {
        m.Paint(Gold, .8f, .3f).Ball(default, V(.26f, .26f, .08f), 16);
        m.Rod(Up * .25f, Up * .34f, .05f);
        // The dial is narrower than the gold case but thicker, so it bulges out of both faces. The
        // hands are thicker still, or they would be buried in it.
        m.Paint(Linen, 0, .5f).Ball(default, V(.2f, .2f, .1f), 16);
        m.Paint(Soot).Box(Up * .07f, V(.03f, .16f, .21f));
        m.Box(Right * .05f, V(.11f, .03f, .21f));
    });

    /// <summary>A chequered banner on two poles, behind the course.</summary>
    public static Prop Banner(string word) => new($"Course banner {word}", m =>
    {
        m.BothSides(_ => m.Paint(0xe2432f, .4f).Rod(Right * 2.6f, V(2.6f, 4.9f, 0), .1f));
        m.Paint(0x14306e, 0, .2f).Box(Up * 4.1f, V(5.2f, .9f, .06f));
        m.Paint(Gold, 0, .5f).Write(word, V(0, 4.1f, -.05f), .7f);
        // Two rows of twenty squares edge the board, one below it at 3.52 and one above at 4.68.
        // Adding the row, i / 20, to i shifts the colours by one: square 0 is light and square 20,
        // in the same column, is dark.
        for (int i = 0; i < 40; i++)
            m.Paint((i + i / 20) % 2 == 0 ? Linen : Soot).Box(V((i % 20 - 9.5f) * .26f, 3.52f + i / 20 * 1.16f, 0), V(.26f, .26f, .06f));
    });

    /// <summary>Stands a ledge in the river, with a few things growing along its back.</summary>
    public static void Stand(Scenery scenery, Ledge ledge)
    {
        // The ledge from -59 to -42 with its top at .8 is 17 long and 6.8 high, and is placed by
        // the middle of its top at (-50.5, .8). From must be less than To.
        float length = ledge.To - ledge.From, height = ledge.Top - Bed;
        scenery.Place(new Prop($"Ledge {ledge}", m =>
        {
            // Seeding from the ledge's start gives ledges that start at different whole numbers
            // their own look.
            var random = new Random((int)ledge.From + 100);
            Crag(m, length, -height, -.25f, Depth, random);
            m.Paint(Snow).Box(-Up * .2f, V(length + .2f, .4f, Depth + .3f), .16f);
            for (float x = -length / 2 + .6f; x < length / 2; x += random.Range(1, 1.7f))
                m.Lump(V(x, -.28f, -Depth / 2), V(random.Range(.5f, .8f), random.Range(.22f, .3f), .35f), 7, .1f, x, faceted: false);
            Icicles(m, -length / 2, length / 2, -.4f, -Depth / 2 - .22f, random);
        })
        { Coarsens = false }.Blocking(-Up * height, length, height, Depth), V(ledge.From + length / 2, ledge.Top, 0));
        // Plants stand every 5.3 units at z = 1.7, near the back edge. Their solids are removed so
        // that they cannot stop a runner. Abs is needed because much of the course has a negative
        // x, and a negative remainder would be no valid index.
        for (float x = ledge.From + 1.6f; x < ledge.To - 1; x += 5.3f)
        {
            Prop[] growth = Hash((int)x, 1) < .6f ? Trees.SnowyPines : Plants.SnowyBushes;
            scenery.Place(growth[(int)Abs(x) % growth.Length] with { Solid = null }, V(x, ledge.Top, 1.7f), x * 40,
                .4f + Hash((int)x, 2) * .2f);
        }
    }

    /// <summary>A cliff that leaves only a crawl beneath it. It is cut away in front, so that whoever is under it can be seen.</summary>
    public static Prop Tunnel(float length) => new Prop($"Tunnel {length}", m =>
    {
        const float Height = 5.5f;
        var random = new Random(3);
        // The shift lasts to the end of the lambda and moves all the rock back to z from about -.4
        // to 2. The solid is not shifted and keeps the ledge's full depth, so nobody can pass in
        // front of the cut-away cliff.
        using var _ = m.At(Forward * .8f);
        Crag(m, length, TunnelHeight, Height, 2.4f, random);
        m.Paint(DeepIce, .6f, .35f).Block(Forward * .8f, length - .2f, TunnelHeight, .8f);
        m.Paint(Snow).Box(Up * Height, V(length + .3f, .45f, 2.9f), .2f);
        Icicles(m, -length / 2, length / 2, Height - .2f, -1.45f, random);
    })
    { Coarsens = false }.Blocking(Up * TunnelHeight, length, 4.7f, Depth);

    /// <summary>Courses of rough stone between two heights.</summary>
    private static void Crag(MeshBuilder m, float length, float bottom, float top, float depth, Random random)
    {
        // Rounding up keeps a course at 1.5 or lower. A tunnel's 4.55 gives four courses of about
        // 1.14.
        int courses = (int)Ceiling((top - bottom) / 1.5f);
        float course = (top - bottom) / courses;
        for (int row = 0; row < courses; row++)
            for (float x = -length / 2, width; x < length / 2; x += width)
            {
                width = random.Range(1.6f, 3.4f);
                // A stone that would leave less than 1 unit is stretched to the end, which avoids
                // slivers. With 3 left and a width of 2.3 it becomes 3.01; the extra .01 takes x
                // past the end in spite of rounding, so the loop stops.
                if (x + width > length / 2 - 1) width = length / 2 - x + .01f;
                // Lower courses are darker: with five of them the factor goes from .81 at the
                // bottom to 1.05 at the top.
                Tint stone = Mix(Rock, random.Next(6) == 0 ? DeepIce : 0x8a90a4, random.NextSingle())
                    * Lerp(.75f, 1.05f, (row + 1f) / courses);
                // The boxes are a little larger than their share, so that neighbours overlap and
                // no gaps show.
                m.Paint(stone, .15f).Box(V(x + width / 2, bottom + (row + .5f) * course, 0),
                    V(width + .1f, course + .08f, depth + random.Range(-.25f, .3f)), .2f);
            }
    }

    private static void Icicles(MeshBuilder m, float from, float to, float y, float z, Random random)
    {
        // The icicles hang down from y at uneven distances and keep clear of both ends.
        for (float x = from + .3f; x < to - .2f; x += random.Range(.3f, 1.1f))
            m.Paint(Ice, .9f, .3f).Lathe(V(x, y, z), 5, 0, -random.Range(.4f, 1.2f), .12f, 0);
    }
}

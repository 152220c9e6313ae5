/*
 * Makes the low plants as arrays of variants, each from a shape method and a finishing step, Low
 * or Small, that sets how far off it is seen. Biomes list the land plants in their Flora for
 * Planting.Scatter, while Planting.PlantShore places reeds, lilies and waterweed round lakes.
 * Shapes stand on y = 0, which is the bed or ground for most of them but the water's surface for
 * lilies.
 */
namespace Vandrel.Content.Art;

/// <summary>What grows low enough to be walked through.</summary>
public static class Plants
{
    public static readonly Prop[] Bushes = Variants.Of("Bush", 3, (m, random) =>
        Nature.Bush(m, random, random.Pick(0x4a9a38, 0x5ea83a)), Low);
    public static readonly Prop[] SnowyBushes = Variants.Of("Snowy bush", 2, (m, random) => Nature.Bush(m, random, 0xc4dde0), Low);
    public static readonly Prop[] Ferns = Variants.Of("Fern", 2, (m, random) => Rosette(m, random, 0x3f9a44, 1.2f, droop: .9f), Small);
    public static readonly Prop[] Agaves = Variants.Of("Agave", 2, (m, random) => Rosette(m, random, 0x6fa583, .8f, droop: .1f), Small);
    public static readonly Prop[] Reeds = Variants.Of("Reeds", 3, ReedBed, Small);
    public static readonly Prop[] Lilies = Variants.Of("Water lilies", 3, LilyPads, Small);
    public static readonly Prop[] Waterweed = Variants.Of("Waterweed", 3, Weed, Small);
    public static readonly Prop[] Mushrooms = Variants.Of("Mushrooms", 2, Toadstools, Small);

    private static Prop Low(Prop plant) => plant with { SeenWithin = 60 };
    private static Prop Small(Prop plant) => plant with { SeenWithin = 33, CastsShadow = false };

    private static void Rosette(MeshBuilder m, Random random, Tint green, float length, float droop)
    {
        for (int i = 0; i < 11; i++)
        {
            // Steps of 137 degrees keep the eleven leaves from lining up: no two end up closer
            // than 16 degrees.
            using var _ = m.At(default, i * 137, scale: length * random.Range(.8f, 1.1f));
            // Droop trades the tip's height for reach, as multiples of the middle's. A fern's .9
            // gives 1.1 times the height and 2.45 times the reach, so it arches over; an agave's
            // .1 gives 1.9 and 2.05, almost straight.
            Vector3 middle = Heading(0, random.Range(35, 75)) * .55f, tip = middle * V(0, 2 - droop, 2 + droop * .5f), side = Right * .11f;
            m.Paint(p => Mix(green * .75f, Mix(green, 0xd5e86e, .3f), Sat(p.Length())), 0, .08f);
            // The two halves share the edge at the middle, but their normals tilt opposite ways,
            // so the light shows the bend.
            m.Leaf([default, middle - side, middle + side], V(0, 1, -.3f));
            m.Leaf([middle - side, middle + side, tip], V(0, 1, .3f));
        }
    }

    private static void ReedBed(MeshBuilder m, Random random)
    {
        Nature.Tuft(m, default, 1.05f, 0x4f9440, random, 12, .028f);
        for (int i = 0; i < 3; i++)
        {
            Vector3 top = V(random.Range(-.25f, .25f), random.Range(.9f, 1.25f), random.Range(-.25f, .25f));
            m.Paint(0x6fa548).Rod(default, top, .012f, 4);
            // The stem starts at the origin, so scaling its top by 1.15 carries the head on along
            // the same line.
            m.Paint(0x6b4127).Rod(top, top * 1.15f, .035f, 5);
        }
    }

    private static void LilyPads(MeshBuilder m, Random random)
    {
        for (int i = 0; i < 3; i++)
        {
            // Lifted by .03 because PlantShore sets y = 0 at the water level, where a pad would
            // lie in the plane of the water.
            Vector3 at = Heading(i * 125) * random.Range(.4f, .8f) + Up * .03f;
            float size = random.Range(.22f, .36f), notch = random.Range(0, 360);
            // Sweeping 325 degrees instead of 360 leaves a notch of 35; at v = 0 the points all
            // meet in the centre.
            m.Paint(0x58ad44).Surface(8, 1, (u, v) => at + Heading(notch + u * 325) * v * size, Up, twoSided: true);
            if (i == 0) m.Paint(0xffb3d1, 0, .2f).Lump(at + Up * .06f, V(.11f, .08f, .11f), 6, .3f, notch);
        }
    }

    private static void Weed(MeshBuilder m, Random random)
    {
        m.Paint(Materials.Stone).Lump(Right * .4f, V(.35f, .22f, .3f), 7, .25f, random.Range(0, 50));
        m.Paint(p => Mix(0x1f7a5c, 0x6fc47a, Sat(p.Y / 1.5f)), 0, .15f);
        for (int i = 0; i < 5; i++)
        {
            float height = random.Range(.9f, 1.6f), phase = random.Range(0, Tau);
            using var _ = m.At(Heading(i * 72) * .2f, i * 65);
            // Ramp narrows the strip to nothing at its tip. The sine bends it through nearly one
            // wave, and the random phase keeps the five strips from swaying alike.
            m.Surface(1, 5, (u, v) =>
                V((u - .5f) * Ramp(v, .07f, .15f, .12f, 0) + Sin(v * 6 + phase) * .1f, v * height, 0), Forward, twoSided: true);
        }
    }

    private static void Toadstools(MeshBuilder m, Random random)
    {
        for (int i = 0; i < 3; i++)
        {
            using var _ = m.At(Heading(i * 130) * .2f, roll: random.Range(-12, 12), scale: random.Range(.6f, 1.2f));
            // The stem's profile ends at the ring where the cap's begins, radius .13 at height
            // .16, so underside and cap meet without a gap.
            m.Paint(Materials.Plaster).Lathe(default, 6, .045f, 0, .03f, .17f, .13f, .16f);
            m.Paint(0xdc3b30, .3f).Lathe(default, 9, .13f, .16f, .09f, .24f, 0, .27f);
        }
    }
}

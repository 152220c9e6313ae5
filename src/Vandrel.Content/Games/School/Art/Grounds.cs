/*
 * Supplies the outdoor setting: two kinds of daylight, playground pieces, trees and the
 * surrounding land. Tree picks from a short fixed list by number. Country asks the scene for a
 * meadow landscape 40 wider than twice the given radius, with a clearing of that radius at the
 * centre, and passes on the caller's test for paved ground.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>What stands about out of doors.</summary>
internal static class Grounds
{
    public static readonly Daylight Forenoon = new(-150, 44);

    public static readonly Daylight Evening = new(140, 24)
    {
        SunColour = new(1.1f, .8f, .52f),
        SkyLight = V(.42f, .43f, .62f),
        Sky = new(Seed: 9) { Horizon = 0xffdcae, Middle = 0xf3bfb4, Zenith = 0x5f86d8, CloudLight = 0xfff0d2, CloudShade = 0xd9a8b8 },
    };

    public static readonly Prop Bench = new("Bench", m =>
    {
        // Slats .11 wide at steps of .13 leave gaps of .02.
        for (int i = -1; i <= 1; i++) m.Paint(Wood, .2f).Box(V(0, .4f, i * .13f), V(1.9f, .05f, .11f), .01f);
        m.BothSides(_ => m.Paint(Blue, .3f).Box(V(.75f, .19f, 0), V(.08f, .38f, .36f), .015f));
    });

    public static readonly Prop Cone = new("Cone", m =>
    {
        m.Paint(Orange, .3f).Box(Up * .015f, V(.3f, .03f, .3f));
        m.Lathe(default, 10, .12f, .03f, .025f, .42f, 0, .42f);
        // The white band follows the cone about .003 outside it: at height .19 the orange has a
        // radius near .081 and the band .084.
        m.Paint(White).Lathe(default, 10, .084f, .19f, .062f, .28f);
    });

    /// <summary>Four metres of it, along x.</summary>
    public static readonly Prop Railing = new("Railing", m =>
    {
        // Both rails run the full 4 metres. The pickets stand a third of a metre apart and stop a
        // sixth short of each end, so railings set end to end keep the spacing.
        for (int i = 0; i < 2; i++) m.Paint(White).Box(Up * (.25f + i * .45f), V(4, .07f, .04f));
        for (int i = 0; i < 12; i++)
        {
            // Every picket is a coloured pencil.
            Vector3 foot = Right * (i - 5.5f) / 3;
            m.Paint(Crayon(i), .2f).Lathe(foot, 6, .065f, 0, .065f, .85f);
            // The sharpened tip is bare wood up to height 1 and the pencil's own colour above.
            m.Paint(p => p.Y > 1 ? Crayon(i) : 0xf3d9a8).Lathe(foot, 6, .065f, .85f, 0, 1.06f);
        }
    });

    public static readonly Prop Flagpole = new("Flagpole", m =>
    {
        m.Paint(White, .5f).Lathe(default, 8, .3f, 0, .25f, .25f, .06f, .3f, .04f, 7);
        m.Paint(Yellow, .9f).Ball(Up * 7.05f, .1f, 8);
        // Gives the cloth's surface at a point, shared by the flag and its letter so that both
        // ripple alike. The wave grows with x and is zero at the pole.
        Vector3 Cloth(float x, float y) => V(x, 6.3f + y, Sin(x * 3) * x * .08f);
        // The height shrinks by 1 - u, so the flag is 1.2 high at the pole and ends in a point 2.2
        // away.
        m.Paint(Red, 0, .2f).Surface(10, 1, (u, v) => Cloth(u * 2.2f, (v - .5f) * 1.2f * (1 - u)), -Forward, twoSided: true);
        m.Paint(White, 0, .5f).Write("V", -Forward, (x, y) => Cloth(.5f + x * .7f, y * .7f) - Forward * .04f);
    });

    public static readonly Prop Swings = new("Swings", m =>
    {
        m.Paint(Red, .4f).Rod(V(-1.7f, 2.4f, 0), V(1.7f, 2.4f, 0), .07f, 8);
        m.BothSides(side =>
        {
            // The two legs of a frame and the two ropes of a swing share this loop: i sets the
            // leg's z and the rope's x.
            for (int i = -1; i <= 1; i += 2)
            {
                m.Paint(Blue, .4f).Rod(V(1.9f, 0, i), V(1.6f, 2.4f, 0), .06f, 8);
                m.Paint(Steel).Rod(V(.7f + i * .24f, 2.4f, 0), V(.7f + i * .24f, .5f, side * .15f), .014f, 4);
            }
            // Mirroring leaves z alone, so side moves one seat forward and the other back, as if
            // in mid-swing; the ropes must use the same offset.
            m.Paint(Yellow).Box(V(.7f, .5f, side * .15f), V(.56f, .05f, .24f), .015f);
        });
    });

    public static readonly Prop Slide = new("Slide", m =>
    {
        for (int i = 0; i < 4; i++) m.Paint(Green, .4f).Rod(Heading(45 + i * 90) * .75f, Heading(45 + i * 90) * .75f + Up * 2.8f, .06f);
        m.Paint(Wood).Box(Up * 1.5f, V(1.2f, .08f, 1.2f));
        // Four steps round the circle, begun at 45 degrees, give a square pyramid over the posts,
        // from 2.75 at the eaves to 3.55 at the top.
        m.Paint(Red, .3f).Surface(4, 1, (u, v) =>
            Heading(45 + u * 360) * 1.1f * (1 - v) + Up * (2.75f + v * .8f), faceted: true, twoSided: true);
        for (int i = 1; i < 5; i++) m.Paint(Yellow).Rod(V(.53f, i * .3f, -.53f), V(.53f, i * .3f, .53f), .03f);
        // The chute starts at the platform's edge, x = -.6, and drops from 1.5 to .12. Its four
        // cross steps hit u = 0 and 1 exactly, and those edges are lifted by .18 to form the
        // sides.
        m.Paint(Yellow, .6f).Surface(4, 8, (u, v) =>
            V(-.6f - v * 2.8f, Lerp(1.5f, .12f, Smooth(0, 1, v)) + (u is 0 or 1 ? .18f : 0), Ramp(u, -.4f, -.32f, 0, .32f, .4f)),
                Up, twoSided: true);
    });

    public static readonly Prop FlowerBed = new("Flower bed", m =>
    {
        // A fixed seed makes the bed repeatable. Draws are taken in sequence, so adding one shifts
        // the values after it.
        var random = new Random(3);
        m.Paint(0xf3e6c8).Box(Up * .12f, V(4, .24f, 1.3f), .04f);
        m.Paint(0x4f9a35).Box(Up * .14f, V(3.8f, .24f, 1.1f));
        for (int i = 0; i < 5; i++) m.Paint(Green * random.Range(.8f, 1)).Lump(V(i * .74f - 1.48f, .3f, 0), V(.5f, .3f, .45f), 8, .15f, i);
        for (int i = 0; i < 40; i++)
            using (m.At(V(random.Range(-1.75f, 1.75f), .26f, 0), pitch: random.Range(20, 110)))
                m.Paint(Crayon(i % 3 + 7), 0, .3f).Spot(Forward * -.41f, .075f, 5);
    });

    private static readonly Prop[] Kinds = [Trees.Oaks[0], Trees.Cherry, Trees.Oaks[1], Trees.Birch, Trees.Maple];

    /// <summary>One of the trees round the school; neighbouring numbers differ.</summary>
    public static Prop Tree(int number) => Kinds[number % Kinds.Length] with { Solid = null };

    /// <summary>Level ground out to a radius, with wooded hills beyond it.</summary>
    public static Scenery Country(Scene scene, string name, float radius, Daylight day, Func<float, float, bool> isPaved) =>
        scene.Outdoors(name,
        new Landscape(Biome.Meadow, radius * 2 + 40)
        {
            Rim = 3,
            Hills = 2,
            Clearings = [new(0, 0, radius, Height: -.04f)],
            IsPaved = isPaved
        }, day);
}

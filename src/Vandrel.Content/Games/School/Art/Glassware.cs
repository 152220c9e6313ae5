/*
 * Models laboratory vessels, mostly by turning a profile: Lathe takes pairs of radius and height
 * from the bottom up, and a radius of 0 closes the shape. Contents are separate solids drawn just
 * inside a clear shell, so changing one profile means checking the other. Flask and Jar share
 * Label for their symbols. Heap makes loose grains to put in a vessel, while Bottle has the shape
 * of a fill function for Furnishings.Shelves.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The vessels and tools of the chemistry lab, each standing on its origin.</summary>
internal static class Glassware
{
    public const float FlaskHeight = .25f;

    public static readonly Prop Beaker = new("Beaker", m =>
    {
        m.Paint(Ink, .3f).Lathe(default, 20, .15f, 0, .15f, .008f, .15f, .008f, 0, .008f);
        m.Paint(Glass with { A = .28f }, 1, .3f).Lathe(default, 20, .1f, .008f, .104f, .02f, .104f, .21f, .114f, .225f);
        m.Paint(White, 1, .4f).Hoop(Up * .225f, .114f, .003f, 24);
        // Five marks from .034 to .17 up, the even ones longer, set at -.106 to clear the glass
        // wall's radius of .104. They keep the rim's white.
        for (int i = 1; i < 6; i++) m.Sheet(V(-.02f, i * .034f, -.106f), i % 2 == 0 ? .04f : .024f, .004f);
    });

    public static readonly Prop Dish = new("Dish", m =>
    {
        m.Paint(Blue, .5f).Lathe(default, 22, .08f, 0, .14f, .03f, .17f, .065f);
        // The inner face runs from the rim at radius .17 and height .065, where the blue shell
        // ends, to the centre, so the two meet without a gap.
        m.Paint(White, .5f).Surface(22, 3, (u, v) =>
            Heading(u * 360) * Ramp(v, .17f, .16f, .1f, 0) + Up * Ramp(v, .065f, .066f, .03f, .025f), Up);
    });

    public static readonly Prop Trough = new("Trough", m =>
    {
        // At the water's top, .085, the glass has a radius of about .198, so water of .195 stays
        // inside it.
        m.Paint(0x3fb4f5, .9f, .3f).Lathe(default, 24, .17f, 0, .195f, .085f, .195f, .085f, 0, .085f);
        m.Paint(Glass, 1, .3f).Lathe(default, 24, .175f, 0, .21f, .13f);
        m.Paint(White, 1, .4f).Hoop(Up * .13f, .21f, .004f, 28);
    });

    public static readonly Prop Goggles = new("Goggles", m =>
    {
        m.BothSides(_ =>
        {
            // The pitch stands the flat ring and lens upright to look along z.
            using var lens = m.At(V(.052f, .05f, -.05f), pitch: 90);
            m.Paint(Orange, .4f).Hoop(default, .042f, .01f);
            m.Paint(0xbfe9ff, 1, .3f).Ball(default, V(.04f, .008f, .04f));
        });
        m.Paint(Ink).Tube([V(-.1f, .05f, -.05f), V(-.08f, .02f, .05f), V(0, .015f, .09f), V(.08f, .02f, .05f), V(.1f, .05f, -.05f)],
            [.012f], 5);
    });

    /// <summary>A ball-and-stick model of water on a stand.</summary>
    public static readonly Prop Molecule = new("Molecule", m =>
    {
        m.Paint(Ink, .4f).Lathe(default, 12, .06f, 0, .055f, .015f, .006f, .02f, .006f, .14f);
        m.Paint(Red, .7f).Ball(Up * .17f, .05f, 14);
        m.BothSides(_ =>
        {
            // The bond runs .079 across and .061 up, about 52 degrees from vertical, so the
            // mirrored pair opens to about 105 degrees, as in water.
            m.Paint(Steel).Rod(Up * .17f, V(.079f, .231f, 0), .008f);
            m.Paint(White, .7f).Ball(V(.079f, .231f, 0), .03f);
        });
    });

    public static readonly Prop TestTubes = new("Test tubes", m =>
    {
        for (int i = 0; i < 2; i++) m.Paint(Wood).Box(Up * (.008f + i * .11f), V(.3f, .016f, .06f));
        m.BothSides(_ => m.Box(V(.15f, .065f, 0), V(.014f, .13f, .06f)));
        for (int i = 0; i < 5; i++)
        {
            // Liquid and empty glass are separate rods; the gap between .1 and .125 falls mostly
            // within the upper board.
            m.Paint(Crayon(i + 3), .8f, .35f).Rod(V(i * .055f - .11f, .03f, 0), V(i * .055f - .11f, .1f, 0), .015f);
            m.Paint(0xdff1fa, 1, .2f).Rod(V(i * .055f - .11f, .125f, 0), V(i * .055f - .11f, .18f, 0), .014f);
        }
    });

    /// <summary>A round flask on a tripod over a burner, whose nozzle is 0.1 up.</summary>
    public static readonly Prop Burner = new("Burner", m =>
    {
        m.Paint(Blue, .6f).Lathe(default, 10, .045f, 0, .04f, .014f, .011f, .025f, .011f, .1f);
        // The legs lean in from radius .1 to .06 at height .2, where they meet the ring that
        // carries the flask.
        for (int i = 0; i < 3; i++) m.Paint(Steel, .7f).Rod(Heading(i * 120) * .1f, Heading(i * 120) * .06f + Up * .2f, .005f, 5);
        m.Hoop(Up * .2f, .06f, .006f);
        // One ball serves as glass and liquid: below height .275 it is green, above it pale.
        m.Paint(p => p.Y < .275f ? 0x52e07a : 0xdff1fa, 1, .35f).Ball(Up * .26f, .075f, 16);
        m.Paint(0xdff1fa, 1, .3f).Lathe(default, 10, .024f, .32f, .02f, .4f, .026f, .41f);
    });

    public static readonly Prop Microscope = new("Microscope", m =>
    {
        m.Paint(White, .5f).Box(Up * .015f, V(.2f, .03f, .14f), .008f);
        m.Tube([V(.07f, .02f, 0), V(.1f, .16f, 0), V(.02f, .27f, 0)], [.022f]);
        m.Paint(Ink, .5f).Box(V(-.01f, .1f, 0), V(.14f, .012f, .11f));
        m.Tube([V(-.03f, .15f, 0), V(.03f, .35f, 0)], [.012f, .024f, .024f, .015f]);
    });

    /// <summary>A conical flask of liquid, with a symbol on its label.</summary>
    public static Prop Flask(string symbol, Tint liquid) => new("Flask of " + symbol, m =>
    {
        m.Paint(liquid, .8f, .3f).Lathe(default, 18, .07f, .002f, .083f, .02f, .038f, .155f, .038f, .155f, 0, .155f);
        // Opacity rises from .1 at height .1 to .65 at .2, so the liquid shows clearly below and
        // the neck still reads as glass.
        m.Paint(p => Glass with { A = Lerp(.1f, .65f, Smooth(.1f, .2f, p.Y)) }, 1, .3f)
            .Lathe(default, 18, .076f, 0, .088f, .02f, .047f, .14f, .03f, .185f, .028f, .24f, .036f, FlaskHeight);
        m.Paint(liquid, 1, .2f).Hoop(Up * FlaskHeight, .036f, .004f);
        // The wall narrows by .041 over .12 of height, about 19 degrees, and the label leans by
        // the same amount to lie along it.
        using (m.At(V(0, .07f, -.076f), pitch: 19)) Label(m, symbol);
    });

    /// <summary>A wide jar of lumps or powder, with a symbol on its label.</summary>
    public static Prop Jar(string symbol, Tint lumps) => new("Jar of " + symbol, m =>
    {
        m.Paint(lumps * .85f, .4f, .15f).Lathe(default, 16, .066f, .002f, .068f, .13f, 0, .15f);
        // Six lumps, 60 degrees apart, break up the top of the smooth filling beneath them.
        for (int i = 0; i < 6; i++) m.Paint(lumps, .6f, .15f).Lump(Heading(i * 60) * .04f + Up * .14f, new(.025f), 6, .3f, i);
        m.Paint(p => Glass with { A = Lerp(.08f, .5f, Smooth(.12f, .21f, p.Y)) }, 1, .3f)
            .Lathe(default, 18, .07f, 0, .074f, .01f, .074f, .13f, .074f, .18f, .05f, .21f, .05f, .235f);
        m.Paint(lumps, .6f, .2f).Hoop(Up * .237f, .052f, .008f);
        using (m.At(V(0, .075f, -.078f))) Label(m, symbol);
    });

    /// <summary>A heap of grains in the bottom of a vessel.</summary>
    public static Prop Heap(string name, float radius, params Tint[] colours) => new(name, m =>
    {
        for (int i = 0; i < 22; i++)
        {
            // The square root spreads the grains evenly over the area instead of crowding the
            // middle. With radius .1, centres drop from .066 in the middle to .011 at the edge.
            // The divisor is the count less one, so the last grain reaches the full radius. At
            // least one colour is needed, as a remainder by zero throws.
            float share = Sqrt(i / 21f);
            Vector3 at = Heading(i * 137.5f) * share * radius + Up * (1.2f - share) * radius * .55f;
            m.Paint(colours[i % colours.Length], .3f, .1f).Lump(at, new(radius * .3f), 6, .3f, i);
        }
    });

    /// <summary>A plain stoppered bottle for the shelves.</summary>
    public static void Bottle(MeshBuilder m, int number)
    {
        Tint colour = Crayon((int)(Hash(number, 7) * 8));
        // Each third number gets a narrow shoulder of .02, making a cone; the others keep their
        // width up to .16.
        float width = Lerp(.045f, .068f, Hash(number, 8)), shoulder = number % 3 == 0 ? .02f : width;
        m.Paint(colour, .8f, .25f).Lathe(default, 8, width, 0, shoulder, .16f, .018f, .2f, .018f, .24f);
        m.Paint(Wood).Lathe(default, 6, .022f, .24f, .024f, .27f, 0, .27f);
    }

    private static void Label(MeshBuilder m, string symbol)
    {
        m.Paint(White, 0, .55f).Box(default, V(.098f, .068f, .004f));
        // Letters shrink to fit the plate's .098 width: up to two characters keep .042, three get
        // about .033.
        m.Paint(Ink).Write(symbol, Forward * -.004f, Min(.042f, .098f / symbol.Length));
    }
}

/*
 * Models flat things for the walls, some as ready props and some from methods that take words or
 * sizes. Each Prop pairs a name with a function that draws into a MeshBuilder, where a Paint call
 * colours the shapes after it until the next Paint, and At moves the origin until it is disposed.
 * Layers step a few millimetres toward -z, so that a nearer sheet isn't lost in the one behind it.
 * The map, planets and elements go through Poster, which draws the card and title and then calls
 * their picture function.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>What hangs on the school's walls. Each is seen along +z and has its back at z = 0.</summary>
internal static class Displays
{
    public static readonly Tint Chalk = 0xf4f7ee;

    public static readonly Prop Clock = new("Clock", m =>
    {
        // A hoop lies flat unless turned, so it is pitched by 90 degrees to face the room.
        using (m.At(Forward * -.04f, pitch: 90)) m.Paint(Red, .4f).Hoop(default, .26f, .035f, 20);
        m.Paint(White, 0, .3f).Spot(Forward * -.03f, .26f);
        for (int i = 0; i < 12; i++) m.Paint(Ink).Spot(V(SinD(i * 30) * .2f, CosD(i * 30) * .2f, -.035f), i % 3 == 0 ? .02f : .011f, 6);
        // The long hand points up at dot 0 and the short, thicker one along -x at dot 9 (the sine
        // of 270 is -1), so the clock shows nine.
        m.Rod(Forward * -.045f, V(0, .18f, -.045f), .01f);
        m.Rod(Forward * -.045f, V(-.12f, 0, -.045f), .013f);
    });

    public static readonly Prop Alphabet = new("Alphabet", m =>
    {
        foreach (var (i, letter) in "ABCDEFGHIJKLMNOP".Index())
        {
            using var _ = m.At(V((i - 7.5f) * .31f, 0, -.015f), roll: i % 2 * 8 - 4);
            m.Paint(Crayon(i), 0, .15f).Sheet(default, .26f, .26f);
            m.Paint(White, 0, .5f).Write($"{letter}", Forward * -.005f, .16f);
        }
    });

    public static readonly Prop WorldMap = Poster("OUR WORLD", Blue, 1.4f, 1, m =>
    {
        // The same noise value picks sea below .52, green up to .66 and yellow above, so yellow
        // land lies inside green.
        static Tint Earth(Vector3 p) =>
            Fractal(p.X * 4 + 11, p.Y * 5 + 3) is var land && land < .52f ? 0x7cc8f0 : land < .66f ? Green : Yellow;
        m.Paint(Earth, 0, .15f).Surface(m.Steps(36), m.Steps(20), (u, v) => V(u * 1.26f - .63f, v * .68f - .34f, 0), -Forward);
    });

    public static readonly Prop Planets = Poster("THE PLANETS", Purple, 1.4f, 1, m =>
    {
        m.Paint(Ink).Sheet(default, 1.26f, .68f);
        m.Paint(Yellow, 0, .8f).Spot(V(-.46f, 0, -.004f), .15f);
        // Sizes and colours are matched by index and the loop counts sizes, so a size without a
        // colour would throw.
        float[] sizes = [.018f, .03f, .033f, .025f, .075f, .062f, .042f, .04f];
        Tint[] colours = [Steel, Wood, Blue, Red, Orange, Yellow, Teal, Blue];
        for (int i = 0; i < sizes.Length; i++)
            m.Paint(colours[i], 0, .5f).Spot(V(i * .115f - .25f, Sin(i * 2.2f) * .18f, -.004f), sizes[i], 12);
    });

    public static readonly Prop PeriodicTable = Poster("THE ELEMENTS", Teal, 2.1f, 1.2f, m =>
    {
        for (int row = 0; row < 7; row++)
            for (int group = 0; group < 18; group++)
            {
                // Leaves the gaps of the table: row 0 keeps groups 0 and 17, rows 1 and 2 keep 0,
                // 1 and 12 to 17, and the rest are full, which makes 2 + 8 + 8 + 72 = 90 cells.
                if (row == 0 ? group is > 0 and < 17 : row < 3 && group is > 1 and < 12) continue;
                Tint family = group switch { 0 => Red, 1 => Orange, < 12 => Yellow, < 16 => Green, 16 => Blue, _ => Purple };
                m.Paint(family, 0, .2f).Sheet(V((group - 8.5f) * .108f, (3 - row) * .122f, 0), .094f, .106f);
            }
    });

    /// <summary>The pupils' paintings, pinned on cork.</summary>
    public static readonly Prop Paintings = new("Paintings", m =>
    {
        m.Paint(DarkWood).Box(Forward * -.015f, V(1.9f, 1.2f, .03f));
        m.Paint(0xd7ab72).Sheet(Forward * -.033f, 1.8f, 1.1f);
        for (int i = 0; i < 6; i++)
        {
            using var _ = m.At(V((i % 3 - 1) * .58f, i / 3 * .52f - .26f, -.04f), roll: Hash(i, 1) * 16 - 8);
            m.Paint(0xdff1ff, 0, .2f).Sheet(default, .48f, .4f);
            m.Paint(Green).Sheet(V(0, -.15f, -.003f), .48f, .1f);
            m.Paint(Yellow, 0, .3f).Spot(V(i % 2 * .3f - .15f, .11f, -.003f), .05f, 10);
            // Even paintings get a wide wall under a three-sided roof, a house; odd ones get a
            // thin trunk under a nine-sided crown, a tree.
            m.Paint(i % 2 == 0 ? Crayon(i + 2) : DarkWood).Sheet(V(0, -.06f, -.006f), i % 2 == 0 ? .16f : .03f, .14f);
            m.Paint(Crayon(i)).Spot(V(0, .06f, -.009f), .11f, i % 2 == 0 ? 3 : 9);
        }
    });

    /// <summary>A framed board with a ledge for the chalk.</summary>
    public static Prop Board(float width, float height) => new("Board", m =>
    {
        m.Paint(DarkWood, .2f).Box(Forward * -.02f, V(width + .16f, height + .16f, .06f), .015f);
        m.Paint(p => Mix(0x1f4d3f, 0x2f6452, Noise(p.X * 1.3f + 5, p.Y * 2.5f + 5)))
            .Surface(14, 6, (u, v) => V((u - .5f) * width, (v - .5f) * height, -.055f), -Forward);
        m.Paint(DarkWood).Box(V(0, -height / 2 - .07f, -.08f), V(width, .04f, .16f));
        // The chalks and the blue block keep fixed places, from x = -1.65 to 1.4, whatever the
        // width; the ledge reaches under them all only on boards at least 3.3 wide.
        for (int i = 0; i < 4; i++)
            m.Paint(Mix(Crayon(i), White, .5f)).Box(V(i * .17f - 1.6f, -height / 2 - .035f, -.11f), V(.1f, .025f, .025f));
        m.Paint(Blue).Box(V(1.3f, -height / 2 - .02f, -.11f), V(.2f, .06f, .07f), .01f);
    });

    /// <summary>Lines of chalk for a board; the first is the heading.</summary>
    public static Prop Chalked(params string[] lines) => new("Chalk: " + lines[0], m =>
    {
        // Lines are .38 apart and centred on the board, with the heading raised by .08: three
        // lines sit at .46, 0 and -.38. Their depth of -.062 is just ahead of the board's face at
        // -.055. At least one line is needed, as the name reads lines[0].
        foreach (var (i, line) in lines.Index())
            m.Paint(i == 0 ? 0xffe27a : Chalk, 0, .6f).Write(line, V(0, (lines.Length - 1) * .19f - i * .38f + (i == 0 ? .08f : 0), -.062f),
                i == 0 ? .26f : .16f);
    })
    { CastsShadow = false };

    public static Prop Sign(string words, Tint colour, float letters) => new("Sign: " + words, m =>
    {
        // The panel grows with the words: 11 characters at .22 give .22 * (11 * .92 + 1.4), about
        // 2.53 wide.
        m.Paint(colour, 0, .15f).Box(Forward * -.02f, V(letters * (words.Length * .92f + 1.4f), letters * 2.1f, .04f), .012f);
        m.Paint(White, 0, .6f).Write(words, Forward * -.05f, letters);
    });

    /// <summary>A sagging string of flags along x.</summary>
    public static Prop Bunting(float length, float flag = .3f) => new("Bunting", m =>
    {
        Vector3 On(float share) => V((share - .5f) * length, -Sin(share * PI) * length * .045f, -.06f);
        m.Paint(White).Tube([On(0), On(.25f), On(.5f), On(.75f), On(1)], [flag * .025f], 4);
        // Each flag takes 1.2 times its size along the string, rounded down: 14 long with flags of
        // .4 gives 29. A string shorter than one such space has no flags.
        int flags = (int)(length / flag / 1.2f);
        for (int i = 0; i < flags; i++)
        {
            Vector3 left = On((i + .1f) / flags), right = On((i + .9f) / flags), tip = (left + right) / 2 - Up * flag;
            // BothSides mirrors x, and multiplying x by side undoes that, so the two cards
            // coincide and face opposite ways.
            m.BothSides(side =>
                m.Paint(Crayon(i), 0, .35f).Card(Forward * side, [left * V(side, 1, 1), right * V(side, 1, 1), tip * V(side, 1, 1)]));
        }
    })
    { CastsShadow = false };

    /// <summary>
    /// The picture's origin is the middle of the space under the .22 title band, hence the shift of
    /// -.11. A poster 1 high leaves .78 for it, and the picture should draw at its own z = 0 or
    /// nearer the viewer.
    /// </summary>
    public static Prop Poster(string title, Tint colour, float width, float height, Action<MeshBuilder> picture) => new(title, m =>
    {
        m.Paint(White, 0, .2f).Box(Forward * -.01f, V(width, height, .02f));
        m.Paint(colour, 0, .15f).Sheet(V(0, height / 2 - .11f, -.024f), width, .22f);
        m.Paint(White, 0, .6f).Write(title, V(0, height / 2 - .11f, -.03f), .1f);
        using (m.At(V(0, -.11f, -.026f))) picture(m);
    });
}

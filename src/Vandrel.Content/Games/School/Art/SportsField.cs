/*
 * Lays out a five-lane sprint track with its arches, stands, markers and greenery. Build starts
 * from the country ground, patches the track over it with Lanes as the colour function, and then
 * places the props, most of them by the constants for start, finish and lane width. Marker, Arch
 * and Stand each return a prop drawn in its own space, and Build adds the position and the turn.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The sprint track, which runs along +x with its stands and the school on the side of +z.</summary>
internal static class SportsField
{
    public const float Start = -30, FinishLine = 30, LaneWidth = 1.2f, HalfWidth = 2.5f * LaneWidth;

    /// <summary>The front of the stands, and the x of the middle of each.</summary>
    public const float StandFront = 5.4f, TierDepth = .8f, TierHeight = .4f;
    public static readonly float[] Stands = [-29, -10, 10, 29];

    /// <summary>
    /// Runs from 6 before the start to 10 beyond the finish, and half a unit past the lanes on
    /// either side: x from -36 to 40, z from -3.5 to 3.5.
    /// </summary>
    private static readonly Rect Surface = new(Start - 6, -HalfWidth - .5f, FinishLine - Start + 16, HalfWidth * 2 + 1);

    private static readonly Prop Blocks = new("Starting blocks", m =>
    {
        m.Paint(Steel, .6f).Box(Up * .02f, V(.6f, .04f, .06f));
        for (int side = -1; side <= 1; side += 2)
            using (m.At(V(side * .1f, .04f, side * .1f), roll: -40)) m.Paint(Yellow).Box(default, V(.2f, .04f, .12f));
    });

    public static void Build(Scene scene, Daylight day)
    {
        Scenery scenery = Grounds.Country(scene, $"sports field {day.SunRise}", 48, day, (x, z) => z is > -HalfWidth - .7f or < -9);
        scenery.Patch(Surface, 0, Lanes, 33);
        scenery.Place(Arch("START", Green), Right * (Start - 3), 90);
        scenery.Place(Arch("FINISH", Red), Right * FinishLine, 90);
        scenery.Place(Schoolhouse.Building, V(4, 0, 27));
        foreach (int side in (int[])[-1, 1])
            scenery.Place(Schoolhouse.DoorLeaf, V(4 + side * Room.DoorWidth / 2, 0, 26.7f), 90 + side * 90);
        for (int lane = -2; lane <= 2; lane++) scenery.Place(Blocks, V(Start - 1.2f, 0, lane * LaneWidth));
        foreach (var (i, x) in Stands.Index()) scenery.Place(Stand(i), V(x, 0, StandFront));
        // A marker tells the distance still to run, not the distance run: at x = -20, metres is 10
        // and the sign says 50 m. The loop stops short of the finish, where the arch stands.
        for (int metres = 10; metres < FinishLine - Start; metres += 10)
        {
            scenery.Place(Marker($"{FinishLine - Start - metres} m"), V(Start + metres, 0, HalfWidth + .8f));
            scenery.Place(Grounds.Cone, V(Start + metres, 0, -HalfWidth - .3f));
        }
        for (int i = 0; i < 3; i++)
        {
            scenery.Place(Grounds.Flagpole, V(i * 18 - 18, 0, 8), scale: .7f);
            scenery.Place(Grounds.FlowerBed, V(i * 18 - 18, 0, 6));
        }
        for (int i = 0; i < 19; i++) scenery.Place(Grounds.Railing, V(i * 4 - 34, 0, 10.5f));
        for (int i = 0; i < 6; i++) scenery.Place(Grounds.Tree(i), V((i % 2 * 2 - 1) * (17 + i / 2 * 10), 0, 17 + i % 3 * 2), i * 60);
        for (int i = 0; i < 8; i++) scenery.Place(Grounds.Tree(i), V((i % 2 * 2 - 1) * (44 + i / 2 % 2 * 3), 0, i / 2 * 7 - 7), i * 60);
    }

    private static Tint Lanes(float x, float z)
    {
        Tint track = Mix(0xcf5a3c, 0xdb6a48, Fractal(x * .8f, z * 2));
        // The first match wins: the blue border, then the chequered finish, three tiles of .3
        // deep, and only then the lanes. Seams are counted from the edge at z = -3, so the inner
        // ones fall at -1.8, -.6, .6 and 1.8, midway between the starting blocks.
        if (Abs(z) > HalfWidth + .05f) return 0x3f86d6;
        if (Abs(x - FinishLine) < .45f) return Tiles(x, z, .3f, White, Ink);
        return track.Lined(ToSeam(z + HalfWidth, LaneWidth), .03f, White).Lined(x - Start, .08f, White);
    }

    private static Prop Marker(string words) => new("Marker", m =>
    {
        m.Paint(White).Rod(default, Up * .7f, .03f);
        using (m.At(V(0, .7f, -.03f))) Displays.Sign(words, Blue, .17f).Build(m);
    });

    /// <summary>An arch of balloons over the track, with a word that can be read from both sides.</summary>
    private static Prop Arch(string word, Tint colour) => new("Arch", m =>
    {
        const float Half = HalfWidth + .5f, Height = 3.5f;
        m.BothSides(_ =>
        {
            m.Paint(White, .4f).Rod(Right * Half, V(Half, Height, 0), .07f, 8);
            // Each balloon is turned 137 degrees from the last and set .11 higher, so the nine
            // wind round the post instead of stacking in a column.
            for (int i = 0; i < 9; i++)
                m.Paint(Crayon(i), .7f, .15f).Ball(V(Half, Height - .5f + i * .11f, 0) + Heading(i * 137) * .26f, V(.2f, .24f, .2f), 10);
        });
        m.Paint(colour, 0, .2f).Box(Up * (Height - .3f), V(Half * 2, .8f, .08f), .02f);
        for (int face = 0; face < 2; face++)
            using (m.At(Up * (Height - .3f), face * 180)) m.Paint(White, 0, .6f).Write(word, Forward * -.05f, .5f);
    });

    private static Prop Stand(int number) => new("Stand", m =>
    {
        const float Length = 6.6f, Roof = 3.7f, Depth = TierDepth * 3;
        for (int tier = 0; tier < 3; tier++)
        {
            // A tier is a solid block from the ground up, so its centre lies at half its top. The
            // tops are at .4, .8 and 1.2.
            float top = (tier + 1) * TierHeight;
            m.Paint(White).Box(V(0, top / 2, (tier + .5f) * TierDepth), V(Length, top, TierDepth));
            m.Paint(Crayon(number + tier), .3f).Box(V(0, top - .03f, (tier + .5f) * TierDepth - .03f), V(Length + .06f, .08f, TierDepth));
        }
        for (int i = -1; i <= 1; i++) m.Paint(White, .4f).Rod(V(i * Length / 2, 0, Depth), V(i * Length / 2, Roof + .4f, Depth), .06f);
        for (int stripe = 0; stripe < 12; stripe++)
            using (m.At(V((stripe - 5.5f) * Length / 12, Roof, Depth - .7f), pitch: -30))
            {
                m.Paint(stripe % 2 == 0 ? Crayon(number) : White, 0, .35f).Box(default, V(Length / 12, .04f, 1.7f));
                // The pitch of 30 cancels the roof's -30, so the strip at the front edge hangs
                // straight down.
                using (m.At(Forward * -.86f, pitch: 30)) m.Sheet(Up * -.1f, Length / 12, .24f);
            }
        using (m.At(V(0, 3, Depth))) Displays.Bunting(Length).Build(m);
    });
}

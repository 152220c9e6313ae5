/*
 * Builds the chemistry lab as a scene of its own. Build gets a Room from Room.Alone, closes it
 * with Enclose, and then furnishes it through Stand for things on the floor or a bench and Hang
 * for things against a wall. The props are static fields that can be placed many times, while
 * Bench makes a new prop for each length. CupboardDoor is not placed by Build; it is offered
 * together with CupboardHinge, the point that it turns about.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The chemistry lab. The long bench of the experiments stands at the origin, and the pupil looks over it along +z.</summary>
internal static class Laboratory
{
    public const float BenchHeight = .8f;

    /// <summary>
    /// With BenchMiddle the long bench covers x from -1.9 to 1.9 and z from -.445 to .605, so it
    /// does not lie evenly about the origin.
    /// </summary>
    public static readonly Vector3 Size = V(9, 3.6f, 8.4f), BenchSize = V(3.8f, BenchHeight, 1.05f), BenchMiddle = V(0, 0, .08f);

    /// <summary>The foot of the hinge of the cupboard on the front wall.</summary>
    public static readonly Vector3 CupboardHinge = V(4.12f, .04f, 3.8f);

    /// <summary>The middle of the periodic table on the front wall.</summary>
    public static readonly Vector3 Chart = V(-3.2f, 2.45f, 4.1f);

    /// <summary>
    /// The hinge line is at x = 0 and the leaf reaches 1.34 along -x, so a turn about the prop's
    /// own origin swings it. At the hinge's x of 4.12 it spans 2.78 to 4.12, centred on the shelves
    /// that Build hangs at 3.45; move one and the other must follow.
    /// </summary>
    public static readonly Prop CupboardDoor = new("Cupboard door", m =>
    {
        m.Paint(Glass, 1, .3f).Sheet(V(-.67f, .85f, 0), 1.3f, 1.66f);
        for (int i = 0; i < 2; i++)
        {
            m.Paint(White, .3f).Box(V(-.04f - i * 1.26f, .85f, 0), V(.08f, 1.7f, .04f));
            m.Box(V(-.67f, .04f + i * 1.62f, 0), V(1.34f, .08f, .04f));
        }
        m.Paint(Yellow, .8f).Ball(V(-1.29f, .9f, -.05f), .035f, 8);
    });

    /// <summary>The dark, ruled mat that the glass stands out against.</summary>
    private static readonly Prop Mat = new("Bench mat", m =>
    {
        m.Paint(0x27466e).Box(default, V(1.5f, .004f, .62f));
        // The lines are .005 thick against the mat's .004 and share its middle height, so they
        // stand just clear of its surface instead of lying in the same plane.
        for (int i = -7; i <= 7; i++) m.Paint(0x3c6496).Box(Right * i * .1f, V(.004f, .005f, .6f));
        for (int i = -3; i <= 3; i++) m.Box(Forward * i * .1f, V(1.4f, .005f, .004f));
        using (m.At(V(-.95f, .02f, -.2f), 20, scale: .8f)) Furnishings.Book(m, Red);
        using (m.At(V(.92f, .003f, -.22f), -15))
        {
            m.Paint(White).Box(default, V(.17f, .006f, .22f));
            for (int i = -3; i <= 3; i++) m.Paint(Steel).Box(Forward * i * .026f, V(.13f, .007f, .003f));
            m.Paint(Green).Tube([V(.11f, .005f, -.09f), V(.12f, .005f, .09f)], [.007f, .007f, .007f, .007f, .007f, .001f], 6);
        }
    });

    private static readonly Prop Stool = new("Stool", m =>
    {
        m.Paint(Orange, .3f).Ball(Up * .46f, V(.17f, .03f, .17f), 12, .6f);
        for (int i = 0; i < 3; i++) m.Paint(Steel, .5f).Rod(Heading(i * 120) * .19f, Heading(i * 120) * .1f + Up * .45f, .014f, 5);
    });

    private static readonly Prop Bottles = new("Bottles", m =>
    {
        for (int i = 0; i < 4; i++)
            using (m.At(V(i * .16f - .24f, 0, i % 2 * .08f))) Glassware.Bottle(m, i * 5 + 40);
    });

    private static readonly Prop Safety = Displays.Poster("GOGGLES ON!", Red, 1.3f, .9f, m =>
    {
        // The rims have radius .06 but their centres are only .056 from the middle, so they
        // overlap there and read as one pair. The lens has the lower z because the poster is seen
        // along +z.
        using (m.At(V(0, -.2f, .01f), scale: 4)) m.BothSides(_ =>
        {
            m.Paint(Orange).Spot(V(.056f, .05f, -.004f), .06f);
            m.Paint(0xbfe9ff, 0, .3f).Spot(V(.056f, .05f, -.006f), .045f);
        });
    });

    public static void Build(Scene scene, string name, Tint plaster, Tint trim)
    {
        Room room = Room.Alone(scene, name, Size, plaster, trim);
        // Has to follow Room.Alone, which sets this radius to .7 of the room's width, here 6.3.
        scene.Atmosphere.ShadowRadius = 4;
        room.Enclose((x, z) => Tiles(x, z, .6f, 0xeeeadf, Mix(trim, White, .55f)));
        room.Stand(Bench(BenchSize.X, BenchSize.Z, trim), BenchMiddle.X, BenchMiddle.Z);
        room.Stand(Mat, 0, .05f, 0, BenchHeight);
        room.Hang(Displays.Board(3.6f, 1.4f), Wall.Front, 0, 2.15f);
        // Hung at the same point as the board, so the writing lies on it; keep the two positions
        // equal.
        room.Hang(Displays.Chalked("CHEMISTRY", "Look, think, then pour!"), Wall.Front, 0, 2.15f);
        room.Hang(Displays.PeriodicTable, Wall.Front, Chart.X, Chart.Y);
        room.Hang(Safety, Wall.Front, 3.45f, 2.55f);
        room.Hang(Displays.Clock, Wall.Front, 2.33f, 2.9f);
        room.Hang(Displays.Bunting(Size.X, .22f), Wall.Front, 0, 3.5f);
        // Enclose was called without a doorway, so the wall behind this door is solid.
        room.Hang(Furnishings.Door, Wall.Back);
        room.Hang(Displays.Planets, Wall.Back, 1.8f, 2.3f);
        room.Hang(Displays.Paintings, Wall.Back, -1.9f, 2.2f);
        Prop shelves = Furnishings.Shelves(Glassware.Bottle);
        room.Hang(shelves, Wall.Front, 3.45f);
        room.Hang(shelves, Wall.Front, -3.45f);
        room.Stand(Bench(4.6f, .6f, trim), 0, 3.85f);
        Prop[] apparatus = [Bottles, Glassware.Microscope, Glassware.TestTubes, Glassware.Molecule, Glassware.Burner];
        for (int i = 0; i < 5; i++) room.Stand(apparatus[i], i * .9f - 1.8f, 3.8f, 0, BenchHeight, 1.3f);
        foreach (int side in (int[])[-1, 1])
        {
            room.Stand(Bench(5.4f, .7f, trim), side * 4.1f, 0, side * 90);
            room.Stand(Furnishings.Plant, side * 4.05f, -3.6f, scale: 1.2f);
            room.Hang(shelves, Wall.Back, side * 3.3f);
            for (int i = 0; i < 4; i++)
            {
                // Side -1 takes apparatus 0, 1, 2, 3 and side 1 takes 2, 3, 4, 0. The + 1 keeps
                // the index from going negative.
                room.Stand(apparatus[(i + side + 1) % 5], side * 4.05f, i * 1.3f - 1.95f, side * 90, BenchHeight, 1.3f);
                room.Stand(Stool, side * 3.35f, i * 1.3f - 1.95f, i * 40);
            }
        }
    }

    /// <summary>Cupboards under a worktop, with their doors towards -z.</summary>
    private static Prop Bench(float length, float depth, Tint doors) => new("Bench", m =>
    {
        // The upper face comes out at exactly BenchHeight, the y at which Build stands things on a
        // bench.
        m.Paint(0xd9a866, .15f).Box(Up * (BenchHeight - .025f), V(length, .05f, depth), .012f);
        m.Paint(White).Box(Up * (BenchHeight - .05f) / 2, V(length - .12f, BenchHeight - .05f, depth - .1f));
        // A length of 3.8 gives 6 doors at a pitch of .6, each .55 wide. A length under .58 gives
        // no doors, and the loop with its division by count is skipped.
        int count = (int)(length / .58f);
        for (int i = 0; i < count; i++)
        {
            using var _ = m.At(V((i - (count - 1) / 2f) * (length - .2f) / count, 0, .04f - depth / 2));
            m.Paint(doors, .25f).Box(Up * .4f, V((length - .2f) / count - .05f, .6f, .03f), .01f);
            m.Paint(White, .7f).Box(V(0, .62f, -.025f), V(.16f, .02f, .02f));
        }
    });
}

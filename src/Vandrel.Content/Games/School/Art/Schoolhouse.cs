/*
 * Models the front block of the school as one prop, and a leaf of its main door as another so that
 * it can swing. Building draws one Wing and mirrors it, then adds Entrance, the projecting middle
 * with its gable, and Belfry on the roof. The middle is left open at the height of the hall, whose
 * inside is built elsewhere from the sizes given here. Window and Bricks are shared details that
 * draw into whatever placing is current.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The school's front block. Its face is at z = 0, and a hall runs through it from the main door along +z.</summary>
internal static class Schoolhouse
{
    public const float Depth = 7, HallWidth = 4.4f, HallHeight = 3.8f;

    /// <summary>
    /// Porch is the z of the projecting front and must stay negative: boxes there use -Porch as
    /// their depth.
    /// </summary>
    private const float HalfWidth = 15, Eaves = 7, TowerHalf = 3.4f, Porch = -.6f;
    private static readonly Tint Stone = 0xf3e6c8, Slate = 0x2f6fb8;

    public static readonly Prop Building = new("Schoolhouse", m =>
    {
        m.BothSides(_ => Wing(m));
        Entrance(m);
        Belfry(m);
    })
    { CastsShadow = false, Coarsens = false };

    /// <summary>One leaf of the main door, hinged at the origin and reaching along +x.</summary>
    public static readonly Prop DoorLeaf = new("Door leaf", m =>
    {
        const float Width = Room.DoorWidth / 2;
        m.Paint(Blue, .35f).Box(V(Width / 2, Room.DoorHeight / 2, 0), V(Width - .02f, Room.DoorHeight, .08f), .015f);
        m.Paint(White).Box(V(Width / 2, 1.85f, 0), V(.8f, 1.15f, .1f));
        // Four panes in two columns and two rows. The depths .08, .1 and .11 of leaf, panel and
        // pane make each layer show on both faces.
        for (int i = 0; i < 4; i++)
            m.Paint(0xa9dcff, .9f, .3f).Box(V(Width / 2 + i % 2 * .36f - .18f, 1.58f + i / 2 * .54f, 0), V(.31f, .48f, .11f));
        m.Paint(Blue * .8f).Box(V(Width / 2, .6f, 0), V(.8f, .75f, .1f), .01f);
        m.BothSides(side => m.Paint(Yellow, .8f).Ball(V(side * Width / 2, 1.12f, -.08f), V(.3f, .025f, .025f), 8, .5f));
    });

    private static void Wing(MeshBuilder m)
    {
        // Inner is 2.45 while the hall's half width is 2.2, which leaves room for the hall's own
        // walls, .2 thick.
        const float Inner = HallWidth / 2 + .25f, Middle = (HalfWidth + Inner) / 2, Length = HalfWidth - Inner;
        m.Paint(Brick).Box(V(Middle, Eaves / 2, Depth / 2), V(Length, Eaves, Depth - .1f));
        // The wall's face is at z = .05, so the bricks at .04 lie just in front of it. They start
        // at TowerHalf because the entrance hides what is nearer the middle.
        Bricks(m, TowerHalf, HalfWidth, .6f, Eaves, .04f);
        foreach (var (y, height) in new[] { (.3f, .6f), (3.6f, .22f), (Eaves - .15f, .3f) })
            m.Paint(Stone).Box(V(Middle + .1f, y, Depth / 2 - .1f), V(Length + .1f, height, Depth));
        // Corner stones alternate between .4 and .64 wide. The middle shifts by half the
        // difference, so the outer ends all stay at x = 15.05.
        for (int i = 0; i < 11; i++) m.Box(V(HalfWidth - .15f - i % 2 * .12f, .9f + i * .55f, .25f), V(.4f + i % 2 * .24f, .5f, .55f));
        // Numbers 0 to 3 are the lower row and 4 to 7 the upper one; Window gives flower boxes to
        // the lower numbers only.
        for (int i = 0; i < 8; i++)
            using (m.At(V(5.1f + i % 4 * 2.65f, 2 + i / 4 * 3.2f, 0))) Window(m, i);
        for (int i = 0; i < 4; i++)
            using (m.At(V(HalfWidth, 2 + i / 2 * 3.2f, 2 + i % 2 * 3), -90)) Window(m, i);
        // A hipped roof, course by course.
        for (int i = 0; i < 9; i++)
            m.Paint(Slate * (.92f + i % 2 * .12f), .2f)
                .Box(V((HalfWidth + .5f - i * .42f) / 2, Eaves + .14f + i * .28f, Depth / 2),
                    V(HalfWidth + .5f - i * .42f, .28f, Depth + 1 - i * .84f), .1f);
    }

    private static void Entrance(MeshBuilder m)
    {
        const float Jamb = Room.DoorWidth / 2, Top = Eaves + .6f;
        m.Paint(Stone).Box(V(0, (Top + Room.DoorHeight) / 2, Porch / 2), V(TowerHalf * 2, Top - Room.DoorHeight, -Porch));
        // Fills the space over the hall, from 4 up to the eaves at 7, clear of the hall's ceiling.
        m.Paint(Brick).Box(V(0, (Eaves + HallHeight + .2f) / 2, Depth / 2), V(HallWidth + 1, Eaves - HallHeight - .2f, Depth - .1f));
        m.BothSides(_ =>
        {
            m.Paint(Stone).Box(V((TowerHalf + Jamb) / 2, Room.DoorHeight / 2, Porch / 2), V(TowerHalf - Jamb, Room.DoorHeight, -Porch));
            m.Paint(White).Lathe(V(2.5f, 0, -1.7f), 12, .3f, 0, .3f, .25f, .2f, .3f, .17f, 2.8f, .28f, 2.95f, .28f, 3.1f);
            m.Paint(Ink).Box(V(1.7f, 2.3f, Porch - .08f), V(.22f, .42f, .16f));
            m.Paint(0xffe9a8, 0, 1).Box(V(1.7f, 2.3f, Porch - .1f), V(.16f, .3f, .16f));
            using (m.At(V(1.6f, 5.7f, Porch))) Window(m, 5);
            // The roll matches the gable's slope: a rise of 2.05 over 3.4 is about 31 degrees.
            // Change the gable's peak or TowerHalf and this must change too.
            using (m.At(V(TowerHalf / 2 + .1f, Top + 1.1f, 1), roll: -31)) m.Paint(Slate, .2f).Box(default, V(4.6f, .26f, 4), .06f);
        });
        m.Paint(White).Box(V(0, 3.2f, -1.3f), V(5.9f, .24f, 1.6f), .05f);
        // Build draws the sign's shape straight into this mesh, under the current placing, so it
        // becomes part of the building.
        using (m.At(V(0, 3.75f, -1.9f))) Displays.Sign("VANDREL SCHOOL", Blue, .39f).Build(m);
        m.Paint(Stone).Card(-Forward, [V(-TowerHalf, Top, Porch), V(TowerHalf, Top, Porch), V(0, Top + 2.05f, Porch)]);
        using (m.At(V(0, Top + .45f, Porch), scale: 2.9f)) Displays.Clock.Build(m);
    }

    private static void Belfry(MeshBuilder m)
    {
        using var _ = m.At(V(0, Eaves + 2.4f, 2.4f));
        m.Paint(White).Box(Up * .3f, V(1.7f, .9f, 1.7f), .05f);
        for (int i = 0; i < 4; i++) m.Box(Heading(45 + i * 90) + Up * 1.3f, V(.18f, 1.3f, .18f));
        m.Paint(Yellow, .9f).Lathe(Up * .95f, 12, .42f, 0, .3f, .2f, .25f, .6f, .1f, .78f, .03f, 1);
        // Four steps round from 45 degrees put the roof's corners above the posts. The radius
        // shrinks to nothing at v = 1, a height of 3.3, where the ball caps it.
        m.Paint(Red, .2f).Surface(4, 1, (u, v) =>
            Heading(45 + u * 360) * 1.6f * (1 - v) + Up * (1.9f + v * 1.4f), faceted: true, twoSided: true);
        m.Paint(Yellow, .9f).Ball(Up * 3.35f, .14f);
    }

    private static void Window(MeshBuilder m, int number)
    {
        m.Paint(White).Box(default, V(1.7f, 1.9f, .16f));
        m.Box(V(0, -1, -.06f), V(1.95f, .12f, .3f));
        for (int i = 0; i < 6; i++)
            m.Paint(p => Mix(0x4a8fd0, 0xc4e8ff, Sat(p.Y * .5f + .5f - p.X * .2f)), .9f, .25f)
                .Sheet(V((i % 3 - 1) * .52f, i / 3 * .86f - .43f, -.09f), .46f, .79f);
        // A paper shape on one of the lower panes: the number modulo 3 picks the column and 3, 5
        // or 7 corners. Its z is .01 in front of the glass.
        m.Paint(Crayon(number), 0, .3f).Spot(V((number % 3 - 1) * .52f, -.45f, -.1f), .16f, 3 + number % 3 * 2);
        if (number >= 4) return;
        m.Paint(DarkWood).Box(V(0, -1.15f, -.22f), V(1.6f, .22f, .26f));
        for (int i = 0; i < 9; i++)
            m.Paint(i % 2 == 0 ? Green : Crayon(number + i * 7)).Ball(V(i * .17f - .68f, -.98f + i % 2 * .05f, -.26f), .11f, 6);
    }

    /// <summary>Lighter and darker bricks here and there, so that a wall reads as masonry.</summary>
    private static void Bricks(MeshBuilder m, float from, float to, float bottom, float top, float z)
    {
        const float Long = .56f, High = .22f;
        // Odd rows shift by half a brick, and the - 1 in both limits keeps the last shifted brick
        // inside the wall. From 3.4 to 15 there are 20 places a row, and the furthest brick ends
        // at about 14.86. The second Hash takes other arguments, so the shade does not depend on
        // the test that chose the brick.
        for (int row = 0; row < (top - bottom) / High - 1; row++)
            for (int i = 0; i < (to - from) / Long - 1; i++)
                if (Hash(row, i) < .4f)
                    m.Paint(Brick * Lerp(.84f, 1.16f, Hash(i, row + 50)))
                        .Sheet(V(from + (i + .5f + row % 2 * .5f) * Long, bottom + (row + .5f) * High, z), Long - .04f, High - .04f);
    }
}

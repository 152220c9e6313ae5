/*
 * Builds the furniture of the rooms, with fixed props beside methods that vary a piece by number.
 * Shelves makes an empty case and calls a given function at its numbered places; Bookcase is that
 * case filled with pairs of books. Book is drawn straight into the caller's builder at its current
 * origin, and both desks use it. Heights are worked out by hand so that things rest on the surface
 * below, so moving a top means moving what lies on it.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>What stands in the school's rooms. Whatever belongs against a wall has its back at z = 0.</summary>
internal static class Furnishings
{
    public static readonly Prop TeachersDesk = new("Teacher's desk", m =>
    {
        m.Paint(Wood, .25f).Box(Up * .76f, V(1.5f, .06f, .7f), .015f);
        m.Paint(DarkWood).Box(V(0, .48f, -.28f), V(1.3f, .5f, .03f));
        m.BothSides(_ => m.Paint(DarkWood * 1.1f).Box(V(.52f, .365f, 0), V(.38f, .73f, .62f), .01f));
        // A book is .048 thick, so steps of .05 stack three without overlap, the lowest just above
        // the desk top at .79.
        for (int i = 0; i < 3; i++)
            using (m.At(V(.45f, .815f + i * .05f, 0), i * 17)) Book(m, Crayon(i + 2));
        m.Paint(Red, .6f).Ball(V(.05f, .84f, -.18f), .055f);
        m.Paint(Green).Ball(V(.07f, .905f, -.18f), V(.025f, .006f, .012f), 6);
        m.Paint(Yellow, .7f).Lathe(V(-.45f, .79f, 0), 10, .11f, 0, .1f, .02f, .015f, .04f, .015f, .12f);
        m.Paint(p => Fractal(p.X * 11 + p.Z * 7 + 20, p.Y * 11) < .52f ? 0x3d9be8 : Green, .4f).Ball(V(-.45f, 1.08f, 0), .19f, 22);
    });

    public static readonly Prop Plant = new("Plant", m =>
    {
        m.Paint(0xd06a3c).Lathe(default, 12, .14f, 0, .2f, .32f, .23f, .32f, .23f, .39f, .18f, .39f, 0, .36f);
        for (int i = 0; i < 11; i++)
        {
            // Turning 137.5 degrees per leaf keeps leaves from lining up. Later ones reach further
            // out, .15 to .45, and end lower, 1.3 down to .7.
            Vector3 way = Heading(i * 137.5f) * (.15f + i * .03f);
            float top = 1.3f - i * .06f;
            m.Paint(Mix(0x2c8a45, 0x74c24f, Hash(i, 2)), .2f)
                .Tube([Up * .35f, way * .4f + Up * top * .8f, way + Up * top], [.01f, .02f, .085f, .07f, .005f], 6, .15f, way);
        }
    });

    public static readonly Prop Bookcase = Shelves((m, place) =>
    {
        float height = Lerp(.22f, .33f, Hash(place, 5));
        // The second book is .03 shorter and its centre .015 lower, so both stand on the shelf.
        for (int i = 0; i < 2; i++)
            m.Paint(Crayon((int)(Hash(place, i) * 8))).Box(V(i * .085f - .04f, height / 2 - i * .015f, 0),
                V(.075f, height - i * .03f, .22f));
    });

    public static readonly Prop Lockers = new("Lockers", m =>
    {
        for (int i = 0; i < 8; i++)
        {
            // The origin is half a locker's depth off the wall, which puts the .4 deep box's back
            // at z = 0.
            using var _ = m.At(V((i - 3.5f) * .5f, 0, -.2f));
            m.Paint(Crayon(i), .35f, .1f).Box(Up * .9f, V(.48f, 1.8f, .4f), .02f);
            for (int slot = 0; slot < 3; slot++) m.Paint(Crayon(i) * .55f).Sheet(V(0, 1.5f + slot * .06f, -.204f), .26f, .022f);
            m.Paint(White, .6f).Box(V(.15f, .95f, -.21f), V(.035f, .14f, .03f));
        }
    });

    public static readonly Prop Door = new("Door", m =>
    {
        m.Paint(White).Box(V(0, 1.1f, -.03f), V(1.2f, 2.2f, .06f));
        m.Paint(Blue, .3f).Box(V(0, 1.05f, -.05f), V(1, 2.1f, .06f));
        m.Paint(0xcfeaff, .8f, .4f).Sheet(V(0, 1.55f, -.085f), .5f, .6f);
        m.Paint(Yellow, .8f).Ball(V(.38f, 1, -.12f), .04f, 8);
    });

    /// <summary>A pupil's desk, with the chair at the origin and the desk ahead of it.</summary>
    public static Prop Desk(int number) => new("Desk", m =>
    {
        Tint colour = Crayon(number);
        m.Paint(colour, .3f).Box(V(0, .28f, .02f), V(.38f, .035f, .36f), .012f);
        // No Paint call here: the backrest keeps the colour of the seat.
        m.Box(V(0, .52f, -.17f), V(.36f, .17f, .03f), .012f);
        m.Paint(Wood, .25f).Box(V(0, .52f, .45f), V(.86f, .04f, .5f), .012f);
        m.BothSides(_ =>
        {
            m.Paint(Steel, .5f).Rod(V(.16f, 0, -.18f), V(.15f, .56f, -.19f), .013f, 5);
            m.Rod(V(.16f, 0, .17f), V(.15f, .27f, .16f), .013f, 5);
            for (int i = 0; i < 2; i++) m.Rod(V(.38f, 0, .25f + i * .4f), V(.38f, .5f, .25f + i * .4f), .018f, 5);
            using (m.At(V(.08f, .548f, .38f), roll: 4)) m.Paint(White).Box(default, V(.15f, .012f, .21f));
        });
        // The number also turns the book, by 0 to 29 degrees: desk 1 gives 23 and desk 2 gives 16.
        using (m.At(V(-.29f, .565f, .55f), number * 23 % 30, scale: .75f)) Book(m, Crayon(number + 3));
        m.Paint(Crayon(number + 5)).Lathe(V(.32f, .54f, .58f), 8, .035f, 0, .04f, .08f, 0, .07f);
        for (int i = 0; i < 3; i++) m.Paint(Crayon(i)).Rod(V(.32f, .56f, .58f), V(.32f, .69f, .58f) + Heading(i * 120) * .03f, .006f, 4);
        // Drawn outside BothSides, so the bag hangs on one side only, its inner edge touching the
        // desk's at x = .43.
        m.Paint(Crayon(number + 2)).Ball(V(.52f, .15f, .3f), V(.09f, .15f, .13f), 8, .6f);
    });

    /// <summary>Four shelves against a wall, filled by a function that models the thing at each numbered place.</summary>
    public static Prop Shelves(Action<MeshBuilder, int> fill) => new("Shelves", m =>
    {
        m.Paint(DarkWood).Box(V(0, .85f, -.05f), V(1.3f, 1.7f, .03f));
        m.BothSides(_ => m.Paint(Wood).Box(V(.65f, .86f, -.2f), V(.04f, 1.72f, .34f)));
        // Five boards make four shelves, so the top board gets nothing on it.
        for (int shelf = 0; shelf <= 4; shelf++)
        {
            m.Paint(Wood).Box(V(0, .06f + shelf * .41f, -.2f), V(1.3f, .04f, .34f));
            // Places count along each shelf, 0 to 27: shelf 2, position 3 is 17. The function
            // draws from the board's upper face and has .37 of height before the next board.
            // Places whose hash is .14 or less stay empty.
            for (int i = 0; i < 7 && shelf < 4; i++)
                using (m.At(V((i - 3) * .175f, .08f + shelf * .41f, -.24f)))
                    if (Hash(shelf, i) > .14f) fill(m, shelf * 7 + i);
        }
    });

    /// <summary>
    /// Centred on the origin, with the spine at -x. It leaves the cover's colour as the current
    /// paint.
    /// </summary>
    public static void Book(MeshBuilder m, Tint cover)
    {
        m.Paint(White).Box(default, V(.21f, .034f, .27f));
        m.Paint(cover).Box(V(-.108f, 0, 0), V(.01f, .048f, .285f));
        for (int side = -1; side <= 1; side += 2) m.Box(Up * side * .02f, V(.225f, .008f, .285f));
    }
}

/*
 * Assembles the school gym from its own apparatus and from props of Displays, Furnishings and
 * Grounds. Build creates the room, encloses it with Court as the floor's colouring, then hangs
 * things on walls and stands others on the floor. Positions are plain numbers that suit Size, so a
 * change of size means checking the placements and the court's lines.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The gym: a basketball court along z, with its apparatus round the walls.</summary>
internal static class Gymnasium
{
    public static readonly Vector3 Size = V(14, 5.6f, 13);

    /// <summary>A ball about its middle.</summary>
    public static readonly Prop Basketball = new("Basketball", m =>
    {
        m.Paint(0xf07a26, .25f).Ball(default, .15f, 14);
        // Three rings at right angles: two upright, a quarter turn apart, and one level. With
        // radius .148 and thickness .005 they stand .003 proud of the ball.
        for (int i = 0; i < 3; i++)
            using (m.At(default, i * 90, i < 2 ? 90 : 0)) m.Paint(0x3a2016).Hoop(default, .148f, .005f, 18);
    });

    private static readonly Prop Hoop = new("Hoop", m =>
    {
        m.Paint(Steel).Box(V(0, .3f, -.25f), V(.12f, .12f, .5f));
        m.Paint(Red).Box(V(0, .35f, -.5f), V(1.7f, 1.1f, .05f));
        // The red sheet lies over the white and a smaller white one over the red, which leaves a
        // red outline .05 wide.
        foreach (var (i, (width, height)) in new[] { (1.58f, .98f), (.62f, .46f), (.52f, .36f) }.Index())
            m.Paint(i == 1 ? Red : White, 0, .2f).Sheet(V(0, i == 0 ? .35f : .22f, -.53f - i * .004f), width, height);
        m.Paint(Orange, .5f).Hoop(Forward * -.8f, .25f, .018f, 16);
        // Integer division gives ten points on the rim, two cords each, turned 50 degrees either
        // way on the lower ring so that they cross. Cord 5 runs from 72 to 122 degrees.
        for (int i = 0; i < 20; i++)
            m.Paint(White).Rod(Forward * -.8f + Heading(i / 2 * 36) * .25f,
                V(0, -.42f, -.8f) + Heading(i / 2 * 36 + i % 2 * 100 - 50) * .15f, .006f, 4);
    });

    private static readonly Prop WallBars = new("Wall bars", m =>
    {
        for (int i = -1; i <= 1; i++) m.Paint(DarkWood).Box(V(i * .9f, 1.4f, -.1f), V(.07f, 2.8f, .16f));
        for (int i = 1; i < 13; i++) m.Paint(Wood, .3f).Rod(V(-.9f, i * .22f, -.13f), V(.9f, i * .22f, -.13f), .022f, 5);
    });

    private static readonly Prop VaultingBox = new("Vaulting box", m =>
    {
        for (int i = 0; i < 4; i++)
            m.Paint(Wood * (1 - i % 2 * .1f)).Box(Up * (.11f + i * .22f), V(1.4f - i * .06f, .21f, .75f - i * .08f), .015f);
        m.Paint(Red, .2f).Box(Up * .95f, V(1.24f, .16f, .52f), .06f);
    });

    private static readonly Prop Mats = new("Mats", m =>
    {
        // The remainder gives untidy turns of 0, 4, 8 and 3 degrees.
        for (int i = 0; i < 4; i++)
            using (m.At(Up * (.07f + i * .14f), i * 13 % 9)) m.Paint(Crayon(i + 1), .2f).Box(default, V(1.8f, .14f, 1.1f), .05f);
    });

    private static readonly Prop HulaHoops = new("Hula hoops", m =>
    {
        // The centre is one radius up, so the hoop touches the floor; 102 is upright plus a lean
        // of 12.
        for (int i = 0; i < 3; i++)
            using (m.At(V(i * .22f, .44f, -.14f - i * .04f), pitch: 102)) m.Paint(Crayon(i + 5), .5f).Hoop(default, .44f, .02f, 22);
    });

    private static readonly Prop Mural = new("Rainbow", m =>
    {
        Tint[] bands = [Red, Orange, Yellow, Green, Teal, Purple];
        // Band i spans i to i + 1 as v goes from 0 to 1, so its inner edge is the next band's
        // outer edge and no gap shows.
        foreach (var (i, colour) in bands.Index())
            m.Paint(colour, 0, .15f).Surface(28, 1, (u, v) =>
                V(CosD(u * 180) * (4.2f - (i + v) * .17f), 1.06f + SinD(u * 180) * (1.75f - (i + v) * .13f), -.01f), -Forward);
    })
    { CastsShadow = false };

    public static Prop Mat(int number) => new("Mat", m => m.Paint(Crayon(number), .15f).Box(default, V(1.15f, .04f, 1.15f), .015f));

    public static void Build(Scene scene)
    {
        Room room = Room.Alone(scene, "school gym", Size, 0xfbeccb, 0x3d8fe0);
        room.Enclose(Court, sill: 2.4f);
        // Both ends get the same hoop, bars and bunting; what differs is hung afterwards.
        foreach (Wall end in (Wall[])[Wall.Front, Wall.Back])
        {
            room.Hang(Hoop, end, 0, 2.7f);
            room.Hang(WallBars, end, -5.4f);
            room.Hang(WallBars, end, 5.4f);
            room.Hang(Displays.Bunting(Size.X, .4f), end, 0, 5.3f);
        }
        room.Hang(Mural, Wall.Front);
        room.Hang(Displays.Sign("GO VANDREL!", Red, .22f), Wall.Front, -3, 2.98f);
        room.Hang(Displays.Sign("KEEP MOVING", Green, .22f), Wall.Front, 3, 2.98f);
        room.Hang(Displays.Clock, Wall.Front, 5.4f, 3.4f);
        room.Hang(HulaHoops, Wall.Front, 1.6f);
        room.Hang(Furnishings.Door, Wall.Back, 2.8f);
        room.Stand(VaultingBox, 3.6f, 5.3f, -10);
        room.Stand(Mats, -3.2f, 5.6f, 4);
        // The side serves as the sign of each x and turns the bench by 90 degrees either way to
        // run along its wall.
        foreach (int side in (int[])[-1, 1])
        {
            room.Hang(Furnishings.Lockers, side < 0 ? Wall.Left : Wall.Right, side * 3.5f);
            room.Stand(Grounds.Bench, side * 6.3f, 3, side * 90);
            for (int i = 0; i < 4; i++) room.Stand(Grounds.Cone, side * 4.7f, i * 1.6f - 1);
        }
    }

    private static Tint Court(float x, float z)
    {
        // Taking the absolute value of z folds the court in half, so one basket and one key
        // describe both ends. The key's distance is negative inside, from |z| = 3.8 to the end
        // line at 6: the point (0, 5) gives -1 and turns red.
        float circle = Hypot(x, z), toBasket = Hypot(x, Abs(z) - 5.6f), key = Shapes.Box(V(x, Abs(z) - 4.9f), V(1.3f, 1.1f));
        Tint floor = Planks(x, z) * 1.06f;
        if (circle < 1.3f || key < 0) floor = Mix(floor, key < 0 ? Red : Blue, .7f);
        // A line appears where its distance is near zero. Passing 1 instead suppresses it, which
        // cuts the basket arc off at the end line and the halfway line at the sidelines.
        return floor.Lined(Shapes.Box(V(x, z), V(5.4f, 6)), .04f, White).Lined(circle - 1.3f, .04f, White).Lined(key, .04f, White)
            .Lined(Abs(z) < 6 ? toBasket - 3.2f : 1, .04f, White).Lined(Abs(x) < 5.4f ? z : 1, .04f, White);
    }
}

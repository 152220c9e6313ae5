/*
 * Lays out the school as seen from the road and the rooms behind its main door. Build places the
 * grounds and the front, then fills a second, hidden Scenery with the hall and the classroom and
 * returns its object, which the caller must show when the door opens. MainDoor makes the moving
 * door separately. Paving and Road are ground paints: given a point, they return its colour,
 * testing the special areas before falling back to plain slabs or tarmac.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The school from the road: the bus lane, the yard, the main door, and behind it the hall and a classroom.</summary>
internal static class Schoolyard
{
    public const float Lane = -18;

    /// <summary>
    /// The extra .2 is the thickness of the classroom's back wall, which is built outwards from the
    /// room and so fills z from 7 to 7.2, right behind the hall.
    /// </summary>
    public static readonly Vector3 ClassroomMiddle = Forward * (Schoolhouse.Depth + Classroom.Size.Z / 2 + .2f);

    private const float Radius = 42, Cell = 14;

    /// <summary>
    /// The yard runs to z = .2, where the floor of the hall takes over, so no strip of ground is
    /// left bare at the door.
    /// </summary>
    private static readonly Rect Yard = new(-17, -14, 34, 14.2f), Street = new(-40, -22.5f, 80, 8.5f), Built = new(-15, 0, 30, 17);
    private static readonly Tint Plaster = 0xfdf0c8, Dado = 0x3fb6a8;

    /// <summary>
    /// Returns the hall and the classroom, hidden: the front of the school hides them from everywhere outside, so they are
    /// shown when the main door opens, and drawn only from then on.
    /// </summary>
    public static SceneObject Build(Scene scene)
    {
        Scenery scenery = Grounds.Country(scene, "schoolyard", Radius, Grounds.Forenoon,
            (x, z) => Yard.Contains(V(x, z)) || Street.Contains(V(x, z)) || Built.Contains(V(x, z)));
        scenery.Cell = Cell;
        scenery.Patch(Yard, 0, Paving, 36);
        scenery.Patch(Street, 0, Road, 20);
        scenery.Place(Schoolhouse.Building);
        SceneObject indoors = scene.Create("Indoors").Hidden();
        // Baked on the same grid as the yard, so that its light is no sharper than that of the yard seen through the door.
        var inside = new Scenery(indoors, "schoolyard indoors", Grounds.Forenoon.ToSun, scenery.BakeRadius) { Cell = Cell };
        Hall(inside);
        // The room is given ClassroomMiddle as its middle, and Classroom.Board is relative to
        // that, hence the sum in the next placing.
        Classroom.Furnish(new(inside, Classroom.Size, Plaster, Dado, ClassroomMiddle), Red, doorway: true);
        inside.Place(Displays.Chalked("WELCOME!", "Eight classes are waiting.", "Which one will it be?"),
            ClassroomMiddle + Classroom.Board);
        scenery.Place(Grounds.Flagpole, V(-5.2f, 0, -4.2f));
        scenery.Place(Grounds.Swings, V(-11.5f, 0, -7), -15);
        scenery.Place(Grounds.Slide, V(12, 0, -6.5f), -20);
        foreach (int side in (int[])[-1, 1])
        {
            scenery.Place(Grounds.Bench, V(side * 4.6f, 0, -1.6f));
            scenery.Place(Furnishings.Plant, V(side * 1.8f, 0, -1), scale: 1.2f);
            scenery.Place(Displays.Bunting(11.4f, .42f), V(side * 9.2f, 3.7f, -.3f));
            for (int i = 0; i < 2; i++) scenery.Place(Grounds.FlowerBed, V(side * (7.8f + i * 4.8f), 0, -1.3f));
            // The railings start 4.5 from the middle on either side, leaving the way from the road
            // to the door open.
            for (int i = 0; i < 4; i++) scenery.Place(Grounds.Railing, V(side * (4.5f + i * 4), 0, -14));
            for (int i = 0; i < 4; i++)
                scenery.Place(Grounds.Tree(i + side + 1), V(side * (19.5f + i % 2 * 4), 0, i * 7 - 8), i * 70, 1.15f);
            scenery.Place(Grounds.Tree(side + 2), V(side * 10.5f, 0, 14));
        }
        return indoors;
    }

    /// <summary>The two leaves of the main door, which swing inwards once their animator is switched on.</summary>
    public static SceneObject MainDoor(Scene scene)
    {
        SceneObject door = scene.Create("MainDoor", Forward * -.3f);
        // A leaf reaches along +x from its hinge, so the right one starts at 180 to reach back to
        // the middle. Opposite turns of 95 then bring both round to +z.
        SceneObject[] leaves = door.Mechanism(1.1f, share =>
        [
            new(Right * -Room.DoorWidth / 2, Rotations.Yaw(Smooth(0, 1, share) * -95)),
            new(Right * Room.DoorWidth / 2, Rotations.Yaw(180 + Smooth(0, 1, share) * 95)),
        ]);
        foreach (SceneObject leaf in leaves) leaf.Wear(Schoolhouse.DoorLeaf);
        // Sits on the door and not on a leaf, so it stays across the doorway while the leaves
        // swing. It covers heights from 0 to 3.1.
        door.Add(new BoxCollider { Size = V(Room.DoorWidth, Room.DoorHeight + .4f, .3f), Centre = Up * (Room.DoorHeight / 2 + .2f) });
        return door;
    }

    private static void Hall(Scenery scenery)
    {
        // Enclose is not used, because both ends must stay open: one to the main door, the other
        // to the classroom. The floor is .1 wider than the hall on either side, so it runs under
        // the walls.
        const float Depth = Schoolhouse.Depth;
        var hall = new Room(scenery, V(Schoolhouse.HallWidth, Schoolhouse.HallHeight, Depth), Plaster, Dado, Forward * Depth / 2);
        scenery.Patch(new(-2.3f, .2f, 4.6f, Depth), 0, (x, z) => Tiles(x, z, .55f, White, 0x8fcbe8), 50);
        hall.Stand(hall.Ceiling, 0, 0);
        hall.Hang(Displays.Sign("CLASSROOM", Orange, .17f), Wall.Front, 0, 3.1f);
        foreach (Wall side in (Wall[])[Wall.Left, Wall.Right])
        {
            hall.Hang(hall.Masonry(Depth), side);
            hall.Hang(Furnishings.Lockers, side);
            hall.Hang(Displays.Paintings, side, 0, 2.7f);
        }
    }

    private static Tint Paving(float x, float z)
    {
        if (Abs(x) < 1.6f) return Tiles(x, z, .4f, 0xd9865c, 0xe59a6c).Lined(Abs(x) - 1.5f, .1f, White);
        Tint ground = Tiles(x, z, 1, 0xd8cdb4, 0xdfd5bf);
        // The distance to the edge of a play area, negative inside. Abs(x) gives one area on each
        // side, under the swings and the slide. The limit of .15 lets the white line keep its
        // outer half.
        float toPlay = Shapes.Box(V(Abs(x) - 11.6f, z + 7), V(4.2f, 3.2f), 2);
        if (toPlay < .15f) return (x < 0 ? Teal : Mix(Blue, White, .25f)).Lined(toPlay, .15f, White);

        // Hopscotch.
        int square = (int)Floor((z + 9.5f) / .7f);
        // Seven squares run from z = -9.5 in steps of .7. Numbers 2 and 5 are pairs: the .35 moves
        // the centre to 3.85 and, through Abs, to 4.55. For z = -8 the square is 2, with its
        // middle at -7.75.
        float toSquare = Shapes.Box(V(Abs(x - 4.2f) - (square % 3 == 2 ? .35f : 0), z + 9.15f - square * .7f), V(.33f, .33f));
        return square is >= 0 and < 7 && toSquare < 0 ? Crayon(square).Lined(toSquare, .04f, White) : ground;
    }

    private static Tint Road(float x, float z)
    {
        float across = Abs(z - Lane);
        if (across > 2.1f) return Tiles(x, z, .8f, 0xc9c6bd, 0xd2cfc6).Lined(across - 2.2f, .1f, 0xeeebe2);
        Tint tarmac = Mix(0x565b68, 0x646a76, Fractal(x, z));
        // The crossing is as wide as the path in the yard and in line with it. ToSeam is under .2
        // on both sides of each multiple of .8, so white bars of .4 alternate with gaps of .4.
        return Abs(x) < 1.6f && ToSeam(z, .8f) < .2f ? White : tarmac.Lined(across - 1.85f, .05f, Yellow);
    }
}

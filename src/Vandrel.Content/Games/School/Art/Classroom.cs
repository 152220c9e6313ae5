/*
 * Furnishes a school room from fixed positions: floor and walls first, then the front wall, the
 * desks, and both sides in mirrored pairs. Size, Board, BoardSize and Seats are shared with
 * callers, and Furnish uses them too, so the desks stand exactly where the seats are listed.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>A classroom: the board is on the wall at +z, and an aisle leads up to it between the desks.</summary>
internal static class Classroom
{
    /// <summary>
    /// Board is the middle of the board; its z of 4.5 is half the room's depth, which puts it on
    /// the front wall.
    /// </summary>
    public static readonly Vector3 Size = V(9.6f, 3.8f, 9), Board = V(0, 2.1f, 4.5f);
    public static readonly Vector2 BoardSize = V(4.6f, 1.7f);

    /// <summary>The chairs, from the front row on.</summary>
    public static readonly Vector3[] Seats =
        [.. new[] { 1.3f, -.3f, -1.9f }.SelectMany(z => new[] { -1, 1, -2.4f, 2.4f }.Select(x => V(x, 0, z)))];

    public static void Furnish(Room room, Tint rug, bool doorway = false)
    {
        // The pattern with var only names the distance to the rug's edge, which is negative
        // inside. Two stripes run .14 and .3 in from that edge, and planks lie everywhere else.
        room.Enclose((x, z) => Shapes.Box(V(x, z - 3.2f), V(1.9f, .8f), .5f) is var edge && edge < 0
            ? rug.Lined(edge + .14f, .04f, White).Lined(edge + .3f, .04f, Yellow) : Planks(x, z), doorway);
        room.Hang(Displays.Board(BoardSize.X, BoardSize.Y), Wall.Front, 0, Board.Y);
        room.Hang(Displays.Alphabet, Wall.Front, 0, 3.3f);
        room.Hang(Displays.WorldMap, Wall.Front, -3.6f, 2.45f);
        room.Hang(Displays.Planets, Wall.Front, 3.6f, 2.45f);
        room.Hang(Displays.Clock, Wall.Front, 3.6f, 3.3f);
        room.Hang(Furnishings.Bookcase, Wall.Front, 4);
        room.Stand(Furnishings.TeachersDesk, -3.5f, 2.9f, -12);
        room.Stand(Furnishings.Plant, -4.35f, 4.05f, scale: 1.2f);
        // Rows come front to back with the aisle seats first, so i = 4 is the seat at x -1 in the
        // second row.
        foreach (var (i, seat) in Seats.Index()) room.Stand(Furnishings.Desk(i * 3), seat.X, seat.Z);
        foreach (int side in (int[])[-1, 1])
        {
            room.Hang(Displays.Paintings, Wall.Back, side * 2.9f, 2.5f);
            room.Hang(Furnishings.Bookcase, Wall.Back, side * 3.6f);
            room.Stand(Furnishings.Plant, side * 2.3f, -4.05f);
            room.Stand(Displays.Bunting(Size.Z), side * 4.4f, 0, 90, 3.7f);
            for (int i = -1; i <= 1; i++) room.Stand(Furnishings.Plant, side * 4.7f, i * 2.7f + .4f, i * 70, 1.15f, .35f);
        }
        if (!doorway) room.Hang(Furnishings.Door, Wall.Back);
    }
}

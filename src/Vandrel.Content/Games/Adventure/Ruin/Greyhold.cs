namespace Vandrel.Content.Games.Adventure;

/// <summary>The plan of the ruin: level courts within walls, on a wooded hilltop. North is +z.</summary>
public static class Greyhold
{
    private const float Size = 192, DoorWidth = 6;

    /// <summary>Rectangles of x and z, measured to the middle of their walls.</summary>
    public static readonly Rect Forecourt = new(-15, -54, 30, 18), Court = new(-15, -36, 30, 42), Garden = new(-39, -30, 24, 30),
        Gallery = new(15, -30, 24, 30), Hall = new(-15, 6, 30, 36);

    public static readonly Rect[] Rooms = [Forecourt, Court, Garden, Gallery, Hall];

    public static readonly Vector3 Arrival = V(0, 0, -47), FrontDoor = V(0, 0, -36), GardenDoor = V(-15, 0, -21), GalleryDoor = V(15, 0, -21),
        Gate = V(0, 0, 6), Throne = V(0, 0, 30);

    public static readonly Vector3[] Doors = [FrontDoor, GardenDoor, GalleryDoor, Gate];

    /// <summary>The walls in lengths as long as a doorway, each with its middle and whether it runs north and south.</summary>
    public static readonly (Vector3 Middle, bool Northwards)[] Lengths = [.. Rooms.SelectMany(LengthsRound).Distinct()];

    public static readonly TerrainData Land = new(Size, 48, (x, z) => Smooth(8, 50, Outside(x, z)) * (2 + Noise(x * .04f + 3, z * .04f) * 16));

    /// <summary>The distance to the nearest room; negative within one.</summary>
    public static float Outside(float x, float z)
    {
        float nearest = float.MaxValue;
        foreach (Rect room in Rooms) nearest = Min(nearest, Shapes.Box(V(x, z) - room.Centre, room.Size / 2));
        return nearest;
    }

    /// <summary>Whether somebody may stand there: in a room and clear of its walls, or in a doorway.</summary>
    public static bool Holds(Vector3 place)
    {
        foreach (Vector3 door in Doors)
            if (Vector3.Distance(door, place.Flat()) < DoorWidth / 2) return true;
        return Outside(place.X, place.Z) < -.3f;
    }

    public static Tint Turf(float x, float z) => Mix(0x3d7538, 0x7f9f42, Smooth(.25f, .75f, Fractal(x * .18f, z * .18f)));

    /// <summary>From 0 where grass has taken over to 1 where the floor is still laid.</summary>
    public static float Paved(float x, float z)
    {
        if (Outside(x, z) > 1) return 0;
        float aisle = Min(Abs(x), Abs(z - GardenDoor.Z)), kept = Hall.Contains(V(x, z)) ? .3f : x < Court.X || z < Court.Y ? -.22f : .06f;
        return Smooth(.44f, .52f, Fractal(x * .22f + 5, z * .22f) + kept + Smooth(4, 2, aisle) * .5f);
    }

    public static Tint Soil(float x, float z) => Paved(x, z) is > 0 and var paved ? Mix(Turf(x, z), Paving.Flagstones(x, z), paved) : Turf(x, z);

    private static IEnumerable<(Vector3, bool)> LengthsRound(Rect room)
    {
        for (float x = room.X + DoorWidth / 2; x < room.X + room.Width; x += DoorWidth)
            foreach (float z in (float[])[room.Y, room.Y + room.Height]) yield return (V(x, 0, z), false);
        for (float z = room.Y + DoorWidth / 2; z < room.Y + room.Height; z += DoorWidth)
            foreach (float x in (float[])[room.X, room.X + room.Width]) yield return (V(x, 0, z), true);
    }
}

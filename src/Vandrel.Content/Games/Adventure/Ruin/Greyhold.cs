namespace Vandrel.Content.Games.Adventure;

/// <summary>The plan of the ruin: level courts within walls, in a hollow of wooded hills. North is +z.</summary>
public static class Greyhold
{
    public const float Size = 150, TerraceHeight = 3;

    /// <summary>Rectangles of x and z, measured to the middle of their walls.</summary>
    public static readonly Rect Forecourt = new(-15, -56, 30, 20), Court = new(-15, -36, 30, 42), Garden = new(-39, -30, 24, 30),
        Gallery = new(15, -30, 24, 30), Hall = new(-15, 6, 30, 34);

    public static readonly Rect[] Rooms = [Forecourt, Court, Garden, Gallery, Hall];

    public static readonly Vector3 Arrival = V(0, 0, -48), WayOut = V(-9, 0, -50), FrontDoor = V(0, 0, -36), GardenDoor = V(-15, 0, -21),
        GalleryDoor = V(15, 0, -21), Gate = V(0, 0, 6), Throne = V(0, 0, 29), WayHome = V(0, 0, 35), Pilgrim = V(3, 0, -42.5f);

    /// <summary>The ferry plies between the landing, at the top of the stairs, and the plinth of the second key.</summary>
    public static readonly Vector3 GardenKey = V(-33, 0, -6), StairsFoot = V(20, 0, -14), Landing = V(20, TerraceHeight, -5),
        Plinth = V(35.5f, TerraceHeight, -5);

    private static readonly Vector3[] Doors = [FrontDoor, GardenDoor, GalleryDoor, Gate];

    private static readonly Biome Highland = Biome.Meadow with
    {
        Name = "highland",
        Daylight = Daylight.Dusk with { SunYaw = -140, SunRise = 30 },
        Turf = (0x3d7538, 0x6f9a40, 0xb0a84a),
        Lushness = .6f,
        Petals = [0xffffff, 0x9f9bff],
        Flora = [new(Trees.Pines, 130, 1.1f, 1.8f), new([Trees.Maple], 8, 1.2f, 1.6f), new(Rocks.Mossy, 14, .8f, 2)],
    };

    public static readonly Landscape Land = new(Highland, Size)
    {
        Relief = (x, z) => Smooth(5, 30, Outside(x, z)) * (2 + Noise(x * .04f + 3, z * .04f) * 9),
        Rim = 2,
        IsPaved = (x, z) => Outside(x, z) < 2,
    };

    /// <summary>The distance to the nearest room; negative within one.</summary>
    public static float Outside(float x, float z)
    {
        float nearest = float.MaxValue;
        foreach (Rect room in Rooms) nearest = Min(nearest, Shapes.Box(V(x, z) - room.Centre, room.Size / 2));
        return nearest;
    }

    /// <summary>Whether somebody may stand there: in a room and clear of its walls, or in a doorway.</summary>
    public static bool Holds(Vector3 place) => IsOpen(place.X, place.Z, margin: .3f);

    /// <summary>From 0 where grass has taken over to 1 where the floor is still laid.</summary>
    public static float Paved(float x, float z)
    {
        float aisle = Min(Abs(x), Abs(z - GardenDoor.Z)), kept = z > Hall.Y ? .2f : x < Court.X || z < Court.Y ? -.2f : .03f;
        return Smooth(.44f, .5f, Fractal(x * .22f + 5, z * .22f) + kept + Smooth(4, 2, aisle) * .5f);
    }

    /// <summary>Flagstones and grass; in the hall also a worn carpet that leads to a ring of gold.</summary>
    public static Tint Floor(float x, float z)
    {
        Tint floor = Mix(Highland.TurfAt(x, z), Ruins.Flagstones(x, z), Paved(x, z));
        if (z < Hall.Y) return floor;
        Vector2 fromMiddle = V(x, z) - Hall.Centre;
        float ring = fromMiddle.Length() - 6, carpet = Max(Abs(x) - 1.6f, -ring), wear = Smooth(.75f, .6f, Fractal(x * .9f, z * .9f));
        floor = Mix(floor, floor.Times(0xb090c8), Smooth(.05f, -.05f, ring));
        floor = Mix(floor, (Tint)0x9c2434 * (.85f + Noise(x * 3, z * 3) * .25f), Smooth(.05f, -.05f, carpet) * wear);
        float spokes = Abs(Shapes.Around(fromMiddle, 8).X) + Max(ring + 1.1f, 0);
        float inlay = Min(Min(Abs(ring + .2f), Abs(ring + 1.1f)), Min(Abs(carpet + .22f), spokes));
        return Mix(floor, Materials.Gold, Smooth(.12f, .05f, inlay) * wear);
    }

    /// <summary>The ruin as the map shows it.</summary>
    public static Tint Chart(float x, float z) => IsOpen(x, z, margin: .8f) ? Mix(0x7ca458, 0xc4bba6, Paved(x, z) * .8f)
        : Outside(x, z) < .8f ? 0x3a3d48 : Mix(0x285238, 0x33633f, Noise(x * .6f, z * .6f));

    private static bool IsOpen(float x, float z, float margin)
    {
        foreach (Vector3 door in Doors)
            if (Hypot(x - door.X, z - door.Z) < Ruins.GateWidth / 2 + margin) return true;
        return Outside(x, z) < -margin;
    }
}

/*
 * Holds the ground plan that the other field code builds on: named places, the lake, and the
 * landscape with its relief, tracks and clearings. The At overloads turn a plan position into a
 * point on the ground, so props and people follow the relief when it changes. Holds and IsTreeless
 * answer questions about a spot from the same data, and Chart paints the map from it, with the
 * houses taken from Village.
 */
namespace Vandrel.Content.Games.Adventure;

/// <summary>The plan of the land round Willowmere, in x and z. North is +z.</summary>
public static class Vale
{
    public const float Size = 140, WaterLevel = -.45f;

    /// <summary>A fence and a wood ring the land at this distance from the origin.</summary>
    public const float Reach = 57;

    /// <summary>
    /// These points, the lake and the biomes stand above Land because static fields are set from
    /// top to bottom. Land reads them while it is made and would get default values if it came
    /// first.
    /// </summary>
    public static readonly Vector2 Arrival = V(0, -44), Square = V(0, -28), Crossroads = V(3, 8), Portal = V(5, 47), Mill = V(22, 30),
        SlimeMeadow = V(17, -3), WolfHollow = V(38, 14), CapGrove = V(-21, 34), GoblinCamp = V(-5, 27), Fold = V(33, -21), Shore = V(-13, -4);

    public static readonly Lake Mere = new(-31, 3, Radius: 15, Depth: 5.5f);

    public static readonly Biome Woods = Biome.Meadow with
    {
        Flora = [new(Trees.Oaks, 22, InGroves: true), new(Trees.Pines, 30, InGroves: true), new([Trees.Birch, Trees.Cherry, Trees.Maple], 18)],
    };

    // Thinner than the wild meadow, since the village and its people must be drawn too.
    private static readonly Biome Pasture = Biome.Meadow with
    {
        Lushness = .7f,
        Flora = [new(Plants.Bushes, 30), new(Rocks.Mossy, 30, .3f, 1.1f), new(Plants.Mushrooms, 25, InGroves: true)],
    };

    /// <summary>
    /// The relief adds broad and fine noise to a slope that rises by 3.2 between z 10 and z 50.
    /// This is why the clearings in the north, such as the mill and the portal, are levelled so
    /// much higher than the square.
    /// </summary>
    public static readonly Landscape Land = new(Pasture, Size)
    {
        Seed = 4,
        WaterLevel = WaterLevel,
        Relief = (x, z) => Noise(x * .05f + 3.3f, z * .05f + 7) * 2 + Noise(x * .17f, z * .17f) * .4f + Smooth(10, 50, z) * 3.2f,
        Lakes = [Mere],
        Tracks =
        [
            new(2.7f, V(0, -52), V(-.3f, -42), Square, V(1, -16), V(-1.5f, -4), Crossroads, V(8, 20), V(7.5f, 31), V(4.5f, 40), Portal),
            new(2.1f, Crossroads, V(13, 11), V(23, 10), V(32, 12)),
            new(2, V(0, -10), V(-6, -9), Shore, V(-17, -2)),
            new(2, Square, V(12, -28.5f), V(20, -26), V(26, -22)),
            new(1.8f, V(8, 21), V(14, 23), V(19, 27)),
        ],
        Clearings =
        [
            Level(SlimeMeadow, 8, .7f), Level(WolfHollow, 8, 1), Level(CapGrove, 6, 2.6f), Level(GoblinCamp, 6, 2.2f),
            Level(Crossroads, 5, 1.1f),
            Level(Mill, 5, 4.8f), Level(Portal, 7, 5), Level(Fold, 9, .5f), Level(Shore, 5, .3f), Level(V(0, -33), 21, .3f),
            Level(Square, 6.5f, .3f) with { Bare = true },
        ],
    };

    public static Vector3 At(float x, float z) => V(x, Land.HeightAt(x, z), z);
    public static Vector3 At(Vector2 place) => At(place.X, place.Y);
    /// <summary>
    /// The offset is added before the height is looked up, so the result stands on the ground at
    /// the shifted spot.
    /// </summary>
    public static Vector3 At(Vector2 place, float east, float north) => At(place + V(east, north));

    /// <summary>
    /// The limits are 58 from the origin, one past the fence, and a height of -.45 - 5.5 - 2 =
    /// -7.95, two below the lake's full depth.
    /// </summary>
    public static bool Holds(Vector3 place) => place.Flat().Length() < Reach + 1 && place.Y > WaterLevel - Mere.Depth - 2;

    /// <summary>
    /// Trees stand back from the ways and the fighting grounds, or their crowns would be between the camera and the player.
    /// </summary>
    public static bool IsTreeless(float x, float z) => Mere.Beyond(x, z) < 3
        || Array.Exists(Land.Tracks, track => track.Beyond(x, z) < 5)
        || Array.Exists(Land.Clearings, clearing => clearing.Beyond(x, z) < (clearing.Radius < 10 ? 7 : 0));

    /// <summary>The land as the map shows it.</summary>
    public static Tint Chart(float x, float z)
    {
        Tint ground = Mix(0x7cb350, 0x69a346, Smooth(.4f, .6f, Noise(x * .09f, z * .09f)));
        ground = Mix(ground, Mix(0x2f6b3c, 0x3d7d44, Noise(x * .6f, z * .6f)), Smooth(Reach - .4f, Reach, Hypot(x, z)));
        // Distances are negative inside a shape. The road starts as the square's circle of 6.5,
        // and each track then joins it through the minimum.
        float road = Hypot(x - Square.X, z - Square.Y) - 6.5f, lake = Mere.Beyond(x, z);
        foreach (Track track in Land.Tracks) road = Min(road, track.Beyond(x, z));
        // Taking 1 from the lake's distance paints a sandy rim one unit wide. Water is mixed in
        // last and covers the rest of that disc.
        ground = Mix(ground, 0xe3cb98, Smooth(.2f, -.2f, Min(road, lake - 1)));
        // The point is turned into the house's own axes, so a single box of half sizes 2.8 and 3.2
        // serves for all houses.
        foreach (var (_, at, facing) in Village.Houses)
            ground = Mix(ground, 0xb9563c, Smooth(.2f, -.2f, Shapes.Box(Shapes.Turned(V(x, z) - at, -facing), V(2.8f, 3.2f))));
        return Mix(ground, Mix(0x6cc8e8, 0x2a86cc, Smooth(0, -9, lake)), Smooth(.2f, -.2f, lake));
    }

    private static Clearing Level(Vector2 place, float radius, float height) => new(place.X, place.Y, radius, height);
}

namespace Vandrel.Content.Games.Adventure;

/// <summary>The lie of the land round Willowmere: a bowl of meadows with a lake, ringed by wooded banks. North is +z.</summary>
public static class Vale
{
    /// <summary>Everybody stays within this distance of the origin.</summary>
    public const float Reach = 58;

    /// <summary>Whatever is lower than this swims, so only the lake bed may be.</summary>
    public const float WaterLevel = -.7f;

    public const float LakeRadius = 15;
    private const float Size = 192, LakeDepth = 6.2f, SquareRadius = 7.5f;

    public static readonly Vector2 Square = V(0, -28), Lake = V(-31, 3), Crossroads = V(3, 8), Portal = V(5, 50), Mill = V(21, 30),
        SlimeMeadow = V(17, -2), WolfHollow = V(39, 15), CapGrove = V(-20, 35), ImpRidge = V(-3, 29), Fold = V(33, -19);

    private static readonly Vector2[][] Roads =
    [
        [V(0, -52), V(-.5f, -42), Square, V(1, -16), V(-1.5f, -4), Crossroads, V(8, 20), V(7, 32), V(3.5f, 42), Portal],
        [Crossroads, V(14, 11), V(24, 10), V(33, 13)],
        [V(0, -12), V(-8, -10), V(-15, -5), V(-19, -2)],
        [Square, V(12, -26), V(21, -22), V(26, -20)],
        [V(8, 22), V(14, 24), V(19, 27.5f)],
    ];

    /// <summary>Each road as the (x, z) pairs of a smooth line.</summary>
    private static readonly float[][] Tracks = [.. Roads.Select(Smoothed)];

    // Sampled, because every pixel of the ground asks for it.
    private static readonly TerrainData RoadDistances = new(Size, 256, (x, z) => Tracks.Min(track => Shapes.Stroke(V(x, z), 0, track)));

    public static readonly TerrainData Land = new(Size, 96, Height);

    public static Vector3 At(float x, float z) => V(x, Land.HeightAt(x, z), z);
    public static Vector3 At(Vector2 place) => At(place.X, place.Y);

    /// <summary>The way to the middle of the nearest road, or to the edge of the square.</summary>
    public static float FromRoad(float x, float z) => Min(RoadDistances.HeightAt(x, z), From(Square, x, z) - SquareRadius + 1.3f);

    public static float From(Vector2 place, float x, float z) => Hypot(x - place.X, z - place.Y);
    public static bool IsDry(float x, float z) => Land.HeightAt(x, z) > WaterLevel + .3f;

    public static Tint Turf(float x, float z) => Mix(Mix(0x428636, 0x76aa3e, Smooth(.2f, .7f, Fractal(x * .16f, z * .16f))), 0xa9bf48,
        Smooth(.55f, .85f, Fractal(x * .3f + 9, z * .3f)) * .6f);

    public static Tint Soil(float x, float z)
    {
        Tint turf = Mix(Turf(x, z), 0x35703c, Smooth(13, 5, From(CapGrove, x, z)) * .6f + Smooth(Reach, Reach + 14, Hypot(x, z)) * .3f);
        float road = FromRoad(x, z), shore = Land.HeightAt(x, z) - WaterLevel;
        if (road > 3 && shore > .7f) return turf;

        float ragged = Fractal(x * 2.2f, z * 2.2f) - .5f;
        road += ragged * .7f;
        Tint dirt = Mix(0xb8925f, 0xd3b27f, Fractal(x * 1.3f, z * .7f)) * (1 - .09f * Smooth(.3f, 0, Abs(road - .6f)));
        Tint ground = Mix(Mix(turf, 0x9aa548, Smooth(2.3f, 1.2f, road) * .55f), dirt, Smooth(1.5f, 1.3f, road));
        ground = Mix(ground, Paving.Cobbles(x, z), Smooth(SquareRadius - 1, SquareRadius - 1.5f, From(Square, x, z) + ragged * 1.4f));
        Tint bed = Mix(0xd2c08a, 0x4f8f86, Smooth(.4f, -4, shore)) * (1 + ragged * .15f);
        return Mix(ground, bed, Smooth(.45f, .3f, shore + ragged * .25f));
    }

    private static float Height(float x, float z)
    {
        float rolling = Noise(x * .05f + 3.3f, z * .05f + 7) * 2.4f + Noise(x * .17f, z * .17f) * .5f * Smooth(1.5f, 6, FromRoad(x, z));
        float height = Lerp(.3f, rolling + Smooth(10, 52, z) * 3.6f, Smooth(19, 32, From(Square, x, z)));
        height = Lerp(height, 5.2f, Smooth(15, 4.5f, From(Mill, x, z)));
        height = Lerp(height, 5.4f, Smooth(13, 6, From(Portal, x, z)));
        height = Lerp(height, .6f, Smooth(14, 8, From(Fold, x, z)));

        float outwards = Hypot(x, z);
        height += Smooth(Reach - 2, Reach + 7, outwards) * 3.5f + Smooth(Reach, 92, outwards) * Noise(x * .035f + 11, z * .035f) * 11;

        float fromLake = From(Lake, x, z) + (Noise(x * .13f + 4, z * .13f) - .5f) * 4;
        height = Lerp(height, WaterLevel + .4f, Smooth(LakeRadius + 11, LakeRadius, fromLake));
        return height - LakeDepth * Smooth(LakeRadius + 1, 3, fromLake);
    }

    private static float[] Smoothed(Vector2[] road)
    {
        Vector3[] points = [.. road.Select(point => V(point.X, 0, point.Y))];
        int steps = (points.Length - 1) * 4;
        return [.. Enumerable.Range(0, steps + 1).Select(i => Spline(points, i / (float)steps)).SelectMany(p => new[] { p.X, p.Z })];
    }
}

namespace Vandrel.Content.Games.School;

/// <summary>The school's colours and floors.</summary>
internal static class Paints
{
    public static readonly Tint Red = 0xe8503f, Orange = 0xf58a24, Yellow = 0xfac832, Green = 0x43b15c, Teal = 0x1fb0b0, Blue = 0x2f7fe0,
        Purple = 0x8d5bd6, Pink = 0xf277b0, White = 0xfaf7ee, Ink = 0x1d2b4a, Wood = 0xd9a25f, DarkWood = 0x9a6436, Steel = 0x9aa5b4,
        Brick = 0xc4583d, Glass = new(.55f, .82f, 1, .16f);

    private static readonly Tint[] Crayons = [Red, Yellow, Blue, Green, Orange, Purple, Teal, Pink];

    /// <summary>One of the bright colours; neighbouring numbers differ well.</summary>
    public static Tint Crayon(int number) => Crayons[number & 7];

    public static Tint Planks(float x, float z)
    {
        int row = (int)Floor(x / .22f);
        float along = z / 1.6f + Hash(row, 3), seam = Min(ToSeam(x, .22f), ToSeam(along, 1) * 1.6f);
        Tint plank = Mix(0xc98f52, 0xe2b274, Hash(row, (int)Floor(along))) * (.96f + .08f * Noise(x * 40, z * 2));
        return plank * Lerp(.8f, 1, Smooth(0, .014f, seam));
    }

    public static Tint Tiles(float x, float z, float side, Tint first, Tint second)
    {
        int column = (int)Floor(x / side), row = (int)Floor(z / side);
        float grout = Smooth(0, side * .035f, Min(ToSeam(x, side), ToSeam(z, side)));
        return ((column + row & 1) == 0 ? first : second) * (.97f + .05f * Hash(column, row)) * Lerp(.84f, 1, grout);
    }

    public static Tint Lawn(float x, float z) =>
        Mix(0x4f9a35, 0x7ab843, Fractal(x * .16f, z * .16f)) * (.95f + .1f * Fractal(x * 2, z * 2));

    /// <summary>Lays a painted line of this half width over a colour.</summary>
    public static Tint Lined(this Tint ground, float distance, float half, Tint paint) =>
        Mix(ground, paint, Smooth(half + .015f, half - .015f, Abs(distance)));

    /// <summary>The way to the nearest multiple of the spacing.</summary>
    public static float ToSeam(float at, float spacing) => Abs(at - Round(at / spacing) * spacing);

    /// <summary>A flat rectangle that is seen along +z.</summary>
    public static void Sheet(this MeshBuilder m, Vector3 at, float width, float height) => m.Card(-Forward,
        [at + V(-width, -height, 0) / 2, at + V(width, -height, 0) / 2, at + V(width, height, 0) / 2, at + V(-width, height, 0) / 2]);

    /// <summary>A flat disc that is seen along +z.</summary>
    public static void Spot(this MeshBuilder m, Vector3 at, float radius, int corners = 16) => m.Card(-Forward,
        [.. Enumerable.Range(0, corners).Select(i => at + V(SinD(i * 360f / corners), CosD(i * 360f / corners), 0) * radius)]);
}

/*
 * Computes a stone pattern's colour from x and z alone, so the same spot always looks the same.
 */
namespace Vandrel.Content.Games.Adventure;

/// <summary>Laid stone, as ground paint.</summary>
internal static class Paving
{
    public static Tint Cobbles(float x, float z) => Stones(x, z, .85f, 0xb5ab98, 0xd6cab0, 0x9a8663);
    public static Tint Flagstones(float x, float z) => Stones(x, z, 1.6f, 0x8f8c88, 0xb8b0a0, 0x5f6a48);

    /// <summary>Staggered rows of rounded stones, each of its own shade.</summary>
    private static Tint Stones(float x, float z, float size, Tint dark, Tint light, Tint joint)
    {
        // Rows are one size deep and stones 1.25 sizes long. Noise bends the rows, and a hash
        // shifts each one so that joints don't line up.
        float v = z / size + (Noise(x * .9f, z * .9f) - .5f) * .16f, row = Floor(v), u = x / size / 1.25f + Hash((int)row, 5), column = Floor(u);
        float edge = Shapes.Box(V(u - column - .5f, v - row - .5f), V(.48f, .47f), .18f) * size;
        return Mix(Mix(dark, light, Hash((int)column, (int)row)), joint, Smooth(-.1f, .03f, edge));
    }
}

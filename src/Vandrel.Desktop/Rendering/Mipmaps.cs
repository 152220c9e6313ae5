using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Rendering;

/// <summary>
/// The smaller copies of a map that the card reads from afar. The software renderer makes them at a millisecond a map on the
/// main thread, which a scene of a few hundred ground maps would wait for; here they are made where the map is painted.
/// </summary>
internal static class Mipmaps
{
    private const int WorthSharingOut = 65_536;

    /// <summary>
    /// The same bitmap with each half-sized copy after its pixels, down to one pixel: what <see cref="Texture"/> sends to the
    /// card as it is.
    /// </summary>
    public static Bitmap Under(Bitmap bitmap)
    {
        int levels = Levels(bitmap.Width, bitmap.Height), length = 0;
        for (int level = 0, width = bitmap.Width, height = bitmap.Height; level < levels; level++, (width, height) = Half(width, height))
            length += width * height;
        var pixels = GC.AllocateUninitializedArray<Rgba>(length);
        bitmap.Pixels.CopyTo(pixels, 0);
        for (int level = 1, width = bitmap.Width, height = bitmap.Height, from = 0; level < levels; level++)
        {
            int to = from + width * height;
            Shrink(pixels.AsMemory(from, width * height), width, height, pixels.AsMemory(to));
            (width, height) = Half(width, height);
            from = to;
        }
        return bitmap with { Pixels = pixels };
    }

    /// <summary>Whether the bitmap carries its smaller copies.</summary>
    public static bool Carried(Bitmap bitmap) => bitmap.Pixels.Length > bitmap.Width * bitmap.Height;

    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    private static (int Width, int Height) Half(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>Each pixel of the half-sized copy is the mean of the four it covers; an odd last row or column is left out.</summary>
    private static void Shrink(Memory<Rgba> large, int width, int height, Memory<Rgba> small)
    {
        var (halfWidth, halfHeight) = Half(width, height);
        int right = width > 1 ? 1 : 0, down = height > 1 ? width : 0;
        Parallel.For(0, halfHeight, new() { MaxDegreeOfParallelism = halfWidth * halfHeight < WorthSharingOut ? 1 : -1 }, y =>
        {
            ReadOnlySpan<byte> source = MemoryMarshal.AsBytes(large.Span);
            Span<byte> row = MemoryMarshal.AsBytes(small.Span.Slice(y * halfWidth, halfWidth));
            for (int x = 0; x < halfWidth; x++)
            {
                int corner = (y * 2 * width + x * 2) * 4, across = corner + right * 4, below = corner + down * 4, far = below + right * 4;
                for (int channel = 0; channel < 4; channel++)
                    row[x * 4 + channel] = (byte)((source[corner + channel] + source[across + channel] + source[below + channel]
                        + source[far + channel] + 2) >> 2);
            }
        });
    }
}

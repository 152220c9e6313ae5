/*
 * Checks that Mipmaps.Under stores a bitmap and its successive halvings in one pixel array, while
 * width and height remain those of the full size.
 */
using Vandrel.Desktop.Rendering;

namespace Vandrel.Tests.Desktop;

public class MipmapTests
{
    /// <summary>
    /// Sides halve rounding down, but not below 1: 5 × 3 has 15 pixels, then 2 × 1, then 1 × 1.
    /// </summary>
    [Theory]
    [InlineData(4, 4, new[] { 16, 4, 1 })]
    [InlineData(5, 3, new[] { 15, 2, 1 })]
    [InlineData(1, 4, new[] { 4, 2, 1 })]
    [InlineData(1, 1, new[] { 1 })]
    public void A_map_carries_every_halving_down_to_one_pixel(int width, int height, int[] sizes)
    {
        Bitmap map = Mipmaps.Under(new Bitmap(width, height));

        Assert.Equal(sizes.Length, Mipmaps.Levels(width, height));
        Assert.Equal(sizes.Sum(), map.Pixels.Length);
        Assert.Equal(sizes.Length > 1, Mipmaps.Carried(map));
        Assert.Equal((width, height), (map.Width, map.Height));
    }

    [Fact]
    public void Each_smaller_pixel_is_the_rounded_mean_of_the_four_it_covers_and_an_odd_edge_is_left_out()
    {
        // 3 × 2: the third column has no partner at the next size.
        Rgba[] pixels = [new(0, 10, 255, 1), new(3, 20, 255, 2), new(200, 200, 200, 200), new(1, 30, 255, 3), new(0, 40, 254, 4),
            new(200, 200, 200, 200)];

        Bitmap map = Mipmaps.Under(new Bitmap(3, 2, [.. pixels]));

        Assert.Equal(pixels, map.Pixels[..6]);
        // Index 6 follows the six full-size pixels. Blue is 1019 / 4 = 254.75, so 255; alpha is 10
        // / 4 = 2.5, and the half goes up to 3.
        Assert.Equal(new Rgba(1, 25, 255, 3), map.Pixels[6]);
    }
}

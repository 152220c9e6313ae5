namespace Vandrel.Content.Art;

/// <summary>A tile of noise: red roughens the ground, green ripples the water.</summary>
public static class Grain
{
    public static Bitmap Paint() => Bitmap.Paint(256, 256, (u, v) =>
    {
        float swell = Noise(u * 32, v * 32, 31);
        return new(Noise(u * 256, v * 128, 127) * .45f + Noise(u * 128, v * 64, 63) * .35f + swell * .2f, swell, 0);
    });
}

namespace Vandrel.Platform.Drawing;

/// <summary>An sRGB colour with its opacity. It can be written as 0xRRGGBB.</summary>
public readonly record struct Tint(float R, float G, float B, float A = 1)
{
    public static Tint White => new(1, 1, 1);
    public static Tint Black => new(0, 0, 0);
    public static Tint Clear => default;

    public Vector3 Rgb => new(R, G, B);
    public Rgba Bytes => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public static implicit operator Tint(int hex) => new((hex >> 16 & 255) / 255f, (hex >> 8 & 255) / 255f, (hex & 255) / 255f);

    /// <summary>Brighter or darker, at the same opacity.</summary>
    public static Tint operator *(Tint c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public Tint Times(Tint other) => new(R * other.R, G * other.G, B * other.B, A * other.A);
    public Tint Faded(float opacity) => this with { A = A * opacity };

    /// <summary>This colour laid over another.</summary>
    public Tint Over(Tint below)
    {
        float alpha = A + below.A * (1 - A);
        return Mix(below, this, alpha > 0 ? A / alpha : 1) with { A = alpha };
    }

    // Each of the pair names the other, so neither may list its members for a log.
    public override string ToString() => FormattableString.Invariant($"Tint({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}

public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public Tint Tint => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}{A:x2}";
}

namespace Vandrel.Content.Art;

/// <summary>The frames, curves and noise that models and pictures are made with.</summary>
public static class ArtMaths
{
    public static float SignedPow(float x, float power) => Abs(x) < 1e-5f ? 0 : CopySign(Pow(Abs(x), power), x);
    public static float Range(this Random random, float low, float high) => Lerp(low, high, random.NextSingle());
    public static Tint Pick(this Random random, params ReadOnlySpan<int> colours) => colours[random.Next(colours.Length)];
    public static Vector3 Direction(this Random r) => Heading(r.Range(0, 360), Asin(r.Range(-1, 1)) * 180 / PI);

    /// <summary>Positive yaw turns right, positive pitch leans forward, positive roll leans left.</summary>
    public static Matrix4x4 Place(Vector3 at, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(Rad(yaw), Rad(pitch), Rad(roll)) * Matrix4x4.CreateTranslation(at);

    /// <summary>A frame whose y axis is <paramref name="up"/> and whose z axis is as near <paramref name="front"/> as it can be.</summary>
    public static Matrix4x4 Aim(Vector3 at, Vector3 up, Vector3 front)
    {
        Vector3 y = Unit(up), x = Unit(Vector3.Cross(y, front + V(1e-4f, 2e-4f, 3e-4f))), z = Vector3.Cross(x, y);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, at.X, at.Y, at.Z, 1);
    }

    public static Matrix4x4 Mirror(int side) => Matrix4x4.CreateScale(side, 1, 1);

    /// <summary>A Catmull-Rom curve through the points, for t from 0 to 1.</summary>
    public static Vector3 Spline(ReadOnlySpan<Vector3> points, float t)
    {
        int last = points.Length - 1, i = Math.Min((int)(Sat(t) * last), last - 1);
        float f = Sat(t) * last - i;
        Vector3 b = points[i], c = points[i + 1], a = i > 0 ? points[i - 1] : 2 * b - c, d = i + 2 <= last ? points[i + 2] : 2 * c - b;
        return b + .5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }

    /// <summary>Linear interpolation through evenly spaced values, for t from 0 to 1.</summary>
    public static float Ramp(float t, params ReadOnlySpan<float> values)
    {
        if (values.Length == 1) return values[0];
        float x = Sat(t) * (values.Length - 1);
        int i = Math.Min((int)x, values.Length - 2);
        return Lerp(values[i], values[i + 1], x - i);
    }

    public static float Hash(int x, int y)
    {
        uint h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 12) * 0x297A2D39u;
        return (h >> 8) / 16777216f;
    }

    /// <summary>Smooth value noise from 0 to 1, tiling every (wrap + 1) cells when wrap is a bit mask.</summary>
    public static float Noise(float x, float y, int wrap = -1)
    {
        int i = (int)Floor(x), j = (int)Floor(y), i1 = i + 1 & wrap, j1 = j + 1 & wrap;
        float u = Smooth(0, 1, x - i), v = Smooth(0, 1, y - j);
        return Lerp(Lerp(Hash(i & wrap, j & wrap), Hash(i1, j & wrap), u), Lerp(Hash(i & wrap, j1), Hash(i1, j1), u), v);
    }

    public static float Fractal(float x, float y) =>
        Noise(x, y) * .55f + Noise(x * 1.7f + y * 1.2f + 9, y * 1.7f - x * 1.2f) * .3f + Noise(x * 4.3f - y, y * 4.3f + x + 5) * .15f;
}

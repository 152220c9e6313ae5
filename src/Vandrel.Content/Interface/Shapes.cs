namespace Vandrel.Content.Interface;

/// <summary>Distances from a point to the outlines of flat shapes, negative inside. Min joins shapes; Max with a negative cuts.</summary>
public static class Shapes
{
    public static float Disc(Vector2 p, float x, float y, float radius) => (p - V(x, y)).Length() - radius;
    public static float Ring(Vector2 p, float x, float y, float radius, float width) => Abs(Disc(p, x, y, radius)) - width / 2;

    public static float Box(Vector2 p, Vector2 half, float radius = 0)
    {
        Vector2 q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, default).Length() + Min(Max(q.X, q.Y), 0) - radius;
    }

    /// <summary>A round-ended line through (x, y) pairs.</summary>
    public static float Stroke(Vector2 p, float width, params ReadOnlySpan<float> pairs)
    {
        float nearest = float.MaxValue;
        for (int i = 2; i < pairs.Length; i += 2)
            nearest = Min(nearest, ToSegment(p, V(pairs[i - 2], pairs[i - 1]), V(pairs[i], pairs[i + 1])));
        return nearest - width / 2;
    }

    /// <summary>The area within (x, y) pairs.</summary>
    public static float Polygon(Vector2 p, params ReadOnlySpan<float> pairs)
    {
        float nearest = float.MaxValue, sign = 1;
        for (int i = 0, last = pairs.Length - 2; i < pairs.Length; last = i, i += 2)
        {
            Vector2 a = V(pairs[last], pairs[last + 1]), b = V(pairs[i], pairs[i + 1]);
            nearest = Min(nearest, ToSegment(p, a, b));
            if (a.Y > p.Y != b.Y > p.Y && p.X < Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y))) sign = -sign;
        }
        return nearest * sign;
    }

    /// <summary>The point as a shape sees it that is turned clockwise.</summary>
    public static Vector2 Turned(Vector2 p, float degrees) => Vector2.Transform(p, Matrix3x2.CreateRotation(Rad(-degrees)));

    /// <summary>The point as a shape on the upward axis sees it that is repeated so many times round the middle.</summary>
    public static Vector2 Around(Vector2 p, int count) => Turned(p, Round(Atan2(p.X, -p.Y) / Tau * count) * 360 / count);

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b) =>
        (p - a - (b - a) * Sat(Vector2.Dot(p - a, b - a) / ((b - a).LengthSquared() + 1e-9f))).Length();
}

namespace Vandrel.Content.Art;

/// <summary>A round place that is level at its height and free of trees and rocks. Bare, it is trodden like a track.</summary>
public sealed record Clearing(float X, float Z, float Radius, float Height = 0, bool Bare = false)
{
    public float Beyond(float x, float z) => Hypot(x - X, z - Z) - Radius;
}

/// <summary>A hollow with a ragged shore, filled to the landscape's water level.</summary>
public sealed record Lake(float X, float Z, float Radius, float Depth = 4)
{
    public float Beyond(float x, float z) => Hypot(x - X, z - Z) - Radius + (Noise(x * .16f + 4, z * .16f) - .5f) * Min(Radius * .3f, 4);
}

/// <summary>A path that curves through points of x and z.</summary>
public sealed class Track
{
    private const int StepsToAPoint = 4;

    // No feature of the ground depends on a track that is farther off than this.
    private const float Influence = 10;

    private readonly Vector2[] steps;
    private readonly float halfWidth;
    private readonly Rect near;

    public Track(float width, params Vector2[] points)
    {
        Vector3[] curve = [.. points.Select(point => new Vector3(point, 0))];
        int count = (points.Length - 1) * StepsToAPoint;
        steps = [.. Enumerable.Range(0, count + 1).Select(i => Spline(curve, i / (float)count).AsVector2())];
        halfWidth = width / 2;
        Vector2 low = steps.Aggregate(Vector2.Min), size = steps.Aggregate(Vector2.Max) - low;
        near = new Rect(low.X, low.Y, size.X, size.Y).Inset(-Influence - halfWidth, -Influence - halfWidth);
    }

    /// <summary>Metres beyond its edge; negative on it.</summary>
    public float Beyond(float x, float z)
    {
        Vector2 point = V(x, z);
        if (!near.Contains(point)) return Influence;
        float least = float.MaxValue;
        for (int i = 1; i < steps.Length; i++)
        {
            Vector2 along = steps[i] - steps[i - 1], to = point - steps[i - 1];
            least = Min(least, (to - along * Sat(Vector2.Dot(to, along) / Max(along.LengthSquared(), 1e-6f))).LengthSquared());
        }
        return Min(Sqrt(least) - halfWidth, Influence);
    }
}

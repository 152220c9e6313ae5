namespace Vandrel.Platform.Drawing;

/// <summary>A ribbon through points of the world. Its picture runs across it, from left to right.</summary>
public class Line : Ornament
{
    public List<Vector3> Points { get; } = [];
    public (float Start, float End) Width { get; set; } = (.1f, .1f);
    public (Tint Start, Tint End) Colour { get; set; } = (Tint.White, Tint.White);

    public override void AddQuads(List<Quad> quads, SceneObject eye)
    {
        float Along(int i) => i / (Points.Count - 1f);
        Tint Shade(int i) => Mix(Colour.Start, Colour.End, Along(i));
        Vector3 Side(int i) =>
            Vector3.Cross(Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)], eye.Position - Points[i])
            .Normalised() * Lerp(Width.Start, Width.End, Along(i)) / 2;
        for (int i = 1; i < Points.Count; i++)
        {
            Vector3 from = Points[i - 1], to = Points[i], before = Side(i - 1), after = Side(i);
            quads.Add(new(from - before, from + before, to + after, to - after, Shade(i - 1), Shade(i)));
        }
    }
}

/// <summary>A ribbon that starts at its object and follows where that has been.</summary>
public sealed class Trail : Line
{
    private const float LongestStride = 4;

    private readonly List<float> times = [];

    public float Seconds { get; set; } = .3f;

    /// <summary>While off, what has been drawn fades away and nothing is added.</summary>
    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected internal override void OnLateFrame()
    {
        if (!App.HasWindow || Clock.Delta == 0) return;
        if (Emitting)
        {
            if (Points.Count > 0 && Vector3.Distance(Points[0], Self.Position) > LongestStride) Clear();
            Points.Insert(0, Self.Position);
            times.Insert(0, Clock.Time);
        }
        while (times.Count > 0 && times[^1] < Clock.Time - Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }
}

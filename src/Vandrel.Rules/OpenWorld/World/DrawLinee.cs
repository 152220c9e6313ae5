namespace Vandrel.Rules.OpenWorld;

/// <summary>A line drawn with the pointer in the plane z = 0. It turns red and ends when it crosses itself.</summary>
public sealed class DrawLinee : Behaviour
{
    private static readonly Tint Green = 0x00ff00, Red = 0xff0000;

    public readonly record struct myLine(Vector3 StartPoint, Vector3 EndPoint);

    public Line line { get; private set; } = null!;
    public bool isMousePressed { get; private set; }
    public List<Vector3> pointsList => line.Points;
    public Vector3 mousePos { get; private set; }

    public bool checkPoints(Vector3 pointA, Vector3 pointB) => pointA.X == pointB.X && pointA.Y == pointB.Y;

    /// <summary>Segments are short, so their bounding boxes stand for them. Two that share an end do not cross.</summary>
    public bool isLinesIntersect(myLine L1, myLine L2)
    {
        var ((a, b), (c, d)) = (L1, L2);
        if (checkPoints(a, c) || checkPoints(a, d) || checkPoints(b, c) || checkPoints(b, d)) return false;
        Vector3 overlap = Vector3.Min(Vector3.Max(a, b), Vector3.Max(c, d)) - Vector3.Max(Vector3.Min(a, b), Vector3.Min(c, d));
        return overlap is { X: >= 0, Y: >= 0 };
    }

    public bool isLineCollide()
    {
        for (int k = 1; k < pointsList.Count - 1; k++)
            if (isLinesIntersect(new(pointsList[k - 1], pointsList[k]), new(pointsList[^2], pointsList[^1]))) return true;
        return false;
    }

    protected override void OnWake() => line = Self.Add(new Line { Glows = true, Colour = (Green, Green) });

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Mouse0))
        {
            (isMousePressed, line.Colour) = (true, (Green, Green));
            pointsList.Clear();
        }
        isMousePressed &= Input.Held(Key.Mouse0);
        if (!isMousePressed || Camera.Showing(Scene) is not { } camera) return;
        mousePos = camera.ToWorld(Input.Pointer, MathF.Abs(camera.Self.Position.Z)) with { Z = 0 };
        if (pointsList.Contains(mousePos)) return;
        pointsList.Add(mousePos);
        if (isLineCollide()) (isMousePressed, line.Colour) = (false, (Red, Red));
    }
}

/// <summary>Holds objects, and does nothing with them.</summary>
public sealed class DrawLine : Component
{
    public SceneObject[] Objects { get; set; } = [];
}

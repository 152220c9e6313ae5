/*
 * Draws the follow window, and the camera limits if they are on, with line components that are
 * reused from frame to frame. DrawDebugBox empties the lines, then Outline and Draw take them
 * again in order.
 */
namespace Vandrel.Rules.OpenWorld;

public sealed partial class WindowFollowCamera
{
    private const float CrossArm = .1f;

    private static readonly Tint Free = 0x00ff00, Stopped = 0xff0000, Limit = 0x00ffff;

    private readonly List<Line> debugLines = [];
    private int linesDrawn;

    /// <summary>An aid for laying out a course: shows the window and the limits in the plane z = 0.</summary>
    public bool showDebugBoxes { get; set; }

    public void DrawDebugBox()
    {
        // Emptying all of them first makes the limit lines vanish once the limits are switched
        // off.
        foreach (Line line in debugLines) line.Points.Clear();
        linesDrawn = 0;
        Vector2 at = Self.Position.AsVector2();
        Tint Edge(bool reached) => !activeTracking || (limitCameraMovement && reached) ? Stopped : Free;
        windowRect = WindowAbout(Self.Position);
        // Edges go bottom, right, top, left, matching the corners in Outline.
        Outline(windowRect, Edge(at.Y <= limitBottom), Edge(at.X >= limitRight), Edge(at.Y >= limitTop), Edge(at.X <= limitLeft));
        if (!limitCameraMovement) return;
        Tint bounds = activeTracking ? Limit : Stopped;
        Outline(new(limitLeft, limitBottom, limitRight - limitLeft, limitTop - limitBottom), bounds, bounds, bounds, bounds);
        Draw(at + V(-CrossArm, CrossArm), at + V(CrossArm, -CrossArm), Limit);
        Draw(at - V(CrossArm, CrossArm), at + V(CrossArm, CrossArm), Limit);
    }

    private void Outline(Rect box, params ReadOnlySpan<Tint> edges)
    {
        // The first corner is repeated so that the fourth edge can close the box.
        ReadOnlySpan<Vector2> corners = [V(0, 0), V(1, 0), V(1, 1), V(0, 1), V(0, 0)];
        for (int i = 0; i < edges.Length; i++) Draw(box.Corner + box.Size * corners[i], box.Corner + box.Size * corners[i + 1], edges[i]);
    }

    private void Draw(Vector2 from, Vector2 to, Tint colour)
    {
        // The pool grows only when its lines are used up, to ten at most: four per box and two for
        // the cross.
        if (linesDrawn == debugLines.Count) debugLines.Add(Self.Add<Line>());
        Line line = debugLines[linesDrawn++];
        line.Points.AddRange(new Vector3(from, 0), new Vector3(to, 0));
        line.Colour = (colour, colour);
    }
}

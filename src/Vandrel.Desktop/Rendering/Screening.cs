using System.Runtime.CompilerServices;
using Vandrel.Content.Art;

namespace Vandrel.Desktop.Rendering;

/// <summary>
/// The outlines in the picture of the houses in view, each with the depth of its farthest corner. A piece whose box lies wholly
/// within one of them and wholly beyond that depth is hidden by the house from every point of the picture, and is left out. It is
/// worked out afresh in each frame, so that nothing stays hidden that a turn of the camera shows.
/// </summary>
internal sealed class Screening
{
    // A box's corners are a hair inside an outline before they count as covered, so that no pixel at its edge is lost.
    private const float Margin = 1e-4f;

    // The walls and roof lie a little outside what they fill, and must be wholly beyond the camera's near plane, or its cut would
    // open the house.
    private const float BeyondTheNearPlane = 1;

    private readonly List<Outline> outlines = [];

    // For each scenery on the card, and each of its houses, the pieces whose boxes hold the house's middle.
    private readonly ConditionalWeakTable<GpuModel, GpuPiece[][]> holders = [];

    /// <summary>The houses of the sceneries in view, while they are drawn from their whole shapes.</summary>
    public void Gather(in View view, Wardrobe wardrobe, float detail)
    {
        outlines.Clear();
        if (view.Camera.Orthographic) return;
        foreach (ModelView model in view.List.Models)
        {
            if ((model.Self.Layer & view.Camera.Sees) == 0 || model.Self.Find<Walls>() is not { } walls
                || wardrobe[model.Model] is not { } made) continue;
            Matrix4x4 frame = model.Self.Matrix;
            float whole = walls.WholeWithin(detail);
            GpuPiece[][] holding = HoldersOf(made, walls);
            for (int i = 0; i < walls.Solids.Count; i++)
                if (IsDrawnWhole(holding[i], view, frame, whole)) Add(view.Lens, frame, walls.Solids[i], view.Camera.Near);
        }
    }

    /// <summary>Takes a house, placed by a frame, that is drawn whole by a lens that leaves out what is nearer than so far.</summary>
    public void Add(in Lens lens, in Matrix4x4 frame, Wall wall, float near)
    {
        if (Outline.Of(lens, frame, wall, near + BeyondTheNearPlane) is { } outline) outlines.Add(outline);
    }

    /// <summary>Whether a box, turned, scaled and moved by a frame, is hidden behind a house.</summary>
    public bool Hides(in Lens lens, in Matrix4x4 frame, Vector3 centre, Vector3 halfSize)
    {
        if (outlines.Count == 0) return false;
        Span<Vector3> corners = stackalloc Vector3[8];
        float nearest = float.MaxValue;
        for (int i = 0; i < 8; i++)
        {
            corners[i] = lens.OnScreen(Vector3.Transform(centre + halfSize * Outline.Corner(i), frame));
            nearest = Min(nearest, corners[i].Z);
        }
        foreach (Outline outline in outlines)
            if (nearest > outline.Farthest && outline.Covers(corners)) return true;
        return false;
    }

    /// <summary>
    /// Whether the pieces that hold a house's middle in what is drawn now all keep their whole shapes, so that it fills all that its
    /// corners hold.
    /// </summary>
    private static bool IsDrawnWhole(GpuPiece[] holding, in View view, in Matrix4x4 frame, float whole)
    {
        bool drawn = false;
        foreach (GpuPiece piece in holding)
        {
            Piece about = piece.Piece;
            float seen = Vector3.Distance(Vector3.Transform(about.Middle ?? piece.Centre, frame), view.Camera.Self.Position) * view.Zoom;
            if (seen < about.Seen.From || seen >= about.Seen.To) continue;
            if (about.Seen.From >= whole) return false;
            drawn = true;
        }
        return drawn;
    }

    private GpuPiece[][] HoldersOf(GpuModel made, Walls walls) =>
        holders.TryGetValue(made, out GpuPiece[][]? known) && known.Length == walls.Solids.Count ? known : FindHolders(made, walls);

    // Apart, since a method that builds a closure makes it on every call, also on one that returns before it is used.
    private GpuPiece[][] FindHolders(GpuModel made, Walls walls)
    {
        GpuPiece[][] found = [.. walls.Solids.Select(wall => made.Pieces.Where(piece => Within(wall.Middle - piece.Centre, piece.HalfSize))
            .ToArray())];
        holders.AddOrUpdate(made, found);
        return found;
    }

    private static bool Within(Vector3 away, Vector3 halfSize) =>
        Abs(away.X) <= halfSize.X && Abs(away.Y) <= halfSize.Y && Abs(away.Z) <= halfSize.Z;

    /// <summary>The convex outline of a house's corners in the picture, in the lens's x and y from -1 to 1.</summary>
    private readonly struct Outline
    {
        private const int MostCorners = 12;

        private readonly Points points;
        private readonly int count;

        private Outline(ReadOnlySpan<Vector2> hull, float farthest)
        {
            hull.CopyTo(points);
            count = hull.Length;
            (Low, High, Farthest) = (new(float.MaxValue), new(float.MinValue), farthest);
            foreach (Vector2 point in hull) (Low, High) = (Vector2.Min(Low, point), Vector2.Max(High, point));
        }

        /// <summary>The distance along the camera's axis of the house's farthest corner.</summary>
        public float Farthest { get; }

        private Vector2 Low { get; }
        private Vector2 High { get; }

        public static Vector3 Corner(int i) => new((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2) * 2 - 1);

        /// <summary>None if a corner is nearer than so far along the camera's axis, or behind it, where the outline would be none.</summary>
        public static Outline? Of(in Lens lens, in Matrix4x4 frame, Wall wall, float nearest)
        {
            Span<Vector2> corners = stackalloc Vector2[wall.Corners.Length];
            float farthest = 0;
            for (int i = 0; i < corners.Length; i++)
            {
                Vector3 point = lens.OnScreen(Vector3.Transform(wall.Corners[i], frame));
                if (point.Z < nearest) return null;
                (corners[i], farthest) = (new(point.X, point.Y), Max(farthest, point.Z));
            }
            ReadOnlySpan<Vector2> hull = Hull(corners);
            return hull.Length is < 3 or > MostCorners ? null : new(hull, farthest);
        }

        /// <summary>Whether every corner lies inside, and so the whole of the box between them.</summary>
        public bool Covers(ReadOnlySpan<Vector3> corners)
        {
            foreach (Vector3 corner in corners)
                if (corner.X < Low.X || corner.Y < Low.Y || corner.X > High.X || corner.Y > High.Y) return false;
            foreach (Vector3 corner in corners)
                for (int i = 0, j = count - 1; i < count; j = i++)
                {
                    Vector2 edge = points[i] - points[j], to = new Vector2(corner.X, corner.Y) - points[j];
                    if (edge.X * to.Y - edge.Y * to.X < Margin * edge.Length()) return false;
                }
            return true;
        }

        /// <summary>The convex hull, anticlockwise, of a few points; sorted in place, and returned in the same span.</summary>
        private static ReadOnlySpan<Vector2> Hull(Span<Vector2> points)
        {
            points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
            Span<Vector2> hull = stackalloc Vector2[points.Length * 2];
            int count = 0;
            for (int pass = 0; pass < 2; pass++)
            {
                int start = count;
                for (int k = 0; k < points.Length; k++)
                {
                    Vector2 point = points[pass == 0 ? k : points.Length - 1 - k];
                    while (count >= start + 2 && Cross(hull[count - 2], hull[count - 1], point) <= 0) count--;
                    hull[count++] = point;
                }
                count--;
            }
            hull[..count].CopyTo(points);
            return points[..count];
        }

        private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

        [InlineArray(MostCorners)]
        private struct Points
        {
            private Vector2 first;
        }
    }
}

namespace Vandrel.Content.Art;

/// <summary>
/// What a scenery's houses fill wholly, in the scenery's own space, by which the renderer leaves out what lies wholly behind them
/// from where the camera stands.
/// </summary>
public sealed class Walls(Scenery scenery) : Component
{
    private readonly List<Wall> solids = [];

    public IReadOnlyList<Wall> Solids => solids;

    /// <summary>
    /// Out to this distance through the usual lens the scenery's houses keep their whole shapes; farther away a rough shape, which
    /// may fall short of the corners, stands in.
    /// </summary>
    public float WholeWithin(float detail) => scenery.WholeWithin(detail);

    internal void Add(Wall wall) => solids.Add(wall);
}

/// <summary>The corners of a convex shape that a prop fills wholly, in the scenery's space.</summary>
public sealed class Wall
{
    public Wall(IEnumerable<Vector3> corners)
    {
        Corners = [.. corners];
        Middle = Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / Corners.Length;
    }

    public Vector3[] Corners { get; }
    public Vector3 Middle { get; }
}

namespace Vandrel.Rules.Framework;

/// <summary>
/// The crowns of a place's trees, as the follow camera sees them. Only their trunks stand in anyone's way, but a camera that
/// backed into the leaves would show nothing else, so it keeps out of these rounded shapes, which nothing else meets.
/// </summary>
public sealed class Canopy : Behaviour
{
    private readonly List<(Vector3 Centre, Vector3 Radii)> crowns = [];

    public int Count => crowns.Count;

    /// <param name="centre">Counted from this object, which may move with the land that it stands for.</param>
    /// <param name="radii">The half width, half height and half depth of the crown.</param>
    public void Add(Vector3 centre, Vector3 radii) => crowns.Add((centre, radii));

    /// <summary>
    /// How far a ball can travel along a ray before it touches a crown, or <paramref name="distance"/> if it touches none. A
    /// crown that the ray starts in does not stop it: under a tree the view has to get out through the leaves.
    /// </summary>
    public float Reach(Ray ray, float radius, float distance)
    {
        Vector3 origin = ray.Origin - Self.Position;
        foreach (var (centre, radii) in crowns)
        {
            // In the crown's own space it is a unit ball, and the ray's length keeps its meaning along the way.
            Vector3 scale = radii + new Vector3(radius), from = (origin - centre) / scale, way = ray.Direction / scale;
            float a = way.LengthSquared(), b = Vector3.Dot(from, way), c = from.LengthSquared() - 1;
            if (c <= 0 || b >= 0) continue;
            float square = b * b - a * c;
            if (square < 0) continue;
            float enters = (-b - MathF.Sqrt(square)) / a;
            if (enters < distance) distance = MathF.Max(enters, 0);
        }
        return distance;
    }
}

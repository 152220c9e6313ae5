namespace Vandrel.Rules.Framework;

/// <summary>
/// The crowns of a place's trees, as the follow camera sees them. Only their trunks stand in anyone's way, but a camera that
/// backed into the leaves would show nothing else, so it keeps out of these rounded shapes, which nothing else meets.
/// </summary>
public sealed class Canopy : Behaviour
{
    // Only the crowns round the start of a ray are tried; they are gathered again when the rays start far from there.
    private const float Neighbourhood = 40;

    private List<(Vector3 Centre, Vector3 Radii)> crowns = [];
    private readonly List<int> near = [];
    private Vector3 nearAround = new(float.NaN);

    public int Count => crowns.Count;
    public IReadOnlyList<(Vector3 Centre, Vector3 Radii)> Crowns => crowns;

    /// <summary>The same crowns, for another copy of the same land; made when the land is complete.</summary>
    public Canopy Copy() => new() { crowns = crowns };

    /// <param name="centre">Counted from this object, which may move with the land that it stands for.</param>
    /// <param name="radii">The half width, half height and half depth of the crown.</param>
    public void Add(Vector3 centre, Vector3 radii)
    {
        crowns.Add((centre, radii));
        nearAround = new(float.NaN);
    }

    /// <summary>
    /// How far a ball can travel along a ray before it touches a crown, or <paramref name="distance"/> if it touches none. A
    /// crown that the ray starts in does not stop it: under a tree the view has to get out through the leaves. Switched off,
    /// as where its land gives way to another, it stops nothing.
    /// </summary>
    public float Reach(Ray ray, float radius, float distance)
    {
        if (!Enabled) return distance;
        Vector3 origin = ray.Origin - Self.Position;
        if (!(Vector3.Distance(origin, nearAround) + distance + radius <= Neighbourhood)) Gather(origin);
        foreach (int index in near)
        {
            var (centre, radii) = crowns[index];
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

    private void Gather(Vector3 around)
    {
        (near.Capacity, nearAround) = (Math.Max(near.Capacity, crowns.Count), around);
        near.Clear();
        for (int i = 0; i < crowns.Count; i++)
        {
            var (centre, radii) = crowns[i];
            if (Vector3.Distance(centre, around) <= Neighbourhood + MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z))) near.Add(i);
        }
    }
}

/*
 * Once started, SplitMesh waits a frame, switches off a collider, passes each three indices of the
 * submeshes to Fling and then hides the whole model. Fling makes a scene object for the triangle,
 * with a view, a box collider and a body pushed from a random point near the centre. The triangles
 * time their own removal, so they outlast the burst object, which goes a second later.
 */
namespace Vandrel.Rules.OpenWorld;

/// <summary>Bursts the model on its object into triangles. Each becomes a body, so the meshes should have few.</summary>
public sealed class MeshExplode : Behaviour
{
    private const float BlastRadius = 5, LeastLife = 5, Thinnest = .04f;
    private const int LeastForce = 300, ForceLimit = 500;

    /// <summary>
    /// The same three corners in both windings, so that a tumbling triangle shows from behind as
    /// well.
    /// </summary>
    private static readonly int[] BothFaces = [0, 1, 2, 2, 1, 0];

    /// <summary>The parts of the model. They are given apart, because a model's own meshes exist only where it is drawn.</summary>
    public required Mesh[] Submeshes { get; init; }

    public Sequence SplitMesh(bool destroy)
    {
        yield return NextFrame;
        Self.Find<Collider>()?.Enabled = false;
        var view = Get<ModelView>();
        foreach (var (part, mesh) in Submeshes.Index())
            for (int i = 0; i < mesh.Indices.Count; i += 3)
                Fling($"{view.Model.Name} {part}", i / 3, [.. mesh.Indices.GetRange(i, 3).Select(corner => mesh.Vertices[corner])]);
        view.Enabled = false;
        yield return Wait(1);
        if (destroy) Self.Destroy();
    }

    protected override void OnStart() => Run(SplitMesh(destroy: true));

    private static Piece[] Shard(Vertex[] corners)
    {
        var mesh = new Mesh();
        mesh.Vertices.AddRange(corners);
        mesh.Indices.AddRange(BothFaces);
        return [new(mesh)];
    }

    private void Fling(string part, int number, Vertex[] corners)
    {
        SceneObject triangle = Scene.Create($"Triangle {number}", Self.Position, Self.Angles);
        triangle.Add(new ModelView(new($"{part} {triangle.Name}", _ => Shard(corners))));
        IEnumerable<Vector3> points = corners.Select(corner => corner.Position);
        Vector3 low = points.Aggregate(Vector3.Min), high = points.Aggregate(Vector3.Max);
        // A triangle lying flat along an axis has no depth there, so a size of (1, 0, 2) becomes
        // (1, .04, 2).
        triangle.Add(new BoxCollider { Centre = (low + high) / 2, Size = Vector3.Max(high - low, new(Thinnest)) });
        Vector3 blast = Self.Position + V(Chance.Range(-.5f, .5f), Chance.Range(0, .5f), Chance.Range(-.5f, .5f));
        triangle.Add<Body>().AddExplosionForce(Chance.Range(LeastForce, ForceLimit), blast, BlastRadius);
        // Each piece lasts between 5 and 10 seconds, so they don't vanish together.
        triangle.Destroy(LeastLife + Chance.Range(0, LeastLife));
    }
}

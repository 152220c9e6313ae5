namespace Vandrel.Platform.Drawing;

/// <summary>The two joints that move a vertex, and the second one's share out of 255.</summary>
public readonly record struct BoneWeight(byte First, byte Second, byte Blend, byte Unused = 0);

public struct Vertex
{
    public Vector3 Position, Normal;
    public Rgba Colour;
    public BoneWeight Bones;

    /// <summary>Out of 255: shine, own light, and the baked share of the sun and of the sky that reach the vertex.</summary>
    public byte Gloss, Glow, Sun, Ambient;
}

/// <summary>Triangles, clockwise as seen from their front.</summary>
public class Mesh
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public (Vector3 Centre, float Radius) Bounds()
    {
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vertex vertex in Vertices) (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
        return Vertices.Count == 0 ? default : ((low + high) / 2, (high - low).Length() / 2);
    }
}

public enum Finish
{
    /// <summary>Something that moves: it always casts a shadow and has a rim light.</summary>
    Solid,

    /// <summary>Something that stands still; on light graphics its shadows come from the bake alone.</summary>
    Scenery,

    /// <summary>Painted from above by the piece's map, whose alpha holds the baked sunlight.</summary>
    Ground,

    /// <summary>Rippling and see-through by the alpha of its vertices.</summary>
    Water,

    /// <summary>Lit and see-through by the alpha of its vertices.</summary>
    Glass,

    /// <summary>Adds its colour to what is behind it.</summary>
    Glow,
}

/// <summary>A part of a model that is drawn in one go.</summary>
public sealed record Piece(Mesh Mesh, Finish Finish = Finish.Solid)
{
    public Bitmap? Map { get; init; }

    /// <summary>The x and z that the map covers, in the model's space.</summary>
    public Rect MapArea { get; init; }

    /// <summary>It is drawn from this distance up to that, measured to its middle through a lens of 60 degrees.</summary>
    public (float From, float To) Seen { get; init; } = (0, float.MaxValue);

    /// <summary>Pieces that take turns by distance must share a middle; otherwise it is that of the mesh.</summary>
    public Vector3? Middle { get; init; }

    public bool CastsShadow { get; init; } = true;
}

/// <summary>A recipe for meshes, made on another thread when first needed. Its name alone tells it from others.</summary>
/// <param name="Make">Is given the wanted detail: 1 on full graphics, 0.6 on light. It must not touch the scene.</param>
public sealed record Model(string Name, Func<float, IEnumerable<Piece>> Make)
{
    /// <summary>About how many times larger than a person it is, and so how much farther away its meshes take turns.</summary>
    public float Size { get; init; } = 1;

    public bool Equals(Model? other) => Name == other?.Name;
    public override int GetHashCode() => Name.GetHashCode();
}

/// <summary>Shows a model at its object, bent by the rig on the same object if there is one.</summary>
public sealed class ModelView(Model model) : Component
{
    public Model Model { get; set; } = model;

    /// <summary>Multiplies the colours; an alpha below 1 makes the whole model see-through.</summary>
    public Tint Tint { get; set; } = Tint.White;

    /// <summary>Covers the colours, by as much as its alpha.</summary>
    public Tint Flash { get; set; }

    public bool CastsShadow { get; set; } = true;
    public Rig? Rig { get; private set; }

    protected override void OnWake() => Rig = Self.Find<Rig>();
}

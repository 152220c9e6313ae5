namespace Vandrel.Desktop.Rendering;

/// <summary>A piece of a model on the graphics card: a run of its model's indices, and its own map.</summary>
internal sealed unsafe class GpuPiece
{
    public GpuPiece(Piece piece, GpuModel model, int firstIndex, Texture? map)
    {
        // The triangles are not kept twice.
        (Piece, Model, Map) = (piece with { Mesh = new(), Map = null }, model, map);
        (Triangles, Start) = (piece.Mesh.Indices.Count / 3, firstIndex * sizeof(int));
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vertex vertex in piece.Mesh.Vertices)
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
        (Centre, HalfSize, Radius) = ((low + high) / 2, (high - low) / 2, (high - low).Length() / 2);
    }

    public Piece Piece { get; }
    public GpuModel Model { get; }
    public Texture? Map { get; }
    public int Triangles { get; }

    /// <summary>Where its indices begin in its model's index buffer, in bytes.</summary>
    public nint Start { get; }

    /// <summary>The middle of the box round its vertices, the radius of the ball round that box, and the box's half size.</summary>
    public Vector3 Centre { get; }
    public float Radius { get; }
    public Vector3 HalfSize { get; }

    public void Draw()
    {
        Rlgl.EnableVertexArray(Model.Array);
        Gl.DrawElements(Gl.Triangles, Triangles * 3, Gl.UnsignedInt, Start);
    }
}

using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Rendering;

/// <summary>A piece of a model on the graphics card, with 32-bit indices.</summary>
internal sealed unsafe class GpuPiece : IDisposable
{
    private const int Float = 0x1406, Byte = 0x1401;

    // Position, normal, colour, bones, surface.
    private static readonly (int Size, int Type, bool Scaled, int Offset)[] Layout =
        [(3, Float, false, 0), (3, Float, false, 12), (4, Byte, true, 24), (4, Byte, false, 28), (4, Byte, true, 32)];

    private readonly uint array, vertices, indices;

    public GpuPiece(Piece piece, Quality quality)
    {
        Mesh mesh = piece.Mesh;
        // The triangles are not kept twice.
        Piece = piece with { Mesh = new(), Map = null };
        (Triangles, (Centre, Radius)) = (mesh.Indices.Count / 3, mesh.Bounds());
        if (piece.Map is { } map) Map = new(map, quality.PerPixel ? Gl.LinearLinearMip : Gl.LinearNearestMip);
        if (quality.Anisotropic) Map?.With(Gl.Anisotropy, 8);

        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        fixed (Vertex* data = CollectionsMarshal.AsSpan(mesh.Vertices))
            vertices = Rlgl.LoadVertexBuffer(data, mesh.Vertices.Count * sizeof(Vertex), false);
        fixed (int* data = CollectionsMarshal.AsSpan(mesh.Indices))
            indices = Rlgl.LoadVertexBufferElement(data, mesh.Indices.Count * sizeof(int), false);
        for (uint i = 0; i < Layout.Length; i++)
        {
            Rlgl.SetVertexAttribute(i, Layout[i].Size, Layout[i].Type, Layout[i].Scaled, sizeof(Vertex), Layout[i].Offset);
            Rlgl.EnableVertexAttribute(i);
        }
        Rlgl.DisableVertexArray();
    }

    public Piece Piece { get; }
    public Texture? Map { get; }
    public int Triangles { get; }
    public Vector3 Centre { get; }
    public float Radius { get; }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawElements(Gl.Triangles, Triangles * 3, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
        Map?.Dispose();
    }
}

using System.Buffers;
using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Rendering;

/// <summary>
/// All the pieces of a model on the graphics card, in one vertex and one index buffer with 32-bit indices, so that pieces
/// that are drawn alike can go in one call.
/// </summary>
internal sealed unsafe class GpuModel : IDisposable
{
    private const int Float = 0x1406, Byte = 0x1401;

    // Position, normal, colour, bones, surface.
    private static readonly (int Size, int Type, bool Scaled, int Offset)[] Layout =
        [(3, Float, false, 0), (3, Float, false, 12), (4, Byte, true, 24), (4, Byte, false, 28), (4, Byte, true, 32)];

    private readonly uint vertices, indices;

    public GpuModel(IReadOnlyList<Piece> pieces, Quality quality)
    {
        Pieces = new GpuPiece[pieces.Count];
        int vertexCount = pieces.Sum(piece => piece.Mesh.Vertices.Count), indexCount = pieces.Sum(piece => piece.Mesh.Indices.Count);

        Rlgl.EnableVertexArray(Array = Rlgl.LoadVertexArray());
        vertices = Rlgl.LoadVertexBuffer(null, vertexCount * sizeof(Vertex), false);
        indices = Rlgl.LoadVertexBufferElement(null, indexCount * sizeof(int), false);
        (vertexCount, indexCount) = (0, 0);
        // Pieces that take turns by distance may share a map, which then goes to the card once.
        Dictionary<Bitmap, Texture> maps = new(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < pieces.Count; i++)
        {
            Pieces[i] = new(pieces[i], this, indexCount, MapOf(pieces[i], quality, maps));
            Mesh mesh = pieces[i].Mesh;
            fixed (Vertex* data = CollectionsMarshal.AsSpan(mesh.Vertices))
                Rlgl.UpdateVertexBuffer(vertices, data, mesh.Vertices.Count * sizeof(Vertex), vertexCount * sizeof(Vertex));
            // Each piece's indices count from the first of its own vertices.
            int[] shifted = ArrayPool<int>.Shared.Rent(mesh.Indices.Count);
            for (int j = 0; j < mesh.Indices.Count; j++) shifted[j] = mesh.Indices[j] + vertexCount;
            fixed (int* data = shifted)
                Rlgl.UpdateVertexBufferElements(indices, data, mesh.Indices.Count * sizeof(int), indexCount * sizeof(int));
            ArrayPool<int>.Shared.Return(shifted);
            (vertexCount, indexCount) = (vertexCount + mesh.Vertices.Count, indexCount + mesh.Indices.Count);
        }
        for (uint i = 0; i < Layout.Length; i++)
        {
            Rlgl.SetVertexAttribute(i, Layout[i].Size, Layout[i].Type, Layout[i].Scaled, sizeof(Vertex), Layout[i].Offset);
            Rlgl.EnableVertexAttribute(i);
        }
        Rlgl.DisableVertexArray();
    }

    public uint Array { get; }
    public GpuPiece[] Pieces { get; }

    private static Texture? MapOf(Piece piece, Quality quality, Dictionary<Bitmap, Texture> maps)
    {
        if (piece.Map is not { } bitmap) return null;
        if (maps.TryGetValue(bitmap, out Texture? made)) return made;
        var map = new Texture(bitmap, quality.PerPixel ? Gl.LinearLinearMip : Gl.LinearNearestMip);
        return maps[bitmap] = quality.Anisotropic ? map.With(Gl.Anisotropy, 8) : map;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(Array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
        foreach (Texture map in Pieces.Select(piece => piece.Map).OfType<Texture>().Distinct()) map.Dispose();
    }
}

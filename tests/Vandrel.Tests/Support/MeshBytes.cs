using System.Runtime.InteropServices;

namespace Vandrel.Tests.Support;

public static class MeshBytes
{
    /// <summary>A mesh's vertices and indices as they would go to the graphics card, for comparing two to the byte.</summary>
    public static byte[] Of(Mesh mesh) =>
        [.. MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(mesh.Vertices)), .. MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(mesh.Indices))];
}

namespace Vandrel.Content.Art;

public static class Simplifier
{
    /// <summary>
    /// A copy for far away: the corners within each cube of a grid move to their middle, and the triangles that this squashes
    /// are left out. Corners keep their colours, and those of different joints are never drawn together.
    /// </summary>
    /// <param name="grain">The side of the cubes; it should look no larger than two pixels.</param>
    public static MeshBuilder Simplified(this MeshBuilder mesh, float grain)
    {
        Dictionary<(Vector3, byte), int> known = [];
        List<Vector4> sums = [];
        int[] cubes = new int[mesh.Vertices.Count];
        for (int i = 0; i < cubes.Length; i++)
        {
            Vertex vertex = mesh.Vertices[i];
            var key = (Vector3.Round(vertex.Position / grain), vertex.Bones.Blend < 128 ? vertex.Bones.First : vertex.Bones.Second);
            if (!known.TryGetValue(key, out cubes[i]))
            {
                known[key] = cubes[i] = sums.Count;
                sums.Add(default);
            }
            sums[cubes[i]] += new Vector4(vertex.Position, 1);
        }

        var simple = new MeshBuilder(mesh.Detail);
        Dictionary<(int, Rgba, Vector3), int> kept = [];
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (cubes[mesh.Indices[i]], cubes[mesh.Indices[i + 1]], cubes[mesh.Indices[i + 2]]);
            for (int k = 0; k < 3 && a != b && b != c && a != c; k++)
            {
                Vertex vertex = mesh.Vertices[mesh.Indices[i + k]];
                int cube = cubes[mesh.Indices[i + k]];
                var look = (cube, vertex.Colour, Vector3.Round(vertex.Normal * 2));
                if (kept.TryAdd(look, simple.Vertices.Count))
                    simple.Vertices.Add(vertex with { Position = sums[cube].AsVector3() / sums[cube].W });
                simple.Indices.Add(kept[look]);
            }
        }
        return simple;
    }
}

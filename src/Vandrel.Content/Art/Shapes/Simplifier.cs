namespace Vandrel.Content.Art;

public static class Simplifier
{
    /// <summary>
    /// A copy for far away: the corners within each cube of a grid move to their middle, and the triangles that this squashes
    /// are left out. Corners keep their colours, and those of different joints are never drawn together. Flat faces that are
    /// large enough to be seen stay where they are, or windows would sink into their walls.
    /// </summary>
    /// <param name="grain">The side of the cubes; it should look no larger than two pixels.</param>
    public static MeshBuilder Simplified(this MeshBuilder mesh, float grain)
    {
        bool[] stays = CornersOfFlatFaces(mesh, grain * grain / 2);
        Dictionary<(Vector3, int), int> known = [];
        List<Vector4> sums = [];
        int[] cubes = new int[mesh.Vertices.Count];
        for (int i = 0; i < cubes.Length; i++)
        {
            Vertex vertex = mesh.Vertices[i];
            int joint = vertex.Bones.Blend < 128 ? vertex.Bones.First : vertex.Bones.Second;
            var key = stays[i] ? (vertex.Position, -1) : (Vector3.Round(vertex.Position / grain), joint);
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

    private static bool[] CornersOfFlatFaces(Mesh mesh, float leastArea)
    {
        bool[] found = new bool[mesh.Vertices.Count];
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]], c = mesh.Vertices[mesh.Indices[i + 2]];
            float area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
            if (area < leastArea || a.Normal != b.Normal || a.Normal != c.Normal) continue;
            found[mesh.Indices[i]] = found[mesh.Indices[i + 1]] = found[mesh.Indices[i + 2]] = true;
        }
        return found;
    }
}

namespace Vandrel.Content.Art;

public static class Tiling
{
    /// <summary>
    /// The mesh cut along a grid of x and z into one mesh for each square that holds the middle of a triangle, each with only the
    /// corners it uses, so that a square out of view can be left out. The triangles themselves are not changed.
    /// </summary>
    public static IEnumerable<MeshBuilder> Tiles(this MeshBuilder mesh, float side)
    {
        Dictionary<Vector2, (MeshBuilder Tile, Dictionary<int, int> Corners)> tiles = [];
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            Vector3 middle = (mesh.Vertices[mesh.Indices[i]].Position + mesh.Vertices[mesh.Indices[i + 1]].Position
                + mesh.Vertices[mesh.Indices[i + 2]].Position) / 3;
            Vector2 square = V(Floor(middle.X / side), Floor(middle.Z / side));
            if (!tiles.TryGetValue(square, out var tile)) tiles[square] = tile = (new MeshBuilder(mesh.Detail), []);
            for (int k = 0; k < 3; k++)
            {
                int corner = mesh.Indices[i + k];
                if (!tile.Corners.TryGetValue(corner, out int kept))
                {
                    tile.Corners[corner] = kept = tile.Tile.Vertices.Count;
                    tile.Tile.Vertices.Add(mesh.Vertices[corner]);
                }
                tile.Tile.Indices.Add(kept);
            }
        }
        return tiles.Values.Select(tile => tile.Tile);
    }
}

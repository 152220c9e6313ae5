/*
 * Checks two promises of the mesh builder: that a restart leaves no trace of earlier work, and
 * that cutting a mesh into squares loses, doubles or splits no triangle. The first compares bytes
 * with a new builder's, the second compares sorted triangle keys, as the tiles may list them in
 * another order.
 */
using Vandrel.Content.Art;

namespace Vandrel.Tests.Content.Art;

public sealed class MeshBuilderTests
{
    private static void Build(MeshBuilder mesh)
    {
        mesh.Ball(Vector3.UnitY, .5f);
        mesh.Paint(0x336699).Box(Vector3.Zero, Vector3.One, bevel: .1f);
    }

    [Fact]
    public void A_builder_started_again_builds_as_a_new_one_and_its_copy_has_no_spare_room()
    {
        // Skin, detail, paint and placement are all set away from their defaults; any that
        // outlived Restart would alter the bytes compared below.
        var bench = new MeshBuilder(1) { Skin = _ => new(1, 2, 200), Detail = .2f };
        bench.Paint(0xff0000, gloss: .5f, glow: .8f);
        bench.At(Vector3.One * 3, yaw: 40, scale: 2);
        Build(bench);

        bench.Restart(.6f);
        Build(bench);
        var fresh = new MeshBuilder(.6f);
        Build(fresh);
        MeshBuilder copy = bench.Copy();

        Assert.Equal(MeshBytes.Of(fresh), MeshBytes.Of(copy));
        Assert.Equal((copy.Vertices.Count, copy.Indices.Count), (copy.Vertices.Capacity, copy.Indices.Capacity));
        Assert.True(bench.Vertices.Capacity > copy.Vertices.Capacity);
    }

    [Fact]
    public void Squares_cut_from_a_wide_mesh_hold_each_of_its_triangles_once_and_whole_in_the_square_of_its_middle()
    {
        const float Side = 128;
        var wide = new MeshBuilder(1);
        // Each box gets its own colour, which goes into the key and helps tell triangles apart.
        for (int x = -5; x <= 5; x++)
            for (int z = -5; z <= 5; z++) wide.Paint(0x102030 * (x + 6) + z + 6).Box(V(x * 61, 0, z * 47), V(9, 4, 9), .5f);
        // Much longer than a square is wide, so its long triangles cross borders and still have to
        // stay whole.
        wide.Box(V(3, 2, -20), V(420, 1, 3));
        static IEnumerable<Vertex[]> Triangles(Mesh mesh) =>
            mesh.Indices.Chunk(3).Select(triangle => triangle.Select(i => mesh.Vertices[i]).ToArray());
        static string Key(Vertex[] triangle) => string.Join(";", triangle.Select(v => $"{v.Position}{v.Normal}{v.Colour}"));

        MeshBuilder[] tiles = [.. wide.Tiles(Side)];

        Assert.Equal(Triangles(wide).Select(Key).Order(), tiles.SelectMany(Triangles).Select(Key).Order());
        // Single throws if a tile holds triangles from two squares. Floor keeps the negative side
        // apart: a middle at x = -61 belongs to square -1, not 0.
        var squares = tiles.Select(tile => Triangles(tile).Select(triangle =>
        {
            Vector3 middle = triangle.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / 3;
            return (MathF.Floor(middle.X / Side), MathF.Floor(middle.Z / Side));
        }).Distinct().Single()).ToList();
        Assert.Equal(squares.Count, squares.Distinct().Count());
        Assert.True(squares.Count > 9, $"{squares.Count} squares");
        // No tile may carry vertices that its triangles do not use.
        Assert.All(tiles, tile => Assert.Equal(tile.Vertices.Count, tile.Indices.Distinct().Count()));
    }
}

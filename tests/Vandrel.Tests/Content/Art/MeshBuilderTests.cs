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
}

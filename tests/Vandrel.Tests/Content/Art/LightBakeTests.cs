/*
 * Checks that baked light and whole sceneries come out the same when made again. One test compares
 * the sun and ambient bytes of a building baked before and after another one; the other makes one
 * scenery model twice and compares its pieces, mesh bytes and map pixels.
 */
using Vandrel.Content.Art;

namespace Vandrel.Tests.Content.Art;

public sealed class LightBakeTests
{
    private static byte[] Light(Mesh mesh) => [.. mesh.Vertices.SelectMany(vertex => new[] { vertex.Sun, vertex.Ambient })];

    [Fact]
    public void A_bake_on_the_depth_maps_of_an_earlier_one_shades_as_a_fresh_one_does()
    {
        Prop police = CityBuildings.Police, shop = CityBuildings.Shops[0];
        GC.Collect();
        byte[] fresh = Light(LightBake.SelfShade(police.MeshAt(1)));

        // Another building is baked in between, so anything left over from it would show in the
        // second police bake.
        LightBake.SelfShade(shop.MeshAt(1));
        byte[] again = Light(LightBake.SelfShade(police.MeshAt(1)));

        Assert.Equal(fresh, again);
    }

    [Fact]
    public void A_scenery_made_twice_comes_out_the_same_to_the_byte()
    {
        using var play = Playthrough.Of(scene => scene.Outdoors("bake", new Landscape(Biome.Jungle, Size: 100)));
        Model scenery = play.Scene.Objects.SelectMany(thing => thing.Components).OfType<ModelView>()
            .First(view => view.Model.Name == "bake").Model;

        Piece[] first = [.. scenery.Make(.6f)], second = [.. scenery.Make(.6f)];

        Assert.True(first.Length > 10);
        // Also secures equal counts, which the checks below need because Zip stops at the shorter
        // list.
        Assert.Equal(first.Select(piece => (piece.Seen, piece.Finish)), second.Select(piece => (piece.Seen, piece.Finish)));
        Assert.All(first.Zip(second), pair => Assert.True(MeshBytes.Of(pair.First.Mesh).AsSpan().SequenceEqual(MeshBytes.Of(pair.Second.Mesh))));
        Assert.All(first.Zip(second), pair => Assert.Equal(pair.First.Map?.Pixels, pair.Second.Map?.Pixels));
    }
}

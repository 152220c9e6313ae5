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

        LightBake.SelfShade(shop.MeshAt(1));
        byte[] again = Light(LightBake.SelfShade(police.MeshAt(1)));

        Assert.Equal(fresh, again);
    }
}

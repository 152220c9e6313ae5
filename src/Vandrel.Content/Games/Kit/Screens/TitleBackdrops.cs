/*
 * Builds the landscape, props and background sound behind each kit's title page. TitleScene calls
 * one method per scene, then adds the music, the camera and the characters itself. Both methods
 * work in the same order: describe the land, turn it into scenery with Outdoors, then place props
 * through Put, which needs the finished ground to find their heights. The camera stands at
 * negative z and looks towards positive z, so a larger z means farther away.
 */
namespace Vandrel.Content.Games.Kit;

/// <summary>What lies behind the characters on the title screens, seen from the south.</summary>
internal static class TitleBackdrops
{
    private const float Size = 110;

    public static void Village(Scene scene)
    {
        var land = new Landscape(Biome.Meadow with { Lushness = .7f }, Size)
        {
            // The clearing at the origin has a Height of 0 because TitleScene stands its
            // characters there at a y of 0; raised ground would swallow their feet. The farther
            // clearings are higher, which lifts what stands at the back into view.
            Tracks = [new(1.5f, V(-1, -12), V(-.6f, 0), V(1.5f, 10), V(-1, 22), V(3, 36))],
            Clearings = [new(0, 0, 9, Height: 0), new(0, 18, 15, Height: .3f), new(-4, 36, 6, Height: 2.5f)],
        };
        Scenery village = scene.Outdoors("adventure title", land, Daylight.Morning);
        // Each entry is a prop, its x and z, and its facing in degrees. Heights are left out
        // because Put takes them from the ground.
        village.Put((Buildings.Inn, 8.5f, 21, 205), (Buildings.Cottages[0], -8.5f, 23, 160), (Buildings.Mill, -3.5f, 38, 175),
            (Buildings.Well, 4.6f, 11, 20), (Trees.Cherry, -7.5f, 12, 0), (Trees.Maple, 15, 17, 0), (VillageProps.Lamp, 2.2f, 5.5f, 0),
            (VillageProps.Cart, 8.5f, 12.5f, 60), (VillageProps.Barrel, 5.4f, 17.4f, 0), (Plants.Bushes[0], -5, 7, 0),
            (Rocks.Mossy[0], 5.5f, 6, 0));
        village.Fence(V(-10, 7.5f), V(-6, 9.5f), V(-2, 9.5f));
        scene.Loop(Ambience.Meadow, .5f);
    }

    public static void Camp(Scene scene)
    {
        // As in the village, the ground where the characters stand is kept at Height 0, and the
        // ruins at the back stand around the clearing raised to 1.
        var land = new Landscape(Biome.Waterside, Size)
        {
            Seed = 4,
            Tracks = [new(1.8f, V(-1, -12), V(-.6f, 2), V(0, 14), V(-1, 30))],
            Clearings = [new(0, 4, 13, Height: 0), new(-1, 28, 12, Height: 1)],
        };
        Scenery camp = scene.Outdoors("hero title", land, Daylight.Dusk);
        // Things near the middle are kept to the sides or well back, so that the characters, who
        // stand at a z of 0.3 to 1.3, are not hidden.
        camp.Put((Buildings.Tent(0xd2473a), -6.5f, 11, 150), (Buildings.Tent(0x3a7fd2), 7.5f, 12, 215),
            (VillageProps.CampFire, 2.2f, 4.6f, 0),
            (VillageProps.Log, 3.6f, 5.8f, 40), (VillageProps.Crate, -4.6f, 6.4f, 20), (VillageProps.Barrel, -5.6f, 5.9f, 0),
            (Ruins.Banner(0xd2473a), -3, 12, 180), (Ruins.Banner(0xd2473a), 3, 13, 180), (Ruins.Arch, -1, 30, 0), (Ruins.Tower, -9, 33, 0),
            (Ruins.BrokenPillar, 5, 26, 0), (Ruins.Pillar, 8, 29, 0), (Trees.Palms[0], -10, 16, 0), (Trees.Palms[1], 10.5f, 18, 90));
        scene.Loop(Ambience.Wind, .35f);
    }

    private static void Put(this Scenery scenery, params (Prop Prop, float X, float Z, float Facing)[] things)
    {
        // Asks the land for the height at each spot, so props follow a changed clearing without
        // new numbers. The Log of the camp, for instance, goes to OnGround(3.6, 5.8) and is turned
        // by 40.
        foreach (var (prop, x, z, facing) in things) scenery.Place(prop, scenery.OnGround(x, z), facing);
    }
}

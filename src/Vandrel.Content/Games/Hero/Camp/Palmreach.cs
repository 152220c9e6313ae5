/*
 * Describes the land of the camp and sets its scenery. The named places are flat points that shape
 * the tracks, clearings and lake of Land, and CampScene and CampStory use them too. At turns such
 * a point into a position on the ground. Lay creates the outdoors first, then pitches the camp,
 * furnishes it and dresses the wilds, and returns the scenery so that the caller can add to it.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>The land of the camp: tents round a fire, a lagoon to the west, wild country to the north. North is +z.</summary>
public static class Palmreach
{
    public const float Size = 144;
    /// <summary>
    /// Both clearings round the fire use this height, so the bare ring of 7.5 lies level within the
    /// wider one of 21.
    /// </summary>
    private const float CampHeight = .7f;

    /// <summary>
    /// Moving a place moves its clearing, the tracks that name it and whatever is set relative to
    /// it. Most tents, the fence, the signposts and the furniture have coordinates of their own and
    /// stay behind.
    /// </summary>
    public static readonly Vector2 Fire = V(0, -26), Entrance = V(0, -39), Shop = V(-10.5f, -28), Forge = V(11.5f, -27.5f),
        Headquarters = V(-7.5f, -15.5f), Lagoon = V(-33, 6), Jetty = V(-19.5f, 1), SlimeFlats = V(15, 4), WolfRocks = V(39, 22),
        GoblinCamp = V(-12, 35), BatRoost = V(20, 37), ThiefsGlade = V(38, -12), BoarWood = V(35, -36),
        Portal = V(3, 50), Crossroads = V(1, 9);

    /// <summary>
    /// These lie 18 to 20 from the middle of the lagoon, outside the 15 given for the lake, so the
    /// flowers stand on dry ground.
    /// </summary>
    public static readonly Vector2[] Moonpetals = [V(-17, -6), V(-15, 10), V(-20, 19), V(-26, -11), V(-31, 24), V(-37, -12)];

    /// <summary>
    /// Must stay below the places: static fields are set in the order of the text, and a Land moved
    /// above them would read each as (0, 0).
    /// </summary>
    public static readonly Landscape Land = new(Biome.Waterside with
    {
        Lushness = .7f,
        Flora =
        [
            new(Trees.Palms, 46), new([Trees.Oaks[0], Trees.Cherry, Trees.Maple], 9, 1, 1.4f, InGroves: true), new(Plants.Bushes, 34),
            new(Plants.Ferns, 80), new(Rocks.Mossy, 22, .4f, 1.5f),
        ],
    }, Size)
    {
        Seed = 4,
        Hills = 3,
        Tracks =
        [
            new(3, V(0, -47), Entrance, Fire, V(0, -12), V(-1, -1), Crossroads, V(5, 22), V(2, 36), Portal),
            new(2.2f, V(-.5f, -5), V(-8, -3), V(-15, 0)),
            new(2.2f, Crossroads, V(12, 13), V(24, 15), V(33, 20)),
            new(2, Fire, V(10, -20), V(22, -17), V(32, -13)),
        ],
        Clearings =
        [
            Level(SlimeFlats, 9, 1), Level(WolfRocks, 9, 2), Level(GoblinCamp, 8, 2), Level(BatRoost, 8, 2.4f), Level(ThiefsGlade, 10, 1.4f),
            Level(BoarWood, 6, 1.6f),
            Level(Portal, 6, 3.6f), Level(Fire, 21, CampHeight), Level(Fire, 7.5f, CampHeight) with { Bare = true },
        ],
        Lakes = [new(Lagoon.X, Lagoon.Y, 15, Depth: 5.5f)],
    };

    /// <summary>
    /// The second coordinate of a flat place is z, not height: the portal at (3, 50) becomes x = 3,
    /// z = 50, with y read from the land.
    /// </summary>
    public static Vector3 At(Vector2 place) => At(place.X, place.Y);
    public static Vector3 At(float x, float z) => V(x, Land.HeightAt(x, z), z);

    /// <summary>The heading from a place to the camp fire.</summary>
    public static float ToFire(Vector2 place) => YawOf(V(Fire.X - place.X, 0, Fire.Y - place.Y));

    /// <summary>
    /// Blue is mixed in across the shore of the first lake: none from .2 outside it, full from .2
    /// inside, so the edge on the map is soft.
    /// </summary>
    public static Tint Chart(float x, float z) =>
        Mix(Land.Chart(x, z, 0x7cb350, 0xe3cb98), 0x3aa0dc, Smooth(.2f, -.2f, Land.Lakes[0].Beyond(x, z)));

    public static Scenery Lay(Scene scene)
    {
        Scenery scenery = scene.Outdoors("Palmreach", Land, Daylight.Morning);
        PitchCamp(scenery);
        Furnish(scenery);
        DressWilds(scenery);
        return scenery;
    }

    /// <summary>
    /// Unpacks a named place, so that the list of clearings above can be written by name.
    /// </summary>
    private static Clearing Level(Vector2 place, float radius, float height) => new(place.X, place.Y, radius, height);

    private static void PitchCamp(Scenery scenery)
    {
        (Vector2 Place, Tint Canvas, float Scale)[] tents =
        [
            (V(-10.5f, -11.5f), 0xd8483a, 1.5f), (V(10, -13), 0x2f7fd0, 1.2f), (V(-17, -20), 0x3fa060, 1.15f), (V(-13, -38), 0xe9b83c, 1.2f),
            (V(12, -38), 0x2f7fd0, 1.15f), (V(-6.5f, -43), 0xe8dcc0, 1), (V(6.5f, -43.5f), 0xd8483a, 1),
        ];
        // Each tent is turned to the fire, so a moved tent needs no new angle.
        foreach (var (place, canvas, scale) in tents) scenery.Place(Buildings.Tent(canvas), At(place), ToFire(place), scale);
        scenery.Place(Buildings.Stall(0xf08a24), At(Shop), ToFire(Shop));
        // The building stands 2 to the +x side of the forge's place, while CampScene puts the
        // anvil 2.4 to the other side, in the open.
        scenery.Place(Buildings.Smithy, At(Forge + V(2, 0)), 270);
        scenery.Place(VillageProps.CampFire, At(Fire), scale: 1.3f);
        // One log on each side of the fire, 2.6 away. CampScene seats the boy at the -x one, so
        // the two distances belong together.
        foreach (float yaw in (float[])[90, 270]) scenery.Place(VillageProps.Log, At(Fire) + Heading(yaw) * 2.6f, yaw);

        // The fence leaves a gate to the north and one to the east.
        scenery.Fence(V(-3.5f, -7), V(-13, -7), V(-21, -15), V(-22, -31), V(-16, -44), V(0, -49), V(16, -44), V(21, -33), V(21, -21));
        // With the longer run above, this leaves 7 open to the north, from x = -3.5 to 3.5, and
        // the east gate between (19, -14) and (21, -21), where the track passes through.
        scenery.Fence(V(3.5f, -7), V(13, -8), V(19, -14));
        // Sets banners and lamps in mirrored pairs; the sign also turns the lamps of a pair to
        // face each other across the road.
        foreach (float side in (float[])[-1, 1])
        {
            scenery.Place(Ruins.Banner(0x2f7fd0), At(side * 3.2f, -7));
            scenery.Place(VillageProps.Lamp, At(side * 3, -17.5f), side * -90);
            scenery.Place(VillageProps.Lamp, At(side * 3.4f, -33), side * -90);
        }
    }

    private static void Furnish(Scenery scenery)
    {
        (Prop Prop, float X, float Z, float Facing)[] things =
        [
            (VillageProps.Cart, -15, -31, 20), (VillageProps.Crate, -12, -24.6f, 10), (VillageProps.Crate, -13, -25.2f, 50),
            (VillageProps.Barrel, -10.6f, -31, 0), (VillageProps.Barrel, 12, -23.6f, 0), (VillageProps.Crate, 13.2f, -31.4f, 25),
            (VillageProps.Hay, 16.5f, -35, 40), (VillageProps.Hay, 17.5f, -33, 100), (Buildings.Well, 7.5f, -34, 0),
            (VillageProps.Crate, -6.4f, -11.6f, 15), (VillageProps.Barrel, 13.6f, -14, 0), (Ruins.Banner(0xd8483a), -11.5f, -16, 40),
            (VillageProps.Signpost("LAGOON"), -3.4f, -1.6f, 180), (VillageProps.Signpost("WOLVES"), 4.4f, 7.6f, 0),
            (VillageProps.Signpost("KEEP"), 1.2f, 20, 285),
        ];
        foreach (var (prop, x, z, facing) in things) scenery.Place(prop, At(x, z), facing);
        // The kind of palm and its turn follow from x, so the grove looks varied yet comes out the
        // same each time. Abs is needed because the remainder of a negative number would be a
        // negative index.
        foreach (var (x, z) in new[] { (-17f, -26f), (-18f, -37f), (17f, -18.5f), (-15f, -13f), (18f, -40f), (6f, -9.5f), (-10f, -44f) })
            scenery.Place(Trees.Palms[(int)Abs(x) % Trees.Palms.Length], At(x, z), x * 40, 1.1f);
    }

    private static void DressWilds(Scenery scenery)
    {
        // Measured from the water and not by At, which would follow the ground down into the lake.
        scenery.Place(Buildings.Jetty, V(Jetty.X + 3, Land.WaterLevel + .6f, Jetty.Y), 275);
        scenery.Place(Ruins.Arch, At(2.2f, 41));
        scenery.Place(Buildings.Tent(0x5c4a6a), At(GoblinCamp + V(-5, 4)), 130);
        scenery.Place(VillageProps.CampFire, At(GoblinCamp + V(-2, 2.5f)));
        for (int i = 0; i < 5; i++)
        {
            // The crags stand at headings from -10 to 118, just beyond the clearing's 9, and leave
            // the side open where the track comes in. The pillars stand at -70 to 150, within the
            // bats' clearing of 8.
            Vector3 crag = At(WolfRocks) + Heading(i * 32 - 10) * 10, pillar = At(BatRoost) + Heading(i * 55 - 70) * 7;
            // The ring was reckoned at the height of its centre, so the ground is read again under
            // each rock. The sizes run 2.2, 2.8, 3.4, 2.2, 2.8.
            scenery.Place(Rocks.Mossy[i % Rocks.Mossy.Length], At(crag.X, crag.Z), i * 70, 2.2f + i % 3 * .6f);
            scenery.Place(i % 2 == 0 ? Ruins.Pillar : Ruins.BrokenPillar, At(pillar.X, pillar.Z), i * 40);
        }
    }
}

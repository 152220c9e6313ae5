/*
 * Describes and furnishes the home valley, whose named places and tree positions are shared with
 * the mission that is played there. Land must be given to the level before Furnish is called,
 * because Furnish asks the level for ground heights and sets the boat on Land's water. Fireflies
 * is called separately and returns its swarm hidden, and the caller decides when it shows.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Games.Hero;

/// <summary>The valley where the hero lives: a farmstead, an orchard, and a picnic place by a lake.</summary>
internal static class HomeValley
{
    /// <summary>
    /// AppleTrees and Land are worked out from these points when the class is set up, in the order
    /// written, so the points must come first.
    /// </summary>
    public static readonly Vector2 Road = V(-2, -36), House = V(-24, 10), Orchard = V(15, 24), Picnic = V(13, -8);

    /// <summary>The apple trees stand in a ring about the orchard's middle.</summary>
    public static readonly Vector2[] AppleTrees =
        [.. new[] { -45, 0, 45, 90, 135 }.Select(yaw => Orchard + V(SinD(yaw), CosD(yaw)) * 8.5f)];

    public static readonly Landscape Land = new(Biome.Meadow with { Lushness = .55f }, 130)
    {
        Seed = 15,
        Hills = 2,
        Tracks =
        [
            new(3.5f, V(0, -52), Road, V(-11, -14), V(-16, 8)), new(3, V(-17, 10), V(-2, 17), Orchard),
            new(3, Orchard, V(12, 9), Picnic), new(3, Picnic, V(-2, -1), V(-16, 9)),
        ],
        Clearings = [new(-21, 10, 13, .6f), new(Orchard.X, Orchard.Y, 12, .8f), new(Picnic.X - 2, Picnic.Y, 9, .1f), new(-1, 6, 11, .5f),
            new(-22, -10, 7, .8f)],
        Lakes = [new(30, -15, 11, 2)],
    };

    /// <summary>
    /// The copy keeps the oak's other settings. Its Build first calls the oak's own and then adds
    /// 16 apples, each turned 137 degrees from the last so that they do not line up. In four layers
    /// they go from 2.35 out at height 2.6 to 1.84 out at height 4.1, drawing in towards the crown.
    /// </summary>
    private static readonly Prop AppleTree = Trees.Oaks[0] with
    {
        Name = "Apple tree",
        Build = m =>
        {
            Trees.Oaks[0].Build(m);
            for (int i = 0; i < 16; i++)
                m.Paint(0xe2302a, .6f, .2f).Ball(Heading(i * 137) * (2.35f - i % 4 * .17f) + Up * (2.6f + i % 4 * .5f), .16f, 6);
        },
    };

    private static readonly Prop Rug = new("Picnic rug", m =>
    {
        for (int i = 0; i < 36; i++)
            m.Paint((i + i / 6) % 2 == 0 ? 0xe2432f : Linen).Block(V(i % 6 - 2.5f, 0, i / 6 - 2.5f) * .45f, .45f, .05f, .45f);
        m.Paint(Rope).Drum(V(.5f, .05f, .4f), .3f, .3f);
        m.Tube([V(.2f, .3f, .4f), V(.5f, .7f, .4f), V(.8f, .3f, .4f)], [.025f]);
        foreach (float x in (float[])[-.7f, 0, .7f]) m.Paint(0xffffff, .5f).Drum(V(x, .05f, -.6f), .18f, .03f);
    });

    public static void Furnish(HeroLevel level)
    {
        Scenery scenery = level.Scenery;
        void Put(Prop prop, float x, float z, float facing = 0, float scale = 1) => scenery.Place(prop, level.Ground(x, z), facing, scale);
        // The five trees cover yaws from -45 to 135 and leave the other half of the ring open,
        // which is where both tracks enter the orchard. Their x serves only to give each a
        // different turn.
        foreach (Vector2 tree in AppleTrees) Put(AppleTree, tree.X, tree.Y, tree.X * 50, .8f);
        Put(VillageProps.Cart, Orchard.X - 8, Orchard.Y + 2, 70);
        Put(VillageProps.Signpost("ORCHARD"), 3, 22, 50);
        Put(Buildings.Well, -21, 19);
        Put(Buildings.Mill, -28, -22, 50);
        Put(VillageProps.Hay, -27, 1);
        Put(Trees.Cherry, -27, 19);
        Put(Trees.Maple, 12, -17);
        // The first corner is repeated at the end to close the pen, and the three sheep below all
        // stand inside it.
        scenery.Fence(V(-16, -5), V(-28, -5), V(-28, -15), V(-16, -15), V(-16, -5));
        foreach (var (x, z) in new[] { (-19, -8), (-24, -9), (-20, -12) })
            level.Scene.Place(Animals.Sheep, level.Ground(x, z), x * 70, Animals.Sheep.Idle);

        Put(Rug, Picnic.X + 1, Picnic.Y, 20);
        Put(VillageProps.CampFire, Picnic.X + 1.5f, Picnic.Y - 4);
        level.Scene.Create("Picnic fire", level.Ground(Picnic.X + 1.5f, Picnic.Y - 4) + Up * .2f).AddFire();
        // The boat does not go through Put, which would set it on the ground under the lake. It
        // lies about 9.4 from the lake's middle, inside the radius of 11.
        scenery.Place(Fleet.RowingBoat.Parked, V(22, Land.WaterLevel, -10), 60);
        foreach (var (x, z) in new[] { (6, -1), (-3, -4), (-8, 7) }) Put(VillageProps.Lamp, x, z);
    }

    /// <summary>What comes out after sunset, all hidden until then.</summary>
    public static SceneObject Fireflies(HeroLevel level)
    {
        // At 45 a second and a life of 2 to 4 seconds, some 135 specks are in the air at a time.
        SceneObject swarm = level.Scene.Create("Fireflies", level.Ground(-4, 2) + Up * 1.4f).Hidden();
        swarm.Part("Swarm").Spray(Specks.Glow, 0xf4ff8a, 0xb8f04a, new()
        {
            Rate = 45,
            Source = V(22, 1, 16),
            Speed = (.1f, .5f),
            Life = (2, 4),
            Size = (.3f, .2f),
            Glows = true,
        });
        return swarm;
    }
}

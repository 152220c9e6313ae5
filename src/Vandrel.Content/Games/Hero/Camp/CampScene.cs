/*
 * Populates the camp scene. Build has Palmreach lay the land, starts the music, makes the hero's
 * start and the tutorial, then adds the people, the lagoon and the creatures of the wilds. Places
 * come from Palmreach as flat points, and At lifts them to the height of the ground. What people
 * say and ask comes from CampStory, which in turn reads the positions declared here to guide the
 * hero.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;
using static Vandrel.Content.Games.Hero.HeroRoster;
using static Vandrel.Content.Games.Hero.Palmreach;

namespace Vandrel.Content.Games.Hero;

/// <summary>The frontier camp, its people, the lagoon and the wilds.</summary>
internal static class CampScene
{
    /// <summary>Where one arrives from the keep.</summary>
    public const string Homecoming = "Homecoming";

    /// <summary>
    /// CampStory aims its leads at these same points, so moving a person here moves the goal too.
    /// </summary>
    public static readonly Vector3 Captain = At(Headquarters), Herbalist = At(-13.5f, -19.5f), Fisher = At(-13.5f, 3), Locket = At(Lagoon);

    private static readonly HeroMenagerie Cast = HeroMenagerie.Shared;

    /// <summary>
    /// A goblin without tricks, quicker and with a purse of 120 to 160. Its name also goes into the
    /// name of its mark in Wilds.
    /// </summary>
    private static readonly Breed Thief = Breeds.Goblin with
    {
        Name = "Goblin Thief",
        Guise = Guise.Of(Fiends.Goblin, Pickups.Gem(Palette.Gold), Combos.Sword[0]),
        Speed = 4.4f,
        Tricks = [],
        Cash = (120, 160),
    };

    public static void Build(Scene scene)
    {
        // Comes first, since People and Shore add their props to the scenery it returns.
        Scenery scenery = Lay(scene);
        scene.Loop(Music.Hero, .4f);
        scene.Loop(Ambience.Meadow, .6f);
        scene.Create("Induction").Add(new Induction { Minimap = scene.Playable(Land, At(Entrance), Chart, CampStory.Next) });
        People(scene, scenery);
        Shore(scene, scenery);
        Wilds(scene);
    }

    private static void People(Scene scene, Scenery scenery)
    {
        // The Captain holds three errands in this order, the same order in which CampStory lists
        // his leads.
        Cast.Asks(scene.Resident(Adventurers.Knight, "Captain Orlan", Captain, 150, Gestures.Talk),
            CampStory.Slimes, CampStory.Wolves, CampStory.Warden);
        Cast.Asks(scene.Resident(Townsfolk.Herbalist, "Herbalist", Herbalist, 115, Gestures.Wave), CampStory.Moonpetals);
        Cast.Host(scene.Resident(Townsfolk.Baker, "Cook", At(Fire + V(1.5f, 1.9f)), 215, Gestures.Talk), CampStory.Cook);
        Cast.Volunteer(scene, Townsfolk.Guard, "Corporal Dunn", At(4.6f, -14), 205, health: 260, strength: 10, CampStory.Corporal);
        Set.PromptZone(scene.Resident(Outlaws.Cowboy, "Gatekeeper", At(-4.4f, -4.6f), 140, Gaits.Idle), "the Gatekeeper", CampStory.Advice);
        scene.Place(Townsfolk.Boy, At(Fire + V(-2.6f, .3f)) + Up * .12f, 90, Gestures.Sit);

        // The shop's zone lies one step from the Quartermaster towards the fire, on the side he
        // faces.
        Vector3 front = Heading(ToFire(Shop)), anvil = At(Forge + V(-2.4f, 0));
        scene.Seller(Townsfolk.Merchant, "Quartermaster", At(Shop), ToFire(Shop));
        Set.Shop(scene.Create("Shop", At(Shop) + front).Pinned(MapDressing.Friend), "the Quartermaster");
        scenery.Place(VillageProps.Anvil, anvil, 270);
        // He stands on the +x side of the anvil and is turned 270 to face it, at the distance that
        // the forging gesture asks for.
        scene.Resident(Townsfolk.Smith, "Smith", anvil + Right * Gestures.AnvilAhead, 270, Gestures.Forge, HandTools.Hammer);
        Set.Crafting(scene.Create("Forge", anvil).Pinned(MapDressing.Friend), "Forge");

        // Taken in order, the four points lead round the camp fire. Picked at random, they would
        // send him across the middle, close by the flames.
        scene.Stroller<NPCPatrollingC>(Guise.Of(Townsfolk.Guard, Weapons.Spear, Combos.Spear[0], Gaits.Idle), "Watchman", Gaits.WalkSpeed,
            At(5, -20), At(-5, -21), At(-6, -31), At(5.5f, -30.5f)).randomWaypoints = false;
        scene.Stroller<NPCPatrollingC>(Guise.Of(Animals.Dog), "Dog", 1.1f, At(-4, -36), At(-8, -34), At(-5, -39));
        // The box is 2 high and centred 1 up, so it reaches from the ground to 2.
        scene.Place(Animals.Horse, At(15, -36.8f), 20, Animals.Horse.Idle).Add(new BoxCollider { Size = V(.8f, 2, 2.2f), Centre = Up });
        Set.CheckPoint(scene, At(Entrance + V(-2.6f, 1)), 90);
    }

    private static void Shore(Scene scene, Scenery scenery)
    {
        scene.Create("Lagoon", Up * Land.WaterLevel).AsWater();
        Cast.Asks(scene.Resident(Townsfolk.Fisher, "Fisher", Fisher, 120, Gestures.Sulk), CampStory.Locket);
        // Locket takes the height of the land in the middle of the lake, not that of the water,
        // which is why the hero has to dive for it.
        Set.QuestFind(scene, QuestId.Locket, Pickups.Pearl, Locket).AddBubbles();
        scenery.Place(Pickups.Chest, At(Lagoon + V(-1.8f, .8f)), 70);
        Set.Lay(scene, Set.Cash(60, 90), At(Lagoon + V(-3, -2)));
        // Six flowers are laid and the Herbalist asks for four, so two can be missed.
        foreach (Vector2 spot in Moonpetals) Set.QuestFind(scene, QuestId.Moonpetals, Pickups.Moonflower, At(spot));
    }

    private static void Wilds(Scene scene)
    {
        // Check these counts against the words of CampStory: five slimes here for an errand of
        // four, three wolves for an errand of three.
        Cast.Haunt(scene, Breeds.Slime, At(SlimeFlats), radius: 6, count: 5);
        Cast.Haunt(scene, Breeds.Wolf, At(WolfRocks), radius: 6, count: 3);
        Cast.Haunt(scene, Breeds.Bat with { Health = 90, Strength = 16 }, At(BatRoost), radius: 4, count: 2);
        Cast.Haunt(scene, HeroMenagerie.Ranged(Breeds.Goblin) with { Name = "Goblin Hexer" }, At(GoblinCamp), radius: 3, count: 1);
        // The steps are offsets from the goblin camp at (-12, 35): V(4, -4) puts a sentry at (-8,
        // 31).
        Cast.Sentry(scene, Breeds.Goblin with { Tricks = [] }, [.. new[] { V(4, -4), V(5, 4), V(-3, -5) }.Select(step => At(GoblinCamp + step))]);
        Cast.Haunt(scene, Breeds.Boar, At(BoarWood), radius: 4, count: 2);
        Cast.Runaway(scene, Thief, At(ThiefsGlade));
        SceneObject mark = scene.Create(Thief.Name + "Mark").Pinned(MapDressing.Gateway, 4.5f);
        mark.Tag = "Mark";
        // Shows the mark only while it has a target. The MinimapMark that it reads is added just
        // below, before a frame can run this.
        mark.Add(new EachFrame(() => mark.SetActive(mark.Get<MinimapMark>().target)));
        mark.Add<MinimapMark>();

        Set.CheckPoint(scene, At(Crossroads + V(-3.4f, 2)), 90);
        // Leads to the keep. The point for coming back lies 16 to the south, at (2.2, 34) and
        // turned towards the camp, so an arriving hero does not stand in the portal.
        Set.Teleporter(scene, At(Portal), 0, "Level1", "PlayerSpawnPointC").Self.Pinned(MapDressing.Gateway, 4);
        // Each way in has its shrine, so that a retry never goes by a position stored in the keep.
        scene.Create(Homecoming, At(Portal + V(-.8f, -16)), Up * 180);
        Set.CheckPoint(scene, At(Portal + V(1.8f, -17)), 270);

        (ItemId Item, int Count, Vector2 Place)[] finds =
        [
            (ItemId.Apple, 2, V(1.5f, -3)), (ItemId.ManaPotion, 1, Crossroads + V(2, -3)), (ItemId.IronOre, 2, WolfRocks + V(4, 4)),
            (ItemId.RedCap, 1, V(24, -19)), (ItemId.RedCap, 1, V(29, -11)), (ItemId.RedCap, 1, V(34, -16)), (ItemId.Potion, 2, BatRoost),
        ];
        // The list mixes points on the map with offsets from a named place: WolfRocks + V(4, 4) is
        // (43, 26). They are flat, so the height is added here.
        foreach (var (item, count, place) in finds) Set.Lay(scene, Set.Item(item, count), At(place));
        foreach (Vector2 place in (Vector2[])[V(6, -4.5f), V(7, -4), GoblinCamp + V(-6, 0)]) scene.Barrel(At(place));
        scene.PowderKeg(At(GoblinCamp + V(1, 1)));
    }
}

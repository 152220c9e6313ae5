/*
 * Builds the adventure's outdoor scene in one pass, from land and light to fence, monsters and
 * treasure. Build makes the scenery first, because the later steps place their props through it,
 * and then calls one method for each region. Positions come from Vale, whose At turns a spot on
 * the map, with an optional offset, into a point in the world. Monsters go through Cast and things
 * to find through Set, both shared with the rest of the adventure.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;
using static Vandrel.Content.Games.Adventure.AdventureGame;

namespace Vandrel.Content.Games.Adventure;

/// <summary>The village, the fields round it and the lake.</summary>
internal static class FieldScene
{
    /// <summary>Where one arrives from the ruin.</summary>
    public const string Homecoming = "Homecoming";

    /// <summary>
    /// A float, so that the angles between posts are not cut to whole numbers. Sixty posts stand 6
    /// degrees apart.
    /// </summary>
    private const float EdgePosts = 60;

    private static readonly Picture Tip = HudPictures.PlaceCard("Willowmere", "Move the mouse to look round.");

    private static readonly Vector2[] Moonpetals =
        [V(-16, -11), V(-13.5f, 4.5f), V(-14.5f, 11), V(-22, -14.5f), V(-20, 19), V(-31, -16), V(-30, 22)];

    public static void Build(Scene scene)
    {
        Scenery scenery = scene.Outdoors("Willowmere", Vale.Land, Daylight.Afternoon);
        (scenery.Cell, scenery.CoarseBeyond, scenery.TinyBeyond) = (10, 22, 65);
        scene.Playable(Vale.At(Vale.Arrival), Tip, Vale.Chart, Vale.Holds, Story.InTheVale);
        scene.Loop(Music.Adventure, .5f);
        // The square is centred on the origin and the seed is fixed, so the same wood grows at
        // every visit.
        scenery.Scatter(Vale.Woods, new(-Vale.Size / 2, -Vale.Size / 2, Vale.Size, Vale.Size), Vale.IsTreeless, seed: 4);
        Village.Build(scenery);
        Villagers.Place(scene, scenery);
        Edge(scenery);
        Lakeside.Build(scene, scenery);
        Fields(scene, scenery);
        GoblinCamp(scene, scenery);
        Hilltop(scene, scenery);
    }

    private static void Fields(Scene scene, Scenery scenery)
    {
        Set.CheckPoint(scene, Vale.At(Vale.Crossroads, -3.6f, .5f), 90);
        scenery.Place(VillageProps.Signpost("WOLF HOLLOW"), Vale.At(Vale.Crossroads, 3.6f, -1.4f), -15);
        scenery.Place(VillageProps.Signpost("GREYHOLD"), Vale.At(Vale.Crossroads, 0, 5), -65);
        Cast.Haunt(scene, Breeds.Slime, Vale.At(Vale.SlimeMeadow), radius: 7, count: 5);
        Cast.Haunt(scene, Breeds.Wolf, Vale.At(Vale.WolfHollow), radius: 7, count: 3);
        Cast.Haunt(scene, Breeds.Boar, Vale.At(Vale.CapGrove), radius: 6, count: 2);
        foreach (Vector2 spot in Moonpetals) Set.QuestFind(scene, QuestId.Moonpetals, Pickups.Moonflower, Vale.At(spot));
        // The rocks go from heading -10 to 207 in steps of 31, which leaves the hollow open on one
        // side, while the mushrooms close a full circle at 4, 5 or 6 from the middle. Every third
        // turn, at 0, 3 and 6, lays a red cap. Its swapped and shortened offset puts it 2.4 from
        // the middle, inside the ring and clear of the mushrooms.
        for (int i = 0; i < 8; i++)
        {
            Vector3 rim = Heading(i * 31 - 10) * 9.5f, ring = Heading(i * 45) * (4 + i % 3);
            scenery.Place(Rocks.Mossy[i % Rocks.Mossy.Length], Vale.At(Vale.WolfHollow, rim.X, rim.Z), i * 80, 1.3f + i % 3 * .6f);
            scenery.Place(Plants.Mushrooms[i % 2], Vale.At(Vale.CapGrove, ring.X, ring.Z), i * 80, 2.5f + i % 3);
            if (i % 3 == 0) Set.Lay(scene, Set.Item(ItemId.RedCap), Vale.At(Vale.CapGrove, ring.Z * .6f, ring.X * .6f));
        }
        Set.Lay(scene, Set.Item(ItemId.IronOre, 2), Vale.At(Vale.WolfHollow, 6, 2));
        Set.Lay(scene, Set.Item(ItemId.Apple, 2), Vale.At(1, -9.5f));
        Set.Lay(scene, Set.Item(ItemId.ManaPotion), Vale.At(Vale.Crossroads, 1.5f, -3));
        Set.SkillScroll(scene, (int)SkillId.FoxFriend, Vale.At(Vale.Mill, -2, -4.2f));
    }

    private static void GoblinCamp(Scene scene, Scenery scenery)
    {
        scenery.Place(Buildings.Tent(0x8a6a3c), Vale.At(Vale.GoblinCamp, -4, 3), 125);
        scenery.Place(Buildings.Tent(0x7a4a3c), Vale.At(Vale.GoblinCamp, .5f, 5.5f), 175);
        scenery.Place(VillageProps.CampFire, Vale.At(Vale.GoblinCamp));
        scenery.Place(VillageProps.Crate, Vale.At(Vale.GoblinCamp, -5, -1), 25);
        Cast.Haunt(scene, Breeds.Goblin, Vale.At(Vale.GoblinCamp), radius: 4.5f, count: 3);
        Set.Lay(scene, Set.Cash(80, 120), Vale.At(Vale.GoblinCamp, -2, 3.4f));
        // The offsets are added to the camp's spot on the map before At is asked, and leave 3.2
        // between the two traps.
        foreach (Vector2 snare in (Vector2[])[V(4.2f, -1.6f), V(4.4f, 1.6f)])
            scene.SpikeTrap<DamageArea>(scenery, Vale.At(Vale.GoblinCamp + snare), damage: 30);
    }

    private static void Hilltop(Scene scene, Scenery scenery)
    {
        // The name must be a key of the scenes in AdventureGame, and the last argument names the
        // spawn point over there.
        Set.Teleporter(scene, Vale.At(Vale.Portal), 0, "Level1", "PlayerSpawnPoint").Self.Pinned(MapDressing.Gateway, 4);
        // Stands 8 away from the portal, so that whoever arrives is not at once inside it again,
        // and is turned by 180 degrees.
        scene.Create(Homecoming, Vale.At(Vale.Portal, -.3f, -8), Up * 180);
        scenery.Place(Ruins.Arch, Vale.At(Vale.Portal, 0, 3.6f));
        scenery.Place(Ruins.Pillar, Vale.At(Vale.Portal, -5, -1));
        scenery.Place(Ruins.BrokenPillar, Vale.At(Vale.Portal, 5, -1.6f));
        scenery.Place(Ruins.Rubble[0], Vale.At(Vale.Portal, 5.6f, .6f));

        // Whoever comes home with the Warden slain is greeted with fireworks.
        SceneObject fireworks = scene.Create("Fireworks", Vale.At(Vale.Portal, 0, -34)).Hidden();
        // The bursts start .7 seconds apart, from .6 to 12.5, and each lies 1.5 further along than
        // the last. The hashes depend on the index alone, so the show is the same each time.
        for (int i = 0; i < 18; i++)
            fireworks.Add(new Flourish
            {
                Effect = Bursts.Fireworks[i % Bursts.Fireworks.Length],
                Sound = WorldSounds.Firework,
                Offset = V(Hash(i, 1) * 36 - 18, 10 + Hash(i, 2) * 6, -i * 1.5f),
                Delay = .6f + i * .7f,
            });
        // The fireworks already stand hidden in the scene and are only made active, so they must
        // be created before this.
        scene.Create("Good news")
            .Add(new SpawnFromQuest { questId = (int)QuestId.Warden, progressAbove = 1, by = SpawmQType.Active, spawnObject = fireworks });
    }

    /// <summary>A fence all the way round, with a wood behind it and an unseen wall for those who would jump it.</summary>
    private static void Edge(Scenery scenery)
    {
        // Span is the length of arc between two posts. The barriers are 1.2 times as wide, so that
        // neighbours overlap and leave no gap to slip through.
        const float WallHeight = 60, WallThickness = 4, Span = Tau * Vale.Reach / EdgePosts;
        Prop barrier = new Prop("Edge of the vale", _ => { }).Blocking(Span * 1.2f, WallHeight, WallThickness);
        Vector3 Round(float post, float beyond) =>
            Heading(post * 360 / EdgePosts) * (Vale.Reach + beyond) is var p ? Vale.At(p.X, p.Z) : default;
        // One post more than the circle has: the last falls on the first and closes the fence.
        scenery.Fence([.. Enumerable.Range(0, (int)EdgePosts + 1).Select(post => Round(post, 0) is var p ? V(p.X, p.Z) : default)]);
        for (int post = 0; post < EdgePosts; post++)
        {
            // Midway between two posts and half its thickness beyond them, so that the wall's
            // inner face runs along the fence. The height of the land is dropped and the foot sunk
            // by 5, so that hills and dips do not move it.
            Vector3 foot = Round(post + .5f, WallThickness / 2).Flat() - Up * 5;
            // The wall draws nothing, so it gets a layer of its own for rays, lest they end on
            // something the player cannot see.
            scenery.Place(barrier, foot, YawOf(foot))!.Layer = Layers.IgnoreRays;
            scenery.Place(Trees.Pines[post % Trees.Pines.Length], Round(post + Hash(post, 1), 3 + Hash(post, 2) * 5), post * 50,
                1 + Hash(post, 3) * .6f);
        }
    }
}

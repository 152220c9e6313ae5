/*
 * Sets up a hunting and gathering round of a lake while hunger steadily drains the hero. Build
 * shapes a closed track through the village and five clearings, strings the meat, herds and wolves
 * along it, and registers the goals. Hint shows advice when a place is visited, and Furnish adds
 * the scenery and the places to eat. Once play has started, a repeating timer calls Starve, which
 * takes health and can kill, so the eating zones are what the length of the round depends on.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Content.Games.Hero;

/// <summary>Round the waterhole from a fishing village and back, after the meat that wolves have dragged off, on an empty stomach.</summary>
internal static class Mission8
{
    /// <summary>
    /// Seven deer are put out below, four in the glade and three in the meadow, so the goal leaves
    /// some to spare.
    /// </summary>
    private const int Deer = 3;
    /// <summary>
    /// Each pang costs one point of health, so 60 points last 42 seconds without food or fights.
    /// </summary>
    private const float SecondsToAPang = .7f;

    private static readonly Vector2 Village = V(0, -42), Glade = V(36, -18), Ford = V(34, 20), Hide = V(2, 38), Den = V(-34, 22),
        Meadow = V(-35, -16);

    private static readonly Gangster Wolf = Gangsters.Creature("Wolf", Guise.Of(Animals.Wolf), health: 70, strength: 6, CombatSounds.Growl),
        Leader = Gangsters.Creature("Pack leader", Guise.Of(Animals.Wolf, 1.6f), health: 320, strength: 11, CombatSounds.Roar);

    public static void Build(Scene scene, Mission mission)
    {
        // The track begins and ends at Village, which closes the loop. Its points lie outside the
        // lake's 25 units around (0, -2).
        var land = new Landscape(mission.Biome, 150)
        {
            Seed = 8,
            Hills = 2.5f,
            Lakes = [new(0, -2, 25, 2.5f)],
            Islands = [new(2, 2, 4, .5f)],
            Tracks = [new(3, Village, V(22, -35), Glade, V(39, 2), Ford, Hide, Den, V(-39, 2), Meadow, V(-22, -35), Village)],
            Clearings =
            [
                new(Village.X, Village.Y, 13, .3f, Bare: true),
                .. ((Vector2[])[Glade, Ford, Hide, Den, Meadow]).Select(place => new Clearing(place.X, place.Y, 11, .5f)),
            ],
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Wolves have dragged off the village's meat. Gather it and hunt three deer. Hunger wears you down, so eat at the camp fires.",
            ("W A S D", "Run and turn"), ("Y", "Twice: the furious attack"), ("F G R T", "Fists and boulder"), ("B", "Eat, at a fire")),
            land, Village + V(-3, 3), facing: 85);
        // The pieces follow the track from the village round to the village again. The goal that
        // comes back is needed twice: for the goal list, and for its name when the meat has been
        // gathered.
        Goal meat = level.MeatTrail(V(20, -36), Glade, Ford, Hide + V(7, -1), Den, Meadow, V(-14, -38));
        level.Carry(PowerSets.Fists).Shell.Goals(meat, new Goal(Animals.Deer.Name, Deer, Portrait.Of(Animals.Deer))).Intro(
            new Shot(V(10, 7, -20), V(0, 2, -44)), new Shot(V(26, 2.2f, -26), V(Glade.X, 1.2f, Glade.Y)),
            new Shot(V(22, 3, 10), V(Ford.X, 2, Ford.Y)), new Shot(V(-25, 2.6f, 15), V(Den.X, 1.4f, Den.Y)));
        Furnish(level);

        SceneObject deer = level.Herd(Animals.Deer, Glade.X, Glade.Y, 4);
        // The first herd is passed along here, and its children are what the guide to the deer is
        // given later.
        level.Herd(Animals.Deer, Meadow.X, Meadow.Y, 3, deer);
        level.Herd(Animals.Elephant, Ford.X, Ford.Y, 2);
        level.Herd(Animals.Boar, Hide.X + 16, Hide.Y - 6, 2);
        level.Gang(Den.X, Den.Y, 3, Wolf);
        level.Gang(Den.X - 3, Den.Y + 3, 1, Leader);
        // The list is built when the meat goal is met, not now, so it holds the children the herd
        // has at that time.
        level.WhenMet(meat.Name, () => level.GuideToNearest([.. deer.Children]));
        Hint(level, Glade, "Deer outrun you. Press Y, and Y again, for the furious attack.");
        Hint(level, Hide, "A roast! Stand by the fire and press B to eat. The wolves' den is next.");
        // Waiting for Started keeps hunger from setting in during the intro.
        level.Shell.Started += () => level.Manager.Every(SecondsToAPang, SecondsToAPang, () => Starve(level));
    }

    private static void Starve(HeroLevel level)
    {
        const int Faint = 60;
        // The patterns also cover null: without a manager or a status there is nothing to drain. A
        // hero who is already dead is left alone, so later pangs do not call Death again.
        if (level.Manager is not { startQuest: true } || level.Hero.Get<StatusC>() is not { dead: false } status) return;
        // Testing for equality before the subtraction gives one notice as health passes 60, not
        // one at every pang below it. After a meal it can appear again.
        if (status.health == Faint) level.Notify("You are faint with hunger. Eat at a fire!");
        if (--status.health <= 0) status.Death();
    }

    /// <summary>
    /// The zone is 32 wide, against 11 for the clearing, so the line appears on the way in.
    /// Lowering it by 3 takes in ground that lies below the middle.
    /// </summary>
    private static void Hint(HeroLevel level, Vector2 place, string line) =>
        level.Zone("Hint", level.Ground(place.X, place.Y) - Up * 3, V(32, 12, 32)).Add(new Visit(() => level.Notify(line)));

    private static void Furnish(HeroLevel level)
    {
        level.Encircle(Village, 12, 120, 44, Buildings.Cottages[0], Buildings.Inn, Buildings.Cottages[1], Buildings.Stall(0xd8322c));
        // Rocks and dead trees alternate, and i / 2 % 2 switches between two models of each: rock
        // 0, tree 0, rock 1, tree 1, rock 0, tree 0.
        level.Encircle(Den, 8, 240, 24, [.. Enumerable.Range(0, 6).Select(i => i % 2 == 0 ? Rocks.Buttes[i / 2 % 2] : Trees.Dead[i / 2 % 2])]);
        level.Stand((Buildings.Tent(0x7a6a3c), Hide.X - 2, Hide.Y + 9, 170), (VillageProps.Log, Hide.X + 3, Hide.Y + 6, 30),
            (VillageProps.Barrel, 7, -33, 0), (VillageProps.Crate, 8.2f, -33.5f, 20), (VillageProps.Lamp, -7, -33, 0));
        // The cherry stands at the centre of the island given to the landscape, so the two have to
        // move together.
        level.Scenery.Place(Trees.Cherry, level.Ground(2, 2), 0, 2.2f);
        level.Jetty(4, -29, 0);
        // Both boats float about 20 units from the lake's centre, inside its 25, while the jetty
        // starts just beyond the edge.
        level.Boat(7, -22, 15);
        level.Boat(-9, -20, 300);
        // The three fires are spread round the loop, at the village, the hide and the meadow, so
        // that a meal is within reach on each stretch.
        level.EatZone(Village.X + 2, Village.Y - 2);
        level.EatZone(Hide.X, Hide.Y + 3);
        level.EatZone(Meadow.X - 4, Meadow.Y + 8);
        level.Boulders(Ford.X + 7, Ford.Y - 12);
        level.Scene.Place(Townsfolk.Fisher, level.Ground(5, -32), 200).Playing(Gestures.Wave);
        level.Scene.Place(Townsfolk.Girl, level.Ground(5, -46), 320).Playing(Gestures.Sulk);
    }
}

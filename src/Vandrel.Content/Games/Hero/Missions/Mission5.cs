/*
 * Builds a timed flying mission over a bay, with rings to fly through and snipers to shoot from
 * the tops of sea stacks. Build makes the land, the goals and the tutorial, then Furnish raises
 * the stacks and Post puts a sniper on each perch. The position tables drive everything: goal
 * counts come from their lengths, and a perch is also the start of Stacks, so sniper and rock stay
 * together.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>A bay of sea stacks: shoot the snipers off their tops, and thread the rings between them before the time is up.</summary>
internal static class Mission5
{
    private const float Seconds = 180;
    /// <summary>
    /// A count, not an index: the hint waits for the fourth ring in the table, rings[3], whatever
    /// order the player flies them in.
    /// </summary>
    private const int RingsBeforeTheRobot = 4;

    private static readonly Vector2 Start = V(0, -70), Lighthouse = V(2, 8);

    // The x, the height of the top and the z of each stack. The first ones are manned.
    private static readonly Vector3[] Perches = [V(-13, 9, -38), V(15, 13, -24), V(-20, 17, -6)],
        Stacks = [.. Perches, V(30, 22, 12), V(42, 16, 4), V(16, 26, 40), V(-20, 12, 46), V(-18, 19, 32), V(-44, 14, 8), V(38, 7, -32)];

    /// <summary>
    /// Positions are x, height and z. The last ring hangs at 21 straight above the lighthouse.
    /// </summary>
    private static readonly Vector3[] Rings =
    [
        V(0, 5, -50), V(1, 11, -32), V(-2, 15, -14), V(16, 12, -4), V(36, 8, 8), V(36, 18, 32), V(16, 30, 40), V(-20, 6, 39), V(-42, 3, 22),
        V(-32, 12, 0), V(Lighthouse.X, 21, Lighthouse.Y),
    ];

    /// <summary>
    /// A speed of 0 keeps him on his stack, where a step could take him over the edge.
    /// </summary>
    private static readonly Gangster Sniper = Gangsters.Bandit with
    {
        Breed = Gangsters.Bandit.Breed with { Name = "Sniper", Health = 110, Speed = 0, Sight = 24, Strength = 8, IsSteady = true },
    };

    public static void Build(Scene scene, Mission mission)
    {
        // The lake of radius 60 ends short of Start at z = -70. The clearing around z = -68 has a
        // radius of 12 and so reaches the water at the jetty.
        var land = new Landscape(mission.Biome with { Daylight = Daylight.Morning }, 190)
        {
            Seed = 5,
            Lakes = [new(0, 0, 60)],
            Clearings = [new(Start.X, Start.Y + 2, 12, .4f)],
            Islands = [new(Lighthouse.X, Lighthouse.Y, 5, 1.5f)],
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Snipers sit on the sea stacks, where no boat can reach them. Shoot them down from the air, and fly through every ring in time.",
            ("W A S D", "Fly and turn"), ("4", "Take off or land"), ("Space", "Climb"), ("Q", "Sink; on the ground, robot"),
            ("F G R T", "Arrows")), land, Start);
        level.Carry(PowerSets.Bow).Shell.Goals(RobotForm.Targets(Rings.Length), Sniper.Goal(Perches.Length) with { Label = "Snipers" })
            .Timer(Seconds).Intro(new Shot(V(22, 5, -58), V(-4, 10, -14)), new Shot(V(-8, 11, -43), Perches[0] + Up),
            new Shot(V(50, 26, 44), V(8, 12, 8)), new Shot(V(-2, 1.5f, -75), V(Start.X + 1, 4, Start.Y + 14), 55)).Tutorial(
            new Page("Take to the air",
                "Press 4 to take off. Space climbs and Q sinks. Your bow works in flight, and aims itself at the marked sniper.",
                Portrait.Whole(level.Rig.Champion.Person, Gaits.Hover)),
            new Page("The flying robot",
                "Step on a launch pad, or press Q on the ground. The robot is faster: Space climbs, G sinks, F fires.",
                Portrait.Whole(level.Rig.Champion.Forms.Robot, Gaits.Hover)));
        level.Flight();
        Furnish(level);

        // The list is filled once and kept, because the guide and the hint below need the same
        // objects, not new ones.
        SceneObject[] rings = [.. Rings.Select(level.Target)];
        SceneObject[] snipers = [.. Perches.Select(top => Post(level, top))];
        // Rings and snipers go into one list, so the guide may point to either kind, whichever is
        // nearer.
        level.GuideToNearest([.. rings, .. snipers]);
        level.Shell.Started += () => level.Notify("Press 4 to take off, and Space to climb.");
        level.When(() => level.Hero.Get<HeroDrive>().Swims, () => level.Notify("Wet wings cannot fly. Press Q to rise as the robot."));
        // A ring that has been destroyed tests as false, which is how the hint knows that it was
        // taken.
        level.When(() => !rings[RingsBeforeTheRobot - 1], () => level.Notify("The robot is faster. Its launch pad is by the lighthouse."));
    }

    /// <summary>Unlike a gunman on the ground, he fires as far as he sees, and up and down.</summary>
    private static SceneObject Post(HeroLevel level, Vector3 top)
    {
        // Starts him .2 above the rock so that he does not begin inside it, and turned to the
        // south, from where the hero comes.
        SceneObject sniper = level.Scene.Spawn(Sniper.Template(), top + Up * .2f, Rotations.Yaw(180));
        var ai = sniper.Get<Hostile>();
        (sniper.Name, ai.approachDistance) = (Sniper.Breed.Name, Sniper.Breed.Sight);
        // Turns the muzzle each frame to a point one unit above the hero's position, which gives
        // the shots their slope up or down.
        return sniper.Add(new EachFrame(() => ai.attackPoint.LookAt(level.Hero.Position + Up))).Self;
    }

    private static void Furnish(HeroLevel level)
    {
        // Perches come first in Stacks, so i below 3 gets a banner to mark a sniper and the rest
        // get a palm. For i = 3 the stack is 22 high at (30, 12), with Palms[0] on top turned by
        // 210 degrees.
        foreach (var (i, top) in Stacks.Index())
        {
            level.Scenery.Place(Seaside.SeaStack(top.Y), top.Flat());
            level.Scenery.Place(i < Perches.Length ? Ruins.Banner(0x2a2a30) : Trees.Palms[i % 3], top + V(-1.8f, 0, 1.6f), i * 70, .7f);
            level.Scenery.Place(Plants.Bushes[i % 3], top + V(1.7f, 0, 1.7f), i * 50);
        }
        level.Stand((Seaside.Lighthouse, Lighthouse.X, Lighthouse.Y + 1.5f, 180), (Buildings.Cottages[0], -10, -68, 50),
            (Buildings.Stall(0x2f7fd0), 9, -66, 300), (VillageProps.Crate, 6, -63, 20), (VillageProps.Barrel, -6, -63, 0));
        // The pad lies 3.5 from the island's centre, inside its radius of 5; so does the potion,
        // at about 3.6.
        level.LaunchPad(Lighthouse.X, Lighthouse.Y - 3.5f);
        level.Jetty(-7, -61, 0);
        level.Boat(-10, -54, 10);
        level.Boat(24, -42, 70);
        level.Buoy(8, -48);
        level.Potion(Lighthouse.X + 3.5f, Lighthouse.Y - 1);
    }
}

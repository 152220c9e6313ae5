/*
 * Stages a siege that is timed by the fill of a single progress bar. Once the shell has started,
 * the bar rises from 0 to 1 in HoldSeconds, and the waves, the flight of the robots, the Relief
 * goal and the final rout all read it instead of keeping clocks of their own. Build sets up the
 * endless stream of raiders and these conditions, FlyIn ties each robot to the bar, and Rout
 * clears the field when the quest is no longer running. Furnish builds the hamlet in four equal
 * quarters, one for each gate.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>A walled hamlet on a hill at dusk. The gang pours in by all four gates, more of it with each wave, until help comes.</summary>
internal static class Mission10
{
    /// <summary>
    /// Relief is both the name of a goal and the word passed to reached when the bar is full, so
    /// the two must stay the same.
    /// </summary>
    private const string Raider = "Raider", Relief = "Relief";
    private const float Hill = 3, WallRadius = 21, Approach = 36, HoldSeconds = 90;
    private const int Quota = 25;

    /// <summary>
    /// The shared name Raider lets the one goal made from Kinds[0] stand for the whole gang, the
    /// later waves included. Thug is listed twice and so makes up half of the list. Waves reads
    /// Kinds[1], so this field has to be set before it.
    /// </summary>
    private static readonly Gangster[] Kinds =
        [.. new[] { Gangsters.Thug, Gangsters.Biker, Gangsters.Thug, Gangsters.Gunman }.Select(kind => kind.Named(Raider))];

    // Each newcomer is replaced when it falls, so every wave makes the stream wider for good.
    private static readonly (float Second, Gangster Kind, string Warning)[] Waves =
    [
        (25, Kinds[1], "More of them are coming up the north road!"), (50, Gangsters.Bandit.Named(Raider), "Rifles at the north gate!"),
        (70, Gangsters.Boss.Named(Raider), "Their boss has come himself. Hold on!"),
    ];

    public static void Build(Scene scene, Mission mission)
    {
        var land = new Landscape(mission.Biome with { Daylight = Daylight.Dusk, Lushness = .6f }, 130)
        {
            Seed = 10,
            Hills = 1.5f,
            Tracks = [new(7, V(0, -52), V(0, 52)), new(7, V(-52, 0), V(52, 0))],
            Clearings = [new(0, 0, WallRadius + 3, Hill), new(0, 0, 8, Hill, Bare: true)],
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            $"The gang is storming the hamlet, and for each who falls another comes. Beat {Quota} and hold out until the robots arrive.",
            ("W A S D", "Run and turn"), ("F", "Rocket or flame jet"), ("R", "Grenade or fire pillars"), ("G T", "More powers"),
            ("Z", "Bazooka or flames"), ("E", "Man the gun")), land, V(0, -4));
        level.Carry(PowerSets.Bazooka, PowerSets.Flames).Shell.Goals(Kinds[0].Goal(Quota) with { Label = "Raiders" }, new Goal(Relief))
            .Score().Intro(new Shot(V(20, 20, -38), V(0, 4, 0)), new Shot(V(1, 4, 36), V(0, 6, 10)),
            new Shot(V(-5, 5, -2), V(10, 7, 10)), new Shot(V(2, 4.6f, 1), V(0, 4.2f, -4), 40));
        Furnish(level);
        // The four starting points lie 36 out on the two crossing tracks, outside the wall at 21
        // but well short of the tracks' ends at 52.
        level.EndlessStream(Kinds, V(0, Approach), V(Approach, 0), V(0, -Approach), V(-Approach, 0));

        level.Shell.Started += () => level.Manager.Every(0, .5f, () =>
        {
            // The nearest enemy changes as raiders fall and arrive, so the arrow is set anew twice
            // a second. With no enemy about it is left as it was.
            if (level.Manager.startQuest && level.Hero.Nearest(Sides.Enemy) is { } nearest) level.Shell.Guide(nearest);
        });

        Image wait = level.GuardBar("THE ROBOTS ARE COMING");
        // This has to come before the conditions below are set up, for a bar that began full would
        // release the waves and the rout at once.
        wait.Fill = 0;
        level.Shell.Started += () => scene.Create(Relief).Add(new EachFrame(() =>
            wait.Fill = Min(1, wait.Fill + scene.App.Clock.Delta / HoldSeconds)));
        // The fill is turned back into seconds: the wave at 25 comes when the bar passes 25 / 90,
        // about .28. Time before the start does not count, since the bar does not move until then.
        foreach (var (second, kind, warning) in Waves)
            level.When(() => wait.Fill * HoldSeconds >= second, () =>
            {
                // Sight is widened to the size of the whole map, so that a newcomer notices the
                // hero from outside the walls.
                scene.Spawn(kind.Template(sight: land.Size), level.Ground(0, Approach) + Up * .2f);
                level.NextTask(warning);
                foreach (float x in (float[])[-2, 2]) scene.Spawn(Supplies.DroppedPotion, level.Ground(x, 0) + Up * 6);
            });
        foreach (float yaw in (float[])[20, 140, 260]) FlyIn(level, yaw, wait);
        level.When(() => wait.Fill >= 1, () => level.Manager.reached(Relief));
        // A full bar alone does not end the fight: startQuest must be false as well, so raiders go
        // on fighting while the quest still runs.
        level.When(() => wait.Fill >= 1 && !level.Manager.startQuest, () => Rout(level));
    }

    /// <summary>A robot that comes down out of the sky towards the end of the wait, and hovers over the square.</summary>
    private static void FlyIn(HeroLevel level, float yaw, Image wait)
    {
        const float SeenFrom = .88f;
        // The robot starts 90 out and 30 up and ends 6 from the middle of the square, 2.5 above
        // the ground. Turned by yaw + 180, it faces inwards all the way.
        Vector3 far = Heading(yaw) * 90 + Up * 30, near = level.Ground(Heading(yaw) * 6) + Up * 2.5f;
        SceneObject robot = level.Scene.Place(Robots.Scout, far, yaw + 180).Playing(Gaits.Hover).Hidden();
        robot.Create("Jet", V(0, 1.3f, -.25f)).AddBolt(Element.Ice, .8f);
        robot.Add(new AudioSource { Clip = VehicleSounds.Turbine, Loop = true, PlayWhenEnabled = true, Range = 50, Volume = .3f });
        // Up to a fill of .88, about 79 seconds, the robot stays at the far point. It covers the
        // whole way in the last 11 seconds or so and arrives just as the bar is full.
        robot.Add(new EachFrame(() => robot.Position = Vector3.Lerp(far, near, Smooth(SeenFrom, 1, wait.Fill))));
        level.When(() => wait.Fill > SeenFrom, robot.Show);
    }

    private static void Rout(HeroLevel level)
    {
        // Respawning goes off first, or the deaths below would call in replacements.
        level.Shell.Self.Get<RespawnEnemy>().Enabled = false;
        // The raiders are copied into an array because killing them may change the set that is
        // being walked.
        foreach (SceneObject raider in level.Scene.AllTagged(Sides.Enemy).ToArray())
        {
            level.Scene.Spawn(Bursts.Nova(Element.Lightning, 2), raider.Position);
            raider.Get<StatusC>().Death();
        }
        foreach (var (i, shell) in Bursts.Fireworks.Index()) level.Scene.Spawn(shell, level.Hero.Position + Heading(i * 60) * 20 + Up * 10);
        level.Scene.App.Audio.Play(WorldSounds.Explosion);
    }

    private static void Furnish(HeroLevel level)
    {
        Prop wall = Ruins.BrokenWall(8.6f, 2.4f);
        Prop[] houses = [Buildings.Mill, Buildings.Cottages[0], Buildings.Inn, Buildings.Cottages[1]];
        foreach (var (i, house) in houses.Index())
        {
            float gate = i * 90;
            Vector3 At(float yaw, float away) => level.Ground(Heading(gate + yaw) * away);
            // Wall, tower and wall stand at 23, 45 and 67 degrees from the gate, which leaves 23
            // degrees open on either side of each gate. At radius 21 a step of 22 degrees is about
            // 8 units, a little less than the wall's 8.6, so the pieces meet without a gap.
            level.Encircle(default, WallRadius, gate + 23, 22, wall, i % 2 == 0 ? Ruins.Tower : Ruins.RoofedTower, wall);
            level.Encircle(default, WallRadius - 2, gate - 13, 26, Ruins.Brazier, Ruins.Banner(0x2f6fd0));
            // The house stands at 45 degrees, inside the tower, and 225 is 45 + 180, so its front
            // is turned to the square.
            level.Scenery.Place(house, At(45, 14), gate + 225)?.Tag = "building";
            level.Scenery.Place(VillageProps.Lamp, At(28, 9));
            level.Keg(At(9, 17).X, At(9, 17).Z);
            level.Haystack(At(70, 15).X, At(70, 15).Z);
            level.Barrel(At(60, 9.5f).X, At(60, 9.5f).Z);
            level.Potion(At(45, 7).X, At(45, 7).Z);
        }
        level.MountedGun(-3, 8, 0);
    }
}

/*
 * Builds a side-scrolling race in which the hero has to cross a row of ledges before time runs
 * out. The Ledges table is the backbone: Gorge turns it into scenery, and On looks up the height
 * for whatever stands on the course. Obstacles and Gang fill it with walls, springs, crawls, a
 * floe and enemies. Falling into the pit enables Sinking, which takes over the hero's position,
 * while SpringBoard throws him up to ledges that a jump cannot reach.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>A course over the ledges of an icy gorge, seen from the side and run against the clock.</summary>
internal static class Mission9
{
    private const float StartX = -88, FinishX = 89, Seconds = 75, Bonus = 5, FloeSpeed = 3, FloeTravel = 11;

    // The gaps and the springs are measured for these.
    private const float JumpHeight = 2.1f, Gravity = 20;

    /// <summary>
    /// Ledges run from left to right with gaps of 3, except for the 16 between -8 and 8, where the
    /// floe goes. Without a spring the next top is at most .8 higher. On takes the first ledge that
    /// contains x, ends included, so On(-50.5) has a height of .8. Over a gap, as at x = 0, it
    /// finds none and throws, so whatever is placed through it needs an x on a ledge.
    /// </summary>
    private static readonly Ledge[] Ledges =
    [
        new(-96, -78, 0), new(-75, -62, 0), new(-59, -42, .8f), new(-39, -24, .8f), new(-21, -8, 4.5f), new(8, 20, 4),
        new(23, 28, 3.4f), new(31, 36, 2.4f), new(39, 61, 1), new(64, 70, 4), new(73, 97, 7),
    ];

    /// <summary>
    /// Each hint lies a few units ahead of what it explains, as with -74 for the ice at -67, and
    /// its x has to be on a ledge.
    /// </summary>
    private static readonly (float X, string Line)[] Hints =
    [
        (-84, "Jump the gaps with Space. The river is deadly."), (-74, "Ice in the way: smash it with F."),
        (-58, "Too low! Shrink with R, and grow again beyond it."), (-31, "Run onto the red spring."),
        (-11.5f, "Wait for the floe, and ride it across."),
    ];

    private static readonly Template Shards = new("Ice shards", shards =>
    {
        shards.Add(new Flourish { Effect = Bursts.Nova(Element.Ice, 2.5f), Sound = CombatSounds.Ice });
        shards.Part("Splinters", Up * 2.3f).Spray(Specks.Shard, Element.Ice.Heart, Element.Ice.Edge, new()
        {
            Burst = 60,
            Source = V(.6f, 2.2f, 1),
            Speed = (2, 7),
            Life = (.7f, 1.3f),
            Size = (.9f, .4f),
            Spin = 300,
            Pull = Up * Sprays.Gravity,
        });
        // Two seconds outlast the longest splinter, which lives 1.3.
        shards.Add(new DieTimer { dieTime = 2 });
    });

    public static void Build(Scene scene, Mission mission)
    {
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Beat the clock to the finish: jump the gaps, smash the ice and shrink through the crawls. Golden watches add time.",
            ("A D", "Run"), ("Space", "Jump"), ("F", "Smash"), ("G", "Punch"), ("R", "Shrink and grow")), IceGorge.Land, V(StartX, 0),
                facing: 90);
        level.Carry(PowerSets.Giant).Shell.Goals(new Goal("Finish")).Timer(Seconds).Intro(
            new Shot(V(74, 11, -15), V(88, 9, 0)), new Shot(V(12, 7, -18), V(0, 4, 0)),
            new Shot(V(-62, 3, -11), V(-50, 2.5f, 0)), new Shot(V(-83, 1.6f, -5), V(StartX, 1.8f, 0)));
        // The landscape along the course is the river bed, so the hero has to be lifted to the top
        // of the first ledge. The extra .1 keeps him from starting inside it.
        level.Hero.Position = On(StartX) + Up * .1f;
        var motor = level.Hero.Get<MovementMotor>();
        (motor.JumpHeight, motor.Gravity) = (JumpHeight, Gravity);
        // Looking farther down keeps the next ledge above the buttons.
        level.SideView(StartX + 2, FinishX - 2).Self.Angles = Right * 11;

        Gorge(level);
        Obstacles(level);
        Gang(level);
        // The zones are 9 high, far above a jump of 2.1, so the hero cannot leap over a hint.
        foreach (var (x, line) in Hints) level.Zone("Hint", On(x), V(1, 9, 4)).Add(new Visit(() => level.Notify(line)));
        // The watches hang over gaps, where On would throw, so their heights are given outright.
        // They are 1.2 to 1.4 above the ledge before the gap or the floe, within reach of a jump.
        // All three together add 15 seconds.
        foreach (var (x, height) in new[] { (-40.5f, 2.2f), (0, 5.6f), (29.5f, 4.6f) })
            level.Pickup("Pocket watch", IceGorge.PocketWatch, x, 0, () =>
            {
                level.Manager.Timeleft += Bonus;
                level.Notify($"{Bonus} seconds more!");
            }).Position = V(x, height, 0);

        SceneObject finish = level.Waypoint("Finish", FinishX, 0, () => scene.Spawn(Bursts.Confetti, On(FinishX) + Up * 2));
        // The waypoint is created from x and z, then raised to the last ledge, whose top is at 7.
        finish.Position = On(FinishX);
        level.Shell.Started += () => level.Shell.Guide(finish);
    }

    /// <summary>The point of the course at an x that is on a ledge.</summary>
    private static Vector3 On(float x, float z = 0) => V(x, Array.Find(Ledges, ledge => ledge.From <= x && x <= ledge.To)!.Top, z);

    private static void Gorge(HeroLevel level)
    {
        // The pit's level is -2.8, a little above the water, so the fall is noticed before the
        // hero reaches the surface. Reach takes the water and the pit past both ends of the
        // course.
        const float Reach = 110, Fallen = IceGorge.River + .8f;
        foreach (Ledge ledge in Ledges) IceGorge.Stand(level.Scenery, ledge);
        level.Scenery.Water(new(-Reach, -40, Reach * 2, 68), IceGorge.River, Biome.Snow.Water, 1.5f);
        level.Scenery.Place(IceGorge.Banner("START"), On(StartX + 1, 1.2f));
        level.Scenery.Place(IceGorge.Banner("FINISH"), On(FinishX, 1.2f), scale: 1.3f);
        // Solid rocks close off both ends, beyond the start and the finish.
        foreach (float x in (float[])[-94.5f, 95]) level.Scenery.Place(Rocks.Snowy[0].Blocking(1, 8, 4), On(x), scale: 1.5f);
        foreach (var (i, x) in new[] { -70, -30, 20, 55 }.Index())
            level.Scenery.Place(i % 2 == 0 ? Buildings.Cottages[i / 2] : Ruins.RoofedTower, level.Ground(x, 31) - Up * .3f, 170 + i * 8);
        // Added now but disabled, so that it does nothing until the pit is entered.
        Sinking sinking = level.Hero.Add(new Sinking { Enabled = false });
        level.Pit(new(-Reach, -10, Reach * 2, 20), Fallen).Add(new Visit(() =>
        {
            level.Scene.Spawn(Bursts.Splash, level.Hero.Position with { Y = IceGorge.River });
            level.Scene.App.Audio.Play(WorldSounds.Splash);
            sinking.Enabled = true;
        }));
    }

    private static void Obstacles(HeroLevel level)
    {
        Scene scene = level.Scene;
        foreach (float x in (float[])[-67, 13, 43, 55.5f]) scene.Breakable(IceGorge.IceWall, On(x), Shards);
        Crawl(level, -50.5f, 7);
        Crawl(level, 48.5f, 6);
        // Each spring lies 1.2 before the end of its ledge, where the next top is 3 or 3.7 higher
        // and out of reach of a jump.
        foreach (float x in (float[])[-25.2f, 59.8f, 68.8f])
            level.Zone("Spring", On(x), V(1.6f, .6f, 2)).Wear(IceGorge.Spring).Add<SpringBoard>();
        scene.Boulders(On(-14));
        // The floe's centre starts at -5.5 and covers 11 units in 11 / 3, about 3.7 seconds, to
        // reach 5.5. As it is 4.4 long, it comes within .3 of the ledge at either side. Its top at
        // 4.3 lies between theirs, 4.5 and 4.
        scene.Place(IceGorge.Floe, V(-FloeTravel / 2, 4.3f, 0))
            .Add(new UpDownObjectC { moveX = FloeSpeed, moveY = 0, duration = FloeTravel / FloeSpeed });
    }

    private static void Crawl(HeroLevel level, float x, float length)
    {
        const float Shoulder = .25f;
        level.Scenery.Place(IceGorge.Tunnel(length), On(x));
        // Every crawl adds its own handler, which ignores resizing elsewhere. For the one at -50.5
        // with length 7 the limit is 3.75, so growing is refused from -54.25 to -46.75. Should
        // Become raise Resized again, the test for Small ends it there.
        level.Shell.Started += () => level.Scene.Get<Shrink>().Resized += size =>
        {
            // Growing under the rock would press the hero into the ledge.
            if (size == Shrink.Small || Abs(level.Hero.Position.X - x) > length / 2 + Shoulder) return;
            level.Scene.Get<Shrink>().Become(Shrink.Small);
            level.Notify("There is no room to grow in here.");
        };
    }

    // Each thug charges over a pad that flings him at the hero, or into the river.
    private static void Gang(HeroLevel level)
    {
        // The thugs start 3 units to the right of their pads and face left, towards the oncoming
        // hero, so the pad lies between them. Both x and x + RunUp have to be on a ledge.
        const float Sight = 17, RunUp = 3;
        foreach (float x in (float[])[-33.5f, 80])
        {
            level.JumpPad(On(x), facing: -90);
            level.Scene.Spawn(Gangsters.Thug.Template(Sight), On(x + RunUp) + Up * .2f, Rotations.Yaw(-90));
        }
        level.Scene.Spawn(Gangsters.Biker.Template(sight: 6), On(17.5f) + Up * .2f, Rotations.Yaw(-90));
    }

    /// <summary>Lets a hero who has fallen in go down slowly from the surface, in sight until the game is over.</summary>
    private sealed class Sinking : Behaviour
    {
        private const float Speed = .6f;

        /// <summary>
        /// The level to which the hero has sunk so far. It starts at the surface and falls by .6 a
        /// second, reaching the bed after 4 seconds.
        /// </summary>
        private float depth = IceGorge.River;

        protected override void OnLateFrame()
        {
            // While he is still above the surface he falls normally. After that the position is
            // set late in the frame, over whatever movement came before, and the velocity is
            // cleared so that gravity cannot build up speed.
            if (Self.Position.Y > depth) return;
            depth -= Speed * Clock.Delta;
            Self.Position = Self.Position with { Y = depth };
            Get<MovementMotor>().Velocity = default;
        }
    }

    /// <summary>Throws the hero high into the air.</summary>
    private sealed class SpringBoard : Behaviour
    {
        /// <summary>
        /// With a gravity of 20 a lift of 16 carries him 16 * 16 / 40 = 6.4 units up, against 2.1
        /// for a jump.
        /// </summary>
        private const float Lift = 16, Stretch = 2.6f, Settling = 5;

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Tag != Sides.Player) return;
            // The velocity is replaced, not added to, so the throw is the same however fast he
            // arrives. Sideways speed is lost as well.
            other.Self.Get<MovementMotor>().Velocity = Up * Lift;
            Self.LocalScale = V(1, Stretch, 1);
            App.Audio.Play(WorldSounds.Spring);
        }

        protected override void OnFrame()
        {
            // The board shrinks back from 2.6 to 1 in about .3 seconds. MoveTowards ends at
            // exactly 1, after which the test skips the work.
            if (Self.LocalScale.Y > 1) Self.LocalScale = V(1, MoveTowards(Self.LocalScale.Y, 1, Settling * Clock.Delta), 1);
        }
    }
}

/*
 * Drives the hero of free mode through flight, horse, robot and car by the same keys and buttons a
 * player has, and checks that walking comes back afterwards. FreeMode builds the scene and gets
 * past its opening pages; Pilot, Rambler and Motorist then do the flying, walking and driving.
 * PauseAndResume is called while the hero is in another form, and AssertWalks once he should be
 * out of it. Two tests look at the world itself: one flies the robot at a palm, the other follows
 * the traffic.
 */
using Vandrel.Content.Art;
using Vandrel.Content.Games.Hero;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

/// <summary>Free mode, by keys and mouse.</summary>
public sealed class FormsAndDrivingTests
{
    [Fact]
    public void The_hero_takes_each_form_and_comes_back_to_walking()
    {
        using Playthrough play = FreeMode(hero: 1);
        SceneObject hero = play.Object("Player");

        play.Press("Fly");
        new Pilot(play).FlyTo(V(-6, 12, 30));
        PauseAndResume(play, "Land", "Climb");
        play.Key(Key.Q, 2);
        AssertWalks(play, hero);

        play.Press("Robot");
        // The robot takes the hero's place, so his object is switched off until he changes back.
        play.Until(() => !hero.IsActive, 1);
        new Pilot(play).FlyTo(V(0, 16, 0));
        PauseAndResume(play, "Hero", "Fire");
        Assert.True(Camera.Showing(play.Scene)!.CanSee(play.The<AircraftController>().Self.Position + Up));
        play.Press("Hero");
        AssertWalks(play, hero);

        play.Press("Horse", "Fly");
        new Pilot(play).FlyTo(V(-6, 5, -20));
        play.Press("Land", "Dismount");
        play.Until(() => play.The<playerTransform>().PlayerOnTank, 2);
        PauseAndResume(play, "Shoot");
        Assert.False(play.CanPress("Fly"));
        play.Press("Mount", "Hero");
        AssertWalks(play, hero);
    }

    [Fact]
    public void The_robot_flown_at_a_palm_at_the_height_of_its_trunk_does_not_go_through_the_trunk()
    {
        using Playthrough play = FreeMode(hero: 0);
        Vector3 start = play.Object("Player").Position;
        // The palm straight ahead of the start, to the north, whose trunk leans over the way.
        SceneObject palm = play.Scene.Objects.Where(thing => thing.Name == "Palm 3" && MathF.Abs(thing.Position.X - start.X) < 1)
            .Where(thing => thing.Position.Z > start.Z).MinBy(thing => thing.Position.Z)!;
        // The list counts from 0, so "Palm 3" is entry 2.
        Vector3[] trunk = Bark(Trees.Palms[2].MeshAt(1), palm);
        play.Press("Robot");
        play.Until(() => play.Scene.Find<AircraftController>() is not null, 1);
        SceneObject robot = play.The<AircraftController>().Self;
        float radius = robot.Get<SphereCollider>().Radius, height = palm.Position.Y + 3.5f;

        play.Down(Key.G);
        play.Until(() => robot.Position.Y < height, 5);
        play.Up(Key.G);
        play.Down(Key.W);
        float nearest = float.MaxValue;
        // A robot that the trunk stops never gets 5 past the palm, so the loop also ends after 8
        // seconds.
        for (int frame = 0; frame < 8 * Clock.FramesPerSecond && robot.Position.Z < palm.Position.Z + 5; frame++)
        {
            play.Frame();
            // Measured in every frame, since a fast robot could otherwise pass through the trunk
            // between two looks. The body's middle is taken as one above its position.
            nearest = MathF.Min(nearest, trunk.Min(point => Vector3.Distance(point, robot.Position + Up)));
        }

        // Proves that the robot ended at the height of the trunk; had it passed over the palm, the
        // distance below would mean nothing.
        Assert.InRange((robot.Position + Up).Y, palm.Position.Y + 2, palm.Position.Y + 6);
        // A hair of give is allowed where the sphere slides round the trunk.
        Assert.InRange(nearest, radius * .9f, float.MaxValue);
    }

    [Theory]
    [InlineData("Hybrid_1A"), InlineData("MafiaCar")]
    public void The_hero_drives_a_lap_through_the_traffic_and_gets_out(string name)
    {
        using Playthrough play = FreeMode();
        SceneObject hero = play.Object("Player");
        // Walks beside the road until level with the car, and only then goes up to it.
        new Rambler(play).WalkTo(V(-6, 0, 6.5f), play.Object(name).Position with { Z = 6.5f });
        Motorist driver = new Motorist(play).Board(name);

        driver.DriveTo(driver.Car.Self.Position with { Z = 3 }, V(-45, 0, 2.3f), V(-45.7f, 0, 45), V(-3, 0, 45.7f));
        // The pause comes in the middle of the lap, so the second half shows that the car still
        // drives after it.
        PauseAndResume(play, "Get out", "Handbrake");
        driver.DriveTo(V(-2.3f, 0, 3), V(-20, 0, 2.3f));
        Assert.True(Camera.Showing(play.Scene)!.CanSee(driver.Car.Self.Position + Up));
        driver.GetOut();

        Assert.InRange(hero.DistanceTo(play.Object(name)), 1, 8);
        AssertWalks(play, hero);
    }

    [Fact]
    public void The_settings_change_the_car_and_the_car_turns_into_a_robot_that_walks()
    {
        using Playthrough play = FreeMode();
        new Rambler(play).WalkTo(V(-6, 0, 6.5f), V(-18, 0, 6.5f));
        Motorist driver = new Motorist(play).Board("Hybrid_1A");
        play.Press("Settings");
        Assert.True(play.Shows("AUTO") && play.Shows("FWD") && play.Shows("79 km/h"));

        play.Press("Gearbox", "Driven wheels", "Top speed", "Gear up");
        Assert.True(play.Shows("MANUAL") && play.Shows("RWD") && play.Shows("85 km/h"));
        // The labels alone could change without the car, so the motor itself is checked too.
        Assert.Equal((GearType.Manual, DrivenWheels.Rear, 2), (driver.Car.Motor.GearType, driver.Car.Motor.DriveType, driver.Car.Motor.Gear));

        play.Press("Robot", "Fire");
        driver.DriveTo(V(-18, 0, 3), V(-30, 0, 3)).GetOut();
        AssertWalks(play, play.Object("Player"));
    }

    [Fact]
    public void The_traffic_keeps_moving_on_the_roads()
    {
        using Playthrough play = FreeMode();
        // Distance to the nearest multiple of the pitch. If the pitch were 40, a place at 43 would
        // be 3 off, and so would one at 37.
        static float OffRoad(float along) => MathF.Abs(along - MathF.Round(along / Town.Pitch) * Town.Pitch);
        // Holds for each car the metres it has covered so far.
        var cars = play.Scene.All<patrolling>().ToDictionary(car => car.Self, _ => 0f);

        for (int second = 0; second < 120; second++)
        {
            Vector3[] before = [.. cars.Keys.Select(car => car.Position)];
            play.Wait(1);
            // Copied into an array first, so that the totals are not written while the dictionary
            // is being walked through.
            foreach (var (car, was) in cars.Keys.Zip(before).ToArray())
            {
                cars[car] += Vector3.Distance(car.Position, was);
                // A car follows a road along one axis and may be anywhere on the other, so the
                // smaller of the two distances counts.
                Assert.InRange(MathF.Min(OffRoad(car.Position.X), OffRoad(car.Position.Z)), 0, 4);
            }
        }

        Assert.Equal(6, cars.Count);
        // In 120 seconds this comes to about 5.8 to 8.3 metres a second, so a car stuck for long
        // falls short.
        Assert.All(cars.Values, metres => Assert.InRange(metres, 700, 1000));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(6)]
    public void However_the_keys_of_the_forms_are_hammered_there_is_a_way_back_to_walking(int seed)
    {
        using Playthrough play = Content.HeroLevelTests.Open(level =>
        {
            level.Flight();
            level.Riding();
            level.FlyingRobot();
            level.Car(Cars.Hybrid, -2.5f, 2);
            level.Car(Cars.Mafia, 2.5f, 2);
            level.Car(Cars.Bike, 9, 0);
        }, hero: seed % 3);
        // The seed fixes the whole run of keys, so a failure can be repeated.
        var chance = new Chance(seed);
        // E stands twice in the list and is picked twice as often as any other key.
        Key[] keys = [Key.E, Key.E, Key.Q, Key.Digit4, Key.Digit5, Key.F, Key.G, Key.R, Key.X, Key.Space, Key.A, Key.S];
        SceneObject hero = play.Object("Player");

        for (int i = 0; i < 500; i++)
        {
            play.Key(chance.Pick(keys), chance.Range(0, .25f));
            if (chance.Range(0, 25) == 0) play.Press("Pause", "Resume");
        }
        // One way out may lead into another form that has to be left as well, so up to four are
        // taken. A round that finds none only waits.
        for (int i = 0; i < 4; i++)
        {
            play.Wait(1.5f);
            if (Array.Find(["Get out", "Land", "Hero"], play.CanPress) is { } way) play.Press(way);
        }

        Assert.True(hero.Get<AttackTriggerC>().mainModel!.IsActive && hero.Get<MovementMotor>().Enabled);
        Assert.False(play.CanPress("Handbrake") || play.CanPress("Climb"));
        AssertWalks(play, hero);
    }

    // Points all over the brown faces of a tree, where it stands: its trunk and its nuts, and not its leaves.
    private static Vector3[] Bark(Mesh tree, SceneObject standing)
    {
        // Samples each triangle on a grid, as its corners alone could lie too far apart to notice
        // a robot passing between them. With 6 steps that is 28 points: u = v = 0 gives corner a,
        // u = 6 gives b and v = 6 gives c.
        const int Steps = 6;
        List<Vector3> points = [];
        for (int i = 0; i < tree.Indices.Count; i += 3)
        {
            var (a, b, c) = (tree.Vertices[tree.Indices[i]], tree.Vertices[tree.Indices[i + 1]], tree.Vertices[tree.Indices[i + 2]]);
            // The colour tells bark from leaf: a face is left out when its first corner is no
            // redder than it is green.
            if (a.Colour.R <= a.Colour.G) continue;
            for (int u = 0; u <= Steps; u++)
                for (int v = 0; u + v <= Steps; v++)
                    points.Add(standing.ToWorld(a.Position + (b.Position - a.Position) * u / Steps + (c.Position - a.Position) * v / Steps));
        }
        return [.. points];
    }

    private static Playthrough FreeMode(int hero = 0)
    {
        var play = Playthrough.Of(scene =>
        {
            // Set before the scene is built, so that the choice is already there when Build runs.
            gameplay.count[scene.App] = hero;
            GorvaxMainScene.Build(scene);
        });
        play.Press("Skip", "Start");
        return play;
    }

    private static void PauseAndResume(Playthrough play, params string[] controls)
    {
        play.Press("Pause", "Resume");
        play.Wait(.1f);
        Assert.All(controls, control => Assert.True(play.CanPress(control), $"{control} is gone after the pause."));
        // Resuming must bring back the controls of the form, and not those of walking.
        Assert.False(play.CanPress("Jump"));
    }

    private static void AssertWalks(Playthrough play, SceneObject hero)
    {
        // Landing and changing back take time, so this waits up to 4 for the hero to be shown, on
        // the ground and in control again.
        play.Until(() => hero.IsActive && hero.Get<CharacterController>().IsGrounded && play.CanPress("Jump") && hero.Get<AttackTriggerC>().Fireball, 4);
        Vector3 before = hero.Position;
        play.Key(Key.W, .6f);
        // Controls on the screen do not prove that they work, so he has to cover some ground as
        // well.
        Assert.True(Vector3.Distance(before, hero.Position) > 1);
        Assert.Same(play.Scene.MainCamera, Camera.Showing(play.Scene));
        Assert.True(play.Scene.MainCamera!.CanSee(hero.Position + Up));
    }
}

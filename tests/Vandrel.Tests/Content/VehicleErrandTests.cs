/*
 * Plays short missions from start to finish or up to the moment under test. Each test builds its
 * level in a callback, then acts through Playthrough's keys and buttons or through the helpers
 * Motorist, Rambler and Pilot, which drive, walk and fly to given points. Results are read from
 * the goals' amounts, from positions and from the Next button, which several tests await as the
 * sign that the goals are met.
 */
using Vandrel.Content.Art;
using Vandrel.Content.Games.Hero;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;
using static Vandrel.Tests.Content.HeroLevelTests;

namespace Vandrel.Tests.Content;

/// <summary>The vehicles and finds of the missions, each on a bare, level field with the hero at the origin facing north.</summary>
public sealed class VehicleErrandTests
{
    [Fact]
    public void Each_car_counts_only_at_its_own_kind_of_place_and_a_taken_slot_takes_no_other()
    {
        using Playthrough play = Open(level =>
        {
            // The order matters: Left reads the amounts by position, as hybrid, pickup, parked
            // cars (two wanted) and mafia car.
            level.Shell.Goals(Cars.Hybrid.Goal, Cars.Pickup.Goal, new Goal(Deliveries.Parked, 2), Cars.Mafia.Goal);
            level.Car(Cars.Hybrid, 0, 6);
            level.Car(Cars.Pickup, 20, 30, 180);
            level.Car(Cars.Mafia, 20, -10, 270);
            level.Destination(0, 18);
            level.ParkingBay(0, 32);
            level.ParkingBay(20, 5);
        });
        var driver = new Motorist(play);
        int[] Left() => play.The<QuestManager>().Amount[..4];

        // The way to the bay at z 32 crosses the destination at z 18, yet the mafia car's goal
        // must still stand at 1 afterwards.
        driver.Board("Hybrid_1A").DriveTo(V(0, 0, 32));
        Assert.Equal([false, true], play.Scene.All<Parking>().Select(slot => slot.Self.Get<MapMarker>().isVisible()));
        // W must no longer move the car once it is parked.
        play.Key(Key.W, 2);
        Fixtures.Near(V(0, 0, 32), driver.Car.Self.Position, .3f);
        Assert.Equal([0, 1, 1, 1], Left());
        driver.GetOut();
        driver.Board("PickUp_2A").DriveTo(V(20, 0, 5)).GetOut();
        Assert.Equal([0, 0, 0, 1], Left());
        // This car ends at z 30, by the bay that the hybrid has taken; only its own goal may fall,
        // which the destination on the way provides.
        driver.Board("MafiaCar").DriveTo(V(2, 0, -8), V(0, 0, 30));

        play.Until(() => play.CanPress("Next"));
        Assert.True(play.Object("Player").IsActive);
        Assert.Equal([0, 0, 0, 0], Left());
    }

    [Fact]
    public void A_car_bowls_an_enemy_over_recovers_from_a_wall_and_lets_the_hero_out_on_its_free_side()
    {
        using Playthrough play = Open(level =>
        {
            level.Car(Cars.Saloon, 0, 5);
            level.Gang(0, 30, 1, Gangsters.Boss);
            level.Scene.Block("Wall", V(0, 2, 48), V(60, 4, 1));
            level.Scene.Block("House", V(7, 2, 30), V(8, 4, 40));
        });
        Motorist driver = new Motorist(play).Board("Saloon");
        var boss = play.Object("Enemy").Get<StatusC>();

        play.Key(Key.W, 5);
        // A destroyed boss tests as false, so the check passes whether the car killed him or only
        // hurt him.
        Assert.True(!boss || boss.health < boss.maxHealth);
        // The wall's near face is at z 47.5, so a car whose centre stops between 44 and 46 has
        // been held by it.
        Assert.InRange(driver.Car.Self.Position.Z, 44, 46);
        play.Press("Recover");
        play.Wait(.5f);
        Assert.InRange(driver.Car.Self.Position.Z, 20, 38);
        driver.GetOut();

        // The house fills x 3 to 11 on the car's right, so the hero has to appear on the left, at
        // negative x.
        Assert.InRange(play.Object("Player").Position.X, -3, -1);
    }

    [Fact]
    public void A_car_that_goes_under_comes_back_on_land_and_the_jet_ski_floats()
    {
        using var play = Playthrough.Of(scene =>
        {
            // Flat land with a single lake centred at z 34 puts the water straight ahead of the
            // pickup, which starts at z 5.
            var land = new Landscape(new("bare") { Lushness = 0 }, 120) { Hills = 0, Lakes = [new(0, 34, 16, Depth: 4)] };
            var level = new HeroLevel(scene, 0, new("TEST", "A lake", ""), land, default);
            level.Car(Cars.Pickup, 0, 5);
            level.Car(Cars.JetSki, -5, 23);
        });
        play.Press("Start");
        Motorist driver = new Motorist(play).Board("PickUp_2A");

        play.Hold(Key.W);
        // The car has to sink below -1.2 before the key is let go; otherwise the wait for a height
        // above -.2 would succeed at once, with no rescue made.
        play.Until(() => driver.Car.Self.Position.Y < -1.2f, 5);
        play.Hold();
        play.Until(() => driver.Car.Self.Position.Y > -.2f, 2);
        driver.GetOut();
        driver.Board("Jet ski").DriveTo(V(0, 0, 38));

        // At z 38 the jet ski is out on the lake and rides at -.45, where the pickup went below
        // -1.2.
        Assert.Equal(-.45f, driver.Car.Self.Position.Y, .05f);
    }

    [Fact]
    public void The_locker_needs_the_key_and_door_and_statue_count_once()
    {
        using Playthrough play = Open(level =>
        {
            level.Shell.Goals(Finds.LockerGoal, Finds.Doors(1), Finds.StatueGoal);
            level.Locker(0, 8);
            level.Key(-8, 4);
            level.Door(8, 12);
            level.Statue(8, 20);
        });
        var hero = new Rambler(play);

        hero.WalkTo(V(0, 0, 7));
        // Without the key the locker shows a hint in place of its button; the hint has to be gone
        // once the hero leaves.
        Assert.True(play.Shows("Find the key") && !play.CanPress("Unlock"));
        hero.WalkTo(V(-8, 0, 4));
        Assert.False(play.Shows("Find the key"));
        play.Press("Pick up");
        hero.WalkTo(V(0, 0, 7));
        play.Press("Unlock");
        // The two points lie on either side of the door at z 12, so the straight walk between them
        // leads through it to the statue.
        hero.WalkTo(V(8, 0, 6), V(8, 0, 19));
        play.Press("Take");
        play.Until(() => play.CanPress("Next"));
    }

    [Fact]
    public void Targets_are_reached_by_the_flying_hero_and_by_the_robot_from_its_pad()
    {
        Vector3 low = V(0, 8, 20), high = V(-25, 22, -10);
        using Playthrough play = Open(level =>
        {
            level.Shell.Goals(RobotForm.Targets(2));
            level.Flight();
            level.LaunchPad(0, 30);
            level.Target(low);
            level.Target(high);
        });

        play.Press("Fly");
        new Pilot(play).FlyTo(low);
        play.Press("Land");
        play.Wait(1.5f);
        // The hero has landed near the first target at z 20, and this walk north brings him to the
        // launch pad at z 30 for the second flight.
        play.Key(Key.W, 2.5f);
        new Pilot(play).FlyTo(high);

        Assert.True(play.The<Tranformation>().flying);
        play.Until(() => play.CanPress("Next"));
    }

    [Fact]
    public void Ground_and_air_take_turns_up_to_the_cap_and_each_raider_lowers_the_count_once()
    {
        using Playthrough play = Open(level =>
        {
            // A goal of 99 is far beyond what the test wrecks, so the mission cannot end midway.
            level.Shell.Goals(Convoys.Raiders(99));
            level.Raid(.5f, [V(10, 50), V(12, 20), V(10, -20)]);
            level.AlarmZone(11, 25, 6);
        });
        var source = play.The<GenerateVehicle>();
        SceneObject[] Raiders() => [.. play.Scene.AllTagged(Wreckable.Tag)];

        play.Wait(3.5f);
        SceneObject[] first = Raiders();
        // Height tells the kinds apart: a raider above 1 flies. The comparison also demands
        // exactly four raiders.
        Assert.Equal([false, true, false, true], first.Select(raider => raider.Position.Y > 1));

        // Wrecked before the alarm, wrecked after it, and the two ends of the way.
        foreach (int i in (int[])[3, 0])
        {
            // Raider 3 is wrecked at once, raider 0 only when its PickUpItem allows it. This order
            // is needed because the item left by raider 0 would spoil the check that raider 3
            // leaves none.
            play.Until(() => i == 3 || first[i].Get<PickUpItem>().Allow);
            // Losing its tag takes the wreck out of Raiders(), whose length is compared with
            // VehicleCount below.
            first[i].Tag = "Nothing";
            first[i].AllBelow<IWreckable>().ForEach(part => part.Wreck());
            play.Frame();
            Assert.Equal(i == 0, play.Scene.Find<item>() is not null);
        }
        play.Until(() =>
        {
            // The assertion sits inside the condition, so the count is compared at each poll until
            // the first four raiders are gone, not just at the end.
            Assert.Equal(Raiders().Length, source.VehicleCount);
            return Array.TrueForAll(first, raider => !raider);
        });
    }

    [Fact]
    public void The_cowboy_wrecks_a_pursuer_and_the_escort_arrives()
    {
        using Playthrough play = Open(level =>
        {
            level.Shell.Goals(Convoys.Pursuers(1), Convoys.Arrival);
            level.Riding(mounted: true);
            // The escort is created first, as the pursuer takes it as an argument.
            level.Pursuer(level.Escort(5, V(-10, 20), V(-30, 22), V(-40, 0)), 8, 20, speed: 2);
        });

        play.Until(() => play.CanPress("Shoot"));
        play.Key(Key.F, 2);

        Assert.False(play.The<DestroyVehicle>().DestroyOn);
        play.Until(() => play.CanPress("Next"));
    }
}

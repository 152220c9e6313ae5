/*
 * Checks road traffic and a settings label. Vehicles follow waypoints through a fork, a generator
 * keeps count of those it has made, and a slider's value is turned into a word. The tests build or
 * open a scene, let it run and read positions, counts or text.
 */
using Vandrel.Content.Games.Hero;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Rules.OpenWorld;

public sealed class TrafficTests
{
    [Fact]
    public void A_fork_sends_vehicles_down_its_second_branch_first_and_then_in_turns()
    {
        using var play = Playthrough.Of(scene =>
        {
            SceneObject fork = scene.Waypoint(default);
            fork.Add(new NextActivate { AllowTurn = true, Target = scene.Waypoint(Right * 20), Target2 = scene.Waypoint(Right * -20) });
            // The cars start 5 apart in one line, so they reach the fork in the order in which
            // they are made, which is also the order of the results below.
            for (int i = 1; i <= 3; i++) scene.Create("Car", Forward * -5 * i).Add(new patrolling { moving = true, Target = fork }).Self.OnRails();
        });

        play.Wait(5);

        // The first car goes to Target2 at -20, the second to Target at 20, the third to Target2
        // again.
        Assert.Equal([-20f, 20, -20], play.Scene.All<patrolling>().Select(car => car.Self.Position.X));
    }

    [Fact]
    public void One_more_than_the_cap_is_made_and_a_vehicle_that_ends_in_three_ways_at_once_frees_one_place()
    {
        GenerateVehicle source = null!;
        using Playthrough play = Content.HeroLevelTests.Open(level => source = level.Shell.Self.Add(new GenerateVehicle
        {
            Level = [new() { Vehicle = [TrafficCars.Wheeled("Car", Vandrel.Content.Art.Fleet.GangsterCar, 0, _ => { })], SpawnPositions = [level.Hero] }],
        }));
        // Nine requests for six vehicles: the cap is 5 and one more gets through, the remaining
        // three are refused.
        for (int i = 0; i < 9; i++) source.Generate();
        Assert.Equal((6, 6), (source.VehicleCount, play.Scene.All<patrolling>().Count()));

        SceneObject car = play.The<patrolling>().Self;
        // Far from the spawn place, the car alone meets a final waypoint, a trigger that ends
        // vehicles and its own wreck, all in the same moment.
        car.Position = Right * 30;
        play.Scene.Waypoint(car.Position, "FinalNextPoint");
        play.Scene.Create("End", car.Position).Add(new SphereCollider { IsTrigger = true }).Self.Add<GenerateNextVehicle>();
        car.Get<Wreckable>().Wreck();
        play.Until(() => !car, 1);

        // From 6 to 5: if each ending were counted, the count would drop to 3.
        Assert.Equal(5, source.VehicleCount);
    }

    /// <summary>
    /// 2.9 counts as 2 and finds a name, and .9 counts as 0 and finds none. A 3 has a name among
    /// driving types but not among gear types, so there the label keeps its text.
    /// </summary>
    [Theory]
    [InlineData(SliderTextShowText.Type.GearType, 2.9f, "MANUAL"), InlineData(SliderTextShowText.Type.GearType, 3, "as it was")]
    [InlineData(SliderTextShowText.Type.DrivingType, 3, "AWD"), InlineData(SliderTextShowText.Type.DrivingType, .9f, "as it was")]
    public void A_choice_is_rounded_down_and_one_without_a_name_changes_nothing(SliderTextShowText.Type type, float value, string text)
    {
        using var play = Playthrough.Of(scene =>
            scene.Create("Label").Add(new Text { Value = "as it was" }).Self.Add(new SliderTextShowText { type = type }).ShowValue(value));

        Assert.Equal(text, play.The<Text>().Value);
    }
}

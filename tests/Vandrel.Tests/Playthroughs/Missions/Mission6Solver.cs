/*
 * Wins Mission6 with three cars in turn, walking and fighting between them. The numbers given to
 * Follow are the stretch of the route to drive, so each leg takes up a little after the last one
 * ended.
 */
using Vandrel.Content.Games.Hero;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public static class Mission6Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        var motorist = new Motorist(play) { Cruise = 12 };
        Vector3[] bays = [.. play.Scene.All<Parking>().Select(bay => bay.Self.Position)];
        hero.FightAll(within: 30);
        motorist.Board("PickUp_2A").Follow(Mission6.ToPost, .3f, 3.3f).DriveTo(bays[0]).GetOut();

        hero.WalkTo(motorist.PlaceOf("Hybrid_1A"), within: 3.4f);
        motorist.Board("Hybrid_1A").Follow(Mission6.ToTemple, .7f, 1.6f);
        play.Key(Key.Q);
        // The change must be complete before he fires and drives on. F then stays down for the
        // whole leg and is let go before he gets out.
        play.Until(() => motorist.Car.IsRobot);
        play.Down(Key.F);
        motorist.Follow(Mission6.ToTemple, 1.9f, 3.1f).DriveTo(bays[1]);
        play.Up(Key.F);
        motorist.GetOut();

        play.Wait(2);
        hero.WalkTo(motorist.PlaceOf("RobbersCar"), within: 3.6f);
        hero.FightAll(within: 13);
        // The fight may have led the hero away from the car, so he walks back before boarding.
        hero.WalkTo(motorist.PlaceOf("RobbersCar"), within: 3.6f);
        motorist.Board("RobbersCar").Follow(Mission6.ToQuay, .8f);
        hero.AwaitSuccess();
    }
}

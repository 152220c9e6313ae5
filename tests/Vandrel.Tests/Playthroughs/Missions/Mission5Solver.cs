/*
 * Wins Mission5 in two flights, with a change of form between them. Begin closes the opening boxes
 * and is separate so that a test can start the mission without solving it.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public static class Mission5Solver
{
    public static Campaigner Begin(Playthrough play)
    {
        play.Press("Next", "Close");
        return Campaigner.Start(play);
    }

    /// <summary>The snipers and the rings beside them on the hero's own wings, the rest as the robot.</summary>
    public static void Solve(Playthrough play)
    {
        Campaigner hero = Begin(play);
        var pilot = new Pilot(play);
        SceneObject[] rings = [.. play.Scene.AllTagged("Target")], snipers = [.. play.Scene.AllTagged("Enemy")];
        hero.Weapon = (Key.F, 30);
        play.Key(Key.Digit4);
        pilot.FlyTo(rings[0].Position);
        // The first ring is already done, so the first sniper goes with rings[1], the second with
        // rings[2] and so on. Zip stops at the shorter list.
        foreach (var (sniper, ring) in snipers.Zip(rings[1..]))
        {
            pilot.FlyTo(pilot.Body.Position with { Y = sniper.Position.Y + 4 });
            hero.Fight(sniper);
            pilot.FlyTo(ring.Position);
        }
        pilot.FlyTo(play.Object("WalkToFly").Position + Up * 4, within: 1);
        play.Key(Key.Digit4);
        play.Wait(1.5f);
        // Q is pressed only if the robot is not in the air already.
        if (!play.The<Tranformation>().flying) play.Key(Key.Q);
        play.Until(() => play.The<Tranformation>().flying, 5);
        // The filter runs lazily, so each ring is tested just before its turn and one that is gone
        // is skipped.
        foreach (SceneObject ring in rings.Where(ring => ring)) pilot.FlyTo(ring.Position, within: 2);
        hero.AwaitSuccess();
    }
}

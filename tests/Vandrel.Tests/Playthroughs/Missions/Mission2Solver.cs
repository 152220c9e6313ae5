/*
 * Wins Mission2 by manning the gun, then repelling attackers within a reach of 30.
 */
namespace Vandrel.Tests.Playthroughs;

public static class Mission2Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Gunner.Start(play);
        play.Press("Man the gun");
        hero.Repel(reach: 30);
        hero.AwaitSuccess();
    }
}

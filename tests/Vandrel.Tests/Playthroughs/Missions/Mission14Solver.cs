/*
 * Wins Mission14 as a gunner who repels attackers within a reach of 25.
 */
namespace Vandrel.Tests.Playthroughs;

public static class Mission14Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Gunner.Start(play);
        hero.Repel(reach: 25);
        hero.AwaitSuccess();
    }
}

/*
 * Wins Mission1 by clearing the enemies within 45 on foot, then driving the MafiaCar along
 * Mission1.Pass from .4 onwards.
 */
using Vandrel.Content.Games.Hero;

namespace Vandrel.Tests.Playthroughs;

public static class Mission1Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        var motorist = new Motorist(play);
        hero.FightAll(within: 45);
        hero.WalkTo(motorist.PlaceOf("MafiaCar"), within: 4);
        motorist.Board("MafiaCar").Follow(Mission1.Pass, from: .4f);
        hero.AwaitSuccess();
    }
}

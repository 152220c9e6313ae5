/*
 * Wins Mission4 by walking to the FailedHealth object and on across the isle, then riding the jet
 * ski.
 */
using Vandrel.Content.Games.Hero;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public static class Mission4Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        hero.Weapon = (Key.G, 2.2f);
        hero.WalkTo(play.The<FailedHealth>().Self.Position, 1.5f);
        hero.WalkTo(V(FortLagoon.Isle.X + 4, 0, FortLagoon.Isle.Y + 9));
        // The landing is added as the last goal after the gates. Each point's Y becomes Z, with
        // the height left at 0.
        new Motorist(play) { Within = 4 }.Board("Jet ski")
            .DriveTo([.. FortLagoon.Gates.Append(FortLagoon.Landing).Select(gate => V(gate.X, 0, gate.Y))]);
        hero.AwaitSuccess();
    }
}

/*
 * Wins Mission0 by fighting all enemies; while the store has the tutorial on, its dialogs are
 * first closed with LastStep presses of OK.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public static class Mission0Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        if (play.Store.GetString(CanvasScript.TutorialKey) == "true")
            for (int dialog = 0; dialog < CanvasScript.LastStep; dialog++) play.Press("OK");
        hero.FightAll();
        hero.AwaitSuccess();
    }
}

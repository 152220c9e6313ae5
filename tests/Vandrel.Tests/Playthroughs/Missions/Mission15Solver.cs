/*
 * Wins Mission15 by running its errands in order: home, the call, the apples, the picnic, the
 * fight and home again to sleep.
 */
using Vandrel.Rules.Kit;
using Visit = Vandrel.Content.Games.Hero.Visit;

namespace Vandrel.Tests.Playthroughs;

public static class Mission15Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        Vector3 home = play.Object("HomeCollider").Position;
        hero.WalkTo(home, 2);
        // Being at home is not enough: Sleep must not be offered before the errands are done.
        Assert.False(play.CanPress("Sleep"));
        play.Press("Call");
        play.Frame();
        // ToList fixes the apples before the walk, so changes in the scene cannot disturb the
        // loop.
        foreach (Visit apple in play.Scene.All<Visit>().Where(visit => visit.Self.Name == "Apple").ToList())
            hero.WalkTo(apple.Self.Position);
        play.Frame();
        hero.WalkTo(play.Object("Picnic").Position, 1.5f);
        play.Until(() => play.Scene.Find<Hostile>() is not null);
        hero.FightAll();
        hero.WalkTo(home, 2);
        Assert.True(play.Shows("Go Sleep to get Baby Wolf"));
        play.Press("Sleep");
        play.Until(() => play.Scene.Find("Baby Wolf") is not null);
        hero.AwaitSuccess();
    }
}

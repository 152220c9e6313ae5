/*
 * Wins Mission3 along a fixed route: key, locker, temple front, inner door, stairs and altar. The
 * key has to come before the locker, and the locker before the temple, which stays shut without
 * it.
 */
using Vandrel.Content.Games.Hero;

namespace Vandrel.Tests.Playthroughs;

public static class Mission3Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        hero.Weapon = (Key.F, 2.8f);
        hero.WalkTo("Key", 1);
        play.Press("Pick up");
        hero.WalkTo(play.Scene.FindTagged("Locker")!.Position, 1.8f);
        play.Press("Unlock");
        hero.WalkTo(V(0, 0, JungleTemple.Front - 16));
        hero.WalkTo(V(0, 0, JungleTemple.Front - 4));
        hero.Head(V(0, 0, JungleTemple.Front + 5));
        play.Key(Key.G);
        hero.FightAll(within: 12);
        hero.WalkTo(V(0, 0, JungleTemple.InnerDoor + 2));
        hero.FightAll(within: 12);
        // Stops 2 short of the stairs on the middle line, X = 0, to climb them straight.
        hero.WalkTo(V(0, 0, JungleTemple.StairFoot - 2));
        hero.Head(V(0, 0, JungleTemple.Altar - 1.4f));
        play.Press("Take");
        hero.AwaitSuccess();
    }
}

namespace Vandrel.Tests.Playthroughs;

public static class Mission12Solver
{
    /// <summary>It ends in the storyboard, as this mission has no success box.</summary>
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        // The first hero takes his gun; the second has her bow.
        play.Key(Key.X);
        hero.Weapon = (Key.F, 12);
        hero.FightAll();
        play.Wait(2);
        hero.WalkTo("Final point", 1.2f);
        play.Until(() => play.Scene.Name == "Storyboard");
    }
}

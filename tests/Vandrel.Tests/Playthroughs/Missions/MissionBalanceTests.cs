using Vandrel.Rules.Framework;

namespace Vandrel.Tests.Playthroughs;

public sealed class MissionBalanceTests
{
    public static IEnumerable<object[]> OtherHeroes =>
        from number in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 10, 14]
        from hero in (int[])[1, 2]
        select new object[] { $"Mission{number}", hero };

    [Theory, MemberData(nameof(OtherHeroes))]
    public void The_other_heroes_can_win(string scene, int hero)
    {
        using var play = Playthrough.Start("hero", scene, seed: hero + 1);
        gameplay.count[play.App] = hero;
        play.Open(scene);

        MissionTests.Solve(play);
    }

    [Theory]
    [InlineData("Mission4", 60, 130), InlineData("Mission5", 175, 190), InlineData("Mission8", 120, 170), InlineData("Mission10", 10, 60)]
    [InlineData("Mission1", 80, 95), InlineData("Mission2", 15, 45), InlineData("Mission6", 150, 170), InlineData("Mission7", 40, 160)]
    [InlineData("Mission14", 15, 40)]
    public void Whoever_stands_idle_loses_but_not_at_once(string scene, float earliest, float latest)
    {
        using var play = Playthrough.Start("hero", scene);
        _ = scene == "Mission5" ? Mission5Solver.Begin(play) : Champion.Start(play);

        play.Until(() => play.Shows("Game Over"), latest);

        Assert.InRange(play.App.Clock.TimeInScene, earliest, latest);
    }
}

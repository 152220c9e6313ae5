/*
 * Checks that missions are neither too hard nor too easy: the other heroes can win them with the
 * same solvers, and a hero who does nothing loses within a set span. The last two tests pin single
 * rules of Mission3 and Mission4.
 */
using Vandrel.Content.Games.Hero;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Tests.Playthroughs;

public sealed class MissionBalanceTests
{
    /// <summary>
    /// Fourteen missions with two heroes each give 28 cases; Mission11 and Mission13 are not among
    /// them.
    /// </summary>
    public static IEnumerable<object[]> OtherHeroes =>
        from number in (int[])[0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 14, 15]
        from hero in (int[])[1, 2]
        select new object[] { $"Mission{number}", hero };

    [Theory, MemberData(nameof(OtherHeroes))]
    public void The_other_heroes_can_win(string scene, int hero)
    {
        using var play = Playthrough.Start("hero", scene, seed: hero + 1);
        // The hero is set after the start, so the scene is opened again to be built with him.
        gameplay.count[play.App] = hero;
        play.Open(scene);

        MissionTests.Solve(play);
    }

    /// <summary>
    /// The numbers are the earliest and latest second in the scene at which the game may be over:
    /// in Mission1, from 80 to 95.
    /// </summary>
    [Theory]
    [InlineData("Mission4", 70, 180), InlineData("Mission5", 175, 190), InlineData("Mission8", 120, 170), InlineData("Mission10", 10, 60)]
    [InlineData("Mission1", 80, 95), InlineData("Mission2", 15, 45), InlineData("Mission6", 150, 170), InlineData("Mission7", 40, 160)]
    [InlineData("Mission14", 15, 40)]
    public void Whoever_stands_idle_loses_but_not_at_once_and_the_last_hits_leave_the_window_clear(string scene, float earliest, float latest)
    {
        using var play = Playthrough.Start("hero", scene);
        // Mission5 has boxes to close before the campaign can start, which Begin does.
        _ = scene == "Mission5" ? Mission5Solver.Begin(play) : Campaigner.Start(play);

        play.Until(() => play.Shows("Game Over"), latest);

        Assert.InRange(play.App.Clock.TimeInScene, earliest, latest);
        play.Wait(.5f);
        string[] numbers = [.. play.Scene.All<DamagePopupC>().Select(number => number.damage)];
        // Half a second after the end, no damage number still in the scene may be among the texts
        // shown.
        Assert.DoesNotContain(play.Texts(), numbers.Contains);
    }

    [Fact]
    public void The_temple_stays_shut_without_the_locker_and_its_spiders_kill_whoever_does_not_fight()
    {
        using var play = Playthrough.Start("hero", "Mission3");
        var hero = Campaigner.Start(play);

        play.Key(Key.W, 12);
        // Twelve seconds of walking must end at the door, no more than 3 short of it, and leave
        // the quest's amounts untouched.
        Assert.InRange(hero.Body.Position.Z, JungleTemple.Front - 3, JungleTemple.Front);
        Assert.Equal([1, 2, 1], play.The<QuestManager>().Amount);

        // Goes near the key without fighting back, then waits for the spiders to end the game.
        hero.WalkTo("Key", 10, fights: false);
        play.Until(() => play.Shows("Game Over"), 60);
    }

    [Fact]
    public void The_water_jet_brings_down_the_helicopter()
    {
        using var play = Playthrough.Start("hero", "Mission4");
        var hero = Campaigner.Start(play);
        hero.Weapon = (Key.G, 2.2f);
        hero.WalkTo(V(FortLagoon.Isle.X, 0, FortLagoon.Isle.Y));

        // Changes to F with a range of 25 for the helicopter; G at 2.2 was for the way there.
        hero.Weapon = (Key.F, 25);
        hero.Fight(play.Object("Helicopter"));

        Assert.True(play.The<QuestManager>().AllowFail);
    }
}

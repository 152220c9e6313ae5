/*
 * Checks the river and the crawl of Mission9 with plain key presses instead of its solver, so that
 * the hero makes the very mistakes the scene must answer.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

public sealed class FrozenRunTests
{
    [Fact]
    public void A_runner_who_does_not_jump_is_lost_in_the_river_and_seen_sinking_until_the_game_is_over()
    {
        // Below the first ledge: the river's surface, and its bed, where a hero would lie unseen.
        const float Surface = -3.6f, Bed = -6;
        using var play = Playthrough.Start("hero", "Mission9");
        Campaigner.Start(play);
        SceneObject hero = play.Scene.FindTagged(Sides.Player)!;

        play.Key(Key.D, 3.5f);
        float lowest = hero.Position.Y;
        // Keeps the lowest height seen, as the last one alone could miss a deeper point. The wait
        // ends near the bed, at -5.5, or once Restart is offered; the test passes only between
        // -5.5 and -3.6.
        play.Until(() => (lowest = Math.Min(lowest, hero.Position.Y)) < Bed + .5f || play.CanPress("Restart"));

        Assert.True(play.The<QuestManager>().death);
        Assert.True(play.CanPress("Restart") && lowest < Surface && lowest > Bed + .5f, $"{lowest}");
    }

    [Fact]
    public void A_crawl_stops_a_grown_hero_and_keeps_a_small_one_small()
    {
        using var play = Playthrough.Start("hero", "Mission9");
        Campaigner.Start(play);
        SceneObject hero = play.Object("Player");
        hero.Position = V(-57, .9f, 0);

        play.Key(Key.D, 1);
        Assert.True(hero.Position.X < -54);
        // The first R makes the hero small enough to get in; the second asks to grow under the
        // roof and must be refused.
        foreach (var (key, seconds) in new[] { (Key.R, .1f), (Key.W, .5f), (Key.D, .5f), (Key.R, .1f), (Key.W, 1) }) play.Key(key, seconds);

        Assert.True(play.Shows("no room to grow") && play.CanPress("Grow"));
        Assert.Equal(.8f, hero.Position.Y, .05f);
    }
}

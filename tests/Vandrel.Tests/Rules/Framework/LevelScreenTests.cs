/*
 * Checks the screens around a level: intro, tutorial, pause and info windows, and the ways to
 * fail, skip or be revived. Each test builds its level through TestLevel, presses buttons by their
 * captions and lets clock time pass, then looks at what is shown, which controls are active and
 * what is stored. Started is used where play should already be under way, and Open where the intro
 * or tutorial itself matters.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Content.Interface;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Tests.Rules.Framework;

public class LevelScreenTests
{
    private static readonly Shot[] FourShots = [.. Enumerable.Range(1, 4).Select(i => new Shot(V(i * 10, 2, 0), default))];

    [Fact]
    public void The_intro_cuts_only_while_the_screen_is_white_and_ends_in_the_statement_after_thirteen_seconds()
    {
        using var play = TestLevel.Open(level => level.Intro(FourShots));
        Image white = play.The<Fadeinout>().WhiteScreen;
        List<Camera> seen = [Camera.Showing(play.Scene)!];

        // The condition is evaluated again and again while time passes, so it also serves as a
        // watcher: it notes each change of camera and checks at that moment that the white screen
        // covers the cut. Moments with no camera showing are passed over.
        double seconds = play.SecondsUntil(() =>
        {
            if (Camera.Showing(play.Scene) is { } camera && camera != seen[^1])
            {
                seen.Add(camera);
                Assert.True(white is { Alpha: > .95f, IsRunning: true });
            }
            return play.Shows(TestLevel.Statement);
        });

        Assert.Equal(13, seconds, .1);
        // Five cameras fit the four shots followed by the main camera, which has to be the last.
        Assert.Equal((5, play.Scene.MainCamera), (seen.Count, seen[^1]));
        Assert.False(play.CanPress("Skip") || play.CanPress("Pause"));
    }

    [Fact]
    public void The_pause_window_switches_the_sound_off_and_back_to_the_volume_that_was_chosen()
    {
        using var play = TestLevel.Open(level => level.Intro(FourShots));
        play.Press("Skip", "Start", "Pause", "Volume");
        float chosen = play.App.Audio.Volume;
        // The chosen volume has to be neither silent nor full, or the last check could not tell a
        // return to it from a return to a default.
        Assert.InRange(chosen, .3f, .7f);

        play.Press("Sound");
        Assert.Equal(0, play.App.Audio.Volume);
        play.Press("Sound");
        Assert.Equal(chosen, play.App.Audio.Volume);
    }

    [Fact]
    public void Skipping_the_intro_in_a_fade_ends_it_for_good_and_lets_the_fade_clear()
    {
        using var play = TestLevel.Open(level => level.Intro(FourShots));
        play.Wait(3.5f);
        play.Press("Skip", "Start");
        // With the 3.5 seconds before the skip this passes the 13 that the whole intro takes, so
        // anything left running would have cut the camera or brought the start button back by now.
        play.Wait(12);

        Assert.Equal(play.Scene.MainCamera, Camera.Showing(play.Scene));
        Assert.False(play.The<Fadeinout>().WhiteScreen.IsRunning || play.CanPress("Start"));
        Assert.True(play.CanPress("Pause"));
    }

    [Theory]
    [InlineData(1), InlineData(4)]
    public void The_tutorial_holds_the_intro_back_until_its_last_page_is_closed(int number)
    {
        using var play = TestLevel.Open(level => level.Goals(new Goal("Success", 1, Icons.Star)).Intro(FourShots).AsClass(number)
            .Tutorial(new("One", "First words", Icons.Up), new("Two", "Second words", Icons.Up)));
        Vector3 counterPlace = play.Manager.animals[0].LocalPosition;
        // Fifteen seconds is longer than the intro, so the statement would be up if the tutorial
        // had not held the intro back.
        play.Wait(15);
        Assert.True(play.Shows("First words") && !play.Shows(TestLevel.Statement));

        play.Press("Next", "Close", "Skip", "Start");
        play.Wait(15);

        // The tutorial must leave the counter where it was before the pages were closed.
        Assert.Equal(counterPlace, play.Manager.animals[0].LocalPosition);
        Assert.Equal((0, true), (play.Store["Tutorial"], play.CanPress("Pause")));
    }

    [Theory]
    [InlineData("Pause", "Resume"), InlineData("Info", "Close")]
    public void A_window_stops_the_timer_and_afterwards_the_controls_are_as_they_were_and_the_level_can_be_won(string open, string close)
    {
        using var play = TestLevel.Started(level => level.Goals(new Goal("Success")).Timer(5).Score()
            .Controls(level.Hud.Group("Stick"), level.Hud.Group("Health")));
        QuestManager manager = play.Manager;
        // The health bar is hidden before the window opens, so closing the window has to restore
        // the earlier state of the controls rather than show them all.
        manager.Healthbar!.Hide();

        play.Press(open);
        // Twice the timer's 5 seconds: if it ran on behind the window, the level would be lost and
        // could not be won below.
        play.Wait(10);
        play.Press(close);

        Assert.Equal((true, true, false), (manager.Joystick!.IsActive, manager.Scorebar!.IsActive, manager.Healthbar.IsActive));
        play.Kill("Success");
        play.Until(() => play.CanPress("Next"), 5);
    }

    [Fact]
    public void The_first_failure_shows_game_over_and_later_ones_offer_the_skip_until_the_level_is_left()
    {
        using var play = TestLevel.Started(level => level.AsClass(4));
        play.Manager.GameOver();
        // A second call in the same attempt must not count as another failure, or the video would
        // be offered already.
        play.Manager.GameOver();
        Assert.Equal(3, play.SecondsUntil(() => play.Shows("Game Over")), .05);
        Assert.False(play.Shows("Watch video"));

        play.Press("Restart", "Start");
        play.Manager.GameOver();
        play.Press("No thanks", "Home");

        // Leaving for the menu clears the count of failures and sets the clock back to normal
        // speed.
        Assert.Equal(("MainMenu", 1f, 0), (play.Scene.Name, play.App.Clock.Scale, QuestManager.skipvalue[play.App]));
    }

    [Theory]
    [InlineData(true, "Loading", 1), InlineData(false, "CrazyLevelScene", 0)]
    public void Only_a_video_watched_to_its_end_skips_the_level(bool watched, string leadsTo, int opened)
    {
        using var play = TestLevel.Started(level => level.AsClass(4));
        // A count of 1 takes the place of an earlier failure, so that the next one offers the
        // video at once.
        QuestManager.skipvalue[play.App] = 1;
        play.Manager.GameOver();

        play.Press("Watch video");
        if (!watched) play.Press("Skip video");
        play.Until(() => play.Scene.Name != "Level");

        Assert.Equal((leadsTo, opened, 1f), (play.Scene.Name, play.Store.GetInt("Class5"), play.App.Clock.Scale));
        // A video watched to its end clears the count, while one broken off leaves it at 1 and the
        // next class closed.
        Assert.Equal(1 - opened, QuestManager.skipvalue[play.App]);
    }

    [Fact]
    public void A_level_that_is_won_cannot_be_lost_before_its_box_opens()
    {
        using var play = TestLevel.Started(level => level.Goals(new Goal("Success")));
        play.Kill("Success");
        play.Wait(.2f);
        // This comes .2 seconds after the win, while the box with the next button is still to
        // open.
        play.Manager.GameOver();

        play.Until(() => play.CanPress("Next"), 5);
        Assert.False(play.Shows("Game Over"));
    }

    [Fact]
    public void Only_a_fallen_hero_is_revived_and_then_has_the_controls_back_and_can_fail_again()
    {
        var hero = new StatusC();
        using var play = TestLevel.Started(level => level.Controls(level.Hud.Group("Stick"))
            .Heroes(level.Self.Scene.Create("Hero").Add(hero).Self));
        (hero.Self.Tag, hero.dead) = ("Player", true);
        // The tag and the dead flag are set before the call, so that Death meets a fallen player.
        hero.Death();

        play.Press("Revive");
        Assert.True(hero.IsRunning && play.Manager.Joystick!.IsActive && play.CanPress("Pause"));

        // Nobody has fallen this time, so the level fails without offering a revival.
        play.Manager.GameOver();
        play.Until(() => play.Shows("Game Over"), 3.1f);
        Assert.False(play.CanPress("Revive"));
    }
}

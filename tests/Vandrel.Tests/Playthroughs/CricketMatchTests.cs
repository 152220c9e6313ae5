/*
 * Plays practices and matches with a scripted wicketkeeper and checks the chances, the scores and
 * what the store keeps of them. Tests of the practice press their way in from the menu or the
 * logo, while the others mostly begin in a match through Wicketkeeper.InMatch. The keeper catches,
 * moves or throws, and Innings and Manager then show what came of it. In the practice a page opens
 * at the first bounce, and it has to be closed before the move is made.
 */
using Vandrel.Rules.Cricket;

namespace Vandrel.Tests.Playthroughs;

public class CricketMatchTests
{
    [Fact]
    public void From_the_logo_two_catches_pass_the_practice_and_the_menu_opens_on_the_modes()
    {
        using var keeper = new Wicketkeeper(Playthrough.Start("cricket")) { UsesKeys = true };
        Playthrough play = keeper.Play;
        play.Press("Play", "Practice", "Start");
        play.Until(() => play.Shows("Off you go"));
        play.Press("Close");

        keeper.Face();
        play.Until(() => play.Shows("The ball has bounced"));
        // The ball has to wait behind the page: if it flew on during this second, the move below
        // would come too late.
        play.Wait(1);
        play.Key(Key.Enter);
        keeper.Move(keeper.Delivery.Answer);
        keeper.Catch();
        play.Press("Pause", "Resume");
        play.Until(() => play.Shows("Practice complete"));
        play.Wait(1);
        // The clock stands still behind the closing page, and the message of the last catch must
        // be gone from it.
        Assert.Equal((2, 0f, false), (keeper.Innings.CatchScore, play.App.Clock.Scale, play.Shows("CAUGHT!")));
        play.Press("Home");

        // Nothing is pressed here, so the menu has to open on the modes by itself.
        play.Until(() => play.CanPress("Main Match"));
        Assert.Equal((1, 0), (play.Store.GetInt("PlayMode"), play.Store.GetInt("PraticeComplete")));
    }

    [Theory]
    [InlineData("Buttons", "press D at NOW!"), InlineData("Swipes", "swipe right at NOW!")]
    public void The_page_at_the_first_bounce_asks_for_the_move_of_the_chosen_control(string control, string asked)
    {
        using var keeper = new Wicketkeeper(Playthrough.Start("cricket", "MainMenu", seed: 5));
        Playthrough play = keeper.Play;
        play.Press("Play", "Practice", "Skip", "Start", "Close", "Settings", control);
        play.Until(() => play.Shows("The ball has bounced"));
        // The seed has to bring a ball that wants a dive to the right, because the expected texts
        // name that move. If the bowling changes, the test stops here and not at a puzzling text.
        Assert.Equal(KeeperAction.DiveRight, keeper.Delivery.Answer);
        Assert.True(play.Shows(asked), string.Join(" | ", play.Texts()));
    }

    [Fact]
    public void A_practice_that_runs_out_of_chances_sets_no_best_score()
    {
        using var keeper = new Wicketkeeper(Playthrough.Start("cricket", "MainMenu")) { UsesKeys = true };
        Playthrough play = keeper.Play;
        play.Press("Play", "Practice", "Skip", "Start", "Close");
        keeper.Face();
        play.Until(() => play.Shows("The ball has bounced"));
        play.Key(Key.Enter);
        keeper.Move(keeper.Delivery.Answer);
        play.Until(() => keeper.Innings.CatchScore == 1, 3);

        // No further move is made, so the balls that follow are missed until the chances are gone.
        play.Until(() => play.Shows("Game Over"), 60);

        Assert.Equal(("1", false), (keeper.Manager.BallScoreText!.Value, play.Shows("BEST")));
        // The one catch goes into LevelScore but leaves the best score for Easy at 0.
        Assert.Equal((0, 1), (play.Store.GetInt("EasyScore"), play.Store.GetInt("LevelScore")));
    }

    [Fact]
    public void Esc_leads_home_from_a_lost_match_and_the_practice_after_a_hard_one_still_gives_three_chances()
    {
        using var keeper = Wicketkeeper.InMatch("Hard");
        Playthrough play = keeper.Play;
        // Hard gives a single chance, so the first ball missed ends the match.
        play.Until(() => play.CanPress("Home"), 60);
        play.Key(Key.Escape, .1f);
        play.Until(() => play.CanPress("Play"));
        // The key press that leaves the match must not be taken a second time by the menu, as a
        // wish to quit.
        Assert.False(play.Shows("Leave Vandrel?"));

        play.Press("Play", "Practice", "Skip", "Start", "Close");
        Assert.Equal(3, keeper.Innings.Chances);
        play.Until(() => play.Shows("The ball has bounced"));
        play.Key(Key.Enter);
        play.Until(() => play.CanPress("Home"), 60);

        Assert.Equal(3, keeper.Innings.BallNo);
    }

    [Theory]
    [InlineData("Easy", "Pak", "Ind", 3), InlineData("Medium", "Aus", "Eng", 2), InlineData("Hard", "Eng", "Pak", 1)]
    public void A_match_ends_with_its_last_chance_and_the_best_score_outlives_the_program(
        string level, string country, string rival, int chances)
    {
        using var data = new TempFolder();
        using (var keeper = Wicketkeeper.InMatch(level, country: country, data: data.Path))
        {
            Playthrough play = keeper.Play;
            string[] worn = [.. play.Scene.All<ModelView>().Select(view => view.Model.Name)];
            // The first set is the one that must be contained in the second; other models may be
            // in the scene too.
            Assert.Superset(new HashSet<string> { $"Keeper {country}", $"Batsman {rival}", $"Helmet {country}" }, worn.ToHashSet());
            keeper.Catch();
            keeper.Catch();
            play.Until(() => play.Shows("Game Over"), 60);
            // Two catches and then one miss for each chance: on Easy that makes 2 + 3 = 5 balls.
            // Two catches are too few to win a chance there.
            Assert.Equal((2 + chances, "2", "2"),
                (keeper.Innings.BallNo, keeper.Manager.BallScoreText!.Value, keeper.Manager.ShowHighScoreText!.Value));
            Assert.True(play.Shows("A new best! Can you beat it?"));

            play.Press("Restart", "Skip", "Start");
            keeper.Catch();
            play.Until(() => play.Shows("Game Over"), 60);
            // The second match scores 1, which must not replace the best of 2.
            Assert.Equal(("1", "2"), (keeper.Manager.BallScoreText!.Value, keeper.Manager.ShowHighScoreText!.Value));
            Assert.True(play.Shows("So close. Have another go!"));
            play.Press("Home");
        }

        using var again = Playthrough.Start("cricket", "MainMenu", data: data.Path);
        again.Press("Play", "Main Match", country);
        Assert.Equal("2", again.Object(level).Below("Best")!.AllBelow<Text>()[^1].Value);
        // LevelScore adds up over matches, 2 + 1 = 3, where the best score stays at 2.
        Assert.Equal(3, again.Store.GetInt("LevelScore"));
    }

    [Fact]
    public void Five_overs_go_through_the_styles_and_on_Easy_every_third_catch_wins_a_chance()
    {
        using var keeper = Wicketkeeper.InMatch("Easy");
        keeper.UsesKeys = true;
        List<(int Over, int FirstType)> styles = [];
        List<int> runOutsAt = [];
        for (int ball = 1; ball <= 30; ball++)
        {
            keeper.Catch();
            // Whole division takes a type down to the first of its group of four: type 10 gives 10
            // / 4 * 4 = 8.
            styles.Add((int.Parse(keeper.Manager.OverText!.Value), keeper.Delivery.Type / 4 * 4));
            // Three chances at the start, one for every third catch and one for each run-out
            // already won. After ball 6, with a run-out at ball 5, that is 3 + 2 + 1 = 6.
            Assert.Equal(3 + ball / 3 + runOutsAt.Count, keeper.Innings.Chances);
            Assert.Equal((ball % 3, ball % 3 == 0), (keeper.Innings.BallImages.Count(pip => pip.IsActive), keeper.Play.Shows("+1 CHANCE")));
            if (!keeper.Innings.Runningout) continue;
            // Noted only after the checks above, because the throw that wins the chance comes
            // after them; the check of the next ball counts it.
            runOutsAt.Add(ball);
            keeper.Throw(aimed: true);
        }

        Assert.Equal([(0, 0), (1, 8), (2, 4), (3, 12), (4, 0)], styles.Distinct());
        Assert.Equal([5, 18], runOutsAt);
    }

    [Theory]
    [InlineData("Medium", true, 0, 3), InlineData("Medium", false, 0, 1), InlineData("Medium", true, 3, 1), InlineData("Hard", false, 0, 0)]
    public void A_run_out_wins_a_chance_only_if_the_stumps_are_hit_in_time(string level, bool aimed, float dawdle, int chances)
    {
        using var keeper = Wicketkeeper.InMatch(level);
        Playthrough play = keeper.Play;
        SceneObject stump = keeper.Innings.Wicket.Get<CarBlast>().DetachableObjects[0];
        Vector3 home = stump.Position;
        // The fifth catch is the one that brings the run-out.
        for (int i = 0; i < 5; i++) keeper.Catch();
        play.Wait(2 + dawdle);

        keeper.Throw(aimed);

        bool signalled = play.The<UmpireControlls>().Anim.StateName() == "Out";
        // Medium starts with 2 chances: a hit in time makes 3, a miss or a late throw leaves 1. A
        // late throw still knocks the stumps over, but the umpire does not signal.
        Assert.Equal((chances, aimed, chances == 3), (keeper.Innings.Chances, stump.Position != home, signalled));
        Assert.Equal(chances == 0, play.Shows("Game Over"));
        if (chances == 0) return;
        keeper.Catch();
        // The next ball has to find the stumps standing where they were.
        Fixtures.Near(home, stump.Position);
    }

    [Theory]
    [InlineData("Pause", "Resume"), InlineData("Info", "Close"), InlineData("Settings", "Buttons")]
    public void A_window_opened_while_the_ball_is_in_the_air_holds_it_there(string open, string close)
    {
        // With the one chance of Hard, a ball that went on behind the window would end the match.
        using var keeper = Wicketkeeper.InMatch("Hard");
        keeper.Face();
        keeper.AwaitBounce();
        keeper.Play.Press(open);
        keeper.Play.Wait(8);
        keeper.Play.Press(close);

        keeper.Move(keeper.Delivery.Answer);

        keeper.Play.Until(() => keeper.Innings.CatchScore == 1, 2);
    }
}

using Vandrel.Content.Games.Cricket;
using Vandrel.Rules.Cricket;
using static Vandrel.Rules.Cricket.KeeperAction;

namespace Vandrel.Tests.Playthroughs;

public class CricketDeliveryTests
{
    private const float NearTheGloves = 4.5f;

    private static readonly KeeperAction[] Swipeable = [Stand, DiveRight, DiveLeft];

    // A real program's move reaches the game this many clock seconds after the player made it, at worst, on a loaded machine.
    private const float Latency = .15f;

    /// <param name="Late">Clock seconds between the player's move and the frame that takes it.</param>
    private sealed record Trial(int Type, KeeperAction? Action, float Share, bool Catches, float Late = 0);

    [Theory]
    [InlineData("Buttons"), InlineData("Swipes")]
    public void Every_type_is_caught_early_midway_and_late_by_its_own_action_and_by_no_other(string control)
    {
        List<Trial> left = [.. Delivery.All.SelectMany(delivery => TrialsOf(delivery, canLeap: control == "Buttons"))];
        for (int seed = 1; left.Count > 0; seed++)
        {
            using var keeper = Wicketkeeper.InMatch("Easy", seed);
            keeper.Play.Press("Settings", control);
            while (left.Count > 0 && keeper.Innings.OverNo < 60) PlayOneBall(keeper, left);
            Assert.True(seed < 4, $"Never bowled: {string.Join(", ", left)}");
        }
    }

    [Fact]
    public void Each_style_needs_all_three_actions_and_the_line_of_a_ball_tells_which()
    {
        // Across all styles too: a ball that pitches on the line of another must not want another action.
        const float Stride = .2f;
        foreach (Delivery[] style in Delivery.All.Chunk(4))
            Assert.Equal([DiveLeft, Stand, DiveRight],
                style.OrderBy(delivery => delivery.Line).Select(delivery => delivery.Answer).Distinct());
        var lines = Delivery.All.ToLookup(delivery => delivery.Answer, delivery => delivery.Line);
        Assert.True(lines[DiveLeft].Max() + Stride <= lines[Stand].Min(), "Some straight ball pitches near one to dive left for.");
        Assert.True(lines[Stand].Max() + Stride <= lines[DiveRight].Min(), "Some straight ball pitches near one to dive right for.");
    }

    [Fact]
    public void A_move_made_as_the_ball_is_let_go_is_too_early_and_the_player_is_told_so()
    {
        using var keeper = Wicketkeeper.InMatch("Easy");
        keeper.Play.Press(KeeperControl.Flags[(int)keeper.Face().Answer]);

        keeper.Play.Until(() => keeper.Play.Shows("MISSED"));

        Assert.True(keeper.Play.Shows("Too early"));
    }

    [Fact]
    public void A_tap_and_a_slanting_swipe_are_not_read_and_only_one_swipe_counts_for_a_ball()
    {
        using var keeper = Wicketkeeper.InMatch("Easy");
        keeper.Play.Press("Settings", "Swipes");
        keeper.Face();

        foreach (Vector2 swipe in new[] { V(0, 20), V(60, 60), V(0, 21), V(90, 0) }) keeper.Play.Drag(V(640, 400), V(640, 400) + swipe);

        Assert.Equal(["Stand"], KeeperControl.Flags.Where(keeper.Play.The<SwipeManager>().Anim.GetBool));
    }

    [Fact]
    public void A_drag_pressed_before_the_ball_is_bowled_is_read_from_where_it_was_pressed()
    {
        using var keeper = Wicketkeeper.InMatch("Easy");
        Playthrough play = keeper.Play;
        play.Press("Settings", "Swipes");
        SwipeManager swipes = play.The<SwipeManager>();
        keeper.Face();
        // This ball's press lies right of the next one's, so that a drag measured from it would read as a dive to the left.
        play.Drag(V(1000, 400), V(900, 400));
        Assert.True(swipes.Anim.GetBool("LeftUp"));
        play.Until(() => !swipes.Anim.GetBool("LeftUp"));

        play.PointAt(V(640, 400));
        play.Down(Key.Mouse0);
        play.Frame();
        Assert.False(swipes.allowSwipe);
        keeper.Face();
        keeper.AwaitBounce();
        play.PointAt(V(740, 410));
        play.Until(() => keeper.Manager.RedAlertImage!.Self.IsActive);
        play.Up(Key.Mouse0);
        play.Frame();

        Assert.Equal(["RightUp"], KeeperControl.Flags.Where(swipes.Anim.GetBool));
    }

    private static IEnumerable<Trial> TrialsOf(Delivery delivery, bool canLeap)
    {
        float[] moments = [0, .5f, 1];
        KeeperAction[] actions = canLeap && delivery.Rears ? [.. Swipeable, Leap] : Swipeable;
        return actions
            .SelectMany(action => moments.Select(share =>
                new Trial(delivery.Type, action, share, action == delivery.Answer || action == Leap)))
            // The last moment of NOW! keeps its promise, though the move arrives after the window has closed.
            .Append(new(delivery.Type, delivery.Answer, 1, true, Latency))
            .Append(new(delivery.Type, null, 0, false));
    }

    /// <summary>Makes a trial that is still open for the ball that comes, if a miss can be afforded; otherwise catches it.</summary>
    private static void PlayOneBall(Wicketkeeper keeper, List<Trial> left)
    {
        Delivery delivery = keeper.Face();
        Trial trial = left.Find(open => open.Type == delivery.Type && (open.Catches || keeper.Innings.Chances > 1))
            ?? new(delivery.Type, delivery.Answer, .5f, true);
        left.Remove(trial);
        BallHitWicket ball = keeper.Ball!;
        List<string> met = [];
        ball.Self.Add(new Script(met, "hit"));
        var (catches, chances) = (keeper.Innings.CatchScore, keeper.Innings.Chances);

        keeper.AwaitBounce();
        ball.Self.On("frame", () =>
        {
            if (keeper.Play.App.Clock.Scale < 1 && ball.Self.DistanceTo(keeper.Play.Object("Hand")) > NearTheGloves) met.Add("far away");
        });
        if (trial.Action is { } action) keeper.Move(action, trial.Share, trial.Late);
        keeper.Play.Wait(2.5f);
        if (keeper.Innings.Runningout) keeper.Throw(aimed: true);
        keeper.Play.Until(() => !ball);

        bool edged = delivery.Stroke == Stroke.Edge, free = trial.Catches || edged;
        var outcome =
            (trial, Caught: keeper.Innings.CatchScore > catches, Free: keeper.Innings.Chances >= chances, Edged: met.Contains("hit Bat"));
        Assert.Equal((trial, trial.Catches, free, edged), outcome);
        Assert.Equal((trial, 1, false), (trial, met.Count(what => what == "hit Pitch"), met.Contains("far away")));
    }
}

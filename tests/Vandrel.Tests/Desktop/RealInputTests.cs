using System.Diagnostics;
using Vandrel.Content.Games.Cricket;
using Vandrel.Rules.Cricket;
using Xunit.Abstractions;

namespace Vandrel.Tests.Desktop;

/// <summary>
/// A practice played in a real window with real X events, as a player meets it: clicks of no length, key taps from no length to
/// 0.3 s and drags of 0.05 s to 0.5 s, each doing what its control says, and the right move at NOW! catching the ball.
/// </summary>
[Collection(nameof(RealDeliveryTests))]
public class RealInputTests(ITestOutputHelper output)
{
    private const int Seed = 3;

    private static readonly Dictionary<KeeperAction, (string Key, int Dx, int Dy)> Moves = new()
    {
        [KeeperAction.Stand] = ("s", 0, 160),
        [KeeperAction.Leap] = ("w", 0, 0),
        [KeeperAction.DiveRight] = ("d", 160, 0),
        [KeeperAction.DiveLeft] = ("a", -160, 0),
    };

    [WindowFact]
    public void A_practice_is_won_by_keys_at_now() => Practise(byKeys: true, holds: [.3f, 0]);

    [WindowFact]
    public void A_practice_is_won_by_swipes_at_now() => Practise(byKeys: false, holds: [.5f, .05f]);

    [WindowFact]
    public void A_long_drag_before_now_dives_its_way()
    {
        using var game = Begin(byKeys: false);
        game.Until(() => game.Ask("get SwipeManager.allowSwipe").GetBoolean(), "the release of the ball");
        game.Log.ToList();
        Drag(game, 0, -160, .5f);
        game.Until(() => game.Log.Contains("up swipe"), "the swipe up");
        Drag(game, 160, 0, .05f);
        Assert.DoesNotContain("right swipe", game.Log);
    }

    private static LiveGame Begin(bool byKeys)
    {
        var game = new LiveGame("cricket", "Match", Seed);
        game.Until(() => game.Shows("Skip"), "the opening screen", 120);
        game.Click("Skip");
        game.Until(() => game.Shows("Start"), "the practice's first page");
        game.Do("keydown Return keyup Return");
        game.Until(() => game.Shows("Close"), "the tutorial");
        game.Click("Close");
        game.Until(() => !game.Shows("Close"), "the first ball");
        if (!byKeys)
        {
            game.Do("keydown o keyup o");
            game.Until(() => game.Shows("Swipes"), "the choice of controls");
            game.Do("keydown v sleep 0.3 keyup v");
            game.Until(() => game.Ask("get SwipeManager.Enabled").GetBoolean(), "the swipes");
        }
        return game;
    }

    private void Practise(bool byKeys, float[] holds)
    {
        using var game = Begin(byKeys);
        List<double> latencies = [];
        for (int ball = 0; game.Ask("store PlayMode").ValueKind == System.Text.Json.JsonValueKind.Null; ball++)
        {
            Assert.True(ball < 4, "Two catches should have ended the practice.");
            // The delivery is chosen as the ball is counted, long before it bounces: what is read then costs no time at NOW!.
            game.Until(() => game.Number("BallGenerate.BallNo") == ball + 1, "the next ball", 60);
            Delivery delivery = Delivery.All[(int)game.Number("BallAddForce.Value")];
            float hold = holds[ball % holds.Length];
            var (key, dx, dy) = Moves[delivery.Answer];
            int catches = (int)game.Number("BallGenerate.CatchScore");
            string[] seen = [];
            game.Until(() => (seen = game.Texts).Contains("WAIT") || seen.Contains("NOW!"), "the bounce", 60);
            // The first bounce of the practice stops time on a page about it, until the player closes it.
            if (seen.Contains("The ball has bounced")) game.Do("keydown Return sleep 0.1 keyup Return");
            // A long drag is begun while the ball rises and let go at NOW!; a short one is made whole while NOW! is lit.
            bool early = !byKeys && hold > .1f && !seen.Contains("NOW!");
            var drag = Stopwatch.StartNew();
            if (early) game.Do(Stroke(dx, dy, hold));
            game.Log.ToList();
            // Each question to the probe waits for a picture of a loaded machine, so the move follows NOW! without another.
            game.Until(() => game.Shows("NOW!"), "the timing aid");
            if (byKeys) game.Do(hold == 0 ? $"keydown {key} keyup {key}" : $"keydown {key} sleep {hold} keyup {key}");
            else game.Do(early ? "mouseup 1" : Stroke(dx, dy, hold) + " mouseup 1");
            // The key acts as it goes down, the swipe as it is let go: each was sent by the time xdotool has ended.
            var clock = Stopwatch.StartNew();
            game.Until(() => game.Log.Any(line => line.Contains("PlayAnimation") || line.EndsWith("swipe")), $"the move for {delivery.Name}", 5);
            latencies.Add(clock.Elapsed.TotalMilliseconds + (byKeys ? hold * 1000 : 0));
            string how = byKeys ? $"a key held {hold} s" : $"a drag of {(early ? drag.Elapsed.TotalSeconds : hold):0.00} s";
            game.Until(() => game.Number("BallGenerate.CatchScore") > catches, $"the catch of {delivery.Name} by {how}", 20);
            output.WriteLine($"{delivery.Name} caught by {how}");
        }
        var question = Stopwatch.StartNew();
        for (int i = 0; i < 10; i++) game.Ask("state");
        // The probe sees the move at its next answer, so each figure holds up to one such answer more than the program takes.
        output.WriteLine($"From the X event to the keeper's move, at most: {string.Join(", ", latencies.Select(ms => $"{ms:0} ms"))}; "
            + $"one answer of the probe takes {question.Elapsed.TotalMilliseconds / 10:0} ms");
    }

    private static void Drag(LiveGame game, int dx, int dy, float seconds) => game.Do(Stroke(dx, dy, seconds) + " mouseup 1");

    /// <summary>Presses in the middle of the field and moves on from there in three steps, in so many seconds, still pressing.</summary>
    private static string Stroke(int dx, int dy, float seconds)
    {
        const int X = 640, Y = 450;
        string step = $"sleep {seconds / 3:0.###}";
        return $"mousemove {X} {Y} mousedown 1 mousemove {X + dx / 3} {Y + dy / 3} {step} mousemove {X + dx * 2 / 3} {Y + dy * 2 / 3} "
            + $"{step} mousemove {X + dx} {Y + dy}";
    }
}

using System.Globalization;
using System.Text.Json;

namespace Vandrel.Tests.Desktop;

public class DrawnFrameTests
{
    // Each second is a bench of its own: a vehicle sent through the menu's picture now and then is not a quiet frame.
    private const int Seconds = 4;

    [WindowFact]
    public void Once_a_scene_has_been_drawn_for_a_while_a_quiet_frame_allocates_nothing()
    {
        using var screen = new XServer();
        Parallel.ForEach([("cricket", "Match"), ("hero", "GorvaxMainScene"), ("hero", "MainMenu")], scene =>
        {
            // The intro passes undrawn; then the first pictures make the scene's art and texts, and its lists find their size.
            string script = "wait 12\nbench 3\n" + string.Concat(Enumerable.Repeat("bench 1\n", Seconds));

            JsonElement[] benches = Bench.InWindow(screen, ["--game", scene.Item1, "--scene", scene.Item2, "--graphics", "light"], script);

            Assert.Contains(benches[1..], bench => bench.GetProperty("bytesPerFrame").GetInt64() == 0);
        });
    }

    [WindowFact]
    public void Once_the_first_ball_has_been_drawn_the_timing_aid_follows_the_next_balls_making_only_its_figures()
    {
        using var screen = new XServer();
        string script = "wait 10\npress Play\nwait 1\npress \"Main Match\"\nwait 1\npress Pak\nwait 1\npress Easy\nwait 1\npress Skip\n"
            + "wait 2\npress Start\n" + string.Concat(Enumerable.Repeat("bench 0.1\nget QuestManager.Timevalue.Value\n", 240));

        JsonElement[] answers = Bench.Answers(screen, ["--game", "cricket", "--scene", "MainMenu", "--graphics", "light"], script);

        // Each bench is followed by the label as it stood at its end. A later ball begins where the label falls back.
        List<long> followed = [];
        double before = -1;
        for (int i = 0, balls = 0; i + 1 < answers.Length; i++)
        {
            if (answers[i].ValueKind != JsonValueKind.Object || answers[i + 1].GetString() is not { } label) continue;
            double seconds = label == "" ? -1 : double.Parse(label, CultureInfo.InvariantCulture);
            if (seconds < before) balls++;
            if (balls > 0 && seconds > before) followed.Add(answers[i].GetProperty("bytesPerFrame").GetInt64());
            before = seconds;
        }
        Assert.True(followed.Count >= 4, $"The label followed {followed.Count} benches of the later balls.");
        // The label still makes its figure's short text each frame, and the opening of the window and the ball's end paint their
        // pictures once a ball; a label whose picture were painted into new pixels at each figure would leave kilobytes a frame.
        Assert.True(followed.Count(bytes => bytes < 1024) * 2 > followed.Count, string.Join(", ", followed));
    }
}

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
}

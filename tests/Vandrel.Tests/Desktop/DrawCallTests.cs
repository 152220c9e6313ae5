/*
 * Runs the bench command in a real window and reads draw calls and triangles from its JSON
 * answers, to cap the cost of busy scenes and to check that the counts do not outlive a scene.
 */
using System.Text.Json;

namespace Vandrel.Tests.Desktop;

public class DrawCallTests
{
    // Each call costs the same on the processor whatever it draws; the villages on full graphics are the busiest.
    private const int MostCalls = 300;

    [WindowFact]
    public void The_busiest_scenes_on_full_graphics_draw_in_a_few_hundred_calls()
    {
        using var screen = new XServer();
        Parallel.ForEach(["Field1", "Level1"], scene =>
        {
            JsonElement bench = Bench.InWindow(screen, ["--game", "adventure", "--scene", scene, "--graphics", "full"], "wait 1\nbench 0.05\n")[0];

            // The lower bound of 1 fails a bench that counted nothing.
            Assert.InRange(bench.GetProperty("drawCalls").GetInt32(), 1, MostCalls);
        });
    }

    [WindowFact]
    public void A_screen_without_a_camera_counts_none_of_the_world_drawn_before_it()
    {
        using var screen = new XServer();

        JsonElement[] benches = Bench.InWindow(screen, ["--scene", "Match", "--graphics", "light"],
            "wait 1\nbench 0.05\nopen AdTest\nwait 0.3\nbench 0.05\n");

        // The match must count some triangles first; only then do the zeros of the second bench
        // show a reset rather than a counter that never ran.
        Assert.True(benches[0].GetProperty("triangles").GetInt32() > 0);
        Assert.Equal((0, 0), (benches[1].GetProperty("drawCalls").GetInt32(), benches[1].GetProperty("triangles").GetInt32()));
    }
}

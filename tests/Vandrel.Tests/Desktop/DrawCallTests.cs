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
            using Child probe = screen.Start(Child.Probe, "--game", "adventure", "--scene", scene, "--window", "--graphics", "full");
            probe.Input.Write("wait 1\nbench 0.05\n");

            var (status, output, errors) = probe.Finish();

            Assert.True(status == 0 && errors == "", output + errors);
            string bench = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
            Assert.InRange(JsonDocument.Parse(bench).RootElement.GetProperty("value").GetProperty("drawCalls").GetInt32(), 1, MostCalls);
        });
    }
}

using Vandrel.Desktop;
using Vandrel.Probe;

namespace Vandrel.Tests.Probe;

public class BenchmarkTableTests
{
    [Fact]
    public void A_loading_screen_is_measured_up_to_its_end_and_its_load_does_not_reach_the_next_scene()
    {
        OrderedDictionary<string, Action<Scene>> scenes = new()
        {
            ["Loading"] = scene => scene.LoadWithProgress("Heavy"),
            // What a scene costs to build belongs to its own opening, not to the frames of the screen before it.
            ["Heavy"] = _ => GC.KeepAlive(new byte[4_000_000]),
            // Left as soon as the loading screen is up, with the loading screen's load still to come.
            ["Story"] = scene => scene.Load("Loading"),
            ["Quiet"] = _ => { },
        };
        var output = new StringWriter();

        new BenchmarkTable(new Launch("test") { Catalogue = new([new("test", scenes)]) }, null, output).Print();

        Dictionary<string, string[]> rows = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(2)
            .Select(line => line[2..^2].Split(" | ")).ToDictionary(cells => cells[0], cells => cells[1..]);
        Assert.Equal(["test/Loading", "test/Heavy", "test/Story", "test/Quiet"], rows.Keys);
        Assert.Equal("passes on to Heavy; measured for 0.8 s", rows["test/Loading"][^1]);
        Assert.True(long.Parse(rows["test/Loading"][3]) < 1000, $"{rows["test/Loading"][3]} bytes a frame");
        Assert.Equal("passes on to Loading; measured for 0.0 s", rows["test/Story"][^1]);
        Assert.Equal("", rows["test/Quiet"][^1]);
    }
}

using System.Globalization;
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

        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Dictionary<string, string[]> rows = lines.Where(line => line.StartsWith("| ")).Skip(2)
            .Select(line => line[2..^2].Split(" | ")).ToDictionary(cells => cells[0], cells => cells[1..]);
        Assert.Equal(["test/Loading", "test/Heavy", "test/Story", "test/Quiet"], rows.Keys);
        Assert.Equal("passes on to Heavy; measured for 0.8 s", rows["test/Loading"][^1]);
        Assert.True(long.Parse(rows["test/Loading"][4]) < 1000, $"{rows["test/Loading"][4]} bytes a frame");
        // The figures of a shared machine mean something only beside its load and beside an empty frame of the same run.
        Assert.StartsWith("load average at the start: ", lines[0]);
        Assert.StartsWith("load average at the end: ", lines[^1]);
        Assert.Single(lines, line => line.StartsWith("an empty scene's frame: median "));
        Assert.All(rows.Values, cells => Assert.True(double.Parse(cells[3], CultureInfo.InvariantCulture) >= 0, "a ratio to the empty frame"));
        Assert.Equal("passes on to Loading; measured for 0.0 s", rows["test/Story"][^1]);
        Assert.Equal("", rows["test/Quiet"][^1]);
    }
}

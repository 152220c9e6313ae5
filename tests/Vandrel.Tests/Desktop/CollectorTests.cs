using System.Text.Json;

namespace Vandrel.Tests.Desktop;

public class CollectorTests
{
    // A collector for each core waits for every core of a busy machine before it lets the frame go on: a tenth of a second and
    // more, and a dropped catch. The probe measures for the player's program, so it must collect in the same way.
    [Theory]
    [InlineData("Vandrel.Desktop"), InlineData("Vandrel.Probe")]
    public void A_program_collects_on_one_thread_and_stops_the_game_only_while_it_does(string program)
    {
        using JsonDocument settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json")));
        JsonElement options = settings.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");

        Assert.Equal((false, false), (options.GetProperty("System.GC.Server").GetBoolean(), options.GetProperty("System.GC.Concurrent").GetBoolean()));
    }
}

using System.Text.Json;

namespace Vandrel.Tests.Support;

public static class Bench
{
    /// <summary>Runs the script in a probe with a window, and gives what each of its benches measured.</summary>
    public static JsonElement[] InWindow(XServer screen, string[] arguments, string script) =>
        [.. Answers(screen, arguments, script).Where(value => value.ValueKind == JsonValueKind.Object && value.TryGetProperty("triangles", out _))];

    /// <summary>Runs the script in a probe with a window, and gives the value of each of its commands.</summary>
    public static JsonElement[] Answers(XServer screen, string[] arguments, string script)
    {
        using Child probe = screen.Start([Child.Probe, "--window", .. arguments]);
        probe.Input.Write(script);

        var (status, output, errors) = probe.Finish();

        Assert.True(status == 0 && errors == "", output + errors);
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("value"))];
    }
}

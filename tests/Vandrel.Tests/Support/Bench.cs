using System.Text.Json;

namespace Vandrel.Tests.Support;

public static class Bench
{
    /// <summary>Runs the script in a probe with a window, and gives what each of its benches measured.</summary>
    public static JsonElement[] InWindow(XServer screen, string[] arguments, string script)
    {
        using Child probe = screen.Start([Child.Probe, "--window", .. arguments]);
        probe.Input.Write(script);

        var (status, output, errors) = probe.Finish();

        Assert.True(status == 0 && errors == "", output + errors);
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("value"))
            .Where(value => value.ValueKind == JsonValueKind.Object && value.TryGetProperty("triangles", out _))];
    }
}

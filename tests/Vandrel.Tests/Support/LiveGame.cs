using System.Diagnostics;
using System.Text.Json;

namespace Vandrel.Tests.Support;

/// <summary>
/// The program as a player has it, on a display of its own and on the clock: acted on by X events alone, and only read through
/// the probe, which answers between two polls of the devices.
/// </summary>
public sealed class LiveGame : IDisposable
{
    private readonly XServer screen = new();
    private readonly TempFolder folder = new();
    private readonly Child probe;

    public LiveGame(string game, string scene, int seed) => probe = screen.Start(Child.Probe, "--devices", "--game", game,
        "--scene", scene, "--seed", $"{seed}", "--graphics", "light", "--data", folder.Path);

    public JsonElement Ask(string command)
    {
        probe.Input.WriteLine(command);
        probe.Input.Flush();
        string answer = probe.Output.ReadLine() ?? throw new InvalidOperationException($"The program ended before '{command}'.");
        using var read = JsonDocument.Parse(answer);
        Assert.True(read.RootElement.GetProperty("ok").GetBoolean(), answer);
        return read.RootElement.GetProperty("value").Clone();
    }

    public string[] Texts => [.. Ask("texts").EnumerateArray().Select(text => text.GetString()!)];
    public bool Shows(string text) => Texts.Contains(text);
    public string[] Log => [.. Ask("log").EnumerateArray().Select(text => text.GetString()!)];
    public float Number(string field) => Ask($"get {field}").GetSingle();

    /// <summary>Real X events, by xdotool's commands.</summary>
    public void Do(string commands) => screen.Do(commands);

    /// <summary>A click of no length where <c>press TEXT</c> would click.</summary>
    public void Click(string text)
    {
        JsonElement point = Ask($"where {text}");
        Do($"mousemove {point[0].GetInt32()} {point[1].GetInt32()} click 1");
    }

    /// <summary>Each question waits for a poll of the program, so this asks again at once; a loaded machine only makes it slower.</summary>
    public void Until(Func<bool> happened, string what, float seconds = 30)
    {
        var clock = Stopwatch.StartNew();
        while (!happened()) Assert.True(clock.Elapsed.TotalSeconds < seconds, $"{what} did not happen within {seconds} s.");
    }

    public void Dispose()
    {
        probe.Dispose();
        screen.Dispose();
        folder.Dispose();
    }
}

using System.Diagnostics;
using Vandrel.Desktop;
using Vandrel.Rules.Kit;

namespace Vandrel.Probe;

/// <summary>Measures every scene of every game, or those that the launch names, and prints a table.</summary>
public sealed class BenchmarkTable(Launch launch, GameWindow? window, TextWriter output)
{
    private const float WarmUp = 8;

    private static readonly string[] WaysIn = ["Close", "Skip", "Start"];

    private double? firstDrawn;

    private IEnumerable<Game> Games => launch.Catalogue.Games.Where(game => (launch.Game ?? game.Name) == game.Name);
    private float Seconds => window is null ? 10 : 1.5f;

    public void Print()
    {
        string[] columns =
        [
            "scene", "opens, ms", "median, ms", "99%, ms",
            .. window is null
                ? ["bytes a frame"]
                : (string[])["frames a second", "draw calls", "triangles", "resident, MB", "most resident, MB"],
            "note",
        ];
        Row(columns);
        output.WriteLine(string.Concat(Enumerable.Repeat("| --- ", columns.Length)) + "|");
        foreach (Game game in Games)
        {
            using var driver = new Driver(launch with { Game = game.Name, Scene = null }, hasWindow: window is not null);
            foreach (string scene in game.Scenes.Keys.Where(scene => (launch.Scene ?? scene) == scene)) MeasureScene(driver, game, scene);
        }
        if (window is not null)
        {
            Row(["first frame from launch", $"{firstDrawn:0}", .. Enumerable.Repeat("", columns.Length - 2)]);
            return;
        }
        if (launch.Game is not null) return;
        MeasureCrowd(100);
        MeasureCrowd(200);
    }

    private void MeasureScene(Driver driver, Game game, string scene)
    {
        double opens = Open(driver, game, scene);
        for (int frame = 0; frame < Driver.FramesIn(WarmUp) && driver.Scene.Name == scene; frame += Clock.FramesPerSecond / 2)
        {
            if (Array.Find(WaysIn, way => driver.Control(way) is not null) is { } way) driver.Press(way);
            driver.Wait(.5f);
        }
        string note = "";
        if (driver.Scene.Name != scene)
        {
            // A screen that passes on by itself is measured a second time, left alone, for as long as it stays.
            note = $"passes on to {driver.Scene.Name}";
            Open(driver, game, scene);
        }
        var figures = Benchmark.Measure(driver, window, Seconds, () => driver.Scene.Name == scene);
        if (figures["frames"] < Driver.FramesIn(Seconds)) note += $"; measured for {figures["frames"] / Clock.FramesPerSecond:0.0} s";
        Row($"{game.Name}/{scene}", opens, figures, note);
    }

    /// <summary>Opens a scene afresh; the time to build it and run its first frame, and with a window to draw it.</summary>
    private double Open(Driver driver, Game game, string scene)
    {
        driver.Clear();
        window?.HasArtFor(driver.App);
        long start = Stopwatch.GetTimestamp();
        driver.Scene.Open(game, scene);
        driver.Frame();
        window?.Complete(driver.App);
        firstDrawn ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void MeasureCrowd(int count)
    {
        const float Near = 25, Far = 60;
        using var driver = new Driver(launch with { Game = "adventure", Scene = "Field1" });
        driver.Wait(1);
        SceneObject player = driver.Object(Sides.Player);
        // A monster's recipe is held by what it leaves behind, which brings it back.
        Template monster = driver.Scene.Inspect(driver.Object(Sides.Enemy).Get<CharacterStatus>().deathBody!).OfType<Respawner>()
            .First().enemy!;
        for (int i = 0; i < count; i++)
        {
            Vector3 place = player.Position + Heading(i * 137.5f) * Lerp(Near, Far, i / (float)count) + Up * 8;
            driver.Scene.Spawn(monster, place).Get<Fighter>().detectRange = Far * 2;
        }
        player.Get<CharacterStatus>().maxHealth = player.Get<CharacterStatus>().health = int.MaxValue / 2;
        driver.Wait(WarmUp);
        Row($"{count} enemies chasing", null, Benchmark.Measure(driver, null, Seconds), "");
    }

    private void Row(string what, double? opens, OrderedDictionary<string, double> figures, string note) =>
        Row(what, $"{opens:0}", $"{figures["medianMs"]:0.00}", $"{figures["p99Ms"]:0.00}", window is null
            ? $"{figures["bytesPerFrame"]}"
            : $"{figures["framesPerSecond"]} | {figures["drawCalls"]} | {figures["triangles"]} | {Environment.WorkingSet >> 20} | "
                + $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20}", note);

    private void Row(params string[] cells) => output.WriteLine($"| {string.Join(" | ", cells)} |");
}

using System.Diagnostics;
using Vandrel.Desktop;
using Vandrel.Rules.Kit;

namespace Vandrel.Probe;

/// <summary>Measures every scene of every game, or those that the launch names, and prints a table.</summary>
public sealed class BenchmarkTable(Launch launch, GameWindow? window, TextWriter output)
{
    private const float WarmUp = 8;
    private const string CrowdGame = "adventure", CrowdScene = "Field1", LoadFile = "/proc/loadavg";

    private static readonly string[] WaysIn = ["Close", "Skip", "Start"];

    private double? firstDrawn;
    private readonly List<Measured> rows = [];

    private IEnumerable<Game> Games => launch.Catalogue.Games.Where(game => (launch.Game ?? game.Name) == game.Name);
    private float Seconds => window is null ? 10 : 1.5f;

    /// <summary>
    /// Besides the table, the load of the machine before and after, and the frame of an empty scene measured in the same run. On a
    /// shared machine the figures move with the load, but a scene's ratio to the empty frame hardly does.
    /// </summary>
    public void Print()
    {
        output.WriteLine($"load average at the start: {LoadAverage()}");
        foreach (Game game in Games)
        {
            using var driver = new Driver(launch with { Game = game.Name, Scene = null }, hasWindow: window is not null);
            foreach (string scene in game.Scenes.Keys.Where(scene => (launch.Scene ?? scene) == scene)) MeasureScene(driver, game, scene);
        }
        // The crowds fight in the field of the adventure, and are measured with it.
        if (window is null && Games.Any(game => game.Name == CrowdGame) && (launch.Scene ?? CrowdScene) == CrowdScene)
            foreach (int count in (int[])[100, 200, 400, 800]) MeasureCrowd(count);
        // Measured last, so that the first frame from launch is still the first scene's.
        double empty = MeasureEmpty();
        output.WriteLine($"{(window is null ? "an empty scene's" : "an empty window's")} frame: median {empty:0.0000} ms");
        output.WriteLine();
        string[] columns =
        [
            "scene", "opens, ms", "median, ms", "99%, ms", "median ÷ empty",
            .. window is null
                ? ["bytes a frame"]
                : (string[])["frames a second", "draw calls", "triangles", "resident, MB", "most resident, MB"],
            "note",
        ];
        Row(columns);
        output.WriteLine(string.Concat(Enumerable.Repeat("| --- ", columns.Length)) + "|");
        foreach (Measured row in rows) Row(row.Cells(empty));
        if (window is not null) Row(["first frame from launch", $"{firstDrawn:0}", .. Enumerable.Repeat("", columns.Length - 2)]);
        output.WriteLine();
        output.WriteLine($"load average at the end: {LoadAverage()}");
    }

    /// <summary>The load over the last one, five and fifteen minutes, where the system tells it.</summary>
    private static string LoadAverage() =>
        File.Exists(LoadFile) ? string.Join(", ", File.ReadAllText(LoadFile).Split(' ')[..3]) : "not known on this system";

    /// <summary>The median frame of an empty scene, and with a window drawn and presented.</summary>
    private double MeasureEmpty()
    {
        const int Batch = 60;
        using var driver = new Driver(launch with { Scene = null }, hasWindow: window is not null);
        driver.Clear();
        driver.Wait(WarmUp / 4);
        if (window is not null) return Benchmark.Measure(driver, window, Seconds)["medianMs"];
        // Without a window such a frame lasts a microsecond or so, too short to time one by one.
        double[] frames = new double[Driver.FramesIn(Seconds) / Batch];
        for (int i = 0; i < frames.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            driver.Wait(Batch / (float)Clock.FramesPerSecond);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Batch;
        }
        Array.Sort(frames);
        return frames[frames.Length / 2];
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

    /// <summary>
    /// Gathers a crowd of monsters round the player at the lair of their kind, where those that fall come back, and has the player
    /// fight it. The note tells how near the crowd came, how often either side was hit, and how many fell and came back.
    /// </summary>
    private void MeasureCrowd(int count)
    {
        // Each crowd has as much room for every monster as the smallest, so that the row weighs what a monster costs rather than
        // how deep a pile is: dropped into the same clearing, the larger crowds fell on one another and shoved for seconds.
        const float Near = 3, FarForFirst = 14, First = 100;
        float far = MathF.Sqrt(Near * Near + (FarForFirst * FarForFirst - Near * Near) * count / First);
        using var driver = new Driver(launch with { Game = CrowdGame, Scene = CrowdScene });
        driver.Wait(1);
        SceneObject player = driver.Object(Sides.Player);
        // A monster's recipe is held by what it leaves behind, which brings it back at its lair.
        Respawner comeback = driver.Scene.Inspect(driver.Object(Sides.Enemy).Get<CharacterStatus>().deathBody!).OfType<Respawner>()
            .First();
        Template monster = comeback.enemy!;
        Vector3 lair = Middle(driver.Scene.AllTagged(comeback.pointName));
        player.Position = lair + Up;
        for (int i = 0; i < count; i++)
        {
            // Evenly over a disc in the clearing round the lair, where no tree or house holds anybody up.
            Vector3 place = lair + Heading(i * 137.5f) * MathF.Sqrt(Lerp(Near * Near, far * far, i / (float)count)) + Up * 8;
            Fighter fighter = driver.Scene.Spawn(monster, place).Get<Fighter>();
            fighter.detectRange = fighter.lostSight = far * 2;
        }
        CharacterStatus status = player.Get<CharacterStatus>();
        status.maxHealth = status.health = int.MaxValue / 2;
        driver.Down(Key.Mouse0);
        var census = new CrowdCensus(driver.Scene, player, monster.Name);
        void Between()
        {
            // Its combo would carry it off across the field, leaving the crowd and the lair behind.
            player.Position = lair with { Y = player.Position.Y };
            census.Look();
        }
        // Long enough for the first to fall to come back before the measuring ends.
        for (int frame = 0; frame < Driver.FramesIn(Math.Max(WarmUp, comeback.delay)); frame++)
        {
            driver.Frame();
            Between();
        }
        Row($"{count} enemies fighting", null, Benchmark.Measure(driver, null, Seconds, watch: Between), census.ToString());
    }

    private static Vector3 Middle(IEnumerable<SceneObject> things) =>
        things.Aggregate(Vector3.Zero, (sum, thing) => sum + thing.Position) / Math.Max(things.Count(), 1);

    /// <summary>Keeps a row until the empty frame is known; what the process holds is taken now.</summary>
    private void Row(string what, double? opens, OrderedDictionary<string, double> figures, string note) =>
        rows.Add(new(what, opens, figures["medianMs"], figures["p99Ms"], window is null
            ? [$"{figures["bytesPerFrame"]}"]
            : [$"{figures["framesPerSecond"]}", $"{figures["drawCalls"]}", $"{figures["triangles"]}", $"{Environment.WorkingSet >> 20}",
                $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20}"], note));

    private void Row(params string[] cells) => output.WriteLine($"| {string.Join(" | ", cells)} |");

    private sealed record Measured(string What, double? Opens, double Median, double Worst, string[] Rest, string Note)
    {
        public string[] Cells(double empty) =>
            [What, $"{Opens:0}", $"{Median:0.00}", $"{Worst:0.00}", $"{Median / empty:0.0}", .. Rest, Note];
    }
}

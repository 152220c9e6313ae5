/*
 * Reads commands line by line and writes a JSON answer for each. Answer splits the line into Words
 * and hands them to Execute, which computes the values that are asked for and passes other
 * commands on to Act, whose answer is null. Json.Of converts the result and Say writes it. A
 * failing command is answered with its error and does not stop the script; Run only remembers that
 * it happened.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vandrel.Desktop;

namespace Vandrel.Probe;

/// <summary>Carries out the probe's commands and answers each with one line of JSON.</summary>
/// <param name="live">The program runs on its own and takes its input from the real devices: the probe only looks.</param>
public sealed class Interpreter(Driver driver, GameWindow? window, bool live = false)
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Inspector inspector = new(driver);

    private App App => driver.App;
    private Scene Scene => driver.Scene;

    /// <summary>Tells whether every command succeeded.</summary>
    public bool Run(TextReader script, TextWriter answers)
    {
        // The &= below does not short-circuit, so lines after a failure are still carried out.
        bool allWell = true;
        while (script.ReadLine() is { } line) allWell &= Answer(line, answers);
        return allWell;
    }

    /// <summary>Carries out one line, and tells whether it succeeded; a blank line or a comment is not answered.</summary>
    public bool Answer(string line, TextWriter answers)
    {
        // A skipped line counts as a success but writes nothing, so there can be fewer answers
        // than lines.
        if (line.Trim() is "" or ['#', ..]) return true;
        JsonObject answer;
        bool ok = true;
        // The conversion belongs inside the try: "find" and "controls" return lazy sequences that
        // only run in Json.Of, and getters read there can throw as well.
        try { answer = new() { ["ok"] = true, ["value"] = Json.Of(Execute(new(line))) }; }
        catch (Exception exception)
        {
            // These kinds explain themselves by their message. Any other is written in full, with
            // its stack trace, to show where it arose.
            bool expected = exception is ProbeException or JsonException or IOException;
            (answer, ok) = (new() { ["ok"] = false, ["error"] = expected ? exception.Message : exception.ToString() }, false);
        }
        Say(answers, answer);
        return ok;
    }

    public static void Say(TextWriter answers, JsonObject answer)
    {
        answers.WriteLine(answer.ToJsonString(Readable));
        // Whoever waits for this answer before sending the next command would hang if it stayed in
        // a buffer.
        answers.Flush();
    }

    /// <summary>
    /// The number of words can decide the case: "store gold" reads the entry here, while "store
    /// gold 5" fails the guard and goes on to Act, which writes it. Unknown names end in Act too,
    /// which reports them.
    /// </summary>
    private object? Execute(Words words) => words.Text(0) switch
    {
        "state" => State(),
        "texts" => driver.Texts(),
        "controls" => App.Controls().SelectMany(control => new[] { control.Name, control.Label }).Where(text => text != "").Distinct(),
        "log" => App.Log.Take(),
        "where" => driver.Control(words.Text(1))?.Point is { } point ? new[] { (int)point.X, (int)point.Y }
            : throw new ProbeException($"No control named or labelled '{words.Text(1)}' can be pressed."),
        "scenes" => Scene.Game.Scenes.Keys,
        "components" => inspector.ComponentNames(),
        "find" => inspector.Find(words.Text(1)).Select(thing => new { name = thing.Name, position = thing.Position }),
        "get" => inspector.Get(words.Text(1)),
        "call" => inspector.Call(words.Text(1), words.From(2)),
        "store" when words.Count == 2 => App.Store[words.Text(1)],
        "sounds" => App.Audio.Voices.Select(voice => voice.Sound.Name),
        "bench" => Benchmark.Measure(driver, window, words.Number(1)),
        "soak" => Soak.Run(driver, window, words.Number(1), (int)words.Number(2)),
        _ => Act(words),
    };

    private object? Act(Words words)
    {
        // Only "shot" passes in live mode, as the others handled below would drive input, scene or
        // window.
        if (live && words.Text(0) != "shot") throw new ProbeException($"The real devices give the input here, so '{words.Text(0)}' is not served.");
        switch (words.Text(0))
        {
            case "wait": driver.Wait(words.Number(1)); break;
            case "press": driver.Press(words.Text(1)); break;
            case "tap": driver.Tap(words.Text(1)); break;
            case "point": driver.PointAt(words.Point(1)); break;
            case "click": driver.Click(words.Point(1)); break;
            case "drag": driver.Drag(words.Point(1), words.Point(3)); break;
            case "look": driver.Look(words.Point(1)); break;
            case "scroll": driver.Scroll(words.Number(1)); break;
            // Without a third word the time is 0, which Wait rounds up to one frame.
            case "key": driver.Key(words.Key(1), words.Count > 2 ? words.Number(2) : 0); break;
            // No frame runs here. The key stays held through later commands, such as "wait", until
            // it is let go.
            case "down": driver.Down(words.Key(1)); break;
            case "up": driver.Up(words.Key(1)); break;
            case "type": driver.Type(words.Text(1)); break;
            // A point takes two words and the depth a third: "place Crate 1 2 3" moves Crate to
            // (1, 2, 3).
            case "place": driver.Object(words.Text(1)).Position = new(words.Point(2), words.Number(4)); break;
            case "set": inspector.Set(words.Text(1), words.Value(2)); break;
            case "store": Write(words.Text(1), words.Value(2)); break;
            // Words 1 to 3 are the eye, 4 to 6 the target and 7 the field of view, 45 if left out.
            case "view":
                View(new(words.Point(1), words.Number(3)), new(words.Point(4), words.Number(6)), words.Count > 7
                ? words.Number(7) : 45); break;
            case "open": driver.Open(words.Text(1)); break;
            case "size": Resize(words.Point(1)); break;
            case "shot": Window.SavePicture(App, words.Text(1)); break;
            default: throw new ProbeException($"There is no command named '{words.Text(0)}'.");
        }
        return null;
    }

    /// <summary>
    /// Throws only when used, so that without a window just the commands that need one fail.
    /// </summary>
    private GameWindow Window => window ?? throw new ProbeException("That needs --window.");

    private object State() => new
    {
        game = Scene.Game.Name,
        scene = Scene.Name,
        timeScale = App.Clock.Scale,
        time = App.Clock.Time,
        cursorLocked = App.Screen.CursorLocked,
        faults = App.Log.Faults,
    };

    /// <summary>Looks at the scene from anywhere, through a camera over all others.</summary>
    private void View(Vector3 eye, Vector3 target, float fieldOfView)
    {
        const string Name = "Probe camera";
        // A repeated "view" finds its camera by name and moves it. The greatest possible depth
        // puts it over the others.
        Camera camera = Scene.Find(Name)?.Get<Camera>() ?? Scene.Create(Name).Add(new Camera { Depth = float.MaxValue });
        camera.Self.Place(eye, Rotations.Look(target - eye));
        camera.FieldOfView = fieldOfView;
    }

    private void Resize(Vector2 size)
    {
        // The window must be resized first, because the logical width is read from its new fit.
        // The frame then runs the app with that width.
        Window.Resize((int)size.X, (int)size.Y);
        driver.ScreenWidth = Window.Fit.LogicalWidth;
        driver.Frame();
    }

    private void Write(string key, JsonElement value)
    {
        // Null deletes the entry. Kinds other than text and number must be refused before
        // TryGetInt32, which throws on them. 5 is stored as a whole number; 5.5 and 3000000000,
        // which does not fit an int, are stored as floats.
        if (value.ValueKind == JsonValueKind.Null) App.Store.Delete(key);
        else if (value.ValueKind == JsonValueKind.String) App.Store.SetString(key, value.GetString()!);
        else if (value.ValueKind != JsonValueKind.Number) throw new ProbeException("The store holds numbers and texts only.");
        else if (value.TryGetInt32(out int whole)) App.Store.SetInt(key, whole);
        else App.Store.SetFloat(key, value.GetSingle());
    }
}

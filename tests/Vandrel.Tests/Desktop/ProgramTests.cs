/*
 * Starts the game and the probe as child processes, and CrashLog within the test, to check how
 * failed starts are reported and whether real X input works the menus. The data folder ties the
 * steps together: the programs write store.json and crash.log there, and the tests read them.
 * AssertRefusal judges the failed starts by one line of error and an exit status, 2 for bad
 * arguments and 1 for a folder or display that cannot be used.
 */
using Vandrel.Desktop;

namespace Vandrel.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so no store or log carries over from one case
    /// to another.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("game", "--speed 3", "no option named --speed. The options are: --help")]
    [InlineData("game", "--game chess", "cricket"), InlineData("game", "--scene Moon", "MainMenu")]
    [InlineData("game", "--graphics ultra", "'light'. The options"), InlineData("game", "--seed 1.5", "--seed needs a whole number")]
    [InlineData("game", "--game --data /tmp/saves", "--game lacks a value"), InlineData("game", "--scene", "--scene lacks a value")]
    [InlineData("probe", "--speed 3", "no option named --speed"), InlineData("probe", "--seed many", "--seed needs a whole number")]
    public void Bad_arguments_get_one_line_that_says_what_is_valid(string program, string arguments, string valid)
    {
        string path = program == "game" ? Child.Game : Child.Probe;
        // The arguments are split at spaces, so no single value in the cases above may contain
        // one.
        using var refused = new Child("dotnet", [path, "--data", folder.Path, .. arguments.Split(' ')]);
        AssertRefusal(refused, 2, valid);
    }

    [Fact]
    public void A_second_program_on_the_same_folder_stops()
    {
        // The store stays open in this process while the child starts, which is what makes the
        // folder taken.
        using var first = new Store(folder.Path);
        using var second = new Child("dotnet", [Child.Game, "--data", folder.Path]);
        AssertRefusal(second, 1, "already running");
    }

    [Fact]
    public void A_fault_while_starting_reaches_the_crash_log()
    {
        OrderedDictionary<string, Action<Scene>> scenes = new() { ["Stage"] = _ => throw new InvalidOperationException("The stage fell in.") };
        var launch = new Launch("test", DataFolder: folder.Path) { Catalogue = new([new("test", scenes)]) };

        // A fault inside a scene is logged and the run still returns 0, whereas an unknown scene
        // name prevents the start and returns 1.
        Assert.Equal(0, CrashLog.Run(launch, new DesktopHost(), _ => { }));
        Assert.Equal(1, CrashLog.Run(launch with { Scene = "Moon" }, new DesktopHost(), _ => { }));

        // Read after both runs, the log must hold both entries, so the second run may not
        // overwrite the first.
        string log = File.ReadAllText(folder["crash.log"]);
        Assert.Contains("test/Stage\nFault in the scene Stage: System.InvalidOperationException: The stage fell in.", log);
        Assert.Contains("while starting\nSystem.ArgumentException: The game test has no scene named 'Moon'.", log);
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_the_program_says_so()
    {
        using (var blind = new Child("dotnet", [Child.Game, "--data", folder.Path])) AssertRefusal(blind, 1, "no display");

        using var screen = new XServer();
        // The variable makes Mesa report OpenGL 2.1, below the 3.3 that the message asks for.
        using var dated = new Child("dotnet", [Child.Game, "--data", folder.Path], screen.Display, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefusal(dated, 1, "OpenGL 3.3");
    }

    [WindowFact]
    public void Real_keys_and_clicks_work_the_cricket_menu()
    {
        // A playthrough of the same scene inside the test supplies the position of Yes, which
        // serves the real window only while both lay out the menu alike.
        using var map = Playthrough.Start("cricket", "MainMenu");
        map.Press("Exit");
        Vector2 yes = map.Control("Yes")!.Value.Point;
        using var screen = new XServer();
        using Child game = screen.Start(Child.Game, "--scene", "MainMenu", "--data", folder.Path);

        // The key is sent repeatedly because the window may not be ready for the first one; a
        // stored Quest shows that one arrived.
        XServer.Repeat(() => screen.Do("mousemove 5 5 key Return"), until: () => HasStored("Quest"));
        // A player sees the question before he answers it; on a loaded machine a click sent with the Esc may come in the frame
        // before the question does, and fall on the card beneath.
        XServer.Repeat(() =>
        {
            screen.Do("key Escape sleep 0.5");
            screen.Click(yes);
        }, until: () => game.HasEnded);

        Assert.Equal(0, game.Finish().Status);
        Assert.False(File.Exists(folder["crash.log"]));
    }

    [WindowFact]
    public void Real_keys_and_clicks_work_an_immediate_window_over_a_scene_with_mouse_look()
    {
        using var map = Playthrough.Start("adventure", "Field1");
        map.Wait(1);
        map.Key(Key.Escape);
        Vector2 save = map.Control("Save Game")!.Value.Point;
        using var screen = new XServer();
        using Child game = screen.Start(Child.Game, "--game", "adventure", "--scene", "Field1", "--data", folder.Path);

        // The pause lets the window opened by Escape be drawn before the click on Save Game, and
        // the stored key proves that the click landed.
        XServer.Repeat(() =>
        {
            screen.Do("mousemove 640 360 key Escape sleep 0.5");
            screen.Click(save);
        }, until: () => HasStored("PreviousSave0"));

        Assert.False(File.Exists(folder["crash.log"]));
    }

    /// <summary>
    /// The quotes keep a longer key from matching: Quest is not found in "QuestLog".
    /// </summary>
    private bool HasStored(string key) => File.Exists(folder["store.json"]) && File.ReadAllText(folder["store.json"]).Contains($"\"{key}\"");

    private static void AssertRefusal(Child program, int status, string words)
    {
        var (actual, _, errors) = program.Finish();
        // Exactly one non-empty line is allowed, so a stack trace fails. The words are checked
        // before the status, so that a failure shows the program's message first.
        Assert.Contains(words, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(status, actual);
    }
}

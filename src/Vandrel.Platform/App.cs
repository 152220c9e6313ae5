namespace Vandrel.Platform;

/// <summary>One running program: its scene, clock, devices and store. Two apps share nothing.</summary>
public sealed class App : IDisposable
{
    public App(Catalogue catalogue, Store store, int seed, Settings? settings = null)
    {
        Store = store;
        Chance = new(seed);
        Decoration = new(~seed);
        Settings = settings ?? new();
        Services = new(this);
        Scene = new(this, catalogue);
        Timers = new();
        Physics = new(this);
        Ui = new(this);
        Gui = new(this);
        Audio = new(this);
    }

    public Scene Scene { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public Screen Screen { get; } = new();
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public GuiPass Gui { get; }
    public AudioSystem Audio { get; }
    public Store Store { get; }
    public Settings Settings { get; }
    public ServiceDesk Services { get; }
    public Journal Log { get; } = new();

    /// <summary>The chance that play depends on.</summary>
    public Chance Chance { get; }

    /// <summary>Chance for sparks, idle fidgets and the like, so that decoration never changes the course of a game.</summary>
    public Chance Decoration { get; }

    /// <summary>Whether anything is ever drawn. Particles are not simulated otherwise.</summary>
    public bool HasWindow { get; init; }

    /// <summary>Whether the mouse steers the view instead of a pointer.</summary>
    public bool CursorIsCaptured => Screen.CursorLocked && Scene.UsesMouseLook;

    public bool WantsToQuit { get; private set; }

    internal Timers Timers { get; }
    internal Dictionary<object, object?> Values { get; } = [];

    public void Quit() => WantsToQuit = true;

    /// <summary>Runs one sixtieth of a clock second.</summary>
    private int startedGeneration = -1;

    public void RunFrame(in InputFrame input)
    {
        Clock.Advance();
        Screen.Width = Math.Max(input.ScreenWidth, Screen.LeastWidth);
        Input.Read(input, Gui.HasTextFocus);
        // A scene's behaviours set up what its buttons use, so in its first frame they start before a click or a key counts.
        if (Scene.Generation != startedGeneration)
        {
            startedGeneration = Scene.Generation;
            Scene.RunStarts();
            // What the scene was built with takes its place in the physics now, not in the first step of play.
            Physics.Settle();
        }
        Ui.Answer();
        Physics.AnswerPointer();
        Services.Advance();

        Scene.RunStarts();
        Physics.RunDueSteps();
        Scene.Run(Phase.Frame);
        Physics.LetFall();
        Timers.RunDue();
        Scene.Run(Phase.Animation);
        Scene.Run(Phase.Late);
        Gui.Run();
        Audio.Advance();

        Scene.EndFrame();
        if (Store.Flush() is { } trouble) Services.Report(trouble);
    }

    /// <summary>Lists what the last frame left to be seen.</summary>
    public void Draw(DrawList list)
    {
        list.Collect(this);
        DrawInterface(list.Marks);
    }

    /// <summary>Lists both kinds of interface, back to front.</summary>
    public void DrawInterface(List<Mark> marks)
    {
        marks.Clear();
        Ui.Draw(marks, aboveGui: false);
        Gui.Draw(marks);
        Ui.Draw(marks, aboveGui: true);
    }

    /// <summary>The controls of both interfaces that a click would reach now.</summary>
    public List<Reachable> Controls()
    {
        List<Reachable> list = [];
        if (CursorIsCaptured) return list;
        Ui.ListControls(list);
        Gui.ListControls(list);
        return list;
    }

    public void Dispose()
    {
        Physics.Dispose();
        Store.Dispose();
    }
}

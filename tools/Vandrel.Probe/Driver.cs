using Vandrel.Desktop;

namespace Vandrel.Probe;

/// <summary>Something that was asked for cannot be done; the message says why.</summary>
public sealed class ProbeException(string message) : Exception(message);

/// <summary>Plays the real app through its real input, as fast as the machine allows. Points count from the top left.</summary>
public class Driver : IDisposable
{
    private const int FramesOfDrag = 6;

    // Off the screen, so that nothing is under the pointer until it is used.
    private InputFrame input = new() { Pointer = new(-100, -100) };

    public Driver(Launch launch, bool hasWindow = false)
    {
        App = launch.Start(hasWindow);
        Frame();
    }

    public App App { get; }
    public Scene Scene => App.Scene;
    public int ScreenWidth { set => input.ScreenWidth = value; }

    public List<string> Texts()
    {
        List<Mark> marks = [];
        App.DrawInterface(marks);
        return [.. marks.Where(mark => mark.Tint.A > 0 && mark.Style.Colour.A > 0).Select(mark => mark.Text).OfType<string>()];
    }

    public void Frame()
    {
        App.RunFrame(input);
        input = input with { MouseMove = default, Wheel = 0, Typed = null };
    }

    /// <summary>Runs so many clock seconds, and at least one frame.</summary>
    public void Wait(float seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--) Frame();
    }

    /// <summary>The control that a click would reach, by its label or else its name; the topmost of several.</summary>
    public Reachable? Control(string text) => App.Controls().Where(control => control.Label == text || control.Name == text)
        .OrderBy(control => control.Label == text).Cast<Reachable?>().LastOrDefault();

    public void Press(string text)
    {
        Reachable pressed = Control(text) ?? throw new ProbeException($"No control named or labelled '{text}' can be pressed "
            + $"in {Scene.Name}; {Pressable()}.");
        Click(pressed.Point);
        if (pressed.IsImmediate) Frame();
    }

    private string Pressable() => App.Controls() is { Count: > 0 } controls
        ? "these can: " + string.Join(", ", controls.Select(control => control.Name))
        : "nothing can be pressed there now";

    /// <summary>Clicks where a scene object is seen.</summary>
    public void Tap(string name) => Click(PointOf(Object(name)));

    public Vector2 PointOf(SceneObject thing)
    {
        Vector3 place = thing.Find<Collider>()?.Middle ?? thing.Position;
        Vector2 point = thing.Find<Area>()?.Placed.Centre ?? (Camera.Showing(Scene) is { } camera && camera.CanSee(place)
            ? camera.ToScreen(place).AsVector2() : throw new ProbeException($"{thing} is out of view."));
        return point with { Y = Screen.FixedHeight - point.Y };
    }

    /// <summary>The active object with that name, or else that tag.</summary>
    public SceneObject Object(string nameOrTag) =>
        Scene.Find(nameOrTag) ?? Scene.FindTagged(nameOrTag)
            ?? throw new ProbeException($"No active object is named or tagged '{nameOrTag}'.");

    public void PointAt(Vector2 point)
    {
        input.Pointer = point;
        Frame();
    }

    public void Click(Vector2 point)
    {
        PointAt(point);
        Key(Platform.Input.Key.Mouse0);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Down(Platform.Input.Key.Mouse0);
        Frame();
        for (int i = 1; i <= FramesOfDrag; i++)
        {
            input.MouseMove = (to - from) / FramesOfDrag;
            PointAt(Vector2.Lerp(from, to, i / (float)FramesOfDrag));
        }
        Up(Platform.Input.Key.Mouse0);
        Frame();
    }

    /// <summary>Moves the mouse by so many pixels, y downwards.</summary>
    public void Look(Vector2 by)
    {
        input.MouseMove = by;
        PointAt(App.CursorIsCaptured ? input.Pointer : input.Pointer + by);
    }

    public void Scroll(float notches)
    {
        input.Wheel = notches;
        Frame();
    }

    /// <summary>Holds a key for one frame or so many seconds, and lets go for a frame.</summary>
    public void Key(Key key, float seconds = 0)
    {
        Down(key);
        Wait(seconds);
        Up(key);
        Frame();
    }

    public void Down(Key key) => input.Held = input.Held.With(key);
    public void Up(Key key) => input.Held = input.Held.Without(key);

    public void Type(string text)
    {
        if (!App.Gui.HasTextFocus) throw new ProbeException("No text field has the keys.");
        input.Typed = text;
        Frame();
        Frame();
    }

    /// <summary>Opens an empty scene of no game, so that nothing survives into the next one.</summary>
    public void Clear() => Scene.Open(new("", new() { [""] = _ => { } }), "");

    /// <summary>Opens a scene of the running game as if the program began there, but with the same store.</summary>
    public void Open(string scene)
    {
        Game game = Scene.Game;
        if (!game.Scenes.ContainsKey(scene)) throw new ProbeException($"The game {game.Name} has no scene named '{scene}'.");
        Clear();
        Scene.Open(game, scene);
        Frame();
    }

    public virtual void Dispose() => App.Dispose();

    internal static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));
}

using Raylib_cs;

namespace Vandrel.Desktop.Devices;

/// <summary>
/// The mouse's events in the order they came, handed to the frames: each press and each release to a frame of its own, at the
/// place where it happened, and the moves in between to whichever frame comes next.
/// </summary>
internal sealed class Pointer : IDisposable
{
    // The display and the window library may see a button change a poll apart, never for this long.
    private const int PollsOfDisagreement = 30;

    private readonly List<PointerEvent> collected = [];
    private readonly Queue<PointerEvent> waiting = new();
    private IPointerSource source;
    private KeySet seen, heard;
    private Vector2? position;
    private int disagreeing;

    public Pointer()
    {
        source = XRecorder.TryStart(out string? why) ?? (IPointerSource)new PolledPointer();
        if (why is not null) UsePolling(why);
    }

    public void Poll(ScreenFit fit)
    {
        position ??= fit.ToLogical(Raylib.GetMousePosition());
        // The display tells where the pointer is, not which window it is over: the window knows whether it is the one.
        bool pointed = Raylib.IsCursorOnScreen() || Raylib.IsCursorHidden();
        source.Collect(Raylib.GetWindowPosition(), new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), pointed, collected);
        foreach (PointerEvent happened in collected)
        {
            waiting.Enqueue(happened with { Position = fit.ToLogical(happened.Position) });
            if (happened.Change != PointerChange.Move) heard = Changed(heard, happened);
        }
        collected.Clear();
        if (source is XRecorder recorder) Watch(recorder);
    }

    /// <summary>The keys with the buttons that this frame sees down, and where the pointer is.</summary>
    public (KeySet Held, Vector2 Position) Take(KeySet keys, Vector2? captured)
    {
        while (waiting.TryDequeue(out PointerEvent next))
        {
            position = next.Position;
            if (next.Change == PointerChange.Move) continue;
            seen = Changed(seen, next);
            break;
        }
        return (new((keys.Bits & ~KeySet.MouseButtons.Bits) | seen.Bits), captured ?? position ?? default);
    }

    private static KeySet Changed(KeySet buttons, PointerEvent change) =>
        change.Change == PointerChange.Press ? buttons.With(Key.Mouse0 + change.Button) : buttons.Without(Key.Mouse0 + change.Button);

    // Should the recording miss what the window plainly has, the window's own reading is better than a button stuck down or up.
    private void Watch(XRecorder recorder)
    {
        bool agree = heard.Has(Key.Mouse0) == Raylib.IsMouseButtonDown(MouseButton.Left);
        disagreeing = agree ? 0 : disagreeing + 1;
        if (!recorder.Works) UsePolling("the display stopped recording");
        else if (disagreeing > PollsOfDisagreement) UsePolling("the recording misses what the window sees");
    }

    private void UsePolling(string why)
    {
        Console.Error.WriteLine($"The mouse is read by polling, so a click shorter than a frame may be lost: {why}.");
        source.Dispose();
        source = new PolledPointer(heard);
        heard = default;
    }

    public void Dispose() => source.Dispose();
}

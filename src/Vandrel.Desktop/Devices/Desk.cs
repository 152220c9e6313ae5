using Raylib_cs;

namespace Vandrel.Desktop.Devices;

/// <summary>
/// The keyboard and the mouse. What happened since the last poll goes to the frames that are taken after it: each tap and each
/// press or release of a button to a frame of its own, so that however short it was, the game sees it happen.
/// </summary>
internal sealed class Desk : IDisposable
{
    private static readonly (KeyboardKey Real, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.KpEnter, Key.KeypadEnter), (KeyboardKey.KpAdd, Key.KeypadPlus), (KeyboardKey.KpSubtract, Key.KeypadMinus),
    ];

    private readonly Queue<Key> taps = new();
    private readonly Pointer pointer = new();
    private InputFrame next;
    private KeySet lastHeld;
    private bool captured, skipMove;

    public void Poll(ScreenFit fit)
    {
        KeySet held = default;
        foreach (var (real, key) in Keys)
            if (Raylib.IsKeyDown(real)) held = held.With(key);
        pointer.Poll(fit);
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.F11) Raylib.ToggleBorderlessWindowed();
            foreach (var (real, key) in Keys)
                if (real == pressed) taps.Enqueue(key);
        }
        string? typed = next.Typed;
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;) typed += char.ConvertFromUtf32(letter);
        Vector2 move = Raylib.GetMouseDelta();
        if (skipMove && move != default) (move, skipMove) = (default, false);
        next = new()
        {
            Held = held,
            Pointer = fit.ToLogical(Raylib.GetMousePosition()),
            MouseMove = move,
            Wheel = Raylib.GetMouseWheelMove(),
            Typed = typed,
            ScreenWidth = fit.LogicalWidth,
        };
    }

    public InputFrame Take()
    {
        InputFrame frame = next;
        // A key that is pressed anew must be seen to come up first, however briefly it did.
        if (taps.TryPeek(out Key tap)) frame.Held = lastHeld.Has(tap) ? frame.Held.Without(tap) : frame.Held.With(taps.Dequeue());
        foreach (Key waiting in taps)
            if (waiting != tap) frame.Held = frame.Held.Without(waiting);
        // Letters wait for the rubbing out that is still queued, or it would take them instead.
        if (taps.Contains(Key.Backspace)) frame.Typed = null;
        (frame.Held, frame.Pointer) = pointer.Take(frame.Held, captured ? frame.Pointer : null);
        (lastHeld, next) = (frame.Held, next with { MouseMove = default, Wheel = 0, Typed = frame.Typed is null ? next.Typed : null });
        return frame;
    }

    public void Capture(bool wanted)
    {
        if (wanted == captured) return;
        // The first movement after the pointer is caught or freed includes its jump to the middle of the window.
        (captured, skipMove) = (wanted, true);
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    public void Dispose() => pointer.Dispose();
}

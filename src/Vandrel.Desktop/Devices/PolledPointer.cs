using Raylib_cs;

namespace Vandrel.Desktop.Devices;

/// <summary>
/// The mouse as the window library last saw it. A click that comes and goes between two polls is lost here, so this serves only
/// where the mouse's own events cannot be heard.
/// </summary>
internal sealed class PolledPointer : IPointerSource
{
    private Vector2 position = new(float.NaN);
    private KeySet held;

    public void Collect(Vector2 corner, Vector2 size, List<PointerEvent> into)
    {
        Vector2 now = Raylib.GetMousePosition();
        if (now != position) into.Add(new(PointerChange.Move, position = now));
        for (int button = 0; button < 3; button++)
        {
            Key key = Key.Mouse0 + button;
            bool down = Raylib.IsMouseButtonDown((MouseButton)button);
            if (down == held.Has(key)) continue;
            held = down ? held.With(key) : held.Without(key);
            into.Add(new(down ? PointerChange.Press : PointerChange.Release, now, button));
        }
    }

    public void Dispose() { }
}

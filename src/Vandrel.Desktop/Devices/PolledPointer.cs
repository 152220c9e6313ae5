using Raylib_cs;

namespace Vandrel.Desktop.Devices;

/// <summary>
/// The mouse as the window library last saw it. A click that comes and goes between two polls is lost here, so this serves only
/// where the mouse's own events cannot be heard.
/// </summary>
/// <param name="held">The buttons that the game has seen down, so that it hears them come up.</param>
internal sealed class PolledPointer(KeySet held = default) : IPointerSource
{
    private Vector2 position = new(float.NaN);

    public void Collect(Vector2 corner, Vector2 size, bool pointed, List<PointerEvent> into)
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

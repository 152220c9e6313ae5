namespace Vandrel.Desktop.Devices;

internal enum PointerChange { Move, Press, Release }

/// <summary>One thing the mouse did, where it was then, in the window's own pixels from the top left.</summary>
internal readonly record struct PointerEvent(PointerChange Change, Vector2 Position, int Button = 0);

/// <summary>Where the mouse's events come from.</summary>
internal interface IPointerSource : IDisposable
{
    /// <summary>Adds what the mouse did since the last call, in order.</summary>
    /// <param name="corner">Where the window's top left lies on the screen.</param>
    /// <param name="pointed">Whether the pointer is over our window itself, not over another one that covers it.</param>
    void Collect(Vector2 corner, Vector2 size, bool pointed, List<PointerEvent> into);
}

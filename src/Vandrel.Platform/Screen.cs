namespace Vandrel.Platform;

/// <summary>The logical screen, and what the game has asked of the real one.</summary>
public sealed class Screen
{
    public const int LeastWidth = 1280, FixedHeight = 720;

    public int Width { get; internal set; } = LeastWidth;
    public int Height => FixedHeight;
    public Vector2 Size => new(Width, Height);

    /// <summary>What the game asked for; it takes hold only where <see cref="Scene.UsesMouseLook"/> is set.</summary>
    public bool CursorLocked { get; set; }

    // A desktop window notes these requests and does not obey them.
    public Orientation Orientation { get; set; }
    public (int Width, int Height, bool FullScreen)? RequestedResolution { get; set; }
}

public enum Orientation { Any, LandscapeLeft, Portrait }

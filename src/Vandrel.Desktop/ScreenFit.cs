namespace Vandrel.Desktop;

/// <summary>How the logical screen lies in a window: as large as fits, with bars above and below in a narrow one.</summary>
public readonly record struct ScreenFit(int WindowWidth, int WindowHeight)
{
    /// <summary>Real pixels to a logical one.</summary>
    public float Scale => Max(Min(WindowHeight / (float)Screen.FixedHeight, WindowWidth / (float)Screen.LeastWidth), .05f);

    public int LogicalWidth => Math.Max(Screen.LeastWidth, (int)Round(WindowWidth / Scale));
    public int Height => (int)Round(Screen.FixedHeight * Scale);
    public Vector2 Corner => new(0, (WindowHeight - Height) / 2);

    public Vector2 ToLogical(Vector2 pixel) => (pixel - Corner) / Scale;
}

namespace Vandrel.Platform.Gui;

/// <summary>
/// The immediate-mode interface: each call draws an element for this frame and answers the pointer on it. Rectangles count
/// from the top left of the screen, or of the window they are in. Windows lie over all else, later ones over earlier ones.
/// </summary>
public sealed partial class GuiPass(App app)
{
    private const int NoWindow = -1;

    private static readonly List<Rect> NothingKept = [];

    private readonly List<Mark> loose = [];
    private List<Mark> windowed = [], windowedBefore = [];
    private List<(Rect Area, int Window)> solids = [], solidsBefore = [];
    private readonly List<(Reachable Control, int Window)> controls = [];
    private int window = NoWindow, windowCount, windowUnderPointer;
    private Vector2 origin, pointer;
    private bool pointerIsFree;

    /// <summary>What <see cref="Skin"/> is when a component's turn begins.</summary>
    public GuiSkin DefaultSkin { get; set; } = GuiSkin.Plain;
    public GuiSkin Skin { get; set; } = GuiSkin.Plain;

    /// <summary>Multiplies what is drawn from here on, until the component's turn ends.</summary>
    public Tint Tint { get; set; }

    /// <summary>The tooltip of the button under the pointer, among those drawn so far in this component's turn; else empty.</summary>
    public string Tooltip { get; private set; } = "";

    private List<Mark> Marks => window == NoWindow ? loose : windowed;

    public void Picture(Rect area, Picture? picture, Tint? tint = null, float fill = 1)
    {
        if (picture is null || area.Width <= 0 || area.Height <= 0 || fill <= 0) return;
        Marks.Add(new(area.Moved(origin), Tint.Times(tint ?? Tint.White)) { Picture = picture, Part = new(0, 0, Min(fill, 1), 1) });
    }

    public void Label(Rect area, string text, GuiStyle? style = null) => Element(area, text, style ?? Skin.Label);
    public void Box(Rect area, string text = "", GuiStyle? style = null) => Element(area, text, style ?? Skin.Box);

    public void Label(Rect area, string text, TextStyle style)
    {
        if (text.Length > 0) Marks.Add(new(area.Moved(origin), Tint) { Text = text, Style = style });
    }

    internal void Run()
    {
        pointer = V(app.Input.Pointer.X, Screen.FixedHeight - app.Input.Pointer.Y);
        pointerIsFree = !app.CursorIsCaptured && !app.Ui.Covers(app.Input.Pointer, Canvas.AboveGui);
        (solids, solidsBefore, windowed, windowedBefore) = (solidsBefore, solids, windowedBefore, windowed);
        windowUnderPointer = TopWindow(solidsBefore, pointer);
        Clear();
        BeginPresses();
        app.Scene.Run(Phase.Gui);
        SettleFloaters();
        EndPresses();
    }

    internal void BeginComponent() =>
        (Skin, Tint, Tooltip, window, origin, floaterFirst) = (DefaultSkin, Tint.White, "", NoWindow, default, -1);

    /// <summary>Drops all that belonged to the last scene.</summary>
    internal void Forget()
    {
        Clear();
        windowedBefore.Clear();
        (pressed, focused, draggedWindow) = (null, null, NoWindow);
    }

    internal void Draw(List<Mark> marks)
    {
        marks.AddRange(loose);
        marks.AddRange(windowed);
    }

    /// <summary>Whether a window or control lies at a point counted from the bottom left.</summary>
    internal bool Covers(Vector2 point)
    {
        foreach (var (area, _) in solids)
            if (area.Contains(V(point.X, Screen.FixedHeight - point.Y))) return true;
        return false;
    }

    /// <summary>
    /// Whether something that the player reads or presses lies on any part of an area counted from the top left: a control
    /// or a window, as they were in the last frame, or a picture or text of the retained interface.
    /// </summary>
    public bool Crowds(Rect area) => Crowds(area, windowedBefore, solidsBefore, NothingKept);

    private bool Crowds(Rect area, List<Mark> windowMarks, List<(Rect Area, int Window)> solidAreas, List<Rect> keptAreas)
    {
        foreach (Mark mark in windowMarks)
            if (mark.Area.Overlaps(area)) return true;
        foreach (var (solid, _) in solidAreas)
            if (solid.Overlaps(area)) return true;
        foreach (Rect keep in keptAreas)
            if (keep.Overlaps(area)) return true;
        return app.Ui.Shows(area);
    }

    internal void ListControls(List<Reachable> list)
    {
        foreach (var (control, itsWindow) in controls)
        {
            Vector2 point = control.Point;
            bool covered = TopWindow(solids, point) != itsWindow
                || app.Ui.Covers(V(point.X, Screen.FixedHeight - point.Y), Canvas.AboveGui);
            if (!covered && new Rect(0, 0, app.Screen.Width, app.Screen.Height).Contains(point)) list.Add(control);
        }
    }

    private static int TopWindow(List<(Rect Area, int Window)> among, Vector2 point)
    {
        int top = NoWindow;
        foreach (var (area, itsWindow) in among)
            if (area.Contains(point)) top = Math.Max(top, itsWindow);
        return top;
    }

    private void Element(Rect area, string text, GuiStyle style, Picture? back = null)
    {
        Picture(area, back ?? style.Back);
        Label(area.Inset(style.Padding.X, style.Padding.Y), text, style.Text);
    }

    private void Clear()
    {
        loose.Clear();
        windowed.Clear();
        solids.Clear();
        controls.Clear();
        floaters.Clear();
        kept.Clear();
        windowCount = 0;
    }
}

/*
 * Runs windows, buttons and text fields that are called anew each frame and keep no objects of
 * their own. BeginPresses must come before the controls and EndPresses after them. In between,
 * each control passes through Answer, which moves its area by the open window's origin, records it
 * and works out press and click. What lasts between frames is the pressed and focused rectangles
 * and the dragged window's number.
 */
namespace Vandrel.Platform.Gui;

public sealed partial class GuiPass
{
    private const int CaretFrames = 30;

    /// <summary>
    /// Screen rectangles serve as the controls' identity from frame to frame, so a control that
    /// moves while held loses its press.
    /// </summary>
    private Rect? pressed, focused;
    private int draggedWindow = NoWindow;
    private bool focusWasSeen;
    private KeySet keysTaken;

    /// <summary>While a text field has the keys, nothing else hears them.</summary>
    public bool HasTextFocus => focused is not null;

    /// <summary>Ends a window when disposed.</summary>
    public readonly ref struct WindowScope(GuiPass pass)
    {
        /// <summary>
        /// Goes back to no window at all, not to an enclosing one.
        /// </summary>
        public void Dispose() => (pass.window, pass.origin) = (NoWindow, default);
    }

    /// <summary>Begins a window: <c>using var _ = Gui.Window(ref rect, "Bag");</c>. Dragging it changes the rectangle.</summary>
    public WindowScope Window(ref Rect area, string title = "", bool draggable = true, GuiStyle? style = null)
    {
        (window, origin) = (windowCount++, default);
        if (draggable && draggedWindow == window && app.Input.PointerMove != default)
        {
            Vector2 corner = area.Corner + app.Input.PointerMove * V(1, -1);
            // The inner Max keeps the upper limit from going negative: a window 1000 wide on a
            // screen of 800 is held at x = 0.
            area = area.Moved(Vector2.Clamp(corner, default, Vector2.Max(app.Screen.Size - area.Size, default)) - area.Corner);
        }
        solids.Add((area, window));
        Picture(area, (style ??= Skin.Window).Back);
        Label((area with { Height = Skin.TitleHeight }).Inset(style.Padding.X, 0), title, style.Text);
        origin = area.Corner;
        return new(this);
    }

    /// <summary>True in the frame in which it is clicked, or its key goes down.</summary>
    public bool Button(Rect area, string text, GuiStyle? style = null, Key? key = null, string tooltip = "")
    {
        bool clicked = Answer(area, text, text, tooltip, style ??= Skin.Button, out Picture? back);
        Element(area, text, style, back);
        if (key is not { } shortcut) return clicked;
        string name = shortcut.Caption();
        float width = 12 + name.Length * 8;
        Element(new(area.X + area.Width - width + 6, area.Y - 12, width, 20), name, Skin.KeyCap);
        // A key answers once a frame: of two buttons that share it, the first one called wins.
        if (!app.Input.WentDown(shortcut) || keysTaken.Has(shortcut)) return clicked;
        keysTaken = keysTaken.With(shortcut);
        app.Audio.Play(Skin.ClickSound);
        return true;
    }

    /// <summary>A button that shows a picture. Its name is what a player would call it.</summary>
    public bool Button(Rect area, Picture? picture, string name, string tooltip = "", GuiStyle? style = null)
    {
        bool clicked = Answer(area, name, "", tooltip, style ??= Skin.Slot, out Picture? back);
        Picture(area, back);
        Picture(area.Inset(style.Padding.X, style.Padding.Y), picture);
        return clicked;
    }

    /// <summary>Returns the text as the player has changed it. A click gives it the keys; Enter or a click elsewhere ends that.</summary>
    public string TextField(Rect area, string text, int maxLength, string name = "Text field")
    {
        Answer(area, name, text, "", Skin.Field, out Picture? back);
        Rect onScreen = area.Moved(origin);
        // BeginPresses has dropped the focus on this same mouse press, so a click on the focused
        // field takes it again here.
        if (pressed == onScreen) focused = onScreen;
        bool hasKeys = focused == onScreen;
        if (hasKeys)
        {
            focusWasSeen = true;
            if (app.Input.Backspaced && text.Length > 0) text = text[..^1];
            foreach (char typed in app.Input.Typed)
                if (text.Length < maxLength && !char.IsControl(typed) && !char.IsSurrogate(typed)) text += typed;
        }
        // The caret is only drawn, never returned: shown for frames 0 to 29, hidden for 30 to 59.
        Element(area, hasKeys && app.Clock.Frame / CaretFrames % 2 == 0 ? text + "|" : text, Skin.Field, hasKeys ? Skin.Field.Down : back);
        return text;
    }

    private bool Answer(Rect area, string name, string label, string tooltip, GuiStyle style, out Picture? back)
    {
        Rect onScreen = area.Moved(origin);
        solids.Add((onScreen, window));
        controls.Add((new(name, label, onScreen.Centre, IsImmediate: true), window));
        bool pointedAt = pointerIsFree && windowUnderPointer == window && onScreen.Contains(pointer);
        if (pointedAt && tooltip.Length > 0) Tooltip = tooltip;
        // The first control under the pointer keeps the press; later overlapping ones can't take
        // it.
        if (pointedAt && app.Input.WentDown(Key.Mouse0)) pressed ??= onScreen;
        back = (pointedAt ? pressed == onScreen ? style.Down : style.Hover : null) ?? style.Back;
        // A click needs the release over the control where the press began.
        if (!pointedAt || pressed != onScreen || !app.Input.WentUp(Key.Mouse0)) return false;
        pressed = null;
        app.Audio.Play(Skin.ClickSound);
        return true;
    }

    private void BeginPresses()
    {
        if (app.Input.WentDown(Key.Mouse0) || app.Input.TypingEnded) focused = null;
        (focusWasSeen, keysTaken) = (false, default);
    }

    private void EndPresses()
    {
        // Waits until the controls have had their chance, so only a press that none of them
        // claimed drags a window.
        if (app.Input.WentDown(Key.Mouse0) && pointerIsFree && pressed is null) draggedWindow = windowUnderPointer;
        if (!app.Input.Held(Key.Mouse0)) (pressed, draggedWindow) = (null, NoWindow);
        // A focused field that was not called this frame gives up the keys, or HasTextFocus would
        // stay true.
        if (!focusWasSeen) focused = null;
    }
}

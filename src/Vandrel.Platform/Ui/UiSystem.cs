namespace Vandrel.Platform.Ui;

/// <summary>A control of either interface that a click would reach, and where: in logical pixels from the top left.</summary>
/// <param name="IsImmediate">It is drawn as it answers, so what a click changes shows a frame later.</param>
public readonly record struct Reachable(string Name, string Label, Vector2 Point, bool IsImmediate = false);

/// <summary>Lays out the canvases and hands the pointer and the keys to their controls.</summary>
public sealed partial class UiSystem(App app)
{
    private const float LiftPerFrame = .25f;

    // Where to try for an uncovered spot on a control.
    private static readonly Vector2[] Spots = [V(.5f, .5f), V(.2f, .5f), V(.8f, .5f), V(.5f, .2f), V(.5f, .8f)];

    private readonly List<(Control Control, bool KeyDown)> answering = [];
    private Area? dragged;

    /// <summary>Whether a control or a blocking image lies at a screen point.</summary>
    public bool Covers(Vector2 point, int leastOrder = int.MinValue) => TopAt(point)?.Order >= leastOrder;

    internal void Answer()
    {
        LayOut();
        InputState input = app.Input;
        bool free = !app.CursorIsCaptured;
        Area? top = free ? TopAt(input.Pointer) : null;
        input.PointerOverInterface = top is not null || (free && app.Gui.Covers(input.Pointer));
        if (input.WentDown(Key.Mouse0))
        {
            input.PressBeganOnInterface = input.PointerOverInterface;
            dragged = top is { Control.Interactable: true } ? top : null;
            dragged?.Control!.IsDragged = true;
        }
        if (dragged?.Self.Find<Control>() is { } held)
        {
            held.IsDragged &= input.Held(Key.Mouse0) && held is { IsOnScreen: true, Interactable: true };
            if (held.IsDragged) held.Drag(dragged.Placed.Within(input.Pointer));
            // A button that left the screen while held must still hear of its release.
            else if (!held.IsOnScreen) held.Answer(pointedAt: false, keyDown: false);
        }

        // Handlers may change the canvases, so all is decided before any of them runs.
        answering.Clear();
        KeySet taken = default;
        for (int i = areas.Count - 1; i >= 0; i--)
            if (areas[i].Control is { } control) answering.Add((control, TakesKey(areas[i], ref taken)));
        foreach (var (control, keyDown) in answering)
        {
            if (!control.IsRunning) continue;
            bool pointedAt = control == top?.Control && control.Interactable;
            control.Answer(pointedAt, keyDown);
            control.Lift = MoveTowards(control.Lift, control is Button { IsDown: true } ? -1 : pointedAt ? 1 : 0, LiftPerFrame);
        }
        app.Log.Guard("a gesture", input, static state => state.Gestures.Report(state));
    }

    internal void ListControls(List<Reachable> list)
    {
        LayOut();
        foreach (Area area in areas)
            if (area.Control is { Interactable: true } control && OpenSpot(area) is { } spot)
                list.Add(new(area.Self.Name, control.Label ?? "", V(spot.X, Screen.FixedHeight - spot.Y)));
    }

    private bool TakesKey(Area area, ref KeySet taken)
    {
        if (area.Control is not Button { Interactable: true } button) return false;
        foreach (Key key in button.Keys)
        {
            if (!app.Input.WentDown(key) || taken.Has(key) || OpenSpot(area) is null) continue;
            taken = taken.With(key);
            return true;
        }
        return false;
    }

    private Vector2? OpenSpot(Area area)
    {
        foreach (Vector2 spot in Spots)
            if (area.Placed.At(spot) is var point && new Rect(0, 0, app.Screen.Width, app.Screen.Height).Contains(point)
                && TopAt(point) == area)
                return point;
        return null;
    }

    private Area? TopAt(Vector2 point)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
            if (areas[i].Placed.Tint.A > 0 && areas[i].Catches(point))
                return areas[i].Order >= Canvas.AboveGui || !app.Gui.Covers(point) ? areas[i] : null;
        return null;
    }
}

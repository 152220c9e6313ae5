/*
 * Works out where each area of the running canvases lies on the screen, and draws from the result.
 * LayOut rebuilds the shared list of areas from back to front: LayOutChildren walks down each
 * canvas, and Place derives an area's placement from its parent's. Draw, Shows and the pointer's
 * hit tests then read that list, so they see the canvases as they were at the last LayOut.
 */
namespace Vandrel.Platform.Ui;

public sealed partial class UiSystem
{
    private const float SwellUnderPointer = .035f, ShadeWhenPressed = .14f, FadedWhenIdle = .5f;

    private readonly List<Canvas> canvases = [];

    // Back to front.
    private readonly List<Area> areas = [];

    /// <summary>Lists the pictures and texts of the canvases below or above the immediate-mode interface.</summary>
    internal void Draw(List<Mark> marks, bool aboveGui)
    {
        // Only the pass below the interface lays out; the pass above reuses its areas, so it has
        // to come second.
        if (!aboveGui) LayOut();
        foreach (Area area in areas)
        {
            if (area.Order >= Canvas.AboveGui != aboveGui || area.Placed.Tint.A <= 0) continue;
            for (int i = 0; i < area.Self.Components.Count; i++)
                if (area.Self.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic) graphic.Draw(marks, area.Placed);
        }
    }

    /// <summary>Whether a picture or a text of a canvas, as last laid out, lies on any part of an area counted from the top left.</summary>
    public bool Shows(Rect area)
    {
        foreach (Area shown in areas)
        {
            if (shown.Placed.Tint.A <= 0 || !Bounds(shown.Placed).Overlaps(area)) continue;
            for (int i = 0; i < shown.Self.Components.Count; i++)
                if (shown.Self.Components[i] is Image { IsRunning: true, Alpha: > 0, Picture: not null, Fill: > 0, Colour.A: > 0 }
                    or Text { IsRunning: true, Alpha: > 0, Value.Length: > 0 })
                    return true;
        }
        return false;
    }

    private static Rect Bounds(Placement placed)
    {
        // A negative scale mirrors an area, and Abs keeps the size positive. The rectangle takes
        // no account of the angle.
        Vector2 size = placed.Size * Vector2.Abs(placed.Scale);
        return new(placed.Centre.X - size.X / 2, Screen.FixedHeight - placed.Centre.Y - size.Y / 2, size.X, size.Y);
    }

    private void LayOut()
    {
        canvases.Clear();
        areas.Clear();
        foreach (Canvas canvas in app.Scene.All<Canvas>())
            if (canvas.IsRunning) canvases.Add(canvas);
        canvases.Sort(static (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));
        var screen = new Placement(app.Screen.Size / 2, app.Screen.Size, Vector2.One, 0, Tint.White);
        foreach (Canvas canvas in canvases) LayOutChildren(canvas.Self, screen, canvas.Order);
    }

    private void LayOutChildren(SceneObject parent, Placement outer, int order)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            // A nested canvas is skipped because LayOut places it as a root of its own, against
            // the whole screen and with its own order.
            if (!child.IsActive || child.Find<Canvas>() is not null) continue;
            // An object without an area only groups its children.
            LayOutChildren(child, child.Find<Area>() is { } area ? Place(area, outer, order) : outer, order);
        }
    }

    private Placement Place(Area area, Placement outer, int order)
    {
        SceneObject thing = area.Self;
        Control? control = thing.Find<Control>() is { IsRunning: true } found ? found : null;
        (area.Control, area.Blocks, area.Order) = (control, thing.Find<Image>() is { IsRunning: true, BlocksPointer: true }, order);
        control?.LaidOutIn = app.Clock.Frame;

        float roll = thing.LocalRotation.IsIdentity ? 0 : thing.LocalAngles.Z;
        // Centre holds the pivot's screen point for now. A size of (-20, 40) with a stretch of (1,
        // 0) in a parent 300 wide gives 280 by 40.
        var place = new Placement(outer.At(area.Anchor, area.Position), area.Size + area.Stretch * outer.Size,
            outer.Scale * V(thing.LocalScale.X, thing.LocalScale.Y), outer.Angle + roll, outer.Tint.Faded(area.Opacity));
        // Moves from the pivot to the true centre: a size of (100, 40) with its pivot at (0, 0)
        // shifts it by (50, 20), before scale and roll.
        place = place with { Centre = place.At(Vector2.One - area.Pivot) };
        if (control is { Swells: true })
        {
            Tint shade = (Tint.White * (1 + Min(control.Lift, 0) * ShadeWhenPressed)).Faded(control.Interactable ? 1 : FadedWhenIdle);
            // Large cards swell by no more pixels than a button does.
            float swell = control.Lift * SwellUnderPointer * Min(1, 240 / Max(place.Size.X, 1));
            // This comes after the pivot step, so the control swells about its centre, and its
            // children inherit the swell and the shade. At full lift a width of 480 grows by
            // .0175, which is 8.4 pixels, just as a width of 240 does at .035.
            place = place with { Scale = place.Scale * (1 + swell), Tint = place.Tint.Times(shade) };
        }
        // Added before LayOutChildren goes down to the children, so a parent lies behind them in
        // the list.
        areas.Add(area);
        return area.Placed = place;
    }
}

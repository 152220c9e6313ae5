namespace Vandrel.Content.Games.Kit;

/// <summary>The minimap sees nothing of the world: only a painted chart far below it, and pins that things carry.</summary>
public static class MapDressing
{
    // Flat pictures are drawn from far to near, so the chart must be farther from the camera than any pin.
    private const float CameraHeight = 100, ChartHeight = -600, PinHeight = 5;

    public static readonly Picture Foe = Pin("foe", 0xf0403a), Friend = Pin("friend", 0x6fd0ff), Errand = Pin("errand", Palette.Gold, Icons.Star),
        Gateway = Pin("gateway", 0xb98cff);

    public static readonly Picture You = new Painting("map pin: you", (u, v) =>
        Outlined(Shapes.Polygon(V(u, v) * 2 - Vector2.One, 0, -.72f, .56f, .62f, 0, .3f, -.56f, .62f), Palette.White))
    { FixedSize = V(32, 32) };

    /// <summary>A camera that looks down on a chart of a square about the origin.</summary>
    public static Camera MapCamera(this Scene scene, string name, float size, GroundPaint paint)
    {
        var chart = new Painting($"Chart of {name}", (u, v) => paint((u - .5f) * size, (.5f - v) * size)) { FixedSize = V(512, 512) };
        scene.Create("Chart", Up * ChartHeight).Add(new Billboard { Picture = chart, Size = V(size, size), LiesFlat = true }).Self.Layer = Layers.Map;
        SceneObject eye = scene.Create("Minimap Camera", Up * CameraHeight, V(90, 0, 0));
        eye.Add<MapFrame>();
        return eye.Add(new Camera { Orthographic = true, OrthographicSize = 30, Sees = Layers.Map, Backdrop = paint(size / 2, size / 2), Depth = 1 });
    }

    /// <summary>Shows an object on the map, so many metres across.</summary>
    public static SceneObject Pinned(this SceneObject thing, Picture pin, float size = 3)
    {
        SceneObject holder = thing.Create("Map pin", Up * (PinHeight + size * size));
        holder.Layer = Layers.Map;
        holder.Add(new Billboard { Picture = pin, Size = new(size / thing.Scale.X), LiesFlat = true });
        return thing;
    }

    public static Painting Pin(string name, Tint colour, Icon? sign = null) => new($"map pin: {name}", (u, v) =>
    {
        Vector2 p = V(u, v) * 2 - Vector2.One;
        return Outlined(Shapes.Disc(p, 0, 0, .66f), sign?.Outline(p / .52f) < 0 ? Palette.Navy : colour);
    })
    { FixedSize = V(32, 32) };

    private static Tint Outlined(float distance, Tint colour) =>
        Mix(colour, Palette.Night, Smooth(-.05f, .08f, distance)).Faded(Smooth(.3f, .18f, distance));
}

/// <summary>Keeps the map camera's picture in a corner at any width of window, and frames it.</summary>
public sealed class MapFrame : Behaviour
{
    private const float Rim = 5, Side = 160, Margin = 24;
    private static readonly Plate Frame = HudPictures.Rim with { Radius = 15, Border = (Rim + 1, Palette.Navy) };
    private static readonly TextStyle North = Styles.Floating with { Size = 13 };

    public bool InTopRight { get; set; }

    private Rect Area => InTopRight ? new(Screen.Width - Margin - Side, Margin, Side, Side) : new(Margin, Screen.Height - Margin - Side, Side, Side);

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Get<Camera>().Viewport =
        new(Area.X / Screen.Width, 1 - (Area.Y + Area.Height) / Screen.Height, Area.Width / Screen.Width, Area.Height / Screen.Height);

    protected override void OnGui()
    {
        // Half under a window, such as a dialogue, it would only crowd what the player reads.
        bool isCovered = Gui.Crowds(Area.Inset(-Rim, -Rim));
        Get<Camera>().Enabled = !isCovered;
        if (isCovered) return;
        Gui.Picture(Area.Inset(-Rim, -Rim), Frame);
        Gui.Keep(Area.Inset(-Rim, -Rim));
        Gui.Label(Area with { Height = 20 }, "N", North);
        Gui.Box(new(Area.X + Area.Width - 14, Area.Y - 9, 22, 22), "M", Theme.Skin.KeyCap);
    }
}

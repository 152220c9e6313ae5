namespace Vandrel.Content.Interface;

/// <summary>The pieces of the retained interface, in the one theme. Each is made below the object it is called on.</summary>
public static partial class Widgets
{
    private const float Dimming = .55f;

    public static SceneObject Canvas(this Scene scene, string name, int order = 0) =>
        scene.Create(name).Add(new Canvas { Order = order }).Self;

    /// <summary>An empty area.</summary>
    public static SceneObject Group(this SceneObject parent, string name, At at) => parent.Create(name, new(at.Offset, 0))
        .Add(new Area { Size = at.Size, Anchor = at.Anchor, Pivot = at.Anchor, Stretch = at.Stretch }).Self;

    public static SceneObject Group(this SceneObject parent, string name) => parent.Group(name, At.Fill());

    /// <summary>Dims all that lies behind it, and keeps clicks and keys from it.</summary>
    public static SceneObject Veil(this SceneObject parent, string name, float opacity = Dimming) =>
        parent.Group(name).Add(new Image { Colour = Palette.Night.Faded(opacity), BlocksPointer = true }).Self;

    public static Image Image(this SceneObject parent, string name, Picture? picture, At at, Tint? colour = null) =>
        parent.Group(name, at).Add(new Image { Picture = picture, Colour = colour ?? Tint.White });

    public static Text Label(this SceneObject parent, string text, At at, TextStyle style, string name = "Label") =>
        parent.Group(name, at).Add(new Text { Value = text, Style = style });

    /// <summary>A plate to put things on, which a click does not pass through.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, At at, Plate? plate = null) =>
        parent.Group(name, at).Add(new Image { Picture = plate ?? Plate.Panel, BlocksPointer = true }).Self;

    /// <summary>A titled panel in the middle of a veil. Show and hide the first of the two; fill the second.</summary>
    public static (SceneObject Whole, SceneObject Box) Dialog(this SceneObject parent, string name, string title, float width, float height)
    {
        SceneObject veil = parent.Veil(name), box = veil.Panel("Box", At.Centre(0, 0, width, height));
        box.Add<PopIn>();
        box.Label(title, At.Top(0, 24, width - 60, 48), Styles.Title, "Title");
        return (veil, box);
    }

    /// <summary>A track with a bar in it. Returns the bar, whose fill is the value.</summary>
    public static Image Bar(this SceneObject parent, string name, At at, Tone tone) =>
        parent.Image(name, Plate.Well with { Radius = 999 }, at).Self.Image("Fill", new Plate(tone, Shadow: 0, Rim: .45f), At.Fill(3, 3));

    public static SceneObject KeyHint(this SceneObject parent, string key, At at)
    {
        var style = new TextStyle(12, Palette.Navy);
        SceneObject cap = parent.Image("Key hint", Plate.KeyCap, at with { Size = V(Max(22, Round(Typeface.Width(key, style)) + 13), 22) })
            .Self;
        cap.Label(key, At.Fill(), style);
        return cap;
    }

    /// <summary>Deactivates what has just been made, and hands it on.</summary>
    public static SceneObject Hidden(this SceneObject thing)
    {
        thing.Hide();
        return thing;
    }
}

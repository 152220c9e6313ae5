namespace Vandrel.Platform.Drawing;

/// <summary>Where a text sits in its rectangle, row by row from the top left.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Text wraps at its rectangle's width, and shrinks if it would still not fit.</summary>
/// <param name="Size">The height of the typeface's em, in logical pixels.</param>
/// <param name="Outline">A soft rim that keeps the text legible on any background; clear for none.</param>
/// <param name="Readout">
/// The text is one of a few figures that keep coming back, such as a distance in whole metres: each is set once for the scene, where
/// another changing text is painted anew at each change.
/// </param>
public readonly record struct TextStyle(float Size, Tint Colour, Align Align = Align.Centre, bool Bold = true, Tint Outline = default,
    float Spacing = 0, bool Readout = false);

/// <summary>One picture or text of the interface. Its area counts from the top left of the screen.</summary>
public readonly record struct Mark(Rect Area, Tint Tint)
{
    public Picture? Picture { get; init; }
    public string? Text { get; init; }
    public TextStyle Style { get; init; }

    /// <summary>The part of the picture that shows, in shares of its size from its top left.</summary>
    public Rect Part { get; init; } = new(0, 0, 1, 1);

    /// <summary>About the middle of the area; the angle is anticlockwise.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;
    public float Angle { get; init; }
}

namespace Vandrel.Content.Interface;

/// <summary>A text as a picture, for signs that float in the world. Its size is that of the picture, in pixels.</summary>
public sealed record Caption : Picture
{
    private readonly string text;
    private readonly TextStyle style;

    public Caption(string text, TextStyle style, int width, int height) =>
        (this.text, this.style, FixedSize) = (text, style, V(width, height));

    /// <summary>What the text is written on.</summary>
    public Picture? Back { get; init; }

    public override Tint At(Vector2 point, Vector2 size, float scale) => Back?.At(point, size, scale) ?? style.Outline.Faded(0);

    public override Bitmap Paint(Vector2 size, float scale)
    {
        Bitmap sign = base.Paint(size, scale);
        Vector2 padding = V(size.Y / 4, 0);
        var (ink, offset) = Typeface.Set(text, style, size - padding * 2, scale);
        Collage.Paste(ink, sign, offset + padding * scale);
        return sign;
    }
}

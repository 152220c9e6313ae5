namespace Vandrel.Content.Interface;

/// <summary>Pictures and texts pasted into one picture, later ones over earlier ones. Its name alone tells it from others.</summary>
/// <param name="Size">The size at which the areas of the scraps, which count from the top left, are given.</param>
public sealed record Collage(string Name, Vector2 Size, params Collage.Scrap[] Scraps) : Picture
{
    public sealed record Scrap(Rect Area, Picture? Picture, string Text = "", TextStyle Style = default);

    public override bool IsSlow => Array.Exists(Scraps, static scrap => scrap.Picture is { IsSlow: true });

    public static Scrap Of(Rect area, Picture picture) => new(area, picture);
    public static Scrap Of(Rect area, string text, TextStyle style) => new(area, null, text, style);

    public override Tint At(Vector2 point, Vector2 size, float scale) => Tint.Clear;

    public override Bitmap Paint(Vector2 size, float scale)
    {
        Bitmap sheet = base.Paint(size, scale);
        scale *= Min(size.X / Size.X, size.Y / Size.Y);
        foreach (var (area, picture, text, style) in Scraps)
        {
            var (ink, offset) = picture is null ? Typeface.Set(text, style, area.Size, scale)
                : (picture.Paint(area.Size, scale), new Vector2(-Ceiling(picture.Margin * scale)));
            Paste(ink, sheet, offset + area.Corner * scale);
        }
        return sheet;
    }

    public bool Equals(Collage? other) => Name == other?.Name;
    public override int GetHashCode() => Name.GetHashCode();

    internal static void Paste(Bitmap ink, Bitmap sheet, Vector2 corner)
    {
        for (int i = 0; i < ink.Pixels.Length; i++)
        {
            int x = i % ink.Width + (int)corner.X, y = i / ink.Width + (int)corner.Y;
            if (x < 0 || y < 0 || x >= sheet.Width || y >= sheet.Height) continue;
            ref Rgba pixel = ref sheet.Pixels[y * sheet.Width + x];
            pixel = ink.Pixels[i].Tint.Over(pixel.Tint).Bytes;
        }
    }
}

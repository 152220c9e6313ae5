namespace Vandrel.Desktop.Rendering;

/// <summary>
/// Draws the interface. Each picture and text is painted at its real size and laid on whole pixels, which keeps it sharp.
/// </summary>
internal sealed class MarkRenderer(Wardrobe wardrobe)
{
    public void Draw(List<Mark> marks, ScreenFit fit)
    {
        Raylib.BeginScissorMode(0, (int)fit.Corner.Y, fit.WindowWidth, fit.Height);
        Rlgl.DisableBackfaceCulling();
        foreach (Mark mark in marks)
        {
            if (mark.Area is not { Width: > 0, Height: > 0 }) continue;
            if (mark.Text is not null) DrawText(mark, mark.Text, fit);
            else if (mark.Picture is not null) DrawPicture(mark, mark.Picture, fit);
        }
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawText(in Mark mark, string text, ScreenFit fit)
    {
        // A text that fades by its colour is painted once, not at each opacity.
        Tint ink = mark.Style.Colour;
        var (texture, offset) = wardrobe.Text(text, mark.Style with { Colour = ink with { A = 1 } }, mark.Area, fit.Scale);
        Lay(mark with { Tint = mark.Tint.Faded(ink.A) }, fit, texture, offset, texture.Size, mark.Part);
    }

    private void DrawPicture(in Mark mark, Picture picture, ScreenFit fit)
    {
        if (wardrobe.Picture(picture, mark.Area.Size, fit.Scale) is not { } texture) return;
        Vector2 margin = new(picture.FixedSize is null ? Ceiling(picture.Margin * fit.Scale) : 0);
        Vector2 size = picture.FixedSize is null ? texture.Size : Vector2.Round(mark.Area.Size * fit.Scale);
        // A part that reaches an edge of the picture takes the margin there with it.
        Vector2 Share(Vector2 share) =>
            Vector2.ConditionalSelect(Vector2.GreaterThan(share, default) & Vector2.LessThan(share, Vector2.One),
            (margin + share * (size - margin * 2)) / size, share);
        Vector2 from = Share(mark.Part.Corner), to = Share(mark.Part.Corner + mark.Part.Size);
        Lay(mark, fit, texture, -margin, size, new(from.X, from.Y, to.X - from.X, to.Y - from.Y));
    }

    private static void Lay(in Mark mark, ScreenFit fit, Texture texture, Vector2 offset, Vector2 size, Rect part)
    {
        Vector2 corner = Vector2.Round(mark.Area.Corner * fit.Scale + fit.Corner) + offset,
            middle = mark.Area.Centre * fit.Scale + fit.Corner;
        Matrix3x2 turn = Matrix3x2.CreateScale(mark.Scale, middle) * Matrix3x2.CreateRotation(Rad(-mark.Angle), middle);
        Vector3 At(float u, float v) => new(Vector2.Transform(corner + (part.Corner + part.Size * V(u, v)) * size, turn), -.5f);
        Batch.Add(texture.Id, new(At(0, 0), At(1, 0), At(1, 1), At(0, 1), mark.Tint, mark.Tint), part);
    }
}

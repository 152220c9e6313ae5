namespace Vandrel.Content.Interface;

/// <summary>Sets text in Inter (SIL Open Font License 1.1), from its outlines and at the exact size at which it is seen.</summary>
public static class Typeface
{
    internal const float CapHeight = .727f;

    private const float LineHeight = 1.28f, SmallestShare = .55f;

    private static readonly Lazy<TrueTypeFont> BoldFont = new(() => new(FontPackage.Extract("Inter-Bold.ttf")));
    private static readonly Lazy<TrueTypeFont> PlainFont = new(() => new(FontPackage.Extract("Inter-Medium.ttf")));

    /// <summary>The width of one line, in logical pixels.</summary>
    public static float Width(string line, TextStyle style) =>
        line.Sum(letter => GlyphOf(letter, style.Bold).Advance * style.Size + style.Spacing);

    /// <summary>
    /// Paints a text as it stands in a rectangle. The offset leads from the rectangle's corner to the painting's, in real pixels.
    /// </summary>
    public static (Bitmap Bitmap, Vector2 Offset) Set(string text, TextStyle style, Vector2 room, float scale)
    {
        (List<string> lines, style) = Fit(text, style, room);
        Vector2 share = V((int)style.Align % 3, (int)style.Align / 3) / 2;
        Vector2 block = V(lines.Max(line => Width(line, style)), lines.Count * style.Size * LineHeight);
        int rim = style.Outline.A > 0 ? (int)Ceiling(Math.Clamp(style.Size / 14, 1.5f, 4) * scale) : 0,
            margin = rim * 2 + 2 + (int)(style.Size * scale / 8);
        Vector2 offset = Vector2.Round((room - block) * share * scale) - new Vector2(margin);
        int width = (int)(block.X * scale) + margin * 2, height = (int)(block.Y * scale) + margin * 2;

        var coverage = new Coverage(width, height);
        for (int row = 0; row < lines.Count; row++)
        {
            float baseline = ((row + .5f) * LineHeight + CapHeight / 2) * style.Size;
            Vector2 pen = Vector2.Round(V((block.X - Width(lines[row], style)) * share.X, baseline) * scale) + new Vector2(margin);
            foreach (char letter in lines[row])
            {
                Glyph glyph = GlyphOf(letter, style.Bold);
                Vector2 em = V(1, -1) * style.Size * scale;
                foreach (var (from, to) in glyph.Edges(em.X > 40 ? 6 : 3)) coverage.AddEdge(pen + from * em, pen + to * em);
                pen.X += (glyph.Advance * style.Size + style.Spacing) * scale;
            }
        }
        return (Ink(coverage, new(width, height), style, rim), offset);
    }

    internal static Glyph GlyphOf(char letter, bool bold = true) => (bold ? BoldFont : PlainFont).Value[letter == '\t' ? ' ' : letter];

    private static Bitmap Ink(Coverage coverage, Bitmap bitmap, TextStyle style, int rim)
    {
        float[] cover = coverage.Resolve();
        float[]? halo = rim > 0 ? coverage.Blurred(cover, rim) : null;
        int drop = rim / 2 * bitmap.Width;
        for (int i = 0; i < cover.Length; i++)
        {
            Tint ink = style.Colour.Faded(cover[i]);
            bitmap.Pixels[i] = (halo is null ? ink : ink.Over(style.Outline.Faded(Sat(halo[Math.Max(i - drop, 0)] * 3.5f)))).Bytes;
        }
        return bitmap;
    }

    /// <summary>Wraps the text, and shrinks it until it fits or would be too small to read.</summary>
    private static (List<string> Lines, TextStyle Style) Fit(string text, TextStyle style, Vector2 room)
    {
        for (float smallest = style.Size * SmallestShare; ; style = style with { Size = style.Size * .95f })
        {
            List<string> lines = [.. text.ReplaceLineEndings("\n").Split('\n').SelectMany(paragraph => Wrap(paragraph, style, room.X))];
            bool lowEnough = lines.Count == 1 || (lines.Count - .15f) * style.Size * LineHeight <= room.Y;
            if (style.Size <= smallest || (lowEnough && lines.All(line => Width(line, style) <= room.X + 1))) return (lines, style);
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, TextStyle style, float width)
    {
        string? line = null;
        foreach (string word in paragraph.Split(' '))
        {
            bool full = !string.IsNullOrWhiteSpace(line) && word != "" && Width($"{line} {word}", style) > width + 1;
            if (full) yield return line!.TrimEnd();
            line = full || line is null ? word : $"{line} {word}";
        }
        yield return line!;
    }
}

using System.Collections.Concurrent;

namespace Vandrel.Content.Interface;

/// <summary>Sets text in Inter (SIL Open Font License 1.1), from its outlines and at the exact size at which it is seen.</summary>
public static class Typeface
{
    internal const float CapHeight = .727f;

    private const float LineHeight = 1.28f, SmallestShare = .55f;

    private static readonly Lazy<TrueTypeFont> BoldFont = new(() => new(FontPackage.Extract("Inter-Bold.ttf")));
    private static readonly Lazy<TrueTypeFont> PlainFont = new(() => new(FontPackage.Extract("Inter-Medium.ttf")));

    // Each letter's outline cut into edges once, for both fineness of curve, not again each time a text is set.
    private static readonly ConcurrentDictionary<(char Letter, bool Bold, int PerCurve), (Vector2 From, Vector2 To)[]> Edges = [];

    /// <summary>The width of one line, in logical pixels.</summary>
    public static float Width(string line, TextStyle style)
    {
        double width = 0;
        foreach (char letter in line) width += GlyphOf(letter, style.Bold).Advance * style.Size + style.Spacing;
        return (float)width;
    }

    /// <summary>
    /// Paints a text as it stands in a rectangle. The offset leads from the rectangle's corner to the painting's, in real pixels.
    /// </summary>
    /// <param name="canvas">
    /// A painting to paint over, from the top left, where the text fits in it: a label that changes keeps one picture, a little
    /// wider than its widest figure so far, and its frames make none.
    /// </param>
    public static (Bitmap Bitmap, Vector2 Offset) Set(string text, TextStyle style, Vector2 room, float scale, Bitmap? canvas = null)
    {
        (List<string> lines, style) = Fit(text, style, room);
        Vector2 share = V((int)style.Align % 3, (int)style.Align / 3) / 2;
        Vector2 block = V(Widest(lines, style), lines.Count * style.Size * LineHeight);
        int rim = style.Outline.A > 0 ? (int)Ceiling(Math.Clamp(style.Size / 14, 1.5f, 4) * scale) : 0,
            margin = rim * 2 + 2 + (int)(style.Size * scale / 8);
        Vector2 offset = Vector2.Round((room - block) * share * scale) - new Vector2(margin);
        int width = (int)(block.X * scale) + margin * 2, height = (int)(block.Y * scale) + margin * 2;
        if (canvas is null || canvas.Width < width || canvas.Height < height) canvas = new(width, height);

        using var coverage = new Coverage(canvas.Width, canvas.Height);
        for (int row = 0; row < lines.Count; row++)
        {
            float baseline = ((row + .5f) * LineHeight + CapHeight / 2) * style.Size;
            Vector2 pen = Vector2.Round(V((block.X - Width(lines[row], style)) * share.X, baseline) * scale) + new Vector2(margin);
            foreach (char letter in lines[row])
            {
                Glyph glyph = GlyphOf(letter, style.Bold);
                Vector2 em = V(1, -1) * style.Size * scale;
                foreach (var (from, to) in EdgesOf(letter, style.Bold, em.X > 40 ? 6 : 3)) coverage.AddEdge(pen + from * em, pen + to * em);
                pen.X += (glyph.Advance * style.Size + style.Spacing) * scale;
            }
        }
        return (Ink(coverage, canvas, style, rim), offset);
    }

    internal static Glyph GlyphOf(char letter, bool bold = true) => (bold ? BoldFont : PlainFont).Value[letter == '\t' ? ' ' : letter];

    private static (Vector2 From, Vector2 To)[] EdgesOf(char letter, bool bold, int perCurve) =>
        Edges.GetOrAdd((letter, bold, perCurve), static key => [.. GlyphOf(key.Letter, key.Bold).Edges(key.PerCurve)]);

    private static Bitmap Ink(Coverage coverage, Bitmap bitmap, TextStyle style, int rim)
    {
        float[] cover = coverage.Resolve();
        float[]? halo = rim > 0 ? coverage.Blurred(cover, rim) : null;
        int drop = rim / 2 * bitmap.Width;
        for (int i = 0; i < coverage.Length; i++)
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
            List<string> lines = [];
            foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n')) lines.AddRange(Wrap(paragraph, style, room.X));
            bool lowEnough = lines.Count == 1 || (lines.Count - .15f) * style.Size * LineHeight <= room.Y;
            if (style.Size <= smallest || (lowEnough && Widest(lines, style) <= room.X + 1)) return (lines, style);
        }
    }

    private static float Widest(List<string> lines, TextStyle style)
    {
        float widest = 0;
        foreach (string line in lines) widest = Max(widest, Width(line, style));
        return widest;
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

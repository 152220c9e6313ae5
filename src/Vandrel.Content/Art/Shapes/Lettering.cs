namespace Vandrel.Content.Art;

public static class Lettering
{
    private readonly record struct Edge(Vector2 Low, Vector2 High, int Winding)
    {
        public float XAt(float y) => Lerp(Low.X, High.X, (y - Low.Y) / (High.Y - Low.Y));
    }

    /// <summary>Adds a line of text as flat shapes in the present paint.</summary>
    /// <param name="surface">Places each point, given in ems from the middle of the text.</param>
    /// <param name="curved">Cuts the letters into thin strips, so that they can follow a curved surface.</param>
    public static void Write(this MeshBuilder mesh, string text, Vector3 facing, Func<float, float, Vector3> surface, bool curved = false)
    {
        float pen = -text.Sum(letter => Typeface.GlyphOf(letter).Advance) / 2;
        foreach (Glyph glyph in text.Select(letter => Typeface.GlyphOf(letter)))
        {
            Vector3 Point(Edge edge, float y) => surface(pen + edge.XAt(y), y - Typeface.CapHeight / 2);
            foreach (var (left, right, bottom, top) in Strips(glyph, mesh.Detail < .9f ? 1 : 2, curved))
                mesh.Card(facing, [Point(left, bottom), Point(right, bottom), Point(right, top), Point(left, top)]);
            pen += glyph.Advance;
        }
    }

    /// <summary>Upright text of this letter height, read by someone who looks along +z.</summary>
    public static void Write(this MeshBuilder mesh, string text, Vector3 middle, float height) =>
        mesh.Write(text, -Forward, (x, y) => middle + V(x, y, 0) * height / Typeface.CapHeight);

    /// <summary>Cuts a glyph at the height of each corner into strips between two edges, and joins those that run on.</summary>
    private static List<(Edge Left, Edge Right, float Bottom, float Top)> Strips(Glyph glyph, int edgesPerCurve, bool curved)
    {
        Edge[] edges = [.. glyph.Edges(edgesPerCurve).Where(e => e.From.Y != e.To.Y)
            .Select(e => e.From.Y < e.To.Y ? new Edge(e.From, e.To, 1) : new Edge(e.To, e.From, -1))];
        float[] levels = [.. edges.SelectMany(edge => new[] { edge.Low.Y, edge.High.Y }).Concat(curved ? [.15f, .3f, .45f, .6f] : [])
            .Distinct().Order()];
        List<(Edge Left, Edge Right, float Bottom, float Top)> strips = [];
        foreach (var (bottom, top) in levels.Zip(levels.Skip(1)))
        {
            float middle = (bottom + top) / 2;
            (int winding, Edge left) = (0, default);
            foreach (Edge edge in edges.Where(edge => edge.Low.Y <= bottom && edge.High.Y >= top).OrderBy(edge => edge.XAt(middle)))
            {
                if (winding == 0) left = edge;
                if ((winding += edge.Winding) != 0) continue;
                int below = strips.FindIndex(strip => strip.Left == left && strip.Right == edge && strip.Top == bottom);
                if (below < 0 || (curved && top - strips[below].Bottom > .16f)) strips.Add((left, edge, bottom, top));
                else strips[below] = strips[below] with { Top = top };
            }
        }
        return strips;
    }
}

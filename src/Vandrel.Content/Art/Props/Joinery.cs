namespace Vandrel.Content.Art;

/// <summary>Shapes and fittings that many props share.</summary>
public static class Joinery
{
    /// <summary>Whether the mesh is one for the distance, where small parts are left off.</summary>
    public static bool IsCoarse(this MeshBuilder m) => m.Detail < .55f;

    /// <summary>A flat convex polygon that is seen, and lit alike, from both sides.</summary>
    public static void Leaf(this MeshBuilder m, ReadOnlySpan<Vector3> points, Vector3 litAs)
    {
        int first = m.Indices.Count;
        m.Card(Vector3.Cross(points[1] - points[0], points[2] - points[0]), points, litAs);
        for (int i = m.Indices.Count - 1; i >= first; i--) m.Indices.Add(m.Indices[i]);
    }

    /// <summary>A closed cylinder standing on a point.</summary>
    public static void Drum(this MeshBuilder m, Vector3 at, float radius, float height, int sides = 12) =>
        m.Lathe(at, sides, 0, 0, radius, 0, radius, 0, radius, height, radius, height, 0, height);

    /// <summary>A box standing on a point.</summary>
    public static void Block(this MeshBuilder m, Vector3 at, float width, float height, float depth, float bevel = 0) =>
        m.Box(at + Up * height / 2, V(width, height, depth), bevel);

    /// <summary>A convex outline in x and y, given a thickness along z.</summary>
    public static void Prism(this MeshBuilder m, float thickness, params Vector2[] outline)
    {
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;
        Vector3 half = Forward * thickness / 2;
        m.Card(Forward, [.. outline.Select(p => new Vector3(p, 0) + half)]);
        m.Card(-Forward, [.. outline.Select(p => new Vector3(p, 0) - half)]);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 a = new(outline[i], 0), b = new(outline[(i + 1) % outline.Length], 0), outward = Vector3.Cross(b - a, Forward);
            m.Card(outward * Sign(Vector3.Dot(outward, a - new Vector3(middle, 0))), [a - half, b - half, b + half, a + half]);
        }
    }

    /// <summary>Builds each wall of a box in turn, in a frame on its foot that faces outwards. Wall 0 is the front, at +z.</summary>
    /// <param name="build">Is given the wall's number and half its length.</param>
    public static void EachWall(this MeshBuilder m, float width, float depth, Action<int, float> build)
    {
        for (int wall = 0; wall < 4; wall++)
            using (m.At(Heading(wall * 90) * (wall % 2 == 0 ? depth : width) / 2, wall * 90))
                build(wall, (wall % 2 == 0 ? width : depth) / 2);
    }

    /// <summary>A flat rectangle that faces +z, for what is painted on a wall.</summary>
    public static void Pane(this MeshBuilder m, Vector3 middle, float width, float height)
    {
        Vector3 across = Right * width / 2, up = Up * height / 2;
        m.Card(Forward, [middle - across - up, middle + across - up, middle + across + up, middle - across + up]);
    }

    /// <summary>Lettering that faces +z and shrinks to fit a width.</summary>
    public static void Inscribe(this MeshBuilder m, string text, Vector3 middle, float height, float width)
    {
        float ems = text.Sum(letter => Typeface.GlyphOf(letter).Advance);
        using (m.At(middle, 180)) m.Write(text, default, Min(height, width / ems * Typeface.CapHeight));
    }

    /// <summary>The same prop with one more box, standing on a point, among its colliders.</summary>
    public static Prop Blocking(this Prop prop, Vector3 at, float width, float height, float depth) =>
        prop.Carrying(thing => thing.Add(new BoxCollider { Size = V(width, height, depth), Centre = at + Up * height / 2 }));

    /// <summary>The same prop with something live, such as a flame, on the object that it stands on.</summary>
    public static Prop Carrying(this Prop prop, Action<SceneObject> add) => prop with { Solid = prop.Solid + add };

    /// <summary>A name for one colour of a prop or an effect, since their names alone tell them apart.</summary>
    public static string In(this string name, Tint colour) => $"{name} {colour.Bytes.R:x2}{colour.Bytes.G:x2}{colour.Bytes.B:x2}";
}

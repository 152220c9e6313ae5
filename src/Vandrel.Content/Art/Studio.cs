/*
 * Draws triangles into a grid of samples finer than the picture, then averages the samples into
 * pixels. Shoot moves the corners into sample space, sends the triangles through Fill and has
 * Gather make the bitmap; Fill asks Lit to shade each sample that passes the depth test. Shoot
 * replaces both buffers, which are fields, so one instance can take only one picture at a time.
 */
namespace Vandrel.Content.Art;

/// <summary>Photographs a mesh on the CPU, without perspective, under a warm key light, a cool fill and a rim.</summary>
internal sealed class Studio(int width, int height)
{
    private const float Gamma = 2.2f, ShineTightness = 40;
    private const int LargePicture = 300 * 300;
    /// <summary>
    /// These are directions in the viewer's space, so the lights stay put when the view turns the
    /// mesh.
    /// </summary>
    private static readonly Vector3 ToKey = Unit(V(-.45f, .65f, -.7f)), Halfway = Unit(ToKey - Forward), ToRim = Unit(V(.8f, .45f, .3f));
    private static readonly Vector3 KeyLight = V(.86f, .77f, .64f), SkyLight = V(.46f, .5f, .62f), GroundLight = V(.33f, .28f, .26f);

    private readonly record struct Corner(Vector3 At, Vector3 Normal, Vector4 Colour, Vector3 Finish);

    /// <summary>Samples along each side of a pixel.</summary>
    private readonly int fineness = width * height > LargePicture ? 2 : 3;
    /// <summary>
    /// Linear colour already multiplied by the coverage, which is in W.
    /// </summary>
    private Vector4[] colours = [];
    private float[] depths = [];

    /// <param name="view">Brings the mesh in front of a viewer who looks along +z at the origin.</param>
    /// <param name="zoom">Pixels to a metre.</param>
    public Bitmap Shoot(Mesh mesh, Matrix4x4 view, float zoom)
    {
        colours = new Vector4[width * height * fineness * fineness];
        Array.Fill(depths = new float[colours.Length], float.MaxValue);
        // The negative zoom makes y run down like the rows, and half the size centres the origin:
        // at zoom 50, width 100 and fineness 3, x = .5 lands on 225. Raising colours to Gamma lets
        // them blend as light.
        Corner[] corners = [.. mesh.Vertices.Select(vertex => new Corner(
            (Vector3.Transform(vertex.Position, view) * V(zoom, -zoom, 1) + V(width, height, 0) / 2) * fineness,
            Vector3.TransformNormal(vertex.Normal, view),
            new(Raised(vertex.Colour.Tint.Rgb, Gamma), vertex.Colour.Tint.A),
            V(vertex.Gloss, vertex.Glow, vertex.Ambient) / byte.MaxValue))];
        // Glass comes last, so that what it holds shows through.
        foreach (int[] triangle in mesh.Indices.Chunk(3).OrderBy(triangle => corners[triangle[0]].Colour.W < 1))
            Fill(corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
        return Bitmap.Paint(width, height, (u, v) => Gather((int)(u * width), (int)(v * height)));
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        Vector3 low = Vector3.Min(a.At, Vector3.Min(b.At, c.At)), high = Vector3.Max(a.At, Vector3.Max(b.At, c.At));
        Vector3 ab = b.At - a.At, ac = c.At - a.At;
        float area = ab.X * ac.Y - ab.Y * ac.X;
        // Leaves out triangles wound the other way or seen edge-on, and so keeps the divisions
        // below from zero.
        if (area <= 0) return;
        for (int y = Math.Max(0, (int)Ceiling(low.Y)); y <= Min(high.Y, height * fineness - 1); y++)
            for (int x = Math.Max(0, (int)Ceiling(low.X)); x <= Min(high.X, width * fineness - 1); x++)
            {
                // The shares of b and c: with a (0, 0), b (4, 0) and c (0, 4), the sample (1, 2)
                // has u = .25 and v = .5, which leaves .25 for a.
                float u = ((x - a.At.X) * ac.Y - (y - a.At.Y) * ac.X) / area, v = ((y - a.At.Y) * ab.X - (x - a.At.X) * ab.Y) / area;
                float w = 1 - u - v, depth = a.At.Z + ab.Z * u + ac.Z * v;
                int sample = y * width * fineness + x;
                // Equal depth loses, so a sample on an edge that two triangles share is not
                // blended twice.
                if (u < 0 || v < 0 || w < 0 || depth >= depths[sample]) continue;
                Vector4 colour = a.Colour * w + b.Colour * u + c.Colour * v;
                Vector3 lit = Lit(colour.AsVector3(), Unit(a.Normal * w + b.Normal * u + c.Normal * v),
                    a.Finish * w + b.Finish * u + c.Finish * v);
                (colours[sample], depths[sample]) = (Vector4.Lerp(colours[sample], new(lit, 1), colour.W), depth);
            }
    }

    private static Vector3 Lit(Vector3 colour, Vector3 normal, Vector3 finish)
    {
        var (gloss, glow, openness) = (finish.X, finish.Y, finish.Z);
        // The offset carries the light slightly past the edge of the shadow: a surface at right
        // angles to it still gets .15.
        float key = Sat(Vector3.Dot(normal, ToKey) * .85f + .15f) * Lerp(.45f, 1, openness);
        float shine = Pow(Sat(Vector3.Dot(normal, Halfway)), ShineTightness) * gloss * .6f;
        // A normal towards the viewer has Z = -1 and gives 0, so the rim grows towards the
        // outline.
        float rim = Pow(Sat(1 + normal.Z), 2) * Sat(Vector3.Dot(normal, ToRim)) * .3f;
        Vector3 light = KeyLight * key + Vector3.Lerp(GroundLight, SkyLight, normal.Y * .5f + .5f) * openness;
        Vector3 lit = colour * Vector3.Lerp(light, new(1.15f), glow) + (KeyLight * shine + SkyLight * rim) * openness;
        // Dividing by the brightest channel keeps the hue: (2, 1, .5) becomes (1, .5, .25).
        return lit / Max(1, Max(lit.X, Max(lit.Y, lit.Z)));
    }

    private Tint Gather(int x, int y)
    {
        Vector4 sum = default;
        for (int i = 0; i < fineness * fineness; i++) sum += colours[((y * fineness + i / fineness) * width + x) * fineness + i % fineness];
        if (sum.W <= 0) return Tint.Clear;
        // Dividing by W takes the coverage out again: 3 opaque samples of 9 give their full colour
        // at an alpha of a third.
        Vector3 colour = Raised(sum.AsVector3() / sum.W, 1 / Gamma);
        return new(colour.X, colour.Y, colour.Z, sum.W / (fineness * fineness));
    }

    private static Vector3 Raised(Vector3 colour, float power) => V(Pow(colour.X, power), Pow(colour.Y, power), Pow(colour.Z, power));
}

/*
 * Turns short recipes into corners and triangles of the mesh being built. The curved shapes give
 * Surface a function from (u, v) to a point and leave seams, normals and winding to it, while Box
 * and Card call Add and Triangle themselves. Frame, Detail, Skin and paint are read during the
 * call, so they must be set beforehand.
 */
namespace Vandrel.Content.Art;

public sealed partial class MeshBuilder
{
    public void Ball(Vector3 at, float radius, int sides = 12) => Ball(at, new Vector3(radius), sides);

    /// <summary>An ellipsoid; roundness below 1 swells it towards a cushion.</summary>
    public void Ball(Vector3 at, Vector3 radii, int sides = 12, float roundness = 1) =>
        Surface(Steps(sides, 5), Steps(sides * 2 / 3), (u, v) =>
        {
            // The second angle runs from -90 to 90, so the first and last rows each shrink to a
            // point, which Surface treats as a pole.
            Vector3 d = Heading(u * 360, v * 180 - 90);
            return at + radii * V(SignedPow(d.X, roundness), SignedPow(d.Y, roundness), SignedPow(d.Z, roundness));
        });

    /// <summary>A noisy ellipsoid for rocks and foliage.</summary>
    public void Lump(Vector3 at, Vector3 radii, int sides, float roughness, float seed, bool faceted = true)
    {
        int columns = Steps(sides, 5), rows = Steps(sides * 2 / 3);
        Surface(columns, rows, (u, v) =>
        {
            // Row r turns by r / 2 columns, which staggers the corners. The noise depends on the
            // direction alone, so both ends of a row still meet.
            Vector3 d = Heading((u - v * rows * .5f / columns) * 360, v * 180 - 90);
            return at + radii * d * (1
                + roughness * (Noise(d.X * 1.9f + d.Y * 3.1f + seed, d.Z * 1.9f - d.Y * 1.3f + seed * 1.7f) * 2 - 1));
        }, faceted: faceted);
    }

    /// <summary>Spins (radius, height) pairs about the y axis. Repeat a pair to get a hard edge.</summary>
    public void Lathe(Vector3 at, int sides, params float[] pairs)
    {
        int rows = pairs.Length / 2 - 1;
        Surface(Steps(sides, 5), rows, (u, v) =>
        {
            // Rounding recovers the row from v. A repeated pair makes a band without area, which
            // Surface drops, so no normals are shared across it.
            int i = (int)Round(v * rows) * 2;
            return at + Heading(u * 360) * pairs[i] + Up * pairs[i + 1];
        });
    }

    /// <summary>Sweeps a round-ended section along a spline, flattened along <paramref name="flatAxis"/>.</summary>
    public void Tube(Vector3[] path, float[] radii, int sides = 8, float flatten = 1, Vector3? flatAxis = null)
    {
        // A bent path of 4 points gets 9 spans at Detail 1 and at least 3 at lower detail.
        int spans = Math.Max(path.Length == 2 ? 1 : Steps((path.Length - 1) * 3, path.Length - 1), radii.Length - 1), cap = Detail >= 1
            && sides > 5 ? 2 : 1;
        var frames = new Matrix4x4[spans + 1];
        Vector3 across = flatAxis ?? V(.13f, .21f, 1);
        for (int i = 0; i <= spans; i++)
        {
            float t = i / (float)spans;
            frames[i] = Aim(Spline(path, t), Spline(path, t + .01f) - Spline(path, t - .01f), across);
            // Each frame hands its sideways direction to the next, which keeps the section from
            // twisting suddenly, so the loop must run in order.
            across = Vector3.TransformNormal(Forward, frames[i]);
        }
        Surface(Steps(sides, 4), spans + cap * 2, (u, v) =>
        {
            // Rows beyond an end stay on the end frame and tilt instead: 1 span with a cap of 2
            // gives tilts of -90, -45, 0, 0, 45 and 90.
            int row = (int)Round(v * (spans + cap * 2)) - cap, i = Math.Clamp(row, 0, spans);
            return Vector3.Transform(Heading(u * 360, (row - i) * 90f / cap) * V(1, .7f, flatten) * Ramp(i / (float)spans, radii),
                frames[i]);
        });
    }

    public void Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], [radius], sides);

    public void Hoop(Vector3 at, float radius, float thickness, int sides = 14) =>
        Surface(Steps(sides, 6), 5, (u, v) => at + Heading(u * 360) * radius + Heading(u * 360, v * 360) * thickness);

    /// <summary>A box whose chamfers borrow the face normals, so they shade as rounded edges.</summary>
    public void Box(Vector3 at, Vector3 size, float bevel = 0)
    {
        if (Detail < .7f && bevel < .05f) bevel = 0;
        int start = Vertices.Count;
        static Vector3 Corner(int c) => V((c & 1) * 2 - 1, (c >> 1 & 1) * 2 - 1, (c >> 2 & 1) * 2 - 1);
        static Vector3 Axis(int a) => a == 0 ? Right : a == 1 ? Up : Forward;
        int Id(int corner, int axis) => start + corner * 3 + axis;
        // Each corner gets three vertices, one per face, in the order that Id counts on. The other
        // two axes are inset by the bevel: with size 2 and bevel .1, corner 7 has (1, .9, .9) for
        // x.
        for (int c = 0; c < 8; c++)
            for (int a = 0; a < 3; a++) Add(at + Corner(c) * (size / 2 - (Vector3.One - Axis(a)) * bevel), Corner(c) * Axis(a));
        for (int c = 0; c < 8; c++)
        {
            if (bevel > 0) Triangle(Id(c, 0), Id(c, 1), Id(c, 2), Corner(c));
            for (int a = 0; a < 3; a++)
            {
                int b = (a + 1) % 3, d = (a + 2) % 3;
                if ((c & ~(1 << a)) == 0)
                    Quad(Id(c, a), Id(c | 1 << b, a), Id(c | 1 << b | 1 << d, a), Id(c | 1 << d, a), Corner(c) * Axis(a));
                // Corners with bit a clear start the four edges along axis a, so each edge gets
                // one strip.
                if (bevel > 0 && (c >> a & 1) == 0)
                    Quad(Id(c, b), Id(c, d), Id(c | 1 << a, d), Id(c | 1 << a, b), Corner(c) * (Vector3.One - Axis(a)));
            }
        }
    }

    public void Beam(Vector3 from, Vector3 to, float width, float bevel = 0)
    {
        using (At(Aim((from + to) / 2, to - from, Forward))) Box(default, V(width, (to - from).Length(), width), bevel);
    }

    /// <summary>A flat convex polygon. Lighting it as if it faced elsewhere makes leaves and grass shade softly.</summary>
    public void Card(Vector3 facing, ReadOnlySpan<Vector3> points, Vector3? litAs = null)
    {
        int start = Vertices.Count;
        foreach (Vector3 p in points) Add(p, litAs ?? facing);
        // A fan: four points give (0, 1, 2) and (0, 2, 3). The winding follows facing, whatever
        // litAs says.
        for (int i = 2; i < points.Length; i++) Triangle(start, start + i - 1, start + i, facing);
    }
}

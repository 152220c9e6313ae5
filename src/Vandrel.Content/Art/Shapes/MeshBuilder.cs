/*
 * Gathers the vertices and indices of one mesh while recipes change the current frame, paint and
 * skin. Shapes pass their corners through Add, which bakes that state into the vertex, and their
 * triangles through Triangle, which settles the winding. A change of state therefore touches only
 * what is added after it. Restart clears lists and state alike, and Pieces splits the result into
 * solid and glass.
 */
namespace Vandrel.Content.Art;

/// <summary>Collects vertex-coloured shapes into one mesh. Shapes work out their own winding, so mirrored frames are safe.</summary>
public sealed partial class MeshBuilder(float detail) : Mesh
{
    public Matrix4x4 Frame = Matrix4x4.Identity;
    /// <summary>Scales every segment count, so one recipe serves all levels of detail.</summary>
    public float Detail = detail;
    /// <summary>Bone weights for a point in the current frame.</summary>
    public Func<Vector3, BoneWeight>? Skin;

    private static readonly Func<Vector3, Tint> White = _ => 0xffffff;

    private Func<Vector3, Tint> paint = White;
    private float gloss, glow;

    /// <summary>
    /// Puts back the whole earlier frame, so nested scopes must end in reverse order, as using
    /// statements do.
    /// </summary>
    public readonly struct Scope(MeshBuilder owner, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => owner.Frame = previous;
    }

    /// <summary>Empties the builder for another mesh, keeping the room that its lists have grown.</summary>
    public void Restart(float detail)
    {
        Vertices.Clear();
        Indices.Clear();
        (Frame, Detail, Skin, paint, gloss, glow) = (Matrix4x4.Identity, detail, null, White, 0, 0);
    }

    /// <summary>A copy of the mesh whose lists hold no spare room.</summary>
    public MeshBuilder Copy()
    {
        // Only the geometry and Detail carry over; frame, skin and paint start afresh.
        var copy = new MeshBuilder(Detail);
        copy.Vertices.Capacity = Vertices.Count;
        copy.Vertices.AddRange(Vertices);
        copy.Indices.Capacity = Indices.Count;
        copy.Indices.AddRange(Indices);
        return copy;
    }

    public Scope At(Matrix4x4 frame)
    {
        var scope = new Scope(this, Frame);
        // The new frame applies first, then the enclosing one: a move of 1 up inside a scale of 2
        // ends 2 up.
        Frame = frame * Frame;
        return scope;
    }

    public Scope At(Vector3 at, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) => At(Place(at, yaw, pitch, roll, scale));

    public void BothSides(Action<int> build)
    {
        for (int side = -1; side <= 1; side += 2)
            using (At(Mirror(side))) build(side);
    }

    public MeshBuilder Paint(Tint colour, float gloss = 0, float glow = 0) => Paint(_ => colour, gloss, glow);

    /// <summary>
    /// Holds until the next Paint or Restart; gloss or glow left out goes back to 0.
    /// </summary>
    public MeshBuilder Paint(Func<Vector3, Tint> colour, float gloss = 0, float glow = 0)
    {
        (paint, this.gloss, this.glow) = (colour, gloss, glow);
        return this;
    }

    public int Steps(int count, int least = 3) => Math.Max(least, (int)Round(count * Detail));

    /// <summary>The parent of every curved shape: a grid over (u, v), facing outwards unless told otherwise.</summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> shape, Vector3? facing = null, bool faceted = false,
        bool twoSided = false)
    {
        // A closed shape repeats its first point at u = 1, hence the extra column: 12 columns and
        // 8 rows make 117 points.
        int stride = columns + 1;
        var points = new Vector3[stride * (rows + 1)];
        var normals = new Vector3[points.Length];
        Vector3 centre = default;
        for (int i = 0; i < points.Length; i++)
            centre += (points[i] = shape(i % stride / (float)columns, i / stride / (float)rows)) / points.Length;

        var faces = new List<(int A, int B, int C, Vector3 Normal)>(columns * rows * 2);
        float outwards = 0;
        void Face(int a, int b, int c)
        {
            // Faces squashed at a pole or by a repeated ring have no direction to add.
            if (Same(a, b) || Same(b, c) || Same(a, c)) return;
            // The length of n is twice the area, so large faces weigh more in shared normals.
            Vector3 n = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            // Over a closed shape this adds up to six times the signed volume, so its sign gives
            // the winding even where some faces look towards the centre, as inside a hoop.
            outwards += Vector3.Dot(n, facing ?? points[a] - centre);
            faces.Add((a, b, c, n));
            normals[a] += n; normals[b] += n; normals[c] += n;
        }
        bool Same(int a, int b) => Vector3.DistanceSquared(points[a], points[b]) < 1e-10f;
        for (int row = 0; row < rows; row++)
            for (int i = row * stride; i < row * stride + columns; i++)
            { Face(i, i + 1, i + stride + 1); Face(i, i + stride + 1, i + stride); }

        // Share normals across the seam and around the poles.
        for (int first = 0; first < points.Length; first += stride)
        {
            if (!Same(first, first + columns)) continue;
            // If the first two points coincide as well, the row is a pole and all its points share
            // one sum; otherwise only the two ends do.
            if (Same(first, first + 1)) Array.Fill(normals, normals.Skip(first).Take(stride).Aggregate(Vector3.Add), first, stride);
            else normals[first] = normals[first + columns] += normals[first];
        }

        for (int pass = 0; pass < (twoSided ? 2 : 1); pass++)
        {
            // The first pass faces the wanted way and the second the opposite, with its own
            // vertices because their normals are reversed.
            float sign = outwards >= 0 == (pass == 0) ? 1 : -1;
            int start = Vertices.Count;
            if (!faceted) for (int i = 0; i < points.Length; i++) Add(points[i], normals[i] * sign);
            foreach (var (a, b, c, n) in faces)
            {
                if (!faceted) { Triangle(start + a, start + b, start + c, n * sign); continue; }
                Tint colour = paint((points[a] + points[b] + points[c]) / 3);
                Triangle(Add(points[a], n * sign, colour), Add(points[b], n * sign, colour), Add(points[c], n * sign, colour), n * sign);
            }
        }
    }

    /// <summary>The mesh as pieces of a model: whatever was painted with an alpha below 1 becomes glass.</summary>
    public IEnumerable<Piece> Pieces(Finish finish)
    {
        bool IsGlass(int index) => Vertices[index].Colour.A < byte.MaxValue;
        if (!Indices.Exists(IsGlass)) return [new(this, finish)];
        // Runs only as the caller enumerates, so the mesh must stay unchanged until then. One
        // clear corner makes the whole triangle glass.
        return Indices.Chunk(3).GroupBy(triangle => triangle.Any(IsGlass)).Select(triangles =>
        {
            // Each part keeps the full vertex list, so the indices stay valid as they are.
            var part = new Mesh();
            part.Vertices.AddRange(Vertices);
            part.Indices.AddRange(triangles.SelectMany(triangle => triangle));
            return new Piece(part, triangles.Key ? Finish.Glass : finish);
        });
    }

    private int Add(Vector3 p, Vector3 normal, Tint? colour = null)
    {
        // Paint and Skin get the point before Frame moves it, so they work in the recipe's own
        // coordinates.
        Vertices.Add(new Vertex
        {
            Position = Vector3.Transform(p, Frame),
            Normal = Unit(Vector3.TransformNormal(Unit(normal), Frame)),
            Colour = (colour ?? paint(p)).Bytes,
            Bones = Skin?.Invoke(p) ?? default,
            Gloss = ToByte(gloss),
            Glow = ToByte(glow),
            Sun = 255,
            Ambient = 255,
        });
        return Vertices.Count - 1;
    }

    private void Quad(int a, int b, int c, int d, Vector3 facing) { Triangle(a, b, c, facing); Triangle(a, c, d, facing); }

    private void Triangle(int a, int b, int c, Vector3 facing)
    {
        Vector3 origin = Vertices[a].Position, n = Vector3.Cross(Vertices[b].Position - origin, Vertices[c].Position - origin);
        // Checked after Frame, since a mirror reverses the cross product but not the side faced.
        // If n is (0, 0, 1) and the facing (0, 0, -1), b and c swap.
        if (Vector3.Dot(n, Vector3.TransformNormal(facing, Frame)) < 0) (b, c) = (c, b);
        Indices.Add(a); Indices.Add(b); Indices.Add(c);
    }
}

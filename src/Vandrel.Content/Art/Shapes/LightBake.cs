using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vandrel.Content.Art;

/// <summary>Bakes ambient occlusion and sun shadow by drawing depth maps on the CPU from many directions.</summary>
public sealed class LightBake : IDisposable
{
    // A scene's art draws hundreds of depth maps of a few sizes, each larger than the collector likes to see made and dropped.
    // One that has served waits for the next bake of its size; it is held weakly, so the collector takes it once the art is made.
    private static readonly ConcurrentDictionary<int, ConcurrentStack<WeakReference<float[]>>> spareMaps = new();

    private readonly DepthView[] sky;
    private readonly DepthView sun;

    /// <summary>Views of the sky, and one from the sun at twice their size.</summary>
    public LightBake(Mesh[] meshes, Vector3 centre, float radius, int size, Vector3 toSun)
    {
        int count = SkyViews(withSun: true);
        var views = new DepthView[count + 1];
        Parallel.For(0, views.Length, i => views[i] = i == count
            ? new DepthView(meshes, toSun, centre, radius, size * 2)
            : new DepthView(meshes, SkyView(i, withSun: true), centre, radius, size));
        sky = views[..count];
        sun = views[count];
    }

    /// <summary>
    /// Shades a free-standing model with its own occlusion, from views all round it, which suits things that move. Each view is
    /// drawn and read at every vertex before its map serves the next, so that a few maps do where all would be held at once.
    /// </summary>
    public static MeshBuilder SelfShade(MeshBuilder mesh, float strength = .75f)
    {
        var (centre, radius) = mesh.Bounds();
        (radius, int size, int count) = (Max(radius, .01f), mesh.Detail < .5f ? 128 : 224, SkyViews(withSun: false));
        List<Vertex> vertices = mesh.Vertices;
        Vector3[] towards = [.. Enumerable.Range(0, count).Select(i => SkyView(i, withSun: false))];
        float[][] seen = new float[count][];
        Parallel.For(0, count, () => (DepthView?)null, (i, _, last) =>
        {
            var view = new DepthView([mesh], towards[i], centre, radius, size, last);
            float[] share = seen[i] = new float[vertices.Count];
            for (int v = 0; v < share.Length; v++)
                if (Vector3.Dot(vertices[v].Normal, towards[i]) > 0) share[v] = view.Sees(vertices[v].Position, vertices[v].Normal);
            return view;
        }, last => last?.HandOn());
        Span<Vertex> shaded = CollectionsMarshal.AsSpan(vertices);
        for (int v = 0; v < shaded.Length; v++)
        {
            float open = .1f, total = .15f;
            for (int i = 0; i < count; i++)
            {
                float weight = Vector3.Dot(shaded[v].Normal, towards[i]);
                if (weight <= 0) continue;
                total += weight;
                open += weight * seen[i][v];
            }
            shaded[v].Ambient = ToByte(Lerp(1, open / total, strength));
            shaded[v].Sun = ToByte(1);
        }
        return mesh;
    }

    private static int SkyViews(bool withSun) => withSun ? 14 : 32;

    /// <summary>Spread over the sky by the golden angle; with no sun they reach below the horizon too.</summary>
    private static Vector3 SkyView(int i, bool withSun) =>
        Heading(i * 137.5f, Asin(Lerp(withSun ? .3f : -.8f, 1, (i + .5f) / SkyViews(withSun))) * 180 / PI);

    /// <summary>Hands the depth maps on to later bakes; this one can no longer be applied.</summary>
    public void Dispose()
    {
        foreach (DepthView view in sky) view.HandOn();
        sun.HandOn();
    }

    public MeshBuilder Apply(MeshBuilder mesh, float strength)
    {
        Parallel.For(0, mesh.Vertices.Count, i =>
        {
            ref Vertex v = ref CollectionsMarshal.AsSpan(mesh.Vertices)[i];
            v.Ambient = ToByte(Lerp(1, Ambient(v.Position, v.Normal), strength));
            v.Sun = ToByte(Sun(v.Position, v.Normal));
        });
        return mesh;
    }

    public float Sun(Vector3 p, Vector3 normal) => sun.Sees(p, normal);

    public float Ambient(Vector3 p, Vector3 normal)
    {
        float seen = .1f, total = .15f;
        foreach (DepthView view in sky)
        {
            float weight = Vector3.Dot(normal, view.Towards);
            if (weight <= 0) continue;
            total += weight;
            seen += weight * view.Sees(p, normal);
        }
        return seen / total;
    }

    private sealed class DepthView
    {
        public readonly Vector3 Towards;
        public readonly float[] Heights;
        private readonly Matrix4x4 toMap;
        private readonly int size;
        private readonly float texel;

        /// <param name="before">A view of the same size whose map may be drawn over.</param>
        public DepthView(Mesh[] meshes, Vector3 towards, Vector3 centre, float radius, int size, DepthView? before = null)
        {
            (Towards, this.size, texel) = (towards, size, radius * 2 / size);
            Matrix4x4.Invert(Aim(centre, towards, V(.3f, .1f, 1)), out toMap);
            toMap *= Matrix4x4.CreateScale(1 / texel) * Matrix4x4.CreateTranslation(size / 2f, 0, size / 2f);
            Array.Fill(Heights = before?.Heights ?? Map(size * size), float.MinValue);
            foreach (Mesh mesh in meshes)
            {
                Vector3 Corner(int i) => Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, toMap);
                for (int i = 0; i < mesh.Indices.Count; i += 3) Fill(Corner(i), Corner(i + 1), Corner(i + 2));
            }
        }

        /// <summary>Leaves the map to a later view of its size; this one can no longer be read.</summary>
        public void HandOn() => spareMaps.GetOrAdd(Heights.Length, _ => new()).Push(new(Heights));

        private static float[] Map(int length)
        {
            if (spareMaps.TryGetValue(length, out var spare))
                while (spare.TryPop(out var kept))
                    if (kept.TryGetTarget(out float[]? map)) return map;
            return new float[length];
        }

        public float Sees(Vector3 point, Vector3 normal)
        {
            Vector3 p = Vector3.Transform(point + normal * texel * 1.3f, toMap);
            if (p.X < 0 || p.Z < 0 || p.X >= size - 1 || p.Z >= size - 1) return 1;
            int x = (int)p.X, z = (int)p.Z, i = z * size + x;
            float Open(int at) => Heights[at] > p.Y + 1 ? 0 : 1;
            return Lerp(Lerp(Open(i), Open(i + 1), p.X - x), Lerp(Open(i + size), Open(i + size + 1), p.X - x), p.Z - z);
        }

        private void Fill(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 low = Vector3.Min(a, Vector3.Min(b, c)), high = Vector3.Max(a, Vector3.Max(b, c)), ab = b - a, ac = c - a;
            float inverseArea = 1 / (ab.X * ac.Z - ab.Z * ac.X);
            int x0 = Math.Max(0, (int)Ceiling(low.X)), x1 = Math.Min(size - 1, (int)Floor(high.X)),
                z1 = Math.Min(size - 1, (int)Floor(high.Z));
            for (int z = Math.Max(0, (int)Ceiling(low.Z)); z <= z1; z++)
                for (int x = x0; x <= x1; x++)
                {
                    float u = ((x - a.X) * ac.Z - (z - a.Z) * ac.X) * inverseArea, v = ((z - a.Z) * ab.X - (x - a.X) * ab.Z) * inverseArea;
                    if (u >= 0 && v >= 0 && u + v <= 1) Heights[z * size + x] = Max(Heights[z * size + x], a.Y + ab.Y * u + ac.Y * v);
                }
        }
    }
}

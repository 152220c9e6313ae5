namespace Vandrel.Platform.Physics;

/// <summary>A square of ground heights about the origin, sampled on a grid as they are first needed.</summary>
/// <param name="height">The height at an x and a z, each from minus to plus half the size.</param>
public sealed class TerrainData(float size, int cells, Func<float, float, float> height)
{
    private readonly float[] samples = [.. Enumerable.Repeat(float.NaN, (cells + 1) * (cells + 1))];

    public float Size => size;
    public int Cells => cells;
    public float Cell => size / cells;

    public float Sample(int column, int row)
    {
        ref float sample = ref samples[row * (cells + 1) + column];
        return float.IsNaN(sample) ? sample = height(column * Cell - size / 2, row * Cell - size / 2) : sample;
    }

    public float HeightAt(float x, float z) => SurfaceAt(x, z).Height;

    /// <summary>Each cell is two flat triangles, cut from its corner of least x and z.</summary>
    public (float Height, Vector3 Normal) SurfaceAt(float x, float z)
    {
        float u = Math.Clamp(x / Cell + cells / 2f, 0, cells - 1e-3f), v = Math.Clamp(z / Cell + cells / 2f, 0, cells - 1e-3f);
        int i = (int)u, j = (int)v;
        float near = Sample(i, j), far = Sample(i + 1, j + 1), side = u - i > v - j ? Sample(i + 1, j) : Sample(i, j + 1);
        var (alongX, alongZ) = u - i > v - j ? (side - near, far - side) : (far - side, side - near);
        return (near + alongX * (u - i) + alongZ * (v - j), Unit(V(-alongX, Cell, -alongZ)));
    }
}

/// <summary>A tile of ground, centred on its object and never turned or scaled. Whatever sinks into it is put back on top.</summary>
public sealed class Terrain : Collider
{
    public required TerrainData Data { get; set; }

    /// <summary>The surface straight below or above a point, if the tile reaches there. The distance is negative underground.</summary>
    public Hit? Below(Vector3 point)
    {
        Vector3 local = point - Self.Position;
        if (!(Max(Abs(local.X), Abs(local.Z)) <= Data.Size / 2)) return null;
        var (height, normal) = Data.SurfaceAt(local.X, local.Z);
        return new(this, point with { Y = Self.Position.Y + height }, normal, local.Y - height);
    }

    protected override void OnEnable() => App.Physics.Terrains.Add(this);
    protected override void OnDisable() => App.Physics.Terrains.Remove(this);

    internal override void Settle() { }

    /// <summary>Walks along the ray in strides that grow with the height above ground, then halves the last one.</summary>
    internal Hit? Cast(Ray ray, float radius, float distance)
    {
        float? Clearance(float along) => Below(ray.At(along)) is { } ground ? ground.Distance * ground.Normal.Y - radius : null;
        if (Clearance(0) < -radius) return null;
        distance = Min(distance, Vector3.Distance(ray.Origin, Self.Position) + Data.Size);
        // Only a point above or below the tile can meet it, and a ray that passes beside it, as most pass most tiles, need not
        // be walked. The metre to spare covers rounding.
        Vector3 end = ray.At(distance), beside = Vector3.Min(ray.Origin, end) - Self.Position,
            beyond = Vector3.Max(ray.Origin, end) - Self.Position;
        float half = Data.Size / 2 + 1;
        if (beside.X > half || beyond.X < -half || beside.Z > half || beyond.Z < -half) return null;
        float from = 0, to = 0;
        for (float? clear; (clear = Clearance(to)) is not < 0 || to == 0;)
        {
            if (to >= distance) return null;
            (from, to) = (to, Min(distance, to + Max(Data.Cell / 2, (clear ?? 0) / 3)));
        }
        for (int i = 0; i < 14; i++) (from, to) = Clearance((from + to) / 2) < 0 ? (from, (from + to) / 2) : ((from + to) / 2, to);
        return Below(ray.At(to))!.Value with { Distance = from };
    }

    private protected override (Vector3, float) Measure(Vector3 scale) => default;
}

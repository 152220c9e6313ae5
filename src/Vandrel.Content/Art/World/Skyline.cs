namespace Vandrel.Content.Art;

/// <summary>What lies beyond the land that can be walked on.</summary>
public static class Skyline
{
    private const float Foothills = 170, RangeDepth = 240;

    /// <summary>A ring of peaks that begins so far from its origin. In endless land, carry it along with the camera.</summary>
    public static Prop Mountains(Biome biome, float distance = 280) =>
        Distant(new($"Mountains {biome.Name} {distance}", m => Range(m, biome, distance)));

    /// <summary>Foothills that carry on from the edge of a square of land, and the mountains behind them.</summary>
    public static Prop Round(Biome biome, float half, int cells, Func<float, float, float> edgeHeight) => Distant(new("Skyline", m =>
    {
        m.Paint(p => biome.TurfAt(p.X * .2f, p.Z * .2f) * .94f);
        for (int side = 0; side < 4; side++)
        {
            Vector3 outward = Heading(side * 90), along = Heading(side * 90 + 90);
            m.Surface(cells / 4, 6, (u, v) =>
            {
                Vector3 edge = (outward + along * (u * 2 - 1)) * half;
                // The first row is tucked under the land, so that no crack shows between them.
                Vector3 p = edge + Unit(edge) * (v * v * Foothills - 1.5f);
                float rolling = Noise(p.X * .022f, p.Z * .022f + 3) * 20;
                return p + Up * Lerp(edgeHeight(edge.X, edge.Z) - .8f, rolling, Smooth(0, .6f, v));
            }, Up);
        }
        Range(m, biome, half + Foothills - 30);
    }));

    private static Prop Distant(Prop prop) => prop with { Coarsens = false, CastsShadow = false };

    private static void Range(MeshBuilder m, Biome biome, float distance)
    {
        const float SnowLine = 54;
        var (foot, flank, peak) = biome.Mountains;
        m.Paint(p => Mix(Mix(foot, flank, Smooth(10, 40, p.Y)), peak, Smooth(-1, 1, p.Y + Noise(p.X * .1f, p.Z * .05f) * 12 - SnowLine)));
        m.Surface(m.Steps(200), m.Steps(17), (u, v) =>
        {
            Vector3 p = Heading(u * 360 + Hash((int)(u % 1 * 999), (int)(v * 99)) * 1.5f) * (distance + v * RangeDepth);
            float crest = Abs(Noise(p.X * .009f + 5, p.Z * .009f) - .5f) * 1.1f + Abs(Noise(p.X * .05f, p.Z * .05f) - .5f) * .2f;
            float ridge = Fractal(p.X * .013f + 2, p.Z * .013f) * .6f + .68f - crest;
            return p + Up * (ridge * ridge * 84 * Sin(v * PI * .85f) - 3);
        }, Up, faceted: true);
    }
}

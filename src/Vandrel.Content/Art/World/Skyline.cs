namespace Vandrel.Content.Art;

/// <summary>What lies beyond the land that can be walked on.</summary>
public static class Skyline
{
    public const float FoothillsDepth = 170;

    private const float RangeDepth = 240;
    private const int HillRows = 9, FarTreesOnASide = 150;

    /// <summary>A ring of peaks that begins so far from its origin. In endless land, carry it along with the camera.</summary>
    public static Prop Mountains(Biome biome, float distance = 280) =>
        Distant(new($"Mountains {biome.Name} {distance}", m => Range(m, biome, distance)));

    /// <summary>Wooded hills that carry on from one side of a square of land. They stand on its middle, facing outwards.</summary>
    public static Prop Foothills(Biome biome, float half, int yaw, Func<float, float, float> landHeight) => Distant(new("Foothills", m =>
    {
        Vector3 Hill(float u, float v)
        {
            Vector3 edge = (Heading(yaw) + Heading(yaw + 90) * (u * 2 - 1)) * half;
            // The first row is tucked under the land, so that no crack shows between them.
            Vector3 p = edge + Unit(edge) * (v * v * FoothillsDepth - 1.5f);
            float rolling = Noise(p.X * .022f, p.Z * .022f + 3) * 20;
            return p + Up * Lerp(landHeight(edge.X, edge.Z) - .8f, rolling, Smooth(0, .6f, v));
        }
        // The hills are worked out in the land's own frame, so that the four sides meet.
        using var _ = m.At(Forward * -half, -yaw);
        m.Paint(p => biome.TurfAt(p.X * .2f, p.Z * .2f)).Surface((int)(half / 4), HillRows, Hill, Up);
        var random = new Random(yaw);
        for (int i = 0; i < FarTreesOnASide && biome.Treeline is { } needles; i++)
        {
            Vector3 at = Hill(random.NextSingle(), random.Range(.2f, .75f));
            if (Noise(at.X * .03f, at.Z * .03f) > .4f) FarTree(m, at, needles * random.Range(.85f, 1.2f), random.Range(.9f, 1.6f));
        }
    }));

    private static Prop Distant(Prop prop) => prop with { Coarsens = false, CastsShadow = false };

    private static void FarTree(MeshBuilder m, Vector3 at, Tint needles, float scale)
    {
        using var _ = m.At(at, at.X * 40, scale: scale);
        m.Paint(p => Mix(needles * .8f, needles * 1.2f, Sat(p.Y / 6)));
        for (int tier = 0; tier < 3; tier++) m.Lathe(Up * (tier * 2 - .8f), 6, 2.2f - tier * .55f, 0, 0, 3.8f - tier * .4f);
    }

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

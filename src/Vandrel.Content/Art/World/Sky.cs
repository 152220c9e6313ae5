/*
 * Turns a seed and a palette into a bitmap of the sky. Paint first draws the clouds from one
 * seeded stream and sorts them into one list per degree of yaw, then colours each pixel from its
 * yaw and rise alone: gradient, stars and moon if asked for, then clouds over them. Distances and
 * sizes are in degrees throughout, so the helpers can compare them directly.
 */
namespace Vandrel.Content.Art;

/// <summary>Paints the gradient and the clouds into a panorama once, so the sky costs one texture read per pixel.</summary>
public sealed record Sky(int Seed, int Clouds = 36) : Picture
{
    private const int Width = 4096, Height = 448, PuffsInACloud = 34;

    // All in degrees: the elevation that the panorama spans, the square in which one star may stand, and the moon's place and size.
    private const float Span = 34, StarCell = 1.1f, MoonYaw = 150, MoonRise = 21, MoonRadius = 2.2f, CloudReach = 1.3f;

    private static readonly Tint Starlight = 0xfff8e0;

    public Tint Horizon { get; init; } = 0xcfe6f5;
    public Tint Middle { get; init; } = 0x86c2f4;
    public Tint Zenith { get; init; } = 0x3583e0;
    public Tint CloudLight { get; init; } = 0xfffdf6;
    public Tint CloudShade { get; init; } = 0xbfd2ec;
    public bool IsStarry { get; init; }

    /// <param name="Puffs">Circles, each as its x, its y and its radius.</param>
    private sealed record Cloud(float Yaw, float Base, float Width, Vector3[] Puffs);

    public override Tint At(Vector2 point, Vector2 size, float scale) => Clear(.5f - point.Y / size.Y);

    public override Bitmap Paint(Vector2 size, float scale)
    {
        var random = new Random(Seed);
        Cloud[] clouds = [.. Enumerable.Range(0, Clouds).Select(i => NewCloud(i, random))];
        // A cloud is listed wherever it reaches, plus one degree. The test is made from the middle
        // of the degree, so a pixel may lie half a degree nearer to the cloud.
        Cloud[][] byDegree = [.. Enumerable.Range(0, 360).Select(degree =>
            Array.FindAll(clouds, cloud => Abs(SignedAngle(degree + .5f - cloud.Yaw)) < cloud.Width * CloudReach + 1))];
        return Bitmap.Paint(Width, Height, (u, v) =>
        {
            float yaw = u * 360, rise = (1 - v) * Span;
            Tint colour = IsStarry ? Mix(Clear(1 - v), Starlight, Max(Star(yaw, rise), Moon(yaw, rise))) : Clear(1 - v);
            foreach (Cloud cloud in byDegree[(int)yaw]) colour = Over(colour, cloud, SignedAngle(yaw - cloud.Yaw), rise - cloud.Base);
            return colour;
        });
    }

    private Cloud NewCloud(int index, Random random)
    {
        // Even clouds hang low and odd ones high, and higher ones are wider: a rise of 16 adds 4
        // degrees.
        float rise = index % 2 == 0 ? random.Range(2, 7) : random.Range(8, 16), width = random.Range(3.5f, 6) + rise * .25f;
        var puffs = new Vector3[PuffsInACloud];
        for (int k = 0; k < puffs.Length; k++)
        {
            // Each puff has its own slot from left to right, so none bunch up. The mound is 1 in
            // the middle and 0 at the ends, which tapers the cloud.
            float x = Lerp(-1, 1, (k + random.NextSingle()) / puffs.Length), mound = 1 - Abs(x);
            puffs[k] = V(x, random.Range(0, .4f) * mound * (k % 2) + .04f, .07f + random.Range(.05f, .2f) * Sqrt(mound)) * width;
        }
        return new((index + random.Range(-.5f, .5f)) * 360 / Clouds, rise, width, puffs);
    }

    private static float Star(float yaw, float rise)
    {
        int column = (int)(yaw / StarCell), row = (int)(rise / StarCell);
        // A star keeps a fifth of a cell, .22 degrees, from its borders. Its glow ends at .13, so
        // looking in the pixel's own cell is enough.
        Vector2 star = V(column + Lerp(.2f, .8f, Hash(column, row + 50)), row + Lerp(.2f, .8f, Hash(column, row + 100))) * StarCell;
        // The top row of the panorama is stretched over the rest of the sky, so no star may reach it.
        float room = Smooth(2, 9, rise) * Smooth(Span - 1, Span - 3, rise);
        return Smooth(.13f, .02f, Vector2.Distance(star, V(yaw, rise))) * Smooth(.78f, 1, Hash(column, row)) * room;
    }

    private static float Moon(float yaw, float rise)
    {
        float away = Hypot(yaw - MoonYaw, rise - MoonRise) / MoonRadius;
        // The glow has faded to nothing at three radii, so stopping here leaves no edge.
        if (away > 3) return 0;
        return Max(Smooth(1, .95f, away) * Lerp(.75f, 1.05f, Fractal(yaw, rise)), Smooth(3, .5f, away) * .16f);
    }

    private Tint Clear(float height) => Mix(Mix(Horizon, Middle, Smooth(-.08f, .3f, height)), Zenith, Smooth(.12f, .8f, height));

    private Tint Over(Tint sky, Cloud cloud, float x, float y)
    {
        if (Abs(x) > cloud.Width * CloudReach || y < -1 || y > cloud.Width * .85f) return sky;
        Vector2 ragged = V(Fractal(x * 1.2f + cloud.Yaw, y * 1.4f) - .5f, Fractal(x * 1.2f, y * 1.4f + cloud.Yaw) - .5f);
        (x, y) = (x + ragged.X * .8f, y + ragged.Y * .7f);
        // The tiny total keeps the division below defined when every puff is skipped; inside then
        // stays at its lowest and the sky shows unchanged.
        float inside = float.MinValue, lit = 0, total = 1e-9f;
        foreach (Vector3 puff in cloud.Puffs)
        {
            float dx = x - puff.X, dy = y - puff.Y, depth = puff.Z - Hypot(dx, dy);
            if (depth < -.5f) continue;
            float weight = Exp(depth * 4.5f - puff.Y * 1.5f);
            inside = Max(inside, depth);
            // Light comes from above and from the side of lower yaw; dividing by the radius shades
            // small and large puffs alike.
            lit += weight * (dy * .8f - dx * .6f) / puff.Z;
            total += weight;
        }
        Tint body = Mix(CloudShade, CloudLight, Smooth(-.45f, .95f, lit / total * .6f + y / cloud.Width * 2.6f));
        // Clouds based at 8 degrees or higher get full strength, lower ones fade towards the
        // horizon.
        float flatBase = Smooth(-.35f, .3f, y), nearness = Lerp(.6f, 1, Smooth(1, 8, cloud.Base));
        return Mix(sky, body, Smooth(-.05f, .22f, inside) * flatBase * nearness);
    }
}

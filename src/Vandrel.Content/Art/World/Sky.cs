namespace Vandrel.Content.Art;

/// <summary>Paints the gradient and the clouds into a panorama once, so the sky costs one texture read per pixel.</summary>
public sealed record Sky(int Seed, int Clouds = 36) : Picture
{
    private const float Span = 34; // degrees of elevation in the panorama

    public Tint Horizon { get; init; } = 0xcfe6f5;
    public Tint Middle { get; init; } = 0x86c2f4;
    public Tint Zenith { get; init; } = 0x3583e0;
    public Tint CloudLight { get; init; } = 0xfffdf6;
    public Tint CloudShade { get; init; } = 0xbfd2ec;

    private sealed record Cloud(float Yaw, float Base, float Width, Vector3[] Puffs);

    public override Tint At(Vector2 point, Vector2 size, float scale) => Clear(.5f - point.Y / size.Y);

    public override Bitmap Paint(Vector2 size, float scale)
    {
        var random = new Random(Seed);
        var clouds = new List<Cloud>();
        for (int i = 0; i < Clouds; i++)
        {
            float rise = i % 2 == 0 ? random.Range(2, 7) : random.Range(8, 16), width = random.Range(3.5f, 6) + rise * .25f;
            var puffs = new Vector3[34];
            for (int k = 0; k < puffs.Length; k++)
            {
                float x = Lerp(-1, 1, (k + random.NextSingle()) / puffs.Length), mound = 1 - Abs(x);
                puffs[k] = V(x, random.Range(0, .4f) * mound * (k % 2) + .04f, .07f + random.Range(.05f, .2f) * Sqrt(mound)) * width;
            }
            clouds.Add(new((i + random.Range(-.5f, .5f)) * 360 / Clouds, rise, width, puffs));
        }
        return Bitmap.Paint(4096, 448, (u, v) =>
        {
            Tint colour = Clear(1 - v);
            foreach (Cloud cloud in clouds) colour = Over(colour, cloud, (u * 360 - cloud.Yaw + 540) % 360 - 180, (1 - v) * Span - cloud.Base);
            return colour;
        });
    }

    private Tint Clear(float height) => Mix(Mix(Horizon, Middle, Smooth(-.08f, .3f, height)), Zenith, Smooth(.12f, .8f, height));

    private Tint Over(Tint sky, Cloud cloud, float x, float y)
    {
        if (Abs(x) > cloud.Width * 1.3f || y < -1 || y > cloud.Width * .85f) return sky;
        (x, y) = (x + (Fractal(x * 1.2f + cloud.Yaw, y * 1.4f) - .5f) * .8f, y + (Fractal(x * 1.2f, y * 1.4f + cloud.Yaw) - .5f) * .7f);
        float inside = -9, lit = 0, total = 1e-9f;
        foreach (Vector3 puff in cloud.Puffs)
        {
            float dx = x - puff.X, dy = y - puff.Y, depth = puff.Z - Hypot(dx, dy);
            if (depth < -.5f) continue;
            float weight = Exp(depth * 4.5f - puff.Y * 1.5f);
            inside = Max(inside, depth);
            lit += weight * (dy * .8f - dx * .6f) / puff.Z;
            total += weight;
        }
        Tint body = Mix(CloudShade, CloudLight, Smooth(-.45f, .95f, lit / total * .6f + y / cloud.Width * 2.6f));
        return Mix(sky, body, Smooth(-.05f, .22f, inside) * Smooth(-.35f, .3f, y) * Lerp(.6f, 1, Smooth(1, 8, cloud.Base)));
    }
}

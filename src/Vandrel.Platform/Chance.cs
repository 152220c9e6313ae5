namespace Vandrel.Platform;

/// <summary>A seeded stream of chance: the same seed gives the same draws on every machine.</summary>
public sealed class Chance(int seed)
{
    private ulong state = (ulong)seed * 0x2545F4914F6CDD1D;

    /// <summary>From 0 up to 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="low"/> up to but excluding <paramref name="high"/>; low for an empty range.</summary>
    public int Range(int low, int high) => high <= low ? low : (int)(low + (long)(Next() % (ulong)((long)high - low)));

    public float Range(float low, float high) => Lerp(low, high, Fraction());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Range(0, choices.Length)];

    public Vector3 Direction() => Heading(Range(0f, 360f), Deg(Asin(Range(-1f, 1f))));

    public Vector3 InsideSphere() => Direction() * Cbrt(Fraction());

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}

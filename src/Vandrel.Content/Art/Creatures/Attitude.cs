namespace Vandrel.Content.Art;

/// <summary>One way of getting about.</summary>
/// <param name="Stride">How far a planted foot passes under the body.</param>
/// <param name="Planted">The share of the cycle for which a foot is down.</param>
/// <param name="Lift">How high a foot swings.</param>
internal sealed record Footwork(float Seconds, float Stride, float Planted, float Lift)
{
    public float Speed => Stride / (Planted * Seconds);

    /// <summary>Where a foot is, from where it stands at rest, so many cycles after it landed.</summary>
    public Vector3 Foot(float cycles)
    {
        float phase = cycles - Floor(cycles), air = Sat((phase - Planted) / (1 - Planted));
        return V(0, Sin(air * PI) * Lift, (.5f - Sat(phase / Planted) + Smooth(0, 1, air)) * Stride);
    }
}

/// <summary>
/// What a creature is doing at one moment, in terms that every kind of body acts out in its own way. Most run from 0 to 1.
/// </summary>
internal readonly record struct Attitude(float Surge, float Crouch, float Rear, float Nod, float Glance, float Gape, float Lash,
    float Aloft, float Fallen)
{
    public Footwork? Gait { get; init; }

    /// <summary>The share of the clip that has passed, and its length.</summary>
    public float Share { get; init; }
    public float Seconds { get; init; }

    /// <summary>A swing from -1 to 1, about so many times a second but a whole number of times in the clip. It ends with life.</summary>
    public float Beat(float perSecond, float lag = 0) => Sin((Share * Max(1, Round(Seconds * perSecond)) - lag) * Tau) * (1 - Fallen);

    public static Attitude Idling(float t) => new()
    {
        Crouch = .04f - Cos(t * Tau * 2) * .04f,
        Nod = Through(t, (.1f, 0), (.3f, -.15f), (.55f, -.1f), (.75f, .25f), (1, 0)),
        Glance = Through(t, (.1f, 0), (.25f, .8f), (.45f, .8f), (.62f, -.6f), (.85f, -.6f), (1, 0)),
    };

    public static Attitude Striking(float t, float lands)
    {
        float coiled = lands * .66f, held = lands + .12f, surge = Through(t, (0, 0), (coiled, -.45f), (lands, 1), (held, .9f), (1, 0));
        return new()
        {
            Surge = surge,
            Lash = surge,
            Crouch = Through(t, (0, 0), (coiled, .6f), (lands, 0), (.75f, .3f), (1, 0)),
            Rear = Through(t, (coiled, 0), (lands, .3f), (.72f, 0)),
            Nod = Through(t, (0, 0), (coiled, .7f), (lands, .45f), (held, -.2f), (1, 0)),
            Gape = Through(t, (0, 0), (coiled, .4f), (lands - .04f, 1), (lands + .06f, 0)),
        };
    }

    public static Attitude Rearing(float t, float lands)
    {
        float risen = lands * .7f, surge = Through(t, (0, 0), (risen, -.3f), (lands, .35f), (.8f, .3f), (1, 0));
        return new()
        {
            Surge = surge,
            Lash = surge * 2.5f,
            Rear = Through(t, (.05f, 0), (risen, 1), (lands, 0)),
            Crouch = Through(t, (risen, 0), (lands + .05f, .55f), (1, 0)),
            Nod = Through(t, (0, 0), (risen, -.3f), (lands, .25f), (.8f, .2f), (1, 0)),
            Gape = Through(t, (0, 0), (risen, .6f), (lands, 1), (.8f, 1), (1, 0)),
        };
    }

    public static Attitude Flinching(float t)
    {
        float pain = Through(t, (0, 0), (.2f, 1), (1, 0));
        return new() { Surge = -pain * .55f, Crouch = pain * .6f, Nod = -pain * .6f, Glance = Sin(t * Tau) * pain, Gape = pain };
    }

    public static Attitude Landing(float t) =>
        new() { Aloft = Through(t, (0, 1), (.35f, 0)), Crouch = Through(t, (.15f, 0), (.45f, .9f), (1, 0)) };

    public static Attitude Dying(float t) => new()
    {
        Surge = Through(t, (0, 0), (.15f, -.4f)),
        Rear = Through(t, (0, 0), (.18f, .4f), (.42f, 0)),
        Nod = Through(t, (0, 0), (.18f, -.6f), (.8f, .5f)),
        Gape = Through(t, (0, 0), (.15f, 1), (.9f, .3f)),
        Fallen = Through(t, (.25f, 0), (.66f, 1), (.76f, .93f), (.88f, 1)),
    };

    /// <summary>Eases from each value to the next.</summary>
    private static float Through(float share, params ReadOnlySpan<(float At, float Value)> keys)
    {
        float value = keys[0].Value;
        for (int i = 1; i < keys.Length; i++) value = Lerp(value, keys[i].Value, Smooth(keys[i - 1].At, keys[i].At, share));
        return value;
    }
}

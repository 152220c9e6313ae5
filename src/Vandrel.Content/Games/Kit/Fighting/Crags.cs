/*
 * Shows a cluster of rock that Eruption spawns and Crags stretches by age, while a Lifespan of the
 * same length removes it.
 */
namespace Vandrel.Content.Games.Kit;

/// <summary>Spikes of rock that shoot out of the ground and sink back.</summary>
public sealed class Crags : Behaviour
{
    private const float Seconds = .9f, Tall = 1.7f;

    private static readonly Prop Spikes = new("Crags", m =>
    {
        // The first spike stands upright in the middle; the other five lean at 22 degrees, .6 out.
        for (int i = 0; i < 6; i++)
        {
            using var _ = m.At(Heading(i * 72) * Min(i, .6f), i * 72, Min(i * 22, 22), scale: i == 0 ? 1 : .5f + Hash(i, 3) * .25f);
            m.Paint(p => Mix(0x7a5c3c, 0xd9b882, Sat(p.Y / Tall)))
                .Surface(5, 2, (u, v) => Heading(u * 360 + v * 40) * Ramp(v, .5f, .32f, 0) + Up * Lerp(-.4f, Tall, v), faceted: true);
        }
    });

    public static readonly Template Eruption = new("Crags", eruption =>
    {
        eruption.Wear(Spikes).Add<Crags>();
        eruption.Add(new Flourish { Effect = Bursts.Shockwave(1.6f) });
        eruption.Add(new Lifespan(Seconds));
    });

    private float age;

    /// <summary>
    /// Sets the height at once, so that the rock is not seen full-grown first.
    /// </summary>
    protected override void OnWake() => OnFrame();

    protected override void OnFrame()
    {
        age += Clock.Delta;
        // Rises within .12 seconds and sinks from .54 to .9; the floor of .01 avoids a scale of
        // zero.
        Self.LocalScale = V(1, Max(Smooth(0, .12f, age) * Smooth(Seconds, Seconds * .6f, age), .01f), 1);
    }
}

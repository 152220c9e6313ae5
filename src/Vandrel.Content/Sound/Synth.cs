namespace Vandrel.Content.Sounds;

/// <summary>Adds layers of tone and noise to a buffer. Times are seconds, pitches hertz.</summary>
public sealed class Synth(float[] samples, bool loops)
{
    private const float Rate = Sound.SampleRate;

    private readonly Chance chance = new(samples.Length);

    public float Seconds => samples.Length / Rate;
    public Chance Chance => chance;

    /// <summary>A sound whose loudest sample is <paramref name="peak"/>. In one that loops, what runs past the end comes round to the start.</summary>
    public static Sound Make(string name, float seconds, float peak, Action<Synth> play, bool loops = false) => new(name, seconds, samples =>
    {
        const int FadeOut = 400;
        play(new(samples, loops));
        float gain = peak / Max(samples.Max(Abs), 1e-6f);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain * (loops ? 1 : Sat((samples.Length - 1f - i) / FadeOut));
    });

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static float Note(float semitones) => 261.63f * Pow(2, semitones / 12);

    /// <summary>A tone that glides from one pitch to another. Overtones are the strengths of its harmonics, from the second on.</summary>
    public void Tone(float at, float length, float gain, float from, float? to = null, float attack = .004f, params float[] overtones)
    {
        double phase = 0;
        Layer(at, length, gain, attack, share =>
        {
            phase = (phase + Tau * from * Pow((to ?? from) / from, share) / Rate) % Tau;
            float sum = Sin((float)phase);
            for (int k = 0; k < overtones.Length; k++) sum += overtones[k] * Sin((float)phase * (k + 2)) * (1 - share * .7f);
            return sum;
        });
    }

    /// <summary>Noise in a band that glides from one pitch to another; a sharpness near 1 is a hiss, near 20 a ring.</summary>
    public void Noise(float at, float length, float gain, float from, float? to = null, float sharpness = 1, float attack = .002f)
    {
        float low = 0, band = 0;
        Layer(at, length, gain, attack, share =>
        {
            float rate = Min(2 * Sin(PI * Min(from * Pow((to ?? from) / from, share) / Rate, .5f)), .95f), damping = Min(1 / sharpness, 1.2f);
            low += rate * band;
            band += rate * (chance.Range(-1f, 1) - low - band * damping);
            return band * Sqrt(damping / rate);
        });
    }

    /// <summary>Any wave, given the share of its length, under an envelope that rises over the attack and then dies away.</summary>
    public void Layer(float at, float length, float gain, float attack, Func<float, float> wave)
    {
        int first = (int)(at * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && (loops || first + i < samples.Length); i++)
        {
            float time = i / Rate, left = 1 - Sat((time - attack) / Max(length - attack, 1e-4f));
            samples[(first + i) % samples.Length] += wave(i / (float)count) * gain * Sat(time / attack) * left * left * left;
        }
    }

    /// <summary>Repeats all that has been added so far, ever fainter.</summary>
    public void Echo(float delay, float strength)
    {
        int gap = (int)(delay * Rate);
        for (int i = gap; i < samples.Length + (loops ? gap : 0); i++) samples[i % samples.Length] += samples[i - gap] * strength;
    }
}

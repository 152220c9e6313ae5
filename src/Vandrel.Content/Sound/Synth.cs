namespace Vandrel.Content.Sounds;

/// <summary>Adds layers of tone and noise to a buffer. Times are seconds, pitches hertz.</summary>
public sealed class Synth(float[] samples, bool loops)
{
    private const float Rate = Sound.SampleRate;

    private readonly Chance chance = new(samples.Length);

    public float Seconds => samples.Length / Rate;
    public Chance Chance => chance;

    /// <summary>
    /// A sound whose loudest sample is <paramref name="peak"/>. In one that loops, what runs past the end comes round to the start.
    /// </summary>
    public static Sound Make(string name, float seconds, float peak, Action<Synth> play, bool loops = false) =>
        new(name, seconds, samples =>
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
        double phase = 0, pace = Tau * from / Rate, glide = Math.Pow((to ?? from) / from, 1.0 / (length * Rate));
        Layer(at, length, gain, attack, share =>
        {
            phase += pace *= glide;
            if (phase > Math.Tau) phase -= Math.Tau;
            float sum = Sin((float)phase);
            for (int k = 0; k < overtones.Length; k++) sum += overtones[k] * Sin((float)phase * (k + 2)) * (1 - share * .7f);
            return sum;
        });
    }

    /// <summary>Noise in a band that glides from one pitch to another; a sharpness near 1 is a hiss, near 20 a ring.</summary>
    public void Noise(float at, float length, float gain, float from, float? to = null, float sharpness = 1, float attack = .002f)
    {
        var band = new Band();
        Layer(at, length, gain, attack, share =>
        {
            float pitch = to is { } end ? from * Pow(end / from, share) : from;
            // A narrow band lets little through, which is made up for.
            return band.Pass(chance.Range(-1f, 1), pitch, sharpness) * Sqrt(sharpness * Rate / Tau / pitch);
        });
    }

    /// <summary>Struck metal or glass: partials that are not in tune with each other, the higher ones dying sooner.</summary>
    public void Bell(float at, float length, float gain, float pitch)
    {
        foreach (var (ratio, strength) in (ReadOnlySpan<(float, float)>)[(1, 1), (2.01f, .4f), (2.76f, .25f), (5.4f, .1f)])
            Tone(at, length / Sqrt(ratio), gain * strength, pitch * ratio, attack: .002f);
    }

    /// <summary>A dull blow: a tone that drops, under a short burst of noise.</summary>
    public void Thud(float at, float length, float gain, float pitch)
    {
        Tone(at, length, gain, pitch * 1.8f, pitch * .6f, .002f, .2f);
        Noise(at, length * .4f, gain * .25f, pitch * 7, pitch * 3);
    }

    /// <summary>An open throat: a buzz through the two resonances of a vowel.</summary>
    public void Voice(float at, float length, float gain, float from, float to, (float Low, float High) vowel, float attack = .05f)
    {
        var (first, second) = (new Band(), new Band());
        float phase = 0, waver = chance.Range(4f, 7) * Tau * length;
        Layer(at, length, gain, attack, share =>
        {
            phase = (phase + Lerp(from, to, share) * (1 + Sin(share * waver) * .015f) / Rate) % 1;
            float buzz = phase * 2 - 1 + chance.Range(-.25f, .25f);
            return first.Pass(buzz, vowel.Low, 5) + second.Pass(buzz, vowel.High, 7) * .6f;
        });
    }

    /// <summary>So many small sounds at chance moments within a stretch of time: crackles, drops, claps.</summary>
    public void Scatter(int count, float from, float to, Action<float> each)
    {
        for (int i = 0; i < count; i++) each(chance.Range(from, to));
    }

    /// <summary>Noise that swells and sinks but never stops, all the way round a loop.</summary>
    public void Wash(float gain, float pitch, float sharpness = 1, float variety = .2f)
    {
        const int Swells = 12;
        for (int i = 0; i < Swells; i++)
        {
            float own = pitch * chance.Range(1 - variety, 1 + variety), length = Seconds * 5 / Swells;
            Noise(Seconds * i / Swells, length, gain * chance.Range(1 - variety, 1 + variety), own, sharpness: sharpness,
                attack: length * .4f);
        }
    }

    /// <summary>A steady wave all the way round a loop, given the time; its pitches should fit the loop a whole number of times.</summary>
    public void Drone(float gain, Func<float, float> wave)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] += wave(i / Rate) * gain;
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

    /// <summary>A filter that lets through what lies near one pitch.</summary>
    private sealed class Band
    {
        private float low, band;

        public float Pass(float sample, float pitch, float sharpness)
        {
            float rate = Min(Tau * pitch / Rate, .95f), damping = Min(1 / sharpness, 1.2f);
            low += rate * band;
            band += rate * (sample - low - band * damping);
            return band * damping;
        }
    }
}

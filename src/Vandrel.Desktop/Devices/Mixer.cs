namespace Vandrel.Desktop.Devices;

/// <summary>Adds up the app's voices into stereo samples. The game's thread tells it what plays; the sound device's thread mixes.</summary>
public sealed class Mixer
{
    // The limiter ducks at once and recovers over about a quarter of a second.
    private const float Ceiling = .95f, Recovery = 1e-4f, Glide = .004f;

    private sealed class Channel(float[] samples, bool loop)
    {
        public float[] Samples => samples;
        public bool Loop => loop;
        public double Place { get; set; }
        public float Pitch { get; set; }
        public Vector2 Gain { get; set; }
        public Vector2 WantedGain { get; set; }
    }

    private readonly Dictionary<Voice, Channel> channels = [];
    private readonly Lock gate = new();
    private float limit = 1;

    /// <param name="samplesOf">Gives a sound's samples once they are made.</param>
    public void Follow(AudioSystem audio, Func<Sound, float[]?> samplesOf)
    {
        lock (gate)
        {
            for (int i = 0; i < audio.Voices.Count; i++)
            {
                Voice voice = audio.Voices[i];
                Vector2 gain = V(Min(1, 1 - voice.Pan), Min(1, 1 + voice.Pan)) * voice.Loudness * audio.Volume;
                if (!channels.TryGetValue(voice, out Channel? channel))
                {
                    if (samplesOf(voice.Sound) is not { } samples) continue;
                    channels[voice] = channel = new(samples, voice.Loop) { Gain = gain };
                }
                (channel.Pitch, channel.WantedGain) = (Max(voice.Pitch, 0), gain);
            }
            foreach (var (voice, channel) in channels)
            {
                if (!voice.IsOver) continue;
                // A sound that merely began late plays out; one that was stopped fades quickly, so that it does not click.
                if (voice.Loop || voice.SecondsPlayed < voice.Sound.Seconds) channel.WantedGain = default;
                if (channel.Gain.Length() < 1e-3f || channel.Place >= channel.Samples.Length) channels.Remove(voice);
            }
        }
    }

    /// <param name="output">Left and right samples.</param>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Channel channel in channels.Values) Add(channel, output);
        }
        foreach (ref Vector2 sample in output)
        {
            limit = Min(limit + (1 - limit) * Recovery, Ceiling / Max(Max(Abs(sample.X), Abs(sample.Y)), 1e-6f));
            sample *= limit;
        }
    }

    private static void Add(Channel channel, Span<Vector2> output)
    {
        float[] samples = channel.Samples;
        for (int i = 0; i < output.Length && channel.Place < samples.Length; i++)
        {
            int at = (int)channel.Place;
            channel.Gain += (channel.WantedGain - channel.Gain) * Glide;
            output[i] += channel.Gain * Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(channel.Place - at));
            channel.Place += channel.Pitch;
            if (channel.Loop) channel.Place %= samples.Length;
        }
    }
}

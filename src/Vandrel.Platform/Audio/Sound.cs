namespace Vandrel.Platform.Audio;

/// <summary>A recipe for a sound, made on another thread when first heard. Its name alone tells it from others.</summary>
/// <param name="Fill">Adds mono samples from -1 to 1 to a silent buffer of the sound's length.</param>
public sealed record Sound(string Name, float Seconds, Action<float[]> Fill)
{
    public const int SampleRate = 44100;

    public bool Equals(Sound? other) => Name == other?.Name;
    public override int GetHashCode() => Name.GetHashCode();

    public float[] Make()
    {
        var samples = new float[(int)(Seconds * SampleRate)];
        Fill(samples);
        return samples;
    }
}

namespace Vandrel.Platform.Audio;

/// <summary>One play of a sound.</summary>
public sealed class Voice(Sound sound, AudioSource? source, float volume, bool loop)
{
    public Sound Sound => sound;
    public bool Loop => loop;
    public float Pitch => source?.Pitch ?? 1;
    public float Loudness { get; private set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; private set; }
    public float SecondsPlayed { get; private set; }
    public bool IsOver { get; internal set; }

    internal void Advance(SceneObject? ear)
    {
        SecondsPlayed += Clock.UnscaledDelta * Pitch;
        IsOver |= !loop && SecondsPlayed > sound.Seconds;
        (Loudness, Pan) = (source is { Mute: true } ? 0 : volume * (source?.Volume ?? 1), 0);
        if (source is not { Range: > 0 } || ear is null) return;
        Vector3 away = source.Self.Position - ear.Position;
        Loudness *= Smooth(source.Range, source.Range * .1f, away.Length());
        Pan = Vector3.Dot(away.Normalised(), ear.Right) * .6f;
    }
}

/// <summary>The list of what is to be heard now.</summary>
public sealed class AudioSystem(App app)
{
    private readonly List<Voice> voices = [];

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Plays a sound that belongs to no object, such as a click.</summary>
    public void Play(Sound? sound, float volume = 1)
    {
        if (sound is not null) Start(new(sound, null, volume, false));
    }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void Advance()
    {
        if (voices.Count == 0) return;
        SceneObject? ear = Camera.Showing(app.Scene)?.Self;
        foreach (Voice voice in voices) voice.Advance(ear);
        voices.RemoveAll(static voice => voice.IsOver);
    }
}

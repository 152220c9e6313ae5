namespace Vandrel.Platform.Audio;

/// <summary>Plays sounds from an object. Sound runs on the clock, whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    private Voice? playing;

    public Sound? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayWhenEnabled { get; set; }

    /// <summary>The distance from the camera at which the sound has faded out; 0 is heard alike everywhere.</summary>
    public float Range { get; set; }

    public bool IsPlaying => playing is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start, in place of any earlier play of it.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Self.IsActive) playing = App.Audio.Start(new(Clip, this, 1, Loop));
    }

    public void Stop() => playing?.IsOver = true;

    /// <summary>Plays a sound over whatever else is playing, to its end even if the object goes. No sound is silence.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null) App.Audio.Start(new(sound, this, volume, false));
    }

    protected override void OnEnable()
    {
        if (PlayWhenEnabled) Play();
    }

    protected override void OnDisable()
    {
        if (Loop) Stop();
    }
}

namespace Vandrel.Content.Games.Kit;

/// <summary>Plays an effect and a sound where its object is, when it starts or so many seconds later.</summary>
public sealed class Flourish : Behaviour
{
    /// <summary>How far the sounds of a fight carry.</summary>
    public const float Earshot = 45;

    public Template? Effect { get; init; }
    public Sound? Sound { get; init; }
    public Vector3 Offset { get; init; }
    public float Delay { get; init; }

    protected override void OnStart()
    {
        if (Delay > 0) After(Delay, Play);
        else Play();
    }

    private void Play()
    {
        if (Effect is not null) Scene.Spawn(Effect, Self.ToWorld(Offset), Self.Rotation);
        if (Sound is not null) (Self.Find<AudioSource>() ?? Self.Add(new AudioSource { Range = Earshot })).PlayOnce(Sound);
    }
}

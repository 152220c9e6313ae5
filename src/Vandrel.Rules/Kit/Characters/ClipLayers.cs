namespace Vandrel.Rules.Kit;

/// <summary>The layers that keep actions above walking when a character is animated by clips.</summary>
public static class ClipLayers
{
    public const int PlayerHurt = 5, Hurt = 10, Combo = 15, Skill = 16, Roll = 18, Held = 25;

    public static ClipAnimation OnLayer(this ClipAnimation clips, Clip? clip, int layer)
    {
        if (clip is not null) clips[clip].Layer = layer;
        return clips;
    }

    public static void SetSpeed(this ClipAnimation clips, float speed, params ReadOnlySpan<Clip?> these)
    {
        foreach (Clip? clip in these)
            if (clip is not null) clips[clip].Speed = speed;
    }

    /// <summary>Plays a clip from its start, if there is one.</summary>
    public static void PlayIfSet(this ClipAnimation clips, Clip? clip)
    {
        if (clip is not null) clips.PlayNow(clip);
    }

    public static void FadeIfSet(this ClipAnimation clips, Clip? clip, float seconds = .2f)
    {
        if (clip is not null) clips.CrossFade(clip, seconds);
    }
}

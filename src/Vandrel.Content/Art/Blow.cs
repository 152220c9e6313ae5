namespace Vandrel.Content.Art;

/// <summary>An attack or a spell, and the share of its length at which it lands or lets fly.</summary>
public sealed record Blow(Clip Clip, float Lands)
{
    /// <summary>Seconds from the clip's start until it lands.</summary>
    public float Delay => Clip.Seconds * Lands;

    public static implicit operator Clip(Blow blow) => blow.Clip;
}

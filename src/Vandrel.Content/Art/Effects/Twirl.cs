namespace Vandrel.Content.Art;

/// <summary>Keeps its object turning, and bobbing about the place where it started.</summary>
public sealed class Twirl : Behaviour
{
    private const float BobSeconds = 2;

    private float age, lift;

    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Turn { get; set; }
    public float Bob { get; init; }

    protected override void OnFrame()
    {
        Self.Rotate(Turn * Clock.Delta);
        float now = Sin((age += Clock.Delta) / BobSeconds * Tau) * Bob;
        Self.LocalPosition += Up * (now - lift);
        lift = now;
    }
}

namespace Vandrel.Content.Art;

/// <summary>Destroys its object when the effect on it has played out, counting from when it is shown.</summary>
public sealed class Lifespan(float seconds) : Behaviour
{
    // A reused effect is shown again for each of its lives.
    protected override void OnEnable() => Self.Destroy(seconds);
}

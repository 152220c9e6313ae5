namespace Vandrel.Content.Art;

/// <summary>Destroys its object when the effect on it has played out.</summary>
public sealed class Lifespan(float seconds) : Behaviour
{
    protected override void OnWake() => Self.Destroy(seconds);
}

namespace Vandrel.Rules.OpenWorld;

/// <summary>Lets the hero push props away by walking into them.</summary>
public sealed class DestroyObjects : Behaviour
{
    public const string Pushable = "Dragable";

    private const float Force = 1000, RestSeconds = 4;

    // A delayed call, so that the prop is loose again even if the hero gets into a car meanwhile.
    public void delay(SceneObject other) => After(RestSeconds, () =>
    {
        if (other) other.Tag = Pushable;
    });

    protected override void OnControllerHit(Hit hit)
    {
        if (hit.Thing is not { Tag: Pushable } prop) return;
        prop.Find<Body>()?.AddForce(Self.Forward * Force);
        if (prop.Below("Particle") is not { } particle) return;
        prop.Tag = "Nothing";
        delay(prop);
        particle.Show();
    }
}

namespace Vandrel.Rules.OpenWorld;

/// <summary>Lets the hero push props away by walking into them.</summary>
public sealed class DestroyObjects : Behaviour
{
    public const string Pushable = "Dragable";

    private const float Force = 1000, RestSeconds = 4;

    public Sequence delay(SceneObject other)
    {
        yield return Wait(RestSeconds);
        if (other) other.Tag = Pushable;
    }

    protected override void OnControllerHit(Hit hit)
    {
        if (hit.Thing is not { Tag: Pushable } prop) return;
        prop.Find<Body>()?.AddForce(Self.Forward * Force);
        if (prop.Below("Particle") is not { } particle) return;
        prop.Tag = "Nothing";
        Run(delay(prop));
        particle.Show();
    }
}

namespace Vandrel.Rules.School;

/// <summary>Starts the animation that belongs to a tapped chemical.</summary>
public sealed class Chemical : Component
{
    public required SceneObject Object { get; set; }

    public void Execute() => Object.Get<Animator>().Enabled = true;
}

namespace Vandrel.Rules.Framework;

/// <summary>Tells the components of a hero or a car which object runs the level.</summary>
public sealed class Manager : Behaviour
{
    public SceneObject? gameManager { get; set; }
}

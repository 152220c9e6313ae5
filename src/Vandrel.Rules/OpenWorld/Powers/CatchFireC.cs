namespace Vandrel.Rules.OpenWorld;

/// <summary>Sets the first enemy that its projectile hits on fire.</summary>
public sealed class CatchFireC : Component
{
    public const float Height = 3;

    public required Template fire { get; set; }
    public bool allowFire { get; private set; } = true;

    public void catchFire(SceneObject target)
    {
        if (allowFire) Scene.Spawn(fire, target.Position + Up * Height).SetParent(target);
        allowFire = false;
    }
}

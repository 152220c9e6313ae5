using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The gun of an enemy helicopter, which fires at allies. It shoots wherever its attack point looks.</summary>
public sealed class HelicopterAttack : Behaviour
{
    /// <summary>How far it finds allies; it fires only within <see cref="Distance"/>.</summary>
    public float Range { get; set; } = 200;
    public float Distance { get; set; } = 20;
    public SceneObject? FollowTarget { get; set; }
    public float DelayTime { get; set; } = 10;
    public int atk { get; set; }
    public int matk { get; set; }
    public required Template bulletPrefab { get; set; }
    public required SceneObject attackPoint { get; set; }

    /// <summary>The gun is cooling down.</summary>
    public bool Freeze { get; private set; }

    // Nothing reads this.
    public SceneObject? Gun { get; set; }

    public void FindPlayer()
    {
        foreach (SceneObject ally in Scene.AllTagged(Sides.Ally))
            if (Self.DistanceTo(ally) <= Range) FollowTarget = ally;
    }

    public Sequence Attack()
    {
        Freeze = true;
        DamageCarrier.Launch(bulletPrefab, attackPoint, atk, matk, Sides.Enemy, Self);
        yield return Wait(DelayTime);
        Freeze = false;
    }

    protected override void OnDisable() => Freeze &= Self.IsActive;

    protected override void OnFrame()
    {
        FindPlayer();
        if (FollowTarget && !Freeze && Self.DistanceTo(FollowTarget) <= Distance) Run(Attack());
    }
}

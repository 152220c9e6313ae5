/*
 * Gives flying and timed objects their ends. BulletShot and MoveForward both get a lifetime at the
 * start, but only BulletShot also ends at a wall, leaving the hit effect it took from the
 * BulletStatus beside it.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class BulletStatus : DamageCarrier;
public sealed class BulletChildGetDamage : ChildCarrier;
public sealed class AbnormalStatAttack : AilmentCarrier;
public sealed class DamageArea : Trap;
public sealed class HealingSkill : Healing;
public sealed class SpawnPet : PetSummon;

/// <summary>A projectile: it flies until its time is up or it meets a wall.</summary>
public sealed class BulletShot : Flight
{
    public Template? hitEffect { get; private set; }

    /// <summary>
    /// Schedules the end after duration, whereas the call without a time in OnTriggerEnter ends the
    /// flight at the wall.
    /// </summary>
    public void Destroy() => Self.Destroy(duration);

    protected override void OnStart()
    {
        // Needs a BulletStatus on the same object.
        hitEffect = Get<BulletStatus>().hitEffect;
        Self.Find<Body>()?.IsKinematic = true;
        Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Wall") return;
        Scene.SpawnIfSet(hitEffect, Self);
        Self.Destroy();
    }
}

/// <summary>Flies until its time is up, through walls too.</summary>
public sealed class MoveForward : Flight
{
    protected override void OnStart() => Self.Destroy(duration);
}

public sealed class DestroyObject : Behaviour
{
    public float duration { get; set; } = 1.5f;

    protected override void OnStart() => Self.Destroy(duration);
}

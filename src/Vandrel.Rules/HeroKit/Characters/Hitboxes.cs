using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

public sealed class BulletChildGetDamageC : ChildCarrier;
public sealed class AbnormalStatAttackC : AilmentCarrier;
public sealed class DamageAreaC : Trap;
public sealed class HealingSkillC : Healing;
public sealed class SpawnPetC : PetSummon;

/// <summary>A projectile. Walls and buildings show that it struck them, but do not stop it.</summary>
public sealed class BulletShotC : Flight
{
    public Template? FireParticle { get; set; }

    /// <summary>Whether it ends after its duration.</summary>
    public bool DestroyObj { get; set; } = true;
    public Template? hitEffect { get; private set; }
    public Body? rb => Self.Find<Body>();

    // Nothing reads these.
    public string shooterTag { get; set; } = Sides.Player;
    public Template? LightExplosion { get; set; }
    public Template? MeleePrefab { get; set; }

    protected override void OnStart()
    {
        rb?.IsKinematic = false;
        hitEffect = Get<BulletStatusC>().hitEffect;
        if (DestroyObj) Self.Destroy(duration);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "building") Scene.SpawnIfSet(FireParticle, Self);
        if (other.Tag == "Wall") Scene.SpawnIfSet(hitEffect, Self);
    }
}

/// <summary>Removes its object after a time, and leaves an effect there.</summary>
public sealed class DestroyObjectC : Behaviour
{
    public float duration { get; set; } = 1.5f;
    public Template? Effect { get; set; }

    public void EffectFun()
    {
        if (Effect is not null) Scene.Spawn(Effect, Self.Position, Self.Rotation * Rotations.Euler(-90, 0, 0));
    }

    protected override void OnStart()
    {
        After(duration, EffectFun);
        Self.Destroy(duration);
    }
}

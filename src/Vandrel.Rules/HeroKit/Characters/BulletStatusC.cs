using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Rules.HeroKit;

/// <summary>A vehicle that the hero's attacks destroy.</summary>
public interface IWreckable
{
    /// <summary>Called once, on every such component of the vehicle: it breaks apart, leaves the traffic, drops its pickup.</summary>
    void Wreck();
}

/// <summary>A hitbox that also sets buildings on fire, breaks barrels and wrecks vehicles.</summary>
public sealed class BulletStatusC : DamageCarrier
{
    public Template? FireParticle { get; set; }

    /// <summary>Both are made where a barrel breaks.</summary>
    public Template? DestroyMelee { get; set; }
    public Template? DestroyParticles { get; set; }

    /// <summary>Makes <see cref="value"/> the speed of the victim's knock-back.</summary>
    public bool moveback { get; set; }
    public int value { get; set; } = 6;

    // Nothing reads these.
    public Template? LightExplosion { get; set; }
    public Template? MeleePrefab { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject thing = other.Self;
        if (thing.Tag == "building") Scene.SpawnIfSet(FireParticle, Self);
        if (shooterTag == Sides.Player && thing.Tag == "DestroyVehicle") Wreck(thing);
        if (shooterTag == Sides.Enemy && thing.Tag == Sides.Ally) Scene.SpawnIfSet(FireParticle, thing);
        if (thing is { Tag: "Barrel", IsActive: true })
        {
            Scene.SpawnIfSet(DestroyMelee, thing);
            Scene.SpawnIfSet(DestroyParticles, thing);
            thing.Hide();
        }
        base.OnTriggerEnter(other);
    }

    protected override void OnHit(SceneObject victim)
    {
        if (victim.Tag == Sides.Enemy) Self.Find<CatchFireC>()?.catchFire(victim);
        if (!flinch || !moveback) return;
        victim.Find<AIsetC>()?.Value = value;
        victim.Find<AttackTriggerC>()?.Value = value;
    }

    private void Wreck(SceneObject vehicle)
    {
        Log("DestroyVehicle");
        vehicle.Tag = "Nothing";
        vehicle.Find<BoxCollider>()?.Enabled = false;
        foreach (IWreckable part in vehicle.AllBelow<IWreckable>()) part.Wreck();
    }
}

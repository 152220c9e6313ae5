/*
 * Adds effects to hitboxes, along with Flight and Trap, which need no DamageCarrier. ChildCarrier,
 * AilmentCarrier, Healing and PetSummon read the roll, side or shooter of a carrier in OnStart, so
 * it has to be armed by then; Launch does that in the same call that spawns it. Healing and
 * PetSummon act at the start and use the hitbox up, while AilmentCarrier and Trap wait for
 * something to touch them.
 */
namespace Vandrel.Rules.Kit;

/// <summary>Flies along the object's own axes.</summary>
public abstract class Flight : Behaviour
{
    public float Speed { get; set; } = 20;
    public Vector3 relativeDirection { get; set; } = Forward;
    public float duration { get; set; } = 1;

    protected override void OnFrame() => Self.Translate(relativeDirection * Speed * Clock.Delta);
}

/// <summary>Makes a hitbox inside another deal its master's roll.</summary>
public abstract class ChildCarrier : Behaviour
{
    public required SceneObject master { get; set; }

    protected override void OnStart()
    {
        if (master.Find<DamageCarrier>() is not { } parent) return;
        // Copies the finished roll instead of making one, so both hitboxes carry the same number.
        // If the master has no carrier, this one keeps its own values.
        var own = Get<DamageCarrier>();
        (own.totalDamage, own.shooterTag) = (parent.totalDamage, parent.shooterTag);
    }
}

/// <summary>Adds an ailment to a hitbox. Allies are never afflicted.</summary>
public abstract class AilmentCarrier : Behaviour
{
    public AbStat inflictStatus { get; set; }
    public int chance { get; set; } = 100;
    public float statusDuration { get; set; } = 5.5f;
    public string shooterTag { get; private set; } = Sides.Player;

    public void InflictAbnormalStats(SceneObject target)
    {
        if (Chance.Passes(chance)) target.Find<CharacterStatus>()?.ApplyAbnormalStat((int)inflictStatus, statusDuration);
    }

    /// <summary>
    /// The side is known only once the carrier is armed, so it is taken here and replaces the
    /// default.
    /// </summary>
    protected override void OnStart() => shooterTag = Get<DamageCarrier>().shooterTag;

    protected override void OnTriggerEnter(Collider other)
    {
        // An enemy's hitbox that touches an ally matches neither pair, although DamageCarrier does
        // hurt the ally.
        if ((shooterTag, other.Tag) is (Sides.Player, Sides.Enemy) or (Sides.Enemy, Sides.Player)) InflictAbnormalStats(other.Self);
    }
}

/// <summary>Hurts the player at each entry.</summary>
public abstract class Trap : Behaviour
{
    public int damage { get; set; } = 50;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Sides.Player) other.Self.Find<CharacterStatus>()?.OnDamage(damage, (int)Elementala.Normal);
    }
}

/// <summary>Turns a hitbox into a heal and a buff for its caster.</summary>
public abstract class Healing : Behaviour
{
    public int hpRestore { get; set; }
    public int variance { get; set; } = 15;
    public Template? Popup { get; set; }
    public buff buffs { get; set; }
    public int statusAmount { get; set; }
    public float statusDuration { get; set; } = 5.5f;
    public Template? hitEffect { get; set; }
    public SceneObject? target { get; private set; }

    public void ApplyEffect()
    {
        // Comes first so that each way out uses the hitbox up. It lingers to the end of the frame,
        // so the rest can still run.
        Self.Destroy();
        // A caster that is missing, dead or without a status gets neither the heal nor the buff.
        if (target?.Find<CharacterStatus>() is not { dead: false } status) return;
        if (hpRestore > 0)
        {
            // The spread is brought into bounds before the roll, and the rolled amount replaces
            // hpRestore, so the popup shows the number that was passed to Heal. With hpRestore at
            // 0 only the buff is given.
            variance = Dice.Spread(variance);
            hpRestore = Chance.Varied(hpRestore, variance);
            status.Heal(hpRestore, 0);
            FloatingText.Raise(Scene, Popup, target.Position, hpRestore.ToString());
        }
        if (hitEffect is not null) Scene.Spawn(hitEffect, target.Position);
        status.ApplyBuff((int)buffs, statusDuration, statusAmount);
    }

    protected override void OnStart()
    {
        target = Get<DamageCarrier>().shooter;
        ApplyEffect();
    }
}

/// <summary>Turns a hitbox into a pet, which takes the place of its caster's last one.</summary>
public abstract class PetSummon : Behaviour
{
    public required Template petPrefab { get; set; }
    public float additionY { get; set; } = .3f;

    protected override void OnStart()
    {
        // The summon is used up even if the caster has no AttackHub. Its position can still be
        // read below, as it lasts to the end of the frame.
        Self.Destroy();
        if (Get<DamageCarrier>().shooter?.Find<AttackHub>() is not { } caster) return;
        // Goes through Death and not Destroy, so that the status handles the end: a StatusC
        // reports it to the quest manager and leaves a body.
        if (caster.pet) caster.pet.Get<CharacterStatus>().Death();
        caster.pet = Scene.Spawn(petPrefab, Self.Position + Up * additionY, caster.Self.Rotation);
        // Set at once after the spawn, because the companion looks for its master when it starts.
        caster.pet.Get<Companion>().master = caster.Self;
    }
}

namespace Vandrel.Rules.Kit;

public enum AtkType { Physic, Magic }

/// <summary>Something that is knocked back by a hit.</summary>
public interface IFlinches
{
    /// <param name="dir">From the hit towards the victim, of length 1.</param>
    void Flinch(Vector3 dir);
}

/// <summary>A hitbox. Its attacker arms it at once; it then hurts the first character of the other side that it touches.</summary>
public abstract class DamageCarrier : Behaviour
{
    public int damage { get; set; } = 10;

    /// <summary>Itself never rolled.</summary>
    public int damageMax { get; set; } = 20;
    public int playerAttack { get; set; } = 5;
    public int totalDamage { get; set; }

    /// <summary>The spread of the roll, in percent.</summary>
    public int variance { get; set; } = 15;
    public string shooterTag { get; set; } = Sides.Player;
    public SceneObject? shooter { get; set; }
    public Template? Popup { get; set; }
    public Template? hitEffect { get; set; }
    public bool flinch { get; set; }
    public bool penetrate { get; set; }
    public string popDamage { get; private set; } = "";
    public AtkType AttackType { get; set; }
    public Elementala element { get; set; }

    /// <summary>Makes a hitbox at a point and arms it. No template is no attack.</summary>
    public static void Launch(Template? hitbox, SceneObject point, int str, int mag, string side, SceneObject owner)
    {
        if (hitbox is not null) point.Scene.Spawn(hitbox, point).Get<DamageCarrier>().Setting(str, mag, side, owner);
    }

    /// <summary>Tells everything on the victim that it was hit from there.</summary>
    public static void SendFlinch(SceneObject victim, Vector3 from)
    {
        for (int i = 0; i < victim.Components.Count && victim.IsActive; i++)
            (victim.Components[i] as IFlinches)?.Flinch((victim.Position - from).Normalised());
    }

    public void Setting(int str, int mag, string tag, SceneObject? owner)
    {
        (shooterTag, shooter) = (tag, owner);
        playerAttack = AttackType == AtkType.Magic ? mag : str;
        // The attacker arms the hitbox before it starts, so the spread is kept in bounds here, where it is rolled.
        variance = Dice.Spread(variance);
        totalDamage = Chance.Varied(Chance.Range(damage, damageMax) + playerAttack, variance);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool onEnemy = (shooterTag, other.Tag) is (Sides.Player, Sides.Enemy);
        bool byEnemy = (shooterTag, other.Tag) is (Sides.Enemy, Sides.Player or Sides.Ally);
        // A hitbox that is used up lingers to the end of the frame.
        if (!(onEnemy || byEnemy) || Self.IsDoomed || other.Self.Find<CharacterStatus>() is not { } victim) return;

        popDamage = AttackType == AtkType.Magic
            ? victim.OnMagicDamage(totalDamage, (int)element)
            : victim.OnDamage(totalDamage, (int)element);
        FloatingText.Raise(Scene, Popup, (onEnemy ? victim.Self : Self).Position, popDamage);
        if (onEnemy && shooter) shooter.Find<EnemyHealthDisplay>()?.GetHP(victim.maxHealth, victim.Self, victim.Self.Name);
        Scene.SpawnIfSet(hitEffect, Self);
        OnHit(victim.Self);
        if (flinch) SendFlinch(victim.Self, Self.Position);
        if (!penetrate) Self.Destroy();
    }

    /// <summary>After the damage, before the victim flinches.</summary>
    protected virtual void OnHit(SceneObject victim) { }
}

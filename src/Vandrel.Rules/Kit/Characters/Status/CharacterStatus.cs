namespace Vandrel.Rules.Kit;

/// <summary>The statistics and the life of a character: hits, healing, experience and levels.</summary>
public abstract partial class CharacterStatus : Behaviour
{
    public const string Evaded = "Evaded";

    private const int PointsPerLevel = 5, HealthPerLevel = 20, ManaPerLevel = 10;

    public string characterName { get; set; } = "";
    public int characterId { get; set; }
    public int level { get; set; } = 1;
    public int atk { get; set; }
    public int def { get; set; }
    public int matk { get; set; }
    public int mdef { get; set; }
    public int exp { get; set; }
    public int maxExp { get; set; } = 100;
    public int maxHealth { get; set; } = 100;
    public int health { get; set; } = 100;
    public int maxMana { get; set; } = 100;
    public int mana { get; set; } = 100;
    public int statusPoint { get; set; }
    public bool dead { get; set; }

    /// <summary>The whole attack: base, buff and weapon.</summary>
    public int addAtk { get; set; }
    public int addMatk { get; set; }

    /// <summary>The defence of the equipment alone.</summary>
    public int addDef { get; set; }
    public int addMdef { get; set; }
    public int weaponAtk { get; set; }
    public int weaponMatk { get; set; }

    /// <summary>Raises the present maximum at every <see cref="CalculateStatus"/>, so it compounds.</summary>
    public int addHPpercent { get; set; }
    public int addMPpercent { get; set; }

    /// <summary>Set during a roll: every hit is evaded.</summary>
    public bool dodge { get; set; }

    /// <summary>By <see cref="Elementala"/>.</summary>
    public elem[] elementEffective { get; set; } = [.. Enum.GetNames<Elementala>().Select(name => new elem { elementName = name })];

    public SceneObject? mainModel { get; set; }
    public bool useAnimator { get; set; }
    public Template? deathBody { get; set; }

    /// <summary>The object at which the player is placed after a change of scene.</summary>
    public string spawnPointName { get; set; } = "";

    /// <summary>Raised with the damage of every hit that lands, before a death that it causes.</summary>
    public event Action<int>? Hurt;
    public event Action? LeveledUp;

    /// <summary>Returns what the hit's popup shows.</summary>
    public string OnDamage(int amount, int element) => TakeHit(amount, def + addDef + buffDef, element);
    public string OnMagicDamage(int amount, int element) => TakeHit(amount, mdef + addMdef + buffMdef, element);

    public void Heal(int hp, int mp) => (health, mana) = (Math.Min(health + hp, maxHealth), Math.Min(mana + mp, maxMana));

    public abstract void Death();

    /// <summary>Writes the snapshot from which a retry brings the player back.</summary>
    public virtual void SaveData() => SaveFamily.Death.Write(Self);

    public void gainEXP(int gain)
    {
        exp += gain;
        if (exp >= maxExp && maxExp > 0) LevelUp(exp - maxExp);
    }

    public void LevelUp(int remainingEXP)
    {
        exp = remainingEXP;
        level++;
        statusPoint += PointsPerLevel;
        health = maxHealth += HealthPerLevel;
        mana = maxMana += ManaPerLevel;
        maxExp += maxExp / 4;
        LeveledUp?.Invoke();
        gainEXP(0);
        Self.Find<SkillBook>()?.LearnSkillByLevel(level);
    }

    public void CalculateStatus()
    {
        addMatk = matk + buffMatk + weaponMatk;
        addAtk = atk + buffAtk + weaponAtk;
        maxHealth += maxHealth * addHPpercent / 100;
        maxMana += maxMana * addMPpercent / 100;
        Heal(0, 0);
    }

    protected abstract string TextOfHitOnTheDead(int amount);

    private string TakeHit(int amount, int defence, int element)
    {
        if (dead) return TextOfHitOnTheDead(amount);
        if (dodge) return Evaded;
        int damage = Math.Max((amount - defence) * elementEffective[element].effective / 100, 1);
        health = Math.Max(health - damage, 0);
        Hurt?.Invoke(damage);
        if (health == 0)
        {
            dead = true;
            Death();
        }
        return damage.ToString();
    }
}

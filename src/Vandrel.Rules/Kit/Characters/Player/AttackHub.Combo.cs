namespace Vandrel.Rules.Kit;

public abstract partial class AttackHub
{
    private const float ComboMemory = .5f;

    public Template? attackPrefab { get; set; }
    public Clip?[] attackCombo { get; set; } = new Clip?[3];
    public whileAtk whileAttack { get; set; }
    public float attackAnimationSpeed { get; set; } = 1;

    /// <summary>From the start of a step's clip to its hitbox.</summary>
    public float atkDelay1 { get; set; } = .1f;

    /// <summary>From a hitbox to the next step.</summary>
    public float attackSpeed { get; set; } = .15f;

    /// <summary>No attack starts before this time.</summary>
    public float nextFire { get; protected set; }

    /// <summary>The rest after the last step is running.</summary>
    public bool atkDelay { get; private set; }

    /// <summary>The index of the next step.</summary>
    public int c { get; private set; }

    /// <summary>Steps asked for and not yet dealt.</summary>
    public int conCombo { get; protected set; }

    protected bool MayAttack => Clock.Time > nextFire && !isCasting;

    public Sequence AttackCombo()
    {
        if (NextClip() is null)
        {
            Log("Please assign attack animation in Attack Combo");
            OnComboRefused();
            yield break;
        }
        ReadStrength();
        isCasting = true;
        if (whileAttack != whileAtk.WalkFree) Motor.canControl = false;
        if (whileAttack == whileAtk.MeleeFwd) Run(MeleeDash());
        Say(sound.attackComboVoice.ElementAtOrDefault(c));
        while (conCombo > 0 && NextClip() is { } clip)
        {
            if (useAnimator) Get<PlayerAnimator>().AttackAnimation(clip.Name);
            Clips?.OnLayer(clip, ClipLayers.Combo).PlayNow(clip, attackAnimationSpeed);
            yield return Wait(atkDelay1);
            c++;
            nextFire = Clock.Time + attackSpeed;
            Launch(attackPrefab);
            conCombo--;
            atkDelay = c >= attackCombo.Length;
            if (atkDelay) c = 0;
            yield return Wait(atkDelay ? RestAfterLastHit(clip) : attackSpeed);
            atkDelay = false;
            OnStepDealt();
        }
        isCasting = false;
        Motor.canControl = true;
    }

    /// <summary>Asks for one more step, from the first if the chain has lapsed.</summary>
    protected void RequestStep()
    {
        if (Clock.Time > nextFire + ComboMemory) c = 0;
        if (attackCombo.Length == 0)
        {
            OnComboRefused();
            return;
        }
        conCombo++;
        Run(AttackCombo());
    }

    protected abstract float RestAfterLastHit(Clip clip);
    protected virtual void OnStepDealt() { }
    protected virtual void OnComboRefused() { }

    private Clip? NextClip()
    {
        // A change of weapon may have left the index past the end of a shorter combo.
        if (c >= attackCombo.Length) c = 0;
        return attackCombo.ElementAtOrDefault(c);
    }
}

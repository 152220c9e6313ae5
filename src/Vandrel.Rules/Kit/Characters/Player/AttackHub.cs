/*
 * Holds what the player's combo and skills share: whether one is running, the strength they hit
 * with and the point they hit from. An attack calls ReadStrength to copy str and matk from Stats,
 * raises isCasting, and later sends its hitbox out through Launch with those copies. Flinch and
 * MeleeDash only raise a flag for ShoveSeconds; the player moves when Shove is called while a flag
 * is up. OnWake must run first, as it settles the model and the attack point or else freezes
 * combat.
 */
namespace Vandrel.Rules.Kit;

public enum whileAtk { MeleeFwd, Immobile, WalkFree }
public enum AimType { Normal, Raycast }

public sealed class AtkSound
{
    /// <summary>One for each step of the combo.</summary>
    public Sound?[] attackComboVoice { get; set; } = new Sound?[3];
    public Sound? magicCastVoice { get; set; }
    public Sound? hurtVoice { get; set; }

    // Nothing reads this.
    public Sound?[] attackComboHammerVoice { get; set; } = new Sound?[3];
}

/// <summary>What makes an object the player: its combo, its three skill slots and its knock-back.</summary>
public abstract partial class AttackHub : Behaviour, IFlinches
{
    private const float ShoveSeconds = .2f, DashSpeed = 5;

    public SceneObject? mainModel { get; set; }
    public bool useAnimator { get; set; }
    public SceneObject? attackPoint { get; set; }
    public Template? attackPointPrefab { get; set; }
    public SceneObject? Maincam { get; set; }
    public Template? MaincamPrefab { get; set; }
    public SceneObject? cameraZoomPoint { get; set; }
    public AimType aimingType { get; set; }
    public Picture? aimIcon { get; set; }
    public int aimIconSize { get; set; } = 40;
    public AtkSound sound { get; set; } = new();
    public Clip? hurt { get; set; }

    /// <summary>Combat is off: in water, or without an attack point.</summary>
    public bool freeze { get; set; }

    /// <summary>A combo step or a skill is running.</summary>
    public bool isCasting { get; protected set; }
    public bool meleefwd { get; private set; }
    public bool flinch { get; private set; }
    public Vector3 knock { get; private set; }
    public int str { get; private set; }
    public int matk { get; private set; }
    public SceneObject? pet { get; set; }

    protected CharacterStatus Stats => field ??= Get<CharacterStatus>();
    protected MovementMotor Motor => field ??= Get<MovementMotor>();
    /// <summary>
    /// No input should start an attack now: combat is off, the rest after a full combo is running,
    /// the clock stands still, or a stun or web holds the player.
    /// </summary>
    protected bool IsIdle => freeze || atkDelay || Clock.Scale == 0 || Stats.freeze;

    /// <summary>Missing in animator mode.</summary>
    private ClipAnimation? Clips => useAnimator ? null : mainModel?.Find<ClipAnimation>();

    /// <summary>
    /// The length of dir counts, since Shove multiplies it by its own knock speed.
    /// </summary>
    public void Flinch(Vector3 dir)
    {
        knock = dir;
        if (Stats.health > 0) Say(sound.hurtVoice);
        Run(KnockBack());
        Clips?.PlayIfSet(hurt);
        Motor.canControl = true;
    }

    public Sequence KnockBack()
    {
        flinch = true;
        yield return Wait(ShoveSeconds);
        flinch = false;
    }

    public Sequence MeleeDash()
    {
        meleefwd = true;
        yield return Wait(ShoveSeconds);
        meleefwd = false;
    }

    protected override void OnWake()
    {
        Self.Tag = Sides.Player;
        Stats.mainModel = mainModel ??= Self;
        Stats.useAnimator = useAnimator;
        ReadStrength();
        // Stops at the first empty slot, so a clip behind a gap gets its layer only when
        // AttackCombo plays it.
        foreach (Clip? clip in attackCombo.TakeWhile(clip => clip is not null)) Clips?.OnLayer(clip, ClipLayers.Combo);
        if (!attackPoint && attackPointPrefab is null)
        {
            Log("Please assign Attack Point");
            freeze = true;
            return;
        }
        // As a child of the player, the new point moves and turns along with it.
        if (!attackPoint) (attackPoint = Scene.Spawn(attackPointPrefab!, Self)).SetParent(Self);
        // In clip mode the clip from PlayerClips replaces the one set here, and without a
        // PlayerClips hurt becomes null.
        if (!useAnimator) hurt = Self.Find<PlayerClips>()?.hurt;
    }

    // Deactivation ends the sequences that would have given these back.
    protected override void OnDisable()
    {
        // If the component alone is switched off, its state stays as it is.
        if (Self.IsActive) return;
        isCasting = atkDelay = meleefwd = flinch = false;
        // Steps left in conCombo would be dealt with the next request: two left over and one asked
        // for would make three.
        c = conCombo = 0;
        Self.Find<MovementMotor>()?.canControl = true;
    }

    /// <summary>Moves the player by a running knock-back or dash. True during a knock-back, which leaves no room for input.</summary>
    protected bool Shove(float knockSpeed)
    {
        // A knock-back wins over a dash. The dash covers about one unit, 5 a second for .2
        // seconds, and returns false, so input still counts.
        if (flinch || meleefwd) Get<CharacterController>().Move((flinch ? knock * knockSpeed : Self.Forward * DashSpeed) * Clock.Delta);
        return flinch;
    }

    /// <summary>
    /// The copies hold until the next call, so a change in Stats between two reads does not reach
    /// the hitboxes launched meanwhile.
    /// </summary>
    protected void ReadStrength() => (str, matk) = (Stats.addAtk, Stats.addMatk);
    protected void Say(Sound? voice) => Self.Find<AudioSource>()?.PlayOnce(voice);

    protected void Launch(Template? hitbox, SceneObject? from = null) =>
        DamageCarrier.Launch(hitbox, from ?? attackPoint ?? Self, str, matk, Sides.Player, Self);
}

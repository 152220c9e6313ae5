using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

/// <summary>The hero's attack hub: it answers the on-screen attack buttons, and holds the lock by which all powers take turns.</summary>
public sealed partial class AttackTriggerC : AttackHub
{
    private const float SkillRelease = .1f, SkillRest = 1.5f;

    // An animator plays one clip at a time, which is taken to last a second.
    private const float AnimatorClipSeconds = 1;

    private static readonly Dictionary<string, Vector2> JoystickSpeeds = new()
    {
        ["10"] = new(80, 10),
        ["16"] = new(80, 16),
        ["0"] = new(0, 0),
        ["12"] = new(80, 0),
    };

    /// <summary>The weapon lock: an attack or a power starts only while it is set, and clears it until it is over.</summary>
    public bool Fireball { get; set; } = true;

    /// <summary>The code for the joystick's speed in the next frame: "10" walks, "16" sprints, "0" stands, "12" only turns.</summary>
    public string JoystickOnOff { get; set; } = "";
    public Joystick? Joystick { get; set; }

    /// <summary>The speed of a knock-back.</summary>
    public int Value { get; set; } = 6;

    /// <summary>The hero holds a gun.</summary>
    public bool ShootingMode { get; set; }

    /// <summary>A skill is released after its animation, and not at once.</summary>
    public bool bulletDelay { get; set; } = true;

    /// <summary>A combo step has been asked for by <see cref="Hit"/>.</summary>
    public bool hitting { get; private set; }

    /// <summary>A skill has just been released.</summary>
    public bool shoot { get; private set; }

    // Nothing reads these.
    public SceneObject? particlePoints { get; set; }
    public SceneObject? Aim { get; set; }
    public Sound? BulletFire { get; set; }
    public Sound? FireBall { get; set; }
    public bool jumper { get; set; }
    public bool tutorial { get; set; } = true;
    public bool GunFire { get; set; } = true;
    public bool Jumpvalue { get; set; } = true;
    public bool Zoom { get; set; }

    public void Hit() => hitting = true;
    public void Attacktrue() => Fireball = GunFire = true;

    public void WhileAttackSet(int watk) =>
        whileAttack = (whileAtk)watk is whileAtk.Immobile or whileAtk.WalkFree ? (whileAtk)watk : whileAtk.MeleeFwd;

    /// <summary>Casts the skill of a slot under the weapon lock, if the hero is free to. Returns whether the cast began.</summary>
    public bool Cast(int skillID)
    {
        if (IsIdle || !Fireball || isCasting) return false;
        Run(MagicSkill(skillID));
        Fireball = !isCasting;
        return isCasting;
    }

    public Sequence MagicSkill(int skillID)
    {
        int cost = manaCost[skillID];
        if (ClipOfSkill(skillID) is not { } clip || cost >= Stats.mana || Stats.silence) yield break;
        BeginCast(clip);
        yield return Wait(bulletDelay ? LengthOf(clip) - ClipTail : SkillRelease);
        shoot = true;
        Launch(skillPrefab[skillID]);
        yield return Wait(skillDelay);
        shoot = false;
        EndCast(cost);
        After(SkillRest, Attacktrue);
    }

    protected override float RestAfterLastHit(Clip clip) => useAnimator ? AnimatorClipSeconds - ClipTail : clip.Seconds;
    protected override void OnStepDealt() => Fireball = true;
    protected override void OnComboRefused() => (conCombo, Fireball) = (0, true);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Self.IsActive) return;
        // The shot that slowed time will never re-arm now.
        if (!allowAttack && Clock.Scale == SlowMotion) Clock.Scale = 1;
        (Fireball, allowAttack, hitting, pressed, shoot) = (true, true, false, false, false);
    }

    protected override void OnFrame()
    {
        bool wantsFireball = fireballRequested;
        fireballRequested = false;
        if (JoystickSpeeds.TryGetValue(JoystickOnOff, out Vector2 speed)) Joystick?.Speed = speed;
        // A release must not be missed while the hero is hit or rests, or it would fire on with nobody pressing.
        pressed = Input.OnScreen.Held("Fire6");
        if (IsIdle || Shove(Value)) return;

        bool attackHeld = Input.OnScreen.Held("Fire4");
        if ((hitting || attackHeld || Input.WentDown(Key.Control)) && MayAttack && Fireball)
        {
            Fireball = hitting = false;
            RequestStep();
        }
        if ((wantsFireball || attackHeld || Input.WentDown(Key.J)) && Fireball && SkillPrefab is not null) BeginFireball();
        if (pressed) KeepFiring();
        else JoystickOnOff = "10";
    }

    private float LengthOf(Clip clip) => useAnimator ? AnimatorClipSeconds : clip.Seconds;
}

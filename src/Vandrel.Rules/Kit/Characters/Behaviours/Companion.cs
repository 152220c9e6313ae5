/*
 * Drives an ally through followState. IsBusy carries out dashes and knock-backs and tells whether
 * the frame is taken; Act measures the way to the master, then follows it or hands the enemy to
 * Engage. Coming within reach starts Attack, a sequence that holds the ally with freeze, launches
 * a hitbox for each clip and ends in CheckDistance, which picks a state or begins the next combo.
 * Act does not look for enemies itself: FindClosest sets the target that the rest reads.
 */
namespace Vandrel.Rules.Kit;

public enum AIStatef { Moving, Pausing, Escape, Idle, FollowMaster }
public enum AIatkType { Immobile, MeleeDash }

/// <summary>An ally or a pet: it keeps to its master and fights the nearest enemy with a combo.</summary>
public abstract class Companion : Fighter
{
    private const float ShoveSpeed = 5, ChaseLeash = 5, FightLeash = 12;

    private Routine? combo;

    protected Companion() => (approachDistance, attackCast, attackDelay) = (3, .5f, 1);

    public SceneObject? master { get; set; }
    public Template? attackPrefab { get; set; }
    public Clip?[] attackAnimation { get; set; } = new Clip?[1];
    public Sound?[] attackVoice { get; set; } = new Sound?[3];
    public AIatkType attackType { get; set; }

    /// <summary>From a hitbox to the next step of the combo.</summary>
    public float continueAttackDelay { get; set; } = .8f;
    public int continueAttack => attackAnimation.Length;

    public AIStatef followState { get; set; } = AIStatef.FollowMaster;
    public float masterDistance { get; private set; }
    public int mag { get; private set; }
    public bool meleefwd { get; private set; }

    /// <summary>How near to its master it stays when there is nothing to fight.</summary>
    protected abstract float Heel { get; }

    /// <summary>
    /// With the default detectRange of 15, it has strayed beyond 20 from its master.
    /// </summary>
    private bool HasStrayed => masterDistance > detectRange + ChaseLeash;

    // Their bodies do not collide, so that the ally never blocks its master; it walks round instead.
    protected override SceneObject? GivesWayTo => master;

    public Vector3 GetMasterPosition() => AtOwnHeight(master);

    public SceneObject? FindClosest()
    {
        followTarget = Self.Nearest(Sides.Enemy);
        // Also gets an idle ally walking again when no enemy is left, since Act does nothing in
        // Idle without a target.
        if (!followTarget) followState = AIStatef.FollowMaster;
        return followTarget;
    }

    /// <summary>
    /// One combo, with a step for each clip. The attack values are read once, so a change to the
    /// status counts from the next combo. With one clip and the default delays it lasts .5 + .8 + 1
    /// = 2.3 seconds.
    /// </summary>
    public Sequence Attack()
    {
        (atk, mag, cancelAttack) = (Stats.atk, Stats.matk, false);
        if (flinch) yield break;
        // The target is checked again at each step and reads as missing once destroyed, so the
        // combo does not go on against an enemy that is gone.
        for (int c = 0; c < continueAttack && followTarget; c++)
        {
            freeze = true;
            // Runs beside the cast and is not waited for: the dash lasts .2 seconds, the default
            // cast .5.
            if (attackType == AIatkType.MeleeDash) Run(MeleeDash());
            Face(followTarget);
            Perform(attackAnimation[c]);
            yield return Wait(attackCast);
            // A hit during the cast lets go of the ally, and its timing decides what follows. With
            // a cast of .5, a hit at .4 is still pushing it back, so the sequence ends here. After
            // a hit at .1 only cancelAttack is left, so it skips to the closing pause.
            freeze = !(flinch || Stats.freeze || cancelAttack);
            if (flinch || Stats.freeze) yield break;
            if (cancelAttack) break;
            Say(attackVoice.ElementAtOrDefault(c));
            DamageCarrier.Launch(attackPrefab, attackPoint, atk, mag, Sides.Player, Self);
            yield return Wait(continueAttackDelay);
        }
        yield return Wait(attackDelay);
        freeze = false;
        CheckDistance();
    }

    public void CheckDistance()
    {
        MeasureMaster();
        // The leash is tested before the enemy, so a strayed ally goes back even with a target in
        // reach.
        if (HasStrayed) Enter(AIStatef.FollowMaster);
        else if (followTarget is not { } enemy) Enter(AIStatef.Idle);
        else if (Self.DistanceTo(enemy) > approachDistance) Enter(AIStatef.Moving);
        else BeginCombo();
    }

    public Sequence MeleeDash()
    {
        meleefwd = true;
        yield return Wait(ShoveSeconds);
        meleefwd = false;
    }

    /// <summary>
    /// A hit also pulls it out of following; Engage sends it back if it has strayed.
    /// </summary>
    protected override void OnProvoked() => followState = AIStatef.Moving;

    protected override void OnStart()
    {
        base.OnStart();
        if (!master) Log("Please Assign It's Master first");
        mag = Stats.matk;
        Enter(AIStatef.FollowMaster);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Deactivation ends the sequence that would have cleared the dash. While the object is
        // active, the flag is left alone.
        meleefwd &= Self.IsActive;
    }

    /// <summary>Carries out a dash or a knock-back. True if that, or anything else that holds the ally, takes up this frame.</summary>
    protected bool IsBusy()
    {
        // Comes before the test of freeze, because the attack that starts the dash has set freeze
        // itself. Only a freeze from the status stops the movement.
        if (meleefwd && !Stats.freeze) Walk(ShoveSpeed);
        if (meleefwd || freeze || Stats.freeze) return true;
        animator?.SetBool("hurt", flinch);
        if (!flinch) return false;
        cancelAttack = true;
        Controller.SimpleMove(-Self.Forward * ShoveSpeed);
        return true;
    }

    protected void Act()
    {
        MeasureMaster();
        if (followState == AIStatef.FollowMaster) Follow();
        else if (followTarget is { } enemy) Engage(enemy);
    }

    private void Follow()
    {
        // Following ignores enemies. Only in Idle, once near the master or without one, does it
        // take them on again.
        if (!master || Self.DistanceTo(master) <= Heel)
        {
            Enter(AIStatef.Idle);
            return;
        }
        ShowMoving(true);
        Walk(speed);
        Face(master);
    }

    private void Engage(SceneObject enemy)
    {
        distance = LevelDistanceTo(enemy);
        // The first case that fits wins. An idle ally with a level enemy at 10 attacks, even if
        // its master is beyond Heel; a moving one checks its leash before it strikes.
        switch (followState)
        {
            case AIStatef.Idle when distance < detectRange && IsLevelWith(enemy):
                Enter(AIStatef.Moving);
                break;
            case AIStatef.Idle when masterDistance > Heel:
            case AIStatef.Moving when HasStrayed:
            // A fight in place has the tighter leash: 12, against 20 by default while it is
            // moving.
            case AIStatef.Pausing when masterDistance > FightLeash:
                Enter(AIStatef.FollowMaster);
                break;
            case AIStatef.Moving when Self.DistanceTo(enemy) <= approachDistance:
                Enter(AIStatef.Pausing);
                BeginCombo();
                break;
            case AIStatef.Moving when Self.DistanceTo(enemy) >= lostSight:
                Stats.health = Stats.maxHealth;
                Enter(AIStatef.Idle);
                break;
            case AIStatef.Moving:
                Walk(speed);
                Face(enemy);
                break;
            case AIStatef.Pausing:
                Face(enemy);
                if (distance > approachDistance) Enter(AIStatef.Moving);
                break;
        }
    }

    // A combo that was broken by a hit still waits out its pause, and would then run a second chain beside the new one.
    private void BeginCombo()
    {
        combo?.Stop();
        combo = Run(Attack());
    }

    /// <summary>
    /// No master counts as distance 0, so the leashes do not pull at an ally without one.
    /// </summary>
    private void MeasureMaster() => masterDistance = master ? LevelDistanceTo(master) : 0;

    private void Enter(AIStatef state)
    {
        followState = state;
        ShowMoving(state is AIStatef.Moving or AIStatef.FollowMaster);
    }
}

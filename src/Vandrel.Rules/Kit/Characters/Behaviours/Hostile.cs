/*
 * Runs an enemy as a small state machine over followState. Each frame OnFrame lets the subclass
 * choose a target, applies knockback, and hands over to Pursue unless the enemy is flinching or
 * frozen. Pursue moves it from Idle to Moving to Pausing and starts attacks through OnReached.
 * Attack and UseSkill are timed sequences that set freeze while they run, so pursuit halts
 * meanwhile. A finished attack calls CheckDistance, which starts the next one or resumes the
 * chase.
 */
namespace Vandrel.Rules.Kit;

public enum AIState { Moving, Pausing, Idle, Patrol }

/// <summary>An enemy: it waits, chases its target, attacks it for as long as it stays in reach, and casts skills on request.</summary>
public abstract class Hostile : Fighter
{
    /// <summary>
    /// With these defaults a blow lands .3 seconds into an attack, and the enemy is free again at
    /// .8.
    /// </summary>
    protected Hostile() => (approachDistance, attackCast, attackDelay) = (2, .3f, .5f);

    public Template? bulletPrefab { get; set; }
    public Clip? attackAnimation { get; set; }
    public Sound? attackVoice { get; set; }

    public AIState followState { get; set; } = AIState.Idle;
    public int matk { get; private set; }
    public Vector3 knock { get; private set; }
    public bool attacking { get; private set; }
    public bool castSkill { get; private set; }

    protected bool IsHurt => Stats.health < Stats.maxHealth;
    protected abstract float KnockSpeed { get; }

    /// <summary>Whether a hit during the wind-up has ended the attack, without the pause that follows a blow.</summary>
    protected abstract bool IsBrokenOff { get; }

    public Sequence Attack()
    {
        cancelAttack = false;
        if (flinch || Stats.freeze || freeze || attacking) yield break;
        freeze = attacking = true;
        Perform(attackAnimation);
        yield return Wait(attackCast);
        // Breaking off also skips CheckDistance, so the next attack has to come from Pursue.
        if (IsBrokenOff)
        {
            freeze = attacking = false;
            yield break;
        }
        // A cancelled attack loses only its voice and hitbox; the recovery and the distance check
        // still follow.
        if (!cancelAttack)
        {
            Say(attackVoice);
            Launch(bulletPrefab);
        }
        yield return Wait(attackDelay);
        // Must be cleared before CheckDistance, because Attack refuses to start while either flag
        // is set.
        freeze = attacking = false;
        ShowMoving(true);
        CheckDistance();
    }

    public void CheckDistance()
    {
        if (followTarget is not { } target) Enter(AIState.Idle);
        else if (Self.DistanceTo(target) > approachDistance) Enter(AIState.Moving);
        else
        {
            Face(target);
            Run(Attack());
        }
    }

    /// <param name="dist">The target must be nearer than this.</param>
    public virtual Sequence UseSkill(Template? skill, float castTime, float delay, Clip? anim, float dist)
    {
        cancelAttack = false;
        // The limit is exclusive: a target at exactly dist is refused.
        if (flinch || followTarget is not { } target || Self.DistanceTo(target) >= dist || Stats.silence || Stats.freeze || castSkill)
            yield break;
        freeze = castSkill = true;
        Perform(anim);
        yield return Wait(castTime);
        // A broken-off cast ends at once, while a cancelled one launches nothing but still waits
        // out its delay.
        if (!IsBrokenOff)
        {
            if (!cancelAttack) Launch(skill);
            yield return Wait(delay);
            ShowMoving(true);
        }
        freeze = castSkill = false;
    }

    protected abstract void ChooseTarget();

    /// <summary>Whether a target at this level distance is seen.</summary>
    protected abstract bool Detects(float levelDistance);

    protected virtual void OnReached() => Run(Attack());
    protected virtual void Chase() => Walk(speed);

    protected virtual void LoseSight()
    {
        // Full health makes IsHurt false; otherwise Idle would send the enemy straight back into
        // the chase.
        Stats.health = Stats.maxHealth;
        Enter(AIState.Idle);
    }

    /// <summary>
    /// The push is backwards from where the enemy faces, and Moving starts the chase without the
    /// sight test of Idle.
    /// </summary>
    protected override void OnProvoked() => (knock, followState) = (-Self.Forward, AIState.Moving);

    protected override void OnStart()
    {
        base.OnStart();
        matk = Stats.matk;
        Enter(AIState.Idle);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Attack and UseSkill reset these flags only at their end, and a flag left set would
        // refuse the next attack or cast.
        if (!Self.IsActive) attacking = castSkill = false;
    }

    protected override void OnFrame()
    {
        ChooseTarget();
        animator?.SetBool("hurt", flinch);
        // Applied before the return below, so that a frozen enemy is still pushed back.
        if (flinch) Controller.Move(knock * KnockSpeed * Clock.Delta);
        if (flinch || freeze || Stats.freeze) return;
        if (followTarget is { } target) Pursue(target);
        else if (followState == AIState.Moving) Enter(AIState.Idle);
    }

    private void Pursue(SceneObject target)
    {
        switch (followState)
        {
            case AIState.Idle:
                distance = LevelDistanceTo(target);
                // A wounded enemy gives chase even when it neither detects its target nor stands
                // level with it.
                if (IsHurt || (Detects(distance) && IsLevelWith(target))) Enter(AIState.Moving);
                break;
            // Tested before lostSight, so reach wins if the two ranges overlap.
            case AIState.Moving when Self.DistanceTo(target) <= approachDistance:
                Enter(AIState.Pausing);
                OnReached();
                break;
            case AIState.Moving when Self.DistanceTo(target) >= lostSight:
                LoseSight();
                break;
            case AIState.Moving:
                Chase();
                Face(target);
                break;
            case AIState.Pausing:
                Face(target);
                distance = LevelDistanceTo(target);
                // Level distance is used here, so a target straight above does not count as having
                // left.
                if (distance > approachDistance) Enter(AIState.Moving);
                // A stun breaks the chain of attacks, and a stable enemy has no flinch to set it going again.
                else if (!attacking) OnReached();
                break;
        }
    }

    private void Enter(AIState state)
    {
        followState = state;
        ShowMoving(state == AIState.Moving);
    }

    private void Launch(Template? hitbox) => DamageCarrier.Launch(hitbox, attackPoint, atk, matk, Sides.Enemy, Self);
}

using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>A creature that never attacks: it bolts when the hero comes near, and staggers when it is hit.</summary>
public sealed class WeakAI : Walker, IFlinches
{
    private const float KnockSpeed = 6, KnockSeconds = .2f, BeyondSight = 3;

    private static readonly (Vector3 Direction, int Angle)[] Ways = [(-Forward, 180), (-Right, -90), (Right, 90)];

    public enum AIState { Moving, Pausing, Idle, Patrol }

    public SceneObject? followTarget { get; private set; }

    /// <summary>In the creature's own axes. Only its model turns that way, by <see cref="angle"/>.</summary>
    public Vector3 runDirection { get; private set; }
    public int angle { get; set; } = 180;
    public float detectRange { get; set; } = 15;

    /// <summary>So much farther does a hurt creature notice the hero.</summary>
    public float lostSight { get; set; } = 100;

    /// <summary>The seconds of one flight.</summary>
    public int turnDelay { get; set; } = 4;
    public bool allowTurn { get; set; }
    public Clip? hurtAnimation { get; set; }
    public Sound? hurtVoice { get; set; }
    public bool stability { get; set; }
    public bool flinch { get; private set; }
    public bool RunningInRange { get; private set; }
    public AIState followState { get; private set; } = AIState.Idle;
    public Vector3 knock { get; private set; }

    // Nothing reads these.
    public Clip? attackAnimation { get; set; }
    public SceneObject attackPoint { get => field ?? Self; set; }
    public SceneObject[] gos { get; set; } = [];
    public bool freeze { get; set; }
    public bool cancelAttack { get; private set; }
    public int atk { get; private set; }
    public int matk { get; private set; }

    /// <summary>How far it notices the hero now.</summary>
    public float Sight => detectRange + (Stats.health < Stats.maxHealth ? lostSight + BeyondSight : 0);

    private StatusC Stats => field ??= Get<StatusC>();

    public void Flinch(Vector3 dir)
    {
        if (stability) return;
        if (Stats.health > 0) Self.Find<AudioSource>()?.PlayOnce(hurtVoice);
        (cancelAttack, knock, followState) = (true, -Self.Forward, AIState.Moving);
        Run(KnockBack());
        Clips?.PlayIfSet(hurtAnimation);
        Clips?.FadeIfSet(movingAnimation);
    }

    public Sequence KnockBack()
    {
        flinch = true;
        yield return Wait(KnockSeconds);
        flinch = false;
    }

    public void FindClosestEnemy()
    {
        followTarget = Self.Nearest(Sides.Player) is { } hero && Self.DistanceTo(hero) <= Sight ? hero : null;
        if (followTarget) Run(running());
    }

    public void randomDirection() => (runDirection, angle) = Chance.Pick(Ways);

    public Sequence running()
    {
        if (allowTurn) randomDirection();
        else runDirection = -Forward;
        SetRunning(true);
        yield return Wait(turnDelay);
        SetRunning(false);
    }

    protected override void OnStart()
    {
        (Stats.useAnimator, Stats.mainModel, atk, matk) = (useAnimator, mainModel, Stats.atk, Stats.matk);
        Clips?.OnLayer(hurtAnimation, ClipLayers.Hurt).PlayIfSet(idleAnimation);
    }

    // A herd is switched off when the hero leaves its area, which ends the sequences that would have put these back.
    protected override void OnDisable()
    {
        if (Self.IsActive) return;
        if (RunningInRange) SetRunning(false);
        flinch = false;
    }

    protected override void OnFrame()
    {
        if (RunningInRange)
        {
            Controller.Move(Self.Rotation.Turn(runDirection) * speed * Clock.Delta);
            return;
        }
        FindClosestEnemy();
        animator?.SetBool("hurt", flinch);
        if (flinch) Controller.Move(knock * KnockSpeed * Clock.Delta);
    }

    private void SetRunning(bool runs)
    {
        (RunningInRange, followState) = (runs, runs ? AIState.Moving : AIState.Idle);
        mainModel.Angles += Up * (runs ? angle : -angle);
        mainModel.Find<ClipAnimation>()?.FadeIfSet(runs ? movingAnimation : idleAnimation);
    }
}

/// <summary>Lets a weak creature wander while it is calm.</summary>
public sealed class WeakPatrollingAI : SteadyPatrol
{
    public WeakAI ai => field ??= Get<WeakAI>();

    protected override bool IsHeld => ai.followState != WeakAI.AIState.Idle;

    protected override void OnStart() => (mainModel, useAnimator, animator, movingAnimation, idleAnimation) =
        (ai.mainModel, ai.useAnimator, ai.animator, ai.movingAnimation, ai.idleAnimation);
}

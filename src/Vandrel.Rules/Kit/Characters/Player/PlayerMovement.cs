namespace Vandrel.Rules.Kit;

public sealed class DodgeSetting
{
    public bool canDodgeRoll { get; set; }
    public int staminaUse { get; set; } = 25;
    public Clip? dodgeForward { get; set; }
    public Clip? dodgeLeft { get; set; }
    public Clip? dodgeRight { get; set; }
    public Clip? dodgeBack { get; set; }
}

/// <summary>The player on land: its stamina, and the sprint and the roll that spend it.</summary>
public abstract class PlayerMovement : Behaviour
{
    private const float StaminaToRoll = 25, RollSeconds = .5f, RecoveryInterval = .02f;

    public SceneObject? mainModel { get; set; }
    public float walkSpeed { get; set; } = 6;
    public float sprintSpeed { get; set; } = 12;
    public bool canSprint { get; set; } = true;
    public float maxStamina { get; set; } = 100;

    /// <summary>The pause before stamina begins to come back.</summary>
    public float staminaRecover { get; set; } = 1.4f;

    /// <summary>The seconds of sprint that one point buys.</summary>
    public float useStamina { get; set; } = .04f;
    public Picture? staminaGauge { get; set; }
    public Picture? staminaBorder { get; set; }
    public DodgeSetting dodgeRollSetting { get; set; } = new();

    public float stamina { get; set; } = 100;
    public bool sprint { get; set; }
    public bool recover { get; protected set; }
    public float recoverStamina { get; protected set; }
    public bool dodging { get; private set; }
    public float lastTime { get; protected set; }

    /// <summary>The way of the roll, along the player's own axes.</summary>
    public Vector3 dir { get; protected set; } = Forward;

    public bool useAnimator => Get<AttackHub>().useAnimator;
    public MovementMotor motor => field ??= Get<MovementMotor>();
    public CharacterController controller => field ??= Get<CharacterController>();

    protected CharacterStatus Stats => field ??= Get<CharacterStatus>();

    /// <summary>A slight push moves very little, and a diagonal one is no faster than a straight one.</summary>
    public static Vector3 Eased(Vector3 push) => push.Normalised() * MathF.Min(1, push.LengthSquared());

    public Sequence Dasher()
    {
        while (sprint)
        {
            yield return Wait(useStamina);
            stamina = stamina > 0 ? stamina - 1 : 0;
        }
    }

    public void StaminaRecovery()
    {
        stamina++;
        recoverStamina = staminaRecover - RecoveryInterval;
        if (stamina >= maxStamina) (stamina, recover, recoverStamina) = (maxStamina, false, 0);
    }

    public Sequence DodgeRoll(Clip? clip)
    {
        if (stamina < StaminaToRoll || dodging) yield break;
        if (!useAnimator) mainModel?.Find<ClipAnimation>()?.OnLayer(clip, ClipLayers.Roll).PlayIfSet(clip);
        else if (clip is not null) Get<PlayerAnimator>().AttackAnimation(clip.Name);
        stamina -= dodgeRollSetting.staminaUse;
        (dodging, Stats.dodge, motor.canControl) = (true, true, false);
        yield return Wait(RollSeconds);
        (dodging, Stats.dodge, motor.canControl) = (false, false, true);
        (recover, recoverStamina) = (true, 0);
    }

    protected override void OnStart()
    {
        stamina = maxStamina;
        mainModel ??= Stats.mainModel;
    }

    protected override void OnDisable() => dodging &= Self.IsActive;

    protected sealed override void OnFrame()
    {
        if (Stats.freeze) (motor.inputMoveDirection, motor.inputJump) = (default, false);
        else if (Clock.Scale != 0) Steer();
    }

    /// <summary>In every frame in which the player is free to move.</summary>
    protected abstract void Steer();
}

using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Rules.HeroKit;

/// <summary>What the joystick does not do for the hero: the jump, sleep, eating, and the named triggers of the missions.</summary>
public sealed partial class PlayerInputControllerC : PlayerMovement
{
    public const string JumpState = "Jump_walk_ru_ALL";

    private const float JumpSeconds = 1;

    public PlayerInputControllerC() => maxStamina = stamina = 1;

    /// <summary>The object whose animator plays the jump and whose aiming rig rests meanwhile.</summary>
    public SceneObject? player { get => field ?? Hub.mainModel; set; }

    /// <summary>A jump is running.</summary>
    public bool alwJump { get; private set; }

    /// <summary>The mission panels own these two.</summary>
    public bool tutorial { get; set; } = true;
    public int tutorialprogress { get; set; }

    public QuestManager? questM => Scene.Find<QuestManager>();
    public SceneObject? gameManager => Scene.Find<Manager>()?.gameManager;
    public AIfriendC? aifriend => Scene.Find<AIfriendC>();

    // Nothing reads these.
    public bool runr { get; set; }
    public bool waiting { get; set; }

    private AttackTriggerC Hub => field ??= Get<AttackTriggerC>();

    protected override void OnStart()
    {
        base.OnStart();
        eats = tutorial = false;
        HomePopUp?.Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (alwJump && !Self.IsActive) SetJumping(false);
    }

    protected override void Steer()
    {
        motor.inputJump = Input.OnScreen.Held("Jump");
        if (motor.inputJump && Hub.Fireball && !alwJump) Run(Jump());
    }

    private Sequence Jump()
    {
        Log("ok");
        player?.Find<Animator>()?.Play(JumpState);
        SetJumping(true);
        yield return Wait(JumpSeconds);
        SetJumping(false);
    }

    private void SetJumping(bool jumping)
    {
        (alwJump, Hub.Fireball) = (jumping, !jumping);
        if (Hub.ShootingMode) player?.Find<CharacterIK>()?.Enabled = !jumping;
    }
}

public sealed class UnderwaterC : Water;

/// <summary>Swims by the keys or by the on-screen joystick and jump button.</summary>
public sealed class UnderwaterControllerC : Swimmer
{
    protected override Vector3 Stroke => Get<AttackTriggerC>().Joystick is { IsRunning: true, Axis: var tilt }
        ? V(tilt.X, Input.OnScreen.Held("Jump") ? 2 : 0, tilt.Y)
        : base.Stroke;
}

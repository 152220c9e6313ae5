/*
 * Turns input into swimming in each frame in which the component is enabled, the character is not
 * frozen and the clock runs. Swim first turns the body to the camera, then moves the controller
 * along the body's own axes, and last shows the stroke by animator values or by a clip. Water
 * enables and disables it, sets surfaceExit after the plunge, and calls the two Animator methods
 * only if the player has a PlayerAnimator.
 */
namespace Vandrel.Rules.Kit;

/// <summary>Moves the player through water along the camera's view. It is switched off on land.</summary>
public abstract class Swimmer : Behaviour
{
    private const float LeastDivePitch = 25, StrokeFrom = .1f, Fade = .3f;

    protected Swimmer() => Enabled = false;

    public float swimSpeed { get; set; } = 5;
    public Clip? swimIdle { get; set; }
    public Clip? swimForward { get; set; }
    public Clip? swimRight { get; set; }
    public Clip? swimLeft { get; set; }
    public Clip? swimBack { get; set; }
    public float animationSpeed { get; set; } = 1;

    /// <summary>Above this height the swimmer follows the view only downwards, so as not to leave the water by accident.</summary>
    public float surfaceExit { get; set; }

    public MovementMotor motor => Get<MovementMotor>();
    public SceneObject mainModel => Hub.mainModel ?? Self;
    public SceneObject? mainCam => Hub.Maincam;
    public bool useAnimator => Hub.useAnimator;
    public Animator animator => Driver.animator;
    public string moveHorizontalState => Driver.moveHorizontalState;
    public string moveVerticalState => Driver.moveVerticalState;
    public string jumpState => Driver.jumpState;

    /// <summary>Sideways, upwards and forwards.</summary>
    protected virtual Vector3 Stroke => V(Input.Axis("Horizontal"), Input.Held("Jump") ? 2 : 0, Input.Axis("Vertical"));

    private AttackHub Hub => Get<AttackHub>();
    private PlayerAnimator Driver => Get<PlayerAnimator>();

    public void AnimatorEnterWater()
    {
        animator.SetBool(jumpState, false);
        animator.SetBool("swimming", true);
        if (swimIdle is not null) animator.Play(swimIdle.Name);
    }

    public void AnimatorExitWater()
    {
        animator.SetBool("swimming", false);
        animator.SetBool(jumpState, true);
        animator.Play(jumpState);
    }

    protected override void OnStart()
    {
        if (!useAnimator) mainModel.Get<ClipAnimation>().SetSpeed(animationSpeed, swimForward, swimRight, swimLeft, swimBack);
    }

    protected override void OnFrame()
    {
        // Clears the last direction, which the motor would otherwise keep while the swimmer is
        // held.
        if (Get<CharacterStatus>().freeze) motor.inputMoveDirection = default;
        else if (Clock.Scale != 0) Swim(Stroke);
    }

    private void Swim(Vector3 stroke)
    {
        // Moving sideways or straight up does not turn the body. Above surfaceExit it takes a
        // forward stroke and a pitch from 25 to 180: 30 turns it, 10 or 350 does not.
        if (mainCam && (Self.Position.Y < surfaceExit ? stroke.Z != 0 : stroke.Z > 0 && mainCam.Angles.X is >= LeastDivePitch and <= 180))
            Self.Rotation = mainCam.Rotation;
        // Eased caps the length at 1, so Jump with full forward, (0, 2, 1), becomes about (0, .89,
        // .45) and climbs more than it advances. A push of .5 gives a quarter of swimSpeed.
        Get<CharacterController>().Move(Self.Rotation.Turn(PlayerMovement.Eased(stroke)) * swimSpeed * Clock.Delta);
        if (useAnimator)
        {
            animator.SetFloat(moveHorizontalState, stroke.X);
            animator.SetFloat(moveVerticalState, stroke.Z);
            return;
        }
        // The first match wins, so sideways goes before forwards: X .5 with Z 1 plays swimRight.
        // Rising alone plays swimIdle.
        mainModel.Get<ClipAnimation>().FadeIfSet(stroke switch
        {
            { X: > StrokeFrom } => swimRight,
            { X: < -StrokeFrom } => swimLeft,
            { Z: > StrokeFrom } => swimForward,
            { Z: < -StrokeFrom } => swimBack,
            _ => swimIdle,
        }, Fade);
    }
}

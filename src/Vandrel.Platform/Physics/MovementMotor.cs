namespace Vandrel.Platform.Physics;

/// <summary>Turns a wanted direction and a jump request into moves of the character controller on the same object.</summary>
public sealed class MovementMotor : Behaviour
{
    private const float GroundAcceleration = 45, AirAcceleration = 18, MostFallSpeed = 30;

    private CharacterController controller = null!;
    private (SceneObject Floor, Vector3 Local, Vector3 World)? foothold;
    private bool jumpIsSpent;

    /// <summary>While off, the direction and the jump request are ignored.</summary>
    public bool canControl { get; set; } = true;

    /// <summary>In the world, at most 1 long.</summary>
    public Vector3 inputMoveDirection { get; set; }

    /// <summary>One jump for each time that it is switched on.</summary>
    public bool inputJump { get; set; }

    public float MaxForwardSpeed { get; set; } = 6;
    public float MaxSidewaysSpeed { get; set; } = 6;
    public float MaxBackwardSpeed { get; set; } = 4.5f;
    public float Gravity { get; set; } = 20;
    public float JumpHeight { get; set; } = 1.3f;

    public Vector3 Velocity { get; set; }
    public bool IsGrounded => controller.IsGrounded;

    public event Action? Jumped;

    /// <summary>Raised with the speed of the fall.</summary>
    public event Action<float>? Landed;

    protected override void OnWake() => controller = Get<CharacterController>();
    protected override void OnDisable() => (Velocity, foothold) = (default, null);

    protected internal override void OnFrame()
    {
        float delta = Clock.Delta;
        if (delta == 0 || !controller.IsRunning) return;
        bool wasGrounded = IsGrounded;
        Vector3 walk = MoveTowards(Velocity.Flat(), WantedVelocity(), (wasGrounded ? GroundAcceleration : AirAcceleration) * delta);
        float rise = Max((wasGrounded && Velocity.Y <= 0 ? 0 : Velocity.Y) - Gravity * delta, -MostFallSpeed);

        jumpIsSpent &= inputJump;
        if (inputJump && !jumpIsSpent && canControl && controller.Ground?.Normal.Y > CosD(controller.SlopeLimit))
        {
            (rise, jumpIsSpent) = (Sqrt(2 * Gravity * JumpHeight), true);
            Jumped?.Invoke();
        }

        Vector3 motion = walk with { Y = rise } * delta;
        // Standing on what never moves, the fall only looks for the floor again, as the next move of the frame does anyway.
        if (walk == default && wasGrounded && rise <= 0 && foothold is null && controller.Ground?.Collider.IsMover == false)
            controller.FallWithNextMove(motion);
        else
        {
            if (foothold is var (floor, local, world) && floor && wasGrounded) controller.Move(floor.ToWorld(local) - world);
            controller.Move(motion);
        }
        Velocity = walk with { Y = IsGrounded || controller.HitCeiling ? Min(rise, 0) : rise };
        foothold = controller.Ground is { Collider: { IsMover: true, Host: null }, Thing: var under }
            ? (under, under.ToLocal(Self.Position), Self.Position) : null;
        if (IsGrounded && !wasGrounded) Landed?.Invoke(-rise);
    }

    private Vector3 WantedVelocity()
    {
        if (!canControl) return default;
        Quaternion facing = Rotations.Yaw(YawOf(Self.Forward));
        Vector3 own = facing.Undone().Turn(inputMoveDirection.Flat().AtMost(1));
        return facing.Turn(own * V(MaxSidewaysSpeed, 0, own.Z >= 0 ? MaxForwardSpeed : MaxBackwardSpeed));
    }
}

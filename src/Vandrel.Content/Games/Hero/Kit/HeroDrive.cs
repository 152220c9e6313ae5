using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Couples the joystick to the hero: how fast it may turn and walk at the moment, and what its legs show of that.</summary>
public sealed class HeroDrive : Behaviour
{
    /// <summary>The animator's flag for turning on the spot.</summary>
    public const string Shuffling = "turning";

    private const int FeetLayer = 1;
    private const float Turning = 1.9f, Walking = .58f, Backwards = .5f, WhileFiring = .6f, Aiming = .55f;
    private const float Buoyancy = 1.7f, SwimmingTurn = 110, LeapingFrom = 1, FallingFrom = -4;

    private float heading;
    private bool isAirborne;

    /// <summary>While set, the hero turns but does not walk.</summary>
    public bool Rooted { get; set; }

    /// <summary>Multiplies the speed on foot.</summary>
    public float Haste { get; set; } = 1;

    /// <summary>Sprinting in water.</summary>
    public bool Dives => Swims && Get<Sprint>().SprintOnOff;
    public bool Swims => Get<UnderwaterControllerC>().Enabled;

    protected override void OnLateFrame()
    {
        var hub = Get<AttackTriggerC>();
        if (Clock.Scale == 0 || hub.Joystick is not { } stick) return;
        stick.Target = Swims || hub.freeze ? null : Self;
        if (Swims) Float(stick.Axis);
        else Walk(hub, stick);
        ShowTurning(!Swims && hub is { Fireball: true, flinch: false } && Get<MovementMotor>() is { Enabled: true, IsGrounded: true }
            && stick.Axis is { X: not 0, Y: 0 } && Self.Angles.Y != heading);
        heading = Self.Angles.Y;
    }

    private void Walk(AttackTriggerC hub, Joystick stick)
    {
        var motor = Get<MovementMotor>();
        bool held = Get<StatusC>().freeze;
        bool rooted = held || Rooted || hub.flinch || !hub.allowAttack || (hub.isCasting && !motor.canControl);
        bool sprints = Get<PlayerInputControllerC>().sprint = Get<Sprint>().SprintOnOff && stick.Axis.Y > 0 && !hub.pressed;
        float pace = rooted ? 0 : stick.Axis.Y < 0 ? Backwards : hub.pressed ? WhileFiring : 1;
        stick.Gearing = V(held ? 0 : Turning * (Get<HeroView>().Aims ? Aiming : 1), Walking * Haste * pace);

        // The hub puts the walking code back in every frame.
        if (hub.JoystickOnOff is "10" or "16") hub.JoystickOnOff = sprints ? "16" : "10";

        if (motor.IsGrounded || motor.Velocity.Y is > LeapingFrom or < FallingFrom) isAirborne = !motor.IsGrounded;
        Animate(stick.Speed.Y > 0 ? stick.Axis.Y * pace : 0, sprints);
    }

    private void Animate(float ahead, bool sprints)
    {
        if (Self.Find<PlayerClips>() is { } clips)
        {
            Clip? gait = isAirborne ? clips.jump : ahead < 0 ? clips.back : ahead == 0 ? clips.idle : sprints ? Gaits.Sprint : clips.run;
            clips.mainModel.Get<ClipAnimation>().FadeIfSet(gait);
            return;
        }
        Animator animator = Get<PlayerAnimator>().animator;
        // The sprint has a clip of its own, so the animator needs no hurrying.
        animator.Speed = 1;
        animator.SetFloat("horizontal", 0);
        animator.SetFloat("vertical", ahead);
        animator.SetBool("jump", isAirborne);
    }

    private void ShowTurning(bool turning)
    {
        Self.Find<PlayerAnimator>()?.animator.SetBool(Shuffling, turning);
        if (Self.Find<PlayerClips>()?.mainModel.Get<ClipAnimation>() is not { } clips) return;
        if (turning) clips.OnLayer(Gaits.Shuffle, FeetLayer).CrossFade(Gaits.Shuffle);
        else if (clips.IsPlaying(Gaits.Shuffle)) clips.Stop(Gaits.Shuffle);
    }

    // A swimmer takes its heading from the camera, which in turn follows it; so the heading is kept and turned here.
    private void Float(Vector2 tilt)
    {
        Self.Rotation = Rotations.Euler(Dives && tilt.Y > 0 ? Self.Angles.X : 0, heading + tilt.X * SwimmingTurn * Clock.Delta, 0);
        if (Dives || Scene.Find<Water>() is not { } water) return;
        float sunk = water.Level - Swimming.Waterline - Self.Position.Y;
        if (sunk > 0) Get<CharacterController>().Move(Up * Min(sunk, Buoyancy * Clock.Delta));
    }
}

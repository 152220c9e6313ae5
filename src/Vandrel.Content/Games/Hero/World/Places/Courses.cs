using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The pieces of a course that is run along the x axis and seen from the side.</summary>
public static class Courses
{
    private const float PadSide = 2.4f, PadHeight = .25f, ViewDistance = 13, ViewRise = 3;

    private static readonly Prop Pad = new("Jump pad", m =>
    {
        m.Paint(Materials.Iron, .4f).Block(default, PadSide, PadHeight * .8f, PadSide, .05f);
        m.Paint(0x35d0ff, .4f, .7f);
        for (int i = -1; i <= 1; i++)
            m.BothSides(_ => m.Beam(V(0, PadHeight * .8f, i * .6f + .3f), V(.7f, PadHeight * .8f, i * .6f - .2f), .14f));
    });

    /// <summary>Shows the hero from the south, between two values of x, and makes the joystick run left and right along z = 0.</summary>
    public static WindowFollowCamera SideView(this HeroLevel level, float left, float right)
    {
        SceneObject eye = level.Camera.Self;
        level.Hero.Get<HeroView>().Enabled = eye.Get<VehicleCamera>().Enabled = false;
        eye.Place(V(level.Hero.Position.X, level.Hero.Position.Y + ViewRise, -ViewDistance), Rotations.Euler(6, 0, 0));
        level.Camera.FieldOfView = 50;
        level.Hero.Add<SideRunner>();
        WindowFollowCamera camera = eye.Add(new WindowFollowCamera
        {
            player = level.Hero,
            movementWindowSize = V(6, 1.5f),
            windowOffset = V(0, -ViewRise),
        });
        camera.ActivateLimits(left, right, level.Hero.Position.Y, float.MaxValue);
        return camera;
    }

    /// <summary>Whoever falls below a height within a rectangle of x and z is lost.</summary>
    public static SceneObject Pit(this HeroLevel level, Rect area, float height)
    {
        const float Depth = 10;
        SceneObject pit = level.Zone("Pit", V(area.Centre.X, height - Depth, area.Centre.Y), V(area.Width, Depth, area.Height));
        pit.Add<AudioSource>();
        Animator? animator = level.Hero.Get<AttackTriggerC>().mainModel?.Find<Animator>();
        return pit.Add(new DestroyTarget { MainCam = level.Camera.Self, Fallsound = CombatSounds.Death, anim = animator }).Self;
    }

    /// <summary>A pad that throws an enemy five metres ahead. It is a plain step while the hero is near.</summary>
    public static SceneObject JumpPad(this HeroLevel level, Vector3 at, float facing)
    {
        SceneObject pad = level.Zone(Pad.Name, at, V(PadSide, PadHeight, PadSide)).Wear(Pad).Add<EnemyJump>().Self;
        pad.Angles = Up * facing;
        level.Zone("Near the pad", at, V(PadSide + 1.5f, 3, PadSide + 1.5f)).Add(new CheckForJump { EnemyJump = pad });
        return pad;
    }

    /// <summary>Takes the joystick over from the hero's own drive, which would turn with it.</summary>
    private sealed class SideRunner : Behaviour
    {
        private const float Speed = 6.5f, Sprinting = 8.2f;

        protected override void OnStart() => Get<HeroDrive>().Enabled = false;

        protected override void OnLateFrame()
        {
            var hub = Get<AttackTriggerC>();
            if (hub.Joystick is not { } stick) return;
            float push = hub.freeze || Get<StatusC>().freeze ? 0 : stick.Axis.X;
            stick.Target = null;
            if (push != 0) Self.Angles = Up * 90 * Sign(push);
            Get<CharacterController>().Move(Right * push * (Get<Sprint>().SprintOnOff ? Sprinting : Speed) * Clock.Delta);
            Self.Position = Self.Position with { Z = 0 };
            Animator animator = hub.mainModel!.Get<Animator>();
            animator.SetFloat("vertical", Abs(push));
            animator.SetBool("jump", !Get<MovementMotor>().IsGrounded);
        }
    }
}

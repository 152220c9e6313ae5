/*
 * Turns input and ground contact into movement animation, by either of two routes: PlayerAnimation
 * picks one clip a frame and fades to it, while PlayerAnimatorAnimation sets parameters on an
 * animator. SetAnimationSpeed stands apart and acts once at the start.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>Fades between the player's clips by the keys and the ground.</summary>
public sealed class PlayerAnimation : PlayerClips
{
    private const float StepFrom = .1f, Fade = .3f, SlowerUntilArmed = .6f;

    public override void AnimationSpeedSet() => SetSpeeds(0);

    protected override void OnStart()
    {
        base.OnStart();
        SetSpeeds(SlowerUntilArmed);
    }

    /// <summary>
    /// The first matching row wins: being off the ground beats the keys, and sideways beats ahead.
    /// With 0.5 sideways and 1 ahead, right plays, not walk. Pushes of up to 0.1 count as rest.
    /// </summary>
    protected override void OnFrame() => Clips.FadeIfSet((controller.IsGrounded, Input.Axis("Horizontal"), Input.Axis("Vertical")) switch
    {
        (false, _, _) => jump,
        (_, > StepFrom, _) => right,
        (_, < -StepFrom, _) => left,
        (_, _, > StepFrom or < -StepFrom) => walk,
        _ => idle,
    }, Fade);
}

/// <summary>Feeds the keys, the jump and the knock-back to the player's animator.</summary>
public sealed class PlayerAnimatorAnimation : PlayerAnimator
{
    protected override void OnFrame()
    {
        // Set before the early return, so the animator learns both that a flinch begins and that
        // it has ended.
        animator.SetBool(hurtState, flinch);
        if (attacking || flinch) return;
        jumping = !controller.IsGrounded;
        animator.SetBool(jumpState, jumping);
        if (jumping) return;
        animator.SetFloat(moveHorizontalState, Input.Axis("Horizontal"));
        animator.SetFloat(moveVerticalState, Input.Axis("Vertical"));
    }
}

/// <summary>Sets the speed of some clips, once.</summary>
public sealed class SetAnimationSpeed : Behaviour
{
    public SceneObject? model { get; set; }
    public Clip?[] animations { get; set; } = new Clip?[1];
    public float speed { get; set; } = 1.5f;

    protected override void OnStart()
    {
        if (model) model.Get<ClipAnimation>().SetSpeed(speed, animations);
        else Log("Please assign the model");
    }
}

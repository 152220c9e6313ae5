using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

/// <summary>Mirrors the knock-back to the hero's animator. Walking is animated by the model itself.</summary>
public sealed class PlayerAnimatorAnimationC : PlayerAnimator
{
    // A power that holds the weapon lock keeps its pose.
    protected override void OnFrame() => animator.SetBool(hurtState, flinch && Get<AttackTriggerC>().Fireball);
}

/// <summary>Prepares the clips of a hero without an animator.</summary>
public sealed class PlayerAnimationC : PlayerClips
{
    public bool allowAnims { get; private set; } = true;

    public override void AnimationSpeedSet() => Clips.SetSpeed(runMaxAnimationSpeed, run);
    public void AllowAllAnims() => allowAnims = true;

    public void StopAllAnims()
    {
        allowAnims = false;
        foreach (Clip clip in new[] { right, left, walk, idle }.OfType<Clip>()) Clips.Stop(clip);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSpeeds(0);
    }
}

/// <summary>Reports the key P. What a switch of the aim changes is the scene's to say.</summary>
public sealed class SwitchAimModeC : Behaviour
{
    public float targetHeightNormal { get; set; } = 1.6f;
    public float targetHeightRayCast { get; set; } = 1.2f;

    public event Action? Switched;

    public void SwitchMode() => Switched?.Invoke();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.P) && Clock.Scale != 0) SwitchMode();
    }
}

public sealed class LockMouseC : CursorLock;

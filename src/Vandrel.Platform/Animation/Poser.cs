namespace Vandrel.Platform.Animation;

/// <summary>What the animator and clip animation have in common: they pose the rig on their object, if it has one.</summary>
public abstract class Poser : Behaviour
{
    private Rig? rig;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps moving while time stands still.</summary>
    public bool IgnoresTimeScale { get; set; }

    protected override void OnEnable()
    {
        rig = Self.Find<Rig>();
        rig?.Poser = this;
        rig?.Invalidate();
    }

    internal abstract void BlendInto(Span<JointPose> pose, Skeleton skeleton);

    internal override void OnAnimate()
    {
        Advance((IgnoresTimeScale ? Clock.UnscaledDelta : Clock.Delta) * Speed);
        rig?.Invalidate();
        if (Self.SetsGoals) Self.Tell(0, static call => call.Receiver.OnInverseKinematics());
    }

    private protected abstract void Advance(float seconds);
}

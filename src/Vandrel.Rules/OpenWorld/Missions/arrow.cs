namespace Vandrel.Rules.OpenWorld;

/// <summary>The guide arrow over the hero.</summary>
public sealed class arrow : Behaviour
{
    /// <summary>The first target.</summary>
    public SceneObject? destination { get; set; }
    public SceneObject? target { get; set; }

    /// <summary>With a helicopter, the arrow shows whom that is after.</summary>
    public SceneObject? HeliAttack { get; set; }

    public void setTarget(SceneObject? tgt) => target = tgt;

    protected override void OnStart()
    {
        if (destination) target = destination;
    }

    protected override void OnFrame()
    {
        if (HeliAttack) target = HeliAttack.Get<HelicopterAttack>().FollowTarget;
        if (target) Self.LookAt(target.Position);
    }
}

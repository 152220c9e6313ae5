namespace Vandrel.Rules.Framework;

/// <summary>Keeps its object facing a target.</summary>
public sealed class ArrowS : Behaviour
{
    public SceneObject? target { get; set; }

    protected override void OnFrame()
    {
        if (target) Self.LookAt(target.Position);
    }
}

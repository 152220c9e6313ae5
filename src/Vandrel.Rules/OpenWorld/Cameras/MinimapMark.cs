namespace Vandrel.Rules.OpenWorld;

/// <summary>An icon for the map's camera that keeps above a character.</summary>
public sealed class MinimapMark : Behaviour
{
    public SceneObject? target { get; set; }

    protected override void OnStart()
    {
        if (!target) Log("Please give a target to minimap mark script");
    }

    protected override void OnFrame()
    {
        if (target) Self.Position = target.Position with { Y = Self.Position.Y };
    }
}

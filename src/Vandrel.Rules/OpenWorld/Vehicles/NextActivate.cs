namespace Vandrel.Rules.OpenWorld;

/// <summary>A waypoint that names the next one. With turns on, it sends passing vehicles down its two branches in turn.</summary>
public sealed class NextActivate : Component
{
    public SceneObject? Target { get; set; }
    public bool AllowTurn { get; set; }

    /// <summary>Whether the next vehicle takes <see cref="Target"/> rather than <see cref="Target2"/>.</summary>
    public bool TurnLeftRight { get; set; }
    public SceneObject? Target2 { get; set; }
}

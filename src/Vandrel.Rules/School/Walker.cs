/*
 * Moves a character straight towards Target on each frame while moving is set. Touching a trigger,
 * not distance, decides what follows: a waypoint hands over the next Target, and the final one
 * clears moving and calls the subclass's OnArrival.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Rules.School;

/// <summary>Somebody who goes in straight lines from waypoint to waypoint, and stops at the final one.</summary>
public abstract class Walker : Behaviour
{
    public const string WaypointTag = "NextPoint", FinishTag = "FinalNextPoint";

    public bool moving { get; set; }
    public SceneObject? Target { get; set; }
    public float Speed { get; set; } = 10;
    public SceneObject? LookAtObject { get; set; }

    protected abstract void OnArrival();

    protected override void OnFrame()
    {
        if (!moving || !Target) return;
        Self.Position = MoveTowards(Self.Position, Target.Position, Speed * Clock.Delta);
        if (LookAtObject) Self.LookAt(LookAtObject.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A waypoint that offers no next target leaves the current one in place.
        if (other.Tag == WaypointTag && other.Self.Find<NextActivate>()?.Target is { } next) Target = next;
        if (other.Tag != FinishTag) return;
        moving = false;
        OnArrival();
    }
}

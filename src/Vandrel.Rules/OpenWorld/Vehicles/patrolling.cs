using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Drives from waypoint to waypoint, each of which names the next, and vanishes at the end of the path.</summary>
public abstract class WaypointFollower : Behaviour
{
    public bool moving { get; set; }
    public SceneObject? Target { get; set; }
    public float Speed { get; set; } = 10;

    public QuestManager? QuestM => Scene.Find<QuestManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "FinalNextPoint") Self.Destroy();
        if (other.Tag != "NextPoint") return;
        if (other.Self.Find<VehicleWayPoint>() is { } waypoint) Target = waypoint.Target;
        if (other.Self.Find<NextActivate>() is { } fork) Target = fork.AllowTurn ? TakeTurn(fork) : fork.Target ?? Target;
        if (Target) Self.LookAt(Target.Position);
    }

    protected override void OnLateFrame()
    {
        if (moving && Target) Self.Position = MoveTowards(Self.Position, Target.Position, Speed * Clock.Delta);
    }

    private static SceneObject? TakeTurn(NextActivate fork) => (fork.TurnLeftRight = !fork.TurnLeftRight) ? fork.Target2 : fork.Target;
}

/// <summary>A vehicle of the traffic. One that is escorted reports "Success" at its destination.</summary>
public sealed class patrolling : WaypointFollower
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "FinalNextPoint") Self.Find<TrafficPass>()?.GiveBack();
        if (other.Tag == "FinalDestination") QuestM?.targetKilled(Scene.Create("Success"));
        base.OnTriggerEnter(other);
    }
}

public sealed class PatrollingForMainMenu : WaypointFollower;

/// <summary>A waypoint with one way on.</summary>
public sealed class VehicleWayPoint : Component
{
    public SceneObject? Target { get; set; }

    // Nothing reads this.
    public QuestManager? QuestM => Scene.Find<QuestManager>();
}

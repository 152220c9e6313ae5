using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class NpcPatrolling : SteadyPatrol;

/// <summary>A patrol whose standing and walking times are drawn anew each time.</summary>
public sealed class PatrollingNPCWaypoint : Patrol
{
    /// <summary>The shortest and the longest time.</summary>
    public Vector2 idleDuration { get; set; } = new(1.5f, 2.5f);
    public Vector2 moveDuration { get; set; } = new(1, 2);

    /// <summary>The length of the present phase.</summary>
    public float waitDuration { get; set; } = 3;

    protected override float StandingTime => waitDuration;
    protected override float WalkingTime => waitDuration;

    public override void RandomTurning()
    {
        base.RandomTurning();
        waitDuration = Chance.Range(moveDuration.X, moveDuration.Y);
    }

    protected override void Stop()
    {
        base.Stop();
        waitDuration = Chance.Range(idleDuration.X, idleDuration.Y);
    }
}

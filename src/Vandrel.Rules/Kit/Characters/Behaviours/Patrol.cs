namespace Vandrel.Rules.Kit;

/// <summary>Stands and walks by turns: between its waypoints if it has two or more, otherwise on random headings.</summary>
public abstract class Patrol : Walker
{
    private const int Standing = 0, OnHeading = 1, ToWaypoint = 2;
    private const float Arrived = .2f;

    public SceneObject[] waypoints { get; set; } = [];
    public bool randomWaypoints { get; set; } = true;

    /// <summary>Stops the walk and its time.</summary>
    public bool freeze { get; set; }

    public int state { get; private set; }
    public float wait { get; private set; }
    public SceneObject? headToPoint { get; private set; }

    /// <summary>The index of the next waypoint, when they are taken in order.</summary>
    public int step { get; private set; }

    protected virtual bool IsHeld => freeze;
    protected abstract float StandingTime { get; }
    protected abstract float WalkingTime { get; }

    // Passers-by do not hold the player up, and walk round him instead.
    protected override SceneObject? GivesWayTo => Scene.FindPlayer();

    public Vector3 GetDestination() => AtOwnHeight(headToPoint);

    public virtual void RandomTurning()
    {
        Self.Angles = Self.Angles with { Y = Chance.Range(0, 360) };
        Enter(OnHeading);
    }

    public void RandomWaypoint()
    {
        headToPoint = Chance.Pick(waypoints);
        Enter(ToWaypoint);
    }

    public void WaypointStep()
    {
        (headToPoint, step) = (waypoints[step], (step + 1) % waypoints.Length);
        Enter(ToWaypoint);
    }

    protected virtual void Stop() => Enter(Standing);

    protected override void OnStart()
    {
        // Waypoints that were placed below the character must not walk along with it.
        if (waypoints.Length < 2) return;
        foreach (SceneObject waypoint in waypoints) waypoint.SetParent(null);
    }

    protected override void OnFrame()
    {
        if (IsHeld) return;
        KeepClear();
        if (state != Standing) Walk(speed);
        if (state == Standing && wait >= StandingTime)
        {
            if (waypoints.Length < 2) RandomTurning();
            else if (randomWaypoints) RandomWaypoint();
            else WaypointStep();
        }
        if (state == OnHeading && wait >= WalkingTime) Stop();
        if (state == ToWaypoint)
        {
            Face(headToPoint);
            distance = Vector3.Distance(Self.Position, GetDestination());
            // A waypoint where the player stands is as good as reached from the edge of his room.
            if (distance <= Arrived || (IsTaken(GetDestination()) && distance < PersonalSpace * 2)) Stop();
        }
        wait += Clock.Delta;
    }

    private void Enter(int phase)
    {
        ShowMoving(phase != Standing);
        (state, wait) = (phase, 0);
    }
}

/// <summary>A patrol that always stands and walks for the same times.</summary>
public abstract class SteadyPatrol : Patrol
{
    public float idleDuration { get; set; } = 2;
    public float moveDuration { get; set; } = 3;

    protected override float StandingTime => idleDuration;
    protected override float WalkingTime => moveDuration;
}

/// <summary>The patrol of an enemy, which goes on only while the enemy is idle.</summary>
public abstract class EnemyPatrol : SteadyPatrol
{
    public Hostile ai => field ??= Get<Hostile>();

    protected override bool IsHeld => ai.followState != AIState.Idle;

    // A guard on its round walks up to the player rather than round him.
    protected override SceneObject? GivesWayTo => null;

    protected override void OnStart()
    {
        base.OnStart();
        (mainModel, useAnimator, animator) = (ai.mainModel, ai.useAnimator, ai.animator);
        (movingAnimation, idleAnimation) = (ai.movingAnimation, ai.idleAnimation);
    }
}

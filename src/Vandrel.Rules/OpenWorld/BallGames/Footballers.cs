using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Somebody on the pitch who reacts once to each kick, until the next try.</summary>
public abstract class Footballer : Behaviour
{
    public required SceneObject Football { get; set; }

    /// <summary>False while a reaction runs.</summary>
    public bool Allow { get; set; } = true;

    public void FootballerAction() => Run(Action());

    protected abstract void React(Animator animator);
    protected abstract void Recover(Animator animator);

    protected override void OnFrame()
    {
        if (!Football.Get<BallKick>().bKicked || !Allow) return;
        Allow = false;
        FootballerAction();
    }

    private Sequence Action()
    {
        React(Get<Animator>());
        yield return Wait(BallKick.ResetSeconds);
        Recover(Get<Animator>());
        // The ball is reset in this frame or the next, and must not be taken for a new kick.
        yield return NextFrame;
        Allow = true;
    }
}

/// <summary>Throws his arms up at the kick.</summary>
public sealed class FootBallPlayerAction : Footballer
{
    protected override void React(Animator animator) => animator.SetBool("Up", true);
    protected override void Recover(Animator animator) => animator.SetBool("Up", false);
}

/// <summary>Slides along the goal line until the kick, and then dives to where the player aimed.</summary>
public sealed class GoalKeeperAction : Footballer
{
    private const float SlidePerFrame = .1f;

    // The keeper faces the player, so his right is towards the smaller x.
    private static readonly (string Flag, Func<Vector3, bool> Covers)[] Dives =
    [
        ("Left", aim => aim is { X: >= 297, Y: >= 4 }),
        ("Right", aim => aim is { X: <= 292, Y: >= 4 }),
        ("Up", aim => aim is { X: >= 292 and <= 297, Y: >= 3 }),
        ("RightDown", aim => aim is { X: <= 292, Y: <= 4 }),
        ("LeftDown", aim => aim is { X: >= 297, Y: <= 4 }),
        ("Fwd", aim => aim is { X: >= 292 and <= 297, Y: <= 3 }),
    ];

    public QuestManager questM { get; private set; } = null!;
    public required SceneObject GoalKeeperStartPosition { get; set; }

    /// <summary>Whether he slides towards the larger x.</summary>
    public bool right { get; set; } = true;

    // Nothing reads these.
    public Animator? GoalKeeper { get; set; }
    public Scrollbar? Scroll { get; set; }

    protected override void OnStart() => questM = Scene.Get<QuestManager>();

    protected override void OnFrame()
    {
        if (Football.Get<BallKick>().Allow && Clock.Scale > 0) Self.Position += Right * (right ? SlidePerFrame : -SlidePerFrame);
        base.OnFrame();
    }

    protected override void React(Animator animator)
    {
        Vector3 aim = questM.Self.Get<FootBallHitPoint>().HitPoint.Position;
        foreach (var (flag, covers) in Dives)
            if (covers(aim)) animator.SetBool(flag, true);
    }

    protected override void Recover(Animator animator)
    {
        foreach (var (flag, _) in Dives) animator.SetBool(flag, false);
        Self.PlaceAt(GoalKeeperStartPosition);
    }
}

/// <summary>Turns the keeper round at one end of his path.</summary>
public sealed class GoalKeeperLinit : Behaviour
{
    public bool Right { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BallKick.KeeperTag) other.Self.Find<GoalKeeperAction>()?.right = Right;
    }
}

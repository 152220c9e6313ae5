using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>Tells the player at once why a ball was missed, or that it was well timed; the ball itself is judged seconds later.</summary>
public sealed class Verdict : CricketBehaviour
{
    private BallHitWicket? ball;
    private float releasedAt;
    private bool isGiven;

    /// <summary>What the keeper did, and how many seconds after the bounce.</summary>
    private (KeeperAction Action, float At)? move;

    public required Animator Keeper { get; init; }
    public required SceneObject WrongWayImage { get; init; }
    public required SceneObject EdgedImage { get; init; }

    /// <summary>Whether a ball has bounced and its timing window has not closed yet.</summary>
    public bool IsLive => ball && !isGiven && HasBounced && Clock.Time - QM.timess <= Delivery.Window.Closes;

    /// <summary>Whether the ball has got past the keeper.</summary>
    public bool IsBeaten { get; private set; }

    private Delivery Delivery => Delivery.All[Get<BallAddForce>().Value];
    private bool HasBounced => QM.timess > releasedAt;

    protected override void OnLateFrame()
    {
        if (Scene.Find<BallHitWicket>() is var now && now != ball) Begin(now);
        if (!ball || isGiven) return;
        if (move is null && Animators.ActionOf(Keeper) is { } action) move = (action, HasBounced ? Clock.Time - QM.timess : -1);
        bool caught = ball.Self.Parent is not null;
        IsBeaten = !caught && (!ball.Allow || ball.Self.Position.Z < Keeper.Self.Position.Z - .3f);
        isGiven = caught || IsBeaten;
        if (isGiven) Choose(caught, edged: ball.Ballcatch)?.Show();
    }

    private void Begin(BallHitWicket? next)
    {
        (ball, releasedAt, move, isGiven, IsBeaten) = (next, Clock.Time, null, false, false);
        WrongWayImage.Hide();
        EdgedImage.Hide();
    }

    private SceneObject? Choose(bool caught, bool edged)
    {
        if (caught) return move?.At >= Delivery.Window.Opens ? Innings.GoodImage : null;
        if (edged) return EdgedImage;
        if (move is not var (action, at)) return Innings.LateImage;
        if (action != Delivery.Answer && !(action == KeeperAction.Leap && Delivery.Rears)) return WrongWayImage;
        return at < Delivery.Window.Opens ? Innings.EarlyImage : Innings.LateImage;
    }
}

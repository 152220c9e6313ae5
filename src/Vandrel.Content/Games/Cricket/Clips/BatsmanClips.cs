/*
 * Makes the batsmen's clips out of poses given in the batsman's own frame, where his left is
 * towards the bowler. Strokes holds one clip for each entry of Delivery.All, in the same order.
 * StrokeAt works out when and where the ball reaches the bat, and Drive, Cut or Evade returns
 * poses timed from that moment, with 0 as the meeting. The static poses are read while later
 * fields are being set, so Stance has to come before Backlift, and both before Strokes.
 */
using Vandrel.Rules.Cricket;
using static Vandrel.Content.Games.Cricket.Timeline;

namespace Vandrel.Content.Games.Cricket;

/// <summary>What the striker does about a delivery. Only an edge touches the ball.</summary>
public enum Stroke { Drive, Cut, Edge, Leave, Duck }

/// <summary>The batsmen. At the crease a batsman is side-on, with the bowler to his left.</summary>
internal static class BatsmanClips
{
    private const float SwingStartsAfterRelease = .2f, SwingSeconds = 2;

    private static readonly Pose Stance = Guarding(tap: 0);

    /// <summary>
    /// Takes its feet from Stance, so that they stay still while the bat goes up.
    /// </summary>
    private static readonly Pose Backlift = Pose.TwoHanded(V(.22f, 1.12f, .26f), V(.55f, .82f, .1f), Forward) with
    {
        Hips = V(.02f, .88f, -.07f),
        HipsTurn = V(4, 14, 0),
        ChestTurn = V(6, 10, 0),
        HeadTurn = V(-74, 2, 0),
        LeftFoot = Stance.LeftFoot,
        RightFoot = Stance.RightFoot,
    };

    private static readonly Pose Leaning = Pose.Holding(V(.33f, .8f, .2f), V(.15f, -1, .15f), Forward) with
    {
        Hips = V(.03f, .945f, 0),
        HipsTurn = V(0, 0, 3),
        ChestTurn = V(0, 4, -8),
        Left = Pose.OnHip(-1),
        LeftFoot = Planted(-.2f, .08f, -25),
    };

    /// <summary>Tapping the bat while the bowler runs in.</summary>
    public static readonly Clip Guard =
        Motion.Cycle("Guard", 1.5f, share => Guarding(Max(0, Sin(share * Tau * 2)) * Smooth(.9f, .6f, share)));
    public static readonly Clip Waiting = Motion.Breathing("Waiting", Leaning);

    public static readonly Clip Run = Motion.Cycle("Run with bat", .7f, share => Gaits.Running(share) with
    {
        Right = new(V(.3f, 1 + Cos(share * Tau) * .05f, .16f + Cos(share * Tau) * .14f),
            V(.4f, -.3f, -1), Grip: V(.15f, -.45f, 1), Face: Up),
    });

    /// <summary>The stroke for each delivery type, timed to its ball.</summary>
    public static readonly Clip[] Strokes = [.. Delivery.All.Select(StrokeAt)];

    /// <summary>
    /// A tap of 0 rests the bat and 1 lifts the hands by .05 and swings the blade out. Guard lifts
    /// it twice in a cycle and starts and ends at 0, so the loop joins.
    /// </summary>
    private static Pose Guarding(float tap) =>
        Pose.TwoHanded(V(.03f, .76f + tap * .05f, .33f), V(.36f + tap * .25f, -.92f, .06f), V(-1, 0, .25f)) with
        {
            Hips = V(0, .85f + tap * .01f, -.12f),
            HipsTurn = V(0, 24, 0),
            ChestTurn = V(-12, 20, 0),
            HeadTurn = V(-72, 4, 0),
            LeftFoot = Planted(-.26f, 0, -22),
            RightFoot = Planted(.24f, 0, 6),
        };

    /// <summary>
    /// An edge aims the blade .04 below the ball's centre. A cut passes at least .3 beneath it and
    /// no higher than 1, so a ball at 1.5 is missed by .5. The drive's poses don't depend on where
    /// the ball is, and the last case takes in the duck.
    /// </summary>
    private static Clip StrokeAt(Delivery delivery)
    {
        var (point, seconds) = delivery.AtTheBat;
        float meets = seconds - SwingStartsAfterRelease;
        // He stands side-on, so the ball's distance across the pitch from him is the distance in
        // front of him.
        Vector3 ball = V(0, point.Y, point.X - Field.Striker.X);
        (float After, Pose Pose)[] keys = delivery.Stroke switch
        {
            Stroke.Drive => Drive(),
            Stroke.Edge => Cut(ball - Up * .04f),
            Stroke.Cut => Cut(V(0, Min(ball.Y - .3f, 1), 1.15f)),
            Stroke.Leave => Evade(Pose.TwoHanded(V(.08f, 1.62f, .12f), V(.3f, 1, -.35f), Forward), V(0, .92f, -.16f), lean: 2),
            _ => Evade(Pose.TwoHanded(V(.1f, .6f, .3f), V(1, -.3f, .1f), Up), V(0, .55f, -.24f), lean: 42),
        };
        // He ends by looking round to see what has become of the ball.
        Pose last = keys[^1].Pose with { HeadTurn = V(48, 8, 0) };
        // Key times have to rise, so the ball must arrive more than .45 s into the clip. If they
        // meet at .6, the backlift is at .15, the last look at 1.22 and the end at 2; if they meet
        // at 1.5, the end moves to 2.2, behind the look at 2.12.
        return Of($"Stroke {delivery.Type}", [(0, Stance), (meets - .45f, Backlift),
            .. keys.Select(key => (meets + key.After, key.Pose)), (meets + .62f, last), (Max(SwingSeconds, meets + .7f), last)]);
    }

    private static (float, Pose)[] Drive()
    {
        // Hips and feet are the same in all five keys, so the front foot is already down when the
        // bat comes through; just the bat and the turn change.
        Pose Striding(Vector3 grip, Vector3 axis, Vector3 face, float turn) => Pose.TwoHanded(grip, axis, face) with
        {
            Hips = V(-.22f, .77f, -.04f),
            HipsTurn = V(turn * .5f, 20, 8),
            ChestTurn = V(turn * .6f, 8, 6),
            HeadTurn = V(-70, 14, 0),
            LeftFoot = Planted(-.66f, .1f, -55),
            RightFoot = new(V(.24f, .11f, 0), 0, 20),
        };
        return
        [
            (-.22f, Striding(V(0, 1.15f, .3f), V(.75f, .65f, 0), V(.6f, -.75f, 0), 0)),
            (-.1f, Striding(V(-.2f, .92f, .34f), V(.85f, -.5f, 0), V(-.5f, -.85f, 0), -12)),
            (0, Striding(V(-.48f, .86f, .34f), V(.05f, -1, .03f), -Right, -30)),
            (.13f, Striding(V(-.68f, 1.12f, .28f), V(-.9f, -.35f, .05f), V(-.35f, .9f, 0), -50)),
            (.34f, Striding(V(-.6f, 1.42f, .14f), V(-.55f, .8f, -.1f), V(.8f, .55f, 0), -62)),
        ];
    }

    /// <summary>A flat swing across the stumps that brings the middle of the blade to a point.</summary>
    private static (float, Pose)[] Cut(Vector3 blade)
    {
        const float GripToMiddle = .6f;
        Pose Reaching(Vector3 grip, Vector3 axis, float turn) => Pose.TwoHanded(grip, axis, Vector3.Cross(axis, Up)) with
        {
            Hips = V(.04f, .78f, .2f),
            HipsTurn = V(turn * .4f, 26, 0),
            ChestTurn = V(turn * .6f, 12, 0),
            HeadTurn = V(turn * .3f - 40, 8, 0),
            LeftFoot = new(V(-.26f, .1f, -.02f), -22, 15),
            RightFoot = Planted(.24f, .48f, 10),
        };
        // The bat points from about where the hands are to the target, and the grip is set .6 back
        // along it. No key falls on the meeting itself: those at -.06 and .06 lie equally far to
        // either side, so halfway between them the blade is on the point. The target must not
        // coincide with (0, 1.02, .4), which would leave no direction.
        Vector3 axis = Unit(blade - V(0, 1.02f, .4f)), grip = blade - axis * GripToMiddle;
        return
        [
            (-.24f, Reaching(V(.3f, 1.24f, .48f), V(.6f, .75f, .25f), 24)),
            (-.06f, Reaching(grip + Right * .04f, axis + Right * .12f, 4)),
            (.06f, Reaching(grip - Right * .04f, axis - Right * .12f, -6)),
            (.2f, Reaching(V(-.34f, 1.05f, .62f), V(-.9f, .15f, .4f), -40)),
            (.38f, Reaching(V(-.4f, 1.28f, .38f), V(-.5f, .7f, -.5f), -66)),
        ];
    }

    /// <summary>
    /// Starts from Backlift to keep the feet where they were. The chest adds half the lean again,
    /// so 42 at the hips makes a further 21 above them.
    /// </summary>
    private static (float, Pose)[] Evade(Pose arms, Vector3 hips, float lean)
    {
        Pose away =
            Backlift with { Left = arms.Left, Right = arms.Right, Hips = hips, HipsTurn = V(0, lean, 0), ChestTurn = V(0, lean / 2, 0) };
        return [(-.12f, away), (.25f, away with { HeadTurn = V(-10, 10, 0) })];
    }
}

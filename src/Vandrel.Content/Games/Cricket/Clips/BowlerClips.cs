/*
 * Makes the bowler's clips from five key poses and the shared gaits. A fast bowler runs for
 * Strides whole cycles before FastAction, while SpinAction covers its run-up alone. Both actions
 * end on Release, and FollowThrough begins with it, so the clips join without a jump as long as
 * they share that pose. From there the poses' own Shift moves him, along the path that Off
 * describes.
 */
using Vandrel.Rules.Cricket;
using static Vandrel.Content.Games.Cricket.Timeline;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The bowler's actions. He is carried forward until the ball leaves his hand; the follow-through carries itself.</summary>
internal static class BowlerClips
{
    /// <summary>The cycles of the run before a fast bowler leaps into his action.</summary>
    public const int Strides = 5;

    /// <summary>How far to his right the ball leaves his hand.</summary>
    public const float ArmOffset = .2f;

    /// <summary>
    /// The hips are already at 1.2 here, against .93 in Coil, so the fast action adds no hop, while
    /// the spinner's negative leap keeps him lower.
    /// </summary>
    private static readonly Pose Gather = new()
    {
        Hips = V(0, 1.2f, 0),
        HipsTurn = V(35, -4, 0),
        ChestTurn = V(25, -6, 0),
        LeftFoot = new(V(-.1f, .62f, .2f), 20, 30),
        RightFoot = new(V(.08f, .38f, -.1f), 60, 35),
        Left = new(V(-.02f, 2.05f, .3f), V(-1, 0, .3f)),
        Right = new(V(.26f, 1.55f, .14f), V(.3f, -1, -.5f)),
    };

    private static readonly Pose Coil = new()
    {
        Hips = V(0, .93f, 0),
        HipsTurn = V(60, -4, -10),
        ChestTurn = V(20, -4, -8),
        LeftFoot = new(V(-.08f, .5f, .5f), 20, -10),
        RightFoot = Planted(.06f, .05f, 75),
        Left = new(V(0, 1.85f, .22f), V(-1, 0, .3f)),
        Right = new(V(.14f, .85f, -.36f), V(.5f, 0, -1)),
    };

    private static readonly Pose Stride = new()
    {
        Hips = V(0, .8f, 0),
        HipsTurn = V(38, 2, 0),
        ChestTurn = V(20, -4, 0),
        LeftFoot = Planted(-.08f, .52f, 10),
        RightFoot = new(V(.1f, .14f, -.52f), 50, 40),
        Left = new(V(-.16f, 1.25f, .6f), V(-1, -.4f, 0)),
        Right = new(V(.2f, 1.38f, -.7f), V(.3f, -1, 0)),
    };

    /// <summary>
    /// The bowling hand is at ArmOffset to his right, so the pose and the published constant can't
    /// drift apart.
    /// </summary>
    private static readonly Pose Release = new()
    {
        Hips = V(0, .95f, 0),
        HipsTurn = V(-4, 12, 4),
        ChestTurn = V(-10, 6, 10),
        LeftFoot = Planted(-.08f, .08f, 0),
        RightFoot = new(V(.14f, .26f, -.6f), 10, 60),
        Left = new(V(-.32f, 1, -.05f), V(-.4f, 0, -1)),
        Right = new(V(ArmOffset, 1.95f, .16f), V(1, 0, -.4f)),
    };

    /// <summary>
    /// Its own Shift, .75 forward, lies between Release, which has none, and the first step of the
    /// follow-through at about 1.43.
    /// </summary>
    private static readonly Pose Spent = new()
    {
        Hips = V(0, .84f, 0),
        HipsTurn = V(-24, 36, 0),
        ChestTurn = V(-26, 18, 0),
        LeftFoot = new(V(-.1f, .24f, -.55f), 0, 55),
        RightFoot = new(V(.06f, .14f, .34f), 0, 0),
        Left = new(V(-.36f, 1.32f, -.3f), V(-1, .3f, 0)),
        Right = new(V(-.2f, .65f, .42f), V(1, 0, 0)),
        Shift = Forward * .75f,
    };

    public static readonly Clip AtHisMark = Motion.Cycle("At his mark", 1.4f, share => new()
    {
        Left = Pose.OnHip(-1),
        Right = new(V(.24f, 1.14f + Sin(share * Tau) * .06f, .3f), -Forward, Thumb: Right, Fingers: Forward),
    });

    /// <summary>
    /// The run's five cycles are taken off the run-up, so that running and action together fill it
    /// exactly. The run-up must therefore last longer than those cycles.
    /// </summary>
    public static readonly Clip FastAction = Action("Fast action", Bowling.FastRunUp - Strides * Gaits.Run.Seconds, leap: 0);
    public static readonly Clip SpinAction = Action("Spin action", Bowling.SpinRunUp, leap: -.16f);

    /// <summary>For a bowler who runs off the pitch to his left (-1) or right (1).</summary>
    public static Clip FollowThrough(int side)
    {
        Pose Going(Pose pose, float metres) => pose with { Shift = Off(side, metres) };
        // These times are in seconds. The shares passed to Off grow by less and less, .17, .15, .1
        // and .03, so he slows from a run to a walk and stops. Off squares the share sideways:
        // halfway forward, at 1.3, he is just .3 of the full 1.2 to the side.
        return Of($"Follow through {side}", (0, Release), (.18f, Spent), (.36f, Going(Gaits.Running(.75f), .55f)),
            (.54f, Going(Gaits.Running(0), .72f)), (.76f, Going(Gaits.Running(.3f), .87f)), (1, Going(Gaits.Walking(.55f), .97f)),
            (1.3f, Going(new(), 1)));
    }

    /// <summary>A share of the way to where the follow-through ends.</summary>
    public static Vector3 Off(int side, float share = 1) => V(side * 1.2f * share * share, 0, 2.6f * share);

    /// <summary>
    /// Keys are shares of the length, not seconds: in an action of 2 s the coil would come at 1.24
    /// s. It opens on the start of a running cycle, which is where whole strides leave off.
    /// </summary>
    private static Clip Action(string name, float seconds, float leap) => Motion.Keyed(name, seconds,
        (0, Gaits.Running(0)), (.14f, Gaits.Running(.25f)), (.38f, Gather.Hopping(leap)), (.62f, Coil), (.82f, Stride),
        (.92f, Release with { Hips = V(0, .88f, 0), LeftFoot = Planted(-.08f, .3f, 5), Right = new(V(.22f, 1.78f, -.3f), V(1, 0, -.4f)) }),
        (1, Release));
}

/*
 * Makes the keeper's clips: waiting, taking the ball, celebrating and throwing. An action's number
 * picks its clip from both Takes and Celebrations, while CatchPoint tells where the gloves of that
 * same take will be. Takes start from Crouched and end in Gathered or Sprawled, the pose from
 * which the matching celebration goes on. Sideways poses are modelled to the right, and Towards
 * mirrors them for the left. Static fields are set in the order written, so poses have to stay
 * above the clips and arrays made from them.
 */
using Vandrel.Rules.Cricket;
using static Vandrel.Content.Games.Cricket.Timeline;

namespace Vandrel.Content.Games.Cricket;

/// <summary>
/// The keeper's takes. Each gets the gloves to its catch point in a ninth of a second and keeps them there for a moment before the
/// body's weight carries them off, so a move that is much too early misses as surely as a late one.
/// </summary>
internal static class KeeperClips
{
    /// <summary>How far above the usual straight take a rearing ball arrives.</summary>
    public const float RearingBall = .2f;

    /// <summary>
    /// Each take has a key at this moment with the gloves within .04 of the catch point.
    /// </summary>
    private const float Arrives = .11f;

    /// <summary>
    /// Used both by the takes' keys and by CatchPoint, so moving a point moves the gloves and the
    /// place reported for them together. Wide is for the right; the left negates its x.
    /// </summary>
    private static readonly Vector3 Straight = V(-.26f, 1.3f, .42f), Overhead = V(-.26f, 1.58f, .36f), Wide = V(1.4f, 1, .24f);

    /// <summary>
    /// The first key of each take. Crouch sways about it by no more than a few centimetres, so a
    /// take can break in at any moment without a visible jump.
    /// </summary>
    public static readonly Pose Crouched = new()
    {
        Hips = V(0, .5f, -.2f),
        HipsTurn = V(0, 26, 0),
        ChestTurn = V(0, 14, 0),
        HeadTurn = V(-2, -3, 0),
        LeftFoot = Planted(-.3f, -.06f, -40),
        RightFoot = Planted(.3f, -.06f, 40),
        Left = new(V(-.43f, .62f, .34f), V(-1, -.6f, -.6f), Thumb: V(.6f, 1, .2f), Fingers: V(-.8f, .15f, .5f)),
        Right = new(V(.43f, .62f, .34f), V(1, -.6f, -.6f), Thumb: V(-.6f, 1, .2f), Fingers: V(.8f, .15f, .5f)),
    };

    /// <summary>Shifting his weight from foot to foot.</summary>
    public static readonly Clip Crouch = Motion.Cycle("Crouch", 1.9f, share => Crouched with
    {
        Hips = Crouched.Hips + V(Sin(share * Tau) * .025f, Cos(share * Tau * 2) * .012f, 0),
        Left = Crouched.Left with { At = Crouched.Left.At + V(Sin(share * Tau) * .02f, Sin(share * Tau * 2) * .015f, 0) },
        Right = Crouched.Right with { At = Crouched.Right.At + V(Sin(share * Tau) * .02f, Sin(share * Tau * 2 + 1) * .015f, 0) },
    });

    /// <summary>
    /// The feet stand on the same spots as in Crouched and just turn, so they don't slide when he
    /// rises.
    /// </summary>
    private static readonly Pose Upright = Crouched with
    {
        Hips = V(.06f, .8f, -.1f),
        HipsTurn = V(-10, 14, -4),
        ChestTurn = V(-14, 2, -4),
        HeadTurn = V(-18, 0, 0),
        LeftFoot = Planted(-.3f, -.06f, -26),
        RightFoot = Planted(.3f, -.06f, 22),
    };

    /// <summary>
    /// The standing take and the leap both end here, and their celebrations begin here.
    /// </summary>
    private static readonly Pose Gathered =
        Gloves(Upright with { Hips = V(.03f, .76f, -.14f), HipsTurn = V(-16, 24, 0), HeadTurn = V(-25, 22, 0) },
            V(-.3f, .86f, .3f), V(-1, .3f, .3f));

    /// <summary>
    /// The end of a dive to the right. The celebration mirrors it in the same way as the dive does,
    /// so the two meet on either side.
    /// </summary>
    private static readonly Pose Sprawled = Flying(V(.78f, .2f, .08f), 86, V(1.8f, .2f, .26f), V(-.05f, .24f, -.08f), V(0, .09f, .12f));

    private static readonly Pose Kneeling = new()
    {
        Hips = V(.75f, .5f, 0),
        HipsTurn = V(15, 25, -18),
        ChestTurn = V(0, 8, 0),
        LeftFoot = Planted(.4f, .15f, -15),
        RightFoot = new(V(.7f, .1f, -.42f), 20, 60),
        Left = new(V(.57f, .62f, .36f), V(-1, 0, -1)),
        Right = new(V(1.15f, .72f, .36f), V(1, -1, -1), Thumb: Right, Fingers: Forward),
    };

    private static readonly Pose Triumphant = new()
    {
        Hips = V(0, .93f, 0),
        ChestTurn = V(0, -6, 5),
        HeadTurn = V(0, -10, 0),
        LeftFoot = Planted(-.2f, .03f, -16),
        RightFoot = Planted(.2f, -.03f, 16),
        Left = new(V(-.42f, 1.32f, .2f), V(-.6f, -1, 0)),
        Right = new(V(.4f, 1.8f, .1f), V(1, -.3f, 0), Thumb: -Right, Fingers: V(.2f, 1, -.25f)),
    };

    /// <summary>
    /// Aim breathes on this pose and Throw starts from it, so the throw can follow at once.
    /// </summary>
    private static readonly Pose Cocked = new()
    {
        Hips = V(0, .88f, -.08f),
        HipsTurn = V(45, 4, 0),
        ChestTurn = V(25, -4, 0),
        LeftFoot = Planted(-.12f, .32f, 10),
        RightFoot = Planted(.18f, -.32f, 70),
        Left = new(V(-.08f, 1.36f, .55f), V(-1, -.5f, 0)),
        Right = new(V(.3f, 1.55f, -.48f), V(1, -1, -.5f)),
    };

    public static readonly Clip Aim = Motion.Breathing("Aim", Cocked, 1);

    /// <summary>
    /// Times are in seconds. Whatever a key doesn't name stays as in Cocked, so the feet hold their
    /// place until the back foot comes up at .3, and he ends in the default pose.
    /// </summary>
    public static readonly Clip Throw = Of("Throw",
        (0, Cocked),
        (.08f, Cocked with { HipsTurn = V(0, 12, 0), ChestTurn = V(-10, 4, 8), Right = new(V(.3f, 1.7f, .3f), Right) }),
        (.3f, Cocked with
        {
            Hips = V(0, .84f, .15f),
            HipsTurn = V(-20, 28, 0),
            ChestTurn = V(-25, 12, 0),
            Left = new(V(-.35f, 1, -.1f), -Forward),
            Right = new(V(-.15f, .85f, .6f), Right),
            RightFoot = new(V(.18f, .22f, -.35f), 20, 55),
        }),
        (.9f, new()));

    /// <summary>
    /// The order has to match the numbers of KeeperAction: stand 0, leap 1, right 2, left 3.
    /// Celebrations below follows the same order, and a new action needs an entry in both.
    /// </summary>
    private static readonly Clip[] Takes = [StandingTake(), Leap(), Dive(side: 1), Dive(side: -1)];
    private static readonly Clip[] Celebrations =
        [Celebrate(Gathered, 0), Celebrate(Gathered, 0), Celebrate(Sprawled, 1), Celebrate(Sprawled, -1)];

    public static Clip Take(KeeperAction action) => Takes[(int)action];

    /// <summary>Goes on from the end of the action's take.</summary>
    public static Clip Celebration(KeeperAction action) => Celebrations[(int)action];

    /// <summary>Where an action's gloves wait for the ball, from the keeper's feet.</summary>
    public static Vector3 CatchPoint(KeeperAction action) => action switch
    {
        KeeperAction.DiveRight => Wide,
        KeeperAction.DiveLeft => Wide * V(-1, 1, 1),
        KeeperAction.Leap => Overhead,
        _ => Straight,
    };

    /// <summary>
    /// From .11 to .3 s the gloves rise just from .02 below the catch point to .06 above it, which
    /// gives the ball time to arrive; then they draw back to the body.
    /// </summary>
    private static Clip StandingTake() => Of("Stand",
        (0, Crouched),
        (Arrives, Gloves(Upright, Straight - Up * .02f, V(-.25f, 1, 0))),
        (.3f, Gloves(Upright with { Hips = V(.08f, .85f, -.1f) }, Straight + Up * .06f, V(-.3f, 1, 0))),
        (.5f, Gloves(Upright, Straight + V(-.02f, .04f, -.1f), V(-.4f, 1, 0))),
        (.8f, Gathered));

    private static Clip Leap()
    {
        // The gloves go up by a fifth of the body's height: at the top he is .3 up but they are
        // only .06 above the catch point, so the catch isn't lost as he rises.
        Pose Aloft(float height) => Gloves(Upright with
        {
            Hips = V(.04f, .9f + height, -.05f),
            HeadTurn = V(-12, -16, 0),
            LeftFoot = new(V(-.2f, .1f + height * 1.4f, -.12f), -15, 45),
            RightFoot = new(V(.22f, .1f + height * 1.7f, -.2f), 15, 50),
        }, Overhead + Up * height * .2f, V(-.2f, 1, 0));
        return Of("Leap", (0, Crouched), (Arrives, Aloft(.08f)), (.3f, Aloft(.3f)), (.46f, Aloft(.14f)),
            (.64f, Gathered with { Hips = V(.03f, .6f, -.18f) }), (.85f, Gathered));
    }

    /// <summary>
    /// Keys are written for the right. Between .11 and .42 s the gloves stay within about .13 of
    /// Wide, while the hips rise and begin to fall; after that they drop with him.
    /// </summary>
    private static Clip Dive(int side)
    {
        (float, Pose)[] keys =
        [
            (0, Crouched),
            (.05f, Flying(V(.2f, .58f, -.08f), 30, V(.88f, .86f, .34f), V(-.3f, .1f, -.06f), V(.3f, .085f, -.06f))),
            (Arrives, Flying(V(.44f, .64f, 0), 60, Wide - Right * .04f, V(-.3f, .28f, -.12f), V(-.08f, .1f, -.06f))),
            (.26f, Flying(V(.47f, .7f, .02f), 76, Wide + V(.05f, .03f, 0), V(-.33f, .7f, -.2f), V(-.31f, .36f, -.02f))),
            (.42f, Flying(V(.53f, .6f, .04f), 78, Wide + V(.1f, -.07f, -.02f), V(-.25f, .8f, -.22f), V(-.29f, .5f, 0))),
            (.6f, Flying(V(.68f, .19f, .08f), 88, V(1.66f, .42f, .26f), V(-.07f, .56f, -.14f), V(-.12f, .26f, .08f))),
            (.7f, Flying(V(.74f, .25f, .08f), 82, V(1.74f, .42f, .26f), V(-.07f, .42f, -.12f), V(-.07f, .16f, .1f))),
            (.9f, Sprawled),
        ];
        return Of($"Dive {side}", [.. keys.Select(key => (key.Item1, Towards(side, key.Item2)))]);
    }

    /// <summary>Up from where he has landed, and round with a hop to show the ball.</summary>
    private static Clip Celebrate(Pose landed, int side)
    {
        // He gets up .65 to the side on which he fell, close to where the hips lay, or on the spot
        // after a standing take. The turn goes the other way round after a dive to the left.
        Pose Facing(float yaw) => Triumphant with { Shift = Right * side * .65f, Tumble = Right * yaw * (side < 0 ? 1 : -1) };
        Pose Dipped(float yaw) => Facing(yaw) with
        {
            Hips = V(0, .76f, -.06f),
            HipsTurn = V(0, 16, 0),
            Left = new(V(-.3f, 1, .25f), -Forward),
            Right = Triumphant.Right with { At = V(.4f, 1.35f, .25f) },
        };
        // After a dive he comes up by way of one knee. After a standing take he just dips, with
        // the right hand still where it gathered the ball.
        Pose rising = side == 0 ? Dipped(0) with { Right = landed.Right } : Towards(side, Kneeling);
        // The first key is the last pose of the take. Each hop lies between two dips, and from
        // 1.18 s on the yaw stays at 160.
        return Of($"Celebrate {side}", (0, Towards(side, landed)), (.35f, rising), (.65f, Dipped(10)), (.92f, Facing(95).Hopping(.22f)),
            (1.18f, Dipped(160)), (1.42f, Facing(160).Hopping(.12f)), (1.68f, Dipped(160)), (2, Facing(160)),
            (2.4f, Facing(160) with { ChestTurn = V(8, -8, 9) }), (3, Facing(160)));
    }

    /// <summary>
    /// A side of 0 counts as the right, so upright poses pass through unchanged.
    /// </summary>
    private static Pose Towards(int side, Pose toTheRight) => side < 0 ? toTheRight.Mirrored() : toTheRight;

    /// <summary>On the way to the right, leaning by so many degrees.</summary>
    private static Pose Flying(Vector3 hips, float lean, Vector3 gloves, Vector3 leftFoot, Vector3 rightFoot) => Gloves(new()
    {
        Hips = hips,
        HipsTurn = V(0, 8, -lean),
        ChestTurn = V(0, 4, lean * .04f),
        HeadTurn = V(14, -8, -lean * .9f),
        LeftFoot = new(leftFoot, -15, lean * .7f, Knee: V(0, .3f, 1)),
        RightFoot = new(rightFoot, 15, lean * .5f, Knee: V(.3f, -.1f, 1)),
    }, gloves, V(1, .25f, 0));

    /// <summary>Both gloves side by side behind a point, palms to the bowler.</summary>
    private static Pose Gloves(Pose body, Vector3 point, Vector3 fingers)
    {
        // The fingers must not point along Forward, or the cross product would be zero and give no
        // direction. The wrists lie .12 back from the point along the fingers and .06 nearer the
        // body, so that the palms meet the ball.
        Vector3 along = Unit(fingers), inwards = Unit(Vector3.Cross(Forward, along)), wrists = point - along * .12f - Forward * .06f;
        // The sign of side sets the hands .085 either way, .17 apart, with the thumbs towards each
        // other. With fingers up the left glove is on the left; in a dive to the right it is the
        // upper one.
        Reach Hand(int side) => new(wrists - inwards * side * .085f, -inwards * side - along * .6f - Forward * .3f,
            Thumb: inwards * side + Forward * .45f, Fingers: along - inwards * side * .15f);
        // Both arms are replaced, so those of the body passed in have no effect.
        return body with { Left = Hand(-1), Right = Hand(1) };
    }
}

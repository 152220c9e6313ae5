/*
 * Holds the models and movements the two ball games share: both balls, the ground chevrons, and
 * the clips of the keeper and the thrower. Poses are built first, clips are keyed from those
 * poses, and KeeperMoves and ThrowerMoves put the clips into a new Animator on each call. Game
 * code picks a movement by its state or flag name, so those strings must match on both sides.
 */
namespace Vandrel.Content.Games.Hero;

internal static class BallGameArt
{
    public const float FootballRadius = 1.2f, BasketballRadius = .19f;

    public static readonly Prop Football = new("Football leather", m =>
    {
        m.Paint(0xffffff, .4f, .15f).Ball(default, FootballRadius, 40);
        m.Paint(0x1c2440, .4f);
        // Two staggered rings of five patches and one at each pole make the twelve pentagons of a
        // football. Each is a five-sided cap reaching 21 degrees from its centre, lifted 2.5 per
        // cent off the ball so that it shows above the white.
        foreach (var (yaw, tilt) in Enumerable.Range(0, 10).Select(i => (i * 36, i % 2 == 0 ? 63.4f : 116.6f)).Append((0, 0))
            .Append((0, 180)))
            using (m.At(default, yaw, tilt))
                m.Surface(5, 2, (u, v) => Heading(u * 360, 90 - v * 21) * FootballRadius * 1.025f, Up);
    });

    public static readonly Prop Basketball = new("Basketball", m =>
    {
        m.Paint(0xf5801e, .25f, .15f).Ball(default, BasketballRadius, 24);
        // One hoop lies flat and three stand upright, 60 degrees apart, which gives six evenly
        // spaced seams from pole to pole.
        foreach (var (yaw, roll) in new[] { (0, 0), (0, 90), (60, 90), (120, 90) })
            using (m.At(default, yaw, roll: roll)) m.Paint(0x3a1c10).Hoop(default, BasketballRadius, .007f, 28);
    });

    /// <summary>Chevrons on the grass that point along +z.</summary>
    public static Prop Chevrons(int count, Tint colour) => new($"Chevrons {count}".In(colour), m => m.BothSides(_ =>
    {
        // Only the right arm is drawn here and BothSides mirrors it. The first chevron stands 2.4
        // ahead of the prop's origin, and all lie .05 up to clear the grass.
        foreach (float z in Enumerable.Range(1, count).Select(i => i * 2.4f))
            m.Paint(colour, 0, .7f).Card(Up, [V(0, .05f, z + 1.3f), V(1.3f, .05f, z), V(1.3f, .05f, z - 1), V(0, .05f, z + .3f)]);
    }));

    /// <summary>The keeper waits, or plays the dive whose flag is set.</summary>
    public static Animator KeeperMoves() => new(new AnimatorLayer().State("Wait", KeeperWait)
        .While("Left", HighLeft).While("Right", HighRight).While("LeftDown", LowLeft).While("RightDown", LowRight)
        .While("Up", Leap).While("Fwd", Smother));

    /// <summary>The thrower holds the ball up, and lets it go or reacts by name.</summary>
    public static Animator ThrowerMoves() => new(new AnimatorLayer().State("Idle", Gaits.Idle).State("Set", SetShot)
        .Once("Release", Release).State("Cheer", Gestures.Cheer).State("Sulk", Gestures.Sulk));

    /// <summary>Where a thrower of adult size holds the middle of the ball.</summary>
    public static readonly Vector3 HeldBall = V(.05f, 1.86f, .36f);

    /// <summary>
    /// Static fields are initialised from top to bottom. Crouch is made from Apart, and the clips
    /// below read Crouch and Stretch, so a pose has to stay above whatever uses it or it would be
    /// read before it is set.
    /// </summary>
    private static readonly Pose Apart = Stances.AtEase.Feet(Step.Planted(.3f, 0, 18));
    private static readonly Pose Crouch = Apart.Body(.78f, -.06f, lean: 22).Arms(new(V(.56f, 1.2f, .24f), V(.3f, -1, -.5f)));
    private static readonly Pose Stretch = Stances.AtEase.Arms(new(V(.24f, 1.95f, .08f), V(1, 0, -.3f)));

    private static readonly Clip KeeperWait = Motion.Loop("Keeper wait", .5f, (0, Crouch),
        (.5f, Crouch.Feet(Step.Planted(.17f, 0, 12, 20)) with { Shift = Up * .09f }));

    private static readonly Clip HighRight = Dive("high right", 1, .45f), HighLeft = Dive("high left", -1, .45f);
    private static readonly Clip LowRight = Dive("low right", 1, -.3f), LowLeft = Dive("low left", -1, -.3f);

    private static readonly Clip Leap = Motion.Held("Keeper leap", 1.9f, (0, Crouch), (.3f, Stretch with { Shift = Up * .35f }),
        (.55f, Stretch with { Shift = Up * .4f }), (.8f, Crouch), (1, Apart));

    private static readonly Clip Smother = Motion.Held("Keeper smother", 1, (0, Crouch),
        (1, Stretch with { Tumble = V(0, 85, 0), Grounded = 1, Shift = Forward * .5f }));

    /// <summary>
    /// The hands are set below and to either side of HeldBall, so a change to one calls for a
    /// change to the other.
    /// </summary>
    private static readonly Pose Set = Stances.AtEase.Body(.87f, -.03f, lean: 4).Feet(Step.Planted(.17f, .05f, 8)) with
    {
        HeadTurn = V(0, -10, 0),
        Right = new(V(.16f, 1.64f, .27f), V(.3f, -1, .4f), Fingers: V(-.2f, 1, -.1f)),
        Left = new(V(-.14f, 1.68f, .33f), V(-1, -1, .2f), Fingers: Up),
    };

    private static readonly Clip SetShot = Motion.Breathing("Set shot", Set);
    private static readonly Pose FollowThrough = Stances.AtEase.Arms(new(V(.16f, 1.88f, .3f), V(1, -.3f, 0), Fingers: V(0, -.3f, 1)));

    /// <summary>
    /// Starts from the same pose as the Set state, so the throw runs on from it without a jump.
    /// </summary>
    private static readonly Clip Release = Motion.Keyed("Release", 1.3f, (0, Set), (.12f, FollowThrough with { Shift = Up * .25f }),
        (.35f, FollowThrough), (.7f, FollowThrough), (1, Stances.AtEase));

    /// <summary>
    /// Side is 1 for right and -1 for left and flips both the roll and the shift. A high right dive
    /// passes (1.1, .45, 0) at .3 and (1.6, .45, 0) at .58; from .85 the lift is gone, since he
    /// lies on the ground and slides on to 2.
    /// </summary>
    private static Clip Dive(string name, int side, float lift) => Motion.Held($"Keeper dive {name}", 1.8f, (0, Crouch),
        (.3f, Stretch with { Tumble = V(0, 0, side * -62), Shift = V(side * 1.1f, lift, 0) }),
        (.58f, Stretch with { Tumble = V(0, 0, side * -82), Shift = V(side * 1.6f, lift, 0) }),
        (.85f, Stretch with { Tumble = V(0, 0, side * -90), Shift = Right * side * 1.9f, Grounded = 1 }),
        (1, Stretch with { Tumble = V(0, 0, side * -90), Shift = Right * side * 2, Grounded = 1 }));
}

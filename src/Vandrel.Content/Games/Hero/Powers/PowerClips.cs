/*
 * Builds the movements of the powers as blows, each a clip over a share from 0 to 1 with the share
 * at which it lands. Move makes them from two poses, Firing from a list of keys, Spinning by
 * turning a whole pose, and the draws reshape Shooting.Drawing. Landing then stretches a blow to
 * real seconds. Static fields are set in the order they are written, so the reaches and poses at
 * the top must stay above the blows that use them.
 */
using static Vandrel.Content.Art.Shooting;
using static Vandrel.Content.Art.Stances;

namespace Vandrel.Content.Games.Hero;

/// <summary>The movements of the powers. Each is made at any pace; <see cref="Landing"/> fits it to the timing of its power.</summary>
public static class PowerClips
{
    private static readonly Reach Skyward = new(V(.24f, 1.92f, .08f), Right),
        Palm = new(V(.14f, 1.3f, .62f), V(1, -1, 0), Thumb: -Right, Fingers: Up);
    private static readonly Reach Wide = new(V(.68f, 1.32f, .08f), -Forward, Grip: V(1, .1f, .5f), Points: V(1, 0, .2f));
    private static readonly Reach Tucked = new(V(.24f, 1.02f, -.02f), -Forward),
        OverShoulder = new(V(.2f, 1.56f, -.06f), V(.5f, .3f, 1), Grip: V(-.5f, -1, -.4f));
    private static readonly Vector3 Hip = V(.07f, -.2f, -.03f), Shoulder = V(.1f, .11f, -.02f);
    private static readonly Pose Coiled = Lunging(-.7f, 60, 8).Arms(Tucked), Pushing = Lunging(1.2f).Arms(Palm);
    private static readonly Pose Grounding =
        Crouching.Body(.55f, 0, lean: 52) with { Right = new(V(.14f, .2f, .5f), Right), Left = new(V(-.14f, .2f, .5f), -Right) };
    private static readonly Pose Leaping =
        AtEase.Body(.96f, lean: -14).Feet(new(V(.16f, .3f, -.25f), 10, 40)).Arms(Skyward) with { Shift = Up * .8f, Billow = 40 };

    public static readonly Blow Whirl = Spinning(2, OnGuard.Body(.84f).Arms(Wide)),
        Twister = Spinning(1, AtEase.Arms(Skyward) with { Shift = Up * .25f });
    public static readonly Blow Gust = Move(Lunging(-.2f, 30).Arms(Tucked, Fending.Mirrored()),
        Lunging(.9f, -35).Arms(Palm, Flung.Mirrored()));
    public static readonly Blow Thunder =
        Move(Crouching, AtEase.Body(.97f, twist: -20, lean: -14).Arms(Skyward, Flung.Mirrored()) with { Billow = 30 });
    public static readonly Blow Frost = Move(OnGuard.Arms(Boxing), Grounding);
    public static readonly Blow FlameJet = Move(Coiled, Pushing),
        WaterJet = Move(AtEase.Body(.95f, lean: -14).Arms(Skyward with { Grip = -Right }), Pushing);
    public static readonly Blow FireRing =
        Move(Crouching.Arms(Boxing), AtEase.Body(.93f, lean: -16).Feet(Step.Planted(.3f, 0, 25)).Arms(Wide));
    public static readonly Blow Pillars = Move(Grounding, Lunging(.8f, 0, -24).Arms(Skyward));
    /// <summary>
    /// The shift given here replaces the one in Leaping: the hero rises .55 instead of .8 and also
    /// travels .5 along +z.
    /// </summary>
    public static readonly Blow Uppercut = Move(Crouching.Body(.62f, twist: 45, lean: 30).Arms(Tucked),
        Leaping.Arms(Skyward, Tucked.Mirrored()) with { Shift = V(0, .55f, .5f) });
    public static readonly Blow Smash = Move(Leaping, Grounding);
    public static readonly Blow Swap = Move(AtEase.Arms(OverShoulder with { At = V(.26f, 1.5f, .1f) }), AtEase.Arms(OverShoulder));

    public static readonly Blow SparkDraw =
        Shooting.Drawing("SparkDraw", pose => pose with { Shift = Up * .3f, Billow = 35, LeftFoot = new(V(-.12f, .36f, .25f), 0, 30) });
    public static readonly Blow VolleyDraw =
        Shooting.Drawing("VolleyDraw", pose => pose with { Left = pose.Left with { Grip = V(1, .25f, 0) } });

    /// <summary>
    /// The hips drop by .26 and both hands are moved down by the same amount. If only the hips were
    /// lowered, the hands would stay at standing height and the draw would come apart from the
    /// body.
    /// </summary>
    public static readonly Blow KneelingDraw =
        Shooting.Drawing("KneelingDraw", pose => pose.Feet(Step.Planted(.2f, -.42f, 35, 40), Step.Planted(-.17f, .36f)) with
        {
            Hips = pose.Hips - Up * .26f,
            Left = pose.Left.Moved(Place(Up * -.26f)),
            Right = pose.Right.Moved(Place(Up * -.26f)),
        });

    // The firearms. The chest keeps to the aim, so it is the arms that tell them apart.
    public static readonly Blow Snapshot =
        Firing(.2f, (0, WithLongArm()), (.2f, WithLongArm(V(0, .08f, .06f))), (.36f, WithLongArm(V(0, .12f, -.06f), 17, 1.5f)),
            (1, WithLongArm()));
    public static readonly Blow FromTheHip =
        Firing(.1f, (0, WithLongArm(Hip)), (.3f, WithLongArm(Hip + V(.01f, .01f, -.07f), 3, 1)), (1, WithLongArm(Hip)));
    /// <summary>
    /// The spread adds nine keys, i from 2 to 10, at shares .11 to .55, so they stay in order
    /// before the .66 key. Odd keys sit .03 to the side with a second argument of 61 up to 67, even
    /// ones in the middle with 58, which makes the arms shake harder as the charge builds. The pose
    /// is then held until the shot at .7, and the kick follows at .77.
    /// </summary>
    public static readonly Blow Overcharge = Firing(.7f,
        [
            (0, WithLongArm(Forward * -.05f, 5, 1)),
            .. Enumerable.Range(2, 9).Select(i => (i * .055f, WithLongArm(V(i % 2 * .03f, .06f, 0), 58 + i % 2 * i))),
            (.66f, WithLongArm(V(0, .04f, .1f))), (.7f, WithLongArm(V(0, .04f, .1f))), (.77f, WithLongArm(V(.04f, .16f, -.13f), 34, 3)),
            (1, WithLongArm()),
        ]);
    public static readonly Blow FromTheShoulder =
        Firing(.45f, (0, WithLongArm()), (.25f, WithLongArm(Shoulder)), (.45f, WithLongArm(Shoulder)),
            (.54f, WithLongArm(Shoulder + V(0, .03f, -.15f), 24, 4)), (.78f, WithLongArm(V(0, -.08f, 0), -20)), (1, WithLongArm()));

    /// <summary>The run of the furious attack, as long as any chase.</summary>
    public static readonly Clip Rush = new("Rush", 3, Human.Skeleton,
        share => Gaits.Sprint.Pose(share * 3 / Gaits.Sprint.Seconds * 1.3f % 1));

    /// <summary>The same movement, landing so many seconds after its start and over so many seconds after that.</summary>
    public static Clip Landing(this Blow blow, string name, float after, float tail = .4f)
    {
        // Two straight stretches meet at the landing. With after .6 and tail .4 the new clip lands
        // at share .6; for a blow that lands at .5, share .3 shows the old .25 and share .8 the
        // old .75. The tail has to be above zero, as the second stretch is divided by its length.
        float lands = after / (after + tail);
        return new(name, after + tail, blow.Clip.Skeleton, share =>
            blow.Clip.Pose(share < lands ? share / lands * blow.Lands : Lerp(blow.Lands, 1, (share - lands) / (1 - lands))));
    }

    /// <summary>
    /// The gathered pose is held from .24 to .4 and the released one is reached at .5, which is why
    /// .5 is the landing. Both ends are OnGuard, so the blow starts and finishes in the same
    /// stance.
    /// </summary>
    private static Blow Move(Pose gathered, Pose released) =>
        new(Motion.Keyed("Power", 1,
            (0, OnGuard), (.24f, gathered), (.4f, gathered), (.5f, released), (.82f, released), (1, OnGuard)), .5f);

    private static Blow Firing(float fires, params (float, Pose)[] poses) => new(Motion.Keyed("Firing", 1, poses), fires);

    private static Blow Spinning(int turns, Pose spread)
    {
        Clip upright = Motion.Keyed("Spin", 1, (0, OnGuard), (.2f, Coiled), (.35f, spread), (.85f, spread), (1, OnGuard));
        return new(new("Spin", 1, Human.Skeleton, share =>
        {
            // The turn lies beneath every joint, so the body goes round as one piece. Because
            // turns is a whole number, the spin ends facing the way it began and meets the last
            // OnGuard key without a jump.
            var turn = new JointPose(default, Rotations.Yaw(-360 * turns * Smooth(.2f, .92f, share)));
            return [.. upright.Pose(share).Select(joint => joint.Under(turn))];
        }), .5f);
    }
}

/*
 * Makes the clips for being hit, stunned, webbed, knocked down and killed. The private poses stand
 * first because the clips read them while the static fields are set in written order. Hurt and
 * KnockedDown start and end on guard, so a fight can go on from them, while Die ends flat on the
 * back. Stunned and Webbed are worked out from the share of the cycle, and loop.
 */
namespace Vandrel.Content.Art;

/// <summary>What a blow or an ailment does to somebody.</summary>
public static class Reactions
{
    /// <summary>
    /// Leans back by 24 degrees where Winded leans forward by 26, so in Hurt the trunk whips from
    /// one to the other between .08 and .25 s.
    /// </summary>
    private static readonly Pose Struck = Stances.OnGuard.Body(.88f, -.11f, twist: -14, lean: -24)
        .Arms(new(V(.44f, 1.12f, .24f), V(.5f, -1, -.4f))) with
    { HeadTurn = V(-14, -26, 8) };

    private static readonly Pose Winded = Stances.OnGuard.Body(.84f, -.1f, twist: 6, lean: 26)
        .Arms(Stances.Hanging with { At = V(.34f, .95f, .14f) }, new(V(-.1f, 1.1f, .19f), V(-1, -.3f, 0)));

    private static readonly Pose Toppling = Stances.AtEase.Body(.9f, lean: 14)
        .Feet(new(V(.15f, .16f, .18f), 10, 20), new(V(-.14f, .3f, .34f), -10, 10))
        .Arms(new(V(.46f, 1.36f, .36f), V(1, -1, 0))) with
    { Tumble = V(0, -52, 0), Shift = V(0, -.26f, -.3f), HeadTurn = V(0, 22, 0) };

    /// <summary>
    /// Written as if standing, then tipped by -90 degrees: y runs along the floor and z up from it.
    /// KnockedDown has this pose at .36 and again at .48, to lie still for .2 s.
    /// </summary>
    private static readonly Pose OnBack = Stances.AtEase
        .Feet(new(V(.2f, .1f, -.04f), 35, 25), new(V(-.15f, .26f, -.03f), -25, 50))
        .Arms(new(V(.6f, 1.12f, -.07f), V(.3f, 1, 0), Thumb: V(.6f, 1, 0)), new(V(-.52f, 1.62f, -.06f), V(-1, -1, 0), Thumb: Right)) with
    {
        HeadTurn = V(32, -3, 0),
        Tumble = V(0, -90, 0),
        Shift = V(0, -.82f, -.5f),
        Grounded = 1,
        Billow = -15,
    };

    /// <summary>
    /// Keeps the tilt and place of OnBack, so that only head and legs still move as the body
    /// settles.
    /// </summary>
    private static readonly Pose Bouncing = OnBack.Feet(new(V(.18f, .2f, .3f), 20, 20), new(V(-.15f, .32f, .36f), -15, 30)) with
    {
        HeadTurn = V(10, 20, 0),
    };

    /// <summary>
    /// Leaves Tumble unset, so the way here from OnBack swings the trunk upright. The feet are
    /// already almost where Crouching has them.
    /// </summary>
    private static readonly Pose SittingUp = Stances.AtEase.Body(.15f, -.42f, lean: 16)
        .Feet(Step.Planted(.17f, .04f, 14) with { Knee = Up }).Arms(new(V(.34f, .92f, -.14f), -Forward)) with
    { Grounded = 1 };

    public static readonly Clip Hurt = Motion.Keyed("Hurt", .45f, (0, Stances.OnGuard), (.18f, Struck), (.55f, Winded),
        (1, Stances.OnGuard));

    public static readonly Clip Stunned = Motion.Cycle("Stunned", 1.5f, share =>
    {
        // The loll is the same circle a sixth of a turn, or .25 s, later, so chest, head and hands
        // trail the hips.
        Vector3 reel = Heading(share * 360), loll = Heading(share * 360 - 60);
        Pose body = Stances.AtEase.Feet(Step.Planted(.19f, 0, -8)) with
        {
            Hips = V(reel.X * .06f, .87f, reel.Z * .04f),
            ChestTurn = V(0, 16 + loll.Z * 9, -loll.X * 11),
            HeadTurn = V(loll.X * 14, 20 + loll.Z * 16, -loll.X * 24),
        };
        Vector3 Dangling(int side) => V(side * .27f + loll.X * .12f, .79f, .14f + loll.Z * .08f);
        return body with { Left = new(Dangling(-1), -Forward), Right = new(Dangling(1), -Forward) };
    });

    /// <summary>Arms pinned and feet stuck, wrenching from side to side.</summary>
    public static readonly Clip Webbed = Motion.Cycle("Webbed", 1.1f, share =>
    {
        // A power below 1 rushes through the middle and lingers at the ends: a sine of .5 gives
        // .66.
        float wrench = SignedPow(Sin(share * Tau), .6f);
        Pose body = Stances.AtEase.Body(.92f - Abs(wrench) * .03f, twist: wrench * 30, lean: 8 + Cos(share * Tau * 2) * 7);
        // Sat cuts off the negative half, so just one heel lifts at a time.
        return (body with { HeadTurn = V(wrench * 36, -8, wrench * 8) }).Arms(new(V(.17f, 1.02f, .16f), V(.2f, 0, -1)))
            .Feet(Step.Planted(.08f, 0, -4, Sat(wrench) * 22), Step.Planted(-.08f, 0, 4, Sat(-wrench) * 22));
    });

    /// <summary>Thrown onto the back, and up again.</summary>
    public static readonly Clip KnockedDown = Motion.Keyed("KnockedDown", 1.7f, (0, Stances.OnGuard), (.06f, Struck), (.16f, Toppling),
        (.25f, Bouncing), (.36f, OnBack), (.48f, OnBack), (.66f, SittingUp), (.83f, Stances.Crouching with { Grounded = 1 }),
        (1, Stances.OnGuard));

    /// <summary>
    /// The body is down by .86; after that only the head rolls further aside, from 14 to 32
    /// degrees.
    /// </summary>
    public static readonly Clip Die = Motion.Held("Die", 1.25f, (0, Stances.OnGuard), (.1f, Struck),
        (.34f, Winded.Body(.72f, -.18f, lean: 18).Arms(Stances.Hanging)), (.54f, Toppling with { Grounded = 1 }), (.68f, Bouncing),
        (.86f, OnBack with { HeadTurn = V(14, 4, 0) }), (1, OnBack));
}

/*
 * Prepares fighting moves as static data: a guard pose for each weapon style, a breathing clip
 * made from it, and an array of three blows. Swings come from Cut.Timed and straight blows from
 * Jab, both given the guard of their style. Thrusting, Punching and Kicking work out the poses
 * that Jab strings together. The guard poses come first because the clips and arrays read them as
 * static fields are filled from the top.
 */
namespace Vandrel.Content.Art;

/// <summary>Three blows for each way of fighting, the last one the heaviest, and the guard that each is fought from.</summary>
public static class Combos
{
    /// <summary>
    /// Both hands hold one shaft: the right grip is the left plus .1 times the shared axis, (.045,
    /// .1, .015). Move one hand and the other must move along that axis.
    /// </summary>
    private static readonly Pose Shouldered = Stances.OnGuard.Arms(
        new(V(.17f, 1.2f, .3f), V(1, -.8f, -.3f), Grip: V(.45f, 1, .15f)),
        new(V(.125f, 1.1f, .285f), V(-1, -.7f, 0), Grip: V(.45f, 1, .15f)));

    private static readonly Pose TwoBlades = Stances.OnGuard.Arms(Stances.Armed with { Grip = V(.25f, .8f, .8f) });
    /// <summary>
    /// The resting guard is a thrust with no drive, so it flows into the spear's jabs without a
    /// change of grip.
    /// </summary>
    private static readonly Pose Levelled = Thrusting(0, .05f, rise: 16);
    private static readonly Pose FistsUp = Stances.OnGuard.Arms(Stances.Boxing);

    public static readonly Clip HeavyGuard = Motion.Breathing("HeavyGuard", Shouldered, 2);
    public static readonly Clip TwinGuard = Motion.Breathing("TwinGuard", TwoBlades, 1.4f);
    public static readonly Clip SpearGuard = Motion.Breathing("SpearGuard", Levelled, 1.8f);
    public static readonly Clip FistsGuard = Motion.Breathing("FistsGuard", FistsUp, .8f);

    public static readonly Blow[] Sword =
    [
        new Cut(55).Timed("Sword1", .55f, .4f, Stances.OnGuard),
        new Cut(-95).Timed("Sword2", .55f, .4f, Stances.OnGuard),
        new Cut(12, Leap: .24f).Timed("Sword3", .8f, .45f, Stances.OnGuard),
    ];

    /// <summary>For an axe or a hammer.</summary>
    public static readonly Blow[] Heavy =
    [
        new Cut(78, Wield.BothHands).Timed("Heavy1", .8f, .45f, Shouldered),
        new Cut(-60, Wield.BothHands).Timed("Heavy2", .8f, .45f, Shouldered),
        new Cut(8, Wield.BothHands, Leap: .16f).Timed("Heavy3", 1.05f, .5f, Shouldered),
    ];

    public static readonly Blow[] Twin =
    [
        new Cut(70).Timed("Twin1", .42f, .4f, TwoBlades),
        new Cut(-70, Wield.LeftHand).Timed("Twin2", .42f, .4f, TwoBlades),
        new Cut(35, Wield.Crossed, Leap: .26f).Timed("Twin3", .7f, .45f, TwoBlades),
    ];

    /// <summary>For a spear or a staff.</summary>
    public static readonly Blow[] Spear =
    [
        Jab("Spear1", .55f, Levelled, Thrusting(-.4f, -.2f, 8), Thrusting(1, .62f, 3)),
        new Cut(88, Wield.BothHands).Timed("Spear2", .65f, .42f, Levelled),
        Jab("Spear3", .8f, Levelled, Thrusting(-.7f, -.3f, 14) with { LeftFoot = new(V(-.13f, .3f, .2f), 0, 20) },
            Thrusting(1.7f, .84f, 0)),
    ];

    /// <summary>A jab, a cross and a kick.</summary>
    public static readonly Blow[] Fists =
    [
        Jab("Fists1", .4f, FistsUp, Stances.Lunging(-.2f, -4).Arms(Stances.Boxing), Punching(-1)),
        Jab("Fists2", .48f, FistsUp, Stances.Lunging(-.4f, 42).Arms(Stances.Boxing), Punching(1)),
        Jab("Fists3", .7f, FistsUp, Kicking(new(V(.14f, .6f, .22f), 10, 40, V(0, 1, 1)), 8),
            Kicking(new(V(.03f, 1.12f, .98f), 0, -60, Up), -30)),
    ];

    /// <summary>A straight blow: drawn back, shot out, held for a moment and taken in again.</summary>
    private static Blow Jab(string name, float seconds, Pose guard, Pose drawn, Pose struck)
    {
        // Serves both as the key where the struck pose is reached and as the moment the blow
        // lands, so the two cannot drift apart. It must lie between .25 and .56, the keys around
        // it. For Spear1, .55 seconds long, the blow lands at .22 and is held until about .31.
        const float Lands = .4f;
        return new(Motion.Keyed(name, seconds, (0, guard), (.25f, drawn), (Lands, struck), (.56f, struck), (1, guard)), Lands);
    }

    /// <param name="ahead">How far forward the right hand has carried the shaft.</param>
    private static Pose Thrusting(float drive, float ahead, float rise)
    {
        // Reaching forward brings the grip inwards and up: at .62 it is .138 to the side and 1.057
        // high. A negative reach leaves both at .2 and 1.02, while depth follows the raw value.
        Vector3 shaft = Heading(-7, rise), grip = V(.2f - Sat(ahead) * .1f, 1.02f + Sat(ahead) * .06f, ahead);
        // Twist goes from 48 at no drive to 6 at full drive. Clamping holds it at 6 for the last
        // thrust's 1.7, though the lunge itself gets the whole 1.7. The left hand is placed along
        // the shaft from the right, .34 ahead and closing to .12, so both stay on it.
        return Stances.Lunging(drive, twist: 48 - Sat(drive) * 42) with
        {
            Right = new(grip, V(.7f, 0, -1), Grip: shaft, Face: -Up),
            Left = new(grip + shaft * Lerp(.34f, .12f, Sat(drive)), V(-.6f, -1, 0), Grip: shaft),
        };
    }

    /// <summary>
    /// Side is 1 for the right fist and -1 for the left. Its sign mirrors the twist, the fist and
    /// the thumb, and the other arm keeps its boxing guard.
    /// </summary>
    private static Pose Punching(int side)
    {
        Pose body = Stances.Lunging(1, twist: -side * 42).Arms(Stances.Boxing);
        var fist = new Reach(V(side * .04f, 1.26f, .88f), V(side, -.6f, 0), Thumb: V(-side, .3f, 0));
        return side > 0 ? body with { Right = fist } : body with { Left = fist };
    }

    /// <summary>
    /// Replaces the right foot alone, so the left keeps its place from the guard and bears the
    /// weight.
    /// </summary>
    private static Pose Kicking(Step foot, float lean) =>
        Stances.OnGuard.Body(.92f, .17f, twist: -18, lean).Arms(Stances.Flung, Stances.Boxing.Mirrored()) with { RightFoot = foot };
}

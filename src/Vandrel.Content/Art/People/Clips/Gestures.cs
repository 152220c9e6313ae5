/*
 * Builds looping clips as static fields. Some give Motion.Loop a few poses at shares of the cycle;
 * others give Motion.Cycle a function that works out the pose for a share from 0 to 1. Such a
 * function has to return the same pose at 0 and at 1, or the loop would jump. The private helpers
 * turn a few numbers into whole poses for the keyed clips.
 */
namespace Vandrel.Content.Art;

/// <summary>What people do when they are not fighting. All of these loop.</summary>
public static class Gestures
{
    /// <summary>The height of the seat under somebody who sits, and of the anvil's face, which is so far ahead of the smith.</summary>
    public const float SeatHeight = .45f, AnvilHeight = .9f, AnvilAhead = .72f;

    /// <summary>
    /// Has to stay above the clips: static fields are set in the order they are written, and Cheer
    /// reads this one while it is being set.
    /// </summary>
    private static readonly Pose Apart = Stances.AtEase.Feet(Step.Planted(.17f, 0, 14));

    /// <summary>
    /// Crouches, pushes up on the toes, leaps and lands. Hips and ankles rise together, to 1.17 and
    /// .36 at the top, because raising one alone would stretch or fold the legs.
    /// </summary>
    public static readonly Clip Cheer = Motion.Loop("Cheer", .8f,
        (0, Apart.Body(.8f, -.04f, lean: 16).Arms(Stances.Boxing with { At = V(.27f, 1.36f, .24f) })),
        (.2f, Hurrah(1, Step.Planted(.17f, .02f, 14, 35))),
        (.42f, Hurrah(1.17f, new(V(.18f, .36f, -.08f), 14, 45))),
        (.68f, Hurrah(.95f, Apart.RightFoot)));

    /// <summary>
    /// The right foot acts only in the first half of the cycle, while the sine is above 0. It tips
    /// first and slides forward only once the sine passes .3, then slides back before it is flat
    /// again.
    /// </summary>
    public static readonly Clip Sulk = Motion.Cycle("Sulk", 3, share => Stances.AtEase.Body(.935f - Cos(share * Tau) * .008f, lean: 17) with
    {
        HeadTurn = V(Sin(share * Tau * 2) * 16, 40, 0),
        Left = new(V(-.23f, .83f, .12f), -Forward),
        Right = new(V(.23f, .83f, .12f), -Forward),
        RightFoot = Step.Planted(.13f, Smooth(.3f, 1, Sin(share * Tau)) * .12f, 4, Smooth(0, .5f, Sin(share * Tau)) * 18),
    });

    /// <summary>
    /// Half a sine wave takes each hand from .035 to .145 off the middle and back. It is fastest at
    /// its ends, so the palms meet abruptly; a full wave would ease them together.
    /// </summary>
    public static readonly Clip Clap = Motion.Cycle("Clap", .4f, share => Stances.AtEase.Body(.95f - Cos(share * Tau) * .004f)
        .Arms(new(V(.035f + Abs(Sin(share * PI)) * .11f, 1.24f, .27f), V(1, -1, -.3f), Thumb: V(0, 1, -.7f), Fingers: V(-.1f, .7f, 1))));

    /// <summary>
    /// The fingers trail the wrist by .6 radians, about .07 s, so the hand swings loosely.
    /// </summary>
    public static readonly Clip Wave = Motion.Cycle("Wave", .7f, share =>
        (Stances.AtEase with { ChestTurn = V(0, 0, 5 + Sin(share * Tau)), HeadTurn = V(0, -4, 6) }).Arms(
            new(V(.45f + Sin(share * Tau) * .1f, 1.66f, .13f), V(1, -1, 0), Thumb: -Right,
                Fingers: V(.15f + Sin(share * Tau - .6f) * .5f, 1, 0)),
            Stances.Hanging.Mirrored()));

    public static readonly Clip Talk = Motion.Loop("Talk", 3.6f,
        (0, Saying(-4, 0, V(.24f, 1.06f, .24f), V(.27f, .89f, .07f))),
        (.18f, Saying(8, 7, V(.35f, 1.22f, .3f), V(.27f, .92f, .1f))),
        (.32f, Saying(5, -4, V(.28f, 1.12f, .3f), V(.25f, 1.05f, .24f))),
        (.52f, Saying(-2, -7, V(.39f, 1.18f, .24f), V(.39f, 1.18f, .24f))),
        (.68f, Saying(-9, 8, V(.26f, 1.02f, .22f), V(.28f, 1.14f, .32f))),
        (.84f, Saying(-6, -2, V(.27f, .96f, .16f), V(.26f, .98f, .18f))));

    /// <summary>The origin is on the floor under the middle of the seat.</summary>
    public static readonly Clip Sit = Motion.Breathing("Sit", Stances.AtEase.Body(SeatHeight + .125f, -.04f, lean: 4)
        .Feet(Step.Planted(.14f, .4f, 8)).Arms(new(V(.17f, 1.05f, .25f), V(1, 0, -1), Thumb: -Right, Fingers: V(0, -.3f, 1))));

    /// <summary>The origin is on the saddle, so a rider is simply hung on a mount's saddle joint.</summary>
    public static readonly Clip Ride = Motion.Cycle("Ride", .6f, share => Stances.AtEase
        .Body(.96f + Cos(share * Tau) * .012f, lean: 10 + Sin(share * Tau) * 3).Feet(new(V(.38f, .32f, .14f), 20, -8, V(.8f, 0, 1)))
        .Arms(new(V(.11f, 1.16f, .38f), V(1, -.6f, -.6f), Grip: V(-.3f, 1, .4f))) with
    { Shift = -Up * .84f });

    /// <summary>Hammers on an anvil, with <see cref="HandTools.Hammer"/>.</summary>
    public static readonly Blow Forge = new(Motion.Loop("Forge", 1.1f,
        (0, Hammering(V(.24f, 1.2f, .4f), 45, 16)),
        (.42f, Hammering(V(.34f, 1.62f, .16f), 125, 3)),
        (.54f, Hammering(V(.28f, 1.42f, .42f), 80, 12)),
        (.6f, Hammering(V(.12f, AnvilHeight + .14f, .42f), 0, 26)),
        (.7f, Hammering(V(.15f, 1.12f, .42f), 20, 23))), .6f);

    /// <summary>With <see cref="HandTools.Broom"/>.</summary>
    public static readonly Clip Sweep = Motion.Cycle("Sweep", 1.3f, share =>
    {
        float swing = Sin(share * Tau);
        // The shaft points down towards the brush. Its forward part reaches .7 during the swing to
        // the right but stays at .55 on the way back, so the brush goes round a loop instead of
        // retracing its stroke.
        Vector3 shaft = Unit(V(.1f + swing * .38f, -1, .55f + Sat(Cos(share * Tau)) * .15f)), grip = V(.06f + swing * .12f, .97f, .35f);
        // The left hand sits .24 further up the same line, so both hands stay on the handle, which
        // goes on for .36 above the right one.
        return Apart.Body(.92f, -.04f, twist: swing * 16, lean: 22) with
        {
            HeadTurn = V(swing * 10, 26, 0),
            Right = new(grip, V(1, 0, -.6f), Grip: shaft),
            Left = new(grip - shaft * .24f, V(-1, -.4f, 0), Grip: -shaft),
        };
    });

    private static Pose Hurrah(float hips, Step foot) =>
        Apart.Body(hips, lean: -8).Feet(foot).Arms(new(V(.4f, 1.83f, .08f), V(1, -.3f, 0))) with { HeadTurn = V(0, -16, 0) };

    /// <summary>Both wrists are given as if on the right; a palm turns up as its hand rises.</summary>
    private static Pose Saying(float twist, float nod, Vector3 right, Vector3 left)
    {
        // Up to a wrist height of .9 the thumb points ahead; from 1.15 it points outwards and the
        // palm is up. At the .52 key of Talk both wrists are at 1.18, so both palms are open.
        static Reach Offering(Vector3 wrist) =>
            new(wrist, V(.2f, -.6f, -1), Thumb: Vector3.Lerp(Forward, V(1, .6f, 0), Smooth(.9f, 1.15f, wrist.Y)));
        return Stances.AtEase.Body(.95f, twist: twist)
            .Arms(Offering(right), Offering(left).Mirrored()) with
        { HeadTurn = V(twist, nod, twist / 2) };
    }

    /// <summary>
    /// The haft points rise degrees above level, tilted 20 degrees in the fist. At the strike rise
    /// is 0 and the grip .42 ahead; with the head .31 along the haft, .42 + .31 * CosD(15) gives
    /// .72, which is AnvilAhead. If that distance changes, the key in Forge has to move too.
    /// </summary>
    private static Pose Hammering(Vector3 grip, float rise, float lean) =>
        Apart.Body(.93f - lean * .001f, twist: rise * .15f, lean: lean) with
        {
            HeadTurn = V(0, 28, 0),
            Right = new(grip, V(1, -.6f, -.4f), Fingers: Heading(-15, rise - 70), Grip: Heading(-15, rise + 20),
                Points: Heading(-15, rise)),
            Left = new(V(-.2f, 1, .36f), V(-1, 0, -.6f), Grip: V(.4f, -.2f, 1)),
        };
}

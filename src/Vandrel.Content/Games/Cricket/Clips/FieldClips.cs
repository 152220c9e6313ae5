/*
 * Holds the clips of the fielders and the umpire, most of them a single pose that breathes. Clips
 * without a place are made once and shared; Appeal and Despair make a new one at each call,
 * because the place they are given is built into the poses. The poses stand above the clips that
 * read them, since static fields are set in that order.
 */
using static Vandrel.Content.Games.Cricket.Timeline;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The fielders and the umpire.</summary>
internal static class FieldClips
{
    private static readonly Pose Set = new()
    {
        Hips = V(0, .8f, -.16f),
        HipsTurn = V(0, 36, 0),
        ChestTurn = V(0, 14, 0),
        LeftFoot = Planted(-.27f, 0, -20),
        RightFoot = Planted(.27f, 0, 20),
        Left = new(V(-.24f, .66f, .26f), V(-1, 0, -1)),
        Right = new(V(.24f, .66f, .26f), V(1, 0, -1)),
    };

    private static readonly Pose ArmsUp = new()
    {
        ChestTurn = V(0, -6, 0),
        HeadTurn = V(0, -10, 0),
        Left = new(V(-.36f, 1.86f, .06f), -Right),
        Right = new(V(.36f, 1.86f, .06f), Right),
    };

    private static readonly Pose HandsOnHead = new()
    {
        ChestTurn = V(0, -8, 0),
        HeadTurn = V(0, -14, 0),
        Left = new(V(-.16f, 1.68f, -.04f), V(-1, 0, .5f)),
        Right = new(V(.16f, 1.68f, -.04f), V(1, 0, .5f)),
    };

    private static readonly Pose HandsBehind = new()
    {
        HipsTurn = V(0, 5, 0),
        Left = new(V(-.1f, 1, -.19f), V(-1, 0, -.3f)),
        Right = new(V(.1f, 1, -.19f), V(1, 0, -.3f)),
    };

    /// <summary>
    /// Just the right arm differs, so the left hand stays behind his back as the finger goes up.
    /// </summary>
    private static readonly Pose FingerUp = HandsBehind with { Right = new(V(.3f, 1.8f, .22f), V(1, -1, .3f), Thumb: -Right, Fingers: Up) };

    public static readonly Clip Ready = Motion.Breathing("Ready", Set, 2.2f);
    public static readonly Clip Umpiring = Motion.Breathing("Umpiring", HandsBehind);
    public static readonly Clip Six = Motion.Breathing("Six", ArmsUp);

    /// <summary>
    /// It starts from the pose of Umpiring, so one can follow the other. The key at .2 s brings the
    /// hand round his side; without it the arm would cut through his body.
    /// </summary>
    public static readonly Clip Out = Of("Out",
        (0, HandsBehind), (.2f, HandsBehind with { Right = new(V(.32f, 1.15f, .3f), V(.5f, -1, -1)) }), (.5f, FingerUp));

    public static Clip Appeal(Vector3 at = default)
    {
        // The shift is set first, so that the low pose and the hop, both made from this one, stay
        // at the same place.
        Pose high = ArmsUp with { Shift = at };
        Pose low = high with { Hips = V(0, .8f, -.05f), Left = new(V(-.4f, 1.35f, .15f), -Up), Right = new(V(.4f, 1.35f, .15f), -Up) };
        return Motion.Loop("Appeal", .7f, (0, low), (.45f, high.Hopping(.2f)), (.75f, high));
    }

    public static Clip Despair(Vector3 at = default) => Motion.Breathing("Despair", HandsOnHead with { Shift = at });
}

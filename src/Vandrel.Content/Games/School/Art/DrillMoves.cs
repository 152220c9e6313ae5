/*
 * Defines the gym drill's moves and strings them into looping clips. Each move starts from the
 * shared stance Apart, changes the body, arms or feet for two poses, and carries an icon drawn by
 * Stick. Exercise then lays the poses of several moves on one timeline. Static fields are set in
 * textual order, so the stance and reaches must stay above the moves, and the moves above the
 * arrays that collect them.
 */
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.School;

/// <summary>A move of the drill: its poses, and the stick figure on its button.</summary>
internal sealed record DrillMove(string Name, Icon Sign, Pose First, Pose Second);

internal static class DrillMoves
{
    private const float MoveSeconds = .85f;

    private static readonly Pose Apart = Stances.AtEase.Feet(Step.Planted(.2f, 0, 14));
    private static readonly Reach Overhead = new(V(.3f, 1.88f, .04f), V(1, 0, 0)), Ahead = new(V(.2f, 1.42f, .52f), V(1, -1, 0));

    public static readonly DrillMove Jump =
        new("Jump", Stick("jump", 0, [-.75f, -.7f, 0, -.25f, .75f, -.7f], [-.6f, .8f, 0, .2f, .6f, .8f]),
        Apart.Body(1.22f).Feet(new(V(.5f, .44f, 0), 20, 30)).Arms(new(V(.58f, 1.72f, 0), V(1, -1, 0))),
            Apart.Body(.82f, lean: 12).Arms(Stances.Flung));

    /// <summary>
    /// The trunk ends at drop + .2 = .5, which is where the leg line starts; the limb points aren't
    /// shifted by drop, so they must be written already lowered.
    /// </summary>
    public static readonly DrillMove Squat = new("Squat", Stick("squat", .3f, [0, .1f, .7f, .05f], [0, .5f, .5f, .45f, .25f, .88f]),
        Apart.Body(.56f, -.2f, lean: 22).Arms(Ahead), Apart.Body(.6f, -.18f, lean: 20).Arms(Ahead));

    public static readonly DrillMove Stretch = new("Stretch",
        Stick("stretch", .05f, [-.42f, -.9f, -.38f, -.3f, 0, -.12f, .38f, -.3f, .42f, -.9f], [-.16f, .9f, 0, .25f, .16f, .9f]),
        Bent(24), Bent(-24));

    public static readonly DrillMove Twist = new("Twist",
        Stick("twist", 0, [-.25f, .1f, -.65f, -.12f, 0, -.28f, .85f, -.28f], [-.4f, .88f, 0, .2f, .4f, .88f]),
        Twisted(60), Twisted(-60));

    public static readonly DrillMove Clap = new("Clap",
        Stick("clap", .05f, [-.08f, -.95f, -.52f, -.5f, 0, -.15f, .52f, -.5f, .08f, -.95f], [-.35f, .9f, 0, .25f, .35f, .9f]),
        Apart.Body(.88f).Arms(new(V(.62f, 1.45f, .2f), V(1, -1, 0))),
            Apart.Arms(new(V(.04f, 1.42f, .4f), V(1, -1, 0), Fingers: V(0, 1, .5f))));

    /// <summary>
    /// Both poses lift the same foot, first high and forward and then drawn in low, while the other
    /// stays planted.
    /// </summary>
    public static readonly DrillMove Kick = new("Kick", Stick("kick", 0, [-.6f, 0, 0, -.28f, .5f, -.45f], [-.08f, .9f, 0, .2f, .85f, .05f]),
        Kicking(V(.45f, .75f, .7f)), Kicking(V(.24f, .42f, .25f)));

    /// <summary>
    /// Holds references read at this point, so a move declared further down would be stored as
    /// null.
    /// </summary>
    public static readonly DrillMove[] All = [Jump, Squat, Stretch, Twist, Clap, Kick];

    /// <summary>The exercises, by the animator flag that plays each.</summary>
    public static readonly (string Flag, DrillMove[] Moves, Clip Clip)[] Exercises =
        [Exercise("Ex1", Jump, Squat, Stretch), Exercise("Ex2", Kick, Twist, Squat), Exercise("Dance", Clap, Twist, Jump)];

    /// <summary>
    /// Each move gets three keys: Apart at its start, First at .32 and Second at .68 of its share.
    /// With three moves the loop lasts 2.55 seconds and move 1 has keys at .333, .44 and .56. The
    /// keys are floats, so dividing by the count keeps the fraction.
    /// </summary>
    private static (string, DrillMove[], Clip) Exercise(string flag, params DrillMove[] moves) => (flag, moves,
        Motion.Loop(flag, MoveSeconds * moves.Length, [.. moves.SelectMany((move, i) =>
            new[] { (i, Apart), (i + .32f, move.First), (i + .68f, move.Second) }.Select(key => (key.Item1 / moves.Length, key.Item2)))]));

    private static Pose Bent(float lean) => (Apart with { ChestTurn = V(0, 0, lean), HeadTurn = V(0, -8, lean) }).Arms(Overhead);
    private static Pose Twisted(float twist) => Apart.Body(.9f, twist: twist).Arms(new(V(.68f, 1.36f, .04f), -Forward));
    private static Pose Kicking(Vector3 foot) =>
        Apart.Body(.94f, lean: -12).Feet(new(foot, 20, -30, Up), Step.Planted(-.06f, 0)).Arms(Stances.Flung);

    /// <summary>A head and a trunk, lowered by so much, with a line through the arms and one through the legs.</summary>
    private static Icon Stick(string name, float drop, float[] arms, float[] legs) => new(name, p =>
        Min(Min(Disc(p, 0, drop - .58f, .2f), Stroke(p, .26f, 0, drop - .22f, 0, drop + .2f)),
            Min(Stroke(p, .16f, arms), Stroke(p, .19f, legs))));
}

/*
 * Builds a state machine for each kind of figure, with a new animator on every call. Other code
 * only sets flags on the animator, and the conditions here turn them into changes of state. Runs
 * adds the running branch to both batsmen, and Reacts adds joy and despair to the bowler and the
 * fielders; both expect a layer that already has the resting state they are given.
 */
using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>Which clip each figure plays for the flags that the rules and <see cref="Cues"/> set.</summary>
internal static class Animators
{
    /// <summary>
    /// Cues sets these as flags, and Aiming and Thrown also name the keeper's states.
    /// </summary>
    public const string Delighted = "Delighted", Dismayed = "Dismayed", Aiming = "Aiming", Thrown = "Thrown";

    // A take must be under way at once, or a late one would not reach the ball.
    private const float Snap = .03f;

    /// <summary>
    /// A ball takes him from Crouch to a take, on to its celebration if he is Delighted when the
    /// take ends, then to Aiming and Thrown. A throw can thus only follow a celebrated catch.
    /// Clearing the action flags returns him to Crouch from wherever he is.
    /// </summary>
    public static Animator Keeper()
    {
        AnimatorLayer layer = new AnimatorLayer().State("Crouch", KeeperClips.Crouch).FromAny("Crouch", a => ActionOf(a) is null)
            .State(Aiming, KeeperClips.Aim).State(Thrown, KeeperClips.Throw).Go(Aiming, Thrown, a => a.GetBool(Thrown), Snap);
        foreach (KeeperAction action in Enum.GetValues<KeeperAction>())
        {
            string flag = KeeperControl.Flags[(int)action], celebration = $"{flag} caught";
            layer.State(flag, KeeperClips.Take(action)).Go("Crouch", flag, a => a.GetBool(flag), Snap)
                .State(celebration, KeeperClips.Celebration(action)).AtEnd(flag, celebration, a => a.GetBool(Delighted))
                .Go(celebration, Aiming, a => a.GetBool(Aiming), .25f);
        }
        return new(layer);
    }

    /// <summary>What the keeper has been told to do about this ball, if anything.</summary>
    public static KeeperAction? ActionOf(Animator keeper)
    {
        // The index is cast to the action, so Flags must keep the order of the enum's values; if
        // several flags are set, the lowest index wins.
        for (int i = 0; i < KeeperControl.Flags.Count; i++)
            if (keeper.GetBool(KeeperControl.Flags[i])) return (KeeperAction)i;
        return null;
    }

    /// <summary>
    /// The delivery type is asked for when a transition is tested, not when the animator is built,
    /// so one animator serves all deliveries.
    /// </summary>
    public static Animator Striker(Func<int> deliveryType)
    {
        AnimatorLayer layer = new AnimatorLayer().State("Guard", BatsmanClips.Guard);
        foreach (var (type, stroke) in BatsmanClips.Strokes.Index())
        {
            // A stroke's place in Strokes is the delivery type it answers. Running also blocks the
            // way back to Guard, so a batsman who sets off goes straight from his stroke into the
            // run.
            layer.State(stroke.Name, stroke).Go("Guard", stroke.Name, a => a.GetBool("Hit") && deliveryType() == type)
                .Go(stroke.Name, "Guard", a => !a.GetBool("Hit") && !a.GetBool("Running"), .6f);
        }
        return new(Runs(layer, "Guard"));
    }

    public static Animator NonStriker() => new(Runs(new AnimatorLayer().State("Waiting", BatsmanClips.Waiting), "Waiting"));

    /// <summary>
    /// Fast leads through the run to Action, while Spin is a single clip. Either waits for its flag
    /// to clear, then follows through to the side he bowled from and watches from there.
    /// </summary>
    public static Animator Bowler(Func<bool> fromTheLeft)
    {
        static bool Bowls(Animator a) => a.GetBool("Fast") || a.GetBool("Spin");
        // Action is excluded below because the Fast flag is still set during it, and would pull
        // him back into the run.
        AnimatorLayer layer = new AnimatorLayer().State("Waiting", BowlerClips.AtHisMark)
            .State("Fast", Gaits.Run).State("Action", BowlerClips.FastAction).State("Spin", BowlerClips.SpinAction)
            .Go("Fast", "Action", a => a.Progress() >= BowlerClips.Strides, Snap)
            .FromAny("Fast", a => a.GetBool("Fast") && a.StateName() != "Action", 0).FromAny("Spin", a => a.GetBool("Spin"), 0);
        foreach (int side in (int[])[-1, 1])
        {
            // He faces the player, so the player's left is his right.
            bool LetsGo(Animator a) => !Bowls(a) && fromTheLeft() == side > 0;
            string through = $"Follow through {side}", watching = $"Watching {side}";
            layer.State(through, BowlerClips.FollowThrough(side)).Go("Action", through, LetsGo, Snap).Go("Spin", through, LetsGo, Snap)
                .State(watching, Motion.Breathing("Watching", new() { Shift = BowlerClips.Off(side) })).AtEnd(through, watching);
            Reacts(layer, watching, BowlerClips.Off(side));
        }
        return new(layer);
    }

    public static Animator Fielder() =>
        new(Reacts(new AnimatorLayer().State("Ready", FieldClips.Ready), "Ready", default));

    public static Animator Umpire() =>
        new(new AnimatorLayer().State("Idle", FieldClips.Umpiring).While("Out", FieldClips.Out).While("Six", FieldClips.Six, .4f));

    private static AnimatorLayer Runs(AnimatorLayer layer, string rest) => layer.State("Running", BatsmanClips.Run)
        .FromAny("Running", a => a.GetBool("Running")).Go("Running", rest, a => !a.GetBool("Running"), .3f);

    /// <summary>
    /// State names start with the resting state's, so the bowler's two watching places get separate
    /// reactions, each played at its own spot.
    /// </summary>
    private static AnimatorLayer Reacts(AnimatorLayer layer, string rest, Vector3 at)
    {
        foreach (var (flag, clip) in new[] { (Delighted, FieldClips.Appeal(at)), (Dismayed, FieldClips.Despair(at)) })
        {
            string state = $"{rest} {flag}";
            layer.State(state, clip).Go(rest, state, a => a.GetBool(flag), .35f).Go(state, rest, a => !a.GetBool(flag), .4f);
        }
        return layer;
    }
}

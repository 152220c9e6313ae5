/*
 * Supplies the player's clips in two ways. The Teach methods fill the slots of components that
 * take one clip per direction, and Animator builds a layered state machine with its transitions.
 * There Choose picks the one gait that fits the moment, and the transitions lead to that gait's
 * state. Weapon and skill clips get states under their own names, to be started from outside.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The clips of a player, handed to whichever components animate it.</summary>
public static class PlayerMoves
{
    /// <summary>The top layer, which plays what the upper body does by itself.</summary>
    public const string OnTheMove = "On the move";

    private const float Push = .1f, RunningPace = 1.15f;
    /// <summary>
    /// Both the name of the jump state and the flag that Choose reads.
    /// </summary>
    private const string Airborne = "jump";

    private static readonly Clip[] Actions =
    [
        .. Arms.Styles.Values.Append(Arms.Fists).SelectMany(style => style.Combo).Concat([Casting.Projectile, Casting.Area, Casting.Heal])
            .Select(blow => blow.Clip).Concat([Rolls.Ahead, Rolls.Back, Rolls.ToLeft, Rolls.ToRight]).Distinct(),
    ];

    /// <summary>
    /// Has to hold whatever Choose can return, since a gait missing here would have no state and no
    /// transition into it.
    /// </summary>
    private static readonly Clip[] Gait =
        [.. Arms.Guards, Gaits.Run, Gaits.Sprint, Gaits.Backpedal, Gaits.StrafeLeft, Gaits.StrafeRight, Gaits.Jump,
            Swimming.Tread, Swimming.Stroke];

    public static DodgeSetting Rolling(bool can) =>
        new() { canDodgeRoll = can, dodgeForward = Rolls.Ahead, dodgeBack = Rolls.Back, dodgeLeft = Rolls.ToLeft, dodgeRight = Rolls.ToRight };

    public static void Teach(PlayerClips clips)
    {
        (clips.idle, clips.walk, clips.run, clips.back) = (Gaits.Idle, Gaits.Run, Gaits.Run, Gaits.Backpedal);
        (clips.left, clips.right, clips.jump, clips.hurt) = (Gaits.StrafeLeft, Gaits.StrafeRight, Gaits.Jump, Reactions.Hurt);
        clips.runMaxAnimationSpeed = RunningPace;
        clips.Self.Add<GaitChoice>();
    }

    /// <summary>
    /// There is one stroke, for swimming ahead; the other directions tread water, as in Choose.
    /// </summary>
    public static void Teach(Swimmer swimmer) => (swimmer.swimIdle, swimmer.swimForward, swimmer.swimLeft, swimmer.swimRight, swimmer.swimBack) =
        (Swimming.Tread, Swimming.Stroke, Swimming.Tread, Swimming.Tread, Swimming.Tread);

    /// <summary>
    /// An animator with a state for every gait, and one named after every clip that a weapon, a skill or an ailment may play.
    /// </summary>
    /// <param name="more">Further clips to be played by name.</param>
    /// <param name="above">Further layers, from index 1 on.</param>
    public static Animator Animator(CharacterStatus status, PlayerMovement movement, Clip[]? more = null, params AnimatorLayer[] above)
    {
        // States are found by name, so names must not repeat. Where a further clip shares a name
        // with a built-in one, the built-in one wins.
        Clip[] actions = [.. Actions.Concat(more ?? []).DistinctBy(clip => clip.Name)];
        AnimatorLayer body = new(), arms = new AnimatorLayer(OnTheMove).State("Free", null);
        foreach (Clip gait in Gait) body.State(StateOf(gait), gait, _ => gait == Gaits.Run ? RunningPace : 1);
        // No transition here leads into the stunned and webbed states, so they are entered by
        // name. The way out is the general rule below, once the freeze is over.
        body.State(Reactions.Hurt.Name, Reactions.Hurt).State(Reactions.Stunned.Name, Reactions.Stunned)
            .State(Reactions.Webbed.Name, Reactions.Webbed);
        // Clips for the whole body replace the gait, while the others play once on the top layer
        // and leave the legs to it.
        foreach (Clip action in actions)
            if (action.Mask == Skeleton.Whole) body.State(action.Name, action);
            else arms.Once(action.Name, action);

        foreach (Clip gait in Gait)
        {
            // Choose returns a single clip, so at most one gait is due at a time. While the status
            // is frozen none is, which holds the player in his stunned or webbed state.
            bool IsDue(Animator animator) => !status.freeze && Choose(animator, movement) == gait;
            body.Go(StateOf(gait), Reactions.Hurt.Name, animator => animator.GetBool("hurt"), fade: .05f);
            body.Go(Reactions.Hurt.Name, StateOf(gait), animator => !animator.GetBool("hurt") && IsDue(animator));
            foreach (Clip from in Gait.Concat([Reactions.Stunned, Reactions.Webbed]).Except([gait]))
                body.Go(StateOf(from), StateOf(gait), IsDue);
            foreach (Clip action in actions.Where(action => action.Mask == Skeleton.Whole)) body.AtEnd(action.Name, StateOf(gait), IsDue);
        }
        // The body is layer 0 and the arms come last, so that further layers keep their indices
        // from 1 on.
        return new([body, .. above, arms]);
    }

    private static string StateOf(Clip gait) => gait == Gaits.Jump ? Airborne : gait.Name;

    /// <summary>
    /// The order of the cases decides: swimming beats jumping, and ahead or back beats sideways, so
    /// a push of (.7, .7) runs rather than strafes. Within .1 of rest, the guard is looked up by
    /// weapon type, the index that Arms.Arm writes.
    /// </summary>
    private static Clip Choose(Animator animator, PlayerMovement movement) => (animator.GetFloat("horizontal"), animator.GetFloat("vertical")) switch
    {
        (_, var ahead) when animator.GetBool("swimming") => ahead > Push ? Swimming.Stroke : Swimming.Tread,
        _ when animator.GetBool(Airborne) => Gaits.Jump,
        (_, > Push) => movement.sprint ? Gaits.Sprint : Gaits.Run,
        (_, < -Push) => Gaits.Backpedal,
        ( > Push, _) => Gaits.StrafeRight,
        ( < -Push, _) => Gaits.StrafeLeft,
        _ => Arms.Guards[(int)animator.GetFloat("weaponType")],
    };

    /// <summary>Clip mode has one clip for going forwards and backwards at any speed; this keeps the fitting one in that place.</summary>
    private sealed class GaitChoice : Behaviour
    {
        protected override void OnStart() => Get<PlayerClips>().AnimationSpeedSet();

        /// <summary>
        /// Backing away beats sprinting. The walk slot that Teach filled is overwritten here each
        /// frame.
        /// </summary>
        protected override void OnFrame() => Get<PlayerClips>().walk =
            Input.Axis("Vertical") < 0 ? Gaits.Backpedal : Get<PlayerMovement>().sprint ? Gaits.Sprint : Gaits.Run;
    }
}

/*
 * Plays the basketball game round by round on top of ThrowBall, which keeps the counts and the
 * meter. Game sets up a throw, waits in AwaitThrow for the player or the shot clock, then waits
 * for a basket or a miss, shows the reaction and moves the raft. TakeRange must run before each
 * throw, because its gains hold only for the raft's present place. OnStep deals separately with a
 * ball that falls in the water.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Runs the throwing game: the shot clock, the raft's way out over the lake, and everybody's joy and sorrow.</summary>
public sealed class HoopDirector(LevelShell level, ThrowBall game, SceneObject raft, Animator thrower, Animator[] onlookers) : Behaviour
{
    public const float FirstRange = 8;

    private const int Throws = 6, Baskets = 4, ClockSeconds = 12, LastSeconds = 3;
    private const float RangeStep = 3, RaftSpeed = 1.6f, Gravity = 9.81f, ExtraLift = 150, SurfaceDrag = 9;

    /// <summary>
    /// Indexed by the baskets already scored, 0 to 3, so it needs at least as many entries as
    /// Baskets.
    /// </summary>
    private static readonly int[] MeterSpeeds = [2, 4, 6, 8];

    public required Text ShotClock { get; init; }
    public required Text Coach { get; init; }

    private Body Ball => game.Self.Get<Body>();

    protected override void OnStart()
    {
        thrower.Play("Set");
        level.Started += () =>
        {
            // A visible clock means the game is already running, so a further Started event does
            // not set off a second sequence.
            if (ShotClock.Self.IsActive) return;
            ShotClock.Self.Parent!.Show();
            game.Setting(Throws, Baskets);
            Run(Game());
        };
    }

    protected override void OnStep()
    {
        float depth = Regatta.Water - game.Self.Position.Y;
        // Zero drag doubles as the sign that this throw has not splashed yet. Raising it keeps the
        // splash to one a throw, and Game sets it back to 0 for the next.
        if (depth > 0 && Ball.Drag == 0 && !Ball.IsKinematic)
        {
            Scene.Spawn(Bursts.Splash, game.Self.Position with { Y = Regatta.Water });
            App.Audio.Play(WorldSounds.Splash);
            Ball.Drag = SurfaceDrag;
        }
        // A push of 2.5 times gravity leaves 1.5 upwards once the ball's weight is taken off, so
        // it comes back to the surface.
        if (depth > 0) Ball.AddForce(Up * Gravity * 2.5f, ForceMode.Acceleration);
    }

    private Sequence Game()
    {
        while (game.Goal > 0 && game.Throw > 0)
        {
            int scored = Baskets - game.Goal;
            (game.Scroll.Value, game.Speed, Ball.Drag) = (0, MeterSpeeds[scored], 0);
            Coach.Value = game.Goal == game.Throw ? "No throw to spare: this one has to go in" : "Throw when the needle is in the green";
            TakeRange();
            Everybody("Set");
            yield return Run(AwaitThrow());
            while (!game.GoalDone && !game.MissedImageEffect.ActiveSelf) yield return NextFrame;
            if (game.GoalDone) Score();
            else App.Audio.Play(CrowdSounds.Groan);
            Everybody(game.GoalDone ? "Cheer" : "Sulk");
            while (!Ball.IsKinematic) yield return NextFrame;

            // A basket sends the raft 3 farther out, which takes 3 / 1.6, or about 1.9 seconds;
            // after a miss it stays. The wait below ends when the meter opens again and not on
            // arrival, so changes to step or speed must fit inside it.
            Vector3 berth = raft.Position + Forward * (game.GoalDone ? RangeStep : 0);
            while (!game.allowScroll)
            {
                raft.Position = MoveTowards(raft.Position, berth, RaftSpeed * Clock.Delta);
                yield return NextFrame;
            }
        }
    }

    private Sequence AwaitThrow()
    {
        for (float left = ClockSeconds, shown = 0; game.allowScroll; left -= Clock.Delta)
        {
            // The text and sounds change only when the rounded-up second does. Shown starts at 0,
            // so the first pass writes 12; the count sounds at 3, 2 and 1.
            if (Ceiling(left) != shown)
            {
                ShotClock.Value = ((int)(shown = Ceiling(left))).ToString();
                if (shown <= LastSeconds) App.Audio.Play(shown > 0 ? Stings.Count : Stings.Wrong);
            }
            if (left <= 0)
            {
                (game.allowScroll, Coach.Value) = (false, "The shot clock ran out: that throw is lost");
                game.HitButton.Hide();
                game.Ball();
                yield break;
            }
            yield return NextFrame;
        }
        Coach.Value = game.ScrollValue > game.MaxValue ? "Too much: it sails over the board"
            : game.ScrollValue < game.MinValue ? "Too little: it slips off the fingers" : "A perfect release...";
        thrower.Play("Release");
        level.Manager.MainCam!.Get<CameraBrain>().Enabled = true;
        yield return NextFrame;
        Ball.AngularVelocity = Right * -6;
    }

    /// <summary>Sets the gains by which a straight throw drops into the hoop where it is now.</summary>
    private void TakeRange()
    {
        Vector3 way = game.Target.Position - game.BallPosition.Position;
        // Flight time grows with distance: 8 ahead takes 1.65 seconds. PerSpeed is the force that
        // gives the ball one unit of speed within a single physics step.
        float seconds = 1.25f + way.Z * .05f, perSpeed = Ball.Mass / Clock.Step;
        // Dividing by 1 + way.Z cancels the same factor in the throw, whose force grows with the
        // distance plus one.
        game.ThrowForceinZ = way.Z / seconds * perSpeed / (1 + way.Z);
        // The rise needed, plus half of what gravity takes off. The extra Clock.Step is there
        // because a fall worked out in steps covers g * t * (t + step) / 2, a little more than the
        // smooth formula gives.
        game.ThrowForceinY = (way.Y / seconds + Gravity * (seconds + Clock.Step) / 2) * perSpeed / (1 + way.Y);
        game.WrongThrowForceinY = game.ThrowForceinY + ExtraLift;
    }

    private void Score()
    {
        // The net takes the pace off.
        Ball.Velocity = -Up;
        Scene.Spawn(Bursts.Confetti, game.Self.Position);
        App.Audio.Play(Stings.Right);
        Coach.Value = "Nothing but net! The raft moves out";
        // Goal has already been counted down here, so 0 means this was the last basket needed.
        if (game.Goal > 0) return;
        // The spare throws are not asked for.
        game.StopSequences();
        game.Scroll.Hide();
        Coach.Self.Parent!.Hide();
    }

    /// <summary>
    /// The thrower and the onlookers all get the same name, so each of their animators needs the
    /// states Set, Cheer and Sulk.
    /// </summary>
    private void Everybody(string state)
    {
        thrower.Play(state, AnimatorLayer.UsualFade);
        foreach (Animator onlooker in onlookers) onlooker.Play(state, AnimatorLayer.UsualFade);
    }
}

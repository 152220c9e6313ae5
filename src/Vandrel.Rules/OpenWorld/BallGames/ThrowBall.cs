/*
 * Runs a ball-throwing round in which the player stops the inherited meter and the ball flies at a
 * target. Setting fills in the counts and shows the controls; BallHit then stops the meter, counts
 * the throw, starts NextHit and leaves the launch to the next OnFrame. While the ball flies,
 * OnTriggerEnter may count a goal. NextHit later reads GoalDone, clears it, and either settles the
 * game through Check or puts the ball back and frees the meter.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The throwing game, on its ball: so many goals have to be scored with so many throws.</summary>
public sealed class ThrowBall : MeterGame
{
    /// <summary>
    /// One throw takes 4 + 2 + 1 = 7 seconds before the button is back.
    /// </summary>
    private const float FlightSeconds = 4, AwaySeconds = 2, ReturnSeconds = 1;

    public QuestManager QuestM { get; private set; } = null!;

    /// <summary>The goals still needed and the throws left.</summary>
    public int Goal { get; set; } = 4;
    public int Throw { get; set; } = 6;

    /// <summary>Whether a throw is due in the next frame.</summary>
    public bool allow { get; set; }
    /// <summary>
    /// Set by a goal and cleared by NextHit, so one throw scores once at most and a scoring throw
    /// shows no miss.
    /// </summary>
    public bool GoalDone { get; set; }

    /// <summary>The stretch of the meter that throws straight. Above it the ball flies high, and below it wide.</summary>
    public float MinValue { get; set; } = .4f;
    public float MaxValue { get; set; } = .6f;

    /// <summary>From the target to the ball, at the throw.</summary>
    public Vector3 Direction { get; private set; }
    public float ThrowForceinX { get; set; } = 1;
    public float ThrowForceinY { get; set; } = 1;
    public float ThrowForceinZ { get; set; } = 50;
    public float WrongThrowForceinX { get; set; } = 10;
    public float WrongThrowForceinY { get; set; } = 150;

    public required SceneObject Target { get; set; }
    public required SceneObject BallPosition { get; set; }
    public required SceneObject HitButton { get; set; }
    public required SceneObject GoalImage { get; set; }
    public required SceneObject ThrowImage { get; set; }
    public required Text GoalText { get; set; }
    public required Text ThrowText { get; set; }
    public required SceneObject GoalImageEffect { get; set; }
    public required SceneObject MissedImageEffect { get; set; }
    public Sound? ApplauseSound { get; set; }
    public Sound? BallHitSound { get; set; }

    // Nothing reads these.
    public Vector3 StartPos { get; set; }
    public Vector3 EndPos { get; set; }
    public float TouchTimeStart { get; set; }
    public float TouchTimeFinish { get; set; }
    public float TimeInterval { get; set; }
    public bool Correct { get; set; }

    /// <summary>
    /// Throws come first and goals second, the reverse of the order in the tuple.
    /// </summary>
    public void Setting(int Throw1, int Goal1)
    {
        (Goal, Throw, GoalText.Value, ThrowText.Value) = (Goal1, Throw1, Goal1.ToString(), Throw1.ToString());
        foreach (SceneObject shown in new[] { GoalImage, ThrowImage, Scroll.Self, HitButton }) shown.Show();
    }

    public void BallHit()
    {
        StopMeter();
        HitButton.Hide();
        Ball();
        // Has to follow Ball, which clears the flag; set earlier, the throw would be counted but
        // the ball would not fly.
        allow = true;
    }

    /// <summary>Counts a throw without throwing.</summary>
    public void Ball()
    {
        (ThrowText.Value, allow) = ((--Throw).ToString(), false);
        Play(BallHitSound);
        Run(NextHit());
    }

    /// <summary>
    /// Called once the throws are used up; goals still needed at that point lose the game.
    /// </summary>
    public void Check()
    {
        if (Goal == 0) ReportSuccess();
        else QuestM.GameOver();
    }

    public Sequence NextHit()
    {
        yield return Wait(FlightSeconds);
        if (!GoalDone) MissedImageEffect.Show();
        Log("ok");
        QuestM.MainCam?.Find<CameraBrain>()?.Enabled = false;
        (Get<ModelView>().Enabled, Get<Body>().IsKinematic) = (false, true);
        yield return Wait(AwaySeconds);
        MissedImageEffect.Hide();
        GoalImageEffect.Hide();
        // Cleared only after the miss test above, and before the ball returns, so that the next
        // throw can score.
        GoalDone = false;
        if (Throw == 0)
        {
            Check();
            yield break;
        }
        Self.PlaceAt(BallPosition);
        yield return Wait(ReturnSeconds);
        // Until here allowScroll has been false since StopMeter, which keeps SweepMeter idle and
        // ScrollValue unchanged during the flight.
        Get<ModelView>().Enabled = allowScroll = true;
        HitButton.Show();
    }

    protected override void OnStart() => QuestM = Scene.Get<QuestManager>();

    protected override void OnFrame()
    {
        if (allow) Launch();
        SweepMeter();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A ball that rattles in and out of the goal has scored once.
        if (other.Tag != BallKick.GoalTag || GoalDone) return;
        Play(ApplauseSound);
        // Read before the count drops: going from 1 to 0 wins at once, while a goal scored at 0
        // stays at 0 and reports nothing here.
        bool wins = Goal == 1;
        (Goal, GoalDone) = (Math.Max(Goal - 1, 0), true);
        GoalText.Value = Goal.ToString();
        GoalImageEffect.Show();
        Log("Goal");
        if (wins) ReportSuccess();
    }

    private void Launch()
    {
        // The gains serve twice, as the base push and as the factor on the distance for each axis.
        // Only the base push is altered by a bad stop: at .7 its Y becomes 150, at .3 its X
        // becomes 10, and at .4 or .6 exactly it stays straight.
        Vector3 gains = V(ThrowForceinX, ThrowForceinY, ThrowForceinZ), force = gains;
        if (ScrollValue > MaxValue) force.Y = WrongThrowForceinY;
        if (ScrollValue < MinValue) force.X = WrongThrowForceinX;
        Log(ScrollValue >= MinValue && ScrollValue <= MaxValue ? "right" : "wrong");
        Direction = Self.Position - Target.Position;
        Log(Direction.ToString());
        Body body = Get<Body>();
        (body.IsKinematic, allow) = (false, false);
        // Direction points away from the target, so subtracting it pushes towards it. With the
        // default gains and a target 10 ahead on Z, Direction is (0, 0, -10) and a straight throw
        // gets (1, 1, 50 + 500).
        body.AddForce(force - Direction * gains);
    }

    private void ReportSuccess() => QuestM.targetKilled(Scene.Create("Success"));
    private void Play(Sound? sound) => Self.Find<AudioSource>()?.PlayOnce(sound);
}

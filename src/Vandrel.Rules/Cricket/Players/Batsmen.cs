/*
 * Moves the two batsmen and drives their animator flags. A run begins with RunningStart, which
 * starts the Running sequence; that switches AllowRunning on, OnFrame moves the batsman while it
 * is on, and the sequence switches it off when the time is up. Starting and stopping both pass
 * through SetRunning, where the striker adds his own flags. Each subclass supplies its direction
 * and its starting pose, and both ask the bowler's Bowling for the state of the delivery.
 */
namespace Vandrel.Rules.Cricket;

/// <summary>What both batsmen do: run down the pitch for a fixed time when a run-out chance opens.</summary>
public abstract class Batsman : CricketBehaviour
{
    public const float RunSeconds = 5.5f;

    public required SceneObject Character { get; set; }
    public required Animator Anim { get; set; }
    public required SceneObject Bowler { get; set; }
    public bool AllowRunning { get; set; }
    public float Speed { get; set; } = 4;

    // Nothing reads this.
    public SceneObject? Player { get; set; }

    /// <summary>The way he runs, along his own axes.</summary>
    protected abstract Vector3 Way { get; }

    /// <summary>
    /// At the usual Speed of 4, a full run covers about 4 × 5.5 = 22 units.
    /// </summary>
    public Sequence Running()
    {
        SetRunning(true);
        yield return Wait(RunSeconds);
        RunningStop();
    }

    public virtual void RunningStart() => Run(Running());
    /// <summary>
    /// Ends the movement at once, but does not cancel a Running sequence that is still waiting.
    /// </summary>
    public void RunningStop() => SetRunning(false);

    protected virtual void SetRunning(bool running)
    {
        AllowRunning = running;
        Anim.SetBool("Running", running);
    }

    protected override void OnFrame()
    {
        if (AllowRunning) Self.Translate(Way * Speed * Clock.Delta);
    }
}

/// <summary>The striker.</summary>
public sealed class Batting : Batsman
{
    private const float SpinWait = 1, FastWait = 4, SwingSeconds = 2;

    public required SceneObject BatsManStartPosition { get; set; }

    protected override Vector3 Way => -Right;

    public void BatsManStartingPosition()
    {
        // Stops the run before placing him, or OnFrame would carry him off the mark again.
        RunningStop();
        Self.PlaceAt(BatsManStartPosition);
        Character.Angles = default;
    }

    public Sequence StartingBatting()
    {
        // The bowling type is read once, as the sequence starts; a change during the wait does not
        // alter the delay.
        yield return Wait(Bowler.Get<Bowling>().SpinBowling ? SpinWait : FastWait);
        Anim.SetBool("Hit", true);
        yield return Wait(SwingSeconds);
        StopBall();
    }

    public void StartBat() => Run(StartingBatting());
    public void StopBall() => Anim.SetBool("Hit", false);

    protected override void SetRunning(bool running)
    {
        base.SetRunning(running);
        Anim.SetBool("RunIdle", running);
        // Only the start of a run turns him and ends his swing; stopping just clears the two
        // flags.
        if (!running) return;
        Character.Angles = Up * -90;
        StopBall();
    }
}

/// <summary>The batsman at the bowler's end, who stands on the side away from the bowler.</summary>
public sealed class BattingSecondEnd : Batsman
{
    public required SceneObject BatsManStartPositionRight { get; set; }
    public required SceneObject BatsManStartPositionLeft { get; set; }

    // Nothing reads this.
    public bool AllowBatsManRunning { get; set; }

    protected override Vector3 Way => Forward;

    public void BatsManStartingPosition()
    {
        RunningStop();
        Self.PlaceAt(Bowler.Get<Bowling>().BowlingEnd ? BatsManStartPositionRight : BatsManStartPositionLeft);
        Character.Angles = Up * 90;
    }

    public override void RunningStart()
    {
        (AllowBatsManRunning, Character.Angles) = (true, Up * 90);
        base.RunningStart();
    }
}

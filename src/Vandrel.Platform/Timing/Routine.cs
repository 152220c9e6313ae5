/*
 * Holds one running sequence or timed call, and decides when it goes on and when it is over. In
 * each pass Timers checks IsOver and IsDue and then calls Resume, which makes the call or moves
 * the sequence to its next yield, whose wait Await records.
 */
namespace Vandrel.Platform.Timing;

/// <summary>What a sequence yields: how long it waits, or for which other sequence.</summary>
public readonly record struct Delay(float Seconds, bool Unscaled = false, Routine? Awaited = null)
{
    public static implicit operator Delay(Routine other) => new(0, Awaited: other);
}

/// <summary>A running sequence, or a delayed or repeating call.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round numbers.
    private const double Slack = 1e-6;

    private readonly SceneObject place;
    private readonly IEnumerator<Delay>? steps;
    private readonly Action? call;
    private readonly float interval;
    private readonly int era;
    private Delay delay;
    private double dueTime;
    private long waitingSince;
    private bool ended;

    internal Routine(Behaviour owner, Sequence sequence) =>
        (place, Owner, steps, era, ended) = (owner.Self, owner, sequence.GetEnumerator(), owner.SequenceEra, !owner.Self.IsActive);

    internal Routine(SceneObject place, Component? owner, float seconds, Action call, float interval)
    {
        (this.place, Owner, this.call, this.interval) = (place, owner, call, interval);
        Await(new(seconds));
    }

    /// <summary>
    /// A sequence is also over once its owner's SequenceEra differs from the one at its start;
    /// calls ignore the era.
    /// </summary>
    public bool IsOver =>
        ended || place.IsDestroyed || Owner is { IsDestroyed: true } || (!IsCall && ((Behaviour)Owner!).SequenceEra != era);

    internal Component? Owner { get; }
    internal SceneObject Place => place;
    internal bool IsCall => steps is null;

    /// <summary>
    /// The frame test makes even a wait of zero seconds last until a later frame.
    /// </summary>
    internal bool IsDue => Clock.Frame > waitingSince && Now >= dueTime - Slack && (delay.Awaited?.IsOver ?? true);

    private Clock Clock => place.Scene.App.Clock;
    private double Now => delay.Unscaled ? Clock.ExactUnscaled : Clock.Exact;

    public void Stop() => ended = true;

    internal void Resume()
    {
        try
        {
            if (steps is null)
            {
                ended = interval <= 0;
                // Counted from the last due time, not from now, so lateness does not add up: due
                // at 1.0 and run at 1.01 with an interval of .5, it is next due at 1.5.
                dueTime += interval;
                call!();
            }
            else if (steps.MoveNext()) Await(steps.Current);
            else ended = true;
        }
        catch (Exception exception)
        {
            // A fault ends a sequence, but a repeating call stays and runs again when next due.
            ended |= !IsCall;
            place.Scene.App.Log.Fault(Owner ?? (object)place, exception);
        }
    }

    private void Await(Delay next)
    {
        // Must be set first, since Now picks its clock by this delay.
        delay = next;
        dueTime = Now + next.Seconds;
        waitingSince = Clock.Frame;
    }
}

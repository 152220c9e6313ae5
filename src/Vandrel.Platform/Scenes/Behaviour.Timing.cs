namespace Vandrel.Platform.Scenes;

public abstract partial class Behaviour
{
    /// <summary>Sequences begun in an earlier era have been stopped.</summary>
    internal int SequenceEra { get; private set; }

    /// <summary>Yield this to go on in the next frame.</summary>
    protected static Delay NextFrame => default;

    /// <summary>Yield this to go on after so many seconds of game time.</summary>
    protected static Delay Wait(float seconds) => new(seconds);

    /// <summary>Yield this to go on after so many clock seconds, whatever the time scale.</summary>
    protected static Delay WaitUnscaled(float seconds) => new(seconds, Unscaled: true);

    /// <summary>
    /// Runs a sequence's first step at once. It ends when the object is deactivated or destroyed, and never begins on an
    /// inactive one. Yield the result to wait for its end.
    /// </summary>
    public Routine Run(Sequence sequence) => App.Timers.Run(this, sequence);

    public void StopSequences() => SequenceEra++;

    /// <summary>Calls once after so many seconds of game time, even if the object has been deactivated by then.</summary>
    public Routine After(float seconds, Action call) => App.Timers.Call(Self, this, seconds, call);

    /// <summary>Calls after <paramref name="first"/> seconds of game time and then at every interval.</summary>
    public Routine Every(float interval, float first, Action call) => App.Timers.Call(Self, this, first, call, interval);

    /// <summary>Drops this component's delayed and repeating calls.</summary>
    public void CancelCalls() => App.Timers.CancelCalls(this);

    /// <summary>Turns an object to a world rotation over so many seconds of game time, slowing towards the end.</summary>
    public Routine TurnOver(float seconds, SceneObject thing, Quaternion goal) => Run(Turning(seconds, thing, goal));

    private Sequence Turning(float seconds, SceneObject thing, Quaternion goal)
    {
        Quaternion from = thing.Rotation;
        for (float left = 1; left > 0 && thing;)
        {
            yield return NextFrame;
            left = seconds > 0 ? Max(0, left - Clock.Delta / seconds) : 0;
            thing.Rotation = Rotations.Blend(from, goal, 1 - left * left);
        }
    }
}

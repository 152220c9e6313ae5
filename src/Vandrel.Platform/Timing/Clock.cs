namespace Vandrel.Platform.Timing;

/// <summary>Counts frames of exactly a sixtieth of a clock second, and the game time that passes in them.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>The game time of one physics step.</summary>
    public const float Step = .02f;

    private double sceneStart;
    private float frameDelta;

    /// <summary>1 is normal play and 0 a pause. A change shows in <see cref="Delta"/> from the next frame on.</summary>
    public float Scale { get; set => field = Max(value, 0); } = 1;

    /// <summary>The game time of this frame, or of the step while physics runs.</summary>
    public float Delta => IsStepping ? Step : frameDelta;

    /// <summary>Seconds of game time since the program started.</summary>
    public float Time => (float)Exact;

    public float TimeInScene => (float)(Exact - sceneStart);
    public float UnscaledTime => (float)ExactUnscaled;
    public long Frame { get; private set; }

    internal double Exact { get; private set; }
    internal double ExactUnscaled => (double)Frame / FramesPerSecond;
    internal bool IsStepping { get; set; }

    internal void Advance()
    {
        Frame++;
        frameDelta = Scale * UnscaledDelta;
        Exact += (double)Scale / FramesPerSecond;
    }

    internal void MarkSceneStart() => sceneStart = Exact;
}

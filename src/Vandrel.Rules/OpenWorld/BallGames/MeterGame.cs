namespace Vandrel.Rules.OpenWorld;

/// <summary>A game played by stopping a power meter that sweeps between 0 and 1.</summary>
public abstract class MeterGame : Behaviour
{
    private const float SweepPerSpeed = .1f;

    public required Scrollbar Scroll { get; set; }
    public int Speed { get; set; } = 2;

    /// <summary>Whether the meter is falling.</summary>
    public bool dir { get; set; }
    public bool allowScroll { get; set; } = true;

    /// <summary>Where the player stopped the meter.</summary>
    public float ScrollValue { get; set; }

    protected void StopMeter() => (allowScroll, ScrollValue) = (false, Scroll.Value);

    protected void SweepMeter(bool moves = true)
    {
        if (!allowScroll) return;
        if (Scroll.Value is 0 or 1) dir = Scroll.Value == 1;
        if (moves) Scroll.Value += Speed * SweepPerSpeed * Clock.Delta * (dir ? -1 : 1);
    }
}

namespace Vandrel.Content.Games;

/// <summary>Swings a camera slowly to and fro about a point, to keep a menu's backdrop alive.</summary>
public sealed class Sway : Behaviour
{
    private float swung;

    public Vector3 Pivot { get; init; }
    public float Degrees { get; init; } = 9;
    public float Seconds { get; init; } = 26;

    protected override void OnLateFrame()
    {
        float now = Sin(Clock.TimeInScene / Seconds * Tau) * Degrees;
        Self.RotateAround(Pivot, Up, now - swung);
        swung = now;
    }
}

/*
 * Adds its switches into a direction each frame, left cancelling right; forward and right together
 * are faster, about 2.8 at Speed 2.
 */
namespace Vandrel.Rules.School;

/// <summary>Drives its object along its own axes.</summary>
public sealed class ObjectMove : Behaviour
{
    public bool MoveForward { get; set; }
    public bool MoveRight { get; set; }
    public bool MoveLeft { get; set; }
    public float Speed { get; set; } = 2;

    protected override void OnFrame() =>
        Self.Translate(V((MoveRight ? 1 : 0) - (MoveLeft ? 1 : 0), 0, MoveForward ? 1 : 0) * Speed * Clock.Delta);
}

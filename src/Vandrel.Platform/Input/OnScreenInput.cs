namespace Vandrel.Platform.Input;

/// <summary>What the on-screen touch controls report by name. A name without a visible control is at rest.</summary>
public sealed class OnScreenInput
{
    private HashSet<string> held = [], heldBefore = [];
    private Vector2 look;

    public bool Held(string button) => held.Contains(button);
    public bool WentDown(string button) => held.Contains(button) && !heldBefore.Contains(button);
    public bool WentUp(string button) => !held.Contains(button) && heldBefore.Contains(button);

    /// <summary>"Mouse X" and "Mouse Y": this frame's drag over a <see cref="LookPad"/>.</summary>
    public float Axis(string name) => name switch
    {
        "Mouse X" => look.X,
        "Mouse Y" => look.Y,
        _ => throw new ArgumentException($"There is no on-screen axis named {name}."),
    };

    internal void Hold(string button) => held.Add(button);
    internal void Look(Vector2 by) => look += by;

    internal void BeginFrame()
    {
        (held, heldBefore, look) = (heldBefore, held, default);
        held.Clear();
    }
}

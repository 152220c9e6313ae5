namespace Vandrel.Platform.Input;

/// <summary>The on-screen controls of a level, shown and hidden by their index.</summary>
public sealed class TouchController : Component
{
    /// <summary>An index that this scene has no control for is empty.</summary>
    public SceneObject?[] Zones { get; set; } = [];

    public void ShowZones(params ReadOnlySpan<int> indices) => Switch(indices, true);
    public void HideZones(params ReadOnlySpan<int> indices) => Switch(indices, false);

    private void Switch(ReadOnlySpan<int> indices, bool shown)
    {
        foreach (int index in indices)
            if (index < Zones.Length) Zones[index]?.SetActive(shown);
    }
}

/// <summary>A button that holds a named on-screen button down for as long as it is pressed.</summary>
public sealed class TouchButton : Button
{
    public required string ButtonName { get; set; }

    private protected override void OnHeld() => Input.OnScreen.Hold(ButtonName);
}

/// <summary>An area that turns a drag into the on-screen axes "Mouse X" and "Mouse Y".</summary>
public sealed class LookPad : Control
{
    public float AxisPerPixel { get; set; } = .03f;

    private protected override void OnDragged(Vector2 within)
    {
        if (!Input.WentDown(Key.Mouse0)) Input.OnScreen.Look(Input.PointerMove * AxisPerPixel);
    }
}

using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>Hangs over the player at its own height, and zooms with the keypad's plus and minus.</summary>
public sealed class MinimapCamera : MapEye
{
    private const float SecondsBeforeLooking = .1f, ZoomStep = 10;

    // Tested before a step, so the size can end one step beyond either.
    public float zoomMin { get; set; } = 20;
    public float zoomMax { get; set; } = 70;

    protected override void OnStart() => After(SecondsBeforeLooking, FindTarget);

    protected override void OnFrame()
    {
        if (!target) return;
        Self.Position = target.Position with { Y = Self.Position.Y };
        var lens = Get<Camera>();
        if (Input.WentDown(Key.KeypadPlus) && lens.OrthographicSize >= zoomMin) Zoom(lens, -ZoomStep);
        if (Input.WentDown(Key.KeypadMinus) && lens.OrthographicSize <= zoomMax) Zoom(lens, ZoomStep);
    }

    private static void Zoom(Camera lens, float by) => (lens.Orthographic, lens.OrthographicSize) = (true, lens.OrthographicSize + by);
}

public sealed class MinimapOnOff : MapSwitch
{
    // Nothing reads this.
    public bool state { get; set; } = true;
}

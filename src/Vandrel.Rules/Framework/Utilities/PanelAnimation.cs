namespace Vandrel.Rules.Framework;

/// <summary>Slides a message panel into view and out again, on the clock. It starts closed.</summary>
public sealed class PanelAnimation : Behaviour
{
    private const float Seconds = .35f;

    private Vector2 home;
    private float openness;

    /// <summary>The way from the open place to the closed one.</summary>
    public Vector2 Slide { get; set; } = new(0, 60);
    public bool IsOpen { get; private set; }

    /// <summary>A clip whose name ends in "_Open" opens the panel; any other closes it.</summary>
    public void Play(string clip) => IsOpen = clip.EndsWith("_Open", StringComparison.Ordinal);

    protected override void OnWake() => (home, Get<Area>().Opacity) = (Get<Area>().Position, 0);

    protected override void OnLateFrame()
    {
        float goal = IsOpen ? 1 : 0;
        if (openness == goal) return;
        openness = MoveTowards(openness, goal, Clock.UnscaledDelta / Seconds);
        Area area = Get<Area>();
        (area.Opacity, area.Position) = (openness, home + Slide * (1 - Smooth(0, 1, openness)));
    }
}

namespace Vandrel.Rules.Kit;

/// <summary>A trigger zone in which the player can press "e".</summary>
public abstract class UseZone : KitBehaviour
{
    /// <summary>The prompt.</summary>
    public Picture? button { get; set; }

    public SceneObject? player { get; set; }
    public bool enter { get; set; }

    // A player who dies in the zone never leaves it.
    protected bool IsAtHand => enter && player;
    protected bool UsePressed => IsAtHand && HasTheFloor && Input.WentDown(Key.E);

    /// <summary>False while another window has stopped time: closing this zone's own would let the game run behind that one.</summary>
    protected bool HasTheFloor => Clock.Scale != 0 || HoldsPause;

    /// <summary>Whether this zone's window is open and has stopped time.</summary>
    protected virtual bool HoldsPause => false;

    protected virtual bool Admits(SceneObject visitor) => true;
    protected virtual void OnArrival(SceneObject visitor) { }
    protected virtual void OnDeparture() { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer() || !Admits(other.Self)) return;
        (player, enter) = (other.Self, true);
        OnArrival(other.Self);
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer() || !Admits(other.Self)) return;
        enter = false;
        OnDeparture();
    }

    protected void DrawPrompt()
    {
        if (Clock.Scale != 0) Gui.Picture(new(MiddleX - 130, Screen.Height - 120, 260, 80), button);
    }
}

/// <summary>A zone that speaks in a text box.</summary>
public abstract class TalkZone : UseZone
{
    public Picture? textWindow { get; set; }
    public GuiStyle? textStyle { get; set; }

    protected void DrawTalkBox(string words)
    {
        Gui.Picture(new(80, Screen.Height - 255, 615, 220), textWindow);
        Gui.Label(new(125, Screen.Height - 220, 500, 200), words, textStyle);
    }

    protected Rect TalkButton(float x) => new(x, Screen.Height - 100, 80, 30);
}

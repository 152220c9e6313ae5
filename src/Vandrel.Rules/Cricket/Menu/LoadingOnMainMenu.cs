namespace Vandrel.Rules.Cricket;

/// <summary>Fills the menu's loading bar, then opens the front page, or the mode panel once after a passed practice.</summary>
public sealed class LoadingOnMainMenu : Behaviour
{
    public required SceneObject loadobj { get; set; }
    public required Image loadingBarFiller { get; set; }
    public required SceneObject MainCanvas { get; set; }
    public required SceneObject ModeSelectionPanel { get; set; }

    /// <summary>The share of the bar that fills in a second.</summary>
    public float Speed { get; set; } = .2f;

    /// <summary>Whether the choice of what to open is still to be made.</summary>
    public bool allow { get; private set; } = true;

    // Nothing reads this.
    public SceneObject? MainCam { get; set; }

    protected override void OnStart() => loadingBarFiller.Fill = 0;

    protected override void OnFrame()
    {
        loadingBarFiller.Fill += Speed * Clock.Delta;
        if (loadingBarFiller.Fill < 1) return;
        loadobj.Hide();
        if (!allow) return;
        allow = false;
        int practised = Store.GetIntWithin("PraticeComplete", 0, 1);
        Log(practised.ToString());
        if (practised == 0) MainCanvas.Show();
        if (practised != 1) return;
        Store.SetInt("PraticeComplete", 0);
        MainCanvas.Hide();
        ModeSelectionPanel.Show();
    }
}

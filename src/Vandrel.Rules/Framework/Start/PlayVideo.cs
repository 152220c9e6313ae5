namespace Vandrel.Rules.Framework;

/// <summary>Shows the hero game's intro before its menu, once in a run of the program.</summary>
public sealed class PlayVideo : Behaviour
{
    public const float Seconds = 8;

    public static readonly AppValue<bool> firstLaunch = new(true);

    public required SceneObject Video { get; set; }
    public required SceneObject LoadingCanvas { get; set; }
    public required SceneObject mainCanvas { get; set; }
    public required SceneObject MainCam { get; set; }
    public SceneObject? Exitscreen { get; set; }

    /// <summary>Without the intro, the logo is shown at every visit.</summary>
    public bool ifVideo { get; set; } = true;

    public Sequence VideoPlay()
    {
        yield return Wait(Seconds);
        Show(LoadingCanvas);
    }

    /// <summary>Goes to the menu at once, from the intro or from the logo.</summary>
    public void Skip()
    {
        Show(mainCanvas);
        Hide();
    }

    protected override void OnWake()
    {
        Exitscreen?.Hide();
        if (!ifVideo)
        {
            Show(LoadingCanvas);
            return;
        }
        Screen.RequestedResolution = (1280, 720, true);
        Log(firstLaunch[App] ? "first" : "second");
        if (!firstLaunch[App])
        {
            Skip();
            return;
        }
        firstLaunch[App] = false;
        Show(Video);
        Run(VideoPlay());
    }

    private void Show(SceneObject wanted)
    {
        foreach (SceneObject stage in (ReadOnlySpan<SceneObject>)[Video, LoadingCanvas, mainCanvas]) stage.SetActive(stage == wanted);
        MainCam.SetActive(wanted != Video);
    }
}

/// <summary>Fills the logo, and after a while gives way to the menu.</summary>
public sealed class LogoPresetation : Behaviour
{
    private const float FillPerSecond = .5f;

    public required SceneObject mainCanvas { get; set; }
    public SceneObject? logoFiller { get; set; }
    public float loadSceneAfter { get; set; } = 4;

    /// <summary>The logo fills while this is set.</summary>
    public bool execution { get; set; }
    public float counter { get; private set; }

    public void StartMainCanvas()
    {
        mainCanvas.Show();
        Hide();
    }

    protected override void OnFrame()
    {
        if (!execution) return;
        counter += FillPerSecond * Clock.Delta;
        logoFiller?.Get<Image>().Fill = counter;
        if (counter < 1) return;
        execution = false;
        After(loadSceneAfter, StartMainCanvas);
    }

    // A logo that was skipped must not bring the menu back over whatever has been opened since.
    protected override void OnDisable() => CancelCalls();
}

/*
 * Opens and closes the level's panels, and switches the controls and the clock along with them.
 * PauseMenu and OpenInfoPanel stop time through StopTime; Resume and CloseInfoPanel are their
 * counterparts and start it through LetTimeRun. Startok leaves the information box that
 * showInfoBox opened and sets the level going. References that a scene leaves unset are passed
 * over, so the same calls serve scenes with different controls.
 */
namespace Vandrel.Rules.Framework;

public sealed partial class QuestManager
{
    private const float ClickVolume = .7f;

    public Canvas? canvas { get; set; }
    public SceneObject? Joystick { get; set; }
    public SceneObject? Pause { get; set; }
    public SceneObject? info { get; set; }
    public SceneObject? Scorebar { get; set; }
    public SceneObject? Healthbar { get; set; }

    /// <summary>The touch pad that turns the camera.</summary>
    public SceneObject? CFPP { get; set; }

    public Image? infoBox { get; set; }
    public Image? pauseWindow { get; set; }
    public Text? PauseText { get; set; }
    public SceneObject? InfoTutorialPanel { get; set; }
    public SceneObject? NotifyPanel { get; set; }
    public Text? NotifyText { get; set; }
    public Sound? ButtonSound { get; set; }

    public bool showWindow { get; set; }
    public bool pause { get; set; }

    /// <summary>Set once the start button has been pressed.</summary>
    public bool CrossHair { get; set; }

    public void showInfoBox(string statement, int quest)
    {
        infoBox?.Show();
        // The words go into the first text found below the box; without one, nothing is written.
        Write(infoBox?.Self, statement);
    }

    public void Startok()
    {
        AdsObj?.ShowCachedInterstitial();
        CrossHair = true;
        infoBox?.Hide();
        Clock.Scale = 1;
        ControlsOn();
        BeginInnings();
    }

    public void ControlsOff()
    {
        // MainCam is not in this list, so the view stays on while the controls are gone.
        foreach (SceneObject? control in (ReadOnlySpan<SceneObject?>)[CFPP, Joystick, Scorebar, Healthbar, Pause, info]) control?.Hide();
        canvas?.Enabled = false;
    }

    /// <summary>Brings back the canvas and its two buttons. The joystick and the bars are the scene's to show.</summary>
    public void ControlsOn()
    {
        // Not the reverse of ControlsOff: Scorebar is left as it is, and the next line hides three
        // controls even if they were showing before.
        foreach (SceneObject? control in (ReadOnlySpan<SceneObject?>)[MainCam, Pause, info]) control?.Show();
        foreach (SceneObject? control in (ReadOnlySpan<SceneObject?>)[Joystick, Healthbar, CFPP]) control?.Hide();
        canvas?.Enabled = true;
    }

    public void hideGUI()
    {
        ControlsOff();
        DisableComponents();
    }

    public void showGUI()
    {
        ControlsOn();
        EnableComponents();
    }

    public void PauseMenu()
    {
        StopTime();
        (showWindow, pause, Screen.CursorLocked) = (true, true, false);
        pauseWindow?.Show();
        ControlsOff();
        Tips();
    }

    /// <summary>
    /// Picks afresh at each call, so the tip can change from one pause to the next.
    /// </summary>
    public void Tips() => PauseText?.Value =
        Chance.Pick("Zoom the Camera for Better View", "Use Info Button To See Instructions", "look the minimap for Enemy Location");

    public void Resume()
    {
        LetTimeRun();
        (showWindow, pause, Screen.CursorLocked) = (false, false, true);
        // Also hides the joystick, health bar and touch pad, so a scene that wants them has to
        // show them after this.
        ControlsOn();
        pauseWindow?.Hide();
    }

    public void OpenInfoPanel()
    {
        StopTime();
        InfoTutorialPanel?.Show();
    }

    public void CloseInfoPanel()
    {
        LetTimeRun();
        InfoTutorialPanel?.Hide();
    }

    public void NotifyPanelOff() => Run(CloseNotice());
    public void Play_ButtonClickSound() => Play(ButtonSound, ClickVolume);

    /// <summary>Does nothing in a level without cricket.</summary>
    partial void BeginInnings();
    /// <summary>
    /// These need no body: as partial methods that return nothing, they may be left without one,
    /// and the calls in hideGUI and showGUI then do nothing.
    /// </summary>
    partial void DisableComponents();
    partial void EnableComponents();

    private void Play(Sound? sound, float volume = 1) => Self.Find<AudioSource>()?.PlayOnce(sound, volume);

    private void StopTime()
    {
        (AllowTimer, Clock.Scale) = (false, 0);
        Play_ButtonClickSound();
    }

    /// <summary>
    /// Sets fixed values, not those from before StopTime: the scale becomes 1 and AllowTimer true
    /// in either case.
    /// </summary>
    private void LetTimeRun() => (AllowTimer, Clock.Scale) = (true, 1);

    private Sequence CloseNotice()
    {
        // Keeps the notice up for the rest of the frame in which NotifyPanelOff was called.
        yield return NextFrame;
        NotifyPanel?.Hide();
        NotifyText?.Value = "";
    }
}

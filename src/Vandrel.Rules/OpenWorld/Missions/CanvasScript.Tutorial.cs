/*
 * Steps through the tutorial by the hero's tutorialprogress. BeginTutorial hides the interface and
 * starts step 1; each Step waits, reveals its piece and calls Break, which freezes time under a
 * dialog. Closing that dialog raises the progress and leads to AdvanceTutorial, which resumes the
 * game and starts the next Step, until the last one stores the end and requests quest 0.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

// The first-run tutorial reveals the interface piece by piece, and stops the game to explain each.
public sealed partial class CanvasScript
{
    public const string TutorialKey = "tutorialAccess";
    public const int LastStep = 8;

    private const int NotifierStep = 3, PanelStep = 4, InfoStep = 7;
    private const float NotifierSeconds = 2;

    public string tutorialAccess { get; private set; } = "true";

    /// <summary>What is said after each step, from the first on.</summary>
    public string[] dialogs { get; set; } = new string[LastStep];
    public Text? showText { get; set; }

    public Image? health { get; set; }
    public SceneObject? minimap { get; set; }
    public Image? notifier { get; set; }
    public Image? panel { get; set; }
    public Button? infoButton { get; set; }

    private PlayerInputControllerC? Pupil => player?.Find<PlayerInputControllerC>();

    public void Break()
    {
        DialogBox?.Show();
        // Step 1 reads dialogs[0]; a missing hero gives index -1 and so an empty text.
        showText?.Value = dialogs.ElementAtOrDefault((Pupil?.tutorialprogress ?? 0) - 1) ?? "";
        (Screen.CursorLocked, Clock.Scale) = (false, 0);
    }

    /// <summary>
    /// Resumes the game, unlike the overload that takes a Sequence and starts it.
    /// </summary>
    public void Run()
    {
        DialogBox?.Hide();
        (Screen.CursorLocked, Clock.Scale) = (true, 1);
    }

    private void BeginTutorial()
    {
        if (Pupil is not { } pupil) return;
        foreach (SceneObject? piece in (ReadOnlySpan<SceneObject?>)[health?.Self, panel?.Self, minimap, DialogBox?.Self, infoButton?.Self])
            piece?.Hide();
        notifier?.Show();
        // Raised from 0 to 1 at once, so that the test in OnFrame does not begin the tutorial
        // again.
        Run(Step(++pupil.tutorialprogress));
    }

    private void AdvanceTutorial(int step)
    {
        // Step 1 belongs to BeginTutorial, and the 50 set after a notice falls out here, so
        // notices do not advance the tutorial.
        if (step is < 2 or > LastStep) return;
        if (step == PanelStep) notifier?.Self.FindBelow<PanelAnimation>()?.Play("Notifier_Close");
        Run();
        if (step == InfoStep) infoButton?.Show();
        if (step < LastStep)
        {
            Run(Step(step));
            return;
        }
        // OnStart reads this back, so the tutorial is not begun on a later start.
        Store.SetString(TutorialKey, "false");
        qm?.getQuest(0);
    }

    private Sequence Step(int step)
    {
        (float Seconds, SceneObject? Revealed) stage = step switch
        {
            1 => (2, health?.Self),
            2 => (1, minimap),
            NotifierStep => (1, null),
            PanelStep => (1, panel?.Self),
            5 => (2, infoButton?.Self),
            _ => (.5f, null),
        };
        yield return Wait(stage.Seconds);
        stage.Revealed?.Show();
        if (step == NotifierStep)
        {
            notifier?.Self.FindBelow<Text>()?.Value = "Quests Notification will be displayed here";
            notifier?.Self.FindBelow<PanelAnimation>()?.Play("Notifier_Open");
            // The notifier stays open for 2 seconds more, so this step's dialog comes after 1 + 2
            // = 3.
            yield return Wait(NotifierSeconds);
        }
        Break();
    }
}

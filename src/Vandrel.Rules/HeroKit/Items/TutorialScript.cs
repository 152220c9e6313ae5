/*
 * Leads a new player through the HUD with cards, using the hero's tutorialprogress as its place in
 * the order. OnFrame starts it and moves the counter to 1; each sequence then waits, shows its
 * part and calls Break, which stops time and puts up a card. closeDialog advances the counter,
 * starts time again and runs the sequence of the new step, until step 8 stores that the tutorial
 * is over. The counter lives on the hero, so nothing advances while none is found.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.HeroKit;

/// <summary>On the first run, hides the HUD and brings it back piece by piece, pausing to explain each.</summary>
public sealed class TutorialScript : Behaviour
{
    public const string AccessKey = "tutorialAccess";
    private const int LastStep = 8;

    public required SceneObject minimap { get; set; }
    public required Image health { get; set; }
    public required Image panel { get; set; }
    public required Image notifier { get; set; }
    public required Image infoButton { get; set; }
    public required Image TutorialBox { get; set; }
    public required Text showText { get; set; }
    public Image? DialogBox { get; set; }
    public string[] dialogs { get; set; } = ["", "", "", "", "", "", "", ""];

    public string tutorialAccess { get; set; } = "true";

    // The hero may be made after this has started.
    public PlayerInputControllerC? playerClass => Scene.Find<PlayerInputControllerC>();

    // Nothing reads this.
    public SceneObject? player { get; set; }

    public void Break()
    {
        if (playerClass is not { } hero) return;
        TutorialBox.Show();
        // Steps count from 1 and cards from 0, so step 3 shows dialogs[2]. A step outside the
        // array gives an empty text instead of an exception.
        showText.Value = dialogs.ElementAtOrDefault(hero.tutorialprogress - 1) ?? "";
        (Clock.Scale, Screen.CursorLocked) = (0, false);
    }

    public void Run()
    {
        TutorialBox.Hide();
        Clock.Scale = 1;
    }

    public void closeDialog()
    {
        if (playerClass is not { } hero) return;
        int step = ++hero.tutorialprogress;
        // Neither step has a card to follow: 1 comes before the first card has been closed, and 9
        // after the end. The box and the clock are left as they are.
        if (step is 1 or LastStep + 1) return;
        // Step 3 opened the notifier; closing its card folds it away again.
        if (step == 4) notifier.Self.Find<PanelAnimation>()?.Play("Notifier_Close");
        // Time has to run before the next sequence starts, because that one waits for as long as
        // the clock stands at 0.
        Run();
        if (step == LastStep)
        {
            Store.SetString(AccessKey, "false");
            hero.tutorial = false;
        }
        else if (step < LastStep)
            Run(step switch
            {
                2 => WaitForMiniMap(),
                3 => WaitForNotifier(),
                4 => WaitForPanel(),
                5 => WaitForInfoButton(),
                6 => WaitForQuest(),
                _ => Quest0(),
            });
    }

    public Sequence WaitForWalk() => Reveal(2, health.Self);
    public Sequence WaitForMiniMap() => Reveal(1, minimap);
    public Sequence WaitForPanel() => Reveal(1, panel.Self);
    public Sequence WaitForInfoButton() => Reveal(1, infoButton.Self);
    public Sequence WaitForQuest() => Reveal(.5f, null);
    public Sequence Quest0() => Reveal(.5f, null);

    /// <summary>
    /// Does not use Reveal, because the notifier is opened by an animation and not by Show. The
    /// second wait gives that animation a second before Break stops time.
    /// </summary>
    public Sequence WaitForNotifier()
    {
        yield return Wait(1);
        notifier.Self.FindBelow<Text>()?.Value = "Quests Notification will be displayed here";
        notifier.Self.Find<PanelAnimation>()?.Play("Notifier_Open");
        yield return Wait(1);
        foreach (Delay delay in WhileTimeIsHeld()) yield return delay;
        Break();
    }

    /// <summary>
    /// Replaces the initial "true", so that a finished tutorial, stored as "false", does not start
    /// again.
    /// </summary>
    protected override void OnStart() => tutorialAccess = Store.GetString(AccessKey);

    protected override void OnFrame()
    {
        // Raising the counter from 0 to 1 below makes this test fail from the next frame on, which
        // keeps the start from repeating.
        if (tutorialAccess != "true" || playerClass is not { tutorial: true, tutorialprogress: <= 0 } hero) return;
        foreach (SceneObject? part in new[] { health.Self, panel.Self, minimap, DialogBox?.Self, TutorialBox.Self }) part?.Hide();
        notifier.Show();
        hero.tutorialprogress++;
        Run(WaitForWalk());
    }

    private Sequence Reveal(float seconds, SceneObject? part)
    {
        yield return Wait(seconds);
        foreach (Delay delay in WhileTimeIsHeld()) yield return delay;
        part?.Show();
        Break();
    }

    // A window opened in the very frame that a card fell due holds time; the card waits for it to close, or closing it would
    // set time running behind the card.
    private IEnumerable<Delay> WhileTimeIsHeld()
    {
        while (Clock.Scale == 0) yield return WaitUnscaled(0);
    }
}

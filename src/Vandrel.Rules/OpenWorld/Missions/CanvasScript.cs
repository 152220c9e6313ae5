using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The mission panels: the notice dialogs and the eat button.</summary>
public sealed partial class CanvasScript : Behaviour
{
    private const float Bite = .2f;

    /// <summary>The tutorial's progress after a notice, far beyond its last step.</summary>
    private const int NoticeClosed = 50;

    public SceneObject[] playerList { get; set; } = [];
    public SceneObject? player { get; private set; }

    /// <summary>The active hero is still to be chosen.</summary>
    public bool startFlow { get; private set; } = true;

    public Image? DialogBox { get; set; }

    /// <summary>Which notice is open.</summary>
    public bool newQuest { get; private set; }
    public bool StartAgain { get; private set; }

    public Image? Eat { get; set; }
    public Image? EatBAR { get; set; }
    public bool allowEat { get; private set; } = true;
    public float eatProgress { get; set; } = 1;

    public PlayerInputControllerC? playerClass => Scene.Find<PlayerInputControllerC>();
    public QuestManager? qm => Scene.Find<QuestManager>();

    public void showEat()
    {
        playerClass?.eats = true;
        Eat?.Show();
    }

    public void hideEat() => Eat?.Hide();

    /// <summary>Takes a bite, if one is left. If not, the button goes and the bar is refilled for the next visit.</summary>
    public bool Eatbar()
    {
        allowEat = eatProgress > Bite;
        // Unrounded, four bites would leave a hair more than a fifth.
        eatProgress = allowEat ? MathF.Round(eatProgress - Bite, 2) : 1;
        EatBAR?.Fill = eatProgress;
        if (!allowEat) hideEat();
        return allowEat;
    }

    public void StartNewQuest(bool newQuest)
    {
        qm?.startok = false;
        ShowNotice("Get Ready For New Quest");
        (Screen.CursorLocked, Clock.Scale, this.newQuest) = (false, 0, newQuest);
    }

    public void TimeUpStartAgain()
    {
        ShowNotice("Time Up ! You have to start Quest from start !");
        StartAgain = true;
    }

    public void closeDialog()
    {
        if (player?.Find<PlayerInputControllerC>() is not { } hero) return;
        hero.tutorialprogress++;
        if (StartAgain || newQuest)
        {
            DialogBox?.Hide();
            Screen.CursorLocked |= newQuest;
            (StartAgain, newQuest, hero.tutorialprogress, Clock.Scale) = (false, false, NoticeClosed, 1);
        }
        AdvanceTutorial(hero.tutorialprogress);
    }

    protected override void OnStart() => tutorialAccess = Store.GetString(TutorialKey);

    protected override void OnFrame()
    {
        if (startFlow) (player, startFlow) = (Array.FindLast(playerList, static hero => hero.IsActive), false);
        if (tutorialAccess == "true" && playerClass is { tutorial: true, tutorialprogress: <= 0 }) BeginTutorial();
    }

    private void ShowNotice(string words)
    {
        DialogBox?.Show();
        DialogBox?.Self.FindBelow<Text>()?.Value = words;
    }
}

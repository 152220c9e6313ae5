using Vandrel.Rules.Cricket;

namespace Vandrel.Rules.Framework;

// The cricket side of the manager: scoreboard, practice pages, choice of control and the end of the innings.
public sealed partial class QuestManager
{
    private const float SecondsBetweenPictures = 1.5f;

    // Far more catches than a day at the crease holds, and few enough figures for the menu's card.
    private const int MostCatches = 99_999;

    private static readonly string[] BestScoreKeys = ["EasyScore", "MediumScore", "HardScore"];

    public Text? BallText { get; set; }
    public Text? OverText { get; set; }
    public Text? ChancesText { get; set; }
    public Text? CatchScoreText { get; set; }

    /// <summary>The innings' catches and the best so far, as the game-over image shows them.</summary>
    public Text? BallScoreText { get; set; }
    public Text? ShowHighScoreText { get; set; }

    /// <summary>The innings that has just ended beat the best of its difficulty.</summary>
    public bool NewBest { get; private set; }

    public SceneObject? SettingPanel { get; set; }
    public SceneObject? TutorialImage { get; set; }

    /// <summary>They appear two at a time.</summary>
    public SceneObject[] TutorialImages { get; set; } = [];
    public SceneObject? TutorialSecondImage { get; set; }
    public SceneObject? PraticesuccessImage { get; set; }

    public void ShowChances()
    {
        ChancesText?.Value = $"{Get<BallGenerate>().Chances}";
        CatchScoreText?.Value = $"{Get<BallGenerate>().CatchScore}";
    }

    public void BallingStatus()
    {
        BallText?.Value = $"{Get<BallGenerate>().BallNo}";
        OverText?.Value = $"{Get<BallGenerate>().OverNo}";
    }

    public void CloseTutorial()
    {
        TutorialImage?.Hide();
        Get<BallGenerate>().Starting();
    }

    public void TutorialSecond()
    {
        (AllowTimer, Clock.Scale) = (false, 0);
        TutorialSecondImage?.Show();
    }

    public void CloseTutorialSecond()
    {
        (AllowTimer, Clock.Scale) = (true, SlowMotion);
        TutorialSecondImage?.Hide();
    }

    /// <summary>The best catch score stored under a difficulty's key.</summary>
    public static int BestScore(Store store, string key) => store.GetIntWithin(key, 0, MostCatches);

    public void PracticeComplete()
    {
        Store.SetInt("PlayMode", 1);
        Store.SetInt("PraticeComplete", 1);
        AllowTimer = false;
        Run(EndPractice());
    }

    public void SwitchControl()
    {
        (AllowTimer, Clock.Scale) = (false, 0);
        SettingPanel?.Show();
    }

    public void ButtonControl() => ChooseControl(swipes: false);
    public void SwapControl() => ChooseControl(swipes: true);

    public void Failed()
    {
        Run(ShowAdSoon());
        AllowTimer = false;
        Log("Failed");
        if (!AllowFail) return;
        CalculateScore();
        MarkFailed();
        gameOver?.Show();
        Clock.Scale = 0;
    }

    public void CalculateScore()
    {
        AllowTimer = false;
        int catches = Get<BallGenerate>().CatchScore;
        Points.Add(Store, "LevelScore", catches);
        if (BestScoreKeys.ElementAtOrDefault(mainmenu.Difficulty[App]) is not { } key) return;
        // A practice against the machine is no match, and sets no difficulty's best.
        NewBest = mainmenu.Mode[App] != mainmenu.PracticeMode && BestScore(Store, key) < catches;
        if (NewBest) Store.SetInt(key, catches);
        ShowHighScoreText?.Value = $"{BestScore(Store, key)}";
        BallScoreText?.Value = $"{catches}";
    }

    partial void DisableComponents() => Self.Find<dogsactive>()?.disableComponents();
    partial void EnableComponents() => Self.Find<dogsactive>()?.enableComponents();

    partial void BeginInnings()
    {
        if (Self.Find<BallGenerate>() is not { } innings) return;
        if (mainmenu.Mode[App] == mainmenu.PracticeMode) Run(TutorialPractice());
        else innings.Starting();
    }

    private void ChooseControl(bool swipes)
    {
        LetTimeRun();
        SettingPanel?.Hide();
        (Get<TouchControl>().Enabled, Get<SwipeManager>().Enabled) = (!swipes, swipes);
    }

    private Sequence TutorialPractice()
    {
        TutorialImage?.Show();
        foreach (SceneObject[] pair in TutorialImages.Chunk(2))
        {
            foreach (SceneObject picture in pair) picture.Show();
            yield return Wait(SecondsBetweenPictures);
        }
    }

    private Sequence EndPractice()
    {
        yield return Wait(1);
        PraticesuccessImage?.Show();
        // A window closed during the wait has switched the timing aid back on, and that would let time run again.
        (AllowTimer, Clock.Scale) = (false, 0);
    }
}

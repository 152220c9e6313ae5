namespace Vandrel.Rules.Framework;

public sealed partial class QuestManager
{
    /// <summary>The time scale behind the boxes that end a level.</summary>
    public const float NearlyStill = .001f;
    public const int QuestPoints = 200;

    private static readonly (int Level, string Key)[] HeroRewards = [(6, "car1"), (15, "car2")];

    public Image? successBox { get; set; }
    public Image? rateBox { get; set; }

    public int TotalScore { get; set; }
    public int ScorePoints { get; set; }
    public Text? ScoreText { get; set; }

    /// <summary>What passing the level adds to the stored total that buys heroes.</summary>
    public int VehicleScore { get; set; }

    public void ShowScore() => ScoreText?.Value = TotalScore.ToString();

    public void UpdateScore(int scr)
    {
        ScorePoints = TotalScore += scr;
        ShowScore();
    }

    public void showSuccessBox()
    {
        ControlsOff();
        (ClassSelection.levelno[App] is 3 or 10 or 20 ? rateBox : successBox)?.Show();
        Clock.Scale = NearlyStill;
    }

    public void hideSuccessStartNext()
    {
        Clock.Scale = 1;
        successBox?.Hide();
        rateBox?.Hide();
        startNext();
    }

    public void RateUs()
    {
        App.Services.OpenStoreLink(Constids.RateLink(App));
        rateBox?.Hide();
        Clock.Scale = 1;
    }

    public void HomeSuccess()
    {
        startNext();
        Scene.Load("MainMenu");
    }

    /// <summary>The reward of the skip video: the level counts as passed.</summary>
    public void SkipLevel() => startNext();

    public void startNext()
    {
        foreach (var (level, key) in HeroRewards)
            if (levelno == level) Store.SetInt(key, 1);
        skipvalue[App] = 0;
        questProgression();
    }

    /// <summary>Pays for the quest and moves on to the next number. Setting that quest up is left to the level.</summary>
    public void questProgression()
    {
        HideTargets();
        questId++;
        UpdateScore(QuestPoints);
        Store.SetInt("LevelScore", ScorePoints);
        Points.Add(Store, "TotalScore", VehicleScore);
        Log(Store.GetInt("TotalScore").ToString());

        int next = ++ClassSelection.levelno[App];
        if (ClassSelection.instance[App] is { IsDestroyed: false } classes) classes.Unlock(next);
        else ClassSelection.StoreUnlocked(Store, next);
    }
}

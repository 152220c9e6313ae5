namespace Vandrel.Rules.Framework;

/// <summary>Runs a level: its quest, timer, score, screens and end. A scene sets only the references that it has a use for.</summary>
public sealed partial class QuestManager : Behaviour
{
    private const float LevelSeconds = 120;

    private (int Minutes, int Seconds)? timeShown;

    public AdTrigger? AdsObj { get; private set; }

    /// <summary>The selectable heroes, as they are put at a quest's start.</summary>
    public SceneObject[] players { get; set; } = [];

    /// <summary>The selectable heroes, as they are revived.</summary>
    public SceneObject[] playerList { get; set; } = [];

    public SceneObject? MainCam { get; set; }
    public SceneObject? CutSceneCam { get; set; }
    public int levelno { get; set; }

    public float Timeleft { get; set; }
    public bool KeepTimming { get; set; }

    /// <summary>Whether running out of time can still fail the level.</summary>
    public bool Gameover { get; set; }
    public Text? TimerText { get; set; }

    /// <summary>Whether the cricket timing aid runs, and the game time of the bounce that it counts from.</summary>
    public bool AllowTimer { get; set; }
    public float timess { get; set; }

    // Other components talk to each other through these.
    public bool carMission { get; set; }
    public bool lastQuest { get; set; }
    public int destinations { get; set; }
    public bool count { get; set; }
    public bool celebrate { get; set; }
    public bool timeDeath { get; set; }
    public bool startok { get; set; } = true;
    public double time { get; set; } = 100;

    // Nothing reads these.
    public SceneObject[] LevelModels { get; set; } = [];
    public SceneObject[] points { get; set; } = [];
    public SceneObject? adView { get; set; }
    public SceneObject? Destroy { get; set; }
    public SceneObject? questInfoPanel { get; set; }
    public SceneObject? MiniMap { get; set; }
    public SceneObject? Player { get; set; }
    public Button? infoBoxOk { get; set; }
    public Image? AlertImage { get; set; }
    public Image? TimerImage { get; set; }
    public Text? timerLabel { get; set; }
    public Text? timerText { get; set; }
    public Text? FailedText { get; set; }
    public Text? VehicleScoreText { get; set; }
    public int questNum { get; set; }
    public int playerunlock { get; set; }
    public string Control { get; set; } = "Touch";
    public bool tutorial { get; set; } = true;
    public bool AllowAttack { get; set; } = true;
    public bool allowSwitch { get; set; } = true;
    public bool SwitchingControll { get; set; } = true;
    public bool pauseToggle { get; set; }

    public double getTime() => time;

    public void UpdateLevelTimer(float totalSeconds)
    {
        var (minutes, seconds) = ((int)MathF.Floor(totalSeconds / 60), (int)MathF.Round(totalSeconds % 60));
        if (seconds == 60) (minutes, seconds) = (minutes + 1, 0);
        if (TimerText is null || timeShown == (minutes, seconds)) return;
        timeShown = (minutes, seconds);
        TimerText.Value = $"{minutes:00}:{seconds:00}";
    }

    protected override void OnStart()
    {
        AdsObj = Scene.Find<AdTrigger>();
        NotifyPanel?.Hide();
        (pauseToggle, Timeleft, Gameover) = (true, LevelSeconds, true);
        HideEnemies();
        TotalScore = Points.Read(Store, "TotalScore");
        ShowScore();
        Screen.Orientation = Orientation.LandscapeLeft;
        celebrate = death = lastQuest = false;
        CutSceneCam?.Hide();
        gameOver?.Hide();
        getQuest(ClassSelection.levelno[App] = 1);
        App.Services.Ads.Splash.Initialise();
        App.Services.Ads.Splash.Load();
    }

    protected override void OnFrame()
    {
        if (AllowTimer) RunTimingAid();
        RunLevelTimer();
        startok = true;
        CheckQuest();
    }

    /// <summary>Does nothing in a level without cricket.</summary>
    partial void RunTimingAid();

    private static void Write(SceneObject? holder, string words) => holder?.FindBelow<Text>()?.Value = words;

    private SceneObject? OfSelectedHero(SceneObject[] list) =>
        list.ElementAtOrDefault(gameplay.count[App]) is { IsDestroyed: false } one ? one : null;

    private void RunLevelTimer()
    {
        if (KeepTimming) Timeleft -= Clock.Delta;
        // The last step overshoots, and would read as minus one minute.
        UpdateLevelTimer(MathF.Max(Timeleft, 0));
        if (Timeleft > 0 || !Gameover) return;
        Log("GameOver");
        (Gameover, KeepTimming, Timeleft) = (false, false, 0);
        GameOver();
    }
}

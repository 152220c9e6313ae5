namespace Vandrel.Rules.Framework;

/// <summary>The school's class panel. A class opens when the one before is passed, or for points, or for a watched video.</summary>
public sealed class ClassSelection : RewardedVideo
{
    public const string PointsKey = "LevelScore";

    private const int PricePerClass = 50;
    private const string PlayKey = "PlayMode";

    public static readonly AppValue<ClassSelection?> instance = new();

    /// <summary>The class that is being played.</summary>
    public static readonly AppValue<int> levelno = new();

    /// <summary>The class whose unlock dialog is open.</summary>
    public static readonly AppValue<int> checkvalue = new();

    public int TotalLevel { get; set; } = 8;

    /// <summary>The lock sign of each class, from the first on.</summary>
    public SceneObject?[] LockButton { get; set; } = [];
    public SceneObject? CanvasWatchvideo { get; set; }
    public SceneObject? CanvasUnlock { get; set; }
    public SceneObject? CanvasVideoNot { get; set; }
    public SceneObject? PlayLockImage { get; set; }
    public Text? ShowScore { get; set; }
    public Text? Price1 { get; set; }
    public Text? Price2 { get; set; }

    /// <summary>The points there are to spend.</summary>
    public int Score { get; set; }

    // Nothing reads this.
    public SceneObject? LevelSelectionPanel { get; set; }

    public static int PriceOf(int levelno) => levelno * PricePerClass;

    /// <summary>Opens a class, whether or not a panel exists.</summary>
    public static void StoreUnlocked(Store store, int levelno) => store.SetInt(KeyOf(levelno), 1);

    /// <summary>Brings the lock signs and the points in line with the store.</summary>
    public void Level()
    {
        Log("ok");
        for (int number = 1; number <= TotalLevel; number++)
            LockButton.ElementAtOrDefault(number - 1)?.SetActive(!IsOpen(number));
        Score = Points.Read(Store, PointsKey);
        ShowScore?.Value = $"{Score}";
    }

    public void Unlock(int levelno)
    {
        StoreUnlocked(Store, levelno);
        Level();
    }

    public void AllUnlock()
    {
        for (int number = 1; number <= TotalLevel; number++) StoreUnlocked(Store, number);
        Level();
    }

    public void Reset()
    {
        for (int number = 1; number <= TotalLevel; number++)
        {
            Store.SetInt(KeyOf(number), 0);
            Log($"{number}");
        }
        Unlock(1);
    }

    /// <summary>Offers a class for points, or for a video if the points are short.</summary>
    public void CheckPanel(int LevelNo)
    {
        checkvalue[App] = LevelNo;
        Log($"{LevelNo}");
        Log($"{Score}");
        ShowPrice();
        (Score >= PriceOf(LevelNo) ? CanvasUnlock : CanvasWatchvideo)?.Show();
    }

    public void UnlockScore()
    {
        Log($"{Score}");
        ShowPrice();
        CanvasUnlock?.Hide();
        int left = Score - PriceOf(checkvalue[App]);
        if (left < 0) return;
        Store.SetInt(PointsKey, left);
        Unlock(checkvalue[App]);
    }

    public void No()
    {
        CanvasWatchvideo?.Hide();
        CanvasUnlock?.Hide();
    }

    public void PlayLevel(int levelNo)
    {
        levelno[App] = levelNo;
        Scene.Load("Loading");
    }

    public void PlayHighest() => PlayLevel(Enumerable.Range(1, TotalLevel).LastOrDefault(IsOpen, 1));

    public override void ShowAd(string zone)
    {
        IAdNetwork service = App.Services.Ads.Service;
        if (service.IsReady(zone)) service.Show(zone, AdCallbackhanler);
        else ifVideoNotWatched();
    }

    public override void ifVideoWatched()
    {
        Unlock(checkvalue[App]);
        CanvasWatchvideo?.Hide();
    }

    public override void ifVideoNotWatched()
    {
        CanvasWatchvideo?.Hide();
        CanvasVideoNot?.Show();
    }

    public void VideoNotavailable() => CanvasVideoNot?.Hide();

    protected override void OnWake()
    {
        if (instance[App]) Remove();
        else instance[App] = this;
    }

    protected override void OnStart()
    {
        App.Services.Ads.Service.Initialise(App.Settings.AdGameId);
        foreach (string key in Enumerable.Range(1, TotalLevel).Select(KeyOf).Concat([PointsKey, PlayKey]))
            if (!Store.Has(key)) Store.SetInt(key, 0);
        No();
        VideoNotavailable();
        Unlock(1);
        PlayLockImage?.SetActive(Store.GetIntWithin(PlayKey, 0, 1) == 0);
    }

    protected override void OnFrame()
    {
        if (Input.Held(Key.Escape)) Scene.Load("InAppPurchase");
    }

    private static string KeyOf(int levelno) => "Class" + levelno;

    private bool IsOpen(int levelno) => Store.GetIntWithin(KeyOf(levelno), 0, 1) == 1;

    private void ShowPrice()
    {
        Price1?.Value = $"{PriceOf(checkvalue[App])}";
        Price2?.Value = $"{PriceOf(checkvalue[App])}";
    }
}

using Vandrel.Rules.Framework;

namespace Vandrel.Rules.Cricket;

/// <summary>The cricket menu: practice or a match, for which country and how hard.</summary>
public sealed class mainmenu : Behaviour
{
    public const int PracticeMode = 0, MatchMode = 1;

    private const float ClickVolume = .7f;

    /// <summary>The choices outlive the menu; the match reads them.</summary>
    public static readonly AppValue<int> Mode = new(), Country = new(), Difficulty = new();

    private static readonly string[] Countries = ["Pak", "Ind", "Aus", "Eng"], Difficulties = ["Easy", "Medium", "Hard"];

    private static readonly (string Key, int Value)[] Defaults =
        [("EasyScore", 0), ("MediumScore", 0), ("HardScore", 0), ("Tutorial", 1), ("PraticeComplete", 0)];

    private static readonly (string Key, int Value)[] FreshProgress =
        [("SavedQuest", 0), ("Tutorial", 1), ("car1", 0), ("car2", 0), ("car3", 0), ("car4", 0), ("TotalScore", 0), ("LevelScore", 0)];

    public Sound? sound_touch { get; set; }
    public SceneObject ExitCanvas { get; set; } = null!;
    public SceneObject ModeSelectionPanel { get; set; } = null!;
    public SceneObject DifficultyPanel { get; set; } = null!;
    public SceneObject CountryPanel { get; set; } = null!;

    public AdTrigger? AdsObj { get; private set; }
    public AudioSource audio { get; private set; } = null!;

    private bool backKeyIsFresh;

    // Nothing reads these.
    public Sound? defaultClip { get; private set; }
    public SceneObject? exitscreen { get; set; }

    public void PlayLevel()
    {
        App.Services.Ads.Splash.Show();
        Play_ButtonClickSound();
        Store.SetInt("Quest", 0);
        ModeSelectionPanel.Show();
    }

    public void Practice()
    {
        Mode[App] = PracticeMode;
        Scene.Load("loading");
    }

    public void MainGame()
    {
        Mode[App] = MatchMode;
        CountryPanel.Show();
    }

    public void CountrySelection(string CountryName)
    {
        if (Choose(Country, Countries, CountryName)) DifficultyPanel.Show();
    }

    public void DifficultySelection(string Difficulty1)
    {
        if (Choose(Difficulty, Difficulties, Difficulty1)) Scene.Load("loading");
    }

    public void Rateus() => Open(Constids.RateLink(App));
    public void more() => Open(Constids.MORE_APPS_URL);
    public void fb() => Play_ButtonClickSound();
    public void twitter() => Play_ButtonClickSound();
    public void yt() { }

    /// <summary>Clears the other games' progress; the best catch scores stay.</summary>
    public void Reset()
    {
        Play_ButtonClickSound();
        foreach (var (key, value) in FreshProgress) Store.SetInt(key, value);
        Store.Delete("FreeModeLock");
    }

    public void Exitscreen()
    {
        AdsObj?.ShowServiceAdOrPreloaded();
        // The back key calls this in every frame while it is held, and sixty clicks a second are a buzz.
        if (!ExitCanvas.IsActive) Play_ButtonClickSound();
        ExitCanvas.Show();
    }

    public void Exit()
    {
        Play_ButtonClickSound();
        App.Quit();
    }

    public void noexit()
    {
        Play_ButtonClickSound();
        ExitCanvas.Hide();
    }

    public void Play_ButtonClickSound() => audio.PlayOnce(sound_touch, ClickVolume);

    protected override void OnStart()
    {
        AdsObj = Scene.Find<AdTrigger>();
        foreach (var (key, value) in Defaults)
            if (!Store.Has(key)) Store.SetInt(key, value);
        DifficultyPanel.Hide();
        ModeSelectionPanel.Hide();
        CountryPanel.Hide();
        Clock.Scale = 1;
        audio = Get<AudioSource>();
        (audio.Volume, defaultClip) = (1, audio.Clip);
        Screen.Orientation = Orientation.LandscapeLeft;
        ExitCanvas.Hide();
        App.Services.Ads.Splash.Initialise();
        App.Services.Ads.Splash.Load();
    }

    protected override void OnFrame()
    {
        // The Esc that left a match is still held as the menu opens, and is no wish to leave the game.
        if (!Input.Held(Key.Escape)) backKeyIsFresh = true;
        else if (backKeyIsFresh) Exitscreen();
    }

    private bool Choose(AppValue<int> choice, string[] names, string name)
    {
        int index = Array.IndexOf(names, name);
        if (index >= 0) choice[App] = index;
        return index >= 0;
    }

    private void Open(string link)
    {
        Play_ButtonClickSound();
        App.Services.OpenStoreLink(link);
    }
}

/// <summary>Marks the menu as the place where countries would be unlocked. All four are open, so it has nothing to do.</summary>
public sealed class UnlockCountries : Behaviour;

/*
 * Ends a failed level and handles the ways out of it. GameOver, which the level timer calls when
 * time runs out, marks the failure and starts Fail, which after a pause opens either the game-over
 * box or the skip window. The choice rests on skipvalue, which is held for the app and not in this
 * object, so that Restart can load the level again without losing it.
 */
namespace Vandrel.Rules.Framework;

/// <summary>A hero who can be brought back after a failure.</summary>
public interface IRevivable
{
    bool dead { get; }

    void Revive();
}

public sealed partial class QuestManager
{
    private const float FailurePause = 3, AdDelay = 1.5f;

    /// <summary>1 once a level has failed, until one is passed, skipped or left. A failure at 1 offers the skip video.</summary>
    public static readonly AppValue<int> skipvalue = new();

    public Image? gameOver { get; set; }
    public Image? SkipWindow { get; set; }
    public Image? RateUSOnFailed { get; set; }
    public Sound? failureSound { get; set; }

    /// <summary>The scene through which a restart leads back into the level.</summary>
    public string LoadingScene { get; set; } = "Loading";

    /// <summary>
    /// MarkFailed clears this, so that a second GameOver does not start another Fail.
    /// </summary>
    public bool AllowFail { get; set; } = true;
    public bool death { get; set; }

    public void GameOver()
    {
        // Stands before the check, so the cricket timing aid stops even when the level may not
        // fail.
        AllowTimer = false;
        if (!AllowFail) return;
        MarkFailed();
        Run(Fail());
    }

    public void showGameOver()
    {
        Clock.Scale = NearlyStill;
        gameOver?.Show();
        Joystick?.Hide();
    }

    public void SkipGameOver()
    {
        Clock.Scale = NearlyStill;
        SkipWindow?.Show();
    }

    public void SkipNo()
    {
        // SkipGameOver has already slowed the clock, so only the two boxes change places.
        SkipWindow?.Hide();
        gameOver?.Show();
    }

    public void RateusPanel() => RateUSOnFailed?.Show();
    public void ResumeRateusFailed() => RateUSOnFailed?.Hide();

    public void Revive()
    {
        OfSelectedHero(playerList)?.Find<IRevivable>()?.Revive();
        gameOver?.Hide();
    }

    public void Restart()
    {
        AdsObj?.ShowPreloadedInterstitial();
        Store.SetString("Scene", "MainScene");
        OfSelectedHero(playerList)?.Destroy();
        Scene.Load(LoadingScene);
    }

    public void Home()
    {
        skipvalue[App] = 0;
        Store.SetInt("Quest", questId);
        Scene.Load("MainMenu");
        App.Services.Ads.Splash.Show();
        App.Services.Ads.Splash.Load();
    }

    private void MarkFailed()
    {
        (AllowFail, death) = (false, true);
        Log("Gameover");
        ControlsOff();
        Play(failureSound);
    }

    private Sequence Fail()
    {
        yield return NextFrame;
        // The box is chosen now, not when the pause ends, so the next line cannot affect it. The
        // first failure finds 0 and gets showGameOver; the second finds 1 and gets SkipGameOver.
        After(FailurePause, skipvalue[App] == 0 ? showGameOver : SkipGameOver);
        skipvalue[App] = 1;
    }

    private Sequence ShowAdSoon()
    {
        yield return Wait(AdDelay);
        AdsObj?.ShowServiceAdOrPreloaded();
    }
}

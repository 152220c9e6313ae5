namespace Vandrel.Rules.Framework;

/// <summary>The rewarded video that skips the level of the manager on the same object.</summary>
public sealed class watchvideo : RewardedVideo
{
    /// <summary>Called after the level has been skipped, so that the scene can lead on.</summary>
    public Action? Skipped { get; set; }

    private Advertising Ads => App.Services.Ads;

    public override void ShowAd(string zone)
    {
        if (Ads.Service.IsReady(zone)) Ads.Service.Show(zone, AdCallbackhanler);
        else if (Ads.Preloading.IsReady())
        {
            Ads.Preloading.Show();
            ifVideoWatched();
        }
    }

    public override void ifVideoWatched()
    {
        if (Self.Find<QuestManager>() is not { } level) return;
        level.SkipLevel();
        Skipped?.Invoke();
    }

    public override void ifVideoNotWatched() => Scene.Load("CrazyLevelScene");

    protected override void OnStart()
    {
        Ads.Service.Initialise(App.Settings.AdGameId);
        Ads.Preloading.Initialise(App.Settings.PreloadingSdkKey);
        Ads.Preloading.Load();
    }
}

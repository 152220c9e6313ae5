/*
 * Prepares five advertising networks and offers one method for each way of choosing between them.
 * OnWake starts the preloading network and OnStart the others, each being initialised before it is
 * asked to load where it has both steps. Most of the show methods go through TryShow, whose result
 * tells them whether to fall back on another network, write a log line or do nothing.
 */
namespace Vandrel.Rules.Framework;

/// <summary>Starts the advertising networks with its scene, and shows an interstitial from the first that has one ready.</summary>
public sealed class AdTrigger : Behaviour
{
    /// <summary>The display network's latest request.</summary>
    public AdRequest? interstitial { get; private set; }

    private Advertising Ads => App.Services.Ads;

    /// <summary>
    /// Asks the network directly, without the readiness check that TryShow makes for the others.
    /// </summary>
    public void ShowCachedInterstitial() => Ads.Caching.Show();
    public void ShowPreloadedInterstitial() => TryShow(Ads.Preloading);
    public void ShowRequestedInterstitial() => TryShow(Ads.Display);

    /// <summary>
    /// The preloaded ad is tried only if the service has none ready; if neither has, nothing is
    /// shown.
    /// </summary>
    public void ShowServiceAdOrPreloaded()
    {
        if (!TryShow(Ads.Service)) ShowPreloadedInterstitial();
    }

    public void ShowServiceAdOrRequested()
    {
        if (!TryShow(Ads.Service)) ShowRequestedInterstitial();
    }

    public void ShowInterstitial()
    {
        if (!TryShow(Ads.Display)) Log("Interstitial is not ready yet");
    }

    public void ShowMediatedInterstitial()
    {
        // With no ad ready, this opens the network's test suite in its place.
        if (!TryShow(Ads.Mediation)) Ads.Mediation.OpenTestSuite();
    }

    /// <summary>
    /// Each call builds a new request and keeps it in interstitial, replacing the last. The
    /// listener only logs what happens to the ad, so no game logic depends on these events.
    /// </summary>
    public void RequestInterstitial() => Ads.Display.Load(interstitial = new(App.Settings.DisplayUnitId)
    {
        TestDevices = ["SIMULATOR", App.Settings.TestDeviceId],
        Keyword = "game",
        Gender = "male",
        Birthday = new(1985, 1, 1),
        ChildDirected = false,
        Extras = [("color_bg", "9B30FF")],
        Listener = (happening, message) => Log(happening switch
        {
            AdEvent.Loaded => "HandleInterstitialLoaded event received",
            AdEvent.FailedToLoad => "HandleInterstitialFailedToLoad event received with message: " + message,
            AdEvent.Opened => "HandleInterstitialOpened event received",
            AdEvent.Closed => "HandleInterstitialClosed event received",
            _ => "HandleInterstitialLeftApplication event received",
        }),
    });

    protected override void OnWake()
    {
        Ads.Preloading.Initialise(App.Settings.PreloadingSdkKey);
        Ads.Preloading.Load();
    }

    protected override void OnStart()
    {
        Ads.Service.Initialise(App.Settings.AdGameId);
        Ads.Caching.Load();
        Ads.Display.Initialise(App.Settings.DisplayAppId);
        RequestInterstitial();
        Ads.Mediation.Initialise(App.Settings.MediationPublisherId);
        Ads.Mediation.Load();
    }

    /// <summary>
    /// Returns true once a ready network has been told to show, not when the ad has been seen or
    /// closed.
    /// </summary>
    private static bool TryShow(IAdNetwork network)
    {
        if (!network.IsReady()) return false;
        network.Show();
        return true;
    }
}

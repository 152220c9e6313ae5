namespace Vandrel.Rules.Framework;

/// <summary>A test menu whose three buttons each ask for an interstitial.</summary>
public sealed class MainMenu : Behaviour
{
    public AdTrigger? AdsObj { get; private set; }

    public void play() => AdsObj?.ShowPreloadedInterstitial();
    public void restRT() => AdsObj?.ShowServiceAdOrRequested();
    public void Exit() => AdsObj?.ShowCachedInterstitial();

    protected override void OnStart() => AdsObj = Scene.Find<AdTrigger>();
}

namespace Vandrel.Platform.Services;

public enum AdResult { Failed, Skipped, Finished }

public enum AdEvent { Loaded, FailedToLoad, Opened, Closed }

/// <summary>What an advertising network is told about the audience, and who hears of the advertisement's fate.</summary>
public sealed record AdRequest(string UnitId)
{
    public string[] TestDevices { get; init; } = [];
    public string Keyword { get; init; } = "";
    public string Gender { get; init; } = "";
    public DateOnly? Birthday { get; init; }
    public bool ChildDirected { get; init; }
    public (string Key, string Value)[] Extras { get; init; } = [];
    public Action<AdEvent, string>? Listener { get; init; }
}

/// <summary>One advertising network. A null placement is the network's default interstitial.</summary>
public interface IAdNetwork
{
    void Initialise(string identifier = "");

    /// <summary>Fetches an advertisement, dropping any that was fetched before.</summary>
    void Load(AdRequest? request = null);

    bool IsReady(string? placement = null);
    void Show(string? placement = null, Action<AdResult>? done = null);
    void OpenTestSuite();
}

/// <summary>The networks that the games ask, by kind.</summary>
public sealed record Advertising(
    IAdNetwork Service, IAdNetwork Preloading, IAdNetwork Caching, IAdNetwork Display, IAdNetwork Mediation, IAdNetwork Splash)
{
    public const string RewardedVideo = "rewardedVideo";
}

/// <summary>The desktop stand-in: no interstitial is ever ready, and a rewarded video is the house placard.</summary>
internal sealed class HouseNetwork(Placard? placard) : IAdNetwork
{
    public void Initialise(string identifier = "") { }
    public void Load(AdRequest? request = null) { }
    public void OpenTestSuite() { }
    public bool IsReady(string? placement = null) => placement == Advertising.RewardedVideo && placard is { IsShowing: false };

    public void Show(string? placement = null, Action<AdResult>? done = null)
    {
        if (IsReady(placement)) placard!.Open(done);
    }
}

using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;

namespace Vandrel.Tests.Rules.Framework;

public class AdvertisingTests
{
    private readonly List<string> shown = [];

    [Theory]
    [InlineData(nameof(AdTrigger.ShowServiceAdOrPreloaded), "service preloading display", "service")]
    [InlineData(nameof(AdTrigger.ShowServiceAdOrPreloaded), "preloading display", "preloading")]
    [InlineData(nameof(AdTrigger.ShowServiceAdOrPreloaded), "display", "")]
    [InlineData(nameof(AdTrigger.ShowServiceAdOrRequested), "service preloading display", "service")]
    [InlineData(nameof(AdTrigger.ShowServiceAdOrRequested), "preloading display", "display")]
    [InlineData(nameof(AdTrigger.ShowServiceAdOrRequested), "preloading", "")]
    [InlineData(nameof(AdTrigger.ShowPreloadedInterstitial), "service", "")]
    [InlineData(nameof(AdTrigger.ShowMediatedInterstitial), "mediation", "mediation")]
    [InlineData(nameof(AdTrigger.ShowMediatedInterstitial), "service", "test suite")]
    public void Each_request_goes_to_the_first_of_its_networks_that_is_ready(string request, string ready, string expected)
    {
        using var play = TestLevel.Open();
        Connect(play, ready);

        play.The<AdTrigger>().Self.Send(request);

        Assert.Equal(expected, string.Join(',', shown));
    }

    [Fact]
    public void A_level_asks_at_its_start_after_the_first_quest_at_a_restart_and_on_the_way_home()
    {
        using var play = TestLevel.Open(level => level.Goals(new Goal("Success")).AsMission(0, pay: 0));
        Connect(play, "service preloading");

        play.Press("Start", "Pause", "Restart", "Start");
        play.Kill("Success");
        Assert.Equal(1.5, play.SecondsUntil(() => shown.Contains("service")), .05);
        play.Press("Pause", "Home");

        Assert.Equal(["caching", "preloading", "caching", "service", "splash"], shown);
    }

    [Theory]
    [InlineData("preloading", 1), InlineData("", 0)]
    public void Without_a_video_a_preloaded_interstitial_skips_the_level_at_once(string ready, int opened)
    {
        using var play = TestLevel.Started(level => level.AsClass(1));
        Connect(play, ready);

        play.The<watchvideo>().watchVideo();

        Assert.Equal((ready, opened), (string.Join(',', shown), play.Store.GetInt("Class2")));
    }

    private void Connect(Playthrough play, string ready)
    {
        Network Named(string name) => new(name, ready.Contains(name), shown);
        play.App.Services.Ads = new(Named("service"), Named("preloading"), Named("caching"), Named("display"), Named("mediation"), Named("splash"));
    }

    private sealed class Network(string name, bool ready, List<string> shown) : IAdNetwork
    {
        public void Initialise(string identifier = "") { }
        public void Load(AdRequest? request = null) { }
        public bool IsReady(string? placement = null) => ready;
        public void Show(string? placement = null, Action<AdResult>? done = null) => shown.Add(name);
        public void OpenTestSuite() => shown.Add("test suite");
    }
}

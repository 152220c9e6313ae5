/*
 * Checks which advertising network is shown, when, and which identifiers the networks are handed.
 * A test opens a level or the whole game, puts six recording networks in place through Connect,
 * then sends a message or presses buttons and compares the records. The six write to the same two
 * lists, so the order across networks can be asserted, and Connect has to run before the actions
 * whose effect is checked.
 */
using System.Text.Json;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;

namespace Vandrel.Tests.Rules.Framework;

public class AdvertisingTests
{
    private readonly List<string> shown = [], handed = [];

    /// <summary>
    /// The names shown are joined with commas, so an expected value also rules out a second
    /// network, and an empty one means that nothing was shown. ShowServiceAdOrPreloaded shows
    /// nothing when display alone is ready, while ShowServiceAdOrRequested passes over a ready
    /// preloading network and takes display.
    /// </summary>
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

        // Caching and splash are recorded although Connect left them unready, so their showing
        // does not hang on IsReady. The second caching belongs to the level that Restart loads
        // anew.
        Assert.Equal(["caching", "preloading", "caching", "service", "splash"], shown);
    }

    [Theory]
    [InlineData("preloading", 1), InlineData("", 0)]
    public void Without_a_video_a_preloaded_interstitial_skips_the_level_at_once(string ready, int opened)
    {
        using var play = TestLevel.Started(level => level.AsClass(1));
        Connect(play, ready);

        play.The<watchvideo>().watchVideo();

        // The word for the ready network doubles as the expected record: "preloading" is shown and
        // opens Class2, and with nothing ready the class stays at 0.
        Assert.Equal((ready, opened), (string.Join(',', shown), play.Store.GetInt("Class2")));
    }

    [Fact]
    public void The_identifiers_from_the_settings_reach_the_networks_and_never_the_log()
    {
        string[] names = ["AdGameId", "PreloadingSdkKey", "DisplayAppId", "DisplayUnitId", "MediationPublisherId", "TestDeviceId"];
        using var data = new TempFolder();
        File.WriteAllText(data["settings.json"], JsonSerializer.Serialize(
            names.Append("PackageName").ToDictionary(name => name, name => $"secret-{name}")));
        using var play = Playthrough.Start("cricket", "MainMenu", data: data.Path);
        Connect(play, "");

        play.Press("Rate us", "Share", "Play", "Main Match", "Eng", "Hard", "Skip", "Start");
        play.Until(() => play.Shows("Game Over"), 60);
        play.Press("Restart", "Skip", "Start", "Pause", "Home");

        // A superset is enough, because Initialise may also record its empty default. PackageName
        // is left out of this check, but its value has the same prefix, so the log check below
        // covers it too.
        Assert.Superset(names.Select(name => $"secret-{name}").ToHashSet(), handed.ToHashSet());
        Assert.DoesNotContain(play.App.Log.Take(), line => line.Contains("secret-"));
    }

    private void Connect(Playthrough play, string ready)
    {
        // Readiness is a substring test on the list of names, so an empty list makes no network
        // ready, and no name may be part of another.
        Network Named(string name) => new(name, ready.Contains(name), shown, handed);
        play.App.Services.Ads = new(Named("service"), Named("preloading"), Named("caching"), Named("display"), Named("mediation"), Named("splash"));
    }

    /// <summary>A network that records what it is shown and the identifiers that it is handed.</summary>
    private sealed class Network(string name, bool ready, List<string> shown, List<string> handed) : IAdNetwork
    {
        public void Initialise(string identifier = "") => handed.Add(identifier);
        public void Load(AdRequest? request = null) => handed.AddRange(request is null ? [] : [request.UnitId, .. request.TestDevices]);
        public bool IsReady(string? placement = null) => ready;
        public void Show(string? placement = null, Action<AdResult>? done = null) => shown.Add(name);
        public void OpenTestSuite() => shown.Add("test suite");
    }
}

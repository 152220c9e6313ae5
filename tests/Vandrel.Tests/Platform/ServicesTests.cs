/*
 * Checks the advertising, store link and sharing services of an app against what they promise the
 * games. The advert tests play a scene and let its clock run, while the link test starts bare apps
 * with a Host that records what it is asked to do instead of doing it.
 */
namespace Vandrel.Tests.Platform;

public class ServicesTests
{
    [Theory]
    [InlineData(false, Placard.Seconds + .1f, AdResult.Finished), InlineData(true, 1, AdResult.Skipped)]
    public void Only_the_rewarded_video_is_ever_ready_and_it_can_be_watched_or_skipped(bool skips, float seconds, AdResult result)
    {
        using var play = Playthrough.Of(_ => { });
        Advertising ads = play.App.Services.Ads;
        Assert.DoesNotContain(true, new[] { ads.Service, ads.Preloading, ads.Caching, ads.Display, ads.Mediation, ads.Splash }
            .Select(network => network.IsReady()));
        List<AdResult> heard = [];

        // The result comes only when the placard has run its time or is skipped, and until then
        // the video is not ready to be shown again.
        ads.Service.Show(Advertising.RewardedVideo, heard.Add);
        Assert.False(ads.Service.IsReady(Advertising.RewardedVideo));
        if (skips)
        {
            play.Wait(seconds);
            play.App.Services.Placard.Skip();
        }
        else play.Wait(seconds);

        Assert.Equal([result], heard);
        Assert.True(ads.Service.IsReady(Advertising.RewardedVideo));
    }

    [Fact]
    public void A_store_link_opens_the_configured_page_without_logging_it_and_says_so_when_there_is_none()
    {
        var host = new Host();
        // Both apps share one host, so the single page expected at the end also proves that this
        // one opened nothing.
        using var bare = Start(new(), host);
        bare.Services.OpenStoreLink("market://details?id=");
        Assert.Contains("No store page", bare.Services.Notice);

        using var app = Start(new() { PackageName = "com.maker.game&x=1", StoreWebLink = "https://shop.example/app?id=" }, host);
        app.Services.OpenStoreLink("market://details?id=com.maker.game&x=1");
        app.Services.Share("Vandrel", "PLAY THIS");

        // The page is the configured address followed by the escaped package name, & as %26 and =
        // as %3D, and not the market link that was asked for.
        Assert.Equal(["https://shop.example/app?id=com.maker.game%26x%3D1"], host.Opened.Select(page => page.AbsoluteUri));
        Assert.Equal(["PLAY THIS"], host.Copied);
        Assert.Contains("clipboard", app.Services.Notice);
        Assert.DoesNotContain(app.Log.Take(), line => line.Contains("com.maker"));
    }

    private static App Start(Settings settings, IHost host)
    {
        var app = new App(new([new("test", new() { ["Test"] = _ => { } })]), new(), 1, settings);
        app.Services.Host = host;
        app.Scene.Open(app.Scene.Catalogue.Games[0], "Test");
        return app;
    }

    private sealed class Host : IHost
    {
        public List<Uri> Opened { get; } = [];
        public List<string> Copied { get; } = [];

        public bool OpenInBrowser(Uri address)
        {
            Opened.Add(address);
            return true;
        }

        public void CopyToClipboard(string text) => Copied.Add(text);
        public void Warn(string line) { }
    }
}

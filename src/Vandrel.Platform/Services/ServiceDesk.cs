namespace Vandrel.Platform.Services;

/// <summary>What only the surrounding computer can do.</summary>
public interface IHost
{
    bool OpenInBrowser(Uri address);
    void CopyToClipboard(string text);

    /// <summary>Tells whoever started the program of a trouble, in one line.</summary>
    void Warn(string line);
}

/// <summary>Advertising, links and sharing. Nothing here uses the network.</summary>
public sealed class ServiceDesk
{
    private const float NoticeSeconds = 4, TroubleSeconds = 9;

    private readonly App app;
    private float noticeLeft;

    // The scene that a notice speaks of; none for a trouble of the computer, which is news in any scene.
    private int? noticeScene;

    internal ServiceDesk(App app)
    {
        this.app = app;
        Placard = new(app);
        var silent = new HouseNetwork(null);
        Ads = new(new HouseNetwork(Placard), silent, silent, silent, silent, silent);
    }

    public Advertising Ads { get; set; }
    public Placard Placard { get; }
    public IHost? Host { get; set; }

    /// <summary>A line to show the player for a few seconds, if there is one.</summary>
    public string? Notice { get; private set; }

    /// <summary>A desktop has no store app, so any store link opens the configured web page.</summary>
    public void OpenStoreLink(string link)
    {
        app.Log.Write("Store link: " + link.Split('?')[0]);
        bool configured = Uri.TryCreate(app.Settings.StoreWebLink + Uri.EscapeDataString(app.Settings.PackageName),
            UriKind.Absolute, out Uri? page)
            && page.Scheme is "https" or "http";
        if (!configured) Notify("No store page is set up for this copy of Vandrel.");
        else if (Host?.OpenInBrowser(page!) != true) Notify("The store page could not be opened.");
    }

    public void Share(string subject, string text)
    {
        Host?.CopyToClipboard(text);
        Notify($"A message about {subject} is on the clipboard: paste it to a friend.");
    }

    public void Notify(string line) => (Notice, noticeLeft, noticeScene) = (line, NoticeSeconds, app.Scene.Generation);

    /// <summary>Tells the player, the log and the terminal of a trouble.</summary>
    public void Report(string line)
    {
        (Notice, noticeLeft, noticeScene) = (line, TroubleSeconds, null);
        app.Log.Write(line);
        Host?.Warn(line);
    }

    internal void Advance()
    {
        Placard.Advance();
        if ((noticeLeft -= Clock.UnscaledDelta) <= 0 || noticeScene is { } scene && scene != app.Scene.Generation) Notice = null;
    }
}

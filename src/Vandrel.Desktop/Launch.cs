using Vandrel.Content.Games;

namespace Vandrel.Desktop;

/// <summary>What to start, and how.</summary>
/// <param name="DataFolder">None keeps the store in memory.</param>
/// <param name="Graphics">"full" or "light"; none chooses by the graphics card.</param>
public sealed record Launch(string? Game = null, string? Scene = null, int? Seed = null, string? DataFolder = null, string? Graphics = null)
{
    public Catalogue Catalogue { get; init; } = AllGames.Catalogue;

    /// <summary>Why it cannot be started, in one line that says what would be valid.</summary>
    public string? Objection => Chosen is not { } game
        ? $"There is no game named '{Game}'. The games are: {string.Join(", ", Catalogue.Games.Select(known => known.Name))}."
        : Scene is not null && !game.Scenes.ContainsKey(Scene)
            ? $"The game {game.Name} has no scene named '{Scene}'. Its scenes are: {string.Join(", ", game.Scenes.Keys)}."
            : null;

    private Game? Chosen => Game is null ? Catalogue.Games[0] : Catalogue.Find(Game);

    /// <param name="watch">Sees the app before its first scene is built, so that nothing the building does is missed.</param>
    public App Start(bool hasWindow, IHost? host = null, Action<App>? watch = null)
    {
        if (Objection is { } objection) throw new ArgumentException(objection);
        string? trouble = null;
        Settings? settings = DataFolder is null ? null : Settings.Read(DataFolder, out trouble);
        var app = new App(Catalogue, DataFolder is null ? new() : new(DataFolder), Seed ?? 1, settings) { HasWindow = hasWindow };
        app.Services.Host = host;
        watch?.Invoke(app);
        if (trouble is not null) app.Services.Report(trouble);
        app.Scene.Open(Chosen!, Scene ?? Chosen!.FirstScene);
        return app;
    }
}

namespace Vandrel.Platform.Scenes;

/// <summary>A game: a table from scene name to build function. It starts in its first scene.</summary>
public sealed record Game(string Name, OrderedDictionary<string, Action<Scene>> Scenes)
{
    public string FirstScene => Scenes.GetAt(0).Key;
}

/// <summary>The games of the program, the first being the default.</summary>
/// <param name="Furnish">Adds what every scene of every game has, after the scene's own objects.</param>
public sealed record Catalogue(IReadOnlyList<Game> Games, Action<Scene>? Furnish = null)
{
    public Game? Find(string name) => Games.FirstOrDefault(game => game.Name == name);
}

namespace Vandrel.Platform.Scenes;

/// <summary>A scene on its way while the present one still runs.</summary>
public sealed class SceneLoad
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>Set for the last frame of the old scene.</summary>
    public bool IsDone => Progress >= 1;
}

public sealed partial class Scene
{
    private const float ProgressPerFrame = 1 / 48f;

    private (Game Game, string Name, SceneLoad? Gradual)? request;

    public Catalogue Catalogue { get; }
    public Game Game { get; private set; }
    public string Name { get; private set; } = "";

    /// <summary>How many scenes have been opened; it changes with every load.</summary>
    public int Generation { get; private set; }

    /// <summary>Replaces the scene at the end of this frame. The time scale stays as it is.</summary>
    public void Load(string name) => request = (Game, Checked(Game, name), null);

    /// <summary>Replaces the scene a little later, reporting progress meanwhile.</summary>
    public SceneLoad LoadWithProgress(string name)
    {
        var load = new SceneLoad();
        request = (Game, Checked(Game, name), load);
        return load;
    }

    /// <summary>Goes to the first scene of another game at the end of this frame. Nothing survives that.</summary>
    public void ChangeGame(string name)
    {
        Game game = Catalogue.Find(name) ?? throw new ArgumentException($"There is no game named {name}.");
        request = (game, game.FirstScene, null);
    }

    /// <summary>Opens a scene at once; for the program's start. A load that the last scene asked for is dropped.</summary>
    public void Open(Game game, string name)
    {
        request = null;
        Action<Scene> build = game.Scenes[Checked(game, name)];
        bool sameGame = game == Game;
        Clear(sameGame);
        if (!sameGame) (App.Clock.Scale, App.Screen.CursorLocked) = (1, false);

        (Game, Name, Atmosphere, UsesMouseLook) = (game, name, new(), false);
        Generation++;
        App.Clock.MarkSceneStart();
        App.Gui.Forget();
        App.Log.Guard($"the scene {name}", () => Build(this, build + Catalogue.Furnish));
        MakeRoom();
    }

    // The lists that grow with the scene get room for twice what it was built with, so that copying them to grow does not
    // fall in the middle of play.
    private void MakeRoom()
    {
        objects.MakeRoom();
        foreach (Roll roll in rolls) roll.MakeRoom();
        byType.MakeRoom();
        ByName.MakeRoom();
        ByTag.MakeRoom();
        App.Physics.MakeRoom();
        App.Timers.MakeRoom();
    }

    private static string Checked(Game game, string name) =>
        game.Scenes.ContainsKey(name) ? name : throw new ArgumentException($"The game {game.Name} has no scene named {name}.");

    private void CarryOutLoad()
    {
        if (request is not var (game, name, gradual)) return;
        if (gradual is { IsDone: false })
        {
            gradual.Progress = Min(1, gradual.Progress + ProgressPerFrame);
            return;
        }
        request = null;
        Open(game, name);
    }
}

/*
 * Builds the small game that the level tests run in, and gives a playthrough shorthands for its
 * manager, for kills and for measuring time. Open registers the scenes, and Started goes on past
 * the start button.
 */
using Vandrel.Content.Art;
using Vandrel.Content.Games.Levels;
using Vandrel.Content.Interface;
using Vandrel.Rules.Framework;

namespace Vandrel.Tests.Rules.Framework;

/// <summary>An empty level with all its screens, and empty scenes for it to lead to.</summary>
internal static class TestLevel
{
    public const string Statement = "Do the thing.";

    /// <summary>
    /// The scene builder runs again whenever the level is loaded, so the changes made by dress come
    /// back after a restart. The loading scene goes on to the level by itself in its first frame.
    /// </summary>
    public static Playthrough Open(Action<LevelShell>? dress = null) => Playthrough.Of(scenes: new()
    {
        ["Level"] = scene =>
        {
            var level = new LevelShell(scene, scene.MainCamera(-Forward, default), new("TEST", "A level", Statement));
            dress?.Invoke(level);
            ServiceOverlay.Furnish(scene);
        },
        ["Loading"] = scene => scene.Create("Loader").On("frame", () => scene.Load("Level")),
        ["MainMenu"] = _ => { },
        ["Class Selection"] = _ => { },
        ["CrazyLevelScene"] = CrazyLevelScene.Build,
    });

    /// <summary>The same, past its start button.</summary>
    public static Playthrough Started(Action<LevelShell>? dress = null)
    {
        Playthrough play = Open(dress);
        play.Press("Start");
        return play;
    }

    extension(Playthrough play)
    {
        // Looked up on every use, so after a restart it gives the new scene's manager.
        public QuestManager Manager => play.The<QuestManager>();

        // The target is created on the spot and reported by name, so no enemy has to exist in the
        // level.
        public void Kill(string name) => play.Manager.targetKilled(play.Scene.Create(name));

        /// <summary>The clock seconds that pass until something holds.</summary>
        public double SecondsUntil(Func<bool> condition)
        {
            // Whole frames are counted, so the result moves in steps of one frame.
            long first = play.App.Clock.Frame;
            play.Until(condition);
            return (play.App.Clock.Frame - first) / (double)Clock.FramesPerSecond;
        }
    }
}

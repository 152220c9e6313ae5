/*
 * Shows a notice over the splash screen with three ways on: home, the level list or another try.
 * The card is built hidden, so it is shown last, which also frees the pointer.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Levels;

/// <summary>Where a skip video that was not watched to its end leads: a notice, and the ways back.</summary>
public static class CrazyLevelScene
{
    public static void Build(Scene scene)
    {
        // The scale belongs to the app and not to the scene, so one left over from a level would
        // hold here too.
        scene.App.Clock.Scale = 1;
        SceneObject screen = scene.Canvas("Canvas").SplashScreen("Backdrop", scene.Game.Name.ToUpperInvariant());
        SceneObject wordmark = screen.Below("Wordmark")!;
        (wordmark.LocalScale, wordmark.Get<Area>().Position) = (new(.6f), V(0, 250));

        var (whole, box) = screen.Card("Notice", "The level is still yours to beat", Icons.Video, Tone.Red, 760, 320);
        (whole.Colour, box.Get<Area>().Position) = (Tint.Clear, V(0, -60));
        box.Remark("The video did not play to its end, so the level was not skipped. Nothing that you have won so far is lost.", 84);
        box.Button("Home", At.Bottom(-250, 40, 180, 62), () => GoHome(scene), Tone.Quiet, Icons.Home);
        box.Button("Levels", At.Bottom(-44, 40, 200, 62), () => scene.Load("Class Selection"), Tone.Blue, Icons.More);
        box.Button("Try again", At.Bottom(206, 40, 268, 62), () => scene.Load("Loading"), Tone.Gold, Icons.Restart, Key.Enter);
        whole.Show();
    }

    /// <summary>
    /// Only this way out resets the skip value; the other two buttons leave it as it is.
    /// </summary>
    private static void GoHome(Scene scene)
    {
        QuestManager.skipvalue[scene.App] = 0;
        scene.Load("MainMenu");
    }
}

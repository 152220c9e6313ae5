/*
 * Fills three small scenes: the logo, the loading screen and a test of advertisements. Each puts a
 * screen on a canvas and leaves the rest to a component: VideoLogoC, a loadingscene that is given
 * the level name "Match" along with the screen and bar, or a MainMenu whose methods the test
 * buttons call.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The small scenes round the menu and the match.</summary>
internal static class StartScenes
{
    public const string Subtitle = "WICKET KEEPER";

    public static void Logo(Scene scene)
    {
        SceneObject screen = scene.Canvas("Canvas").SplashScreen("Logo", Subtitle);
        // Relies on SplashScreen naming a child "Wordmark"; under another name this line would
        // throw.
        screen.Below("Wordmark")!.Add<PopIn>();
        screen.Add<VideoLogoC>();
    }

    public static void Loading(Scene scene)
    {
        var (screen, bar) = scene.Canvas("Canvas").LoadingScreen(Subtitle, "Watch the ball off the pitch, and move when time slows down.");
        scene.Create("Loader").Add(new loadingscene { levelName = "Match", loadobj = screen, loadingBarFiller = bar });
    }

    public static void AdTest(Scene scene)
    {
        scene.Create("Ads").Add<AdTrigger>();
        // Made before the screen, because the buttons bind to this very instance.
        MainMenu menu = scene.Create("Menu").Add<MainMenu>();
        SceneObject screen = scene.Canvas("Canvas").SplashScreen("Advertising test", "ADVERTISING TEST");
        screen.Button("Play", At.Centre(-240, -110, 220, 60), menu.play, icon: Icons.Play);
        screen.Button("Restart", At.Centre(0, -110, 220, 60), menu.restRT, icon: Icons.Restart);
        screen.Button("Exit", At.Centre(240, -110, 220, 60), menu.Exit, icon: Icons.Power);
        screen.Label("Each button asks its network for an interstitial. On the desktop none is ever ready.",
            At.Centre(0, -180, 800, 30), Styles.Note);
        screen.RoundButton("Home", Icons.Home, At.TopLeft(20, 20, 56, 56), () => scene.Load("MainMenu"));
    }
}

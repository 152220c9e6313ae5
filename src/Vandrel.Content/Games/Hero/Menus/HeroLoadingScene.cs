/*
 * Builds the loading screen with words, sign and tone chosen from the store, then hands the bar
 * and the name of the destination to a loadingscene component.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Hero;

/// <summary>The screen on the way into free mode, the story or a mission, whichever the store asks for.</summary>
internal static class HeroLoadingScene
{
    public static void Build(Scene scene)
    {
        Store store = scene.App.Store;
        scene.App.Clock.Scale = 1;
        Mission next = Career.Current(store);
        // Free mode comes first and has fixed words; otherwise the current mission supplies them.
        // Both arms must keep the same order of five values.
        var (heading, title, line, sign, tone) = Career.IsFree(store)
            ? ("FREE MODE", "Gorvax", "Every power, every form, and no end to the land", MissionIcons.Globe, Tone.Blue)
            : (next.Heading, next.Title, next.Task, next.Sign, next.Tone);

        SceneObject screen = scene.Canvas("Canvas").SplashScreen("Loading screen", "");
        screen.Below("Wordmark")!.Hide();
        screen.Image("Medal", new Plate(tone) { Border = (6, 0xeef2f9) }, At.Centre(0, 140, 148, 148))
            .Self.Image("Sign", sign, At.Fill(36, 36));
        screen.Label(heading, At.Centre(0, 30, 600, 26), Styles.Legend with { Size = 19, Colour = Palette.Gold, Spacing = 4 });
        screen.Label(title, At.Centre(0, -22, 1000, 70), Styles.Title with { Size = 56 });
        screen.Label(line, At.Centre(0, -82, 1000, 32), Styles.Body with { Size = 23, Colour = Palette.Muted });
        Image bar = screen.Bar("Loading bar", At.Bottom(0, 150, 520, 24), Tone.Gold);
        // The loader takes both the filler and the object around it, so the bar has to be built
        // before this.
        scene.Create("Loader")
            .Add(new loadingscene { levelName = Career.Destination(store), loadobj = bar.Self.Parent!, loadingBarFiller = bar });
    }
}

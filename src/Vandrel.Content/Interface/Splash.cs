/*
 * Builds the full-screen pictures out of two painted images and some labels. Wordmark lays out
 * ball, name and line; SplashScreen puts it over the backdrop, and LoadingScreen adds a tip and a
 * bar to that. The extension methods return what they made, so the caller keeps the object to
 * remove and the bar to fill.
 */
namespace Vandrel.Content.Interface;

/// <summary>The full-screen pictures between scenes: the program's name on deep blue.</summary>
public static class Splash
{
    /// <summary>
    /// The glow is centred a little above the middle, at .42 of the height, and reaches the night
    /// colour at a distance of .75.
    /// </summary>
    private static readonly Picture Backdrop = new Painting("splash", (u, v) =>
        Mix(0x27509a, Palette.Night, Smooth(0, .75f, Hypot(u - .5f, (v - .42f) * .8f))))
    {
        FixedSize = V(320, 180),
    };

    private static readonly Picture Ball = new Painting("cricket ball", (u, v) =>
    {
        Vector2 p = V(u * 2 - 1, v * 2 - 1), seam = Shapes.Turned(p, 32);
        // The seam is the curve x = .2 * (1 - y * y) in the turned frame: it bows out by .2 in the
        // middle and returns to the axis at both ends. A disc of radius 0 gives the plain distance
        // from the highlight.
        float across = Abs(seam.X - .2f * (1 - seam.Y * seam.Y)), light = Shapes.Disc(p, -.35f, -.42f, 0);
        Tint leather = Mix(Mix(0xff9a88, 0xdc2a2a, Smooth(0, .5f, light)), 0x7d1018, Smooth(.6f, 1.6f, light));
        // Abs puts a row of stitches .13 to each side of the seam, and the sine breaks the rows
        // into dashes about .18 apart.
        float stitch = Smooth(.045f, .025f, Abs(across - .13f)) * Smooth(-.5f, 0, Sin(seam.Y * 34));
        return Mix(leather * Lerp(.6f, 1, Smooth(.01f, .035f, across)), 0xfff3dc, stitch).Faded(Smooth(.99f, .965f, p.Length()));
    });

    /// <summary>The ball and the name, with a line below.</summary>
    public static SceneObject Wordmark(this SceneObject parent, string line, At at)
    {
        SceneObject mark = parent.Group("Wordmark", at);
        // Everything scales with the height: 160 gives a ball of 90 and letters of 96.
        float height = at.Size.Y, ball = Round(height * .56f);
        var name = new TextStyle(Round(height * .6f), Palette.White, Align.Left, Outline: Palette.Night.Faded(.6f),
            Spacing: height * .015f);
        // The ball counts 1.2 times, which leaves a gap of a fifth of its width before the name,
        // and the whole group is centred. The 4 gives the label slightly more room than the name
        // measures.
        float width = Typeface.Width("VANDREL", name) + 4, left = (at.Size.X - width - ball * 1.2f) / 2;
        mark.Image("Ball", Ball, At.TopLeft(left, height * .08f, ball, ball));
        mark.Label("VANDREL", At.TopLeft(left + ball * 1.2f, 0, width, height * .72f), name);
        mark.Label(line, At.Bottom(0, 0, at.Size.X, height * .26f),
            name with { Size = Round(height * .17f), Colour = Palette.Gold, Align = Align.Centre, Spacing = 4 });
        return mark;
    }

    /// <summary>Covers the screen with the wordmark.</summary>
    public static SceneObject SplashScreen(this SceneObject parent, string name, string line)
    {
        SceneObject screen = parent.Group(name).Add(new Image { Picture = Backdrop, BlocksPointer = true }).Self;
        screen.Wordmark(line, At.Centre(0, 50, 760, 160));
        return screen;
    }

    /// <summary>A splash screen with a bar and a tip.</summary>
    public static (SceneObject Screen, Image Bar) LoadingScreen(this SceneObject parent, string line, string tip)
    {
        SceneObject screen = parent.SplashScreen("Loading screen", line);
        screen.Label(tip, At.Bottom(0, 110, 820, 60), Styles.Body with { Colour = Palette.Muted });
        return (screen, screen.Bar("Loading bar", At.Bottom(0, 190, 520, 24), Tone.Gold));
    }
}

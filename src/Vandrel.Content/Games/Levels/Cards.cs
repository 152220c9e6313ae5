using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.Levels;

/// <summary>The look of a level's windows: a dark card with a medal on its top edge.</summary>
public static class Cards
{
    /// <summary>How far below its top a card's content begins.</summary>
    public const float Top = 112;

    private const float MedalSize = 92;

    public static readonly Icon Clock = new("clock", p => Min(Ring(p, 0, 0, .76f, .22f), Stroke(p, .2f, 0, -.42f, 0, .02f, .32f, .22f)));
    public static readonly Icon Heart = new("heart", p =>
        Min(Disc(V(Abs(p.X), p.Y), .4f, -.28f, .47f), Polygon(p, -.68f, 0, .68f, 0, 0, .74f) - .07f));

    public static readonly Icon Speaker = new("speaker", p => Min(
        Polygon(p, -.8f, -.24f, -.44f, -.24f, 0, -.64f, 0, .64f, -.44f, .24f, -.8f, .24f) - .06f,
        Max(Min(Ring(p, 0, 0, .44f, .15f), Ring(p, 0, 0, .8f, .15f)), Abs(p.Y) - p.X * .85f)));

    public static readonly Icon Flag = new("flag", p =>
        Min(Stroke(p, .2f, -.58f, -.78f, -.58f, .8f), Polygon(p, -.5f, -.7f, .72f, -.7f, .42f, -.3f, .72f, .1f, -.5f, .1f) - .04f));

    private static readonly Picture Glow =
        new Painting("card glow", (u, v) => Tint.White.Faded(Pow(Smooth(1, 0, Hypot(u * 2 - 1, v)), 1.3f)))
        {
            FixedSize = V(160, 60),
        };

    /// <summary>A hidden window that frees the pointer when it opens. Show and hide the first of the two; fill the second.</summary>
    public static (Image Whole, SceneObject Box) Card(this SceneObject parent, string name, string title, Icon sign, Tone tone,
        float width, float height)
    {
        SceneObject veil = parent.Veil(name, .5f).Hidden();
        SceneObject box = veil.Panel("Box", At.Centre(0, -14, width, height), Plate.Panel with { Radius = 26 });
        veil.Add(new WhenShown(() => parent.Scene.App.Screen.CursorLocked = false));
        box.Add<PopIn>();
        box.Image("Glow", Glow, At.Top(0, 2, width - 40, 190), tone.Top.Faded(.42f));
        box.Image("Medal", new Plate(tone) { Border = (5, 0xeef2f9) }, At.Top(0, -MedalSize / 2, MedalSize, MedalSize))
            .Self.Image("Sign", sign, At.Fill(24, 24), tone.Ink);
        box.Label(title, At.Top(0, 54, width - 60, 50), Styles.Title with { Size = 36 }, "Title");
        return (veil.Get<Image>(), box);
    }

    /// <summary>A hollow with a figure in it and a legend above the figure.</summary>
    public static Text Figure(this SceneObject parent, string legend, string value, At at, Tint colour)
    {
        SceneObject well = parent.Image(legend, Plate.Well with { Radius = 16 }, at).Self;
        well.Label(legend, At.Top(0, 14, at.Size.X - 16, 18), Styles.Legend with { Size = 13 });
        return well.Label(value, At.Fill(8, 20) with { Offset = V(0, -11) }, Styles.Title with { Size = 46, Colour = colour });
    }

    /// <summary>A line of soft text under a card's title.</summary>
    public static Text Remark(this SceneObject box, string words, float height = 54) =>
        box.Label(words, At.Top(0, Top - 6, box.Get<Area>().Size.X - 80, height), Styles.Body with { Colour = Palette.Muted });
}

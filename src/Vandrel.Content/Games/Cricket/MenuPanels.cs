/*
 * Builds the panels for mode, country, difficulty, leaving and options, and wires their buttons to
 * the menu. The first three share Choice for the frame and Card for the big buttons, and return
 * the whole dialog, so that the menu can show and hide it together with its backdrop. Exit returns
 * its canvas instead, and Extras returns nothing: it fills in the buttons of the entrance
 * animation and opens itself through the button it is given.
 */
using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The panels that open over the cricket menu.</summary>
internal static class MenuPanels
{
    /// <summary>
    /// The names are more than captions: each is passed to DifficultySelection and, with "Score"
    /// added, is the key of the best score, so \"Easy\" reads \"EasyScore\". Renaming one loses
    /// sight of the scores kept under it.
    /// </summary>
    private static readonly (string Name, string Line, Tone Tone)[] Levels =
        [("Easy", "3 chances", Tone.Green), ("Medium", "2 chances", Tone.Blue), ("Hard", "1 chance", Tone.Red)];

    public static SceneObject Modes(SceneObject canvas, mainmenu menu, SceneObject front)
    {
        // After a practice the menu opens on this panel with the front page still hidden.
        SceneObject box = Choice(canvas, "ModeSelectionPanel", "How will you play?", front.Show);
        Card(box, "Practice", "The machine bowls to you. Catch two before you miss three.", -160, 290, Tone.Blue, menu.Practice)
            .Image("Sign", Icons.Restart, Sign);
        Card(box, "Main Match", "Keep wicket for your country until the last chance.", 160, 290, Tone.Green, menu.MainGame, Key.Enter)
            .Image("Sign", Icons.Star, Sign, Palette.Gold);
        // Choice returns the inner box, and its parent is the whole dialog.
        return box.Parent!;
    }

    public static SceneObject Countries(SceneObject canvas, mainmenu menu)
    {
        SceneObject box = Choice(canvas, "CountryPanel", "Choose your country");
        foreach (var (i, team) in Team.All.Index())
        {
            // The offset of 1.5 centres a row of four: the cards stand at -279, -93, 93 and 279,
            // with 16 between them. Another number of teams needs another offset.
            Card(box, team.Code, team.Country, (i - 1.5f) * 186, 170, Tone.Quiet, () => menu.CountrySelection(team.Code))
                .Image("Shirt", team.ShirtPicture, At.Top(0, 18, 112, 112));
        }
        return box.Parent!;
    }

    public static SceneObject Difficulties(SceneObject canvas, mainmenu menu)
    {
        SceneObject box = Choice(canvas, "DifficultyPanel", "Choose the difficulty");
        foreach (var (i, (name, line, tone)) in Levels.Index())
        {
            SceneObject best = Card(box, name, line, (i - 1) * 244, 224, tone, () => menu.DifficultySelection(name))
                .Image("Best", Plate.Well with { Opacity = .55f }, At.Top(0, 22, 160, 100)).Self;
            best.Label("BEST SCORE", At.Top(0, 12, 150, 18), Styles.Legend with { Colour = Palette.White });
            // Read once, while the menu is being built; the label does not follow later changes to
            // the store.
            best.Label(QuestManager.BestScore(canvas.Scene.App.Store, name + "Score").ToString(),
                At.Bottom(0, 10, 150, 58), Styles.Title with { Size = 48, Colour = Palette.Gold });
        }
        return box.Parent!;
    }

    public static SceneObject Exit(SceneObject canvas, mainmenu menu)
    {
        // Only the box is kept, because this dialog has a canvas to itself and is shown and hidden
        // by that canvas.
        SceneObject box = canvas.Dialog("Exit", "Leave Vandrel?", 480, 210).Box;
        box.Button("Yes", At.Bottom(-106, 36, 190, 58), menu.Exit, Tone.Red, Icons.Power).Silent();
        box.Button("No", At.Bottom(106, 36, 190, 58), menu.noexit, Tone.Blue, keys: Key.Enter).Silent();
        return canvas;
    }

    /// <summary>The reset, which gives way to the social buttons once it is done.</summary>
    public static void Extras(SceneObject canvas, mainmenu menu, ButtonAnimationMainMenu entrance, Button opener)
    {
        var (whole, box) = canvas.Scene.Canvas("Options", 1).Dialog("OptionsPanel", "Options", 620, 360);
        Text note = box.Label("", At.Top(0, 84, 540, 76), Styles.Body with { Colour = Palette.Muted });
        entrance.Resetbutton = box.Button("Reset", At.Top(0, 176, 220, 56), menu.Reset, Tone.Red, Icons.Restart).Silent().Self;
        // Added to the click that already calls menu.Reset, so the progress is cleared before the
        // buttons change and the note says so.
        entrance.Resetbutton.Get<Button>().Clicked += () =>
        {
            entrance.ResetShow();
            note.Value = "Progress has been reset.";
        };
        SocialButtons(entrance, box, menu);
        box.Button("Back", At.Bottom(0, 28, 200, 52), whole.Hide, Tone.Quiet, Icons.Left);
        // Assigned, not added, since the opener comes without an action of its own. Each opening
        // puts the panel back to its first state, with the reset button shown and the social
        // buttons hidden, whatever the last visit left behind.
        opener.Clicked = () =>
        {
            whole.Show();
            foreach (SceneObject social in (SceneObject[])[entrance.Twitterbutton, entrance.YoutubeButton, entrance.FacebookButton])
                social.Hide();
            entrance.Resetbutton.Show();
            note.Value = "Reset clears the points, the heroes and the missions that you have opened. Best catch scores are kept.";
        };
        // Hidden last, when everything in it has been built; from then on only the opener shows
        // it.
        whole.Hide();
    }

    private static At Sign => At.Top(0, 32, 84, 84);

    /// <summary>
    /// The three buttons stand at -180, 0 and 180 in the same row as the reset button, and the
    /// middle one lies right on top of it. So the two sets must not be shown together.
    /// </summary>
    private static void SocialButtons(ButtonAnimationMainMenu entrance, SceneObject box, mainmenu menu)
    {
        SceneObject Social(string label, int column, Action clicked) =>
            box.Button(label, At.Top(column * 180, 176, 166, 56), clicked).Silent().Self;
        (entrance.Twitterbutton, entrance.YoutubeButton, entrance.FacebookButton) =
            (Social("News", -1, menu.twitter), Social("Videos", 0, menu.yt), Social("Friends", 1, menu.fb));
    }

    private static SceneObject Choice(SceneObject canvas, string name, string title, Action? back = null)
    {
        var (whole, box) = canvas.Dialog(name, title, 820, 460);
        whole.Get<Image>().Colour = Palette.Night.Faded(.35f);
        box.Get<Image>().Picture = Plate.Panel with { Opacity = 1 };
        // Joining the actions hides the dialog first and then runs back; when back is null, only
        // the hiding is left. Modes uses this to bring the front page back.
        box.Button("Back", At.Bottom(0, 28, 200, 52), whole.Hide + back, Tone.Quiet, Icons.Left);
        return box;
    }

    private static SceneObject Card(SceneObject box, string label, string line, float x, float width, Tone tone,
        Action clicked, params Key[] keys)
    {
        // Returned to the caller, which adds its own picture in the space above the label, that is
        // in the top 136 of the card's 250.
        SceneObject card = box.Clickable(label, At.Top(x, 100, width, 250), new Plate(tone, 20),
            new Button { Label = label, Clicked = clicked, Keys = keys }).Hinted().Self;
        card.Label(label, At.Top(0, 136, width - 20, 42), Styles.Title with { Size = 30 });
        card.Label(line, At.Top(0, 180, width - 36, 50), Styles.Body with { Size = 17, Align = Align.Top });
        return card;
    }
}

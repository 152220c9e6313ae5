/*
 * Builds the windows of the cricket match and hands their parts to the QuestManager, whose methods
 * the tutorial and settings buttons call. Build sets up the end-of-game figures, then the two
 * tutorial pages, the control settings and the practice-complete card. Text that depends on the
 * state of play is not written while building: WhenShown callbacks and the remark delegate read it
 * later, when it is wanted. Briefing stands apart from this: it turns the chosen mode, country and
 * difficulty into the text shown about the match, and changes nothing.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The windows that only the cricket has: the practice pages, the choice of control and the end of the practice.</summary>
internal static class MatchWindows
{
    /// <summary>
    /// Indexed by the difficulty number, so the order matters. A number outside 0 to 2 gives no
    /// word in the briefing's title instead of an exception.
    /// </summary>
    private static readonly string[] Levels = ["EASY", "MEDIUM", "HARD"];

    /// <summary>
    /// FirstPage numbers these in the order given and sets them three to a row. A seventh would
    /// open a third row 352 below the first, which runs into the foot of the card.
    /// </summary>
    private static readonly (Picture Picture, string Words)[] Lessons =
    [
        (Portrait.Of(Equipment.Machine, yaw: 200, pitch: 8) with { Crop = (V(.1f, .1f, .3f), 1.6f) },
            "The machine bowls until you catch two, or miss three."),
        (Portrait.Of(Equipment.Ball), "Watch the bounce: the ball goes left, right or straight at you."),
        (Cards.Clock, "Wait until time slows down and NOW! lights up."),
        (Icons.Left, "Over or past the stumps? Dive left with A or ←."),
        (Take.Glove, "Straight at you? Take it with S or ↓, or leap at a high one with W."),
        (Icons.Right, "Swinging wide? Dive right with D or →."),
    ];

    public static Briefing Briefing(App app)
    {
        int country = mainmenu.Country[app], difficulty = mainmenu.Difficulty[app];
        // Only the main match uses this sentence; the practice text has the cost of a miss written
        // into it.
        string rule =
            difficulty == BallGenerate.Easy ? "Each miss costs a chance, and every third catch wins one." : "Each miss costs a chance.";
        // The country is a plain index into Team.All, so in a main match it must be a valid one.
        // Practice never looks at it.
        Briefing briefing = mainmenu.Mode[app] == mainmenu.PracticeMode
            ? new("PRACTICE", "The bowling machine",
                "Catch two before you miss three. Watch each ball off the pitch, and move when time slows down. Each miss costs a chance.")
            : new($"MAIN MATCH · {Levels.ElementAtOrDefault(difficulty)}", $"{Team.All[country].Country} v {Team.Against(country).Country}",
                $"Catch all you can. Watch the ball off the pitch, and move when time slows down. {rule}");
        // Both modes share the sign, the colour and the list of controls, so a changed key has to
        // be changed here as well as in Take.All.
        return briefing with
        {
            Sign = Take.Glove,
            Tone = Tone.Green,
            Controls =
            [
                ("A ←", "Dive left"), ("D →", "Dive right"), ("S ↓", "Straight take"), ("W ↑", "High take, for bouncers"),
                ("Space", "Throw, in a run-out"), ("O", "Buttons or swipes"), ("C", "Change the view"), ("Tab", "Pause"),
            ],
        };
    }

    public static void Build(LevelShell level)
    {
        QuestManager manager = level.Manager;
        bool practice = mainmenu.Mode[level.Manager.App] == mainmenu.PracticeMode;
        // Practice keeps no best score, so there is a single figure. ElementAtOrDefault then makes
        // ShowHighScoreText null, and code that writes to it must allow for that.
        Text[] figures = practice ? level.GameOverFigures("CATCHES") : level.GameOverFigures("CATCHES", "BEST");
        (manager.BallScoreText, manager.ShowHighScoreText) = (figures[0], figures.ElementAtOrDefault(1));
        // A delegate, because NewBest is not settled while the level is being built.
        level.GameOverRemark = () => manager.NewBest ? "A new best! Can you beat it?" : null;
        FirstPage(level.Screens, manager);
        SecondPage(level.Screens, manager);
        Settings(level.Screens, manager);

        var (passed, box) = level.Screens.Card("PraticesuccessImage", "Practice complete", Icons.Tick, Tone.Gold, 560, 290);
        manager.PraticesuccessImage = passed.Self.Add(new WhenShown(() =>
        {
            // The banner of the last catch would stand half under the card.
            manager.Self.Get<BallGenerate>().CheckImagesOff();
            manager.App.Audio.Play(Stings.Success);
        })).Self;
        box.Remark("You are ready for the main match. Choose a country and keep wicket for it.");
        // Positions count from the middle of the card: Restart covers -235 to -23 and Home -7 to
        // 235, which leaves a gap of 16. Widen one and the other must move.
        box.Button("Restart", At.Bottom(-129, 34, 212, 62), level.Restart, Tone.Quiet, Icons.Restart);
        box.Button("Home", At.Bottom(114, 34, 242, 62), level.Home, Tone.Gold, Icons.Home, Key.Enter);
    }

    private static void FirstPage(SceneObject screens, QuestManager manager)
    {
        const float Width = 284, Height = 164;
        var (whole, box) = screens.Card("TutorialImage", "How to keep wicket", Take.Glove, Tone.Green, 940, 574);
        // The manager receives these in a fixed order: picture and words of each lesson in turn,
        // then the send-off, thirteen in all. Each starts hidden and has a PopIn, while the
        // numbered wells behind them are in view from the start.
        List<SceneObject> pictures = [];
        foreach (var (i, (picture, words)) in Lessons.Index())
        {
            // The remainder picks the column, -1, 0 or 1 from the middle, and the quotient picks
            // the row. Lesson 5 has i = 4, so it sits in the middle column, 176 below the first
            // row.
            At place = At.Top((i % 3 - 1) * (Width + 12), Cards.Top + i / 3 * (Height + 12), Width, Height);
            SceneObject well = box.Image("Lesson", Plate.Well with { Radius = 16 }, place).Self;
            well.Label($"{i + 1}", At.TopLeft(12, 10, 24, 24), Styles.Heading with { Size = 18, Colour = Palette.Muted });
            // Both sizes share a centre 54 below the top of the well: an icon starts at 24, a
            // picture at 10.
            float size = picture is Icon ? 60 : 88;
            pictures.Add(well.Image("Picture", picture, At.Top(0, 54 - size / 2, size, size), picture is Icon ? Palette.Gold : null).Self);
            pictures.Add(well.Label(words, At.Bottom(0, 10, Width - 24, 52), Styles.Body with { Size = 17 }).Self);
        }
        pictures.Add(box.Label("Gloves on. Off you go!",
            At.BottomLeft(40, 42, 280, 30), Styles.Heading with { Size = 20, Colour = Palette.Gold }).Self);
        box.Button("Close", At.Bottom(0, 26, 240, 62), manager.CloseTutorial, Tone.Gold, Icons.Play, Key.Enter);
        (manager.TutorialImage, manager.TutorialImages) = (whole.Self, [.. pictures.Select(picture => picture.Hidden().Add<PopIn>().Self)]);
    }

    /// <summary>It stays clear of the pitch, where the first ball hangs in the air.</summary>
    private static void SecondPage(SceneObject screens, QuestManager manager)
    {
        SceneObject whole = manager.TutorialSecondImage = screens.Veil("TutorialSecondImage", .12f).Hidden();
        SceneObject box = whole.Panel("Box", At.Top(0, 88, 760, 150)).Add<PopIn>().Self;
        Image sign = box.Image("Badge", new Plate(Tone.Blue) { Border = (4, Palette.White) }, At.Left(26, 0, 88, 88)).Self
            .Image("Sign", null, At.Fill(24, 24));
        box.Label("The ball has bounced", At.TopLeft(136, 20, 400, 34), Styles.Heading with { Align = Align.Left, Colour = Palette.Gold });
        Text advice = box.Label("", At.TopLeft(136, 56, 400, 76), Styles.Body with { Align = Align.TopLeft });
        box.Button("Close", At.Right(26, 0, 180, 60), manager.CloseTutorialSecond, Tone.Gold, Icons.Play, Key.Enter);
        // The sign and the advice are left empty above, since they depend on the ball in play when
        // the page opens.
        whole.Add(new WhenShown(() =>
        {
            // The delivery's answer is cast to a number and used as an index, so Take.All must
            // keep the order of KeeperAction, or the page teaches the wrong move.
            Take take = Take.All[(int)Delivery.All[manager.Self.Get<BallAddForce>().Value].Answer];
            sign.Picture = take.Sign;
            // The high take has no swipe, so even a player who swipes is told to press its first
            // key, W. A dive to the left reads "swipe left" with swipes on and names the A key
            // otherwise.
            string how = manager.Self.Get<SwipeManager>().Enabled && take.Swipe is { } swipe ? swipe : $"press {take.Keys[0].Caption()}";
            advice.Value = $"This one calls for \"{take.Label}\". Close this page, and {how} at NOW!";
        }));
    }

    private static void Settings(SceneObject screens, QuestManager manager)
    {
        var (whole, box) = screens.Card("SettingPanel", "Keeper controls", Icons.Gear, Tone.Blue, 640, 380);
        manager.SettingPanel = whole.Self;
        // Makes one card of the pair. The side, -1 or 1, moves it 146 from the middle; at a width
        // of 270 that leaves 22 between the two.
        void Choice(int side, string label, string line, Icon sign, Action chosen, Key key, KeeperControl control)
        {
            var button = new Button { Label = label, Clicked = chosen, Keys = [key] };
            SceneObject card = box.Clickable(label, At.Top(side * 146, Cards.Top + 10, 270, 222), null, button).Hinted().Self;
            card.Image("Sign", sign, At.Top(0, 26, 70, 70));
            card.Label(label, At.Top(0, 106, 240, 38), Styles.Title with { Size = 28 });
            card.Label(line, At.Top(0, 146, 234, 56), Styles.Body with { Size = 17, Align = Align.Top });
            // The colour comes from the control itself and not from a stored choice, so green
            // marks what is enabled at the time the card is shown.
            card.Add(new WhenShown(() => card.Get<Image>().Picture = new Plate(control.Enabled ? Tone.Green : Tone.Quiet, 20)));
        }
        // Both controls are fetched while building, so they must already be on the manager's
        // object when Build runs.
        Choice(-1, "Buttons", "Click them, or use the arrow keys or WASD.", Icons.More,
            manager.ButtonControl, Key.B, manager.Self.Get<TouchControl>());
        Choice(1, "Swipes", "Drag the mouse and let go: left, right, up or down.", Take.Glove,
            manager.SwapControl, Key.V, manager.Self.Get<SwipeManager>());
    }
}

/*
 * Builds the panel on which a class is chosen, paid for or locked again. Build puts a
 * ClassSelection on the canvas and hands it the objects it works with: the box, the score text,
 * the locks, the cover of the Play button and the dialogs. Card, Options and Dialogs wire their
 * buttons to its methods, so the layout is here and the decisions are there. Whether a class is
 * locked is read from its padlock object: an active padlock means locked.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;

namespace Vandrel.Content.Games.School;

/// <summary>The timetable of the eight classes, with the dialogs that open a locked one.</summary>
internal static class ClassPanel
{
    private const float CardWidth = 216, CardHeight = 190, Gap = 16;

    /// <summary>Returns the panel, hidden.</summary>
    public static SceneObject Build(Scene scene)
    {
        SceneObject canvas = scene.Canvas("ClassSelectionPanel", 1).Hidden();
        ClassSelection classes = canvas.Add<ClassSelection>();
        SceneObject box = classes.LevelSelectionPanel = canvas.Veil("Veil", .2f).Panel("Classes", At.Centre(0, 0, 980, 620));
        box.Add<PopIn>();
        box.Label("Choose a class", At.TopLeft(36, 26, 500, 52), Styles.Title with { Align = Align.Left });
        SceneObject purse = box.Image("Points", Plate.Well with { Radius = 999 }, At.TopRight(34, 26, 210, 52)).Self;
        purse.Image("Sign", Icons.Star, At.Left(14, 0, 28, 28), Palette.Gold);
        purse.Label("POINTS", At.Left(50, 0, 70, 20), Styles.Legend with { Align = Align.Left });
        classes.ShowScore = purse.Label("", At.Right(20, 0, 80, 40), Styles.Heading with { Colour = Palette.Gold, Align = Align.Right });
        classes.LockButton = [.. Lesson.All.Select(lesson => Card(box, classes, lesson))];
        // Watches the number of locks instead of the buttons, so that a class paid for, one opened
        // by a video and Open all are heard alike.
        box.Watch(() => Locks(classes), _ => scene.App.Audio.Play(Stings.Unlock));

        box.Button("Back", At.BottomLeft(34, 30, 180, 60), () => scene.Load("InAppPurchase"), Tone.Quiet, Icons.Left)
            .Self.KeyHint("Esc", At.TopRight(-4, -7, 0, 0));
        // Options runs once, here, and the button keeps only the Show of the window it built.
        box.Button("Options", At.BottomLeft(226, 30, 160, 60), Options(canvas, classes).Show, Tone.Quiet, Icons.Gear);
        box.Button("Play", At.BottomRight(34, 30, 260, 60), classes.PlayHighest, Tone.Gold, Icons.Play, Key.Enter);
        // Covers the Play button wholly: the button spans 34 to 294 from the right and 30 to 90
        // from the bottom, the cover 24 to 584 and 18 to 102. It is made after the button so that
        // it lies on top.
        SceneObject playLock = classes.PlayLockImage = box.Panel("Play lock", At.BottomRight(24, 18, 560, 84),
            Plate.Well with { Radius = 20, Opacity = 1 });
        playLock.Image("Sign", Icons.Lock, At.Right(112, 0, 32, 32), Palette.Gold);
        playLock.Label("Play", At.Right(30, 0, 76, 40), Styles.Heading with { Size = 28, Colour = Palette.Muted });
        playLock.Label("Goes straight to your highest class. Pass the cricket practice to open it.", At.Left(26, 0, 330, 60),
            Styles.Body with { Size = 17, Align = Align.Left, Colour = Palette.Muted });
        Dialogs(canvas, classes);
        return canvas;
    }

    private static int Locks(ClassSelection classes)
    {
        int locks = 0;
        foreach (SceneObject? padlock in classes.LockButton) locks += padlock!.ActiveSelf ? 1 : 0;
        return locks;
    }

    /// <summary>Returns the card's lock.</summary>
    private static SceneObject Card(SceneObject box, ClassSelection classes, Lesson lesson)
    {
        int number = lesson.Number;
        // Columns are counted from the middle: class 1 is at (0 - 1.5) × 232 = -348 and class 4 at
        // 348, while class 5 starts the second row at 100 + 206 = 306.
        At at = At.Top(((number - 1) % 4 - 1.5f) * (CardWidth + Gap), 100 + (number - 1) / 4 * (CardHeight + Gap), CardWidth, CardHeight);
        Button button = box.Clickable(lesson.SceneName, at, new Plate(lesson.Tone, 20), new Button { Label = lesson.Title });
        SceneObject card = button.Self;
        SceneObject sign = card.Image("Sign", lesson.Sign, At.Top(0, 22, 86, 86)).Self;

        SceneObject padlock = card.Group("Lock");
        padlock.Image("Shade", new Plate(Tone.Dark, 20, .62f, 0, 0), At.Fill());
        padlock.Image("Padlock", Icons.Lock, At.Top(0, 16, 52, 52));
        SceneObject price = padlock.Image("Price", new Plate(Tone.Gold, Shadow: .2f), At.Top(0, 76, 104, 32)).Self;
        price.Image("Sign", Icons.Star, At.Left(14, 0, 20, 20), Palette.Navy);
        price.Label($"{ClassSelection.PriceOf(number)}", At.Right(12, 0, 56, 28), Styles.Heading with { Size = 20, Colour = Palette.Navy });
        card.Label($"CLASS {number}", At.Bottom(0, 50, CardWidth, 18),
            Styles.Legend with { Size = 14, Colour = Palette.White, Spacing = 2 });
        card.Label(lesson.Title, At.Bottom(0, 16, CardWidth - 20, 34), Styles.Heading);
        card.Add(new ShownWithout(sign, padlock));

        ButtonDate data = card.Add(new ButtonDate { ButtonIntValue = number });
        // ButtonDate hears the click first. The lock is then looked at in the moment of the click,
        // not when the card is built, so the same card leads to CheckPanel while locked and to
        // PlayLevel once open.
        button.Clicked = data.OnClick;
        button.Clicked += () => (padlock.ActiveSelf ? (Action<int>)classes.CheckPanel : classes.PlayLevel)(data.ButtonIntValue);
        return padlock;
    }

    /// <summary>Returns the window, hidden.</summary>
    private static SceneObject Options(SceneObject canvas, ClassSelection classes)
    {
        var (whole, box) = canvas.Card("OptionsPanel", "The teacher's keys", Icons.Gear, Tone.Blue, 560, 360);
        box.Remark("Open every class, or lock all but the first again. Your points stay as they are.");
        // The two actions are joined into one that runs in order: first the change to the locks,
        // then the closing of the window.
        box.Button("Open all", At.Bottom(-119, 112, 222, 62), classes.AllUnlock + (Action)whole.Hide, Tone.Green, Icons.Tick);
        box.Button("Reset", At.Bottom(119, 112, 222, 62), classes.Reset + (Action)whole.Hide, Tone.Red, Icons.Lock);
        box.Button("Close", At.Bottom(0, 34, 220, 56), whole.Hide, Tone.Quiet, keys: Key.Enter);
        return whole.Self;
    }

    /// <summary>
    /// Both offers share a layout and the same No, and differ in what accepting does. Their price
    /// texts start empty and are handed to ClassSelection together with the windows.
    /// </summary>
    private static void Dialogs(SceneObject canvas, ClassSelection classes)
    {
        (SceneObject, Text) Offer(string name, string title, Icon sign, string remark, string accept, Action accepted)
        {
            var (whole, box) = canvas.Card(name, title, sign, Tone.Green, 560, 390);
            box.Remark(remark, 54);
            Text price = box.Figure("PRICE IN POINTS", "", At.Top(0, 168, 240, 96), Palette.Gold);
            box.Button("No", At.Bottom(-149, 34, 182, 62), classes.No, Tone.Quiet);
            box.Button(accept, At.Bottom(99, 34, 282, 62), accepted, Tone.Gold, sign, Key.Enter);
            return (whole.Self, price);
        }
        (classes.CanvasUnlock, classes.Price1) = Offer("CanvasUnlock", "Open this class?", Icons.Star,
            "Pass the class before it, or open it now with your points.", "Pay", classes.UnlockScore);
        (classes.CanvasWatchvideo, classes.Price2) = Offer("CanvasWatchvideo", "Not enough points", Icons.Video,
            "Pass the class before it, or watch a short video to open it now.", "Watch video", classes.watchVideo);

        var (notice, card) = canvas.Card("CanvasVideoNot", "Video not available", Icons.Video, Tone.Red, 560, 290);
        card.Remark("No video was watched to its end, so the class stays locked.");
        card.Button("OK", At.Bottom(0, 34, 220, 62), classes.VideoNotavailable, Tone.Gold, keys: Key.Enter);
        classes.CanvasVideoNot = notice.Self;
    }

    /// <summary>
    /// Shows a card's sign only while its padlock is hidden. It looks at the padlock itself, so
    /// code that opens or locks a class need not know about the sign.
    /// </summary>
    private sealed class ShownWithout(SceneObject sign, SceneObject padlock) : Behaviour
    {
        protected override void OnLateFrame() => sign.SetActive(!padlock.ActiveSelf);
    }
}

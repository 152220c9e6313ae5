/*
 * Builds what lies over the match and hands each piece to the code that drives it: figures and
 * timing signs to the level's manager, result images and the throw button to the innings, dive
 * buttons to the TouchControl. Build also adds the Verdict, which picks the remark for a missed or
 * well-timed ball, and the HudWatch, which shows and hides the hints. Remarks, banners and prompts
 * are made hidden and wait for their owners to show them. The TouchControl must already be on the
 * level.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Cricket;

/// <summary>Scoreboard, results, timing aid and the keeper's controls.</summary>
internal static class MatchHud
{
    private const float Cell = 106, BoardHeight = 62;

    private static readonly Plate Pill = new(Tone.Dark, Opacity: .96f, Shadow: .3f, Rim: .22f);

    /// <summary>
    /// Measured from the middle of the screen: clear up to a distance of .62 and strongest in the
    /// corners, at about 1.41, so the ball stays easy to see.
    /// </summary>
    private static readonly Picture Vignette = new Painting("slow motion rim", (u, v) =>
        Tint.White.Faded(Pow(Smooth(.62f, 1.45f, Hypot(u * 2 - 1, v * 2 - 1)), 1.4f)))
    { FixedSize = V(160, 90) };

    public static Verdict Build(LevelShell level, BallGenerate innings, Animator keeper)
    {
        SceneObject hud = level.Hud, aid = TimingAid(hud, level.Manager);
        Scoreboard(hud, level.Manager, innings);
        Results(hud, innings);
        Verdict verdict = level.Self.Add(new Verdict
        {
            Keeper = keeper,
            WrongWayImage = Remark(hud, "WrongWayImage", "Wrong move", Palette.Bad),
            EdgedImage = Remark(hud, "EdgedImage", "Off the bat: no chance lost", Palette.White),
        });
        var (prompt, timeLeft) = RunOutPrompt(hud, innings);
        // Takes the verdict, the timing aid and the prompt made above, and expects a TouchControl
        // on the same object, which it reads in each frame.
        level.Self.Add(new HudWatch
        {
            Verdict = verdict,
            TimingAid = aid,
            RestingButtons = KeeperButtons(hud, level.Self.Get<TouchControl>()),
            SwipeHint = Caption(hud, "Swipe hint", "Swipe left or right to dive, up or down to take it straight",
                At.BottomLeft(24, 24, 0, 38), 16),
            RunOutPrompt = prompt,
            TimeLeft = timeLeft,
        });
        Button settings = hud.RoundButton("Settings", Icons.Gear, At.TopRight(96, 20, 56, 56), level.Manager.SwitchControl, keys: Key.O);
        settings.Self.Below("Key hint")!.Get<Area>().Position += V(10, 4);
        return verdict;
    }

    private static void Scoreboard(SceneObject hud, QuestManager manager, BallGenerate innings)
    {
        SceneObject board = hud.Image("Scoreboard", Pill, At.Top(0, 16, Cell * 4 + 16, BoardHeight)).Self;
        // Made before the figures, so that the navy count of catches is drawn on top of the gold.
        board.Image("Catches", new Plate(Tone.Gold, Shadow: 0), At.Right(5, 0, Cell + 6, BoardHeight - 10));
        Text Figure(int column, string legend, Tint? ink = null)
        {
            // The four columns are centred on the board, at -159, -53, 53 and 159.
            float x = (column - 1.5f) * Cell;
            board.Label(legend, At.Top(x, 10, Cell, 16), Styles.Legend with { Colour = ink ?? Palette.Muted });
            // Drawn on the left edge of the two middle columns only; the edge of the gold plate
            // already parts the last one.
            if (column is 1 or 2) board.Image("Rule", Picture.Blank, At.Centre(x - Cell / 2, 0, 1, 32), Palette.Muted.Faded(.3f));
            return board.Label("0", At.Bottom(x, 5, Cell, 34), Styles.Title with { Size = 28, Colour = ink ?? Palette.White }, legend);
        }
        (manager.OverText, manager.BallText) = (Figure(0, "OVER"), Figure(1, "BALL"));
        (manager.ChancesText, manager.CatchScoreText) = (Figure(2, "CHANCES"), Figure(3, "CATCHES", Palette.Navy));

        SceneObject pips = board.Image("Pips", Pill, At.Right(-122, 0, 112, 52)).Self;
        // Decided once, while the match is built, and the pips are only shown on the easy level.
        pips.SetActive(BallGenerate.DifficultyOf(hud.Scene.App) == BallGenerate.Easy);
        pips.Label("BONUS", At.Top(0, 6, 100, 16), Styles.Legend with { Size = 11 });
        // The list holds the red pips and not their sockets, so hiding a pip leaves an empty
        // socket. Starting at -1 puts the first three at -25, 0 and 25, which is centred for
        // three; another count would shift the row to one side.
        innings.BallImages = [.. Enumerable.Range(-1, BallGenerate.CatchesForAChance).Select(i =>
            pips.Image("Socket", Plate.Well with { Radius = 999, Border = (1, Tone.Quiet.Top) }, At.Bottom(i * 25, 8, 20, 20)).Self
                .Image("Pip", new Plate(Tone.Red, Shadow: 0, Rim: .6f), At.Fill()).Self.Add<PopIn>().Self)];
    }

    private static SceneObject TimingAid(SceneObject hud, QuestManager manager)
    {
        SceneObject aid = hud.Group("Timing aid").Hidden();
        At place = At.Top(0, 92, 230, 58);
        // Go by the words and not by the field names: GreenAlertImage is the dark WAIT pill, while
        // RedAlertImage is the rim with the green NOW! plate.
        manager.GreenAlertImage = aid.Image("Wait", Pill, place);
        manager.GreenAlertImage.Self.Label("WAIT", At.Top(0, 5, 200, 32), Styles.Heading with { Spacing = 3 });
        manager.RedAlertImage = aid.Image("Now", Vignette, At.Fill(), Palette.Night.Faded(.7f));
        SceneObject now = manager.RedAlertImage.Self.Hidden();
        // Tied to the showing of the image, so the sound needs no call from the code that switches
        // it on.
        now.Add(new WhenShown(() => hud.Scene.App.Audio.Play(CricketSounds.SlowMotion)));
        now.Image("Plate", new Plate(Tone.Green) { Border = (3, Palette.White) }, place).Self
            .Label("NOW!", At.Top(0, 4, 200, 36), Styles.Title with { Size = 30, Spacing = 3 });
        manager.Timevalue = aid.Label("", At.Top(0, 128, 200, 16), Styles.Legend with { Size = 11, Colour = Palette.White.Faded(.75f) });
        return aid;
    }

    private static void Results(SceneObject hud, BallGenerate innings)
    {
        // The three banners share one place, so only one should be shown at a time.
        SceneObject Banner(string name, string words, Tone tone)
        {
            SceneObject banner = hud.Image(name, new Plate(tone, 22) { Border = (4, Palette.White) }, At.Top(0, 94, 300, 74)).Self.Hidden();
            banner.Label(words, At.Fill(16, 6), new(44, tone.Ink, Spacing: 2));
            return banner.Add<PopIn>().Self;
        }
        innings.CatchImage = Banner("CatchImage", "CAUGHT!", Tone.Gold);
        innings.OutImage = Banner("OutImage", "RUN OUT!", Tone.Green);
        innings.MissedImage = Banner("MissedImage", "MISSED", Tone.Red);
        innings.GoodImage = Remark(hud, "GoodImage", "Good timing", Palette.Good);
        innings.EarlyImage = Remark(hud, "EarlyImage", "Too early", Palette.Bad);
        innings.LateImage = Remark(hud, "LateImage", "Too late", Palette.Bad);
        // Stands to the right of the banners, from 195 to 385 while they end at 150, so that both
        // can be read at once.
        innings.ChanceImage =
            hud.Image("ChanceImage", new Plate(Tone.Green) { Border = (3, Palette.White) }, At.Top(290, 94, 190, 48)).Self.Hidden();
        innings.ChanceImage.Add<PopIn>().Self.Label("+1 CHANCE", At.Fill(10, 4), Styles.Heading);
    }

    /// <summary>
    /// Starts at 178, just below the banners, which end at 94 + 74 = 168. The width of 0 is
    /// replaced in Caption.
    /// </summary>
    private static SceneObject Remark(SceneObject hud, string name, string words, Tint ink) =>
        Caption(hud, name, words, At.Top(0, 178, 0, 44), 23, ink).Add<PopIn>().Self;

    /// <summary>A hidden pill that is as wide as its words.</summary>
    private static SceneObject Caption(SceneObject hud, string name, string words, At at, float size, Tint? ink = null)
    {
        var style = new TextStyle(size, ink ?? Palette.White);
        // The measured width plus 48 leaves 24 on either side of the words; only the height is
        // taken from the given place.
        SceneObject pill = hud.Image(name, Pill, at with { Size = V(Round(Typeface.Width(words, style)) + 48, at.Size.Y) }).Self.Hidden();
        pill.Label(words, At.Fill(), style);
        return pill;
    }

    /// <summary>Returns their faint likenesses, which show where the buttons will be while they are away.</summary>
    private static SceneObject KeeperButtons(SceneObject hud, TouchControl control)
    {
        SceneObject resting = hud.Group("Resting buttons");
        // The buttons follow the order of Take.All, whereas the name and the animation are looked
        // up by the number of the action. Keep the two apart when adding a take.
        control.Buttons = [.. Take.All.Select(take =>
        {
            Button likeness = resting.RoundButton("Likeness", take.Sign, take.Place, null, Tone.Quiet, take.Label, take.Keys);
            likeness.Self.Get<Area>().Opacity = .6f;
            // Without its Button the likeness is only a picture, and cannot take a press or a key
            // meant for the real one in the same place.
            likeness.Remove();
            Button button = hud.RoundButton(control.AnimName[(int)take.Action], take.Sign, take.Place,
                null, Tone.Blue, take.Label, take.Keys);
            // A click would count only when the mouse is let go, which is too late for a dive.
            button.Silent().Pressed = () => control.playAnimation((int)take.Action);
            return button.Self;
        })];
        return resting;
    }

    private static (SceneObject Prompt, Image TimeLeft) RunOutPrompt(SceneObject hud, BallGenerate innings)
    {
        SceneObject prompt = hud.Image("Run-out prompt", Plate.Panel, At.BottomLeft(24, 24, 420, 124)).Self.Hidden().Add<PopIn>().Self;
        prompt.Label("RUN-OUT CHANCE!", At.Top(0, 12, 380, 32), Styles.Heading with { Colour = Palette.Gold });
        prompt.Label("Drag the ring onto the far stumps (or A and D), and throw before the batsman gets home.", At.Top(0, 44, 384, 44),
            Styles.Body with { Size = 16 });
        // Put on the hud and not in the prompt, so that it is shown and hidden apart from it.
        Button button =
            hud.Button("Throw", At.BottomRight(32, 40, 240, 80), innings.HitWicket, Tone.Gold, Take.Glove, Key.Space, Key.Enter);
        (innings.HitBallButton, button.ClickSound) = (button.Self, CricketSounds.Release);
        // Runs after HitWicket, which was given first. ThrowAim stops steering and drawing its
        // path as soon as this button is hidden, so the aim stays as it was at the throw.
        button.Clicked += button.Hide;
        return (prompt, prompt.Bar("Time left", At.Bottom(0, 14, 380, 16), Tone.Red));
    }
}

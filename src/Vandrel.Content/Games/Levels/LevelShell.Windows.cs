/*
 * Builds the windows that stop play: the briefing before the start, the same briefing reopened as
 * help, and the pause window. BuildWindows makes them all once and hands them to the manager,
 * whose own methods open and close them. BriefingCard lays out both briefings from the level's
 * Briefing and grows with the number of controls. The start button goes through Begin, which also
 * tells the level's own listeners.
 */
namespace Vandrel.Content.Games.Levels;

public sealed partial class LevelShell
{
    private const float BriefingWidth = 700, StatementHeight = 84, RowHeight = 44;

    private static readonly TextStyle HeadingStyle = Styles.Legend with { Size = 14, Colour = Palette.Gold, Spacing = 2 };

    private void BuildWindows()
    {
        (Manager.infoBox, SceneObject start) = BriefingCard("infoBox", briefing.Sign);
        start.Button("Start", At.Bottom(0, 28, 260, 64), Begin, Tone.Gold, Icons.Play, Key.Enter);

        var (info, help) = BriefingCard("InfoTutorialPanel", Icons.Info);
        Manager.InfoTutorialPanel = info.Self;
        help.Button("Close", At.Bottom(0, 28, 260, 64), Manager.CloseInfoPanel, Tone.Gold, Icons.Tick, Key.Enter, InfoKey);

        BuildPauseWindow();
    }

    private void Begin()
    {
        // The manager starts first, so that listeners such as the timer's act on a level already
        // under way.
        Manager.Startok();
        Started?.Invoke();
    }

    private (Image Whole, SceneObject Box) BriefingCard(string name, Icon sign)
    {
        const float StatementTop = Cards.Top + 14, ControlsTop = StatementTop + StatementHeight + 10;
        // Two controls share a row, rounded up: five need 3 rows and a well of 3 * 44 + 20 = 152.
        // None gives 0 rows, no well and a shorter card.
        int rows = (briefing.Controls.Length + 1) / 2;
        float controlsHeight = rows == 0 ? 0 : rows * RowHeight + 20;
        var (whole, box) = Screens.Card(name, briefing.Title, sign, briefing.Tone, BriefingWidth, ControlsTop + controlsHeight + 116);
        box.Label(briefing.Statement, At.Top(0, StatementTop, BriefingWidth - 90, StatementHeight),
            Styles.Body with { Size = 21 }, "Statement");
        box.Label(briefing.Heading, At.Top(0, 56, BriefingWidth - 60, 18), HeadingStyle);
        // The manager writes the statement into the box's first text, so the title moves behind it.
        SceneObject title = box.Below("Title")!;
        title.SetParent(box, keepWorldPose: false);
        // Makes room for the heading, which is 18 high.
        title.Get<Area>().Position -= V(0, 18);
        At list = At.Top(0, ControlsTop, BriefingWidth - 60, controlsHeight);
        if (rows > 0) ListControls(box.Image("Controls", Plate.Well with { Radius = 16 }, list).Self);
        return (whole, box);
    }

    private void ListControls(SceneObject well)
    {
        const float Column = 306;
        // Fills the rows from left to right: the fourth control, i = 3, stands at 18 + 306 = 324
        // across and 10 + 44 = 54 down. A single control is centred instead, as (640 - 296) / 2 =
        // 172.
        foreach (var (i, (keys, action)) in briefing.Controls.Index())
        {
            bool alone = briefing.Controls.Length == 1;
            SceneObject row =
                well.Group("Control", At.TopLeft(alone ? 172 : 18 + i % 2 * Column, 10 + i / 2 * RowHeight, Column - 10, RowHeight));
            float x = 0;
            // Keys are separated by spaces, and each cap is as wide as its name needs, so its size
            // is read back to place the next.
            foreach (string key in keys.Split(' ')) x += row.KeyHint(key, At.Left(x, 0, 0, 0)).Get<Area>().Size.X + 4;
            // Labels after short keys line up at 60. One cap 36 wide gives 46 and is raised to 60;
            // two give 86 and push the label along.
            x = Max(x + 6, 60);
            row.Label(action, At.Left(x, 0, Column - 14 - x, RowHeight - 4), Styles.Body with { Size = 17, Align = Align.Left });
        }
    }

    private void BuildPauseWindow()
    {
        (Manager.pauseWindow, SceneObject box) = Screens.Card("pauseWindow", "Paused", Icons.Pause, Tone.Blue, 500, 448);
        box.Button("Resume", At.Top(0, Cards.Top + 8, 420, 66), Manager.Resume, Tone.Gold, Icons.Play, Key.Enter, PauseKey);
        box.Button("Restart", At.Top(-109, 204, 202, 56), Restart, Tone.Blue, Icons.Restart);
        box.Button("Home", At.Top(109, 204, 202, 56), Home, Tone.Quiet, Icons.Home);

        SoundSettings(box.Group("Sound settings", At.Top(0, 286, 412, 36)));

        SceneObject tip = box.Image("Tip", Plate.Well with { Radius = 16 }, At.Bottom(0, 30, 420, 72)).Self;
        tip.Label("TIP", At.Top(0, 12, 100, 16), Styles.Legend with { Colour = Palette.Gold });
        Manager.PauseText = tip.Label("", At.Bottom(0, 10, 396, 32), Styles.Body with { Size = 18 });
    }

    private void SoundSettings(SceneObject row)
    {
        AudioSystem audio = scene.App.Audio;
        // The last volume above zero, shared by both handlers, so that the switch can bring it
        // back. At .4, switching off sets 0 and switching on restores .4. A level built while the
        // sound is off has none to remember and takes 1.
        float audible = audio.Volume > 0 ? audio.Volume : 1;
        Toggle sound = row.Toggle("Sound", At.Left(0, 0, 120, 36), audio.Volume > 0, null);
        row.Image("Speaker", Cards.Speaker, At.Left(134, 0, 26, 26), Palette.Muted);
        Slider slider = row.Slider("Volume", At.Right(8, 0, 220, 36), new Slider { Value = audio.Volume, Label = "Volume" });
        sound.Changed = isOn => audio.Volume = slider.Value = isOn ? audible : 0;
        slider.Changed = volume =>
        {
            (audio.Volume, sound.IsOn) = (volume, volume > 0);
            // Dragging to zero turns the switch off but must not overwrite the remembered volume.
            if (sound.IsOn) audible = volume;
        };
    }
}

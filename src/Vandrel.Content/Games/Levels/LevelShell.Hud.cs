/*
 * Builds the heads-up display and lets a level add to it by chained calls. BuildHud makes the
 * corner buttons, the notice and two parents: Manager.panel for the column on the left and gauges
 * for the row at the top. It has to run before Timer, Score, Task and Counter, which put their
 * cards into those parents. The manager is handed the texts and objects it works with, while
 * wiring.Keep remembers which controls were showing, so that they return in that state when the
 * canvas comes on again.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Levels;

public sealed partial class LevelShell
{
    /// <summary>
    /// The window that each key opens has a button with the same key to close it: Resume for
    /// PauseKey, Close for InfoKey.
    /// </summary>
    public const Key PauseKey = Key.Tab, InfoKey = Key.N;

    /// <summary>
    /// The task card and the goal counters share ColumnWidth and a left offset of 20, so their
    /// edges line up.
    /// </summary>
    private const float GaugeWidth = 150, GaugeGap = 10, ColumnWidth = 250;

    private static readonly Plate HudPlate = new(Tone.Dark, 16, .96f, .3f, .22f);

    private SceneObject gauges = null!;

    /// <summary>The level is lost when so many seconds have passed since the start button.</summary>
    public LevelShell Timer(float seconds)
    {
        // LevelWiring copies this into the manager's Timeleft in its OnStart, so a call after that
        // has no effect on the clock.
        wiring.Seconds = seconds;
        Manager.TimerText = Gauge("TIME", Cards.Clock, Palette.White);
        Started += () => Manager.KeepTimming = true;
        return this;
    }

    /// <summary>Shows the running score.</summary>
    public LevelShell Score()
    {
        Manager.ScoreText = Gauge("SCORE", Icons.Star, Palette.Gold);
        // The text's parent is the whole pill, so legend, sign and number come and go together.
        wiring.Keep(Manager.Scorebar = Manager.ScoreText.Self.Parent!);
        return this;
    }

    /// <summary>Keeps the task on the screen, in a few words, above the counters.</summary>
    public LevelShell Task(string line)
    {
        SceneObject card = Manager.panel!.Self.Image("Task", HudPlate, At.Left(20, 194, ColumnWidth, 84)).Self;
        card.Image("Sign", Cards.Flag, At.TopLeft(14, 11, 16, 16), Palette.Gold);
        card.Label(briefing.Heading, At.TopLeft(36, 10, ColumnWidth - 50, 18),
            Styles.Legend with { Colour = Palette.Gold, Align = Align.Left });
        card.Label(line, At.Bottom(0, 8, ColumnWidth - 28, 46), Styles.Body with { Size = 17, Align = Align.Left });
        return this;
    }

    /// <summary>The hero's controls, which come back as they were after the start, a pause, a revival or a scripted move.</summary>
    public LevelShell Controls(SceneObject joystick, SceneObject? healthBar = null, SceneObject? cameraPad = null)
    {
        (Manager.Joystick, Manager.Healthbar, Manager.CFPP) = (joystick, healthBar, cameraPad);
        // A level may lack a health bar or camera pad, and OfType drops the nulls. Keep notes
        // whether a control is showing at this moment, so one that should begin hidden must be
        // hidden before this call.
        foreach (SceneObject control in new[] { joystick, healthBar, cameraPad }.OfType<SceneObject>()) wiring.Keep(control);
        return this;
    }

    private void BuildHud()
    {
        Manager.Pause = Corner("Pause", Icons.Pause, At.TopLeft(20, 20, 56, 56), Manager.PauseMenu, PauseKey);
        Manager.info = Corner("Info", Icons.Info, At.TopRight(20, 20, 56, 56), Manager.OpenInfoPanel, InfoKey);
        Manager.panel = Hud.Image("Targets", null, At.Fill());
        // The width starts at minus one gap, because Gauge adds a gap with each pill and the first
        // needs none before it.
        gauges = Hud.Group("Gauges", At.Top(0, 16, -GaugeGap, 60));

        SceneObject notice = Hud.Image("NotifyPanel", HudPlate with { Radius = 20 }, At.Bottom(0, 24, 720, 84)).Self.Hidden();
        Manager.NotifyPanel = notice.Add<PopIn>().Self;
        notice.Image("Badge", new Plate(Tone.Gold, Shadow: 0), At.Left(18, 0, 48, 48))
            .Self.Image("Sign", Icons.Info, At.Fill(12, 12), Palette.Navy);
        Manager.NotifyText = notice.Label("", At.Left(78, 0, 630, 70), Styles.Body with { Size = 19, Align = Align.Left });
    }

    private SceneObject Corner(string name, Icon icon, At at, Action clicked, Key key)
    {
        SceneObject button = Hud.RoundButton(name, icon, at, clicked, keys: key).Silent().Self;
        // On so small a button the key's cap would cover the sign.
        button.Below("Key hint")!.Get<Area>().Position += V(10, 4);
        return button.Add<AlphaButtonClickMask>().Self;
    }

    private Text Gauge(string legend, Icon sign, Tint colour)
    {
        // The row's own width is the only record of how many pills it holds. The first goes to -10
        // + 10 = 0 and leaves the row 150 wide; the second goes to 160 and leaves it 310.
        Area row = gauges.Get<Area>();
        SceneObject pill = gauges.Image(legend, HudPlate with { Radius = 999 }, At.Left(row.Size.X + GaugeGap, 0, GaugeWidth, 60)).Self;
        row.Size += V(GaugeWidth + GaugeGap, 0);
        pill.Image("Sign", sign, At.Left(16, 0, 30, 30), colour);
        pill.Label(legend, At.TopLeft(56, 8, 84, 16), Styles.Legend with { Align = Align.Left });
        return pill.Label("", At.BottomLeft(56, 6, 84, 32), Styles.Heading with { Size = 25, Colour = colour, Align = Align.Left });
    }

    /// <summary>
    /// Goals calls this only for goals with a picture. The card starts hidden, and each one is made
    /// at the same place.
    /// </summary>
    private SceneObject Counter(Goal goal)
    {
        SceneObject card = Manager.panel!.Self.Image(goal.Name, HudPlate, At.Left(20, 0, ColumnWidth, 76)).Self.Hidden();
        // The manager writes the amount into the first text.
        card.Label("", At.Right(16, 0, 52, 48), Styles.Title with { Colour = Palette.Gold, Align = Align.Right });
        // An icon gets a wide margin inside its frame, while a picture nearly fills it.
        card.Image("Frame", new Plate(briefing.Tone, 12, Shadow: 0), At.Left(10, 0, 56, 56))
            .Self.Image("Picture", goal.Picture, goal.Picture is Icon ? At.Fill(11, 11) : At.Fill(3, 3));
        card.Label(goal.Label ?? goal.Name, At.TopLeft(78, 15, 106, 26), Styles.Heading with { Size = 19, Align = Align.Left });
        card.Label("TO GO", At.TopLeft(78, 42, 106, 18), Styles.Legend with { Align = Align.Left });
        return card;
    }
}

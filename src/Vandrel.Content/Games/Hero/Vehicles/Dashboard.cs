/*
 * Links one set of on-screen controls to whichever car is being driven. The constructor builds the
 * widgets once, and their actions look up the current car only when they run, so nothing is
 * rebuilt for another car. Chauffeur calls Fit when the hero changes cars, which stores the car
 * and refreshes the sliders, and then Work in each frame of the drive, which feeds the motor and
 * updates the display. Fit has to come first, and with the same car, because Work reaches the
 * motor through the stored one.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The driver's controls, the speedometer and the panel of settings.</summary>
public sealed class Dashboard
{
    private const float KmhPerSpeed = 3.6f, RowHeight = 56, Width = 320;

    private readonly Joystick stick;
    private readonly Button handbrake;
    private readonly SceneObject settings, shifting, wheeled, change, fire;
    private readonly Text speed, gear;
    private readonly Image revs;
    /// <summary>
    /// One reader for each row of the settings, run by Fit; their count also places the next row.
    /// </summary>
    private readonly List<Action> readSettings = [];
    /// <summary>
    /// A speed of -1 can't occur, since the display takes the absolute value, so the first frame
    /// writes the figure. Gear 0 stands for reverse.
    /// </summary>
    private (int Speed, int Gear) shown = (-1, 0);
    private Car car = null!;

    public Dashboard(SceneObject panel)
    {
        Panel = panel;
        stick = panel.Joystick("Driving stick", At.BottomLeft(34, 34, 176, 176));
        wheeled = panel.Group("On wheels");
        handbrake = Add(wheeled, "Handbrake", FormIcons.Brake, HeroControls.MainPlace, null, Tone.Red, Key.Space).Silent();
        // The field settings is filled further down, which is in time because the action reads it
        // on a click.
        Add(wheeled, "Settings", Icons.Gear, Mobility.RowPlace(1), () => settings!.SetActive(!settings.ActiveSelf), Tone.Dark, Key.T);
        Add(panel, "Recover", Icons.Restart, HeroControls.Places[2], () => car.Recover(), Tone.Dark, Key.R);
        fire = panel.Held("Fire", Sidearm.RobotButton, HeroIcons.Darts, HeroControls.MainPlace, Tone.Red, Key.F).Self;
        change = Add(panel, "Robot", FormIcons.Robot, Mobility.RowPlace(0), () => car.BecomeRobot(), Tone.Blue, Mobility.RobotKey).Self;
        shifting = wheeled.Group("Gear lever");
        // Shares its key with Fire: this lever belongs to the group that Work hides for a robot,
        // and Fire is shown for a robot alone.
        Add(shifting, "Gear up", Icons.Up, HeroControls.Places[4], () => Motor.Gear++, Tone.Blue, Key.F);
        Add(shifting, "Gear down", Icons.Down, HeroControls.Places[3], () => Motor.Gear--, Tone.Blue, Key.G);

        SceneObject dial = wheeled.Image("Speedometer", new Plate(Tone.Dark, 18, .92f), At.BottomLeft(228, 124, 176, 78)).Self;
        speed = dial.Label("", At.TopLeft(10, 6, 70, 44), Styles.Title with { Align = Align.Right });
        dial.Label("km/h", At.TopLeft(85, 25, 44, 18), Styles.Legend with { Align = Align.Left });
        gear = dial.Label("", At.TopRight(12, 6, 32, 44), Styles.Title with { Colour = Palette.Gold });
        revs = dial.Bar("Revs", At.Bottom(0, 10, 150, 15), Tone.Gold);

        // The height allows for four rows; a fifth setting needs a larger factor.
        settings = wheeled.Panel("Vehicle settings", At.TopRight(204, 186, Width, RowHeight * 4 + 62)).Hidden();
        settings.Label("Vehicle settings", At.Top(0, 12, Width, 32), Styles.Heading with { Size = 21 });
        // The motor counts in metres a second: a top speed of 28 is 100.8 km/h and shows as 101,
        // and choosing 90 writes 25.
        Figure("Top speed", " km/h", 40, 130, () => Motor.TopSpeed * KmhPerSpeed, value => Motor.TopSpeed = value / KmhPerSpeed);
        Figure("Steering", "°", 15, 45, () => Motor.SteeringAngle, value => Motor.SteeringAngle = value);
        Choice("Gearbox", SliderTextShowText.Type.GearType, 2, () => (int)Motor.GearType, value => Motor.GearType = (GearType)value);
        Choice("Driven wheels", SliderTextShowText.Type.DrivingType, 3, () => (int)Motor.DriveType,
            value => Motor.DriveType = (DrivenWheels)value);
    }

    public SceneObject Panel { get; }

    private CarController Motor => car.Motor;

    public Button ExitButton(Action leave)
    {
        Button button = Add(Panel, "Get out", FormIcons.Exit, HeroControls.Places[0], leave, Tone.Gold, Mobility.UseKey).Silent();
        button.Hide();
        return button;
    }

    /// <summary>Takes over a car and shows its settings.</summary>
    public void Fit(Car driven)
    {
        // Must precede the readers, which fetch their values through this car.
        car = driven;
        settings.Hide();
        foreach (Action read in readSettings) read();
    }

    /// <summary>In every frame of a drive. When the controls are taken away, the car pulls up.</summary>
    public void Work(Car driven)
    {
        (Motor.Steering, Motor.Throttle, Motor.Handbrake) = (stick.Axis.X, stick.Axis.Y, handbrake.IsDown || !stick.IsOnScreen);
        wheeled.SetActive(!driven.IsRobot);
        fire.SetActive(driven.IsRobot);
        change.SetActive(driven.CanBecomeRobot);
        shifting.SetActive(Motor.GearType == GearType.Manual);
        revs.Fill = Max(Motor.Revs, .08f);
        // Rolling back at 5 m/s shows 18 and "R". Slower than half a metre a second backwards, the
        // motor's own gear stays on show, so the letter doesn't flicker at a standstill.
        var now = (Speed: (int)Round(Abs(Motor.Speed) * KmhPerSpeed), Gear: Motor.Speed < -.5f ? 0 : Motor.Gear);
        if (now.Speed != shown.Speed) speed.Value = $"{now.Speed}";
        if (now.Gear != shown.Gear) gear.Value = now.Gear == 0 ? "R" : $"{now.Gear}";
        shown = now;
    }

    private static Button Add(SceneObject group, string label, Icon icon, At at, Action? clicked, Tone tone, Key key) =>
        group.RoundButton(label, icon, at, clicked, tone, label, key);

    private void Figure(string name, string unit, float least, float most, Func<float> read, Action<float> write) =>
        Setting(name, least, most, read, write, label => label.Add(new SliderTextShow { add = unit }).ShowValue);

    /// <summary>
    /// The slider's whole number is cast straight to the enum, so the choices must be numbered from
    /// 1 to count without gaps.
    /// </summary>
    private void Choice(string name, SliderTextShowText.Type type, int count, Func<float> read, Action<int> write) =>
        Setting(name, 1, count, read, value => write((int)value), label => label.Add(new SliderTextShowText { type = type }).ShowValue);

    /// <summary>A slider of whole numbers with its name and its value above it.</summary>
    private void Setting(string name, float least, float most, Func<float> read, Action<float> write, Func<SceneObject, Action<float>> display)
    {
        // Each earlier call has added one reader, so the third row, with a count of 2, starts at
        // 50 + 2 * 56 = 162.
        SceneObject row = settings.Group($"{name} row", At.Top(0, 50 + readSettings.Count * RowHeight, Width - 48, RowHeight));
        row.Label(name, At.TopLeft(0, 0, 150, 22), Styles.Body with { Size = 16, Align = Align.Left });
        Action<float> show = display(row.Label("", At.TopRight(0, 0, 120, 22), new(16, Palette.Gold) { Align = Align.Right }).Self);
        Slider slider = row.Slider(name, At.Bottom(0, 6, Width - 48, 28), new Slider { Least = least, Most = most });
        // Rounds first, so that the handle, the motor and the label agree on one whole number.
        slider.Changed = value =>
        {
            write(slider.Value = Round(value));
            show(slider.Value);
        };
        // Goes the other way, from the motor to the slider and label, without calling write.
        readSettings.Add(() => show(slider.Value = Round(read())));
    }
}

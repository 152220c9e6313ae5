/*
 * Lets the hero take off, steer up and down, and land. HeroFlight.Of builds the buttons, the
 * flying component and the slipstream on its first call and returns the same behaviour afterwards,
 * so Flight and Riding can both ask for it. Flight merely sets IsOwnGift; without that, take-off
 * is offered only while a Rider is on. OnLateFrame then passes the held buttons on to the flying
 * component and follows its Flying state.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

public static class Flights
{
    /// <summary>The hero can take off, fly and land.</summary>
    public static void Flight(this HeroLevel level) => HeroFlight.Of(level).IsOwnGift = true;

    internal static (Button Climb, Button Sink) ClimbButtons(this SceneObject controls, At climb, At sink, Key sinkKey) =>
    (
        controls.RoundButton("Climb", Icons.Up, climb, null, Tone.Blue, "Climb", Key.Space).Silent(),
        controls.RoundButton("Sink", Icons.Down, sink, null, Tone.Blue, "Sink", sinkKey).Silent()
    );
}

/// <summary>Works the hero's flight by its buttons, and gives it speed, wind and a ceiling.</summary>
public sealed class HeroFlight : Behaviour
{
    private const float Ceiling = 45, Haste = 2.1f;

    private readonly HeroLevel level;
    private readonly Button climb, sink;
    private readonly SceneObject gift;
    private readonly flying wings;
    private readonly AudioSource wind;
    private readonly SceneObject streaks;
    private bool wasFlying;

    private HeroFlight(HeroLevel level)
    {
        this.level = level;
        var mobility = Mobility.Of(level);
        At place = mobility.NextPlace();
        gift = mobility.Row.Group("Flight");
        TakeOff = gift.Group("Take-off");
        (climb, sink) = mobility.Row.ClimbButtons(Mobility.RowPlace(1, row: 1), Mobility.RowPlace(0, row: 1), Mobility.RobotKey);
        // The clicks read the wings field when they happen, after the constructor has filled it.
        // Fly and Land share one place and one key.
        wings = level.Hero.Add(new flying
        {
            btn_flyin = TakeOff.RoundButton("Fly", FormIcons.Wings, place, () => wings!.flyingin(), Tone.Blue, "Fly", Key.Digit4).Silent(),
            btn_flyout = mobility.Row.RoundButton("Land", Icons.Down, place, () => wings!.flyingout(), Tone.Gold, "Land", Key.Digit4),
            btn_up = climb.Self,
            btn_down = sink.Self,
            Questmanager = level.Shell.Self,
            Cameraobj = level.Camera.Self,
            AttackPointGround = level.Rig.AttackPoint,
            AttackPointFly = level.Rig.AttackPoint,
            Cfpp = level.Rig.Pad,
        });
        // Trails and wind hang on one hidden object, so showing it starts both.
        streaks = level.Hero.Create("Slipstream", Up).Hidden();
        foreach (int side in (int[])[-1, 1]) streaks.Create("Tip", Right * side * .45f).AddTrail(0xdff4ff, .05f, .25f);
        wind = streaks.Add(new AudioSource { Clip = Ambience.Wind, Loop = true, PlayWhenEnabled = true });
    }

    /// <summary>The hero flies in his own shape, and not only on horseback.</summary>
    public bool IsOwnGift { get; set; }

    /// <summary>Holds the button to take off.</summary>
    public SceneObject TakeOff { get; }

    /// <summary>
    /// Without lakes this is false, whatever the water level says.
    /// </summary>
    private bool SkimsWater => level.Land.Lakes.Length > 0 && Self.Position.Y < level.Land.WaterLevel + .2f;

    public static HeroFlight Of(HeroLevel level) => level.Hero.Find<HeroFlight>() ?? level.Hero.Add(new HeroFlight(level));

    protected override void OnStart() => wings.btn_flyin.Show();

    // Whoever falls in the air, or leaves it as the robot, comes back on foot.
    protected override void OnEnable()
    {
        if (wings.Flying) wings.flyingout();
    }

    protected override void OnLateFrame()
    {
        // The group holds the take-off button alone. Land hangs on the row itself and is not
        // touched here.
        gift.SetActive((IsOwnGift || Self.Find<Rider>() is { IsOn: true }) && !Get<HeroDrive>().Swims);
        // The argument stores the new state as it passes it on, so Change runs once for each
        // take-off or landing.
        if (wings.Flying != wasFlying) Change(wasFlying = wings.Flying);
        if (!wings.Flying || Clock.Scale == 0) return;
        // Climbing wins when both buttons are held below the ceiling. At 45 or higher a held climb
        // button counts as released, and the stop branch ends the rise.
        if (climb.IsDown && Self.Position.Y < Ceiling) wings.ups();
        else if (sink.IsDown && !SkimsWater) wings.dows();
        else if (wings.up || wings.down) wings.stop();
        Joystick stick = level.Rig.Stick;
        // Multiplies the forward gearing and leaves the sideways one alone. Rider does likewise
        // for the gallop, but not while flying.
        stick.Gearing *= V(1, Haste);
        wind.Pitch = 1 + Abs(stick.Axis.Y) * .8f;
    }

    private void Change(bool aloft)
    {
        streaks.SetActive(aloft);
        if (!aloft) return;
        Scene.Spawn(Bursts.Shockwave(2), Self.Position - Up);
        App.Audio.Play(CombatSounds.HeavySwing);
    }
}

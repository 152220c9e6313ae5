using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>What every level with a form, a vehicle or a thing to take has in common: the components that switch, and their buttons.</summary>
public sealed class Mobility : Component
{
    public const Key UseKey = Key.E, RobotKey = Key.Q;

    private static readonly At OfferPlace = At.Bottom(0, 124, 230, 56);

    private readonly HeroLevel level;
    private readonly SceneObject offers;
    private int buttonsInRow;

    private Mobility(HeroLevel level)
    {
        this.level = level;
        SceneObject hud = level.Shell.Hud, hero = level.Hero;
        Row = hud.Group("Forms");
        offers = hud.Group("Offers");
        Dashboard = new Dashboard(hud.Group("Driving").Hidden());
        RobotControls = hud.Group("Flying robot").Hidden();
        RobotOffer = Row.Group("Robot offer").Hidden();
        Forms = level.Shell.Self.Add(new Tranformation
        {
            Fly = RobotOffer.RoundButton("Robot", FormIcons.Robot, RowPlace(0), () => Forms!.flySetting(), Tone.Blue, "Robot", RobotKey),
            Walk = RobotControls.RoundButton("Hero", HeroIcons.Figure, RowPlace(0), () => Forms!.walkSetting(), Tone.Blue, "Hero", RobotKey),
            Drive = Offer("Drive", FormIcons.Wheel, () => Forms!.sitInVehicle()),
            WalkFromDrive = Dashboard.ExitButton(() => Forms!.getOutOfVehicle()),
            flyingCtrlCanvas = RobotControls,
            MainControl = level.Rig.Pad,
            driveCanvas = Dashboard.Panel,
            drivingCam = ChaseCamera("Driving camera", distance: 8.5f, height: 2.2f),
        });
        SceneObject hatchet = level.Rig.Model.Joint(Bone.Hips).Create("Hatchet", V(-.22f, -.32f, -.04f), V(0, 180, 0)).Wear(Weapons.GreatAxe);
        hatchet.LocalScale = new(.4f);
        Near = hero.Add(new PlayerToVehicle
        {
            Player = level.Shell.Self,
            EnterVehicle = Offer("Drive", FormIcons.Wheel, Enter).Self,
            ExitVehicle = Dashboard.ExitButton(() => Seats!.ExitVehicle()).Self,
            Handbutton = Offer("Pick up", FormIcons.Key, () => Seats!.HandButton()).Self,
            KeyButton = Offer("Unlock", FormIcons.Key, Unlock).Self,
            Hand2Button = Offer("Take", Icons.Star, () => Seats!.Hand2Button()).Self,
            Axe = [.. level.Heroes.Select(_ => hatchet)],
            LockerText = offers.Label("It is locked. Find the key first.", At.Bottom(0, 130, 520, 40), Styles.Floating),
        });
        Seats = level.Shell.Self.Add(new EnterExitVehicle
        {
            Hero = hero,
            MainCam = level.Camera.Self,
            EnterVehicleButton = Near.EnterVehicle,
            ExitVehicleButton = Near.ExitVehicle,
            Joystick = level.Rig.Stick.Self,
            DriveCanvas = Dashboard.Panel,
            MiniMap = level.Radar.Self,
            PickupSound = Stings.Pickup,
        });
        level.Shell.Self.Add(new Chauffeur(level, this));
        level.Shell.Self.Add(new EachFrame(ShowWhatFits));
    }

    /// <summary>The key has been turned in this locker.</summary>
    public event Action<SceneObject>? Unlocked;

    public Tranformation Forms { get; }
    public PlayerToVehicle Near { get; }
    public EnterExitVehicle Seats { get; }
    public Dashboard Dashboard { get; }

    /// <summary>Holds the buttons of the forms, and shows while the hero's own body does.</summary>
    public SceneObject Row { get; }
    public SceneObject RobotControls { get; }

    /// <summary>The hero mans a gun, and has no hand free to change form or to take a vehicle.</summary>
    public bool IsManning { get; set; }

    /// <summary>The hero is in the air, on horseback or busy with a power, and so cannot change.</summary>
    public bool IsOccupied => level.Rig.IsFlying || !level.Rig.Hub.Fireball || level.Rig.Hub.isCasting;

    private SceneObject RobotOffer { get; }

    public static Mobility Of(HeroLevel level) => level.Shell.Self.Find<Mobility>() ?? level.Shell.Self.Add(new Mobility(level));

    /// <summary>A place in the row below the radar, from the right. The first is for the robot and for the way back from any form.</summary>
    public static At RowPlace(int index, int row = 0) => At.TopRight(28 + index * 88, 196 + row * 104, 58, 58);

    public At NextPlace() => RowPlace(++buttonsInRow);

    /// <summary>A camera behind a vehicle, off until it is needed.</summary>
    public SceneObject ChaseCamera(string name, float distance, float height)
    {
        SceneObject camera = level.Scene.Camera(name, level.Camera.Self.Position, level.Hero.Position, 62, depth: 1).Self.Hidden();
        camera.Tag = Camera.MainTag;
        camera.Add(new WhenShown(() => camera.Rotation = level.Camera.Self.Rotation));
        camera.Add(new VehicleCamera { distance = distance, height = height, Angle = 12, lineOfSightMask = Layers.Wall | Layers.Ground });
        return camera;
    }

    // Offers share a key, and the first to answer it may have put the hero into a car.
    private Button Offer(string label, Icon icon, Action take)
    {
        Button button = offers.Button(label, OfferPlace, () => { if (level.Hero.IsActive) take(); }, Tone.Gold, icon, UseKey);
        button.Hide();
        return button;
    }

    private void Enter()
    {
        Seats.EnterVehicle();
        Near.ExitVehicle.Show();
    }

    private void Unlock()
    {
        Seats.KeyButton();
        Unlocked?.Invoke(Near.Lock!);
    }

    private void ShowWhatFits()
    {
        Row.SetActive(level.Hero.IsActive && !IsManning);
        offers.SetActive(level.Hero.IsActive && !IsManning && !level.Rig.IsFlying && level.Hero.Find<Rider>() is not { IsOn: true });
        RobotOffer.SetActive(Forms.flyingRobo.Length > 0 && offers.ActiveSelf);
        Forms.Fly.Interactable = !IsOccupied;
    }
}

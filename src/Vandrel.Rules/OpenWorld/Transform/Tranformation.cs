using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Switches the player between the walking hero, the flying robot and a vehicle: the body, its camera and its controls.</summary>
public sealed class Tranformation : Behaviour, ITakeOff, IVehicleExit
{
    private const float ChangeSeconds = .2f, TakeOffHeight = 10, ShowSeconds = 2;
    private static readonly Vector3 BesideVehicle = V(6, 0, 1);

    public required Button Fly { get; set; }
    public required Button Walk { get; set; }
    public required Button Drive { get; set; }
    public required Button WalkFromDrive { get; set; }
    public required SceneObject flyingCtrlCanvas { get; set; }
    public required SceneObject MainControl { get; set; }
    public required SceneObject driveCanvas { get; set; }
    public required SceneObject drivingCam { get; set; }

    /// <summary>A robot and its camera for each hero.</summary>
    public SceneObject[] flyingRobo { get; set; } = [];
    public SceneObject[] Cameras { get; set; } = [];

    public bool flying { get; private set; }
    public bool driving { get; private set; }

    /// <summary>The transformation effect of the body that is being left.</summary>
    public SceneObject? particle { get; private set; }

    /// <summary>The vehicle that is offered or driven, and its guide arrow.</summary>
    public SceneObject? vehicle { get; set; }
    public SceneObject? arrow { get; set; }

    private SceneObject Walker => Get<dogsactive>().getActivePlayer()!;
    private SceneObject Robot => flyingRobo[gameplay.count[App]];

    public void flySetting()
    {
        particle = Walker.Below("Particle");
        Run(walkToFly());
    }

    public void walkSetting()
    {
        freeze();
        particle = Robot.Below("Particle");
        Run(flyToWalk());
    }

    public void sitInVehicle()
    {
        if (!vehicle) return;
        var level = Get<QuestManager>();
        SetWalking(false);
        WalkFromDrive.Show();
        driveCanvas.Show();
        vehicle.Get<Body>().Frozen = Freeze.None;
        if (vehicle.Below("Pointer") is { } pointer) pointer.Hide();
        else Log($"{vehicle} has no pointer");
        if (!level.lastQuest) arrow = vehicle.Below("ArrowObject");
        if (level.carMission && arrow)
        {
            Log("change car arrow");
            arrow.Show();
        }
        foreach (Button button in (ReadOnlySpan<Button>)[Drive, Walk, Fly]) button.Hide();
        drivingCam.Get<VehicleCamera>().target = vehicle;
        drivingCam.Show();
        driving = true;
    }

    public void getOutOfVehicle()
    {
        driving = false;
        SetWalking(true);
        if (arrow) arrow.Hide();
        if (vehicle) Walker.Position = (vehicle.Position + BesideVehicle) with { Y = Walker.Position.Y };
        Walk.Hide();
        Fly.Show();
        driveCanvas.Hide();
        hideDriveButton();
        drivingCam.Hide();
    }

    public void showDriveButton(SceneObject vehicle)
    {
        this.vehicle = vehicle;
        Drive.Show();
        WalkFromDrive.Hide();
    }

    public void hideDriveButton()
    {
        Drive.Hide();
        WalkFromDrive.Hide();
    }

    public void spawnWalkerAtPoint(Vector3 pos) => Walker.Position = pos;

    public void RotCamSwitch()
    {
        if (flying) Run(successCam());
    }

    public void freeze() => Robot.Get<Body>().Frozen = Freeze.All;
    public void unFreeze() => Robot.Get<Body>().Frozen = Freeze.None;

    // These have no effect.
    public void brake() { }
    public void weaponSwitch() { }

    protected override void OnStart()
    {
        Walk.Hide();
        flyingCtrlCanvas.Hide();
        driveCanvas.Hide();
        Fly.Show();
        foreach (SceneObject robot in flyingRobo) robot.Hide();
    }

    private Sequence walkToFly()
    {
        yield return Wait(ChangeSeconds);
        // The hero may have died, or got into a car, in the meantime.
        if (!Walker.IsActive) yield break;
        if (!Get<QuestManager>().lastQuest) Robot.Below("Arrow")?.Show();
        SetFlying(true);
    }

    private Sequence flyToWalk()
    {
        yield return Wait(ChangeSeconds);
        unFreeze();
        if (flying) SetFlying(false);
    }

    private void SetFlying(bool on)
    {
        flying = on;
        Walk.Self.SetActive(on);
        Fly.Self.SetActive(!on);
        SetWalking(!on);
        particle?.Hide();
        foreach (SceneObject part in (ReadOnlySpan<SceneObject>)[Cameras[gameplay.count[App]], Robot, flyingCtrlCanvas]) part.SetActive(on);
        setPosition();
    }

    private void setPosition()
    {
        if (flying) Robot.Position = Walker.Position + Up * TakeOffHeight;
        else Walker.Position = Robot.Position;
    }

    private void SetWalking(bool on)
    {
        var hero = Get<dogsactive>();
        foreach (SceneObject? part in (ReadOnlySpan<SceneObject?>)[Walker, hero.getActiveJoystick(), hero.getActiveCamera(), MainControl])
            part?.SetActive(on);
    }

    private Sequence successCam()
    {
        SceneObject? orbit = Robot.Below("CamRot");
        yield return Wait(ShowSeconds);
        orbit?.Show();
        yield return Wait(ShowSeconds);
        orbit?.Hide();
    }
}

using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The player's side of a penalty: the aim point, the meter, the shot and the hit. It stands beside the manager.</summary>
public sealed class FootBallHitPoint : MeterGame
{
    /// <summary>The aim point steps on while it is within these world coordinates, so it can end one step beyond them.</summary>
    public const float AimLeft = 275, AimRight = 315, AimLow = 3.6f, AimHigh = 10;

    /// <summary>The hero whose robot rides for her.</summary>
    public const int RobotHero = 1;

    private const float CameraDistance = 9.66f;

    public QuestManager questM { get; private set; } = null!;
    public bool Left { get; set; }
    public bool Right { get; set; }
    public bool Up { get; set; }
    public bool Down { get; set; }
    public required SceneObject HitPoint { get; set; }
    public required SceneObject FootBall { get; set; }
    public required SceneObject Vehicle { get; set; }
    public required SceneObject VehicleStartPosition { get; set; }
    public required SceneObject MainCam { get; set; }

    /// <summary>Whether the vehicle drives on by itself.</summary>
    public bool VehicleForward { get; set; }
    public int VehicleSpeed { get; set; } = 8;

    /// <summary>What the camera stands behind while the player aims.</summary>
    public required SceneObject Hero { get; set; }
    public SceneObject? Robot { get; set; }
    public required Canvas VehicleCanvas { get; set; }

    /// <summary>The virtual cameras of the run-up and of the ball's flight.</summary>
    public required SceneObject CutSceneCam { get; set; }
    public required SceneObject CutSceneCamFootBall { get; set; }

    // Nothing reads these.
    public Scrollbar? SpeedVehicle { get; set; }
    public bool Motionblur { get; set; }

    private BallKick Kick => FootBall.Get<BallKick>();

    public void RightEnable() => Right = true;
    public void RightDisable() => Right = false;
    public void LeftEnable() => Left = true;
    public void LeftDisable() => Left = false;
    public void UpEnable() => Up = true;
    public void UpDisable() => Up = false;
    public void DownEnable() => Down = true;
    public void DownDisable() => Down = false;

    public void Shoot()
    {
        Motionblur = true;
        StopMeter();
        MainCamVehiclePosition();
        Vehicle.Get<Body>().IsKinematic = false;
        Kick.OffObjects();
        questM.info?.Hide();
        questM.Pause?.Hide();
        VehicleCanvas.Show();
        VirtualCamera runUp = CutSceneCam.Get<VirtualCamera>();
        runUp.Follow = runUp.LookAt = Vehicle;
        CutTo(CutSceneCam);
        if (gameplay.count[App] == RobotHero) Robot?.Get<Animator>().SetBool("Ride", true);
    }

    public void VehicleShootBall()
    {
        Clock.Scale = 1;
        CutTo(CutSceneCamFootBall);
        Kick.OffHitButtons();
        Kick.VehilceHitFootball = true;
    }

    public void MainCameKickBallPosition() => Follow(Hero, height: 2, angle: 3);

    public void MainCamVehiclePosition()
    {
        switch (gameplay.count[App])
        {
            case 0: Follow(Vehicle, height: 2.08f, angle: 3); break;
            case RobotHero: MainCam.Get<VehicleCamera>().Enabled = false; break;
            case 2 or 3: Follow(Vehicle, height: 3.5f, angle: 6); break;
        }
    }

    /// <summary>Takes the main camera back from the virtual ones.</summary>
    public void CutFrom(SceneObject shot)
    {
        MainCam.Get<CameraBrain>().Enabled = false;
        shot.Hide();
    }

    protected override void OnStart() => questM = Scene.Get<QuestManager>();

    protected override void OnFrame()
    {
        if (!allowScroll) Scroll.Value = ScrollValue;
        if (VehicleForward) Vehicle.Translate(Forward * VehicleSpeed * Clock.Delta);
        SweepMeter(Kick.Allow);

        Vector3 aim = HitPoint.Position;
        if (Right && aim.X <= AimRight) aim.X++;
        if (Left && aim.X >= AimLeft) aim.X--;
        if (Up && aim.Y <= AimHigh) aim.Y++;
        if (Down && aim.Y >= AimLow) aim.Y--;
        HitPoint.Position = aim;
    }

    private void CutTo(SceneObject shot)
    {
        MainCam.Get<CameraBrain>().Enabled = true;
        shot.Show();
    }

    private void Follow(SceneObject target, float height, float angle)
    {
        VehicleCamera camera = MainCam.Get<VehicleCamera>();
        (camera.Enabled, camera.target, camera.distance, camera.height, camera.Angle) = (true, target, CameraDistance, height, angle);
    }
}

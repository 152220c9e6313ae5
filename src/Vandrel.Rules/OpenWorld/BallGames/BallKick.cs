/*
 * Takes a penalty from the vehicle's arrival at the ball to a goal or a save. MeetVehicle decides
 * by VehilceHitFootball, which the shot's button sets beforehand: a kick sets bKicked, and
 * anything else starts a skid. While bKicked holds, OnFrame pulls the ball towards a point chosen
 * by the meter. The first such frame also calls spawn, which schedules the reset whatever the
 * outcome. The footballers watch bKicked and Allow too, so a change to either flag reaches them.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The football. Its box is the trigger that the vehicle reaches, and its sphere is what flies.</summary>
public sealed partial class BallKick : Behaviour
{
    public const string VehicleTag = "Vehicle", GoalTag = "Goal", KeeperTag = "Enemy";

    private const float FlyingMass = .5f, SavedMass = 50, SkidForce = 100;

    public QuestManager questM { get; private set; } = null!;
    public Body rb { get; private set; } = null!;

    /// <summary>Whether the ball is being pulled to its target.</summary>
    public bool bKicked { get; set; }

    /// <summary>False from the kick to the reset.</summary>
    public bool Allow { get; set; } = true;
    /// <summary>
    /// Set in the goal trigger, read by ShowText after its wait, and cleared by the reset.
    /// </summary>
    public bool GoalDone { get; set; }

    /// <summary>Whether the hit button has been pressed in this try.</summary>
    public bool VehilceHitFootball { get; set; }
    public bool VehicleDrift { get; set; }

    public required SceneObject Target { get; set; }
    public required SceneObject FalsePointRight { get; set; }
    public required SceneObject FalsePointLeft { get; set; }
    public required SceneObject SpawnPosition { get; set; }

    /// <summary>The stretch of the meter that sends the ball to the target.</summary>
    public float MinValue { get; set; } = .4f;
    public float MaxValue { get; set; } = .6f;

    /// <summary>From where the ball is pulled to, to the ball.</summary>
    public Vector3 Direction { get; private set; }
    public float ThrowForceinX { get; set; } = 1;
    public float ThrowForceinY { get; set; } = 2;
    public float ThrowForceinZ { get; set; } = 50;

    public SceneObject[] KickButton { get; set; } = [];
    public required SceneObject Arrow { get; set; }
    public required SceneObject Aim { get; set; }
    public required SceneObject BallHitButton { get; set; }
    public SceneObject[] BallHitButtons { get; set; } = [];
    public SceneObject? CutSceneCamera { get; set; }
    public Sound? BallKickSound { get; set; }

    // Nothing reads these.
    public float Speed { get; set; } = 10;
    public Template? FootBallPrefab { get; set; }
    public Scrollbar? Scroll { get; set; }
    public SceneObject? FalsePoint { get; set; }
    public SceneObject[] RandomFalsePoint { get; set; } = [];
    public SceneObject? VehicleCanvasRightButton { get; set; }
    public SceneObject? VehicleCanvasForwardButton { get; set; }

    /// <summary>
    /// Found through questM, so it can be used only once OnStart has run.
    /// </summary>
    private FootBallHitPoint Shot => questM.Self.Get<FootBallHitPoint>();
    private Body VehicleBody => Shot.Vehicle.Get<Body>();

    /// <summary>The way from child to child to the part of a hero's vehicle that goes out at the kick.</summary>
    public static int[] PathToBooster(int hero) => hero switch { 0 => [3], 1 => [0, 2], 2 => [17], 3 => [4], _ => [] };

    /// <summary>
    /// Allow goes false first, which keeps OnFrame from calling this again during the same kick.
    /// </summary>
    public void spawn()
    {
        Allow = false;
        OffObjects();
        Run(DestroyFootball());
    }

    public void OffObjects() => ShowAiming(false);
    public void OnObjects() { }

    public void OffHitButtons()
    {
        BallHitButton.Hide();
        foreach (SceneObject button in BallHitButtons) button.Hide();
    }

    protected override void OnStart()
    {
        (questM, rb, Self.Angles) = (Scene.Get<QuestManager>(), Get<Body>(), V(0, 15, 0));
        MakeReady();
    }

    protected override void OnFrame()
    {
        // The push is along the vehicle's own axes and is repeated each frame until the reset
        // clears the flag.
        if (VehicleDrift) VehicleBody.AddRelativeForce(Right * SkidForce);
        if (!bKicked) return;
        float power = Shot.ScrollValue;
        // With the default limits, .7 goes to the right false point, .3 to the left one, and .4 to
        // .6, both ends included, to the target.
        Direction = Self.Position - (power > MaxValue ? FalsePointRight : power < MinValue ? FalsePointLeft : Target).Position;
        rb.IsKinematic = false;
        // Direction runs from the aim point to the ball, hence the minus sign. The force grows
        // with the distance and is applied anew each frame, so it acts as a pull rather than a
        // single blow. Each axis has its own strength.
        rb.AddForce(-Direction * V(ThrowForceinX, ThrowForceinY, ThrowForceinZ));
        if (Allow) spawn();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == VehicleTag) MeetVehicle();
        if (other.Tag != GoalTag) return;
        Log("Goal");
        // Must be set before ShowText gives its verdict. bKicked is left alone, so the pull lasts
        // until the reset.
        GoalDone = true;
        Run(ShowText());
    }

    /// <summary>
    /// A save ends the pull by clearing bKicked, and makes the ball a hundred times heavier, from
    /// .5 to 50. No reset is started here, because spawn has already scheduled one at the kick.
    /// </summary>
    protected override void OnCollisionEnter(Hit contact)
    {
        if (contact.Collider.Tag != KeeperTag) return;
        Log("ok");
        (rb.Mass, Get<Trail>().Enabled, bKicked) = (SavedMass, false, false);
        Run(ShowText());
        rb.Velocity = default;
    }

    private void MeetVehicle()
    {
        // Switching the trigger off first lets the vehicle be met once in a try; DestroyFootball
        // switches it on again.
        Get<BoxCollider>().Enabled = false;
        CutSceneCamera?.Hide();
        // Without the press the vehicle is let loose: only the rotation bits leave Frozen, so
        // other frozen axes stay so, and VehicleIskinemetic puts the rotation bits back.
        if (!VehilceHitFootball)
        {
            (VehicleDrift, VehicleBody.Frozen) = (true, VehicleBody.Frozen & ~Freeze.Rotation);
            Run(VehicleIskinemetic());
            return;
        }
        // Stops the physics of the vehicle; clearing VehicleForward below stops the steps that
        // FootBallHitPoint makes it take.
        VehicleBody.IsKinematic = true;
        Play(BallKickSound);
        foreach (SceneObject button in KickButton) button.Hide();
        if (gameplay.count[App] == FootBallHitPoint.RobotHero) Shot.Robot?.Get<Animator>().SetBool("Ride", false);
        ShowBooster(false);
        Shot.VehicleCanvas.Hide();
        (bKicked, Shot.VehicleForward) = (true, false);
    }

    /// <summary>
    /// Aim keeps its object active and loses only its canvas, whereas the buttons and the arrow are
    /// switched off whole.
    /// </summary>
    private void ShowAiming(bool shown)
    {
        foreach (SceneObject button in KickButton) button.SetActive(shown);
        Aim.Get<Canvas>().Enabled = shown;
        Arrow.SetActive(shown);
    }

    /// <summary>
    /// Walks down from the vehicle one child index at a time: hero 1 has the path 0, 2, which is
    /// the third child of the first child. An index that does not exist gives null, and nothing is
    /// switched. An empty path ends at the vehicle itself, and the last test keeps that from being
    /// hidden.
    /// </summary>
    private void ShowBooster(bool shown)
    {
        SceneObject? part = Shot.Vehicle;
        foreach (int index in PathToBooster(gameplay.count[App])) part = part?.Children.ElementAtOrDefault(index);
        if (part != Shot.Vehicle) part?.SetActive(shown);
    }

    private void Play(Sound? sound) => Self.Find<AudioSource>()?.PlayOnce(sound);
}

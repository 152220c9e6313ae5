using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Lets the walking hero take off, hover, climb and sink, and land by a button or by touching the ground.</summary>
public sealed class flying : Behaviour, IFlier
{
    private const float ClimbSpeed = 10, GravityOnFoot = 30, CameraRest = .1f;
    private const int PoseLayer = 1;

    private bool cameraRests;

    public required Button btn_flyin { get; set; }
    public required Button btn_flyout { get; set; }
    public required SceneObject btn_up { get; set; }
    public required SceneObject btn_down { get; set; }
    public required SceneObject Questmanager { get; set; }
    public required SceneObject Cameraobj { get; set; }
    public required SceneObject AttackPointGround { get; set; }
    public required SceneObject AttackPointFly { get; set; }

    /// <summary>Its touch zone 0 is hidden in flight.</summary>
    public required SceneObject Cfpp { get; set; }

    public bool up { get; private set; }
    public bool down { get; private set; }
    public bool Flying { get; private set; }
    public bool flying_status => Flying;

    // Nothing reads these.
    public float pos_y { get; private set; }
    public SceneObject? Hero { get; set; }

    private SceneObject Flyer => Questmanager.Get<dogsactive>().germanshepherds!;

    public void flyingin()
    {
        SetFlying(true);
        Flyer.Get<CharacterController>().Move(Up);
    }

    public void flyingout()
    {
        SetFlying(false);
        Run(Cameraon());
    }

    public void ups() => (up, down) = (true, false);
    public void dows() => (up, down) = (false, true);
    public void stop() => (up, down, pos_y) = (false, false, Flyer.Position.Y);

    protected override void OnStart()
    {
        foreach (SceneObject button in (ReadOnlySpan<SceneObject>)[btn_up, btn_down, btn_flyin.Self, btn_flyout.Self]) button.Hide();
    }

    // A hero who is put away just after landing must not leave the camera standing.
    protected override void OnDisable() => Cameraobj.Find<VehicleCamera>()?.Enabled |= cameraRests;

    protected override void OnFrame()
    {
        var body = Flyer.Get<CharacterController>();
        if (up || down) body.Move(Up * (up ? ClimbSpeed : -ClimbSpeed) * Clock.Delta);
        if (!body.IsGrounded || !Flying) return;
        flyingout();
        Log("grounded");
    }

    private void SetFlying(bool on)
    {
        (Flying, up, down) = (on, false, false);
        Arm(on);
        Cfpp.Show();
        if (on) Cfpp.Get<TouchController>().HideZones(0);
        else Cfpp.Get<TouchController>().ShowZones(0);
        foreach (SceneObject button in (ReadOnlySpan<SceneObject>)[btn_up, btn_down, btn_flyout.Self]) button.SetActive(on);
        btn_flyin.Self.SetActive(!on);
        Flyer.Get<AttackTriggerC>().mainModel?.Find<Animator>()?.SetLayerWeight(PoseLayer, on ? 1 : 0);
        var motor = Flyer.Get<MovementMotor>();
        (motor.Gravity, motor.Enabled) = (on ? 0 : GravityOnFoot, !on);
    }

    private void Arm(bool forFlight)
    {
        SceneObject point = Get<AttackTriggerC>().attackPoint = forFlight ? AttackPointFly : AttackPointGround;
        Self.Find<BowArrowAttack>()?.attackPoint = point;
        if (Self.Find<WeaponChange>() is not { } weapons) return;
        if (forFlight) weapons.GunOn();
        else weapons.AxeOn();
        weapons.GunAxe = forFlight;
    }

    private Sequence Cameraon()
    {
        var follower = Cameraobj.Get<VehicleCamera>();
        (follower.Enabled, cameraRests) = (false, true);
        yield return Wait(CameraRest);
        (follower.Enabled, cameraRests) = (true, false);
    }
}

/// <summary>Plays a robot's attack while the attack button is held, and for a while after.</summary>
public sealed class roboscript : Behaviour
{
    private const float AttackSeconds = 3.5f;

    public Animator anim => Get<Animator>();

    protected override void OnFrame()
    {
        if (Input.OnScreen.Held("Fire2")) Run(buyproduct1());
    }

    private Sequence buyproduct1()
    {
        anim.SetBool("attack", true);
        yield return Wait(AttackSeconds);
        anim.SetBool("attack", false);
    }
}

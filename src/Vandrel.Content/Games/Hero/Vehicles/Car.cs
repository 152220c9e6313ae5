using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>A vehicle of the hero's: it bowls over whoever is in its way, and remembers a way back for when it is stuck or sunk.</summary>
public sealed class Car(CarKind kind, Mobility mobility, Landscape land) : Behaviour
{
    private const float CrumbSpacing = 9, RammingSpeed = 3, PassingSeconds = 1.5f, LostBelow = -40, FordingDepth = 1.3f;

    private static readonly Template Ram = HeroArmoury.Hurling(HeroArmoury.Shared.Friendly(
        new Strike("Ram", 70) { Reach = (.3f, 0), Impact = Bursts.HitSparks, Sound = CombatSounds.Punch }), speed: 16);

    private (Vector3 At, float Facing) lastCrumb, crumbBefore;
    private Collider? bowled;
    private bool isChanging;

    public CarKind Kind => kind;
    public CarController Motor => field ??= Get<CarController>();
    public bool IsDriven { get; private set; }

    /// <summary>It has been parked or delivered, and stays there.</summary>
    public bool HasArrived { get; private set; }

    /// <summary>A place on the way, which its guide arrow shows instead of the destination.</summary>
    public SceneObject? NextStop { get; set; }

    public bool IsRobot => Self.Find<playerparking>() is { use2: true };
    public bool CanBecomeRobot => kind.Transforms && !isChanging && !HasArrived;

    public void SetDriven(bool driven)
    {
        IsDriven = driven;
        (Motor.Throttle, Motor.Steering, Motor.Handbrake) = (0, 0, !driven);
        Rest(false);
        // Left on, the zone in which the car is offered would reach a destination metres before the car does.
        Get<SphereCollider>().Enabled = !driven && !HasArrived;
        Self.Below("Pointer")!.SetActive(!driven && !HasArrived);
        Get<MapMarker>().isActive = !driven && !HasArrived;
        Get<VehicleSuccess>().Enabled = false;
        Self.Below("RotCam")!.Hide();
    }

    public void Arrive() => (HasArrived, Self.Tag) = (true, SceneObject.Untagged);

    public void BecomeRobot()
    {
        isChanging = true;
        Get<playerparking>().switchrobo();
    }

    /// <summary>Puts the car back where it was a little while ago.</summary>
    public void Recover()
    {
        if (Get<Body>().Frozen != Freeze.None) return;
        Get<Body>().Halt();
        lastCrumb = crumbBefore;
        Self.Place(lastCrumb.At + Up * .3f, Rotations.Yaw(lastCrumb.Facing));
        Scene.Spawn(Bursts.Poof, Self.Position + Up);
    }

    protected override void OnStart() => lastCrumb = crumbBefore = (Self.Position, Self.Angles.Y);

    protected override void OnStep()
    {
        if (!Motor.Enabled) return;
        float depth = land.Lakes.Length > 0 && !kind.Floats ? land.WaterLevel - Self.Position.Y : 0;
        if (depth > FordingDepth) Scene.Spawn(Bursts.Splash, Self.Position + Up * depth);
        if (depth > FordingDepth || Self.Position.Y < LostBelow) Recover();
        if (depth <= 0 && Motor.IsGrounded && Vector3.Distance(Self.Position, lastCrumb.At) > CrumbSpacing)
            (crumbBefore, lastCrumb) = (lastCrumb, (Self.Position, Self.Angles.Y));
        if (Abs(Motor.Speed) > RammingSpeed) Bowl();
        // The endless land moves on with the hero, and must not drop a car that he has left behind.
        if (!IsDriven && Motor.IsGrounded && Get<Body>().Velocity.Length() < .02f) Rest(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHeroAtDelivery(other)) mobility.Forms.showDriveButton(Self);
        other.Self.Find<Berth>()?.Receive(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsHeroAtDelivery(other) && mobility.Forms.vehicle == Self) mobility.Forms.hideDriveButton();
    }

    private bool IsHeroAtDelivery(Collider other) => kind.Errand == Errands.Delivery && other is CharacterController { Tag: Sides.Player };

    private void Rest(bool rests) => (Get<Body>().IsKinematic, Motor.Enabled) = (rests, !rests);

    // To the body a character is as solid as a wall, so the two are let through each other just before they meet.
    private void Bowl()
    {
        var hull = Get<BoxCollider>();
        var ahead = new Ray(Self.Position + Up * .9f, Self.Forward * Sign(Motor.Speed));
        if (!Physics.CastSphere(ahead, hull.Size.X * .6f, out Hit hit, hull.Size.Z / 2 + .4f, Layers.Character)
            || hit.Collider is not CharacterController victim || victim == bowled) return;
        hull.Ignore(bowled = victim);
        After(PassingSeconds, () =>
        {
            hull.Ignore(victim, ignore: false);
            bowled = null;
        });
        if (victim.Tag == Sides.Enemy)
            Scene.Spawn(Ram, victim.Middle - ahead.Direction * .3f).Get<DamageCarrier>().Setting(0, 0, Sides.Player, Self);
    }
}

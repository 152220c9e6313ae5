namespace Vandrel.Platform.Physics;

public enum GearType { Automatic = 1, Manual }

public enum DrivenWheels { Front = 1, Rear, All }

/// <summary>
/// A car that rides on four rays, its origin on the ground. Keep its collider a kerb's height above that, so that only walls meet it.
/// </summary>
public sealed partial class CarController : VehicleController
{
    private const float Fall = 20, Spring = 130, Damping = 17, RayAbove = 1.1f, Travel = .4f;
    private const float Grip = 11, HandbrakeGrip = 2.6f, HandbrakeTurn = 1.3f, MostCornering = 21, SteepestNormal = .72f;

    /// <summary>Half the track and half the wheelbase.</summary>
    public Vector2 Stance { get; set; } = new(.8f, 1.3f);

    /// <summary>Of the front wheels at walking pace, in degrees.</summary>
    public float SteeringAngle { get; set; } = 34;

    /// <summary>
    /// The degrees a second by which it turns even at a standstill while the throttle is open, so that no wall can hold it.
    /// </summary>
    public float LeastTurn { get; set; } = 32;

    /// <summary>It also turns on the spot with the throttle shut, as something on legs does.</summary>
    public bool Pivots { get; set; }

    public bool Handbrake { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>How fast it slides sideways.</summary>
    public float Slip { get; private set; }

    protected internal override void OnStep()
    {
        if (Body.Frozen == Freeze.All) return;
        var (height, normal) = Footing();
        if (!IsGrounded)
        {
            Body.Velocity -= Up * Fall * Clock.Step;
            Turn(0, Unit(Self.Up * 3 + Up));
            return;
        }
        Vector3 side = Unit(Vector3.Cross(normal, Self.Forward)), ahead = Vector3.Cross(side, normal);
        float speed = Drive(Vector3.Dot(Body.Velocity, ahead)), rise = Vector3.Dot(Body.Velocity, normal);
        float grip = Handbrake && Abs(speed) > CrawlingSpeed ? HandbrakeGrip : Grip * Lerp(1, Layout.Grip, Abs(Throttle));
        Slip = Vector3.Dot(Body.Velocity, side) * (1 - grip * Clock.Step);
        rise += Max((height - Self.Position.Y) * Spring - rise * Damping, -Fall) * Clock.Step;
        Body.Velocity = ahead * speed + side * Slip + normal * rise;
        Turn(TurnRate(speed), normal);
    }

    private float TurnRate(float speed)
    {
        float byWheels = Abs(speed) * Tan(Rad(SteeringAngle)) / (Stance.Y * 2), byGrip = MostCornering / Max(Abs(speed), 1);
        float rate = Deg(Min(byWheels, byGrip)) * (Handbrake ? HandbrakeTurn : Lerp(1, Layout.Turn, Abs(Throttle)));
        bool reverses = Abs(speed) > 1 ? speed < 0 : Throttle < 0;
        return Steering * Max(rate, LeastTurn * (Pivots ? 1 : Abs(Throttle))) * (reverses && !Pivots ? -1 : 1);
    }

    /// <summary>The height and the slope of the ground under the wheels. A wheel that finds none hangs at the end of its travel.</summary>
    private (float Height, Vector3 Normal) Footing()
    {
        Span<Vector3> feet = stackalloc Vector3[4];
        IsGrounded = false;
        for (int i = 0; i < feet.Length; i++)
        {
            Vector3 wheel = Self.ToWorld(V(i % 2 == 0 ? -Stance.X : Stance.X, 0, i < 2 ? Stance.Y : -Stance.Y));
            float? ground = GroundBelow(wheel + Up * RayAbove, RayAbove + Travel);
            IsGrounded |= ground is not null;
            feet[i] = wheel with { Y = ground ?? wheel.Y - Travel };
        }
        Vector3 normal = Unit(Vector3.Cross(feet[0] - feet[3], feet[1] - feet[2]));
        if (normal.Y < SteepestNormal) normal = Unit(normal.Flat().Normalised() + Up);
        return ((feet[0].Y + feet[1].Y + feet[2].Y + feet[3].Y) / feet.Length, normal);
    }
}

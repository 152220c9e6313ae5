namespace Vandrel.Platform.Physics;

/// <summary>Drives the body on its object. It sets velocities rather than pushing, so the vehicle always rights itself.</summary>
public abstract class VehicleController : Behaviour
{
    private const float Righting = 9;

    /// <summary>From -1, which brakes and then reverses, to 1.</summary>
    public float Throttle { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>From -1 (left) to 1.</summary>
    public float Steering { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; set; } = 24;
    public float Acceleration { get; set; } = 11;
    public float Braking { get; set; } = 26;

    /// <summary>What counts as the ground.</summary>
    public Layers Surfaces { get; set; } = Layers.Default | Layers.Ground | Layers.Wall;

    /// <summary>The height of a water surface that counts as the ground too.</summary>
    public float? WaterLevel { get; set; }

    /// <summary>Along the vehicle's own forward axis; negative in reverse.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Self.Forward);

    protected Body Body => field ??= Get<Body>();

    protected override void OnWake() => Body.UseGravity = false;

    /// <summary>Turns so many degrees a second, while its roof swings towards <paramref name="upright"/>.</summary>
    protected void Turn(float degreesPerSecond, Vector3 upright) => Body.AngularVelocity =
        upright * Rad(degreesPerSecond) + Unit(Vector3.Cross(Self.Up, upright)) * Rad(AngleBetween(Self.Up, upright)) * Righting;

    protected float? GroundBelow(Vector3 point, float within)
    {
        float? ground = Physics.Cast(new(point, -Up), out Hit hit, within, Surfaces, ignoring: Self) ? hit.Point.Y : null;
        return WaterLevel > (ground ?? point.Y - within) ? WaterLevel : ground;
    }
}

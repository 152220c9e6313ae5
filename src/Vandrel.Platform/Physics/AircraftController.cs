namespace Vandrel.Platform.Physics;

/// <summary>A craft that hovers when left alone, flies where it faces, and rises over the ground rather than striking it.</summary>
public sealed class AircraftController : VehicleController
{
    private const float ReverseShare = .35f, Agility = 5, Lookahead = .35f;

    /// <summary>From -1 (sink) to 1.</summary>
    public float Climb { get; set => field = Math.Clamp(value, -1, 1); }
    public float ClimbSpeed { get; set; } = 9;

    /// <summary>In degrees a second.</summary>
    public float TurnRate { get; set; } = 115;

    /// <summary>The least height over the ground, and the greatest in the world.</summary>
    public float Clearance { get; set; } = 1;
    public float Ceiling { get; set; } = 45;

    protected internal override void OnStep()
    {
        Vector3 level = Body.Velocity.Flat(), ahead = Self.Forward.Flat().Normalised();
        float speed = Vector3.Dot(level, ahead), wanted = Throttle * TopSpeed * (Throttle < 0 ? ReverseShare : 1);
        Vector3 drift = (level - ahead * speed) * (1 - Agility * Clock.Step);
        speed = MoveTowards(speed, wanted, (wanted * Sign(speed) < Abs(speed) ? Braking : Acceleration) * Clock.Step);

        float rise = Min(Climb * ClimbSpeed, Ceiling - Self.Position.Y);
        if (GroundBelow(Self.Position + level * Lookahead + Up * ClimbSpeed, Ceiling) is { } ground)
            rise = Max(rise, Min((ground + Clearance - Self.Position.Y) / Lookahead, ClimbSpeed));
        Body.Velocity = ahead * speed + drift + Up * Lerp(Body.Velocity.Y, rise, Agility * 2 * Clock.Step);
        Turn(Steering * TurnRate, Up);
    }
}

namespace Vandrel.Platform.Physics;

public sealed partial class CarController
{
    private const float CrawlingSpeed = 3, ReverseShare = .33f, Coasting = 4.5f, HandbrakeShare = .6f, ShiftUpAt = .94f, ShiftDownAt = .7f;

    // The share of the top speed that each gear reaches, and of the acceleration that it gives.
    private static readonly (float Reach, float Pull)[] Gears = [(.26f, 1), (.46f, .82f), (.66f, .62f), (.84f, .46f), (1, .34f)];

    public GearType GearType { get; set; } = GearType.Automatic;
    public DrivenWheels DriveType { get; set; } = DrivenWheels.All;

    /// <summary>From 1 up. Reverse needs no gear.</summary>
    public int Gear { get; set => field = Math.Clamp(value, 1, Gears.Length); } = 1;

    /// <summary>From 0 to 1, within the gear.</summary>
    public float Revs => Sat(Speed < 0 ? -Speed / (TopSpeed * ReverseShare) : Speed / TopSpeedIn(Gear));

    /// <summary>Under power, driven front wheels run wide and driven rear wheels let the tail slide.</summary>
    private (float Pull, float Grip, float Turn) Layout => DriveType switch
    {
        DrivenWheels.Front => (.85f, 1.1f, .82f),
        DrivenWheels.Rear => (.92f, .45f, 1.12f),
        _ => (1, 1, 1),
    };

    private float TopSpeedIn(int gear) => TopSpeed * Gears[gear - 1].Reach;

    /// <summary>The speed after one step of engine and brakes.</summary>
    private float Drive(float speed)
    {
        if (GearType == GearType.Automatic)
            Gear += speed > TopSpeedIn(Gear) * ShiftUpAt ? 1 : Gear > 1 && speed < TopSpeedIn(Gear - 1) * ShiftDownAt ? -1 : 0;
        float wanted = Throttle * (Throttle < 0 ? TopSpeed * ReverseShare : TopSpeed);
        // A boat only drags itself over land.
        bool isBeached = Self.Position.Y > WaterLevel + Travel / 2;
        if (isBeached) wanted = Math.Clamp(wanted, -CrawlingSpeed, CrawlingSpeed);
        var (goal, rate) = Handbrake ? (0, Braking * HandbrakeShare)
            : Throttle * speed < 0 && Abs(speed) > 1 ? (0, Braking * Abs(Throttle))
            : Throttle < 0 ? (wanted, Acceleration * Layout.Pull)
            : Min(wanted, TopSpeedIn(Gear)) is var limit && speed < limit ? (limit, Acceleration * Gears[Gear - 1].Pull * Layout.Pull)
            : (limit, Pivots || isBeached ? Braking : Coasting);
        return MoveTowards(speed, goal, rate * Clock.Step);
    }
}

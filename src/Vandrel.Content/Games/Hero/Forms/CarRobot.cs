/*
 * Gives a car a second body, a walking robot driven by the car's own controls. Fit hangs the
 * robot, hidden, under the car and hands it with the coach to playerparking. When the robot wakes,
 * OnWake reshapes the car's collider and retunes its motor for walking. After that OnFrame reads
 * the motor and turns its speed and steering into gaits, footsteps and dust, so the robot does not
 * move itself.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The robot that a car unfolds into. It walks on the car's body and controls.</summary>
public sealed class CarRobot(Car car) : Behaviour
{
    private const float Pace = 9, Turning = 120, Stride = 3.4f;
    private static readonly Vector3 Size = V(1.5f, 2.7f, 1.5f);

    private static readonly Template Unfolding = new("Unfolding", effect =>
    {
        // The clang comes at 1.35 s, just before the portal is gone at 1.5 s, and the effect as a
        // whole lasts 2.5 s.
        const float Seconds = 1.5f;
        effect.Add(new Flourish { Effect = Bursts.Nova(Element.Lightning, 3), Sound = WorldSounds.Transform });
        effect.Add(new Flourish
        { Effect = Bursts.Smoke(0xdfe8f2, 3), Sound = CombatSounds.Clang, Delay = Seconds - .15f, Offset = Up * 1.4f });
        effect.AddPortal(0x4fe8ff, 2.4f).Destroy(Seconds);
        effect.Add(new Lifespan(Seconds + 1));
    });

    private float walked;

    /// <summary>The upper body of a robot, which holds its guns out while the flag "attack" is set.</summary>
    public static AnimatorLayer Guns() => new AnimatorLayer("Guns", 1, Human.Arms).State("At rest", null).While("attack", Casting.Channel);

    public static void Fit(HeroLevel level, SceneObject car, SceneObject coach)
    {
        SceneObject robot = car.Create("Robot").Hidden().Wear(Robots.Titan);
        robot.Add(new Animator(new AnimatorLayer().State("Idle", Gaits.Idle).While("run", Gaits.Run).State("Back", Gaits.Backpedal)
            .FromAny("Back", legs => legs.GetBool("back")).Go("Back", "Idle", legs => !legs.GetBool("back")), Guns()));
        robot.Add<roboscript>();
        robot.Add(new CarRobot(car.Get<Car>()));
        robot.Create("Guns", V(0, 1.2f, .7f), Right * 4)
            .Add(new Sidearm(level.Hero, Sidearm.RobotButton, Sidearm.Laser with { Damage = 30 }, .3f));
        car.Add(new playerparking { car = coach, robo = robot, particlers = Unfolding, target = car });
    }

    protected override void OnWake()
    {
        // The centre rises by half the added height, so the underside stays where it was. A hull
        // 1.5 high is lifted by .6 as it grows to 2.7.
        var hull = car.Self.Get<BoxCollider>();
        (hull.Centre, hull.Size) = (hull.Centre + Up * (Size.Y - hull.Size.Y) / 2, Size);
        CarController motor = car.Motor;
        (motor.TopSpeed, motor.Acceleration, motor.LeastTurn, motor.SteeringAngle) = (Pace, motor.Braking, Turning, 0);
        (motor.Pivots, motor.GearType, motor.DriveType) = (true, GearType.Automatic, DrivenWheels.All);
        var pointer = car.Self.FindBelow<Pointer>()!;
        (pointer.initPosition, pointer.finalPosition) = (Up * (Size.Y + .6f), Up * (Size.Y + 2));
    }

    protected override void OnFrame()
    {
        var legs = Get<Animator>();
        float speed = car.Motor.Speed;
        // Steering counts as running too, so the legs also move when the robot turns on the spot.
        legs.SetBool("run", speed > .5f || Abs(car.Motor.Steering) > .3f);
        legs.SetBool("back", speed < -.5f);
        // Takes over the car's yaw alone, which keeps the robot upright when the car tilts.
        Self.Rotation = Rotations.Yaw(car.Self.Angles.Y);
        walked += Abs(speed) * Clock.Delta;
        // At the full pace of 9 a step falls about every .38 s.
        if (walked < Stride) return;
        walked = 0;
        App.Audio.Play(Footsteps.Land);
        Scene.Spawn(Bursts.Dust, Self.Position);
    }
}

/*
 * Turns the motion of the motor and the body into looks and sound, without moving the car itself.
 * OnFrame eases the pitch and lean of Coach, turns the wheels and decides on dust and skids, while
 * Roar tunes the engine. The speed kept in lastSpeed serves twice: for the acceleration in the
 * next frame, and for OnCollisionEnter to judge how hard a hit was.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>What is seen and heard of a drive: wheels that roll and steer, a body that leans, dust, the engine, skids and crashes.</summary>
public sealed class CarShow(HeroLevel level, SceneObject[] wheels) : Behaviour
{
    private const float Easing = 8, CarLean = .2f, RiderLean = -1.3f, Squat = .22f;
    private const float DustFrom = 5, SkidFrom = 4.5f, SkidSeconds = .7f, CrashFrom = 5;

    private float rolled, lastSpeed, surge, lean, nextSkid;

    public required SceneObject Coach { get; init; }
    public required Particles Dust { get; init; }
    public SceneObject? Rider { get; init; }

    protected override void OnFrame()
    {
        var car = Get<Car>();
        CarController motor = car.Motor;
        float speed = motor.Speed, share = Sat(Easing * Clock.Delta);
        Rider?.SetActive(car.IsDriven);
        Roar(car, share);
        // Roar has already run, so a pause still silences the engine; going on would divide by
        // zero in the acceleration.
        if (Clock.Delta == 0) return;
        surge = Lerp(surge, Math.Clamp((speed - lastSpeed) / Clock.Delta, -14, 14), share);
        lean = Lerp(lean, Get<Body>().AngularVelocity.Y * speed * (Rider ? RiderLean : CarLean), share);
        lastSpeed = speed;
        Coach.LocalAngles = V(-surge * Squat, 0, lean);

        VehicleArt art = car.Kind.Art;
        if (wheels.Length > 0) rolled = (rolled + Deg(speed * Clock.Delta / art.WheelRadius)) % 360;
        // wheels[i] must match art.Wheels[i], whose Z tells the front wheels, which steer, from
        // the others.
        for (int i = 0; i < wheels.Length; i++)
            wheels[i].LocalAngles = V(rolled, art.Wheels[i].At.Z > 0 ? motor.Steering * motor.SteeringAngle * .7f : 0, 0);

        bool skids = motor.IsGrounded && !car.Kind.Floats && (Abs(motor.Slip) > SkidFrom || (motor.Handbrake && Abs(speed) > DustFrom * 2));
        bool offRoad = level.Town?.Covers(Self.Position.X, Self.Position.Z) != true;
        Dust.Emitting = skids || (offRoad && motor.IsGrounded && Abs(speed) > DustFrom);
        // Just the sound waits out SkidSeconds; the dust follows the skid from frame to frame.
        if (!skids || Clock.Time < nextSkid) return;
        nextSkid = Clock.Time + SkidSeconds;
        App.Audio.Play(VehicleSounds.Skid);
    }

    protected override void OnCollisionEnter(Hit contact)
    {
        // Counts the speed into the surface alone: at 20 along a wall 10 degrees off the heading
        // that is about 3.5, under CrashFrom, so a scrape stays silent.
        if (contact.Collider is Terrain || Abs(Vector3.Dot(Self.Forward * lastSpeed, contact.Normal)) < CrashFrom) return;
        App.Audio.Play(VehicleSounds.Crash);
        Scene.Spawn(Bursts.HitSparks, contact.Point);
    }

    private void Roar(Car car, float share)
    {
        var engine = Get<AudioSource>();
        bool runs = car is { IsDriven: true, IsRobot: false } && Clock.Scale > 0;
        if (!runs) engine.Stop();
        else if (!engine.IsPlaying) engine.Play();
        float load = Abs(car.Motor.Throttle);
        engine.Pitch = Lerp(engine.Pitch, .7f + car.Motor.Revs * 1.1f + (car.Motor.Gear - 1) * .1f + load * .2f, share);
        engine.Volume = Lerp(engine.Volume, .5f + load * .45f, share);
    }
}

using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The bike of the run-up. It never turns farther than across the pitch, so every run-up comes to an end.</summary>
public sealed class StuntBike(SceneObject frame, SceneObject[] wheels, SceneObject flame) : Behaviour
{
    public const string Throttle = "Ride", SteerLeft = "Left", SteerRight = "Right";

    private const float TopSpeed = 15, Acceleration = 11, Coasting = 4, TurnRate = 42, WidestHeading = 40, WheelDegreesPerMetre = 135;

    private FootBallHitPoint shot = null!;
    private BallKick kick = null!;
    private float speed;
    private Vector3 lean;

    protected override void OnStart() => (shot, kick) = (Scene.Get<FootBallHitPoint>(), Scene.Get<BallKick>());

    protected override void OnFrame()
    {
        Body body = Get<Body>();
        bool driven = !body.IsKinematic && !kick.VehicleDrift;
        // The same keys raise the aim, and a button does not notice a key that went down before it showed.
        bool throttle = driven && (Input.OnScreen.Held(Throttle) || Input.Held(Key.W) || Input.Held(Key.Up));
        float steer = !driven ? 0 : (Input.OnScreen.Held(SteerRight) ? 1 : 0) - (Input.OnScreen.Held(SteerLeft) ? 1 : 0);
        // Once the hit is pressed, the bike finds the ball by itself.
        bool homing = shot.VehicleForward = driven && kick.VehilceHitFootball;
        speed = !driven ? 0 : homing ? shot.VehicleSpeed
            : MoveTowards(speed, throttle ? TopSpeed : 0, (throttle ? Acceleration : Coasting) * Clock.Delta);
        if (driven)
        {
            float steered = SignedAngle(Self.Angles.Y) + steer * TurnRate * Sat(speed / 4) * Clock.Delta;
            Self.Angles = Up * (homing ? YawOf(kick.Self.Position - Self.Position) : Math.Clamp(steered, -WidestHeading, WidestHeading));
            body.Velocity = (homing ? default : Self.Forward * speed) with { Y = body.Velocity.Y };
        }
        Show(throttle || homing, steer);
    }

    private void Show(bool roars, float steer)
    {
        const float Wheelie = -14, Bank = -20, Ease = 7;
        lean = Vector3.Lerp(lean, V(roars ? Wheelie : 0, 0, steer * Bank * speed / TopSpeed), Sat(Ease * Clock.Delta));
        (frame.LocalAngles, frame.LocalPosition) = (lean, Up * -SinD(lean.X) * .9f);
        foreach (SceneObject wheel in wheels) wheel.Rotate(Right * speed * WheelDegreesPerMetre * Clock.Delta);
        if (flame.ActiveSelf != roars) flame.SetActive(roars);
        AudioSource engine = Get<AudioSource>();
        (engine.Volume, engine.Pitch) = (Get<Body>().IsKinematic ? 0 : .6f, (.7f + speed / TopSpeed) * Sqrt(Clock.Scale));
    }
}

/// <summary>Slows time and offers the hit as the bike comes in. The cut scene on the same zone ends both.</summary>
public sealed class SlowMotionZone : Behaviour
{
    private const float SlowMotion = .35f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallKick.VehicleTag || other.Body is not { IsKinematic: false } || Scene.Get<BallKick>().VehicleDrift) return;
        VehicleCutScene offer = Get<VehicleCutScene>();
        foreach (SceneObject? shown in (SceneObject?[])[offer.CutSceneCamera, offer.BallHitButton, .. offer.BallHitButtons]) shown?.Show();
        Clock.Scale = SlowMotion;
        App.Audio.Play(CombatSounds.HeavySwing);
    }
}

/// <summary>Sends up a few shells about its object.</summary>
public sealed class FireworkBattery : Behaviour
{
    private const float Interval = .45f, Seconds = 5;

    protected override void OnStart()
    {
        Self.Destroy(Seconds);
        Every(Interval, 0, () =>
        {
            Vector3 at = Self.Position + V(App.Decoration.Range(-8f, 8), App.Decoration.Range(-3f, 4), 0);
            Scene.Spawn(App.Decoration.Pick(Bursts.Fireworks), at);
            App.Audio.Play(WorldSounds.Firework);
        });
    }
}

using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>A rocket, and a sight that ignores the lock.</summary>
public sealed class FireBazuka() : SinglePower(new(.7f, 1.5f, "Fire1"))
{
    public const string ZoomButton = "Fire2";

    private const float ZoomRest = .5f;

    private float zoomsAgainAt;

    public SceneObject? TpsCamera { get; set; }
    public bool Zoom { get; private set; }
    public bool allowZoom => Clock.Time >= zoomsAgainAt;

    public void ZoomIn() => TpsCamera?.Get<Camera>().FieldOfView = 30;
    public void ZoomOut() => TpsCamera?.Get<Camera>().FieldOfView = 60;

    protected override void OnPress() => Log("axe");

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Input.OnScreen.Held(ZoomButton) || !allowZoom) return;
        Log("ok");
        zoomsAgainAt = Clock.Time + ZoomRest;
        SetZoom(!Zoom);
        Log(Zoom.ToString());
    }

    // Nothing else could take the zoom off once the weapon is put away.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (Zoom) SetZoom(false);
    }

    private void SetZoom(bool zoomed)
    {
        Zoom = zoomed;
        if (zoomed) ZoomIn();
        else ZoomOut();
    }
}

public sealed class FlameThrough() : ManifoldPower(new(.5f, 1.5f, "Fire2", "Fire3", "Fire4"))
{
    // Nothing reads this.
    public int Number { get; set; }

    protected override void OnStart() => Hub.JoystickOnOff = "10";
    protected override void OnPress() => StopSprinting();
}

/// <summary>A mounted gun with a camera of its own. It fires at every call, with a strength of its own.</summary>
public sealed class MachineGunAttack : Behaviour
{
    public const string ZoomButton = "Fire2";

    private const float RestSeconds = .5f;

    public required SceneObject attackPoint { get; set; }
    public required Template SkillPrefab { get; set; }
    public required SceneObject GunCamera { get; set; }
    public required SceneObject Gun { get; set; }
    public required SceneObject CameraPoint { get; set; }
    public int str => 5;
    public int matk => 5;

    /// <summary>The next press zooms in.</summary>
    public bool zooming { get; private set; } = true;

    // Nothing reads these.
    public bool allowAttack { get; set; }
    public bool pressed { get; set; }
    public Sound? FireSound { get; set; }

    public void ZoomIn() => (GunCamera.Get<Camera>().FieldOfView, zooming) = (30, false);
    public void ZoomOut() => (GunCamera.Get<Camera>().FieldOfView, zooming) = (65, true);

    public void Attack()
    {
        DamageCarrier.Launch(SkillPrefab, attackPoint, str, matk, Sides.Player, Self);
        After(RestSeconds, allowattackFuncion);
    }

    /// <summary>Ends a slow motion. A window that has stopped time keeps it stopped.</summary>
    public void allowattackFuncion()
    {
        if (Clock.Scale != 0) Clock.Scale = 1;
    }

    protected override void OnFrame()
    {
        Gun.LookAt(CameraPoint.Position);
        if (!Input.OnScreen.WentDown(ZoomButton)) return;
        if (zooming) ZoomIn();
        else ZoomOut();
    }
}

/// <summary>After its fuse, throws a projectile in an arc to a target.</summary>
public sealed class Gernade : Behaviour
{
    public const float Fuse = 1.5f;

    public required SceneObject Target { get; set; }
    public required SceneObject Projectile { get; set; }
    public float firingAngle { get; set; } = 45;
    public float gravity { get; set; } = 9.8f;
    public SceneObject myTransform => Self;

    public event Action? Thrown, Landed;

    protected override void OnStart() => Run(Fly());

    private Sequence Fly()
    {
        yield return Wait(Fuse);
        Projectile.Position = Self.Position;
        float distance = Projectile.DistanceTo(Target), speed = MathF.Sqrt(distance * gravity / SinD(2 * firingAngle));
        float ahead = speed * CosD(firingAngle), upward = speed * SinD(firingAngle), seconds = distance > 0 ? distance / ahead : 0;
        Projectile.LookAt(Target.Position);
        Thrown?.Invoke();
        for (float time = 0; time < seconds; time += Clock.Delta)
        {
            Projectile.Translate(V(0, upward - gravity * time, ahead) * Clock.Delta);
            yield return NextFrame;
        }
        Landed?.Invoke();
    }
}

/// <summary>Marks a gun's bullet.</summary>
public sealed class FireBullet : Component;

/// <summary>Marks a thrown grenade.</summary>
public sealed class GernadeThrow : Component;

using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

public sealed partial class AttackTriggerC
{
    private const float FireballWindUp = .7f, FireballRest = .5f, ShotInterval = .2f, SlowMotion = .2f, ZoomRest = .5f;
    private const int RayDamage = 10, RapidFireSlot = 1;
    private const Layers Solid = Layers.Default | Layers.Character | Layers.Ground | Layers.Wall;

    private bool fireballRequested;

    /// <summary>The fireball. A hero without one leaves its key to the powers.</summary>
    public Template? SkillPrefab { get; set; }
    public SceneObject? attackPoint1 { get; set; }
    public Sound? FireSound { get; set; }
    public Template? FireParticle { get; set; }
    public Template? MuzzleFlash { get; set; }
    public Template? MeleePrefab { get; set; }

    /// <summary>
    /// What continuous fire shoots. Without it that is the second skill, which a skill window could turn into a free heal.
    /// </summary>
    public Template? RapidFire { get; set; }

    /// <summary>Continuous fire hits by a ray through the middle of the view, and not by projectiles.</summary>
    public bool ReyCastShoot { get; set; }
    public float attackRange { get; set; } = 300;
    public SceneObject? TpsCamera { get; set; }

    /// <summary>Cleared while the fireball shot runs.</summary>
    public bool allowAttack { get; private set; } = true;
    public bool allowZoom { get; set; } = true;

    /// <summary>The button of continuous fire is down.</summary>
    public bool pressed { get; private set; }
    public float nextfire { get; private set; }

    public event Action? FireballBegun;

    /// <summary>Raised with the end of the ray, and the enemy there with the text of the hit.</summary>
    public event Action<Vector3, SceneObject?, string>? RayFired;

    /// <summary>What the key J does, for a button.</summary>
    public void RequestFireball() => fireballRequested = true;

    public void ZoomIn() => TpsCamera?.Get<Camera>().FieldOfView = 30;
    public void ZoomOut() => TpsCamera?.Get<Camera>().FieldOfView = 60;

    public Sequence Allowing()
    {
        yield return Wait(ZoomRest);
        allowZoom = true;
    }

    public Sequence ShootFireBall()
    {
        yield return Wait(FireballWindUp);
        ReadStrength();
        Say(FireSound);
        Launch(SkillPrefab, attackPoint1);
        After(FireballRest, allowattackFuncion);
    }

    public void allowattackFuncion()
    {
        // Only the shot's own slow motion ends here; a window that has stopped time keeps it stopped.
        if (Clock.Scale == SlowMotion) Clock.Scale = 1;
        Fireball = allowAttack = true;
    }

    private void BeginFireball()
    {
        if (CastThroughView(Layers.Vehicle) is { Thing.Tag: "DestroyVehicle" })
        {
            Clock.Scale = SlowMotion;
            Scene.SpawnIfSet(FireParticle, Self);
            Scene.SpawnIfSet(MeleePrefab, Self);
        }
        (JoystickOnOff, allowAttack, Fireball) = ("0", false, false);
        Run(ShootFireBall());
        FireballBegun?.Invoke();
    }

    private void KeepFiring()
    {
        if (Clock.Time <= nextfire) return;
        nextfire = Clock.Time + ShotInterval;
        Say(FireSound);
        ReadStrength();
        if (ReyCastShoot) FireRay();
        else Launch(RapidFire ?? skillPrefab[RapidFireSlot]);
    }

    private void FireRay()
    {
        Scene.SpawnIfSet(MuzzleFlash, attackPoint ?? Self);
        Hit? hit = CastThroughView(Solid);
        if (hit?.Thing is { Name: "fishing_boat" or "Helicopter_1B" } craft) Scene.SpawnIfSet(FireParticle, craft);
        SceneObject? enemy = hit?.Thing is { Tag: Sides.Enemy } thing ? thing : null;
        string text = "";
        if (enemy)
        {
            Log("1");
            text = enemy.Find<StatusC>()?.OnDamage(RayDamage, (int)Elementala.Normal) ?? "";
            DamageCarrier.SendFlinch(enemy, Self.Position);
        }
        RayFired?.Invoke(hit?.Point ?? (Maincam ?? Self).ToWorld(Forward * attackRange), enemy, text);
    }

    private Hit? CastThroughView(Layers mask)
    {
        if (!Maincam || !Physics.Cast(new(Maincam.Position, Maincam.Forward), out Hit hit, attackRange, mask, ignoring: Self)) return null;
        Log(hit.Collider.ToString());
        return hit;
    }
}

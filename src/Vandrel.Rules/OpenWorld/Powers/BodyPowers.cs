using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>A blow on the ground. In the air it is silent and raises no dust.</summary>
public sealed class SmashEffect() : SinglePower(new(.5f, .6f, "Fire2"))
{
    private const float StrengthTakenAt = .1f;

    public Template? SmashParticles { get; set; }

    /// <summary>From the press until the hero is ready again.</summary>
    public bool smash => !allowAttack;

    protected override Sequence Perform(int attack)
    {
        Animate(attack);
        yield return Wait(StrengthTakenAt);
        ReadStrength();
        yield return Wait(Shape.WindUp - StrengthTakenAt);
        Launch(SkillPrefab);
        if (Get<CharacterController>().IsGrounded)
        {
            Sound();
            Scene.SpawnIfSet(SmashParticles, Self);
        }
        Rest(Shape.Rest);
    }
}

/// <summary>Sends loose things flying that the hero touches during a smash.</summary>
public sealed class PlayeraddForce : Behaviour
{
    public const string LooseTag = "PickUp";

    private const float Impulse = 20, GoneAfter = 10;

    // Nothing reads these.
    public float Speed { get; set; } = 10;
    public Body? rb { get; set; }
    public bool Swimming { get; set; }

    public void Touch(Collider other)
    {
        if (other.Tag != LooseTag || !Get<SmashEffect>().smash || other.Body is not { } body) return;
        Log("Pick Up");
        // A body that is still kinematic would ignore the push.
        (body.UseGravity, body.IsKinematic) = (true, false);
        body.AddForce(Self.Forward * Impulse, ForceMode.Impulse);
        other.Self.Destroy(GoneAfter);
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);
}

/// <summary>Throws something heavy. Whoever carries this power also clears away any wreck by touching it.</summary>
public sealed class PickThroughObject() : SinglePower(new(.1f, 1, "Fire1"))
{
    public const string CarTag = "Car";

    public event Action<SceneObject>? PickedUp;

    public void Throughfunction() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled || other.Self is not { Tag: CarTag, IsActive: true } car) return;
        car.Hide();
        PickedUp?.Invoke(car);
    }
}

/// <summary>A jet of water, which needs no turn at the lock.</summary>
public sealed class ShootWater() : SinglePower(new(2, 1, "WaterShoot"))
{
    protected override bool SharesLock => false;
    protected override bool HaltsJoystick => false;

    protected override void Release(int attack)
    {
        Log("Water");
        base.Release(attack);
        SetJoystickSpeed(80, 16);
    }
}

/// <summary>Launches an attack by its number, and holds the hero still for a second.</summary>
public sealed class SpecialAttackC : Behaviour
{
    public const float Seconds = 1;

    public Template[] attackPrefabs { get; set; } = [];
    public Clip?[] animations { get; set; } = [];
    public Animator? anim { get; set; }
    public SceneObject? joystick { get; set; }
    public bool allowAttack { get; private set; } = true;

    // Nothing reads this.
    public bool animplay { get; set; }

    public void launchAttack(int type, SceneObject point, Template? effect)
    {
        if (!allowAttack) return;
        allowAttack = false;
        Scene.Spawn(attackPrefabs[type], point);
        Scene.SpawnIfSet(effect, point);
        if (anim && animations.ElementAtOrDefault(type) is { } clip)
        {
            Log("anim");
            anim.Play(clip.Name);
        }
        freezeControls();
        After(Seconds, freeControls);
    }

    public void freezeControls() => joystick?.Get<Joystick>().Speed = default;

    public void freeControls()
    {
        joystick?.Get<Joystick>().Speed = V(80, 16);
        allowAttack = true;
    }
}

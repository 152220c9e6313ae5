using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

public sealed class PlayerFireBall() : SinglePower(new(.7f, 1.5f, "Fire6"));
public sealed class playerattackEffect() : SinglePower(new(.7f, 1.5f, "Fire12"));
public sealed class GunMeleeAttack() : SinglePower(new(.1f, 1, "Fire5"));
public sealed class PlayerEmptyHandedAttack() : ManifoldPower(new(.7f, 1, "Fire2", "Fire3", "Fire5"));

/// <summary>A quick shot on foot, and a slower one in flight.</summary>
public sealed class PlayerAttack() : SinglePower(new(.1f, 1, "Fire2"))
{
    public const float FlyingWindUp = .6f, FlyingRest = .5f;

    // Nothing reads this.
    public Clip? FlyFireAnimation { get; set; }

    public override void allowattackFuncion()
    {
        FreeArms(false);
        base.allowattackFuncion();
    }

    protected override Sequence Perform(int attack) => IsFlying ? ShootFireBallFlying() : base.Perform(attack);

    private Sequence ShootFireBallFlying()
    {
        FreeArms(true);
        yield return Wait(FlyingWindUp);
        Release(0);
        Rest(FlyingRest);
    }
}

/// <summary>Two attacks, one after the other.</summary>
public sealed class PlayerattackRedEffect() : SinglePower(new(.1f, 1.5f, "Fire13"))
{
    public const float Between = 1.5f;

    public Template? SkillPrefab2 { get; set; }

    protected override Sequence Perform(int attack)
    {
        yield return Wait(Shape.WindUp);
        ReadStrength();
        Launch(SkillPrefab);
        Animate(attack);
        yield return Wait(Between);
        Launch(SkillPrefab2);
        Rest(Shape.Rest);
    }
}

public sealed class AxeAttack() : SinglePower(new(.5f, 1, "Fire1"))
{
    protected override void OnPress() => StopSprinting();
}

/// <summary>A blow on the ground that strikes all round the hero.</summary>
public sealed class AxePower() : SinglePower(new(1, 1, "Fire3"))
{
    public SceneObject? CenterattackPoint { get => attackPoint; set => attackPoint = value; }
    public Template? GroundParticles { get; set; }
    public Template? AroundParticle { get; set; }

    protected override bool HaltsJoystick => false;

    protected override void Release(int attack)
    {
        Scene.SpawnIfSet(GroundParticles, Self);
        Scene.SpawnIfSet(AroundParticle, Self);
        base.Release(attack);
        SetJoystickSpeed(80, 10);
    }
}

/// <summary>Rapid fire for as long as its button is held, whoever has the lock.</summary>
public sealed class PlayerAttackMultiple() : SinglePower(new(0, .2f, "Fire6"))
{
    public bool pressed { get; private set; }
    public float nextfire { get; private set; }

    protected override void OnFrame()
    {
        pressed = Input.OnScreen.Held(Shape.Buttons[0]);
        Hub.JoystickOnOff = pressed ? "0" : "10";
        if (!pressed || Clock.Time <= nextfire) return;
        nextfire = Clock.Time + Shape.Rest;
        Begin(0);
        Animate(0);
        Release(0);
    }
}

using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The part of the hero that knows whether it is in the air by its own wings.</summary>
public interface IFlier
{
    bool Flying { get; }
}

/// <summary>What tells one power from the next.</summary>
/// <param name="WindUp">Seconds from the press to the attack.</param>
/// <param name="Rest">Seconds from the attack until the hero is ready again.</param>
/// <param name="Buttons">One for each of its attacks. The key J stands for the first.</param>
public sealed record PowerShape(float WindUp, float Rest, params string[] Buttons);

/// <summary>A power of the hero: on its button it takes the weapon lock, plays its clip, launches its hitbox and rests.</summary>
public abstract class HeroPower(PowerShape shape) : Behaviour
{
    private Routine? windUp;

    public PowerShape Shape => shape;
    public Animator? anim { get; set; }
    public SceneObject? attackPoint { get; set; }
    public Sound? FireSound { get; set; }

    /// <summary>The object whose hub holds the shared lock.</summary>
    public SceneObject Hero { get => field ?? Self; set; }

    /// <summary>The hero's model.</summary>
    public SceneObject? Player { get; set; }

    /// <summary>The on-screen joystick's object.</summary>
    public SceneObject? controls { get; set; }

    public bool allowAttack { get; private set; } = true;
    public int str { get; private set; }
    public int matk { get; private set; }

    /// <summary>Raised with the number of the attack, before its clip plays.</summary>
    public event Action<int>? Begun;

    protected AttackTriggerC Hub => field ??= Hero.Get<AttackTriggerC>();
    protected bool IsFlying => Self.Find<IFlier>() is { Flying: true };
    protected virtual bool SharesLock => true;
    protected virtual bool HaltsJoystick => true;

    public virtual void allowattackFuncion()
    {
        allowAttack = true;
        if (HaltsJoystick) Hub.JoystickOnOff = "10";
        if (SharesLock) Hub.Fireball = true;
    }

    protected abstract Clip? ClipOf(int attack);
    protected abstract Template? HitboxOf(int attack);

    /// <summary>Before the lock is taken.</summary>
    protected virtual void OnPress() { }

    /// <summary>Must end in <see cref="Rest"/>.</summary>
    protected virtual Sequence Perform(int attack)
    {
        Animate(attack);
        yield return Wait(shape.WindUp);
        Release(attack);
        Rest(shape.Rest);
    }

    protected virtual void Release(int attack)
    {
        ReadStrength();
        Sound();
        Launch(HitboxOf(attack));
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < shape.Buttons.Length && allowAttack && Clock.Scale != 0; i++)
        {
            if (!(Input.OnScreen.Held(shape.Buttons[i]) || Input.WentDown(Key.J)) || (SharesLock && !Hub.Fireball)) continue;
            OnPress();
            allowAttack = false;
            if (HaltsJoystick) Hub.JoystickOnOff = "0";
            if (SharesLock) Hub.Fireball = false;
            Begin(i);
            windUp = Run(Perform(i));
        }
    }

    // A hero who falls or gets into a car loses the sequence that would have given the lock back.
    protected override void OnEnable()
    {
        if (windUp is not { IsOver: true }) return;
        windUp = null;
        OnCutShort();
        allowattackFuncion();
    }

    protected virtual void OnCutShort() { }

    protected void Begin(int attack) => Begun?.Invoke(attack);
    protected void ReadStrength() => (str, matk) = (Get<StatusC>().addAtk, Get<StatusC>().addMatk);
    protected void Sound() => Self.Find<AudioSource>()?.PlayOnce(FireSound);
    protected void SetJoystickSpeed(float turn, float walk) => controls?.Get<Joystick>().Speed = V(turn, walk);

    protected void Rest(float seconds, Action? rearm = null)
    {
        windUp = null;
        After(seconds, rearm ?? allowattackFuncion);
    }

    protected void Animate(int attack)
    {
        if (ClipOf(attack) is { } clip) anim?.Play(clip.Name);
    }

    protected SceneObject? Launch(Template? hitbox, SceneObject? from = null)
    {
        SceneObject? shot = hitbox is null ? null : Scene.Spawn(hitbox, from ?? attackPoint ?? Self);
        shot?.Get<DamageCarrier>().Setting(str, matk, Sides.Player, Self);
        return shot;
    }

    /// <summary>Lets the upper body attack while the rest of it flies.</summary>
    protected void FreeArms(bool free)
    {
        anim?.SetLayerWeight("Arms", free ? 1 : 0);
        anim?.SetLayerWeight("Body", free ? 1 : 0);
        anim?.SetBool("Fire", free);
    }

    protected void StopSprinting()
    {
        Self.Find<Sprint>()?.OffSprint();
        Player?.Find<Animator>()?.Speed = 1;
    }
}

/// <summary>A power with one attack.</summary>
public abstract class SinglePower(PowerShape shape) : HeroPower(shape)
{
    public Clip? powerAnim { get; set; }
    public Template? SkillPrefab { get; set; }

    protected override Clip? ClipOf(int attack) => powerAnim;
    protected override Template? HitboxOf(int attack) => SkillPrefab;
}

/// <summary>A power with a clip and a hitbox for each of its buttons.</summary>
public abstract class ManifoldPower(PowerShape shape) : HeroPower(shape)
{
    public Clip[] powerAnim { get; set; } = [];
    public Template[] SkillPrefab { get; set; } = [];

    protected override Clip? ClipOf(int attack) => powerAnim.ElementAtOrDefault(attack);
    protected override Template? HitboxOf(int attack) => SkillPrefab.ElementAtOrDefault(attack);
}

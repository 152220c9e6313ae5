using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The archer's four kinds of arrow, on foot and in flight.</summary>
public sealed class BowArrowAttack() : HeroPower(new(1.3f, .2f, "Fire13", "Fire2", "Fire3", "Fire5"))
{
    public const int Electric = 1, Volley = 2;

    /// <summary>By so much the electric and the volley arrow are drawn longer, and by so much the rest after them is.</summary>
    public const float HeavyDelay = .1f;

    private const float NockSeconds = .6f;

    public Clip? powerAnim { get; set; }
    public Template[] SkillPrefab { get; set; } = [];

    /// <summary>The arrow that is seen on the bow during the draw.</summary>
    public SceneObject? BowArrow { get; set; }
    public Template? ElectricParticle { get; set; }
    public SceneObject? ParticlePoint { get; set; }

    public void allowattackFuncioninFly()
    {
        FreeArms(false);
        allowattackFuncion();
    }

    protected override Clip? ClipOf(int attack) => powerAnim;
    protected override Template? HitboxOf(int attack) => SkillPrefab.ElementAtOrDefault(attack);
    protected override void OnStart() => BowArrow?.Hide();
    protected override void OnCutShort() => BowArrow?.Hide();

    protected override Sequence Perform(int attack)
    {
        bool inFlight = IsFlying;
        float extra = attack is Electric or Volley ? HeavyDelay : 0;
        Log(inFlight ? "true" : "false");
        Animate(attack);
        if (inFlight) FreeArms(true);
        if (attack == Electric) Scene.SpawnIfSet(ElectricParticle, ParticlePoint ?? Self);
        yield return Wait(NockSeconds);
        BowArrow?.Show();
        yield return Wait(Shape.WindUp - NockSeconds + extra);
        ReadStrength();
        Sound();
        BowArrow?.Hide();
        SceneObject? arrow = Launch(HitboxOf(attack));
        if (attack == Volley) arrow?.Find<MultipleBowArrow>()?.FireArrow();
        Rest(Shape.Rest + extra, inFlight ? allowattackFuncioninFly : allowattackFuncion);
    }
}

/// <summary>Splits a volley arrow. The extra arrows deal what their template says, whatever the hero's strength.</summary>
public sealed class MultipleBowArrow : Behaviour
{
    private const float SplitsAfter = .05f;

    public SceneObject[] AttackPoint { get; set; } = [];
    public required Template skillPrefab { get; set; }

    public void FireArrow() => Run(Split());

    private Sequence Split()
    {
        yield return Wait(SplitsAfter);
        foreach (SceneObject point in AttackPoint) Scene.Spawn(skillPrefab, point);
    }
}

using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

/// <summary>An enemy of the hero. It goes for whatever lives or drives near it, or runs away from it.</summary>
public sealed class AIsetC : Hostile
{
    private const float BeyondSight = 3;

    private static readonly string[] Victims = [Sides.Player, Sides.Ally, "Civilian", "Dragable", "Vehicle"];

    /// <summary>It runs from its victim and never attacks. Its model must then be an object below it.</summary>
    public bool fleeModeOn { get; set; }

    /// <summary>The speed of a knock-back.</summary>
    public int Value { get; set; } = 6;
    public SceneObject[] gos { get; private set; } = [];

    protected override float KnockSpeed => Value;
    protected override bool IsBrokenOff => cancelAttack;

    /// <summary>With nobody in range the old victim stays.</summary>
    public void FindClosestEnemy()
    {
        SceneObject? nearest = null;
        foreach (string tag in Victims) nearest = Self.Nearest(tag, nearest);
        if (nearest && Self.DistanceTo(nearest) <= detectRange + (IsHurt ? lostSight + BeyondSight : 0)) followTarget = nearest;
    }

    public void FindClosest()
    {
        gos = [.. Scene.AllTagged(Sides.Player)];
        followTarget = Self.Nearest(Sides.Player) ?? followTarget;
    }

    public void enemyRunAway()
    {
        if (mainModel != Self) mainModel.Rotation = Rotations.Look(Self.Position - GetDestination());
    }

    /// <summary>Casts with the timing and the hitbox of its ordinary attack, whatever the skill's own.</summary>
    public void ActivateSkill(Template? skill, float castTime, float delay, Clip? anim, float dist) =>
        Run(UseSkill(skill, attackCast, attackDelay, anim, dist));

    public override Sequence UseSkill(Template? skill, float castTime, float delay, Clip? anim, float dist) =>
        base.UseSkill(bulletPrefab, castTime, delay, anim, dist);

    protected override void ChooseTarget() => FindClosestEnemy();
    protected override bool Detects(float levelDistance) => levelDistance <= detectRange;

    protected override void OnReached()
    {
        if (!fleeModeOn) base.OnReached();
    }

    protected override void Chase()
    {
        Walk(fleeModeOn ? -speed : speed);
        if (fleeModeOn) enemyRunAway();
        animator?.SetBool("run", true);
    }

    protected override void OnCollisionEnter(Hit contact)
    {
        if (contact.Thing.Tag == "Bullet") Stats.Death();
    }
}

public sealed class FlyingEnemyC : Flyer;
public sealed class GainEXPC : ExperienceReward;
public sealed class PatrollingAiC : EnemyPatrol;
public sealed class PatrollingAiWaypointC : EnemyPatrol;
public sealed class NPCPatrollingC : SteadyPatrol;

public sealed class MonsterSkillC : SkillCaster
{
    public bool useSkill { get; set; }

    protected override bool MayCast => useSkill && base.MayCast;

    protected override void Cast(SkillSetting skill) =>
        Get<AIsetC>().ActivateSkill(skill.skillPrefab, skill.castTime, skill.delayTime, skill.skillAnimation, skillDistance);
}

public sealed class RespawnMonsterC : Respawner
{
    private const float GangsterLift = 2;

    /// <summary>Nothing is respawned and the object stays.</summary>
    public bool dontDestroy { get; set; }

    protected override Quaternion FacingAt(SceneObject point) => Quaternion.Identity;

    protected override void OnStart()
    {
        if (!dontDestroy) base.OnStart();
        else if (Self.Name == "Gangster") Self.Position += Up * GangsterLift;
    }
}

public sealed class DropItemC : Loot
{
    public sealed record ItemDrop(Template itemPrefab, int dropChance = 60);

    public ItemDrop[] itemDropSetting { get; set; } = [];

    protected override void OnStart() => Array.ForEach(itemDropSetting, row => Drop(row.itemPrefab, row.dropChance));
}

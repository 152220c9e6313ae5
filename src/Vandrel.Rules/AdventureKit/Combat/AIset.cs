using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>A monster. Its target is always the nearest of the player and its allies.</summary>
public sealed class AIset : Hostile
{
    public bool angry { get; private set; }

    /// <summary>The candidates of the latest search.</summary>
    public List<SceneObject> gos { get; } = [];

    protected override float KnockSpeed => 6;
    protected override bool IsBrokenOff => flinch;

    /// <summary>Players come before allies, and a later candidate wins only when strictly nearer.</summary>
    public void FindClosest()
    {
        // Every monster searches every frame, so the candidates are gathered and weighed in one pass.
        gos.Clear();
        SceneObject? nearest = null;
        float best = float.PositiveInfinity;
        Weigh(Sides.Player, ref nearest, ref best);
        Weigh(Sides.Ally, ref nearest, ref best);
        if (gos.Count > 0) (angry, followTarget) = (true, nearest ?? gos[0]);
    }

    /// <summary>The same search, among those whose collider reaches into the detection range.</summary>
    public void FindClosestEnemy() => followTarget = Physics.Overlap(Self.Position, detectRange)
        .Where(collider => collider.Tag is Sides.Player or Sides.Ally)
        .MinBy(collider => Self.DistanceTo(collider.Self))?.Self ?? followTarget;

    protected override void ChooseTarget() => FindClosest();
    protected override bool Detects(float levelDistance) => levelDistance < detectRange;

    protected override void LoseSight()
    {
        angry = false;
        base.LoseSight();
    }

    protected override void OnStart()
    {
        Self.Tag = Sides.Enemy;
        base.OnStart();
    }

    private void Weigh(string side, ref SceneObject? nearest, ref float best)
    {
        Vector3 here = Self.Position;
        foreach (SceneObject candidate in Scene.AllTagged(side))
        {
            gos.Add(candidate);
            float distance = Vector3.DistanceSquared(here, candidate.Position);
            if (distance < best) (nearest, best) = (candidate, distance);
        }
    }
}

public sealed class FlyingEnemy : Flyer;
public sealed class PatrollingAi : EnemyPatrol;
public sealed class GainEXP : ExperienceReward;

public sealed class MonsterSkill : SkillCaster
{
    protected override void Cast(SkillSetting skill) =>
        Run(Get<AIset>().UseSkill(skill.skillPrefab, skill.castTime, skill.delayTime, skill.skillAnimation, skillDistance));
}

public sealed class RespawnMonster : Respawner
{
    protected override Quaternion FacingAt(SceneObject point) => point.Rotation;
}

public sealed record ItemDrop(Template itemPrefab, int dropChance = 20);

public sealed class DropItem : Loot
{
    public ItemDrop[] itemDropSetting { get; set; } = [];

    protected override void OnStart() => Array.ForEach(itemDropSetting, row => Drop(row.itemPrefab, row.dropChance));
}

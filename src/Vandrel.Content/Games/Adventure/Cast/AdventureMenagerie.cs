/*
 * Fills the kit's menagerie with the adventure's own monsters, companions, quest steps and loot by
 * overriding its factory methods, which make a new component at each call.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

internal sealed class AdventureMenagerie : Menagerie
{
    protected override Armoury Armoury => AdventureArmoury.Shared;
    /// <summary>
    /// Looked up at each use rather than kept, because AdventureGame makes its Cast before its Set,
    /// which is still null at that moment.
    /// </summary>
    protected override KitSet Set => AdventureGame.Set;

    protected override CharacterStatus NewStatus() => new Status();
    protected override Hostile NewEnemy() => new AIset();
    protected override Flyer NewFlyer() => new FlyingEnemy();
    protected override SkillCaster NewCaster() => new MonsterSkill();
    protected override EnemyPatrol NewWanderer() => new PatrollingAi();
    protected override Respawner NewRespawner() => new RespawnMonster();
    protected override ExperienceReward NewReward() => new GainEXP();
    protected override QuestStep NewQuestStep() => new QuestProgressive();
    protected override Companion NewCompanion(SceneObject ally) => new AIfriend { detectRange = 7 };

    protected override Loot NewLoot(IEnumerable<(Template Find, int Chance)> rows) =>
        new DropItem { itemDropSetting = [.. rows.Select(row => new ItemDrop(row.Find, row.Chance))] };
}

using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>The enemies and allies of the hero game.</summary>
public sealed class HeroMenagerie : Menagerie
{
    public static readonly HeroMenagerie Shared = new();

    protected override Armoury Armoury => HeroArmoury.Shared;
    protected override KitSet Set => HeroRoster.Set;

    /// <summary>An enemy of the hero casts with the hitbox of its ordinary attack, so a caster's first trick becomes that attack.</summary>
    public static Breed Ranged(Breed breed) => breed with
    {
        Blow = breed.Tricks[0].Strike,
        Guise = breed.Guise with { Attack = breed.Tricks[0].Blow ?? breed.Guise.Cast },
        Rest = 1.8f,
    };

    /// <summary>Puts a monster that walks its round for as long as it sees nobody.</summary>
    public void Sentry(Scene scene, Breed breed, params Vector3[] round) =>
        Dress(scene.Create(breed.Name, round[0]), breed).Self.Add(new PatrollingAiWaypointC
        {
            speed = breed.Speed * .6f,
            randomWaypoints = false,
            waypoints = [.. round.Select(point => scene.Create("Waypoint", point))],
        });

    /// <summary>Puts a monster that runs away.</summary>
    public void Runaway(Scene scene, Breed breed, Vector3 at) => ((AIsetC)Dress(scene.Create(breed.Name, at), breed)).fleeModeOn = true;

    protected override CharacterStatus NewStatus() => new StatusC();
    protected override Hostile NewEnemy() => new AIsetC();
    protected override Flyer NewFlyer() => new FlyingEnemyC();
    protected override SkillCaster NewCaster() => new MonsterSkillC { useSkill = true };
    protected override EnemyPatrol NewWanderer() => new PatrollingAiC();
    protected override Respawner NewRespawner() => new RespawnMonsterC();
    protected override ExperienceReward NewReward() => new GainEXPC();
    protected override QuestStep NewQuestStep() => new QuestProgressiveC();

    protected override Loot NewLoot(IEnumerable<(Template Find, int Chance)> rows) =>
        new DropItemC { itemDropSetting = [.. rows.Select(row => new DropItemC.ItemDrop(row.Find, row.Chance))] };

    // It keeps some way behind the hero, so it must see farther than that to join a fight.
    protected override Companion NewCompanion(SceneObject ally)
    {
        ally.Add<Loyalty>();
        return new AIfriendC { detectRange = 11 };
    }

    /// <summary>
    /// Gives an ally without a master to the hero, also to one who is back after a retry, and keeps it out of the hero's way.
    /// </summary>
    private sealed class Loyalty : Behaviour
    {
        private SceneObject? known;

        protected override void OnFrame()
        {
            var ally = Get<AIfriendC>();
            if (!ally.master) ally.master = Scene.FindTagged(Sides.Player);
            if (ally.master == known) return;
            (known = ally.master)?.Find<Collider>()?.Ignore(Get<Collider>());
        }
    }
}

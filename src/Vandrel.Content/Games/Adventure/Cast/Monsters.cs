/*
 * Turns a Breed's figures into living monsters, either as a haunt of wanderers or as a single
 * boss. Both go through Dress, which adds body, status, mind and tricks, and both leave remains
 * that go through Fall, which pays out experience, quest progress and loot. Wanderers also get a
 * patrol and a Homing that keeps them near their middle. A respawning breed's remains carry the
 * template for the next monster and the tag of the spawn points where it may appear.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>Brings the breeds to life, and leaves their loot when they die.</summary>
internal static class Monsters
{
    /// <summary>
    /// GivesUpAt is doubled for a boss, and WeakSpot is a factor that Dress turns into a
    /// percentage.
    /// </summary>
    private const float FlyingHeight = 3, RespawnSeconds = 25, RespawnScatter = 2, GivesUpAt = 20, WeakSpot = 1.5f;

    /// <summary>Puts so many of a breed round a point, where they wander and, if they respawn, come back.</summary>
    public static void Haunt(this Scene scene, Breed breed, Vector3 middle, float radius, int count, bool respawns = true)
    {
        // The tag is made of the breed and the middle, so two haunts of one breed round the same
        // point would share their spawn points. Null means that nothing comes back.
        string? lair = respawns ? $"Lair of {breed.Name} {middle.X} {middle.Z}" : null;
        Template kind = Of(breed, middle, radius, lair);
        for (int i = 0; i < count; i++)
        {
            // Spreads them evenly on a ring at .65 of the radius, and puts a lone monster in the
            // middle. Three wolves with a radius of 7 stand 4.55 out, at headings 40, 160 and 280.
            Vector3 at = middle + Heading(i * 360f / count + 40) * (count > 1 ? radius * .65f : 0) + Up * (breed.Flies ? FlyingHeight : .3f);
            if (lair is not null) scene.Create("Spawn point", at).Tag = lair;
            scene.Spawn(kind, at, Rotations.Yaw(i * 137 + 180)).Name = breed.Name;
        }
    }

    /// <summary>Puts a monster that stands its ground and cannot be stunned, and has something happen on its remains.</summary>
    public static SceneObject Boss(this Scene scene, Breed breed, Vector3 at, float facing, Action<SceneObject> fallen)
    {
        SceneObject boss = scene.Create(breed.Name, at, Up * facing);
        // The caller's action runs after Fall, so it finds the remains already on the ground and
        // with their rewards attached.
        Dress(boss, breed, new($"Remains of {breed.Name}", remains =>
        {
            Fall(remains, breed);
            fallen(remains);
        }));
        // This and the next step need Dress to have run, since it adds the Status and the AIset
        // that they change.
        boss.Get<Status>().statusResist = new() { stunResist = 100, webResist = 100, poisonResist = 100 };
        boss.Get<AIset>().lostSight = GivesUpAt * 2;
        return boss;
    }

    /// <summary>
    /// The next generation's template is made inside the remains' own recipe, so it is built only
    /// when a monster falls. Made outside, it would call itself without end.
    /// </summary>
    private static Template Of(Breed breed, Vector3 home, float radius, string? lair) => new(breed.Name, monster =>
    {
        Dress(monster, breed, new($"Remains of {breed.Name}", remains =>
        {
            Fall(remains, breed);
            if (lair is null) remains.Add(new DestroyObject { duration = 3 });
            else remains.Add(new RespawnMonster { enemy = Of(breed, home, radius, lair), pointName = lair, delay = RespawnSeconds, randomPoint = RespawnScatter });
        }));
        // Drawn anew for each monster, so that a pack does not stop and go in step.
        Chance whim = monster.Scene.App.Chance;
        monster.Add(new PatrollingAi { speed = breed.Speed * .55f, idleDuration = whim.Range(1.5f, 4), moveDuration = whim.Range(1, 2) });
        monster.Add(new Homing { Home = home, Radius = radius });
        // Only a monster that is built after the scene's clock has started appears with a puff.
        // Those placed at time zero are simply there.
        if (monster.Scene.App.Clock.TimeInScene > 0) monster.Add(new Flourish { Effect = Bursts.Poof });
    });

    private static void Dress(SceneObject monster, Breed breed, Template remains)
    {
        Guise guise = breed.Guise;
        SceneObject model = guise.Embody(monster);
        Status status = monster.Add(new Status { maxHealth = breed.Health, health = breed.Health, deathBody = remains }).ShowingAilments(guise.Height);
        (status.atk, status.matk, status.def, status.mdef) = (breed.Strength, breed.Strength, breed.Hide, breed.Hide);
        // The element's number is the index into the table, and 1.5 becomes 150 there.
        if (breed.Weakness is { } weakness) status.elementEffective[(int)weakness].effective = (int)(WeakSpot * 100);
        // The approach distance ends .1 inside the far edge of the blow, so that a monster which
        // has stopped can still hit. With a body radius of .5 and a reach of .9 ahead and .8
        // round, it is .25 + .9 + .8 - .1 = 1.85.
        monster.Add(guise.Animate(new AIset
        {
            speed = breed.Speed,
            detectRange = breed.Sight,
            lostSight = GivesUpAt,
            approachDistance = guise.Radius / 2 + breed.Blow.Reach.Ahead + breed.Blow.Reach.Radius - .1f,
            attackAnimation = guise.Attack,
            attackDelay = breed.Rest,
            bulletPrefab = AdventureArmoury.Shared.Hostile(breed.Blow),
            stability = breed.IsSteady,
            hurtVoice = breed.Voice,
        }, model));
        if (breed.Flies) monster.Add(new FlyingEnemy { flyUpHeight = FlyingHeight, flyingSpeed = 5, flyUpAnimation = guise.Run, flyDownAnimation = guise.Run });
        if (breed.Tricks.Length > 0)
            monster.Add(new MonsterSkill { skillDistance = breed.TrickRange, delay = 2.5f, skillSet = [.. breed.Tricks.Select(trick => Skill(trick, guise))] });
        monster.Add(new HitFeedback { View = model.Get<ModelView>() });
        monster.Add(new NameTag(breed.Name, guise.Height + .25f));
        monster.Pinned(MapDressing.Foe, 2 + guise.Radius);
    }

    /// <summary>
    /// The cast time is the delay of the very clip that is played, the trick's own or else the
    /// guise's, so a new clip brings its own timing.
    /// </summary>
    private static SkillSetting Skill(Trick trick, Guise guise) => new()
    {
        skillName = trick.Strike.Name,
        skillPrefab = AdventureArmoury.Shared.Hostile(trick.Strike),
        skillAnimation = trick.Blow ?? guise.Cast,
        castTime = (trick.Blow ?? guise.Cast).Delay,
        delayTime = .8f,
        castEffect = new($"Omen of {trick.Omen.Name}", omen => omen.AddAura(trick.Omen.Edge).LocalScale = new(guise.Radius * 2.4f)),
    };

    private static void Fall(SceneObject remains, Breed breed)
    {
        // Looks for the ground from one unit above the remains, so that a flyer's drop to the
        // floor and its loot can be reached. If the ray meets no ground, they stay where the
        // monster died.
        if (remains.Scene.App.Physics.Cast(new(remains.Position + Up, -Up), out Hit floor, mask: Layers.Ground)) remains.Position = floor.Point;
        breed.Guise.Collapse(remains, breed.Voice);
        remains.Add(new GainEXP { expGain = breed.Experience });
        if (breed.Quest != QuestId.None) remains.Add(new QuestProgressive { questId = (int)breed.Quest });
        // Cash comes first with a chance of 100, and the breed's own rows follow with theirs.
        remains.Add(new DropItem
        {
            itemDropSetting = [new(AdventureGame.Set.Cash(breed.Cash.Least, breed.Cash.Most), 100), .. breed.Loot.Select(row => new ItemDrop(AdventureGame.Set.Item(row.Item), row.Chance))],
        });
    }

    /// <summary>Turns a wandering monster back when it has strayed, and keeps it out of deep water.</summary>
    private sealed class Homing : Behaviour
    {
        private const float DeepestWading = -1.1f;

        private Vector3 lastFooting;

        public required Vector3 Home { get; init; }
        public required float Radius { get; init; }

        /// <summary>
        /// The depth check comes before the position is stored, so a place that is too deep is
        /// undone before it can become the last footing. Straying only turns an idle, patrolling
        /// monster towards home, at its own height so that it does not tilt, and leaves the walking
        /// to the patrol.
        /// </summary>
        protected override void OnLateFrame()
        {
            if (Self.Position.Y < DeepestWading) Self.Position = lastFooting;
            lastFooting = Self.Position;
            if (Get<AIset>().followState == AIState.Idle && Get<PatrollingAi>().state != 0 && (Home - Self.Position).Flat().Length() > Radius)
                Self.LookAt(Home with { Y = Self.Position.Y });
        }
    }
}

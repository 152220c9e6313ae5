/*
 * Turns a Breed, which is plain data, into a living monster. Haunt spawns a group from one Roaming
 * template and Boss builds a single monster in place; both rely on Dress for status, fighting,
 * flight and spells. The abstract methods supply the components of the kit, which are filled in
 * here. Death leads to the Remains template, which gives experience, quest progress and loot. For
 * a respawning breed it also holds a respawner with a new Roaming template, which closes the
 * circle.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Brings monsters, allies and residents to life with the components of one kit.</summary>
public abstract partial class Menagerie
{
    private const float FlyingHeight = 3, RespawnSeconds = 25, RespawnScatter = 2, GivesUpAt = 20, WeakSpot = 1.5f, RemainsSeconds = 3;

    protected abstract Armoury Armoury { get; }
    protected abstract KitSet Set { get; }

    /// <summary>Puts so many of a breed round a point, where they wander and, if they respawn, come back.</summary>
    public void Haunt(Scene scene, Breed breed, Vector3 middle, float radius, int count, bool respawns = true)
    {
        // The tag ties the respawner to the spawn points made below. It is built from breed and
        // centre, so two haunts of one breed at the same X and Z would share their points.
        string? lair = respawns ? $"Lair of {breed.Name} {middle.X} {middle.Z}" : null;
        Template kind = Roaming(breed, middle, radius, lair);
        for (int i = 0; i < count; i++)
        {
            // The group stands in an even ring at 65% of the radius, inside the limit that Homing
            // keeps: four monsters stand at 40, 130, 220 and 310 degrees. A single one stands in
            // the middle.
            Vector3 at = middle + Heading(i * 360f / count + 40) * (count > 1 ? radius * .65f : 0) + Up * (breed.Flies ? FlyingHeight : .3f);
            if (lair is not null) scene.Create("Spawn point", at).Tag = lair;
            scene.Spawn(kind, at, Rotations.Yaw(i * 137 + 180)).Name = breed.Name;
        }
    }

    /// <summary>Puts a monster that stands its ground and cannot be stunned, and has something happen on its remains.</summary>
    public SceneObject Boss(Scene scene, Breed breed, Vector3 at, float facing, Action<SceneObject> fallen)
    {
        // A boss gets neither patrol nor Homing, which Roaming alone adds, and its remains hold no
        // respawner.
        Hostile boss = Dress(scene.Create(breed.Name, at, Up * facing), breed, Remains(breed, fallen));
        boss.Self.Get<CharacterStatus>().statusResist = new() { stunResist = 100, webResist = 100, poisonResist = 100 };
        boss.lostSight = GivesUpAt * 2;
        return boss.Self;
    }

    /// <summary>
    /// Makes an object a monster of a breed, which stands until it sees somebody. Without remains given, it leaves its loot.
    /// </summary>
    public Hostile Dress(SceneObject monster, Breed breed, Template? remains = null)
    {
        Guise guise = breed.Guise;
        SceneObject model = guise.Embody(monster);
        monster.Tag = Sides.Enemy;
        CharacterStatus status = Enliven(monster, breed.Health, breed.Strength, breed.Hide).ShowingAilments(guise.Height);
        // Remains passed in get no expiry here. Those with a respawner have to wait out its 25
        // seconds, far more than the 3 after which plain remains go.
        status.deathBody = remains ?? Remains(breed, body => body.Add(Armoury.Expiry(RemainsSeconds)));
        // Effectiveness is a percentage, so the weak spot of 1.5 becomes 150. The element's number
        // is the index into the table.
        if (breed.Weakness is { } weakness) status.elementEffective[(int)weakness].effective = (int)(WeakSpot * 100);

        Hostile ai = monster.Add(guise.Animate(NewEnemy(), model));
        (ai.speed, ai.detectRange, ai.lostSight, ai.stability, ai.hurtVoice) =
            (breed.Speed, breed.Sight, GivesUpAt, breed.IsSteady, breed.Voice);
        (ai.attackAnimation, ai.attackDelay, ai.bulletPrefab) = (guise.Attack, breed.Rest, Armoury.Hostile(breed.Blow));
        // A shooter stops at 60% of its sight, such as 9 for a sight of 15. Others come so near
        // that the target is just within the far edge of the blow: a guise radius of 1 with a
        // reach of .9 and .6 gives .5 + .9 + .6 - .1 = 1.9.
        ai.approachDistance = breed.Blow.Speed > 0 ? breed.Sight * .6f : guise.Radius / 2 + breed.Blow.Reach.Ahead + breed.Blow.Reach.Radius - .1f;
        if (breed.Flies)
        {
            Flyer wings = monster.Add(NewFlyer());
            (wings.flyUpHeight, wings.flyingSpeed, wings.flyUpAnimation, wings.flyDownAnimation) = (FlyingHeight, 5, guise.Run, guise.Run);
        }
        if (breed.Tricks.Length > 0)
        {
            SkillCaster caster = monster.Add(NewCaster());
            (caster.skillDistance, caster.delay, caster.skillSet) =
                (breed.Sight, 2.5f, [.. breed.Tricks.Select(trick => Skill(trick, guise))]);
        }
        monster.Add(new HitFeedback { View = model.Get<ModelView>() });
        monster.Add(new NameTag(breed.Name, guise.Height + .25f));
        monster.Add<Landlubber>();
        monster.Pinned(MapDressing.Foe, 2 + guise.Radius);
        return ai;
    }

    /// <summary>
    /// These have to return a new component at each call, since the result is added to one object
    /// and then written to.
    /// </summary>
    protected abstract CharacterStatus NewStatus();
    protected abstract Hostile NewEnemy();
    protected abstract Flyer NewFlyer();
    protected abstract SkillCaster NewCaster();
    protected abstract EnemyPatrol NewWanderer();
    protected abstract Respawner NewRespawner();
    protected abstract ExperienceReward NewReward();
    protected abstract QuestStep NewQuestStep();
    protected abstract Loot NewLoot(IEnumerable<(Template Find, int Chance)> rows);

    /// <summary>
    /// Starts a character at full health, with one strength for weapon and magic attack and one
    /// hide for both defences.
    /// </summary>
    private CharacterStatus Enliven(SceneObject character, int health, int strength, int hide)
    {
        CharacterStatus status = character.Add(NewStatus());
        (status.maxHealth, status.health, status.atk, status.matk, status.def, status.mdef) =
            (health, health, strength, strength, hide, hide);
        return status;
    }

    /// <summary>
    /// The template names itself only inside the remains' callback, so the next one is made when a
    /// monster has died, not endlessly in advance. Without a lair, Dress falls back on remains that
    /// expire.
    /// </summary>
    private Template Roaming(Breed breed, Vector3 home, float radius, string? lair) => new(breed.Name, monster =>
    {
        Dress(monster, breed, lair is null ? null : Remains(breed, remains =>
        {
            Respawner again = remains.Add(NewRespawner());
            (again.enemy, again.pointName, again.delay, again.randomPoint) =
                (Roaming(breed, home, radius, lair), lair, RespawnSeconds, RespawnScatter);
        }));
        // Pauses and walks are drawn for each monster, so that a group does not move in step.
        Chance whim = monster.Scene.App.Chance;
        EnemyPatrol patrol = monster.Add(NewWanderer());
        (patrol.speed, patrol.idleDuration, patrol.moveDuration) = (breed.Speed * .55f, whim.Range(1.5f, 4), whim.Range(1, 2));
        // Homing fetches the Hostile and the Patrol when it wakes, so it is added after both.
        monster.Add(new Homing(home, radius));
        // Monsters placed while the scene is being set up appear quietly; those that come later
        // arrive in a puff.
        if (monster.Scene.App.Clock.TimeInScene > 0) monster.Add(new Flourish { Effect = Bursts.Poof });
    });

    /// <summary>
    /// The cast lasts as long as the clip's own delay, so the skill is released when the movement
    /// lands. A trick without a clip of its own uses the guise's.
    /// </summary>
    private SkillSetting Skill(Trick trick, Guise guise) => new()
    {
        skillName = trick.Strike.Name,
        skillPrefab = Armoury.Hostile(trick.Strike),
        skillAnimation = trick.Blow ?? guise.Cast,
        castTime = (trick.Blow ?? guise.Cast).Delay,
        delayTime = .8f,
        castEffect = new($"Omen of {trick.Omen.Name}", omen =>
        {
            omen.AddAura(trick.Omen.Edge).LocalScale = new(guise.Radius * 2.4f);
            // The ground that will erupt is marked, so that the player can get off it.
            if (trick.Strike.Eruption is not null) omen.Decal(Specks.Ring, trick.Omen.Edge, trick.Strike.Reach.Radius * 2);
        }),
    };

    private Template Remains(Breed breed, Action<SceneObject> then) => new($"Remains of {breed.Name}", remains =>
    {
        // The ray starts one unit above the body, so that it still finds ground level with the
        // body's feet. This brings a flyer's remains down; where no ground is hit, they stay in
        // place.
        if (remains.Scene.App.Physics.Cast(new(remains.Position + Up, -Up), out Hit floor, mask: Layers.Ground))
            remains.Position = floor.Point;
        breed.Guise.Collapse(remains, breed.Voice);
        remains.Add(NewReward()).expGain = breed.Experience;
        if (breed.Quest != QuestId.None) remains.Add(NewQuestStep()).questId = (int)breed.Quest;
        // Cash is the first row, with a chance of 100; the breed's own finds follow with theirs.
        remains.Add(NewLoot([(Set.Cash(breed.Cash.Least, breed.Cash.Most), 100),
            .. breed.Loot.Select(row => (Set.Item(row.Item), row.Chance))]));
        then(remains);
    });

    /// <summary>Turns a wandering monster back when it has strayed.</summary>
    internal sealed class Homing(Vector3 home, float radius) : Behaviour
    {
        private Hostile ai = null!;
        private Patrol patrol = null!;

        protected override void OnWake() => (ai, patrol) = (Get<Hostile>(), Get<Patrol>());

        protected override void OnLateFrame()
        {
            // Steps in only while the monster walks without a quarry. The distance ignores height,
            // so flying does not count as straying, and the look is level, so the body does not
            // tilt.
            if (ai.followState == AIState.Idle && patrol.state != 0 && (home - Self.Position).Flat().Length() > radius)
                Self.LookAt(home with { Y = Self.Position.Y });
        }
    }

    /// <summary>Keeps a monster out of deep water.</summary>
    internal sealed class Landlubber : Behaviour
    {
        private const float DeepestWading = .5f;

        private Vector3? lastFooting;

        protected override void OnLateFrame()
        {
            // With water at level 0, a monster at -.6 is put back where it stood a frame before.
            // On the first frame there is no footing yet, and its position stands.
            if (Scene.Find<Water>() is { } water && Self.Position.Y < water.Level - DeepestWading)
                Self.Position = lastFooting ?? Self.Position;
            lastFooting = Self.Position;
        }
    }
}

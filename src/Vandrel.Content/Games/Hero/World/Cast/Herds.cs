/*
 * Scatters grazing animals over a pasture and gives each two movers: WeakAI for flight and
 * WeakPatrollingAI for strolling. Neither is told where home is, so Wary steers the animal by
 * turning it, towards the hero before a bolt and towards home when it strays. Pasture serves both
 * as the radius of the scatter and as the limit for straying.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Puts creatures into a level that graze, and flee from the hero.</summary>
public static class Herds
{
    private const float Pasture = 7, Shyness = 6.5f, FastestFlight = 6.5f;
    private const int Health = 50;

    /// <summary>So many of a creature round a point, each named after it. Returns the object that holds them.</summary>
    public static SceneObject Herd(this HeroLevel level, Creature creature, float x, float z, int count, SceneObject? group = null)
    {
        // Passing the same group again gathers several herds under one holder.
        group ??= level.Scene.Create($"Herd of {creature.Name}");
        for (int i = 0; i < count; i++)
        {
            // Turning 137 degrees each time while the distance grows with the square root spreads
            // the animals evenly. Of four, the first stands about 2.5 metres out and the last
            // about 6.5, so none starts beyond the pasture.
            Vector3 spot = V(x, 0, z) + Heading(i * 137) * Pasture * Sqrt((i + .5f) / count);
            Dress(group.Create(creature.Name, level.Ground(spot) + Up * .2f, Up * i * 83), creature, V(x, 0, z));
        }
        return group;
    }

    private static void Dress(SceneObject animal, Creature creature, Vector3 home)
    {
        Guise guise = Guise.Of(creature);
        SceneObject model = guise.Embody(animal);
        Chance whim = animal.Scene.App.Chance;
        animal.Tag = Sides.Enemy;
        var body = new Template($"Remains of {creature.Name}",
            remains => guise.Collapse(remains.Add<DieTimer>().Self, CombatSounds.Screech));
        animal.Add(new StatusC { maxHealth = Health, health = Health, deathBody = body }).ShowingAilments(guise.Height);
        animal.Add(new Wary(home, guise.Walk));
        animal.Add(new WeakAI
        {
            mainModel = model,
            idleAnimation = guise.Idle,
            movingAnimation = guise.Run,
            hurtAnimation = guise.Hurt,
            hurtVoice = CombatSounds.Screech,
            speed = Min(creature.RunSpeed, FastestFlight),
            detectRange = Shyness,
            lostSight = Shyness,
            turnDelay = 2,
            allowTurn = true,
        });
        // Random times for each animal keep the herd from walking and resting in step.
        animal.Add(new WeakPatrollingAI { speed = creature.WalkSpeed, idleDuration = whim.Range(2f, 6), moveDuration = whim.Range(2f, 4) });
        animal.Add(new HitFeedback { View = model.Get<ModelView>() });
        animal.Add<StopOnDetect>();
        animal.Add<Menagerie.Landlubber>();
        animal.OnRadar(Blips.Animal);
    }

    /// <summary>
    /// A creature bolts backwards or aside, so this turns it to face the hero first. Calm, it ambles, and keeps to its pasture.
    /// </summary>
    private sealed class Wary(Vector3 home, Clip amble) : Behaviour
    {
        protected override void OnFrame()
        {
            var (ai, patrol) = (Get<WeakAI>(), Get<WeakPatrollingAI>());
            // The patrol needs the walking clip, while WeakAI has the running one.
            patrol.movingAnimation = amble;
            // An animal in flight keeps its heading, as turning it to the hero now would spoil its
            // escape. Otherwise a hero in sight comes before straying. Both turns look at the
            // animal's own height, so it does not tilt on slopes.
            if (ai.RunningInRange) return;
            if (Self.Nearest(Sides.Player) is { } hero && Self.DistanceTo(hero) <= ai.Sight)
                Self.LookAt(hero.Position with { Y = Self.Position.Y });
            else if (patrol.state != 0 && (home - Self.Position).Flat().Length() > Pasture) Self.LookAt(home with { Y = Self.Position.Y });
        }
    }
}

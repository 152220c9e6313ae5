/*
 * Potions and mushrooms both become remedies through Dress, which adds a trigger to touch and the
 * Swallowed behaviour. Swallowed plays the effect and the sound and removes the remedy, but
 * changes no health itself: that hangs on the object's name, so whatever carries the trigger must
 * be called Remedy.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>What the hero picks up to heal.</summary>
public static class Supplies
{
    // The hero's health bar knows a remedy by this name.
    private const string Remedy = "PotionC";
    private const float PotionSeconds = 25, FallSpeed = 5;

    /// <summary>Drops to the ground, and lies there for a while.</summary>
    public static readonly Template DroppedPotion = new(Remedy, potion =>
    {
        Dress(potion).Hover(Pickups.Potion(0xe8384f));
        potion.Add(new DieTimer { dieTime = PotionSeconds });
        // The ray starts 1 above the potion, so it also finds a floor level with it. With no
        // ground below, the potion stays where it is, and its timer still runs.
        if (!potion.Scene.App.Physics.Cast(new(potion.Position + Up, -Up), out Hit floor, mask: Layers.Ground)) return;
        // MoveTowards never overshoots: a drop of 2 takes .4 seconds, after which the potion rests
        // on the point that was hit.
        potion.Add(new EachFrame(() =>
            potion.Position = MoveTowards(potion.Position, floor.Point, FallSpeed * potion.Scene.App.Clock.Delta)));
    });

    private static readonly Template Mushroom = new("Mushroom", mushroom =>
    {
        // The child bears the name Remedy, since the template's own object is called Mushroom.
        SceneObject caps = Dress(mushroom.Create(Remedy));
        caps.Create("Caps").Wear(Plants.Mushrooms[0]).LocalScale = new(2.4f);
        caps.AddGlitter(Palette.Good);
    });

    /// <summary>A potion that waits until it is taken.</summary>
    public static SceneObject Potion(this HeroLevel level, float x, float z)
    {
        SceneObject potion = Dress(level.Scene.Create(Remedy, level.Ground(x, z)));
        potion.Hover(Pickups.Potion(0xe8384f));
        return potion;
    }

    /// <summary>A ring of seven mushrooms round a point.</summary>
    public static void Mushrooms(this HeroLevel level, float x, float z, float radius)
    {
        const int Count = 7;
        SceneObject points = level.Scene.Create("Food points");
        // The points lie 360 / 7, or about 51 degrees, apart. Each takes its own ground height, so
        // the ring follows a slope, and a turn derived from its X, so the mushrooms do not all
        // face alike.
        foreach (Vector3 spot in Enumerable.Range(0, Count).Select(i => V(x, 0, z) + Heading(i * 360f / Count) * radius))
            points.Create("Food point", level.Ground(spot), Up * spot.X * 50);
        points.Add(new StarterSettings { Mushrooms = [Mushroom], FoodPoints = points });
    }

    private static SceneObject Dress(SceneObject remedy)
    {
        remedy.Add(new SphereCollider { IsTrigger = true, Radius = .8f, Centre = Up * .6f });
        return remedy.Add<Swallowed>().Self;
    }

    private sealed class Swallowed : Behaviour
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Tag != Sides.Player) return;
            Scene.Spawn(Bursts.Heal, other.Self.Position).SetParent(other.Self);
            App.Audio.Play(WorldSounds.Gulp);
            // Root and not Self, because a mushroom's trigger sits on a child and the whole plant
            // has to go.
            Self.Root.Destroy();
        }
    }
}

using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Puts the places and things into a mission that the hero has to reach.</summary>
public static class Objectives
{
    private const float ZoneHeight = 4;

    private static readonly Template Meat = new("Meat", meat =>
    {
        meat.Add(new SphereCollider { IsTrigger = true, Radius = 1.1f, Centre = Up * .6f });
        meat.Hover(Pickups.Meat, .8f).LocalScale *= 1.6f;
        meat.AddBeacon(Palette.Gold);
        meat.OnRadar(Blips.Goal);
        meat.Add(new Visit(() => Celebrate(meat)));
    });

    /// <summary>A ring of light on the ground, with a pin and a blip.</summary>
    public static SceneObject Beacon(this HeroLevel level, string name, float x, float z, float radius = 2)
    {
        SceneObject zone = level.Zone(name, level.Ground(x, z), V(radius * 1.6f, ZoneHeight, radius * 1.6f));
        zone.AddPortal(Palette.Gold, radius);
        level.Shell.Mark(zone, ZoneHeight - 1);
        return zone.OnRadar(Blips.Goal).Self;
    }

    /// <summary>A beacon that goes out when the hero walks into it. It then counts for a goal of its name.</summary>
    public static SceneObject Waypoint(this HeroLevel level, string name, float x, float z, Action? reached = null, float radius = 2) =>
        level.Collectable(level.Beacon(name, x, z, radius), reached);

    /// <summary>A thing that hovers until the hero walks into it. It then counts for a goal of its name.</summary>
    public static SceneObject Pickup(this HeroLevel level, string name, Prop look, float x, float z, Action? taken = null)
    {
        SceneObject thing = level.Zone(name, level.Ground(x, z), V(1.8f, 2, 1.8f));
        thing.Hover(look, .9f).LocalScale *= 1.6f;
        return level.Collectable(thing.OnRadar(Blips.Goal).Self, taken);
    }

    /// <summary>A second after reaching it, the hero is gone from the scene.</summary>
    public static SceneObject FinalPoint(this HeroLevel level, float x, float z, Action reached)
    {
        level.Shell.Self.Add<PointsAndDestinations>();
        SceneObject point = level.Beacon("Final point", x, z);
        point.Tag = "Trigger";
        level.When(() => !point.ActiveSelf, reached);
        return point;
    }

    /// <summary>Lays meat at one point after another from the start on, and guides to each. It counts in mission 8 only.</summary>
    /// <returns>The goal of gathering all of it.</returns>
    public static Goal MeatTrail(this HeroLevel level, params Vector2[] points)
    {
        CollectionQuest trail = level.Shell.Self.Add(new CollectionQuest
        {
            Meat = Meat,
            positions = [.. points.Select(point => level.Scene.Create("Meat place", level.Ground(point.X, point.Y)))],
        });
        level.Shell.Started += trail.StartQuest;
        level.Shell.Started += () => level.Shell.Guide(trail.positions[0]);
        return new("Meat", points.Length, Portrait.Of(Pickups.Meat));
    }

    /// <summary>Makes a call once, when nothing is left to do for the goal of that name.</summary>
    public static void WhenMet(this HeroLevel level, string goal, Action met) => level.When(() =>
        Array.IndexOf(level.Manager.target, goal) is >= 0 and var i && level.Manager.Amount[i] == 0, met);

    /// <summary>Makes a call once, in the first frame in which something holds.</summary>
    public static void When(this HeroLevel level, Func<bool> holds, Action then)
    {
        SceneObject watch = level.Scene.Create("Watch");
        watch.Add(new EachFrame(() =>
        {
            if (!holds()) return;
            watch.Destroy();
            then();
        }));
    }

    /// <summary>Keeps the guide arrow on the nearest of these that is left.</summary>
    public static void GuideToNearest(this HeroLevel level, params SceneObject[] things) => level.Shell.Self.Add(new EachFrame(() =>
    {
        if (level.Manager is not { CrossHair: true, startQuest: true } || !level.Hero) return;
        SceneObject? nearest = null;
        foreach (SceneObject thing in things)
            if (thing && thing.IsActive && (nearest is null || thing.DistanceTo(level.Hero) < nearest.DistanceTo(level.Hero)))
                nearest = thing;
        if (nearest) level.Shell.Guide(nearest);
    }));

    /// <summary>Changes the task on the card, and announces it.</summary>
    public static void NextTask(this HeroLevel level, string line)
    {
        level.Manager.panel!.Self.Below("Task")!.AllBelow<Text>()[^1].Value = line;
        level.Notify(line);
        level.Scene.App.Audio.Play(Stings.Notice, .7f);
    }

    private static SceneObject Collectable(this HeroLevel level, SceneObject thing, Action? then) => thing.Add(new Visit(() =>
    {
        Celebrate(thing);
        thing.Hide();
        level.Manager.reached(thing.Name);
        then?.Invoke();
    })).Self;

    private static void Celebrate(SceneObject thing)
    {
        thing.Scene.Spawn(Bursts.Sparkle, thing.Position + Up);
        thing.Scene.App.Audio.Play(Stings.Pickup, .8f);
    }
}

/// <summary>Makes a call the first time that the hero enters the trigger on its object.</summary>
public sealed class Visit(Action call) : Behaviour
{
    private bool visited;

    protected override void OnTriggerEnter(Collider other)
    {
        if (visited || other.Tag != Sides.Player) return;
        visited = true;
        call();
    }
}

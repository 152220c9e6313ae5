/*
 * Keeps the ordered table of missions and works out from the store which scene comes next. Scenes
 * finds each mission's class by its scene name through reflection and binds the mission to that
 * class's static Build, so a renamed class silently drops out of the list. Current and Destination
 * read the keys "Quest", "FreeMode" and "Scene", which Mission.Enter writes when a mission's level
 * is made. Free mode goes before a prelude, and a prelude before the mission itself.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>The sixteen missions, and the way from one scene to the next.</summary>
public static class Career
{
    /// <summary>
    /// A mission's place in the array must equal its Number: Mission.Enter stores the Number as
    /// "Quest", and Current uses it as an index. The index is clamped, so a stored 16 still gives
    /// the entry at 15.
    /// </summary>
    public static readonly Mission[] Missions =
    [
        new(0, "The Jungle Camp", "Clear the gang out of its camp", HeroIcons.Sword) { Prelude = "Story" },
        new(1, "Cold Delivery", "Take the mafia's car to the police", MissionIcons.Car),
        new(2, "Hold the Outpost", "Let nothing reach the outpost", MissionIcons.Shield),
        new(3, "The Locked Temple", "Find the key and reach the statue", MissionIcons.Key),
        new(4, "Rescue Tolvena", "Bring Tolvena out from under the guns", MissionIcons.Lifebuoy),
        new(5, "Out of Reach", "Take to the air and hit the targets", MissionIcons.Wing),
        new(6, "The Robbers' Car", "Park two cars and deliver the robbers' own", MissionIcons.Parking),
        new(7, "The Desert Express", "Ride down the bandits by the train", MissionIcons.Horseshoe),
        new(8, "The Hunt", "Gather meat for the hungry village", MissionIcons.Meat),
        new(9, "The Frozen Run", "Finish the course before time is up", Levels.Cards.Clock),
        new(10, "Last Stand", "Hold out against the endless gang", MissionIcons.Flame),
        new(11, "A Steady Arm", "Sink four baskets with six throws", HeroIcons.Aim),
        new(12, "The Mountain Pass", "Fight your way up to the final point", Levels.Cards.Flag),
        new(13, "Kick-Off", "Put the ball into the goal", MissionIcons.Football) { Prelude = "Storyboard" },
        new(14, "The Convoy", "Escort the lorry and wreck its pursuers", MissionIcons.Van),
        new(15, "Home at Last", "Bring the family home, and sleep", Icons.Home),
    ];

    /// <summary>The scenes of the missions, in order.</summary>
    public static IEnumerable<KeyValuePair<string, Action<Scene>>> Scenes =>
        from mission in Missions
        let type = typeof(Career).Assembly.GetType($"{typeof(Career).Namespace}.{mission.SceneName}")
        where type is not null
        let build = type.GetMethod("Build")!.CreateDelegate<Action<Scene, Mission>>()
        select new KeyValuePair<string, Action<Scene>>(mission.SceneName, scene => build(scene, mission));

    /// <summary>The mission that the store says is next; the last one when all are done.</summary>
    public static Mission Current(Store store) => Missions[Math.Clamp(store.GetInt("Quest"), 0, Missions.Length - 1)];

    /// <summary>
    /// Free mode overrides the stored quest in Destination, until Mission.Enter writes 0 here.
    /// </summary>
    public static bool IsFree(Store store) => store.GetIntWithin("FreeMode", 0, 1) == 1;

    /// <summary>The scene that the loading screen leads to.</summary>
    public static string Destination(Store store) => IsFree(store) ? "GorvaxMainScene"
        : store.GetString("Scene") == "CutScene" && Current(store).Prelude is { } prelude ? prelude
        : Current(store).SceneName;
}

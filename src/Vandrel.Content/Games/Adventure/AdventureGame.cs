/*
 * Ties the adventure together: one cast, one kit set, and the game that finds a scene's builder by
 * the scene's name. FieldScene's Build calls Playable for the common furnishings, which take the
 * entrance and minimap from Set and the player from the first entry of Roster.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;

namespace Vandrel.Content.Games.Adventure;

public static class AdventureGame
{
    internal static readonly AdventureMenagerie Cast = new();

    /// <summary>
    /// Its members are functions, so Roster, Skills and the armoury are first touched when one is
    /// called, not while this class is still filling its own fields.
    /// </summary>
    internal static readonly AdventureSet Set = new()
    {
        Arm = (plain, id) => AdventureArmoury.Shared.Arm(plain, id),
        Skills = () => Skills.Table(AdventureArmoury.Shared, Cast.Fox),
        Roster = () => Roster.All,
        Fist = () => AdventureArmoury.Shared.Friendly(Arms.Fists.Strike),
    };

    public static readonly Game Game = new("adventure", new()
    {
        ["Title"] = scene => TitleScene.Adventure(scene, Set),
        ["Field1"] = FieldScene.Build,
        ["Level1"] = RuinScene.Build,
    });

    /// <summary>What every place of the adventure has: a way in, a map, a guide, and a floor to the world.</summary>
    internal static void Playable(this Scene scene, Vector3 arrival, Picture tip, GroundPaint chart, Func<Vector3, bool> holds,
        Func<SceneObject, Aim> guidance)
    {
        const float ChartSize = 160;
        scene.UsesMouseLook = true;
        scene.Create("Mouse look").Add<LockMouse>();
        Set.Entrance(scene, arrival, 0, Roster.All[0].playerPrefab!, tip);
        Set.Minimap(scene.MapCamera(scene.Name, ChartSize, chart));
        scene.Create("Guide").Pinned(MapDressing.Errand, 5).Add(new Guide(guidance) { Top = 18 });
        SceneObject refuge = scene.Create("Refuge", arrival);
        refuge.Add(new WorldsEnd(holds, refuge));
    }
}

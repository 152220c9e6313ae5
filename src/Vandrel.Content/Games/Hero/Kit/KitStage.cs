using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using static Vandrel.Content.Games.Hero.HeroRoster;

namespace Vandrel.Content.Games.Hero;

/// <summary>The stage directions that the camp and the keep share.</summary>
internal static class KitStage
{
    private const float GuideTop = 200, BlastRadius = 3.5f;

    private static readonly Template Blast = HeroArmoury.Hurling(HeroArmoury.Shared.Friendly(
        new("Blast", 110) { Reach = (BlastRadius, 0), Eruption = Bursts.Explosion, Sound = WorldSounds.Explosion }), speed: 16);

    /// <summary>Gives a place its entrance, camera, map and guide. Returns the map's camera.</summary>
    public static SceneObject Playable(this Scene scene, Landscape land, Vector3 start, GroundPaint chart, Func<SceneObject, Aim> next)
    {
        SceneObject entrance = Set.Entrance(scene, start, 0, First);
        entrance.Add<LockMouseC>();
        scene.FollowCamera(entrance);
        scene.Create("World's end").Add(new Footing(land, entrance));
        scene.Create("Guide").Pinned(MapDressing.Errand, 4).Add(new Guide(next) { Top = GuideTop });

        Camera map = scene.MapCamera(scene.Name + " of the hero", land.Size, chart);
        map.Self.Get<MapFrame>().InTopRight = true;
        Set.Minimap(map);
        // The map is a chart far below the land, which the slightest tilt would shift.
        return map.Self.Add(new EachFrame(() => map.Self.Angles = Right * 90)).Self;
    }

    /// <summary>Open country and its tracks, as the map shows them.</summary>
    public static Tint Chart(this Landscape land, float x, float z, Tint ground, Tint way) => Mix(
        ground * (1 - .08f * Smooth(.4f, .6f, Noise(x * .09f, z * .09f))), way,
        Smooth(.2f, -.2f, Min(land.Tracks.Min(track => track.Beyond(x, z)), land.Clearings.Min(place => place.Bare ? place.Beyond(x, z) : 1))));

    /// <summary>A barrel that any attack breaks, with coins in it.</summary>
    public static void Barrel(this Scene scene, Vector3 at) => scene.Breakable(VillageProps.Barrel, at, Set.Cash(10, 25));

    /// <summary>A barrel that blows up the monsters round it.</summary>
    public static void PowderKeg(this Scene scene, Vector3 at) => scene.Breakable(VillageProps.PowderKeg, at, Blast with
    {
        Build = Blast.Build + (blast =>
        {
            blast.Position += Up * Strike.Height;
            blast.Get<BulletStatusC>().Setting(0, 0, "Player", scene.FindTagged("Player"));
        }),
    });

    /// <summary>A prop that any attack breaks, and what it leaves.</summary>
    public static SceneObject Breakable(this Scene scene, Prop look, Vector3 at, Template remains)
    {
        SceneObject barrel = scene.Place(look, at);
        barrel.Tag = "Barrel";
        return barrel.Add(new Contents(remains)).Self;
    }

    private sealed class Contents(Template remains) : Behaviour
    {
        // The end of the scene deactivates the barrel too, but takes the delayed call with it.
        protected override void OnDisable() => After(0, () => Scene.Spawn(remains, Self.Position));
    }

    /// <summary>A stored position may be one of the other place: off the land, under it, or in a wall.</summary>
    private sealed class Footing(Landscape land, SceneObject refuge) : Behaviour
    {
        private const float Margin = 3, LongestStep = 3;

        private Vector3 last;

        protected override void OnLateFrame()
        {
            if (Scene.FindTagged("Player") is not { Position: var at } hero) return;
            bool isOutside = Max(Abs(at.X), Abs(at.Z)) > land.Size / 2 - Margin;
            if (isOutside || (Vector3.Distance(at, last) > LongestStep && Physics.Overlap(at + Up, .1f, Layers.Wall).Count > 0))
                hero.PlaceAt(refuge);
            last = hero.Position;
        }
    }
}

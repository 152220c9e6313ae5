using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Cricket;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// What free mode and every mission stand on: the land with its biome, the level's screens, and the selected hero with camera,
/// controls, bars and radar. Camps, gangs, friends, animals and props are added by the extensions in this folder.
/// </summary>
public sealed partial class HeroLevel
{
    private const float MusicVolume = .35f, AmbienceVolume = .45f, NoticeSeconds = 4;

    private Routine? notice;

    /// <param name="number">The level's number, which chooses the biome's sky and the hero's powers.</param>
    /// <param name="land">Without a rim it lies in endless wilds.</param>
    /// <param name="start">The hero's x and z.</param>
    /// <param name="town">The land is levelled under it.</param>
    public HeroLevel(Scene scene, int number, Briefing briefing, Landscape land, Vector2 start, float facing = 0, Town? town = null)
    {
        (Scene, Number, Town, Land) = (scene, number, town, town?.Levelling(land) ?? land);
        Scenery = scene.Outdoors($"{scene.Name} {number}", Land);
        town?.Build(Scenery, Land.Biome);

        SceneObject entrance = scene.Create("Start", Ground(start.X, start.Y) + Up * Roads.KerbHeight, Up * facing);
        Camera = scene.FollowCamera(entrance);
        Shell = new LevelShell(scene, Camera, briefing).AsLevel(number);
        BuildHeroes(entrance.Position, facing);
        (Bars, Radar) = (Shell.Hud.Bars(Hero), Shell.Hud.Radar(Hero));
        FitNotice();
        SuitHero();
        SetBiome();
        scene.Loop(Music.Hero, MusicVolume);
        scene.Loop(Land.Biome.Lushness < .1f ? Ambience.Wind : Ambience.Meadow, AmbienceVolume);
    }

    public Scene Scene { get; }
    public int Number { get; }
    public Landscape Land { get; }
    public Town? Town { get; }
    public Scenery Scenery { get; }
    public LevelShell Shell { get; }
    public Rules.Framework.QuestManager Manager => Shell.Manager;

    /// <summary>The main camera, which follows the hero on foot.</summary>
    public Camera Camera { get; }
    public MapCanvasController Radar { get; }

    /// <summary>The card with the hero's bars, and the radar's whole face, on the screen.</summary>
    public SceneObject Bars { get; }
    public SceneObject RadarFace => Radar.Self.Parent!;

    /// <summary>The point of the land at an x and a z.</summary>
    public Vector3 Ground(float x, float z) => Scenery.OnGround(x, z);

    /// <summary>The point of the land straight below or above a place.</summary>
    public Vector3 Ground(Vector3 place) => Ground(place.X, place.Z);

    /// <summary>Makes an object the goal: it gets a pin so high above it, a blip, and the guide arrow once the level has started.</summary>
    public SceneObject Goal(SceneObject thing, float height = 2.6f)
    {
        Shell.Mark(thing, height);
        Shell.Started += () => Shell.Guide(thing);
        return thing.OnRadar(Blips.Goal).Self;
    }

    /// <summary>Shows a line at the bottom of the screen for a few seconds.</summary>
    public void Notify(string line)
    {
        Manager.NotifyText!.Value = line;
        Manager.NotifyPanel!.Show();
        notice?.Stop();
        notice = Manager.After(NoticeSeconds, Manager.NotifyPanelOff);
    }

    /// <summary>An unseen box that stands on a point and reports its visitors.</summary>
    public SceneObject Zone(string name, Vector3 at, Vector3 size) =>
        Scene.Create(name, at).Add(new BoxCollider { IsTrigger = true, Size = size, Centre = Up * size.Y / 2 }).Self;

    // The notice has to keep between the joystick and the powers.
    private void FitNotice()
    {
        Vector2 narrower = V(200, 0);
        Area panel = Manager.NotifyPanel!.Get<Area>();
        (panel.Size, panel.Position) = (panel.Size - narrower, panel.Position - V(60, 0));
        Manager.NotifyText!.Self.Get<Area>().Size -= narrower;
        Manager.NotifyText.Style = Manager.NotifyText.Style with { Size = 18 };
    }

    private void SuitHero()
    {
        Hero.Add<DestroyObjects>();
        Hero.Add(new FootprintSystem { footprint = Tread.Footprint, players = Heroes });
        Hero.Add(new Tread(Town));
        Shell.Self.Add(new dogsactive { germanshepherds = Hero, joysticks = Manager.Joystick, cams = Camera.Self });
        Sound open = Land.Biome.Name == Biome.Snow.Name ? Footsteps.Snow : Footsteps.Grass;
        Shell.Self.Add(new Underfoot(at => Town?.Covers(at.X, at.Z) == true ? Footsteps.Stone : open));
    }
}

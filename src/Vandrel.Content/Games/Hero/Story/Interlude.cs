/*
 * Sets up a watched walk: a Storyboard is handed the two walkers, their marks, a dolly and the
 * points of each shot. A frame hook copies the dolly's place to the real camera, aims it and picks
 * the caption by board.scene, an index into Shots. When that index passes the last shot, or on a
 * skip, GoOn stores the name of the next scene and opens the loading scene.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Hero;

/// <summary>Between missions 12 and 13: the hero and the mate walk down from the pass into a village.</summary>
internal static class Interlude
{
    private const float Pace = 2;

    private static readonly (string Line, float Speed, Vector3[] Points)[] Shots =
    [
        ("Beyond the pass, somebody had been waiting.", .03f, [V(4, 3, -36), V(3, 1.8f, -31), V(1.5f, 1.5f, -28)]),
        ("The gangs were broken, and in the valley the doors stood open again.", .04f,
            [V(-4.5f, 1.6f, -7), V(-4.5f, 1.6f, -1), V(-2.5f, 1.6f, 6)]),
        ("The village had only one question left: can a hero play football?", .04f, [V(2.5f, 1.6f, -1), V(1.5f, 1.8f, 4), V(0, 2.2f, 8)]),
    ];

    public static void Build(Scene scene)
    {
        Valley(scene);
        scene.Loop(Music.Adventure, .5f);
        scene.Loop(Ambience.Meadow, .4f);
        // The count is used as an index into the cast, so it has to stay within the cast's length.
        Person hero = HeroLevel.Cast[gameplay.count[scene.App]];
        Storyboard board = scene.Create("Storyboard").Add(new Storyboard
        {
            player = scene.Place(hero, V(-.55f, 0, -42)).Walking(Pace),
            mate = scene.Place(Townsfolk.Maid, V(.55f, 0, -42)).Walking(Pace),
            playerPosition = [scene.Create("Mark", V(-.55f, 0, -10))],
            matePosition = [scene.Create("Mark", V(.55f, 0, -10))],
            Camera1 = scene.Create("Dolly", Shots[0].Points[0]),
            allScenes = [.. Shots.Select(shot =>
                new Storyboard.Scene(shot.Line, [.. shot.Points.Select(at => scene.Create("Point", at))], shot.Speed))],
        });
        // The storyboard aims at the walker's feet, and not at all during its pauses.
        Camera camera = scene.MainCamera(Shots[0].Points[0], board.player.Position, 45);
        void GoOn()
        {
            scene.App.Store.SetString("Scene", "MainScene");
            scene.Load("Loading");
        }
        Text caption = scene.Canvas("Canvas").Letterbox(GoOn).Caption;
        board.Self.Add(new EachFrame(() =>
        {
            camera.Self.Position = board.Camera1.Position;
            // The hero keeps to x = -.55 and the mate to .55, so this offset aims at the gap
            // between the two, 1.1 above the hero's position.
            camera.Self.LookAt(board.player.Position + V(.55f, 1.1f, 0));
            if (board.scene < Shots.Length) caption.Value = Shots[board.scene].Line;
            else GoOn();
        }));
        // Opened by itself, it still leads to its mission.
        scene.App.Store.SetInt("Quest", Array.FindIndex(Career.Missions, mission => mission.Prelude == scene.Name));
    }

    private static void Valley(Scene scene)
    {
        var land = new Landscape(Biome.Meadow with { Lushness = .7f }, 140)
        {
            // The relief is flat up to 6 from the middle line, where the track runs; beyond that
            // the slopes rise, and they have their full height from 40 outwards.
            Relief = (x, z) => Smooth(6, 40, Abs(x)) * (4 + Noise(x * .05f, z * .05f) * 8),
            Tracks = [new(4, V(0, -60), V(0, 0), V(0, 40))],
            Clearings = [new(0, 20, 17), new(0, -2, 7), new(0, -34, 6)],
        };
        Scenery scenery = scene.Outdoors("Valley", land, Daylight.Dusk);
        scenery.Place(Ruins.Arch, V(0, 0, -46));
        scenery.Fence(V(3.4f, -20), V(3.4f, -2));
        // The cottages alternate between the two sides and are turned towards the track. The
        // remainder lets a list of fewer than four repeat.
        foreach (var (i, at) in new[] { V(9, 0, 8), V(-10, 0, 15), V(10, 0, 19), V(-9, 0, 26) }.Index())
            scenery.Place(Buildings.Cottages[i % Buildings.Cottages.Length], at, at.X > 0 ? 270 : 90);
        scenery.Place(Buildings.Mill, V(5, 0, 34), 200);
        scenery.Place(Buildings.Well, V(-5, 0, 20));
        scenery.Place(VillageProps.Lamp, V(3, 0, 13));
        scene.Place(Townsfolk.Farmer, V(4.6f, 0, -3), 250, Gestures.Wave);
        scene.Place(Townsfolk.Boy, V(-2.6f, 0, 17), 150, Gestures.Cheer);
        scene.Place(Townsfolk.Girl, V(2.6f, 0, 18), 210, Gestures.Wave);
        // At x = 6.5 the sheep stands outside the flat strip, so its height is taken from the
        // ground, while the people stand at height 0 within it.
        scene.Place(Animals.Sheep, scenery.OnGround(6.5f, -8), 230, Animals.Sheep.Idle);
    }
}

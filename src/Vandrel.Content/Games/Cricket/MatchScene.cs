/*
 * Puts the match together in an order that matters: ground, keeper and cameras first, then the
 * innings and its deliveries, then the run-out, the players and the screens. Most parts meet on
 * the level's own object, where later steps look up what earlier ones added, and the innings is
 * handed on to be filled with its aim, cameras and result images. Practice uses the same build
 * with another intro shot and no fielders to cue.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The main match and the practice, seen from behind the keeper.</summary>
internal static class MatchScene
{
    private static readonly Shot[] Intro =
    [
        new(V(-24, 13, -34), V(0, 3, 10), 48),
        new(V(9, 2.2f, 26), V(0, 6, 58), 42),
        new(V(3.2f, 1.3f, -5.2f), V(-.5f, .95f, -9.2f), 34),
        new(V(2.6f, .8f, -8.9f), V(.8f, .72f, -12.3f), 32),
    ];

    private static readonly Shot AtTheMachine = new(V(3.2f, 1.7f, 3.6f), V(.5f, 1.4f, 9.2f), 34);

    public static void Build(Scene scene)
    {
        bool practice = mainmenu.Mode[scene.App] == mainmenu.PracticeMode;
        SceneObject ground = Ground.Build(scene), hero = scene.Create("Hero", Field.Keeper(spin: false) with { X = .15f });
        Camera camera = KeepersView(scene, hero);
        // Practice swaps only the third shot, for one at the bowling machine's end.
        LevelShell level = new LevelShell(scene, camera, MatchWindows.Briefing(scene.App))
            .Intro(practice ? [Intro[0], Intro[1], AtTheMachine, Intro[3]] : Intro);

        BallGenerate innings = level.Self.Add(new BallGenerate
        {
            MainCam = camera.Self,
            Wicket = Ground.Wicket(scene, end: 1),
            KeepersWicket = Ground.Wicket(scene, end: -1),
            AudienceSoundCheers = CrowdSounds.Cheer,
            AudienceSoundOops = CrowdSounds.Groan,
        });
        // The forces keep the order of Delivery.All, because Verdict uses this component's Value
        // as an index into that list.
        BallAddForce deliveries = level.Self.Add(new BallAddForce
        {
            ball = BallInFlight.Delivered,
            BowlingType = [.. Delivery.All.Select(delivery => delivery.Forces)],
        });
        dogsactive wardrobe = level.Self.Add(new dogsactive
        {
            Terrains = [scene.Place(Equipment.PracticeGear, default), ground],
            Machine = scene.Place(Equipment.Machine, Field.Release(left: false)),
        });
        Pitch(scene);
        RunOut.Build(scene, innings);

        var players = new Players(scene, innings, wardrobe);
        SwipeManager swipes = level.Self.Add(new SwipeManager { mobileControls = true, Enabled = false });
        // The TouchControl has to be on the level before MatchHud.Build, which fetches it from
        // there to give it its buttons.
        Animator keeper = players.Keeper(hero, level.Self.Add<TouchControl>(), swipes);
        // The side camera starts hidden; RunUpCamera sets its age to zero when it is enabled, so
        // each showing starts beside the bowler again.
        Bowling bowler = players.Bowler(scene.Camera("Side camera", Up, default, depth: 1).Self.Add<RunUpCamera>().Self.Hidden());
        players.Batsmen(deliveries);
        players.Umpire();

        Verdict verdict = MatchHud.Build(level, innings, keeper);
        MatchWindows.Build(level);
        // In practice the list is empty and players.Fielders() is not called at all.
        level.Self.Add(new Cues { Keeper = keeper, Fielders = practice ? [] : [bowler.Anim, .. players.Fielders()], Verdict = verdict });
    }

    private static Camera KeepersView(Scene scene, SceneObject hero)
    {
        Camera camera = scene.MainCamera(V(.15f, 2.4f, -17), V(.15f, 1.78f, -12.3f), 43);
        camera.Self.Add(new VehicleCamera { target = hero, Hero = hero, distance = 4.75f, height = 1.78f, Angle = 7.6f });
        camera.Self.Add(new CameraShake { shakeAmount = .035f, Enabled = false });
        SceneObject high = hero.Create("High view", V(.3f, 4.2f, -5.6f), Right * 21);
        hero.Add(new CameraScript { cameraSwitchView = [high, hero.Create("Low view", V(-.1f, 1.5f, -4.4f), Right * 4)] });
        return camera;
    }

    private static void Pitch(Scene scene)
    {
        // It ends short of the keeper, so that a ball which he drops does not bounce on it a second time.
        SceneObject pitch = scene.Create("Pitch", Up * (Field.PitchTop - .5f));
        // The box is 1 high and its centre lies .5 below PitchTop, so its upper face is exactly at
        // PitchTop. Its length of 19.4 puts the ends at -9.7 and 9.7.
        pitch.Add(new BoxCollider { Size = V(3.4f, 1, 19.4f), Friction = 0 }).Self.Layer = Layers.Ground;
        pitch.Add<AudioSource>();
        pitch.Add(new ApplyForce { BallSound = CricketSounds.Bounce });

        SceneObject longStop = scene.Create("Long stop", V(0, 4, -21));
        // A trigger does not stop the ball; it only reports that something has come this far
        // behind the keeper, and the tag tells what was touched.
        longStop.Add(new BoxCollider { Size = V(60, 10, 2), IsTrigger = true }).Self.Tag = BallHitWicket.BoundaryTag;
    }
}

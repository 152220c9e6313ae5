/*
 * Sets up the penalty mission and wires its parts together; the play itself runs in the components
 * added here. FootBallHitPoint takes the aim, the meter and the ride, BallKick on the ball handles
 * the kick and its outcome, and VehicleCutScene covers the zone where the player must hit. These
 * share the same buttons, cameras and ball, so Build makes the shot first, then the kick from the
 * shot, then the zone from the kick, and the PenaltyDirector last.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The football game: one penalty past a giant, kicked with a motorbike.</summary>
internal static partial class Mission13
{
    /// <summary>
    /// All but KeeperSize are distances on the pitch. The hit zone spans z -13 to -6, between the
    /// bike's start at -30 and the ball at 0.
    /// </summary>
    private const float KeeperSize = 4.6f, KeeperBeat = 12, RunUp = 30, ZoneMiddle = -9.5f, ZoneLength = 7;

    private static readonly Template Fireworks = new("Goal fireworks", thing => thing.Add<FireworkBattery>());

    public static void Build(Scene scene, Mission mission)
    {
        Arena.Build(scene);
        Camera camera = scene.MainCamera(OnPitch(0, 4, -42), OnPitch(0, 2, 0), 42);
        camera.Self.Add(new CameraBrain { Enabled = false });
        camera.Self.Add<VehicleCamera>();
        Briefing briefing = mission.Briefing(
            "Score one goal. Aim away from the keeper, stop the meter in the green, ride at the ball and hit it in the gold zone.",
            ("W A S D", "Move the aim"), ("Space", "Stop the meter"), ("W", "Ride"), ("A D", "Steer"), ("Space", "Hit, in the gold zone"));
        LevelShell level = mission.Enter(new(scene, camera, briefing))
            .Intro(new(OnPitch(-30, 22, -46), OnPitch(0, 4, 16)), new(OnPitch(7, 1.5f, 6), OnPitch(0, 6, Arena.GoalLine), 50),
                new(OnPitch(-14, 3, 12), OnPitch(-42, 7, 22)), new(OnPitch(-1, 1.4f, 5 - RunUp), OnPitch(-4, 1.3f, -RunUp), 38));
        // The coach says what to do, and the card would cover the view.
        level.Manager.panel!.Hide();

        // The robot is set only when the hero is the one who rides in robot form; otherwise it is
        // null.
        SceneObject start = scene.Create("Start of the run-up", OnPitch(-4, 0, -RunUp)), bike = Bike(scene, start, out SceneObject? robot);
        level.Heroes(bike, bike, bike);
        // The aim starts 2 behind the goal line and a little above half the height of the
        // crossbar.
        SceneObject ball = Ball(scene), aim = scene.Create("HitPoint", OnPitch(0, 6.8f, Arena.GoalLine + 2));
        FootBallHitPoint shot = level.Self.Add(new FootBallHitPoint
        {
            Scroll = level.Hud.PowerMeter("WIDE LEFT", "WIDE RIGHT"),
            Speed = 4,
            HitPoint = aim,
            FootBall = ball,
            Vehicle = bike,
            VehicleStartPosition = start,
            VehicleSpeed = 14,
            Robot = robot,
            MainCam = camera.Self,
            Hero = scene.Create("Aiming view", OnPitch(-1.5f, 1.2f, -RunUp - 2.5f), Up * 1.3f),
            VehicleCanvas = DrivingControls(scene),
            CutSceneCam = Shot(scene, "Run-up camera",
                new() { FollowOffset = V(.8f, 3.6f, -7.5f), LookOffset = V(0, .6f, 7), Damping = .15f }),
            CutSceneCamFootBall = Shot(scene, "Ball camera",
                new() { Follow = ball, LookAt = ball, FollowOffset = V(3, 4, -21), LookOffset = V(0, 2, 6), Damping = .5f, Priority = 1 }),
        });

        // Fixed to the bike so that it rides along, and hidden until the slow motion. Its depth of
        // 2 draws it over the main camera.
        SceneObject closeUp = bike.Create("Slow-motion camera", V(2.8f, 2, -5), V(3, -14, 4)).Hidden().Add(new Camera { Depth = 2 }).Self;
        BallKick kick = ball.Add(Kick(scene, level, shot, closeUp));
        HitZone(scene, kick);
        Keeper(scene, ball);
        foreach (var (person, at, facing) in new[] { (Outlaws.Biker, OnPitch(9, 0, -8), -60), (Robots.Scout, OnPitch(-13, 0, -4), 70) })
            Fan(scene.Place(person, at, facing), ball);
        // With the robot in the saddle, the hero's usual figure stands beside the start and
        // watches.
        if (robot) Fan(scene.Place(HeroLevel.Cast[FootBallHitPoint.RobotHero], start.Position + V(-2.6f, 0, 1), 40), ball);
        level.Self.Add(new PenaltyDirector(level, shot, kick, level.Hud.Coach(24), Sight(kick.Aim)));
    }

    /// <summary>
    /// Turns pitch coordinates, measured from the penalty spot, into world ones: (0, 0, 30) becomes
    /// (295, 0, 30).
    /// </summary>
    private static Vector3 OnPitch(float x, float y, float z) => Arena.Spot + V(x, y, z);
    private static SceneObject Shot(Scene scene, string name, VirtualCamera shot) => scene.Create(name).Hidden().Add(shot).Self;

    private static SceneObject Ball(Scene scene)
    {
        const float Radius = BallGameArt.FootballRadius;
        // Raised by its own radius so that it rests on the grass.
        SceneObject ball = scene.Create("Football", OnPitch(0, Radius, 0));
        // Only the leather spins, so that the trigger lies the same way in every try.
        ball.Add(new Body { IsKinematic = true, Frozen = Freeze.Rotation });
        ball.Create("Leather").Wear(BallGameArt.Football).Add<Twirl>();
        ball.Add(new SphereCollider { Radius = Radius, Bounce = .35f });
        // Wider than the ball, 2.2 to each side against 1.2, so a bike that comes in somewhat off
        // centre still reaches it.
        ball.Add(new BoxCollider { IsTrigger = true, Size = V(4.4f, 2.2f, 3) });
        ball.Add(new Trail { Width = (Radius * 1.5f, 0), Colour = (Palette.Gold.Faded(.8f), Palette.Bad.Faded(0)), Picture = Specks.Ribbon });
        return ball.Add<AudioSource>().Self;
    }

    private static BallKick Kick(Scene scene, LevelShell level, FootBallHitPoint shot, SceneObject closeUp)
    {
        // An even pull flies the ball straight and in about a second; its target hangs above the aim by what gravity takes off.
        const float Pull = 1, Sag = 4.1f;
        // The trigger spans z 32.5 to 36.5, inside the net. A ball of radius 1.2 touches it with
        // its centre at 31.3, when the whole ball is past the goal line at 30. It also keeps 1
        // clear of the posts and the crossbar.
        SceneObject goal = scene.Create("Goal", OnPitch(0, Arena.Crossbar / 2, Arena.GoalLine + 4.5f));
        goal.Add(new BoxCollider { IsTrigger = true, Size = V(Arena.Post * 2 - 2, Arena.Crossbar - 2, 4) }).Self.Tag = BallKick.GoalTag;
        // SpawnPosition copies where the ball is at this moment, so the ball must still lie on the
        // spot when this is called. The wide points stand 9 outside the posts, well clear of the
        // goal trigger.
        return new()
        {
            Target = shot.HitPoint.Create("Target", Up * Sag),
            ThrowForceinY = Pull,
            ThrowForceinZ = Pull,
            FalsePointLeft = scene.Create("Wide left", OnPitch(-Arena.Post - 9, 12, Arena.GoalLine + 2)),
            FalsePointRight = scene.Create("Wide right", OnPitch(Arena.Post + 9, 12, Arena.GoalLine + 2)),
            SpawnPosition = scene.Create("Penalty spot", shot.FootBall.Position),
            Arrow = scene.Place(BallGameArt.Chevrons(6, Palette.White), Arena.Spot),
            Aim = scene.Canvas("Aim", -1).Hidden(),
            KickButton = AimingControls(level.Hud, shot),
            BallHitButton = level.Hud.RoundButton("Hit", Icons.Star, At.Bottom(0, 140, 130, 130), shot.VehicleShootBall, Tone.Gold,
                keys: Key.Space)
                .Self.Hidden().Add<PopIn>().Self,
            BallHitButtons = [level.Hud.Verdict("HIT IT!", Tone.Gold)],
            CutSceneCamera = closeUp,
            GoalText = level.Hud.Verdict("GOAL!", Tone.Green),
            MissText = level.Hud.Verdict("MISS", Tone.Red),
            BallKickSound = CombatSounds.Cannon,
            GoalSound = CrowdSounds.Cheer,
            OppsSound = CrowdSounds.Groan,
            FireWork = Fireworks,
            FireWorkStartPointLeft = scene.Create("Fireworks left", OnPitch(-14, 11, Arena.GoalLine)),
            FireWorkStartPointRight = scene.Create("Fireworks right", OnPitch(14, 11, Arena.GoalLine)),
        };
    }

    private static void HitZone(Scene scene, BallKick kick)
    {
        // As wide as the pitch, so the bike cannot get to the ball around the side of the zone.
        const float Width = 84;
        SceneObject zone = scene.Create("Hit zone", OnPitch(0, 0, ZoneMiddle));
        zone.Add(new BoxCollider { IsTrigger = true, Size = V(Width, 8, ZoneLength) });
        // The zone gets the very objects the kick holds, so that both show and hide the same
        // button, words and camera. The gold chevrons start 5.25 before the middle and so cover
        // about z -13.4 to -6.3, close to the trigger's own span; they are stretched fourfold
        // sideways only.
        zone.Add(new VehicleCutScene
        {
            BallHitButton = kick.BallHitButton,
            BallHitButtons = kick.BallHitButtons,
            CutSceneCamera = kick.CutSceneCamera,
            VehicleHitFirst = zone.Create("Gold zone", Forward * -ZoneLength * .75f).Wear(BallGameArt.Chevrons(3, Palette.Gold)),
        }).VehicleHitFirst!.LocalScale = V(4, 1, 1);
        zone.Add<SlowMotionZone>();
    }

    private static void Keeper(Scene scene, SceneObject ball)
    {
        // He stands 3 in front of the goal line and is turned round to face the ball.
        SceneObject home = scene.Create("Keeper's place", OnPitch(0, 0, Arena.GoalLine - 3), Up * 180);
        SceneObject keeper = scene.Place(Robots.Titan, home.Position, 180);
        (keeper.Name, keeper.LocalScale) = ("Keeper", new(KeeperSize));
        keeper.Add(BallGameArt.KeeperMoves());
        keeper.Add(new GoalKeeperAction { Football = ball, GoalKeeperStartPosition = home });
        // The limits turn him by a keel under the grass; the ball is stopped by a shield that dives with him.
        keeper.Add(new BoxCollider { Size = new(.1f), Centre = -Up * .2f });
        // Hung on the chest joint so that it leans and drops with each dive. Its size is in the
        // keeper's own scale, which KeeperSize enlarges.
        SceneObject shield = keeper.Joint(Bone.Chest).Create("Keeper's reach")
            .Add(new BoxCollider { Size = V(1.1f, 2.2f, .4f), Centre = -Up * .15f }).Self;
        // Both colliders need the tag, since the shield is an object of its own.
        keeper.Tag = shield.Tag = BallKick.KeeperTag;
        // The limits stand at 13 to either side and are 2 wide, so their inner faces lie at 12,
        // which is KeeperBeat. The flag Right is true on the one at -x.
        foreach (int side in (int[])[-1, 1])
            scene.Create("Keeper's limit", home.Position + Right * side * (KeeperBeat + 1)).Add(new GoalKeeperLinit { Right = side < 0 })
                .Self.Add(new BoxCollider { IsTrigger = true, Size = V(2, 4, 4) });
    }

    /// <summary>
    /// A bystander idles until the flag Up is set, then cheers for as long as it stays set.
    /// </summary>
    private static void Fan(SceneObject figure, SceneObject ball)
    {
        figure.Add(new Animator(new AnimatorLayer().State("Idle", Gaits.Idle).While("Up", Gestures.Cheer)));
        figure.Add(new FootBallPlayerAction { Football = ball });
    }

    private static SceneObject Bike(Scene scene, SceneObject start, out SceneObject? robot)
    {
        const float Size = 1.25f, Ball = .6f;
        int hero = Math.Min(gameplay.count[scene.App], HeroLevel.Cast.Length - 1);
        VehicleArt art = Fleet.Bike(Fleet.Paints[(hero + 1) % Fleet.Paints.Length]);
        // Size scales only the frame, which carries the looks. The body and the collider sit on
        // the bike itself and keep their plain measures.
        SceneObject bike = scene.Create("Bike", start.Position), frame = bike.Create("Frame");
        (bike.Tag, frame.LocalScale) = (BallKick.VehicleTag, new(Size));
        bike.Add(new Body { IsKinematic = true, Mass = 10, Frozen = Freeze.Rotation, Drag = .4f });
        // The box is 2 high and centred 1 up, so its underside is level with the ground. Low
        // friction lets it slide over the grass.
        bike.Add(new BoxCollider { Size = V(Ball, 2, 2.4f), Centre = Up, Friction = .1f });
        SceneObject[] wheels = art.Dress(frame);

        // BallKick finds the booster by child indexes, so it has to sit at the exact place the
        // path names. Empty mounts fill the holder up to the last index: with one child and an
        // index of 3, two mounts are added and the booster becomes child 3. The wheels must be
        // fitted before this and the rider added after it, or the count would shift.
        int[] path = BallKick.PathToBooster(hero);
        SceneObject holder = path.Length > 1 ? frame : bike;
        while (holder.Children.Count < path[^1]) holder.Create("Mount");
        // Turned round so that the flame points backwards, and hidden until a boost.
        SceneObject flame = holder.Create("Booster", V(0, .45f, -1.2f), Up * 180).Create("Flame").Hidden();
        flame.AddJet(Element.Fire, 2.2f);

        bool robotRides = hero == FootBallHitPoint.RobotHero;
        SceneObject rider = frame.Create("Rider", art.Seat - Up * .1f)
            .Wear(robotRides ? Champion.All[hero].Forms.Robot : HeroLevel.Cast[hero]);
        rider.Add(new Animator(new AnimatorLayer().State("Sit", Gestures.Ride, _ => .3f).While("Ride", Gestures.Ride)));
        robot = robotRides ? rider : null;
        // The engine loops from the start but at volume 0, so it is silent until the volume is
        // raised.
        bike.Add(new AudioSource { Clip = VehicleSounds.Bike, Loop = true, PlayWhenEnabled = true, Volume = 0 });
        return bike.Add(new StuntBike(frame, wheels, flame)).Self;
    }
}

/*
 * Sets up the basketball mission and leaves the play to ThrowBall and HoopDirector. It builds the
 * lake, the camera and the level first, then the hero, the raft with its hoop, and the ball with
 * its physics. ThrowBall sits on the ball and ties it to the meter, the button and the score
 * cards. HoopDirector comes last because it needs all of these.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The throwing game: baskets from the end of a pier, into a hoop that floats farther out after each.</summary>
internal static class Mission11
{
    /// <summary>The verdict keeps below the hoop.</summary>
    private const float VerdictDrop = 500;

    private static readonly Vector3 Mark = V(0, Regatta.Deck, Regatta.PierEnd - 1.5f);

    public static void Build(Scene scene, Mission mission)
    {
        Regatta.Build(scene);
        Camera camera = scene.MainCamera(Mark + V(1, 2, -5), Mark + V(0, 2, 10), 46);
        // The brain starts switched off, so the view behind the thrower holds while aiming.
        // HoopDirector enables it at the release.
        camera.Self.Add(new CameraBrain { Enabled = false });
        SceneObject view = scene.Create("Throwing view", Mark + Right * 1.1f, Up * -4);
        camera.Self.Add(new VehicleCamera { target = view, height = 2.2f, distance = 7, Angle = 2 });
        Briefing briefing = mission.Briefing(
            "Sink four baskets with six throws. Throw when the needle is in the green: after each basket it swings faster.",
            ("Space", "Throw"));
        LevelShell level = mission.Enter(new(scene, camera, briefing)).Goals(new Goal("Success"))
            .Intro(new(V(20, 11, 8), V(0, 1, -12)), new(V(1, 1.6f, 0), V(-12, 5, 22)),
                new(V(-4, 3.6f, -9), V(0, 2.6f, -3)), new(Mark + V(-1.6f, 1.4f, 4.6f), Mark + Up * 1.2f));
        // The coach says what to do, and the card would cover the view.
        level.Manager.panel!.Hide();

        // The count is capped at the last of the cast, so a count past the end still gives a hero.
        SceneObject hero = scene.Place(HeroLevel.Cast[Math.Min(gameplay.count[scene.App], HeroLevel.Cast.Length - 1)], Mark);
        level.Heroes(hero, hero, hero);
        // The raft starts FirstRange ahead of the thrower's mark, and HoopDirector moves it on
        // from there.
        SceneObject raft = scene.Place(Regatta.Raft, V(0, Regatta.Water, Mark.Z + HoopDirector.FirstRange));
        raft.AddRipples();
        SceneObject hoop = raft.Create("Hoop", Up * Regatta.HoopHeight);
        // The trigger hangs below the hoop with its top at -.2. A ball of radius .19 coming from
        // above touches it only once its centre is level with the hoop.
        hoop.Add(new BoxCollider { IsTrigger = true, Size = V(.4f, .1f, .4f), Centre = -Up * .25f }).Self.Tag = BallKick.GoalTag;
        level.Mark(hoop, 1.7f);

        SceneObject hands = hero.Create("Hands", BallGameArt.HeldBall), ball = scene.Place(BallGameArt.Basketball, hands.Position);
        // Kinematic, so the ball stays in the hands until it is thrown. HoopDirector reads the
        // mass to work out the force of a throw.
        ball.Add(new Body { IsKinematic = true, Mass = .6f });
        ball.Add(new SphereCollider { Radius = BallGameArt.BasketballRadius, Bounce = .45f });
        ball.Add<AudioSource>();
        ball.AddTrail(Palette.Gold.Faded(.6f), .2f, .4f);
        Text goals = level.Hud.Tally("BASKETS TO GO", -160, Palette.Gold), throws = level.Hud.Tally("THROWS LEFT", 0, Palette.White);
        // The button's lambda looks ThrowBall up when pressed, because the component does not
        // exist yet while its own properties are being filled in.
        ThrowBall game = ball.Add(new ThrowBall
        {
            Scroll = level.Hud.PowerMeter("WIDE", "TOO HIGH"),
            HitButton = level.Hud.RoundButton("Throw", HeroIcons.Aim, BallGameHud.MainButton, () => ball.Get<ThrowBall>().BallHit(),
                Tone.Gold, "Throw", Key.Space).Silent().Self,
            // A throw's own force pushes to the right by as much as a metre's pull.
            Target = hoop.Create("Target", -Right),
            WrongThrowForceinX = 55,
            BallPosition = hands,
            GoalText = goals,
            ThrowText = throws,
            GoalImage = goals.Self.Parent!,
            ThrowImage = throws.Self.Parent!,
            GoalImageEffect = level.Hud.Verdict("BASKET!", Tone.Green, VerdictDrop),
            MissedImageEffect = level.Hud.Verdict("MISS", Tone.Red, VerdictDrop),
            ApplauseSound = CrowdSounds.Applause,
            BallHitSound = CombatSounds.Throw,
        });
        // Follows the raft and looks at the hoop, so the shot stays framed however far out the
        // raft has gone.
        scene.Create("Basket camera").Add(new VirtualCamera
        {
            Follow = raft,
            FollowOffset = V(-3.4f, 4.2f, -6.5f),
            LookAt = hoop,
            LookOffset = V(0, .6f, -1),
            FieldOfView = 56,
        });
        level.Self.Add(new HoopDirector(level, game, raft, hero.Add(BallGameArt.ThrowerMoves()), Regatta.Onlookers(scene))
        {
            ShotClock = level.Hud.Tally("SHOT CLOCK", 160, Palette.White),
            Coach = level.Hud.Coach(90),
        });
    }
}

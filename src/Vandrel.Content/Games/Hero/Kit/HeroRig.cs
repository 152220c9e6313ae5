using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Makes an object the playable hero: it walks, sprints, jumps, swims, punches, and is hurt and killed.</summary>
public static class HeroRig
{
    /// <summary>
    /// The flag that plays the firing pose in the layers "Arms" and "Body", which have no weight until a power gives them some.
    /// </summary>
    public const string Firing = "Fire";

    private const float Stamina = 100;

    // As long as the hero is in the air on level ground.
    private static readonly Clip Leap = Gaits.Jump with { Name = PlayerInputControllerC.JumpState, Seconds = .72f };

    /// <summary>The camera behind the hero. Whichever hero is in the scene takes it over.</summary>
    public static Camera FollowCamera(this Scene scene, SceneObject start)
    {
        Camera camera = scene.MainCamera(start.ToWorld(V(0, 3, -6)), start.Position + Up, fieldOfView: 60);
        camera.Self.Add(new VehicleCamera { lineOfSightMask = Layers.Ground | Layers.Wall | Layers.Vehicle, smooth = .22f });
        return camera;
    }

    /// <param name="status">Its statistics, and the bodies that it leaves.</param>
    /// <param name="powers">Further clips, each of which becomes a state of its name that is played once.</param>
    /// <param name="layers">Further layers of its animator, from index 1 on.</param>
    /// <param name="byClips">It gets no animator, and so cannot carry the powers of the open world.</param>
    public static AttackTriggerC AsHero(this SceneObject hero, Person person, StatusC status, Clip[]? powers = null,
        AnimatorLayer[]? layers = null, bool byClips = false)
    {
        (hero.Tag, hero.Layer) = ("Player", Layers.Character);
        hero.Add<CharacterController>();
        hero.Add<MovementMotor>();
        hero.Add<AudioSource>();
        SceneObject model = hero.Create("Model").Wear(person);
        hero.Add(status).ShowingAilments(1.85f * person.Physique.Size);
        (status.stunAnimation, status.webbedUpAnimation) = (Reactions.Stunned, Reactions.Webbed);
        status.PlayerDeathbodyCamera ??= status.PlayerDeathbody ??= Body(person);

        AttackTriggerC hub = hero.Add(new AttackTriggerC
        {
            mainModel = model,
            useAnimator = !byClips,
            attackPoint = hero.Create("Attack point", V(0, Strike.Height, .3f)),
            attackPrefab = HeroArmoury.Shared.Friendly(Arms.Fists.Strike),
            attackCombo = [.. Arms.Fists.Combo.Select(blow => blow.Clip)],
            atkDelay1 = Arms.Fists.Combo[0].Delay,
            attackSpeed = Arms.Fists.Gap,
            sound = new() { hurtVoice = CombatSounds.Hurt },
        });
        hero.Add(new PlayerInputControllerC { maxStamina = Stamina, dodgeRollSetting = PlayerMoves.Rolling(true) });
        if (byClips) GiveClips(hero, model);
        else GiveAnimator(hero, model, [Leap, .. powers ?? []], layers ?? []);
        PlayerMoves.Teach(hero.Add(new UnderwaterControllerC { swimSpeed = 3.6f }));
        hero.Add<Sprint>();
        hero.Add<HeroDrive>();
        hero.Add<HeroView>();
        hero.Add<Footfalls>();
        HitFeedback.OnPlayer(hero, model.Get<ModelView>());
        return hub;
    }

    /// <summary>The hero, falling and lying still.</summary>
    public static Template Body(Person person) => new($"Body of {person.Name}", body =>
    {
        body.Create("Model").Wear(person).Add(new ClipAnimation { Default = Reactions.Die });
        body.Add(new Flourish { Sound = CombatSounds.Death });
    });

    /// <summary>Makes the water at this object's height one that the hero swims in, head just above it.</summary>
    public static UnderwaterC AsWater(this SceneObject surface)
    {
        UnderwaterC water = surface.Add(new UnderwaterC
        {
            surfaceEnterPlus = 1.25f,
            surfaceExitPlus = 1,
            divingTime = .05f,
            mainLight = surface.Scene.Find<Light>()?.Self,
            fogColor = 0x14789c,
            fogDensity = .07f,
            underWaterLightColor = 0x8fd8f0,
            underWaterIntensity = .8f,
        });
        water.Dived += hero =>
        {
            surface.Scene.Spawn(Bursts.Splash, hero.Position with { Y = surface.Position.Y });
            hero.Get<AudioSource>().PlayOnce(WorldSounds.Splash);
        };
        return water;
    }

    private static void GiveClips(SceneObject hero, SceneObject model)
    {
        model.Add(new ClipAnimation { Default = Gaits.Idle });
        PlayerMoves.Teach(hero.Add<PlayerAnimationC>());
    }

    private static void GiveAnimator(SceneObject hero, SceneObject model, Clip[] actions, AnimatorLayer[] layers)
    {
        AnimatorLayer Overlay(string name, uint mask) =>
            new AnimatorLayer(name, 0, mask).State("At rest", null).While(Firing, Casting.Channel);
        AnimatorLayer feet = new AnimatorLayer("Feet").State("Planted", null).While(HeroDrive.Shuffling, Gaits.Shuffle);
        model.Add(PlayerMoves.Animator(hero.Get<StatusC>(), hero.Get<PlayerInputControllerC>(), actions,
            [.. layers, Overlay("Body", Human.UpperBody), Overlay("Arms", Human.Arms), feet]));
        model.Add(new JoystickEvent { Hero = hero });
        hero.Add<PlayerAnimatorAnimationC>();
    }
}

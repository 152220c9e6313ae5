/*
 * OnWake fills the hub on the same object with its projectiles, sounds and hitbox origin and
 * listens to its events, so the hub and SwitchAimModeC must be there first. After that the hub
 * decides when a shot falls: FireballBegun leads to WindUp and RayFired to Beam, which only show
 * it. OnLateFrame reads the hub's flags to turn the firing pose on and off, and OnGui draws the
 * aim mark.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Gives the hub its fireball and its continuous fire, which is by projectile or, while the hero aims, by ray.</summary>
public sealed class HeroGunnery : Behaviour
{
    private const float AimMarkSize = 44, BeamSeconds = .07f;
    private const int FireballShove = 12;

    /// <summary>Stretched, so that the throw comes when the hub lets the fireball go.</summary>
    public static readonly Clip Hurl = Casting.Projectile.Clip with { Name = "Hurl", Seconds = .7f / Casting.Projectile.Lands };

    private static readonly Clip HandsOut = Casting.Channel.AboveTheWaist();

    private static readonly Template Scorching = new("Scorching", fire =>
        fire.Add(new DestroyObjectC { duration = 1.6f }).Self.AddFire(.6f).LocalPosition = Up * (.5f - CatchFireC.Height));

    private static readonly Template Fireball = HeroArmoury.Hurling(HeroArmoury.Shared.Friendly(
        Strike.Bolt("Fireball", 30, Element.Fire, 1.5f) with { Element = Elementala.Fire, Reach = (.6f, 0), Sound = CombatSounds.Fireball }),
        FireballShove);

    private static readonly Template Dart = HeroArmoury.Shared.Friendly(
        Strike.Bolt("Dart", 2, Element.Lightning, .5f, speed: 30) with { Flinches = false, Sound = null });

    private AttackTriggerC hub = null!;
    private SceneObject hands = null!;
    private bool wasFiring;

    // The model has one or the other.
    private Animator? Animator => hub.mainModel!.Find<Animator>();
    private ClipAnimation? Clips => hub.mainModel!.Find<ClipAnimation>();

    protected override void OnWake()
    {
        hub = Get<AttackTriggerC>();
        hands = hub.attackPoint1 = Self.Create("Hands", V(0, 1.25f, .6f));
        // The added Ignite runs after the fireball's own build, so it works on a finished ball.
        hub.SkillPrefab = Fireball with { Build = Fireball.Build + Ignite };
        (hub.RapidFire, hub.FireSound, hub.MuzzleFlash, hub.FireParticle) =
            (Dart, CombatSounds.Laser, Bursts.MuzzleFlash, HeroArmoury.Blaze);
        hub.FireballBegun += WindUp;
        hub.RayFired += Beam;
        // One assignment flips both flags, so the camera goes over the shoulder exactly when shots
        // become rays.
        Get<SwitchAimModeC>().Switched += () => hub.ReyCastShoot = Get<HeroView>().Aims = !hub.ReyCastShoot;
    }

    protected override void OnLateFrame()
    {
        bool firing = hub is { pressed: true, freeze: false, isCasting: false } && !Get<StatusC>().freeze;
        // Only a change gets past here, or the clip would be started again in each frame.
        if (firing == wasFiring) return;
        wasFiring = firing;
        Animator?.SetBool(HeroRig.Firing, firing);
        // The layer rests at weight 0, so the flag alone would not show its pose.
        Animator?.SetLayerWeight("Body", firing ? 1 : 0);
        if (firing) Clips?.OnLayer(HandsOut, ClipLayers.Hurt).Play(HandsOut);
        else Clips?.Stop(HandsOut);
    }

    protected override void OnGui()
    {
        // On a screen 1920 wide the mark starts at (1920 - 44) / 2 = 938, which centres it.
        if (hub is { ReyCastShoot: true, freeze: false } && Clock.Scale != 0)
            Gui.Picture(new((Screen.Width - AimMarkSize) / 2, (Screen.Height - AimMarkSize) / 2, AimMarkSize, AimMarkSize), HudPictures.Aim);
    }

    /// <summary>Makes a hitbox set its victim on fire.</summary>
    public static void Ignite(SceneObject ball)
    {
        ball.Add(new CatchFireC { fire = Scorching });
        ball.Find<BulletShotC>()?.FireParticle = HeroArmoury.Blaze;
    }

    private void WindUp()
    {
        Animator?.Play(Hurl.Name);
        Clips?.OnLayer(Hurl, ClipLayers.Skill).PlayNow(Hurl);
        Get<AudioSource>().PlayOnce(CombatSounds.Buff, .5f);
        // Lands cancels out of this product, so the flame stays in the hand for .7 seconds, until
        // the throw.
        hub.mainModel!.Joint(Bone.Hand).AddBolt(Element.Fire, .7f).Destroy(Hurl.Seconds * Casting.Projectile.Lands);
    }

    private void Beam(Vector3 end, SceneObject? enemy, string text)
    {
        Line beam = Scene.Create("Beam").Add(new Line { Glows = true, Width = (.07f, .12f), Colour = (0xfff2b0, 0xffb040) });
        beam.Points.AddRange(hands.Position, end);
        beam.Self.Destroy(BeamSeconds);
        Scene.Spawn(Bursts.HitSparks, end);
        // Without an enemy that has a StatusC, the shot ends with the beam and its sparks.
        if (enemy?.Find<StatusC>() is not { } victim) return;
        FloatingText.Raise(Scene, HeroArmoury.Shared.Dealt, enemy.Position, text);
        Self.Find<ShowEnemyHealthC>()?.GetHP(victim.maxHealth, enemy, enemy.Name);
    }
}

/*
 * Defines the attacks of the powers as Strike data and turns them into hitbox templates. Private
 * factories fill in what a family of strikes shares, and each strike then overrides single values
 * using with, so a value set there wins over the factory's. Hitbox makes the template, and the
 * extensions after it add shoving, burning or a fixed strength by extending its Build delegate or
 * through HeroArmoury. The rocket goes further: its Warhead waits for a contact or a timer and
 * then calls Explode, which puts the blast in its place.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;
using static Vandrel.Content.Games.Hero.PowerEffects;

namespace Vandrel.Content.Games.Hero;

/// <summary>The attacks of the powers. The longer a power takes, the harder it hits.</summary>
public static class PowerStrikes
{
    /// <summary>How far every missile flies.</summary>
    public const float Range = 50;

    /// <summary>
    /// One strength for every hitbox that goes through Hurling.
    /// </summary>
    private const int Shove = 14;

    public static readonly Strike Slash =
        new("Slash", 12) { Reach = (1.4f, 1), Sweep = Bursts.SlashIn(0xbfeaff, -30), Sound = CombatSounds.Swing };
    public static readonly Strike Whirlwind = Around("Whirlwind", 45, 3.8f, PowerSounds.Whirl) with { Sweep = Whirl };
    public static readonly Strike Shot = Bullet("Shot", 28, .14f, CombatSounds.Pistol);
    public static readonly Strike Burst = Bullet("Rapid fire", 0, .07f, CombatSounds.Rifle) with { Flinches = false };
    public static readonly Strike Tracer =
        Bolt("Tracer", 8, Crimson, .6f, 45, CombatSounds.Laser) with { Ailment = (AbStat.Stun, 1.8f, 100) };

    /// <summary>
    /// The ray is drawn Range long, the same 50 that the missile covers in its 50 / 110 = .45
    /// seconds, so what is seen matches what is hit.
    /// </summary>
    public static readonly Strike Overload = Missile("Overload", 95, 110, PowerSounds.Beam) with
    {
        Reach = (1.1f, 0),
        Pierces = true,
        Sweep = Ray(Crimson, Range),
        Impact = Bursts.Magic(Crimson),
    };

    /// <summary>
    /// Not dealt by a button but spawned by Explode. It has to stay above Explosion, which reads it
    /// during static initialisation.
    /// </summary>
    public static readonly Strike Blast = Around("Blast", 70, 4.5f, WorldSounds.Explosion) with { Sweep = Bursts.Explosion };
    public static readonly Strike Chop = new("Chop", 48)
    { Reach = (2, 1.3f), Sweep = Bursts.SlashIn(0xffc27a, 10), Sound = CombatSounds.HeavySwing };
    public static readonly Strike Earthquake =
        Around("Earthquake", 60, 5.5f, PowerSounds.Quake) with { Ailment = (AbStat.Stun, 1.5f, 100) };

    public static readonly Strike Arrow = Shaft("Arrow", 42, Tint.White, CombatSounds.Bow);
    /// <summary>
    /// Splinter keeps Volley's damage, speed and look, but makes no sound of its own.
    /// </summary>
    public static readonly Strike Volley = Shaft("Volley", 30, Wind.Edge, PowerSounds.Volley),
        Splinter = Volley with { Name = "Volley arrow", Sound = null };
    /// <summary>
    /// Charged goes round the finished shaft, because it adds to the look that Shaft has set and
    /// replaces the dust of its impact.
    /// </summary>
    public static readonly Strike SparkArrow =
        Charged(Shaft("Spark arrow", 48, Element.Lightning.Edge, PowerSounds.SparkArrow), Element.Lightning) with
        {
            Pierces = true,
            Ailment = (AbStat.Stun, 2.5f, 100),
        };

    public static readonly Strike FireArrow = Charged(Shaft("Fire arrow", 55, Element.Fire.Edge, PowerSounds.FireArrow), Element.Fire);

    public static readonly Strike Gust = Bolt("Gust", 24, Wind, 1.3f, 32, PowerSounds.Gust);
    public static readonly Strike Thunder = Around("Thunderbolt", 34, 2.2f, CombatSounds.Lightning) with { Eruption = Thunderbolt };
    /// <summary>
    /// Sets its own Seconds, so it does not cover Range: 2.2 seconds at speed 11 make about 24.
    /// </summary>
    public static readonly Strike Tornado = Missile("Tornado", 30, 11, PowerSounds.Tornado) with
    { Seconds = 2.2f, Reach = (1.7f, 0), Pierces = true, Look = PowerEffects.AddFunnel };

    /// <summary>
    /// The nova's 5 repeats the reach; change both together, or the ring will show a different size
    /// from the one that hits. The same holds for Fire ring.
    /// </summary>
    public static readonly Strike Frost = Around("Frost", 24, 5, CombatSounds.Ice) with
    {
        Eruption = Bursts.Nova(Element.Ice, 5),
        Ailment = (AbStat.Stun, 1.5f, 100),
    };

    /// <summary>
    /// A reach of 11 gives speed 22 for half a second, so the head of the stream travels just those
    /// 11 and stops where the drawn jet ends.
    /// </summary>
    public static readonly Strike FlameJet = Stream("Flame jet", 52, Element.Fire, 11, PowerSounds.FlameJet);
    public static readonly Strike FireRing =
        Around("Fire ring", 45, 5, PowerSounds.FireRing) with { Kind = AtkType.Magic, Eruption = Bursts.Nova(Element.Fire, 5) };
    public static readonly Strike Pillars =
        new("Fire pillars", 36) { Kind = AtkType.Magic, Reach = (1.1f, 2), Echoes = 5, Eruption = Pillar, Sound = PowerSounds.Pillars };
    /// <summary>
    /// Size 2 gives a reach of .8, and 50 / 24 a flight of about 2.1 seconds.
    /// </summary>
    public static readonly Strike Fireball = Bolt("Fireball", 62, Element.Fire, 2, 24, CombatSounds.Fireball);

    /// <summary>
    /// A punch in the shape of a bolt: .4 seconds at speed 22 end it after about 9 instead of 50.
    /// </summary>
    public static readonly Strike Punch =
        Bolt("Haymaker", 50, Element.Holy, 1.8f, 22, PowerSounds.FirePunch) with { Kind = AtkType.Physic, Seconds = .4f };
    public static readonly Strike Kick = new("Kick", 55)
    { Reach = (2, 1.4f), Sweep = Bursts.SlashIn(0xffe08a, 70), Sound = PowerSounds.Kick };

    public static readonly Strike Uppercut = new("Uppercut", 62)
    {
        Reach = (1.7f, 1.3f),
        Eruption = Bursts.Nova(Element.Holy, 1.4f),
        Ailment = (AbStat.Stun, 2, 100),
        Sound = PowerSounds.Uppercut,
    };

    /// <summary>
    /// The twirl sits on the child that wears the boulder, so the model tumbles while the hitbox
    /// keeps its heading.
    /// </summary>
    public static readonly Strike Rock = Missile("Boulder", 30, 22, CombatSounds.Throw) with
    {
        Reach = (.7f, 0),
        Look = rock => rock.Create("Rock").Wear(Boulder).Add(new Twirl { Turn = Right * 500 }).Self.AddDust(0xd9c39a, .6f),
        Impact = Bursts.Smoke(0xb5aa9a),
    };

    public static readonly Strike Smash = Around("Smash", 38, 4, PowerSounds.Smash);
    public static readonly Strike WaterJet =
        Stream("Water jet", 90, Element.Water, 20, PowerSounds.WaterJet) with { Impact = Bursts.Splash };
    public static readonly Strike Thrust =
        new("Thrust", 12) { Reach = (1.4f, 1.2f), Sweep = Bursts.SlashIn(Element.Water.Edge, 5), Sound = CombatSounds.Swing };

    /// <summary>
    /// The 20 is only the rocket's own hit. The 70 of Blast comes from the explosion that Warhead
    /// sets off, which is why the rocket needs no explosion as its Impact.
    /// </summary>
    public static readonly Strike Rocket = Missile("Rocket", 20, 30, CombatSounds.Cannon) with
    {
        Reach = (.5f, 0),
        Sweep = Bursts.Smoke(0xd8d4cc, .5f),
        Look = rocket => rocket.AddFlying(Weapons.Rocket, 1.8f).Add<Warhead>().Self.Part("Exhaust", Forward * -.6f)
            .AddBolt(Element.Fire, .7f).AddDust(0xe8e4dc),
    };

    /// <summary>
    /// Carries damage and shooter from the start, since Explode only spawns it and nobody arms it
    /// there. The shooter is looked up by the player's tag when the hitbox is built, not here.
    /// </summary>
    private static readonly Template Explosion = Blast.Hitbox().OfFixedStrength(Blast);

    public static Template Hitbox(this Strike strike) => HeroArmoury.Shared.Friendly(strike);

    /// <summary>The same hitbox with something more built into it.</summary>
    public static Template And(this Template hitbox, Action<SceneObject> more) => hitbox with { Build = hitbox.Build + more };

    public static Template Hurling(this Template hitbox) => HeroArmoury.Hurling(hitbox, Shove);
    public static Template Burning(this Template hitbox) => hitbox.And(HeroGunnery.Ignite);

    /// <summary>For a hitbox that nobody arms.</summary>
    public static Template OfFixedStrength(this Template hitbox, Strike strike) => hitbox.And(ball =>
        (ball.Get<BulletStatusC>().totalDamage, ball.Get<BulletStatusC>().shooter) = (strike.Damage, ball.Scene.FindTagged(Sides.Player)));

    /// <summary>
    /// The blast is spawned first, while the charge can still tell its scene and position.
    /// </summary>
    public static void Explode(SceneObject charge)
    {
        charge.Scene.Spawn(Explosion, charge.Position);
        charge.Destroy();
    }

    /// <summary>
    /// Speed 70 gives each bullet about .71 seconds of flight; only damage, trail width and sound
    /// differ.
    /// </summary>
    public static Strike Bullet(string name, int damage, float width, Sound sound) => Missile(name, damage, 70, sound) with
    {
        Look = bullet => bullet.Add<FireBullet>().Self.AddTrail(0xffd95e, width, .1f),
    };

    /// <summary>
    /// Time follows from speed, so slow and fast missiles get equally far: 50 / 30 gives the rocket
    /// 1.67 seconds. A caller that changes Seconds changes the distance.
    /// </summary>
    private static Strike Missile(string name, int damage, float speed, Sound sound) =>
        Strike.Missile(name, damage, speed) with { Seconds = Range / speed, Sound = sound };

    /// <summary>
    /// Reach is 40 percent of the visible size but at least .4: Gust's 1.3 gives .52, while
    /// Tracer's .6 would give .24 and is raised to .4.
    /// </summary>
    private static Strike Bolt(string name, int damage, Element element, float size, float speed, Sound sound) =>
        Strike.Bolt(name, damage, element, size, speed) with { Seconds = Range / speed, Reach = (Max(size * .4f, .4f), 0), Sound = sound };

    private static Strike Around(string name, int damage, float radius, Sound sound) =>
        new(name, damage) { Reach = (radius, 0), Sound = sound };

    /// <summary>The hitbox travels with the head of the stream.</summary>
    private static Strike Stream(string name, int damage, Element element, float reach, Sound sound) =>
        Missile(name, damage, reach * 2, sound) with
        {
            Kind = AtkType.Magic,
            Seconds = .5f,
            Reach = (1.3f, .6f),
            Pierces = true,
            Sweep = Jet(element, reach, .6f),
        };

    private static Strike Shaft(string name, int damage, Tint trail, Sound sound) => Missile(name, damage, 42, sound) with
    {
        Look = arrow => arrow.AddFlying(Weapons.Arrow, 1.5f, back: .9f).AddTrail(trail, .12f, .2f),
        Impact = Bursts.Dust,
    };

    /// <summary>
    /// Adding the delegates runs the arrow's own look first and then the bolt; assigning a new look
    /// instead would lose the arrow model and its trail.
    /// </summary>
    private static Strike Charged(Strike arrow, Element element) =>
        arrow with { Look = arrow.Look + (tip => tip.AddBolt(element, .8f)), Impact = Bursts.Magic(element) };

    /// <summary>Goes off at the first solid thing in its way, or at the end of its flight.</summary>
    private sealed class Warhead : Behaviour
    {
        /// <summary>
        /// Set by the timer or by a contact and read only in OnLateFrame, so several contacts in
        /// one frame still make one explosion.
        /// </summary>
        private bool isSpent;

        /// <summary>
        /// Fires a little ahead of the end of the flight, after about 1.58 seconds for a duration
        /// of 1.67, so a rocket that meets nothing still explodes.
        /// </summary>
        protected override void OnStart() => After(Get<BulletShotC>().duration * .95f, GoOff);

        /// <summary>
        /// Triggers are passed over, as are the player and its allies, so the rocket does not go
        /// off on the hero who fires it.
        /// </summary>
        protected override void OnTriggerEnter(Collider other)
        {
            if (!other.IsTrigger && other.Tag is not (Sides.Player or Sides.Ally)) GoOff();
        }

        // After the contact, so that the rocket's own hit still counts.
        protected override void OnLateFrame()
        {
            if (isSpent) Explode(Self);
        }

        private void GoOff() => isSpent = true;
    }
}

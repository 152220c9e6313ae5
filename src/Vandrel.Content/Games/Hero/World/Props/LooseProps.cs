/*
 * Extension methods on HeroLevel stand props on the ground of a level, each with its own way of
 * reacting. Barrel, crate and keg share one path through Breakable and differ only in their look
 * and in the template of remains that it hands to the scene. The haystack carries a Tinder, which
 * waits for a trigger contact and then chars the model frame by frame. The pushable prop is a
 * physical body with a hidden child, and showing that child is the signal for its knock.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Puts props into a level that break, burn or can be pushed.</summary>
public static class LooseProps
{
    private const float CrateSide = .8f, BlastRadius = 4.5f, BurnSeconds = 7, BlinkSeconds = 2;

    private static readonly Prop Boards = new("Boards", m => m.Paint(p => Mix(Materials.Wood, Materials.Plank, Sat(p.Y + p.X)))
        .Block(default, CrateSide, CrateSide, CrateSide));

    /// <summary>
    /// The splinters are cut from the mesh of Boards and not from the crate that was hit, so
    /// CrateSide decides how large the burst looks.
    /// </summary>
    private static readonly Template BurstCrate = new("Burst crate", crate =>
        crate.Wear(Boards).Add(new MeshExplode { Submeshes = [Boards.MeshAt(1)] }));

    private static readonly Template BrokenBarrel = new("Broken barrel", barrel =>
    {
        barrel.Add(new ObjectOnDeath { Object = Supplies.DroppedPotion });
        SceneObject stump = barrel.Create("Stump").Add(new ModelView(VillageProps.Barrel.Model)).Self;
        // A quarter of the height at full width makes a stump out of the whole barrel's model.
        stump.LocalScale = V(1, .25f, 1);
        barrel.Add(new Blink { Body = stump });
        barrel.Add(new DieTimer { dieTime = BlinkSeconds });
    });

    private static readonly Template Blast = new("Blast", blast =>
    {
        // As a trigger, the sphere notices those within 4.5 of the keg without shoving them aside.
        blast.Add(new SphereCollider { IsTrigger = true, Radius = BlastRadius });
        blast.Add<DestroyScript>();
        blast.Add(new Flourish { Effect = Bursts.Explosion, Sound = WorldSounds.Explosion });
        blast.Scene.Spawn(HeroArmoury.Blaze, blast);
    });

    /// <summary>Any attack breaks it, and a potion falls out.</summary>
    public static SceneObject Barrel(this HeroLevel level, float x, float z) => level.Breakable(VillageProps.Barrel, x, z, BrokenBarrel);

    /// <summary>Any attack bursts it into splinters.</summary>
    public static SceneObject Crate(this HeroLevel level, float x, float z) => level.Breakable(VillageProps.Crate, x, z, BurstCrate);

    /// <summary>Any attack blows it up, which kills the enemies round it.</summary>
    public static SceneObject Keg(this HeroLevel level, float x, float z) => level.Breakable(VillageProps.PowderKeg, x, z, Blast);

    /// <summary>Any attack sets it on fire, and leaves it charred.</summary>
    public static SceneObject Haystack(this HeroLevel level, float x, float z) =>
        level.Scene.Place(VillageProps.Hay, level.Ground(x, z), x * 40).Add<Tinder>().Self;

    /// <summary>Flies off when the hero walks into it. Gangsters go for it too, so keep it out of their sight.</summary>
    public static SceneObject Pushable(this HeroLevel level, float x, float z, Prop? look = null)
    {
        const float Mass = 2.6f, Width = .5f, Height = .8f;
        // The look gives up its own Solid because the box below, which moves with the body, takes
        // over.
        SceneObject prop = level.Scene.Place((look ?? StreetProps.Cone) with { Solid = null }, level.Ground(x, z) + Up * Roads.KerbHeight);
        (prop.Tag, prop.Layer) = (DestroyObjects.Pushable, Layers.Movable);
        // The centre lies at half the height, .4, so the box reaches from 0 to .8 and stands on
        // the prop's origin. It keeps this size whatever look is passed in.
        prop.Add(new BoxCollider { Size = V(Width, Height, Width), Centre = Up * Height / 2 });
        prop.Add(new Body { Mass = Mass, AngularDrag = 1 });
        prop.Add<InGroundRigidbody>();
        AudioSource knock = prop.Add(new AudioSource { Range = Flourish.Earshot });
        SceneObject dust = prop.Create("Particle").Hidden();
        // Runs each time the child is shown. VelocityChange ignores Mass, so the prop gains 3 of
        // upward speed however heavy it is. Hiding the child after a second arms it again; until
        // then, showing it once more has no effect.
        dust.Add(new WhenShown(() =>
        {
            prop.Get<Body>().AddForce(Up * 3, ForceMode.VelocityChange);
            level.Scene.Spawn(Bursts.Dust, prop.Position);
            knock.PlayOnce(CombatSounds.Punch);
            level.Manager.After(1, dust.Hide);
        }));
        return prop;
    }

    private static SceneObject Breakable(this HeroLevel level, Prop look, float x, float z, Template remains) =>
        level.Scene.Breakable(look, level.Ground(x, z), remains);

    private sealed class Tinder : Behaviour
    {
        private static readonly Tint Charred = 0x4a423c;

        /// <summary>
        /// Both the guard against lighting a second fire and the switch for the charring.
        /// </summary>
        private SceneObject? fire;

        protected override void OnTriggerEnter(Collider other)
        {
            // Only something that carries damage lights the hay, so walking into it does nothing.
            if (fire || other.Self.Find<DamageCarrier>() is null) return;
            fire = Self.AddFire(2.2f);
            fire.LocalPosition = Up * .5f;
            fire.Add(new AudioSource { Clip = WorldSounds.Fire, Loop = true, PlayWhenEnabled = true, Range = Flourish.Earshot });
            fire.Destroy(BurnSeconds);
        }

        protected override void OnFrame()
        {
            // Each frame closes a share of the gap that is left, so the colour changes fast at
            // first and then ever slower. At 50 frames a second that is 1 % a frame, and after the
            // 7 seconds of burning about 3 % of the first colour remains.
            if (fire) Get<ModelView>().Tint = Mix(Get<ModelView>().Tint, Charred, Clock.Delta / 2);
        }
    }
}

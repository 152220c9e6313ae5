/*
 * Builds an enemy helicopter whose flight and fire are split between two behaviours on one craft.
 * HelicopterAttack holds the target and fires rockets from the turret, while Pilot moves the craft
 * round a centre and turns that turret towards the target. The gun stays disabled until the
 * shell's Started event, but the circuit does not wait for it. At death the StatusC has the wreck
 * to leave behind.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The gang's helicopter.</summary>
public static class Gunship
{
    /// <summary>
    /// At 18 degrees a second a lap takes 20 seconds, about 4 metres a second on a radius of 13.
    /// Pursuit is the top speed at which the centre itself may drift.
    /// </summary>
    private const float Altitude = 6.2f, Circuit = 13, DegreesASecond = 18, FiringRange = 28, Reload = 3, Earshot = 70, Pursuit = 11;
    private const int Health = 400, Strength = 10;

    private static readonly Template Rocket = HeroArmoury.Shared.Hostile(Strike.Missile("Rocket", 8, 18) with
    {
        Seconds = 2,
        Reach = (.7f, 0),
        Look = rocket => rocket.Create("Shell", default, Right * 90).Wear(Weapons.Rocket).AddSmoke(0xd8d8d8, .4f),
        Impact = Bursts.Explosion,
        Sweep = Bursts.MuzzleFlash,
        Sound = CombatSounds.Cannon,
    });

    /// <summary>
    /// A rigid body with some spin takes the place of the steered craft, so the wreck tumbles down
    /// by physics.
    /// </summary>
    private static readonly Template Wreck = new("Wreck of the helicopter", wreck =>
    {
        wreck.Wear(Fleet.Helicopter.Body).Get<ModelView>().Tint = 0x504a48;
        wreck.Add(new BoxCollider { Size = V(2, 2, 4), Centre = Up });
        wreck.Add(new Body { Mass = 500, AngularVelocity = V(.3f, 2, .2f) });
        wreck.Add(new Flourish { Effect = Bursts.Explosion, Sound = WorldSounds.Explosion });
        wreck.Add<DestroyMovingObject>().Self.AddFire(2).LocalPosition = Up * 1.6f;
    });

    /// <summary>
    /// A helicopter that circles over a point and, once the level has started, fires at the hero's allies. It can be shot down.
    /// </summary>
    /// <param name="guides">The guide arrow then shows whom it is after.</param>
    /// <param name="quarry">Its circuit then drifts after that.</param>
    public static SceneObject Helicopter(this HeroLevel level, float x, float z, bool guides = false, SceneObject? quarry = null)
    {
        Vector3 middle = level.Ground(x, z) + Up * Altitude;
        // The starting distance sets the radius for good: Pilot only turns the craft about the
        // centre and never corrects its distance.
        SceneObject craft = level.Scene.Create("Helicopter", middle - Right * Circuit, V(8, 0, -10));
        (craft.Tag, craft.Layer) = (Sides.Enemy, Layers.Character);
        Fleet.Helicopter.Dress(craft);
        craft.Add(new SphereCollider { Radius = 2, Centre = Up * 1.2f });
        craft.Add(new AudioSource { Clip = VehicleSounds.Rotor, Loop = true, PlayWhenEnabled = true, Range = Earshot });
        craft.Add(new StatusC { maxHealth = Health, health = Health, deathBody = Wreck });
        // The bar and the StatusC above take the same Health, and must agree for the bar to show
        // the true share.
        craft.Add(new ObjHealthBar { Health = Health });
        craft.Add(new HitFeedback { View = craft.Get<ModelView>() });
        craft.OnRadar(Blips.Foe with { Size = 18 });
        SceneObject turret = craft.Create("Turret", Fleet.HelicopterMuzzle);
        HelicopterAttack gun = craft.Add(new HelicopterAttack
        {
            Enabled = false,
            attackPoint = turret,
            bulletPrefab = Rocket,
            atk = Strength,
            Distance = FiringRange,
            DelayTime = Reload,
        });
        craft.Add(new Pilot(middle, gun, quarry));
        level.Shell.Started += () => gun.Enabled = true;
        // Every arrow of the manager is given this craft, so a later helicopter with guides
        // replaces an earlier one.
        if (guides) foreach (SceneObject pointer in level.Manager.arrow) pointer.Get<arrow>().HeliAttack = craft;
        return craft;
    }

    /// <summary>Flies the circuit and lays the gun.</summary>
    private sealed class Pilot(Vector3 middle, HelicopterAttack gun, SceneObject? quarry) : Behaviour
    {
        protected override void OnLateFrame()
        {
            // The step is at most Pursuit times the frame time, 0.22 metres in a frame of 0.02
            // seconds, and stops short of overshooting. Flattening the offset keeps the altitude.
            // Centre and craft then shift by the same amount, so the radius holds. Without a
            // quarry the drift is zero.
            Vector3 drift = quarry ? MoveTowards(default, (quarry.Position - middle).Flat(), Pursuit * Clock.Delta) : default;
            (middle, Self.Position) = (middle + drift, Self.Position + drift);
            Self.RotateAround(middle, Up, DegreesASecond * Clock.Delta);
            // Aiming comes after the move, so it starts from the new position. It points a metre
            // above the target's origin, and with no living target the turret keeps its last
            // direction.
            if (gun.FollowTarget is { IsDestroyed: false } victim) gun.attackPoint.LookAt(victim.Position + Up);
        }
    }
}

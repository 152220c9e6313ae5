/*
 * Assembles vehicles that follow waypoints by themselves, and settles what becomes of them when
 * wrecked. Wheeled and Airborne both build on AsTraffic, for collider, follower, model and engine
 * sound, and then on AsWreckable, before the caller's additions. A wrecked car burns where it is
 * and its parts are cleared away after a delay, whereas ShotDown replaces a helicopter at once
 * with a blast and a separate falling wreck.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Cricket;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The vehicles that drive themselves.</summary>
public static class TrafficCars
{
    public static readonly Template Blast = new("Vehicle blast", blast =>
    {
        blast.Add(new Flourish { Effect = Bursts.Explosion, Sound = WorldSounds.Explosion, Offset = Up });
        blast.Add(new Lifespan(2));
    });

    private const float DebrisSeconds = 2.1f, Earshot = 28;

    private static readonly Template FallingHelicopter = new("Falling helicopter", wreck =>
    {
        SceneObject hull = wreck.Create("Hull", Up * 1.5f);
        Fleet.Helicopter.Dress(hull.Create("Model", -Up * 1.5f));
        hull.AddFire(1.6f);
        wreck.Add(new DestroyModelHeliCopter { Helicopter = hull, speed = 2 });
        wreck.Add(new Body { Drag = 1.2f });
        // The delay has to stay below the Lifespan of 1.1, or the wreck would be gone before its
        // second blast.
        wreck.Add(new Flourish { Effect = Blast, Delay = 1 });
        wreck.Add(new Lifespan(1.1f));
    });

    /// <summary>Makes an object a vehicle that follows waypoints, with turning wheels and a running engine. Returns its loose parts.</summary>
    public static SceneObject[] AsTraffic(this SceneObject vehicle, VehicleArt art, WaypointFollower follower)
    {
        vehicle.Layer = Layers.Vehicle;
        vehicle.Add(new BoxCollider { Size = art.Size, Centre = Up * art.Size.Y / 2 });
        vehicle.Add(follower);
        SceneObject shell = vehicle.OnRails().Create("Shell", Up * art.Size.Y / 2);
        // The shell's pivot is at half the vehicle's height, so the model is moved down by as much
        // to stand on the ground again.
        SceneObject[] wheels = art.Dress(shell.Create("Model", -shell.LocalPosition));
        Sound engine = art.Rotors.Length > 0 ? VehicleSounds.Rotor : art.Size.Y > 2 ? VehicleSounds.Bus : VehicleSounds.Car;
        shell.Add(new AudioSource { Clip = engine, Loop = true, PlayWhenEnabled = true, Range = Earshot, Volume = .5f, Pitch = 1.2f });
        if (wheels.Length == 0) return [shell];
        var rolling = shell.Add(new wheelRotate { Wheels = wheels, X = true });
        // Speed over radius is radians per second: a speed of 8 on a radius of .5 gives 16, about
        // 917 degrees. It is worked out each frame because GiveWay changes the follower's speed on
        // the way.
        shell.Add(new EachFrame(() =>
            rolling.speed = follower.moving ? Deg(follower.Speed / art.WheelRadius) / wheelRotate.DegreesPerSpeed : 0));
        return [shell, .. wheels];
    }

    /// <summary>A car that flies apart when the hero hits it.</summary>
    public static Template Wheeled(string name, VehicleArt art, float speed, Action<SceneObject> more) => new(name, car =>
    {
        SceneObject[] parts = car.AsTraffic(art, new patrolling { moving = true, Speed = speed });
        Vector3 wheel = V(.3f, 1, 1) * art.WheelRadius * 1.6f;
        // Sizes runs parallel to DetachableObjects: the shell first, at .8 of the vehicle's size,
        // then one box for each wheel.
        car.Add(new CarBlast { Enabled = false, DetachableObjects = parts, Sizes = [art.Size * .8f, .. parts.Skip(1).Select(_ => wheel)] });
        car.AsWreckable().Wrecked += () =>
        {
            car.Scene.Spawn(Blast, car);
            parts[0].AddFire(2.2f).LocalPosition = Up * art.Size.Y * .3f;
            parts[0].Get<AudioSource>().Stop();
            // Starts at 1.95 seconds, .15 before the shell that carries it is destroyed, so that
            // smoke covers the parts as they vanish.
            parts[0].Add(new Flourish { Effect = Bursts.Smoke(0x3a3a40, 2.5f), Delay = DebrisSeconds - .15f });
            car.Find<MapMarker>()?.isActive = false;
            // The parts are destroyed one by one, as a part that has come loose would not go with
            // the car.
            foreach (SceneObject part in parts.Append(car)) part.Destroy(DebrisSeconds);
        };
        // Comes last because Raid's additions look up the PickUpItem, the Wreckable and the Coach
        // made above.
        more(car);
    });

    /// <summary>A helicopter that skims the ground, with a gunman on its skid.</summary>
    public static Template Airborne(string name, float speed, float height, Action<SceneObject> more) => new(name, craft =>
    {
        SceneObject shell = craft.AsTraffic(Fleet.Helicopter, new patrolling { moving = true, Speed = speed })[0];
        // The hero's shots fly level, so they count from the ground up.
        var hull = craft.Get<BoxCollider>();
        (hull.IsTrigger, hull.Size, hull.Centre) = (true, hull.Size + Up * height, hull.Centre - Up * height / 2);
        SceneObject gunman = shell.Create("Gunman").Wear(Outlaws.Gunman).Playing(Shooting.AimRifle);
        gunman.Joint(Bone.PropR).Create("Rifle").Wear(Weapons.Rifle);
        craft.Add(new playerstuckonHelicopter { Player = gunman, PlayerPosition = shell.Create("Skid", V(1.15f, -1.5f, 1.1f)) });
        craft.AsWreckable();
        craft.Add(new ShotDown(FallingHelicopter));
        more(craft);
    });

    /// <summary>
    /// Returns the Wreckable so that a caller can hook Wrecked. Call it before setting
    /// AllowDestroy, which belongs to the PickUpItem added here.
    /// </summary>
    public static Wreckable AsWreckable(this SceneObject vehicle)
    {
        vehicle.Tag = Wreckable.Tag;
        vehicle.Add<PickUpItem>();
        return vehicle.Add<Wreckable>();
    }

    private sealed class ShotDown(Template remains) : Component, Rules.HeroKit.IWreckable
    {
        public void Wreck()
        {
            Scene.Spawn(Blast, Self);
            Scene.Spawn(remains, Self);
            // Both spawns are handed this craft, so it is destroyed only after them.
            Self.Destroy();
        }
    }
}

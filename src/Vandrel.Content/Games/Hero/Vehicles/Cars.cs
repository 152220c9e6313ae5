/*
 * Lists the drivable vehicles as CarKind records and builds any of them into a scene object. The
 * Car method sets up the body, colliders, motor and markers, leaves looks and sound to Dress, and
 * enrols the result with Deliveries if its kind has an errand. A new vehicle stands parked, with
 * the handbrake on and the rider hidden, until Chauffeur finds the hero in it and calls SetDriven.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// Pairs cars with berths: at its start a Berth makes its collider ignore the cars whose errand
/// differs from its own, so a car of None is turned away by delivery and parking berths alike.
/// </summary>
public enum Errands { None, Delivery, Parking }

/// <param name="Name">What the missions know it by.</param>
/// <param name="TopSpeed">In metres a second.</param>
public sealed record CarKind(string Name, string Label, VehicleArt Art, float TopSpeed, Errands Errand = Errands.None)
{
    public Sound Engine { get; init; } = VehicleSounds.Car;
    public DrivenWheels Driven { get; init; } = DrivenWheels.All;

    /// <summary>The hero is seen to sit astride it.</summary>
    public bool IsRidden { get; init; }
    /// <summary>
    /// Raises the vehicle to the water where the ground lies lower, gives its motor a water level,
    /// and exempts it from the rescue from deep water in Car.OnStep.
    /// </summary>
    public bool Floats { get; init; }
    public bool Transforms { get; init; }

    /// <summary>Met when the car has been parked, or delivered.</summary>
    public Goal Goal => new(Name, 1, Portrait.Of(Art.Parked, 140, 14, 0), Label);
}

/// <summary>What the hero can drive.</summary>
public static class Cars
{
    /// <summary>
    /// The first string becomes the name of the scene object and of the goal, and Berth reports it
    /// to the quests on a delivery, so it can't be changed here alone.
    /// </summary>
    public static readonly CarKind Mafia = new("MafiaCar", "Mafia car", Fleet.GangsterCar, 23, Errands.Delivery),
        Robbers = new("RobbersCar", "Robbers' car", Fleet.Saloon(0x7a1c24), 25, Errands.Delivery),
        Hybrid = new("Hybrid_1A", "Hybrid", Fleet.Hybrid(0x1f9e6e), 22, Errands.Parking) { Transforms = true, Driven = DrivenWheels.Front },
        Pickup = new("PickUp_2A", "Pickup", Fleet.Pickup(0xf07820), 20, Errands.Parking) { Engine = VehicleSounds.Bus },
        Saloon = new("Saloon", "Saloon", Fleet.Saloon(0x20b8d8), 28) { Driven = DrivenWheels.Rear },
        Bike = new("Bike", "Bike", Fleet.Bike(0xd8322c), 28) { Engine = VehicleSounds.Bike, IsRidden = true },
        JetSki = new("Jet ski", "Jet ski", Fleet.JetSki, 17)
        { Engine = VehicleSounds.Bike, IsRidden = true, Floats = true, Driven = DrivenWheels.Rear };

    private const float Underside = .38f, Reach = 1.7f, Mass = 1200;

    private static readonly Prop Marker = new("Car pointer", m =>
        m.Paint(0x4fe8ff, .4f, .6f).Lathe(default, 4, 0, 0, .32f, .5f, .32f, .5f, 0, .62f));

    /// <summary>A vehicle that the hero can get into. The cars of the deliveries have a camera and a guide arrow of their own.</summary>
    public static SceneObject Car(this HeroLevel level, CarKind kind, float x, float z, float facing = 0)
    {
        var mobility = Mobility.Of(level);
        Vector3 size = kind.Art.Size, at = level.Ground(x, z);
        SceneObject car = level.Scene.Create(kind.Name, kind.Floats ? at with { Y = Max(at.Y, level.Land.WaterLevel) } : at, Up * facing);
        (car.Layer, car.Tag) = (Layers.Vehicle, kind.Errand == Errands.Delivery ? SceneObject.Untagged : "Vehicle");
        car.Add(new Body { Mass = Mass });
        // Shortened from below only: for a vehicle 1.5 high the box is 1.12 high with its centre
        // at .94, and so spans .38 to 1.5, clear of the ground.
        car.Add(new BoxCollider { Size = size - Up * Underside, Centre = Up * (size.Y + Underside) / 2, Friction = 0 });
        // The zone in which the car is offered, reaching 1.7 beyond either end; SetDriven switches
        // it off during a drive.
        car.Add(new SphereCollider { IsTrigger = true, Radius = size.Z / 2 + Reach, Centre = Up });
        car.Add(new CarController
        {
            TopSpeed = kind.TopSpeed,
            DriveType = kind.Driven,
            Stance = V(size.X * .42f, size.Z * .32f),
            WaterLevel = kind.Floats ? level.Land.WaterLevel : null,
            Handbrake = true,
        });
        car.Add(new Car(kind, mobility, level.Land));
        car.Add(new Manager { gameManager = level.Shell.Self });
        car.OnRadar(Blips.Vehicle);
        Vector3 overhead = Up * (size.Y + .3f);
        // Car.SetDriven finds "Pointer" and "RotCam" by name and relies on both being there.
        car.Create("Pointer", overhead).Wear(Marker).Add(new Pointer { initPosition = overhead - Up * .4f, finalPosition = overhead + Up });
        car.Create("RotCam", V(4, 3, 7), V(16, 210, 0)).Hidden().Add(new Camera { Depth = 5, FieldOfView = 45 });
        car.Add(new VehicleSuccess { questPrefab = level.Shell.Self, MainCam = level.Camera.Self, playerList = [car], Enabled = false });
        level.GuideOn(car, "ArrowObject", size.Z / 2);
        Dress(level, car, kind);
        if (kind.Errand != Errands.None) Deliveries.Enrol(car, kind);
        return car;
    }

    private static void Dress(HeroLevel level, SceneObject car, CarKind kind)
    {
        // CarShow tilts the coach alone, so the colliders, which sit on the car itself, don't lean
        // with it.
        SceneObject coach = car.Create("Coach"), wake = car.Create("Wake", Forward * -kind.Art.Size.Z / 2);
        Person hero = HeroLevel.Cast[gameplay.count[level.Scene.App]];
        car.Add(new AudioSource { Clip = kind.Engine, Loop = true });
        car.Add(new CarShow(level, kind.Art.Dress(coach))
        {
            Coach = coach,
            Dust = wake.AddDust(kind.Floats || level.Land.Biome.Name == Biome.Snow.Name ? Tint.White : 0xc9b48a).FindBelow<Particles>()!,
            Rider = kind.IsRidden ? coach.Create("Rider", kind.Art.Seat - Up * .1f).Hidden().Wear(hero).Playing(Gestures.Ride) : null,
        });
        if (kind.Transforms) CarRobot.Fit(level, car, coach);
    }
}

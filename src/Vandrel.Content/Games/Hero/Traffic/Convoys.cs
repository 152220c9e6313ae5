using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The traffic of the missions: raids, escorts and their pursuers. A route is points of x and z.</summary>
public static class Convoys
{
    private const float FlyingHeight = 2.6f, RaidSpeed = 7;
    private const int Levels = 16, DropPoints = 25;

    private static readonly Tint GangColour = 0x33363f;
    private static readonly VehicleArt GangVan = Fleet.Van(GangColour), GangPickup = Fleet.Pickup(0x7a1c24), Freight = Fleet.Lorry(0x2f6fd0);

    // A raid raises them again and again.
    private static readonly Template DustCloud = Bursts.Smoke(0xc9b48a, 3) with { IsReused = true },
        SootCloud = Bursts.Smoke(0x3a3a40, 3.5f) with { IsReused = true };

    private static readonly Template[] Drops =
        [Drop("Ammo", Pickups.Ammunition), Drop("Coin Gold", Pickups.GoldCoin), Drop("Coin Silver", Pickups.SilverCoin)];

    private static readonly Template AmmoIcon = new("Ammunition", icon =>
    {
        icon.Add(new Area { Size = new(72) });
        icon.Add(new Image { Picture = Portrait.Of(Pickups.Ammunition, 150, 20, 0) });
        icon.Add<ImageUpffect>();
    });

    private static readonly Prop Siren = new Prop("Siren", m =>
    {
        m.Paint(Materials.Iron).Drum(default, .09f, 3.4f, 8);
        m.BothSides(_ => m.Paint(Materials.Steel, .7f).Tube([Up * 3, V(.6f, 3, 0)], [.06f, .1f, .26f]));
        m.Paint(0xff3020, .5f, .8f).Ball(Up * 3.55f, .22f);
    }).Blocking(.12f, 3.4f);

    /// <summary>Met when the escorted lorry has arrived.</summary>
    public static readonly Goal Arrival = new("Success", 1, Portrait.Of(Freight.Parked, 140, 14, 0), "Escort");

    public static Goal Raiders(int count) => new("Raider", count, Portrait.Of(GangVan.Parked, 140, 14, 0), "Raiders");
    public static Goal Pursuers(int count) => new("Pursuer", count, Portrait.Of(Fleet.GangsterCar.Parked, 140, 14, 0), "Pursuers");

    /// <summary>From the start on, cars and helicopters come down the routes in turns. Each damages a defended point.</summary>
    public static GenerateVehicle Raid(this HeroLevel level, float every, params Vector2[][] routes)
    {
        void Hostile(SceneObject raider)
        {
            raider.Get<PickUpItem>().AllowDestroy = true;
            raider.Get<Wreckable>().Wrecked += () => level.Manager.reached("Raider");
            raider.OnRadar(Blips.Foe);
            // A cloud covers both its coming and its going.
            raider.Add(new Kit.Flourish { Effect = DustCloud, Offset = Up });
            raider.Add(new WhenTaken(null) { Effect = SootCloud });
            raider.Add(new Blink { Body = raider.Below("Coach")!, Enabled = false });
        }

        SceneObject ByAir(Vector2[] route)
        {
            var (first, last) = level.Path(route, "Nothing", FlyingHeight);
            level.Zone("End of the way", last.Position + Up, new(.2f)).Add<GenerateNextVehicle>();
            return first;
        }

        GenerateVehicle source = level.TrafficSource(4);
        (source.FlyGroundBoth, source.PathHalfNumber) = (true, routes.Length);
        source.LevelFlyGround[0] = new()
        {
            Vehicle = [TrafficCars.Wheeled("Raider", GangVan, RaidSpeed, Hostile),
                TrafficCars.Wheeled("Raider", GangPickup, RaidSpeed, Hostile),
                TrafficCars.Airborne("Raider", RaidSpeed, FlyingHeight, Hostile)],
            SpawnPositions = [.. routes.Select(route => level.Path(route, "FinalNextPoint").First), .. routes.Select(ByAir)],
        };
        level.Shell.Started += () => source.Every(every, 1, () => { if (level.Manager.startQuest) source.Generate(); });
        return source;
    }

    /// <summary>A siren that sounds when a raider comes within the radius. From then on that raider drops a pickup.</summary>
    public static SceneObject AlarmZone(this HeroLevel level, float x, float z, float radius)
    {
        SceneObject zone = level.Scene.Create("Alarm zone", level.Ground(x, z))
            .Add(new SphereCollider { IsTrigger = true, Radius = radius }).Self;
        zone.Layer = Layers.IgnoreRays;
        level.Scenery.Place(Siren, zone.Position);
        SceneObject flash = zone.Create("Flash", Up * 3.55f).AddHalo(0xff3020, 3);
        var alarm = zone.Add(new AudioSource { Enabled = false, Clip = WorldSounds.Alarm, PlayWhenEnabled = true });
        zone.Add(new EachFrame(() => flash.SetActive(alarm.Enabled &= alarm.IsPlaying)));
        return zone.Add<Alert>().Self;
    }

    /// <summary>A lorry that sets out at the start, and reports "Success" at the end of its route, where a guard watches it come.</summary>
    public static SceneObject Escort(this HeroLevel level, float speed, params Vector2[] route)
    {
        var (first, last) = level.Path(route, "FinalDestination");
        SceneObject lorry = level.Scene.Create("Escorted lorry", first.Position, first.Angles);
        var driver = new patrolling { Speed = speed };
        lorry.AsTraffic(Freight, driver);
        lorry.OnRadar(Blips.Friend);
        lorry.Add(new EachFrame(() => driver.moving &= lorry.Position != last.Position));
        last.Create("Glow", Up * .1f).AddBeacon(Palette.Gold, 4);
        Vector2 aside = route[^1] + (route[^1] - route[^2]).Normalised() * 7;
        level.Scene.Place(Townsfolk.Guard, level.Ground(aside.X, aside.Y), playing: Gestures.Wave).Add(new lookAt { Bus = lorry });
        level.Shell.Started += () => driver.moving = true;
        return lorry;
    }

    /// <summary>A gangster's car that drives at its quarry from so many seconds after the start. Wrecked, it counts as "Pursuer".</summary>
    public static SceneObject Pursuer(this HeroLevel level, SceneObject quarry, float x, float z, float speed = 6, float after = 0)
    {
        SceneObject car = level.Scene.Create("Pursuit", level.Ground(x, z));
        var driver = new patrolling { Speed = speed, Target = quarry };
        SceneObject model = car.AsTraffic(Fleet.GangsterCar, driver)[0], wreck = car.Create("Wreck").Hidden();
        model.Name = "Pursuer";
        wreck.Add<Overturning>();
        // It drives at its quarry, whatever waypoints it passes.
        car.Below("Feeler")!.Get<Collider>().Enabled = false;
        var facing = car.Add(new lookAt { Bus = quarry });
        MapMarker blip = car.OnRadar(Blips.Foe);
        var ruin = car.Add(new DestroyVehicle
        {
            OriginalModel = model,
            DestroyModel = wreck,
            DestroyEffect = TrafficCars.Blast,
            DestroyPoint = car,
            DestroyOn = true,
        });
        car.AsWreckable().Wrecked += () =>
        {
            ruin.Execute();
            facing.Enabled = blip.isActive = false;
            car.Destroy(after: 12);
        };
        car.Get<PickUpItem>().AllowDestroy = true;
        car.Add(new EachFrame(() => car.Position = level.Ground(car.Position.X, car.Position.Z)));
        level.Shell.Started += () => driver.After(after, () => driver.moving = ruin.DestroyOn);
        return car;
    }

    /// <summary>The level's one source of traffic, with the same lists under every level number.</summary>
    internal static GenerateVehicle TrafficSource(this HeroLevel level, int most) => level.Shell.Self.Add(new GenerateVehicle
    {
        Level = [.. Enumerable.Repeat(new LevelSetting { PickUpObjects = Drops }, Levels)],
        MaxVehicleNumber = most - 1,
        CoinSound = Stings.Coin,
        AmmoSound = Stings.Pickup,
        AmmoImagePrefab = AmmoIcon,
        AmmoCanvas = level.Shell.Hud.Group("Ammunition icons", At.Centre(0, 0, 0, 0)),
    });

    private static Template Drop(string name, Prop prop) => new(name, drop =>
    {
        drop.Create("Look", Up).Wear(prop).LocalScale = new(3);
        drop.AddGlitter(Palette.Gold);
        drop.Add<item>();
        drop.Scene.Find<QuestManager>()?.UpdateScore(DropPoints);
    });

    /// <summary>Throws a burning car off the road and on to its roof, out of the way of whoever comes next.</summary>
    private sealed class Overturning : Behaviour
    {
        private const float Seconds = .9f, Aside = 5.5f, Height = 3;
        private static readonly Tint Charred = 0x5a504a;

        private SceneObject hull = null!, fire = null!;
        private float flown, side;

        protected override void OnWake()
        {
            hull = Self.Create("Hull");
            hull.Create("Body", -Up * Fleet.GangsterCar.Size.Y / 2).Add(new ModelView(Fleet.GangsterCar.Parked.Model) { Tint = Charred });
            fire = Self.AddFire(2.4f);
            side = App.Decoration.Pick([-1, 1]);
        }

        protected override void OnFrame()
        {
            flown = Sat(flown + Clock.Delta / Seconds);
            fire.LocalPosition = hull.LocalPosition = V(side * Aside * flown, Fleet.GangsterCar.Size.Y * .4f + Sin(flown * PI) * Height, 0);
            hull.LocalAngles = V(0, 25, -170) * side * flown;
        }
    }
}

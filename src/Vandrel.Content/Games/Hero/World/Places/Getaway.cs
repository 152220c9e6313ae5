using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The ride that ends a mission.</summary>
public static class Getaway
{
    private const float Speed = 11, Turning = 120, Arrived = 3;

    private static readonly VehicleArt Bike = Fleet.Bike(0xd8322c);

    /// <summary>
    /// A bike that waits at the first point. Reaching it, the hero rides off along the others (some 50 metres), and has won.
    /// </summary>
    /// <returns>The waiting bike, which may be hidden until it is earned.</returns>
    public static SceneObject RideOff(this HeroLevel level, params Vector2[] path)
    {
        Scene scene = level.Scene;
        Vector3 start = level.Ground(path[0].X, path[0].Y), angles = Up * YawOf(level.Ground(path[1].X, path[1].Y) - start);
        SceneObject waiting = scene.Create("Bike", start, angles), ridden = scene.Create("Ridden bike", start, angles),
            way = scene.Create("Ride");
        Bike.Dress(waiting);
        waiting.Add(new SphereCollider { IsTrigger = true, Radius = 1.8f }).Self.Tag = "Bike";
        waiting.AddBeacon(Palette.Gold, 1.8f);

        foreach (Vector2 point in path[1..]) way.Create("Waypoint", level.Ground(point.X, point.Y));
        foreach (SceneObject wheel in Bike.Dress(ridden)) wheel.Add(new Twirl { Turn = Right * Deg(Speed / Bike.WheelRadius) });
        ridden.Add(new AudioSource { Clip = VehicleSounds.Bike, Loop = true, PlayWhenEnabled = true })
            .Self.AddDust(level.Land.Biome.Track.Light);
        ridden.Add(new Rider(level, way));
        SceneObject[] riders = [.. HeroLevel.Cast.Select(person =>
            ridden.Create("Rider", Bike.Seat).Hidden().Wear(person).Playing(Gestures.Ride))];

        // This goes wherever the hero does, also in the saddle or at a wheel.
        SceneObject reach = scene.Create("Hero's reach").Add(new SphereCollider { IsTrigger = true, Centre = Up }).Self;
        reach.Add<AudioSource>();
        T?[] ForThisLevel<T>(T thing) where T : class => [.. new T?[level.Number], thing];
        BikeCutscene ride = reach.Add(new BikeCutscene
        {
            Player = level.Hero,
            MainCam = level.Camera.Self,
            Levelsmodels = ForThisLevel(ridden),
            Waypoint = ForThisLevel(way),
            Playeron = ForThisLevel(new Playeronbike(riders)),
            Canvas = level.Shell.Hud,
            PlayerCfpp = level.Buttons,
            successSound = Stings.Success,
        });
        reach.Add(new EachFrame(() => reach.Position = (ride.Player = level.Radar.playerTransform ?? level.Hero).Position));
        level.Shell.Self.Add(new ControllsOff { Player = reach, Joystick = level.Stick.Self, PlayerCfpp = level.Buttons });
        return waiting;
    }

    private sealed class Rider(HeroLevel level, SceneObject way) : Behaviour
    {
        private int next;

        protected override void OnFrame()
        {
            if (!way.IsActive || Scene.Find<BikeCutscene>() is not { controlsoff: true }) return;
            // The level is as good as won, and the hero may have come in a form that has a camera of its own.
            (level.Manager.KeepTimming, level.Manager.AllowFail, level.Camera.Self.Get<VehicleCamera>().Enabled) = (false, false, true);
            level.Camera.Show();
            if (next < way.Children.Count)
            {
                Vector3 ahead = (way.Children[next].Position - Self.Position).Flat();
                Self.Rotation = Rotations.Towards(Self.Rotation, Rotations.Look(ahead), Turning * Clock.Delta);
                if (ahead.Length() < Arrived) next++;
            }
            Self.Position = level.Ground(Self.Position + Self.Forward * Speed * Clock.Delta);
        }
    }
}

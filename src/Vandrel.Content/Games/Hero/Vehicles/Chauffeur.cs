using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Hands the dashboard to whichever car the hero is in, and carries his hidden body along with the car or the flying robot.</summary>
public sealed class Chauffeur(HeroLevel level, Mobility mobility) : Behaviour
{
    private const float Girth = .45f, DoorGap = .9f;
    private const Layers Obstacles = Layers.Rays & ~Layers.Character;

    private SceneObject? snow, heroFocus;

    public Car? Driven { get; private set; }

    private SceneObject View => mobility.Forms.flying ? mobility.Forms.Cameras[0]
        : mobility.Forms.driving ? mobility.Forms.drivingCam : level.Camera.Self;

    protected override void OnStart() => snow = level.Camera.Self.Below("Snow");

    protected override void OnLateFrame()
    {
        Tranformation forms = mobility.Forms;
        Car? car = (forms.driving ? forms.vehicle : mobility.Seats.PlayerinVehicle ? mobility.Near.Vehicle : null)?.Get<Car>();
        if (car != Driven) Change(car);
        if (snow && snow.Parent != View) snow.SetParent(View, keepWorldPose: false);
        if ((forms.flying ? forms.flyingRobo[0] : car?.Self) is not { } carrier)
        {
            heroFocus = level.Camera.Self.Get<VehicleCamera>().target;
            return;
        }
        // The land, the radar and the weather all follow the hero.
        level.Hero.Place(carrier.Position, Rotations.Yaw(carrier.Angles.Y));
        if (View != level.Camera.Self)
        {
            // The end of a pause switches the walker's camera on again.
            level.Camera.Hide();
            level.Camera.Self.PlaceAt(View);
        }
        if (!car) return;
        mobility.Dashboard.Work(car);
        var orbit = car.Self.Get<VehicleSuccess>();
        (orbit.MainCam, orbit.Enabled) = (View, orbit.Enabled || level.Manager.celebrate);
    }

    private void Change(Car? car)
    {
        if (Driven is { } left)
        {
            left.SetDriven(false);
            StepOut(left);
        }
        Driven = car;
        level.Rig.Pad.SetActive(!car);
        App.Audio.Play(WorldSounds.Door);
        if (!car) return;
        car.SetDriven(true);
        mobility.Dashboard.Fit(car);
    }

    /// <summary>The hero has been put down some metres east of the car. If that is walled off or wet, he stands by the car instead.</summary>
    private void StepOut(Car car)
    {
        Vector3 seat = car.Self.Position + Up, size = car.Kind.Art.Size;
        float beside = size.X / 2 + DoorGap, beyond = size.Z / 2 + DoorGap;
        Vector3 place = car.Kind.Floats ? car.Self.Position + car.Self.Right * beside : car.Self.Position + Up * size.Y;
        foreach (Vector3 way in (ReadOnlySpan<Vector3>)[(level.Hero.Position - seat).Flat(), car.Self.Right * -beside, car.Self.Right * beside,
            car.Self.Forward * -beyond, car.Self.Forward * beyond])
        {
            bool isWet = level.Land.Lakes.Length > 0 && level.Land.HeightAt(seat.X + way.X, seat.Z + way.Z) < level.Land.WaterLevel;
            if (isWet || Physics.CastSphere(new(seat, way), Girth, out _, way.Length(), Obstacles, ignoring: car.Self)) continue;
            place = level.Hero.Position.Y * Up + (seat + way).Flat();
            break;
        }
        level.Hero.Position = place;
        Scene.Spawn(Bursts.Poof, place + Up * .6f);
        level.Camera.Self.Get<VehicleCamera>().target = heroFocus ?? level.Hero;
    }
}

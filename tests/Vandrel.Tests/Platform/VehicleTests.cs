/*
 * Drives a car and an aircraft over made-up terrain and checks where they end up. The car tests
 * get their world from Drive, which lays the land and hands back the one car; the aircraft test
 * builds its own. Each test then sets controls such as throttle and steering, lets the playthrough
 * run on, and reads position, speed or grounding from the same controller.
 */
namespace Vandrel.Tests.Platform;

public sealed class VehicleTests
{
    [Theory]
    [InlineData(DrivenWheels.Front), InlineData(DrivenWheels.Rear), InlineData(DrivenWheels.All)]
    public void A_car_driven_wildly_over_hills_stays_upright_and_on_the_ground(DrivenWheels wheels)
    {
        static float Hills(float x, float z) => MathF.Sin(x * .11f) * 2.5f + MathF.Sin(z * .17f) * 1.5f;
        using var play = Drive(Hills, out CarController car);
        (car.DriveType, car.Throttle) = (wheels, 1);
        int airborne = 0;

        for (int frame = 0; frame < 1800; frame++)
        {
            // Steers -1 for frames 0 to 69, 0 up to 139, 1 up to 209, then starts over.
            car.Steering = frame / 70 % 3 - 1;
            play.Frame();
            Vector3 at = car.Self.Position;
            Assert.True(car.Self.Up.Y > .8f && at.Y > Hills(at.X, at.Z) - .4f, $"At {at} its roof points along {car.Self.Up}.");
            airborne += car.IsGrounded ? 0 : 1;
        }

        // At most a quarter of the 1800 frames may be spent off the ground.
        Assert.InRange(airborne, 0, 450);
        Assert.True(car.Speed > 10);
    }

    [Theory]
    [InlineData(GearType.Automatic, 5, 24), InlineData(GearType.Manual, 1, 6.24f)]
    public void The_gear_limits_the_speed_and_the_brake_stops_before_it_reverses(GearType box, int gear, float speed)
    {
        using var play = Drive((_, _) => 0, out CarController car);
        (car.GearType, car.Throttle) = (box, 1);
        play.Wait(6);
        Assert.Equal(gear, car.Gear);
        Assert.Equal(speed, car.Speed, .1f);
        // With Z blanked out, this checks that the car neither drifted sideways nor rose or sank.
        Fixtures.Near(default, car.Self.Position with { Z = 0 }, .02f);

        car.Throttle = -1;
        play.Until(() => car.Speed <= 0, 1.2f);
        play.Until(() => car.Speed < -5, 1);
    }

    [Fact]
    public void The_handbrake_holds_on_a_slope_and_a_wall_cannot_hold_a_car_that_steers()
    {
        // The land rises along X, across the way to the wall, so the parked car stands on a side
        // slope.
        using var play = Drive((x, _) => x * .3f, out CarController car);
        play.Scene.Block("Wall", Forward * 20, V(200, 60, 1));
        car.Handbrake = true;
        play.Wait(1);
        Vector3 parked = car.Self.Position;
        play.Wait(3);
        Fixtures.Near(parked, car.Self.Position);

        (car.Handbrake, car.Throttle) = (false, 1);
        play.Wait(4);
        // The collider is 4 long, so a centre at 16 to 18 puts the nose at 18 to 20, up against
        // the wall.
        Assert.InRange(car.Self.Position.Z, 16, 18);
        car.Steering = 1;
        play.Until(() => car.Speed > 5 && car.Self.Forward.Z < 0, 6);
    }

    [Fact]
    public void An_aircraft_hovers_rises_over_a_slope_and_keeps_below_its_ceiling()
    {
        AircraftController craft = null!;
        using var play = Playthrough.Of(scene =>
        {
            scene.Create("Land").Add(new Terrain { Data = new(400, 100, (_, z) => Math.Clamp(z - 20, 0, 60) * .3f) });
            craft = scene.Create("Craft", Up * 4).Add<Body>().Self.Add<SphereCollider>().Self.Add(new AircraftController { Ceiling = 30 });
        });
        play.Wait(2);
        Fixtures.Near(Up * 4, craft.Self.Position);

        craft.Throttle = 1;
        play.Until(() => craft.Self.Position.Z > 90, 6);
        // Past z = 80 the land is level at 60 * .3 = 18, so the craft must fly .7 to 3 above it.
        Assert.InRange(craft.Self.Position.Y, 18.7f, 21);

        (craft.Throttle, craft.Climb) = (0, 1);
        play.Wait(8);
        Assert.Equal(30, craft.Self.Position.Y, .2f);
    }

    private static Playthrough Drive(Func<float, float, float> height, out CarController car)
    {
        var play = Playthrough.Of(scene =>
        {
            scene.Create("Land").Add(new Terrain { Data = new(1600, 800, height) });
            // The box spans .55 either way from .95, leaving .4 free beneath it.
            scene.Create("Car").Add(new Body { Mass = 1200 }).Self.Add<CarController>().Self.Add(new BoxCollider { Size = V(1.8f, 1.1f, 4), Centre = Up * .95f });
        });
        car = play.The<CarController>();
        return play;
    }
}

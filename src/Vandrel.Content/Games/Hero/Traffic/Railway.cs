using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>What runs to and fro on a straight line, between two points of x and z.</summary>
public static class Railway
{
    private const float TunnelLength = 12, Bed = .1f;

    private static readonly Prop Tunnel = new Prop("Tunnel", m =>
    {
        m.Paint(0xb98a5a).Lump(V(0, 0, -2.5f), V(8, 8, TunnelLength / 2 + 1), 12, .12f, 3);
        m.Paint(Materials.Stone * .9f).Block(-Up, 6, 6.8f, TunnelLength, .15f);
        m.Paint(Materials.PaleStone).Block(V(0, 5.3f, TunnelLength / 2 - .3f), 6.6f, .8f, 1, .1f);
        m.Paint(0x08080c).Block(Forward * TunnelLength / 2, 3.6f, 4.7f, .1f);
    }).Blocking(6, 6, TunnelLength);

    /// <summary>A train that comes out of one tunnel and goes into the other, again and again. Lay a level track under it. Returns the engine.</summary>
    public static SceneObject Train(this HeroLevel level, Vector2 from, Vector2 to, int speed = 6, int carriages = 3)
    {
        Vector2 way = (to - from).Normalised();
        float length = Vector2.Distance(from, to), yaw = YawOf(V(way.X, 0, way.Y));
        Vector3 At(float along) => from + way * along is var point ? level.Ground(point.X, point.Y) + Up * Bed : default;
        for (float along = 0; along < length; along += Fleet.RailLength) level.Scenery.Place(Fleet.Rails, At(along), yaw);
        level.Scenery.Place(Tunnel, At(0), yaw);
        level.Scenery.Place(Tunnel, At(length), yaw + 180);

        SceneObject RailCar(VehicleArt art, int fromRear)
        {
            SceneObject car = level.Scene.Create(art.Body.Name, At(fromRear * Fleet.Coupling), Up * yaw);
            car.Layer = Layers.Vehicle;
            car.Add(new BoxCollider { Size = art.Size, Centre = Up * art.Size.Y / 2 });
            car.Add(new TrainMoving { Train = car, speed = speed });
            car.Add(new wheelRotate { Wheels = art.Dress(car), X = true, speed = Deg(speed / art.WheelRadius) / wheelRotate.DegreesPerSpeed });
            // Each car is taken back while the tunnel hides it.
            return car.Add(new EachFrame(() => car.Position = At(Vector2.Dot(V(car.Position.X, car.Position.Z) - from, way) % length))).Self;
        }

        SceneObject last = RailCar(Fleet.Carriage, 1);
        for (int i = 2; i <= carriages; i++) RailCar(Fleet.Carriage, i);
        SceneObject engine = RailCar(Fleet.Locomotive, carriages + 1);
        SceneObject driver = engine.Create("Driver", V(1.05f, 1.3f, -.8f)).Hidden().Wear(Townsfolk.Smith).Playing(Gestures.Wave);
        SceneObject bandit = last.Create("Bandit on the roof", Up * 3.8f).Hidden().Wear(Outlaws.Bandit).Playing(Gaits.Guard);
        engine.Add(new OnoffObjectsLevel { InsideObjectEngine = driver, InsideObjectTrain1 = bandit });
        engine.Create("Funnel", Fleet.Funnel).AddSmoke(0xd8d8dc, 1.4f);
        return engine.Add(new AudioSource { Clip = VehicleSounds.Train, Loop = true, PlayWhenEnabled = true, Range = 70 }).Self;
    }

    /// <summary>A gangster on a jet ski, who turns round at each end.</summary>
    public static SceneObject JetSkiPatrol(this HeroLevel level, Vector2 from, Vector2 to, int speed = 7)
    {
        const float TurnRate = 170, Near = 4;
        Vector3[] ends = [V(to.X, level.Land.WaterLevel, to.Y), V(from.X, level.Land.WaterLevel, from.Y)];
        // It moves along its right axis, so the craft is set crosswise on it.
        SceneObject patrol = level.Scene.Create("Jet ski patrol", ends[1], Up * (YawOf(ends[0] - ends[1]) - 90)), craft = patrol.Create("Craft", angles: Up * 90);
        Fleet.JetSki.Dress(craft);
        craft.Create("Rider", Fleet.JetSki.Seat - Up * .1f).Wear(Outlaws.Biker).Playing(Gestures.Ride);
        craft.Create("Wake", -Forward * 1.4f).AddDust(Tint.White);
        patrol.Add(new JetSkiMove { Train = patrol, speed = speed });
        patrol.Add(new AudioSource { Clip = VehicleSounds.Bike, Loop = true, PlayWhenEnabled = true, Range = 40, Pitch = 1.4f });
        return patrol.Add(new EachFrame(() =>
        {
            if (Vector3.Distance(patrol.Position, ends[0]) < Near) Array.Reverse(ends);
            patrol.Rotation = Rotations.Towards(patrol.Rotation, Rotations.Yaw(YawOf(ends[0] - patrol.Position) - 90), TurnRate * level.Scene.App.Clock.Delta);
        })).Self;
    }
}

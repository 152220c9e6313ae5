using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>What runs by itself on a fixed way.</summary>
public static class Railway
{
    private const float Bed = .1f, Easing = 2;

    /// <summary>A train that circles the origin anticlockwise, on level ground at height 0. Returns its cars, the engine first.</summary>
    /// <param name="bearing">Where the engine sets out, as seen from the origin.</param>
    public static SceneObject[] Train(this HeroLevel level, float radius, float bearing, int speed, int carriages)
    {
        int rails = (int)Ceiling(Tau * radius / Fleet.RailLength);
        for (int i = 0; i < rails; i++)
            level.Scenery.Place(Fleet.Rails, Heading(i * 360f / rails) * radius + Up * Bed, i * 360f / rails - 90);

        SceneObject RailCar(VehicleArt art)
        {
            SceneObject car = level.Scene.Create(art.Body.Name);
            car.Layer = Layers.Vehicle;
            car.Add(new BoxCollider { Size = art.Size, Centre = Up * art.Size.Y / 2 });
            float spin = Deg(speed / art.WheelRadius) / wheelRotate.DegreesPerSpeed;
            return car.Add(new wheelRotate { Wheels = art.Dress(car), X = true, speed = spin }).Self;
        }

        SceneObject engine = RailCar(Fleet.Locomotive), pace = level.Scene.Create("Train's pace");
        SceneObject[] cars = [engine, .. Enumerable.Range(0, carriages).Select(_ => RailCar(Fleet.Carriage))];
        float gone = 0;
        void Couple()
        {
            // The pace goes straight ahead in steps, and the cars follow it smoothly round the bend.
            float delta = level.Scene.App.Clock.Delta;
            gone = Lerp(gone + speed * delta, pace.Position.Z, Easing * delta);
            for (int i = 0; i < cars.Length; i++)
            {
                float at = bearing - Deg((gone - i * Fleet.Coupling) / radius);
                cars[i].Place(Heading(at) * radius + Up * Bed, Rotations.Yaw(at - 90));
            }
        }

        Couple();
        pace.Add(new TrainMoving { Train = pace, speed = speed });
        pace.Add(new EachFrame(Couple));
        SceneObject driver = engine.Create("Driver", V(1.05f, 1.3f, -.8f)).Hidden().Wear(Townsfolk.Smith).Playing(Gestures.Wave);
        SceneObject gold = cars[^1].Create("Gold", V(0, 1.3f, -4.1f), Up * 180).Hidden().Wear(Pickups.Chest);
        gold.AddGlitter(Palette.Gold);
        engine.Add(new OnoffObjectsLevel { InsideObjectEngine = driver, InsideObjectTrain1 = gold });
        engine.Create("Funnel", Fleet.Funnel).AddSmoke(0xd8d8dc, 1.4f);
        engine.Add(new AudioSource { Clip = VehicleSounds.Train, Loop = true, PlayWhenEnabled = true, Range = 70 });
        return cars;
    }

    /// <summary>A gangster on a jet ski, who turns round at each end.</summary>
    public static SceneObject JetSkiPatrol(this HeroLevel level, Vector2 from, Vector2 to, int speed = 7)
    {
        const float TurnRate = 170, Near = 4;
        Vector3[] ends = [V(to.X, level.Land.WaterLevel, to.Y), V(from.X, level.Land.WaterLevel, from.Y)];
        // It moves along its right axis, so the craft is set crosswise on it.
        SceneObject patrol = level.Scene.Create("Jet ski patrol", ends[1], Up * (YawOf(ends[0] - ends[1]) - 90)),
            craft = patrol.Create("Craft", angles: Up * 90);
        Fleet.JetSki.Dress(craft);
        craft.Create("Rider", Fleet.JetSki.Seat - Up * .1f).Wear(Outlaws.Biker).Playing(Gestures.Ride);
        craft.Create("Wake", -Forward * 1.4f).AddDust(Tint.White);
        patrol.Add(new JetSkiMove { Train = patrol, speed = speed });
        patrol.Add(new AudioSource { Clip = VehicleSounds.Bike, Loop = true, PlayWhenEnabled = true, Range = 40, Pitch = 1.4f });
        return patrol.Add(new EachFrame(() =>
        {
            if (Vector3.Distance(patrol.Position, ends[0]) < Near) Array.Reverse(ends);
            patrol.Rotation = Rotations.Towards(patrol.Rotation, Rotations.Yaw(YawOf(ends[0] - patrol.Position) - 90),
                TurnRate * level.Scene.App.Clock.Delta);
        })).Self;
    }
}

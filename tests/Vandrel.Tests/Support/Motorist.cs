using Vandrel.Content.Games.Hero;

namespace Vandrel.Tests.Support;

/// <summary>Gets into a vehicle and drives it through places, in straight lines, by the keys.</summary>
public sealed class Motorist(Playthrough play)
{
    private const float Aligned = 3, Coasting = 9, CorneringSpeed = 6, Braking = 9, SlowestPace = 2, Grace = 25, StuckSeconds = 1.2f;

    /// <summary>In metres a second.</summary>
    public float Cruise { get; set; } = 14;

    /// <summary>How near to a place counts as being there.</summary>
    public float Within { get; set; } = 3;

    public Car Car => play.The<Chauffeur>().Driven ?? throw new InvalidOperationException("The hero is not driving.");

    private bool IsUnderWay => play.The<Chauffeur>().Driven is { HasArrived: false };

    /// <summary>Walks straight to the vehicle of that name and gets in.</summary>
    public Motorist Board(string name)
    {
        SceneObject vehicle = Named(name);
        var walker = new Rambler(play);
        play.Until(() =>
        {
            if (play.CanPress("Drive") && walker.Body.DistanceTo(vehicle) < vehicle.Get<SphereCollider>().Radius + 1) return true;
            walker.StepTowards(vehicle.Position);
            return false;
        }, seconds: 60, $"the offer to drive {name}");
        play.Hold();
        play.Key(Key.E);
        play.Until(() => play.The<Chauffeur>().Driven?.Self == vehicle, 1);
        return this;
    }

    /// <summary>Slows for the bends and stops at the last place, or wherever the car is parked or delivered.</summary>
    public Motorist DriveTo(params Vector3[] places)
    {
        for (int i = 0; i < places.Length && IsUnderWay; i++)
        {
            Vector3 way = (places[i] - Car.Self.Position).Flat();
            Approach(places[i], i + 1 < places.Length && AngleBetween(way, (places[i + 1] - places[i]).Flat()) < 25 ? Cruise : CorneringSpeed);
        }
        play.Hold(Key.Space);
        play.Until(() => !IsUnderWay || MathF.Abs(Car.Motor.Speed) < .2f, 5);
        play.Hold();
        return this;
    }

    /// <summary>Keeps to the middle of a road between two of its marks.</summary>
    public Motorist Follow(Road road, float from, float? to = null)
    {
        const float Stride = .25f;
        float end = to ?? road.End;
        return DriveTo([.. Enumerable.Range(0, (int)MathF.Ceiling((end - from) / Stride) + 1)
            .Select(i => road.At(MathF.Min(from + i * Stride, end))).Select(at => V(at.X, 0, at.Y))]);
    }

    /// <summary>Where the vehicle of that name stands.</summary>
    public Vector3 PlaceOf(string name) => Named(name).Position;

    public void GetOut()
    {
        play.Press("Get out");
        play.Wait(.5f);
    }

    // A mission's counter on the screen has the same name.
    private SceneObject Named(string name) => play.Scene.All<Car>().First(car => car.Self.Name == name).Self;

    private void Approach(Vector3 place, float speedThere)
    {
        Car car = Car;
        float Left() => (place - car.Self.Position).Flat().Length();
        // A slot is only a metre wide, so the car goes right up to a place where one is.
        float within = play.App.Physics.Overlap(place + Up, 1, triggers: true).Exists(zone => zone.Tag == "Parking") ? .3f : Within;
        float end = play.App.Clock.Time + Left() / SlowestPace + Grace, movedAt = play.App.Clock.Time;
        while (IsUnderWay && Left() > within)
        {
            Assert.True(play.App.Clock.Time < end, $"{car.Self} is stuck at {car.Self.Position} on the way to {place}.");
            float miss = SignedAngle(YawOf(place - car.Self.Position) - car.Self.Angles.Y) - play.App.Input.Axis("Horizontal") * Coasting;
            float speed = car.Motor.Speed;
            float wanted = MathF.Abs(miss) > 30 ? CorneringSpeed : MathF.Min(Cruise, MathF.Sqrt(speedThere * speedThere + 2 * Braking * (Left() - within)));
            play.Hold(speed < wanted ? Key.W : speed > wanted + 1.5f ? Key.S : null, miss > Aligned ? Key.D : miss < -Aligned ? Key.A : null);
            play.Frame();
            if (MathF.Abs(speed) > .7f) movedAt = play.App.Clock.Time;
            if (play.App.Clock.Time < movedAt + StuckSeconds) continue;
            BackOff(miss);
            movedAt = play.App.Clock.Time;
        }
    }

    /// <summary>Reverses, and then passes whatever is in the way on one side.</summary>
    private void BackOff(float miss)
    {
        play.Hold(Key.S, miss > 0 ? Key.A : Key.D);
        play.Wait(1);
        play.Hold(Key.W);
        play.Wait(1.4f);
    }
}

public static class SteeringKeys
{
    private static readonly Key[] All = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.G, Key.Q];

    /// <summary>Holds these of the keys of driving and flying, and lets go of the others.</summary>
    public static void Hold(this Playthrough play, params ReadOnlySpan<Key?> keys)
    {
        foreach (Key key in All) play.Up(key);
        foreach (Key? key in keys)
            if (key is { } held) play.Down(held);
    }
}

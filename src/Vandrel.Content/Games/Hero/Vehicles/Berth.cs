using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Lets only the cars through that belong here, and draws the one that comes neatly into its place.</summary>
internal sealed class Berth(Errands errand) : Behaviour
{
    private const float Easing = 5;

    private Car? arrival;
    private float facing;

    public Errands Errand => errand;
    public bool IsFree => !arrival;

    protected override void OnStart()
    {
        foreach (Car car in Scene.All<Car>())
            if (car.Kind.Errand != errand) Bar(car);
    }

    // The car tells of its coming, since a destination may have been switched off by the same contact.
    public void Receive(Car car)
    {
        if (arrival) return;
        arrival = car;
        car.Arrive();
        App.Audio.Play(Stings.Right);
        Scene.Spawn(Bursts.Confetti, Self.Position + Up * 2);
        facing = Self.Angles.Y + (Vector3.Dot(Self.Forward, car.Self.Forward) < 0 ? 180 : 0);
        if (errand == Errands.Delivery) Scene.Get<QuestManager>().reached(car.Self.Name);
        Self.Below("Glow")!.Hide();
        Get<MapMarker>().Enabled = false;
        foreach (Car another in Scene.All<Car>())
            if (another != car) Bar(another);
    }

    protected override void OnFrame()
    {
        if (!arrival) return;
        float share = Sat(Easing * Clock.Delta);
        SceneObject car = arrival.Self;
        car.Get<Body>().Halt();
        car.Place(Vector3.Lerp(car.Position, Self.Position + Up * .06f, share), Rotations.Blend(car.Rotation, Rotations.Yaw(facing), share));
        Enabled = Vector3.Distance(car.Position.Flat(), Self.Position.Flat()) > .01f;
    }

    private void Bar(Car car)
    {
        foreach (Collider part in car.Self.AllBelow<Collider>()) part.Ignore(Get<Collider>());
    }
}

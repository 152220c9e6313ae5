using Vandrel.Content.Games.Levels;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The places that cars are brought to.</summary>
public static class Deliveries
{
    /// <summary>Is reported for every car that is parked, whichever it is.</summary>
    public const string Parked = "Parked";

    private const float BayWidth = 3.8f, BayLength = 6.6f, TokenHeight = 4.6f, Radius = 3.5f;

    private static readonly Tint ParkingBlue = 0x2f7fe8;

    private static readonly Prop Bay = new("Parking bay", m =>
    {
        m.Paint(0x484c56).Block(-Up * .4f, BayWidth, .46f, BayLength);
        m.Paint(Materials.Linen, 0, .2f).BothSides(_ => m.Box(V(BayWidth / 2 - .2f, .06f, 0), V(.16f, .02f, BayLength - .3f)));
        m.Box(V(0, .06f, BayLength / 2 - .2f), V(BayWidth - .3f, .02f, .16f));
        using (m.At(Up * .07f, 180, -90)) m.Inscribe("P", default, 2.2f, 2);
        using var post = m.At(V(BayWidth / 2, 0, BayLength / 2), 180);
        m.Paint(Materials.Iron).Drum(default, .05f, 2.2f, 6);
        m.Paint(ParkingBlue, .4f, .25f).Box(Up * 2.5f, V(.85f, .85f, .12f), .04f);
        for (int yaw = 0; yaw < 360; yaw += 180)
            using (m.At(Up * 2.5f, yaw)) m.Paint(Materials.Linen, 0, .3f).Inscribe("P", Forward * .07f, .6f, .6f);
    });

    /// <summary>Where "MafiaCar" and "RobbersCar" are delivered. Their guide arrows show the way.</summary>
    public static SceneObject Destination(this HeroLevel level, float x, float z)
    {
        SceneObject place = level.Zone("SuccessDestination", level.Ground(x, z) - Up, V(Radius, 5, Radius));
        place.Create("Glow", Up * 1.1f).AddPortal(Palette.Gold, Radius);
        level.Shell.Mark(place, 5.5f).LocalScale = new(1.8f);
        place.OnRadar(Blips.Goal);
        if (level.Shell.Self.Find<PlayerTriggerEvents>() is null) level.Shell.Self.Add<PlayerTriggerEvents>().destination = place;
        level.Shell.Started += () => level.Manager.carMission = true;
        return place.Add(new Berth(Errands.Delivery)).Self;
    }

    /// <summary>One of up to three slots for "Hybrid_1A" and "PickUp_2A". It comes up on the radar when the hero gets into either.</summary>
    public static SceneObject ParkingBay(this HeroLevel level, float x, float z, float facing = 0)
    {
        level.Scenery.Place(Bay with { CastsShadow = false }, level.Ground(x, z), facing);
        SceneObject slot = level.Zone("Parking slot", level.Ground(x, z), V(1, TokenHeight + 1, 1));
        (slot.Tag, slot.Angles) = ("Parking", Up * facing);
        slot.Create("Glow", Up * .1f).AddBeacon(ParkingBlue, 1.7f);
        slot.OnRadar(Blips.Goal).isActive = false;
        slot.Add<Parking>();
        EnterExitVehicle seats = Mobility.Of(level).Seats;
        (seats.Park, seats.Park2, seats.Park3) = (slot, seats.Park, seats.Park2);
        return slot.Add(new Berth(Errands.Parking)).Self;
    }

    /// <summary>Lets a car report its arrival. One that is to be parked glitters, and carries a token for the slot to count.</summary>
    internal static void Enrol(SceneObject car, CarKind kind)
    {
        car.Add<CarControl>();
        if (kind.Errand != Errands.Parking) return;
        // Both ride high above the roof, where no other car and no hero can touch them.
        SceneObject Token(string name, string tag)
        {
            SceneObject token = car.Create(name, Up * TokenHeight).Add(new SphereCollider { IsTrigger = true, Radius = .2f }).Self;
            token.Tag = tag;
            return token;
        }

        Token(Parked, "Parking");
        Token("Glitter", "Particle").AddGlitter(ParkingBlue).LocalPosition = Up * (kind.Art.Size.Y - TokenHeight);
    }

    /// <summary>The nearest place to which this car still has to go.</summary>
    internal static SceneObject? GoalOf(Car car)
    {
        SceneObject? nearest = null;
        foreach (Berth berth in car.Scene.All<Berth>())
            if (berth.IsFree && berth.Errand == car.Kind.Errand && !(nearest?.DistanceTo(car.Self) < berth.Self.DistanceTo(car.Self)))
                nearest = berth.Self;
        return car.HasArrived ? null : car.NextStop ?? nearest;
    }

    /// <summary>A copy of the hero's guide arrow for another body. It shows where the car has to go, or else what the hero's shows.</summary>
    internal static void GuideOn(this HeroLevel level, SceneObject body, string name, float size)
    {
        SceneObject own = level.Manager.arrow[Rules.Framework.gameplay.count[level.Scene.App]];
        SceneObject guide = body.Create(name, Up * .4f), chevrons = guide.Create("Chevrons").Wear(LevelShell.GuideArrow);
        (chevrons.LocalScale, chevrons.Get<ModelView>().CastsShadow) = (new(Max(size, 1)), false);
        var pointer = guide.Add<arrow>();
        body.Add(new EachFrame(() =>
        {
            Car? car = body.Find<Car>();
            pointer.setTarget((car ? GoalOf(car) : null) ?? (own.ActiveSelf ? own.Get<arrow>().target : null));
            guide.SetActive(car is not { IsDriven: false } && pointer.target && pointer.target != body);
        }));
    }
}

using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Slows a car of the town's traffic for whatever is in its way, and sounds the horn at what stays there.</summary>
public sealed class GiveWay : Behaviour
{
    private const float Girth = .8f, Gap = 1.6f, BrakingWay = 6, Creeping = 2, Patience = 3, Pull = 6, Brakes = 22;

    private float cruise, waited;

    protected override void OnStart() => cruise = Get<patrolling>().Speed;

    protected override void OnStep()
    {
        var driver = Get<patrolling>();
        float nose = Get<BoxCollider>().Size.Z / 2 - Girth + Gap, room = BrakingWay;
        if (Physics.CastSphere(new(Self.Position + Up, Self.Forward), Girth, out Hit hit, nose + BrakingWay, Layers.Vehicle | Layers.Character,
            ignoring: Self))
        {
            // Two cars that wait for each other at a crossing would stand there for ever, and so would one behind an idler.
            bool crosses = hit.Thing.Find<GiveWay>() && Vector3.Dot(hit.Thing.Forward, Self.Forward) < .9f;
            bool idles = hit.Collider is CharacterController { Tag: not Rules.Kit.Sides.Player }, wasPatient = waited < Patience;
            room = wasPatient || !(crosses || idles) ? hit.Distance - nose : Creeping;
            waited += driver.Speed < 1 ? Clock.Step : 0;
            if (wasPatient && waited >= Patience) Self.FindBelow<AudioSource>()!.PlayOnce(VehicleSounds.Horn, 1.5f);
        }
        else waited = 0;
        float wanted = cruise * Sat(room / BrakingWay);
        driver.Speed = MoveTowards(driver.Speed, wanted, (wanted < driver.Speed ? Brakes : Pull) * Clock.Step);
    }
}

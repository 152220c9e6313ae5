using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The end of a path: it takes the vehicles that come there out of the traffic.</summary>
public sealed class GenerateNextVehicle : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self is not { Tag: Wreckable.Tag } vehicle) return;
        vehicle.Find<patrolling>()?.moving = false;
        vehicle.Find<TrafficPass>()?.GiveBack();
        vehicle.Tag = "Nothing";
        vehicle.Find<Body>()?.IsKinematic = true;
        vehicle.Destroy();
    }
}

/// <summary>An alarm zone. A vehicle that passes sets off the sound on this object, and from then on drops a pickup when wrecked.</summary>
public sealed class Alert : Behaviour
{
    // Nothing reads these.
    public QuestManager? QuestM => Scene.Find<QuestManager>();
    public Sound? DangerAlarm { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Wreckable.Tag) return;
        other.Self.Find<PickUpItem>()?.Allow = true;
        Get<AudioSource>().Enabled = true;
    }
}

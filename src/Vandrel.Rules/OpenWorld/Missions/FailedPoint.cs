/*
 * Holds the health of a place in TotalHealth, which contacts with its trigger lower and which each
 * frame is divided by HealthDivide to fill the bar. A contact is sorted by tag and name: a vehicle
 * marked as destroyable goes through Wreck, while a bullet just costs health. The check for defeat
 * comes after both cases.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>A defended place. Enemy vehicles and bullets that reach it wear it down, and the level is lost with it.</summary>
public sealed class FailedPoint : Behaviour
{
    private const float WreckSeconds = 2;

    /// <summary>Tells where a vehicle has struck.</summary>
    public event Action<Vector3>? Struck;

    public Image? HealthBar { get; set; }
    public float TotalHealth { get; set; } = 100;

    /// <summary>What a hit costs.</summary>
    public float Healthchange { get; set; } = 50;
    public float HealthDivide { get; set; } = 100;

    public QuestManager? QuestM => Scene.Find<QuestManager>();

    protected override void OnFrame() => HealthBar?.Fill = TotalHealth / HealthDivide;

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject thing = other.Self;
        if (thing.Tag == "DestroyVehicle" && thing.Find<PickUpItem>() is { AllowDestroy: true })
        {
            Wreck(thing);
            // With the defaults, the first vehicle leaves 50 and logs 0.5; the second leaves 0,
            // logs nothing and leads to GameOver.
            TotalHealth = MathF.Max(TotalHealth - Healthchange, 0);
            if (TotalHealth > 0) Log(FormattableString.Invariant($"{TotalHealth / HealthDivide}"));
        }
        else if (thing is { Tag: SceneObject.Untagged, Name: "BulletPrefab(Clone)" })
        {
            Log(thing.Name);
            TotalHealth -= Healthchange;
        }
        if (TotalHealth <= 0) QuestM?.GameOver();
    }

    private void Wreck(SceneObject vehicle)
    {
        vehicle.Find<patrolling>()?.moving = false;
        // Without the old tag, a wreck that enters the trigger again before it vanishes costs no
        // more health.
        vehicle.Tag = "Nothing";
        vehicle.Find<Body>()?.IsKinematic = true;
        vehicle.Find<Blink>()?.Enabled = true;
        vehicle.Destroy(WreckSeconds);
        Struck?.Invoke(vehicle.Position);
    }
}

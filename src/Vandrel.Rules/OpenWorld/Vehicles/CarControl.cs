using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Reports that a mission's car has been delivered or parked, and holds it there.</summary>
public sealed class CarControl : Behaviour
{
    private const float RollingSeconds = .3f;

    public SceneObject? gameManager { get; set; }

    public void stopCar() => Get<Body>().Frozen = Freeze.All;

    protected override void OnStart() => gameManager = Self.Find<Manager>()?.gameManager ?? gameManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self.Name == "SuccessDestination")
        {
            other.Hide();
            gameManager?.Find<PlayerTriggerEvents>()?.carOnReachDestination(Self);
            stopCar();
        }
        if (other.Tag != "Parking") return;
        After(RollingSeconds, stopCar);
        gameManager?.Get<QuestManager>().reached(Self.Name);
    }
}

/// <summary>A parking slot: it counts the tokens that cars bring into it, and puts out their glitter.</summary>
public sealed class Parking : Behaviour
{
    public QuestManager QuestM => field ??= Scene.Get<QuestManager>();

    // Nothing reads these.
    public int levelno => QuestM.levelno;
    public SceneObject? Hero { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Particle") other.Hide();
        if (other.Self is not { Tag: "Parking", IsDoomed: false } token) return;
        QuestM.targetKilled(token);
        token.Destroy();
    }
}

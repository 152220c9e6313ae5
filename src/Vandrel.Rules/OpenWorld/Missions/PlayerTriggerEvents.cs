using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The part of the manager object that lets the hero out of a car.</summary>
public interface IVehicleExit
{
    void getOutOfVehicle();
}

/// <summary>Decides whether the car that has reached the destination is the one that the mission wants there.</summary>
public sealed class PlayerTriggerEvents : Behaviour
{
    private const int MafiaQuest = 1, RobbersQuest = 6;

    public QuestManager questManager => Get<QuestManager>();
    public SceneObject? destination { get; set; }

    /// <summary>The first is where the destination goes next.</summary>
    public SceneObject[] successPoints { get; set; } = [];

    public void carOnReachDestination(SceneObject vehicle) => verifyVehicle(vehicle);

    public void verifyVehicle(SceneObject vehicle)
    {
        if ((questManager.questId, vehicle.Name) is not ((MafiaQuest, "MafiaCar") or (RobbersQuest, "RobbersCar"))) return;
        if (questManager.questId == MafiaQuest) Self.Find<IVehicleExit>()?.getOutOfVehicle();
        questManager.counter = 1;
    }

    public void onCollision(string key, Collider? other)
    {
        if (key == "Car" && questManager.questId == MafiaQuest) questManager.counter = 1;
    }

    public void pointNext()
    {
        if (questManager.questId != MafiaQuest) return;
        if (questManager.destinations <= 0)
        {
            questManager.counter = 1;
            return;
        }
        questManager.destinations--;
        if (successPoints is [var next, ..]) destination?.Position = next.Position;
    }
}

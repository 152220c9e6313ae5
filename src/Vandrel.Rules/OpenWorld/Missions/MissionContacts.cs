using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>On the hero: a door that it walks into opens, and counts for the quest.</summary>
public sealed class PlayerCollisionOtherObjects : Behaviour
{
    public QuestManager? QuestM => Scene.Find<QuestManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self is not { Tag: "Door", IsActive: true } door) return;
        door.Hide();
        QuestM?.targetKilled(door);
    }
}

/// <summary>The zone round something eatable, in which the eat button is offered.</summary>
public sealed class PlayerCollision : Behaviour
{
    public CanvasScript? canvasScript => Scene.Find<CanvasScript>();
    public QuestManager? questM => Scene.Find<QuestManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Sides.Player) canvasScript?.showEat();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Sides.Player) canvasScript?.hideEat();
    }
}

/// <summary>Writes the task of a side quest into its notice.</summary>
public sealed class FreeQuests : Component
{
    public const int WolfQuest = 4;

    public required Image sideNotifier { get; set; }

    public void StartFreeQuest(int quest)
    {
        if (quest == WolfQuest) sideNotifier.Self.FindBelow<Text>()?.Value = "Go Sleep to get Baby Wolf";
    }
}

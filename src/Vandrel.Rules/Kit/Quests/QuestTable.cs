namespace Vandrel.Rules.Kit;

public sealed record Quest
{
    public string questName { get; init; } = "";
    public string description { get; init; } = "";
    public int finishProgress { get; init; } = 5;
    public int rewardCash { get; init; } = 100;
    public int rewardExp { get; init; } = 100;
    public int[] rewardItemID { get; init; } = [];
    public int[] rewardEquipmentID { get; init; } = [];

    // Nothing reads this.
    public Picture? icon { get; init; }
}

/// <summary>Every quest; an id is an index, and 0 stands for none.</summary>
public abstract class QuestTable : Component
{
    public Quest[] questData { get; set; } = [new(), new(), new()];

    // Nothing reads this.
    public SceneObject? itemData { get; set; }

    /// <summary>Pays a quest's rewards. What finds no room in the bag is lost.</summary>
    public void QuestClear(int id, SceneObject player)
    {
        Quest quest = questData[id];
        var bag = player.Get<Bag>();
        bag.cash += quest.rewardCash;
        player.Get<CharacterStatus>().gainEXP(quest.rewardExp);
        foreach (int item in quest.rewardItemID) bag.AddItem(item, 1);
        foreach (int piece in quest.rewardEquipmentID) bag.AddEquipment(piece);
    }
}

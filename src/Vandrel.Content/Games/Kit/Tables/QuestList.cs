/*
 * Holds each quest at its QuestId number, with a blank at 0 for None. KitSet puts the table in the
 * scene's database, and QuestFind passes the same number to a quest step, so a new quest goes at
 * the end both here and in the enum.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The quests of both kits.</summary>
public static class QuestList
{
    /// <summary>In the order of <see cref="QuestId"/>.</summary>
    public static readonly Quest[] Table =
    [
        new(),
        Row("Slime Trouble", "Slay the slimes", goal: 4, cash: 80, experience: 60, ItemId.Potion),
        Row("Wolves at the Fold", "Slay the wolves", goal: 3, cash: 150, experience: 150, piece: GearId.IronMail),
        Row("The Warden", "Defeat the Warden", goal: 1, cash: 1000, experience: 500, piece: GearId.Hammer),
        Row("Moonpetals", "Pick moonpetals", goal: 4, cash: 60, experience: 80, ItemId.ManaPotion),
        Row("The Sunken Locket", "Dive for the locket", goal: 1, cash: 200, experience: 120, ItemId.GuardTonic),
        Row("Restless Bones", "Slay the skeletons", goal: 4, cash: 200, experience: 250, ItemId.HiPotion),
    ];

    /// <summary>
    /// A reward that is left out becomes an empty array: The Warden gives no item, and gear [6],
    /// the Hammer.
    /// </summary>
    private static Quest Row(
        string name, string task, int goal, int cash, int experience, ItemId? item = null, GearId? piece = null) => new()
        {
            questName = name,
            description = task,
            finishProgress = goal,
            rewardCash = cash,
            rewardExp = experience,
            rewardItemID = item is null ? [] : [(int)item],
            rewardEquipmentID = piece is null ? [] : [(int)piece],
        };
}

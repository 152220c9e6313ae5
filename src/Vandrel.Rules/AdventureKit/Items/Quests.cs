/*
 * Gives the kit's quest and dialogue parts their concrete types; only QuestClient adds a step of
 * its own, when a page is turned.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class QuestData : QuestTable;

public sealed class QuestStat : QuestLog
{
    // Nothing reads this.
    public string hover { get; set; } = "";
}

public sealed class QuestClient : QuestGiver
{
    // Nothing reads these.
    public int finishProgress { get; set; }
    public bool activateQuest { get; set; }

    public override void NextPage()
    {
        // Only logs: the page still turns for a quest that has been cleared.
        if (Journal.HasCleared(questId)) Log("Already Clear");
        base.NextPage();
    }
}

public sealed class QuestTrigger : QuestChain;

public sealed class QuestProgressive : QuestStep;

public sealed class SpawnFromQuest : QuestSpawner;

public sealed class Dialogue : Talker;

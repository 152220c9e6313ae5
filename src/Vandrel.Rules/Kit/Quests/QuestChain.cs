namespace Vandrel.Rules.Kit;

/// <summary>Several givers behind one zone. The player meets the first whose quest is not cleared, or else the last.</summary>
public abstract class QuestChain : UseZone
{
    public SceneObject[] questClients { get; set; } = [];
    public int questStep { get; set; }
    public SceneObject? questData { get; set; }

    protected override bool HoldsPause => Current.showGui;
    private QuestGiver Current => questClients[questStep].Get<QuestGiver>();

    public void CheckQuestSequence()
    {
        if (!player) return;
        Current.enter = false;
        // From the first giver each time: loading an older save takes cleared quests back.
        questStep = 0;
        while (questStep < questClients.Length - 1 && player.Get<QuestLog>().HasCleared(Current.questId)) questStep++;
        (questData, Current.s, Current.enter) = (Current.questData, 0, enter);
    }

    protected override void OnArrival(SceneObject visitor) => CheckQuestSequence();
    protected override void OnDeparture() => (Current.s, Current.enter) = (0, false);

    protected override void OnFrame()
    {
        if (!UsePressed) return;
        // The last talk may have been ended by the giver's own button, of which the chain hears nothing.
        if (!Current.showGui) CheckQuestSequence();
        if (Current.ActivateQuest(player!) && !Current.showGui) CheckQuestSequence();
    }

    protected override void OnGui()
    {
        if (IsAtHand && Current is { showGui: false, showError: false }) DrawPrompt();
    }
}

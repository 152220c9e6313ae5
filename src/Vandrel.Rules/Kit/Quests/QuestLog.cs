namespace Vandrel.Rules.Kit;

/// <summary>The quests that the player has taken, and a counter for every quest there is.</summary>
public abstract class QuestLog : KitBehaviour
{
    public const int Slots = 5;

    // Handing a quest in raises its counter so far past the goal that it reads as cleared.
    private const int RaiseOnClearing = 10, ClearedPastGoal = 9;

    public required SceneObject questDataBase { get; set; }

    public int[] questProgress { get; set; } = new int[20];
    public int[] questSlot { get; set; } = new int[Slots];
    public bool menu { get; set; }

    /// <summary>Raised with a quest's id when it is taken, comes a step on or is cleared.</summary>
    public event Action<int>? Changed;

    private Quest[] Table => questDataBase.Get<QuestTable>().questData;

    /// <summary>True when the log is full.</summary>
    public bool AddQuest(int id)
    {
        int slot = Array.FindIndex(questSlot, held => held == id || held == 0);
        if (slot < 0) Log("Full");
        else if (questSlot[slot] == id) Log("You Already Accept this Quest");
        else if (id > 0 && id < Table.Length)
        {
            questSlot[slot] = id;
            Changed?.Invoke(id);
        }
        return slot < 0;
    }

    /// <summary>True when the step counted: the quest is in the log and short of its goal.</summary>
    public bool Progress(int id)
    {
        if (!CheckQuestSlot(id)) return false;
        Log("Quest Slot =" + Array.IndexOf(questSlot, id));
        if (questProgress[id] >= Table[id].finishProgress) return false;
        questProgress[id]++;
        Changed?.Invoke(id);
        return true;
    }

    public bool CheckQuestSlot(int id) => id != 0 && Array.IndexOf(questSlot, id) >= 0;
    public int CheckQuestProgress(int id) => CheckQuestSlot(id) ? questProgress[id] : 0;
    public bool HasCleared(int id) => questProgress[id] >= Table[id].finishProgress + ClearedPastGoal;

    public void Clear(int id)
    {
        if (!CheckQuestSlot(id)) return;
        int slot = Array.IndexOf(questSlot, id);
        Drop(slot, questProgress[id] + RaiseOnClearing);
        Log("Quest Slot =" + slot);
        Changed?.Invoke(id);
    }

    public void SortQuest() => IdLists.Compact(questSlot);
    public void OnOffMenu() => menu = Toggled(menu);

    protected override void OnStart()
    {
        if (questProgress.Length < Table.Length) questProgress = new int[Table.Length];
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Q)) OnOffMenu();
    }

    protected override void OnGui()
    {
        if (!menu) return;
        using var _ = OnTop();
        Frame(new(260, 140, 280, 385), "Quest Log");
        if (CloseButton(new(490, 142, 30, 30))) OnOffMenu();
        for (int slot = 0; slot < questSlot.Length; slot++)
        {
            float y = 185 + 60 * slot;
            Gui.Box(new(268, y - 2, 264, 57), "", Look.Well);
            if (slot == 0 && questSlot[0] == 0) Gui.Label(new(275, y, 250, 53), "No quests yet.\nTalk to people who need help.", Look.Hint);
            if (questSlot[slot] is not (> 0 and var id)) continue;
            Quest quest = Table[id];
            // Both lines stop short of the button.
            Gui.Label(new(275, y, 172, 25), quest.questName, Look.Name);
            Gui.Label(new(275, y + 25, 172, 29), $"{quest.description} ({questProgress[id]} / {quest.finishProgress})",
                Look.Note.Text with { Colour = (questProgress[id] < quest.finishProgress ? Look.Note : Look.Good).Text.Colour });
            if (Gui.Button(new(450, y + 10, 64, 32), "Cancel", Look.Quiet)) Drop(slot, 0);
        }
    }

    private void Drop(int slot, int counter)
    {
        questProgress[questSlot[slot]] = counter;
        questSlot[slot] = 0;
        SortQuest();
    }
}

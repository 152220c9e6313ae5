/*
 * Runs a quest talk page by page, with the text and the closing act picked from the quest's state
 * in the player's QuestLog. A press reaches NextPage from OnFrame, from the Next button in OnGui,
 * or from a QuestChain through ActivateQuest. NextPage picks the pages; Turn counts the press in s
 * and calls the act, which shows the page or, past the last one, takes or hands in the quest and
 * closes the talk. The log is reached through player, so player must be set first.
 */
namespace Vandrel.Rules.Kit;

/// <summary>Offers a quest, asks after it and takes it in. Each press shows a page; the one after the last page acts.</summary>
public abstract class QuestGiver : TalkZone
{
    private const float ErrorSeconds = 1, ButtonX = 590;

    public int questId { get; set; } = 1;
    public required SceneObject questData { get; set; }
    public string[] talkText { get; set; } = ["", "", ""];
    public string[] ongoingQuestText { get; set; } = [""];
    public string[] finishQuestText { get; set; } = [""];
    public string[] alreadyFinishText { get; set; } = [""];
    public string errorLog { get; set; } = "Quest Full...";
    public string sendMsgWhenTakeQuest { get; set; } = "";

    /// <summary>Whether the giver answers to its own zone, and not to a chain.</summary>
    public bool trigger { get; set; } = true;

    public bool thisActive { get; set; }
    public bool showGui { get; set; }
    public bool showError { get; set; }
    public bool acceptQuest { get; set; }
    public bool questFinish { get; set; }

    /// <summary>The presses so far in this talk.</summary>
    public int s { get; set; }
    public int textLength { get; set; }
    public string showText { get; set; } = "";

    protected override bool HoldsPause => showGui;
    protected QuestLog Journal => player!.Get<QuestLog>();
    protected bool ShowsPage => showGui && !showError && s <= textLength;

    private QuestTable Table => questData.Get<QuestTable>();
    /// <summary>
    /// A quest outside the log counts as progress 0, whatever its counter holds.
    /// </summary>
    private bool GoalIsMet => Journal.CheckQuestProgress(questId) >= Table.questData[questId].finishProgress;

    public virtual void NextPage()
    {
        // The quest may have been cancelled in the log since the player came near.
        if (s == 0) acceptQuest = Journal.CheckQuestSlot(questId);
        // Cleared is asked first because clearing empties the quest's slot: acceptQuest is then
        // false, and the quest would be offered again.
        if (Journal.HasCleared(questId)) Turn(alreadyFinishText, TalkOnly);
        else if (!acceptQuest) Turn(talkText, TakeQuest);
        else if (!GoalIsMet) Turn(ongoingQuestText, TalkOnly);
        else Turn(finishQuestText, FinishQuest);
    }

    public void TalkOnly()
    {
        if (s <= textLength) Talking();
        else CloseTalk();
    }

    public void TakeQuest()
    {
        // With three pages, the first three presses bring s to 1, 2 and 3; the fourth makes it 4,
        // past textLength, so the quest is taken and TalkOnly closes the talk.
        if (s > textLength) Run(AcceptQuest());
        TalkOnly();
    }

    public void FinishQuest()
    {
        if (s > textLength)
        {
            Table.QuestClear(questId, player!);
            // Frees the slot and raises the counter by 10, past the goal plus 9 that HasCleared
            // asks for: with a goal of 5, a counter of 5 becomes 15 against 14.
            Journal.Clear(questId);
            Log("Clear");
            Play(Chime.QuestDone);
            questFinish = true;
        }
        TalkOnly();
    }

    public Sequence AcceptQuest()
    {
        if (showError = Journal.AddQuest(questId))
        {
            Play(Chime.Refuse);
            yield return Wait(ErrorSeconds);
            showError = false;
            yield break;
        }
        // Read back from the log, since AddQuest also returns false for an id outside the table,
        // which it does not take.
        acceptQuest = Journal.CheckQuestSlot(questId);
        Play(Chime.QuestTaken);
        if (sendMsgWhenTakeQuest.Length > 0) Self.Send(sendMsgWhenTakeQuest);
    }

    /// <summary>Pays the rewards if the goal is met, and leaves the quest in the log.</summary>
    public void CheckQuestCondition()
    {
        if (player && GoalIsMet) Table.QuestClear(questId, player);
    }

    public void Talking()
    {
        if (!enter) return;
        Pause();
        Play(Chime.Open);
        showGui = true;
    }

    public void CloseTalk()
    {
        (showGui, s) = (false, 0);
        Unpause();
    }

    /// <summary>Turns a page for a chain. Returns whether the quest has been handed in here.</summary>
    public bool ActivateQuest(SceneObject p)
    {
        // Set first, because Journal on the next line looks the log up through it. With thisActive
        // and trigger off, the giver's own OnFrame and zone leave the presses to the chain.
        player = p;
        (acceptQuest, thisActive, trigger) = (Journal.CheckQuestSlot(questId), false, false);
        NextPage();
        return questFinish;
    }

    protected override bool Admits(SceneObject visitor) => trigger;
    protected override void OnArrival(SceneObject visitor) => (s, acceptQuest, thisActive) = (0, Journal.CheckQuestSlot(questId), true);

    protected override void OnDeparture()
    {
        if (HasTheFloor) CloseTalk();
        thisActive = showError = false;
    }

    protected override void OnFrame()
    {
        if (UsePressed && thisActive && !showError) NextPage();
    }

    protected override void OnGui()
    {
        if (IsAtHand && !showGui && !showError) DrawPrompt();
        if (!player || !(showError || ShowsPage)) return;
        using var _ = OnTop();
        if (showError)
        {
            DrawTalkBox(errorLog);
            if (Gui.Button(TalkButton(ButtonX), "OK", Look.Main)) showError = false;
        }
        else
        {
            DrawTalkBox(showText);
            if (UseButton(TalkButton(ButtonX), "Next")) NextPage();
        }
    }

    /// <summary>
    /// Raises s before the act, so the acts see 1 on the first page. With no pages, the first press
    /// already gives 1 against a textLength of 0, and the act is carried out without any text.
    /// </summary>
    private void Turn(string[] pages, Action act)
    {
        textLength = pages.Length;
        if (s < textLength) showText = pages[s];
        s++;
        act();
    }
}

/*
 * Runs a small dialogue that holds time while it is open: first a question, then a quest text or a
 * success text. OnFrame opens the window and pauses, OnGui draws the page that the flags select,
 * and Close clears the flags and resumes. With showQuest or showSuccess set, questDescription
 * takes the place of the question.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

/// <summary>A zone that asks whether the player is ready for a quest.</summary>
public sealed class QuestTriggerNewC : TalkZone
{
    public bool showWindow { get; set; }
    public bool showQuest { get; set; }
    public bool showSuccess { get; set; }
    public string questDescription { get; set; } = "";

    // Nothing reads these.
    public SceneObject[] questClients { get; set; } = [];
    public int questStep { get; set; }
    public int questId { get; set; }
    public Image? questPanel { get; set; }
    public Template? QuestPrefab { get; set; }
    public SceneObject? questData { get; set; }

    protected override bool HoldsPause => showWindow;

    public void activateGui() { }
    public void deactivateGui() => showWindow = false;
    public void getQuest() => Unpause();

    protected override void OnFrame()
    {
        // U needs no use press: it picks the success page and falls through to the opening below.
        // Any other frame without a use press ends here.
        if (HasTheFloor && Input.WentDown(Key.U)) (showSuccess, questDescription) = (true, "Congratz you won\nwithout any hussle !");
        else if (!UsePressed) return;
        showWindow = true;
        Pause();
    }

    // The window shows even if nobody has been in the zone: it is the only way to start time again.
    protected override void OnGui()
    {
        if (IsAtHand && !showWindow) DrawPrompt();
        if (!showWindow) return;
        using var _ = OnTop();
        if (showQuest || showSuccess)
        {
            DrawTalkBox(questDescription);
            if (Gui.Button(TalkButton(300), "Ok", Look.Main)) Close();
        }
        else
        {
            DrawTalkBox("Are you ready to start a quest ?");
            // Yes leaves the window open. The next pass takes the branch above, where Ok closes
            // it.
            if (Gui.Button(TalkButton(200), "Yes", Look.Main)) (showQuest, questDescription) = (true, "");
            if (Gui.Button(TalkButton(400), "No", Look.Quiet)) Close();
        }
    }

    private void Close()
    {
        // The page flags must go with the window, or the next opening would skip the question.
        showWindow = showQuest = showSuccess = false;
        Unpause();
    }
}

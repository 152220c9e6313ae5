/*
 * Gives the quest bases of the kit their concrete classes; only QuestClientC adds behaviour,
 * copying its page into a UI panel and closing that panel after a wait.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

public sealed class QuestDataC : QuestTable;

public sealed class QuestStatC : QuestLog;

public sealed class QuestClientC : QuestGiver
{
    private const float PanelSeconds = 4;

    /// <summary>Its text repeats the page on show.</summary>
    public Image? panel { get; set; }

    // Nothing reads this.
    public bool questShow { get; set; }

    public override void NextPage()
    {
        base.NextPage();
        // Read after the base call, so that the panel gets the page just turned to and not the
        // previous one.
        if (ShowsPage && panel) panel.Self.FindBelow<Text>()?.Value = "Quest : " + questId + "\n" + showText;
    }

    public Sequence waitForPanel()
    {
        yield return Wait(PanelSeconds);
        if (panel) panel.Self.Find<PanelAnimation>()?.Play("UIPanel_Close");
    }
}

public sealed class QuestTriggerC : QuestChain;

public sealed class QuestProgressiveC : QuestStep;

public sealed class SpawnFromQuestC : QuestSpawner;

public sealed class DialogueC : Talker;

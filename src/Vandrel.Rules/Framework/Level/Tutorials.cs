namespace Vandrel.Rules.Framework;

/// <summary>Turns the tutorial's pages; the press after the last one starts the level's quest.</summary>
public sealed class Tutorials : Behaviour
{
    /// <summary>Each child is one page.</summary>
    public required Image tutorialPanel { get; set; }

    /// <summary>The next page to show.</summary>
    public int progress { get; set; }

    public void tutorialOk()
    {
        Store.SetInt("Tutorial", 0);
        IReadOnlyList<SceneObject> pages = tutorialPanel.Self.Children;
        if (progress >= pages.Count)
        {
            Get<QuestManager>().setQuestID(ClassSelection.levelno[App]);
            tutorialPanel.Hide();
            return;
        }
        tutorialPanel.Show();
        pages[progress].Show();
        if (progress > 0) pages[progress - 1].Hide();
        progress++;
    }
}

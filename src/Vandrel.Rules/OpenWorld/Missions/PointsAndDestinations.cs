using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The final point of a mission: the hero leaves the scene there, and one mission hands over to the story.</summary>
public sealed class PointsAndDestinations : Behaviour
{
    private const int StoryQuest = 12;
    private const float Delay = 1;

    public int questId { get; private set; }
    public SceneObject? player { get; private set; }

    public void Action()
    {
        var manager = Get<QuestManager>();
        (questId, player) = (manager.questId, manager.players.ElementAtOrDefault(gameplay.count[App]));
        After(Delay, Leave);
    }

    private void Leave()
    {
        player?.Destroy();
        if (questId != StoryQuest) return;
        Store.SetInt("Quest", StoryQuest + 1);
        Store.SetString("Scene", "CutScene");
        Scene.Load("Loading");
    }
}

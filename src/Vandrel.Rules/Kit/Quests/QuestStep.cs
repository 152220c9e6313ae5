namespace Vandrel.Rules.Kit;

/// <summary>Whether a component acts when it starts, or when the player touches it.</summary>
public enum progressType { Auto, Trigger }

/// <summary>Counts one step of a quest.</summary>
public abstract class QuestStep : Behaviour
{
    public int questId { get; set; } = 1;
    public progressType type { get; set; }
    public SceneObject? player { get; set; }

    protected override void OnStart()
    {
        if (type != progressType.Auto) return;
        player = Scene.FindPlayer();
        player?.Find<QuestLog>()?.Progress(questId);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (type == progressType.Trigger && other.IsPlayer() && !Self.IsDoomed && other.Self.Find<QuestLog>()?.Progress(questId) == true)
            Self.Destroy();
    }
}

namespace Vandrel.Rules.Kit;

public enum SpawmQType { Instantiate, Active, Deactivate, Destroy }

/// <summary>Makes, shows, hides or removes an object at the start, if a quest is in the log with its counter in a range.</summary>
public abstract class QuestSpawner : Behaviour
{
    public int questId { get; set; } = 1;
    public SpawmQType by { get; set; }

    /// <summary>What is shown, hidden or removed.</summary>
    public SceneObject? spawnObject { get; set; }

    /// <summary>What is made.</summary>
    public Template? spawnTemplate { get; set; }

    public int progressAbove { get; set; }
    public int progressBelow { get; set; } = 9999;
    public SceneObject? player { get; set; }

    public void CheckCondition()
    {
        Action act = by switch
        {
            SpawmQType.Instantiate => Spawn,
            SpawmQType.Active => Activate,
            SpawmQType.Deactivate => Deactivate,
            _ => DeleteObj,
        };
        act();
    }

    public void Spawn()
    {
        if (Applies() && spawnTemplate is not null) Scene.Spawn(spawnTemplate, Self).Name = spawnTemplate.Name;
    }

    public void Activate() => Subject()?.Show();
    public void Deactivate() => Subject()?.Hide();
    public void DeleteObj() => Subject()?.Destroy();

    protected override void OnStart() => CheckCondition();

    private SceneObject? Subject() => Applies() ? spawnObject : null;

    private bool Applies()
    {
        player = Scene.FindPlayer();
        return player?.Find<QuestLog>() is { } log && log.CheckQuestSlot(questId)
            && log.CheckQuestProgress(questId) is var counter && counter >= progressAbove && counter < progressBelow;
    }
}

using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Makes a body blink. Each blink uses up only a frame of the duration, so it outlasts whatever is about to vanish.</summary>
public sealed class Blink : Behaviour
{
    private const float Duration = 3, Interval = .2f;

    public required SceneObject Body { get; set; }

    protected override void OnStart() => Run(Blinking());

    private Sequence Blinking()
    {
        for (float left = Duration; left > 0 && Body;)
        {
            left -= Clock.Delta;
            Body.SetActive(!Body.ActiveSelf);
            yield return Wait(Interval);
        }
    }
}

/// <summary>Shows what is inside a level's train.</summary>
public sealed class OnoffObjectsLevel : Behaviour
{
    public SceneObject? InsideObjectEngine { get; set; }
    public SceneObject? InsideObjectTrain1 { get; set; }
    public QuestManager? QuestM => Scene.Find<QuestManager>();

    protected override void OnStart()
    {
        InsideObjectEngine?.Show();
        InsideObjectTrain1?.Show();
    }
}

public sealed class EnableDisableObjects : Component
{
    public SceneObject[] EnableObjects { get; set; } = [];
    public SceneObject[] DisableObjects { get; set; } = [];

    public void Execute()
    {
        foreach (SceneObject thing in EnableObjects) thing.Show();
        foreach (SceneObject thing in DisableObjects) thing.Hide();
    }
}

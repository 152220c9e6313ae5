namespace Vandrel.Rules.Framework;

/// <summary>Where a quest's fly-by begins.</summary>
public sealed record Scenes(SceneObject initialPoint)
{
    // Nothing reads this.
    public SceneObject? actor { get; init; }
}

/// <summary>A camera rig that glides sideways past a quest's place, stands for a moment and switches itself off.</summary>
public sealed class CutsceneManager : Behaviour
{
    private const float StopsEarlyBy = .5f, StandSeconds = 1;

    public Scenes[] scene { get; set; } = [];
    public float speed { get; set; }

    public bool started { get; private set; }
    public int questNo { get; private set; }

    public void StartCutscene(int quest, float time)
    {
        Show();
        questNo = quest;
        Self.PlaceAt(scene[quest].initialPoint);
        Run(FlyBy(time));
    }

    protected override void OnFrame()
    {
        if (started) Self.Translate(Right * speed * Clock.Delta);
    }

    private Sequence FlyBy(float seconds)
    {
        started = true;
        yield return Wait(seconds - StopsEarlyBy);
        started = false;
        yield return Wait(StandSeconds);
        Hide();
    }
}

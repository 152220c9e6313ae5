using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>Reports a miss to the drill a while after it is asked to, and then is gone.</summary>
public sealed class OffObjects : Behaviour
{
    private QuestManager? QuestM;

    public float Time { get; set; } = 3;

    public void OffObject() => Run(Objects());

    protected override void OnStart() => QuestM = Scene.Find<QuestManager>();

    private Sequence Objects()
    {
        yield return Wait(Time);
        QuestM?.Self.Get<Exercise>().Missed();
        Hide();
        Enabled = false;
    }
}

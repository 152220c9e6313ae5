using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>The guided practical: a chain of experiments. The tag that the elements carry decides which of them a tap reaches.</summary>
public sealed partial class ChemistryPracticle : Behaviour
{
    public const string ClosedTag = "Nothing", AcidTag = "Element", PairTag = "Element2", WaterTag = "Element3", SodiumTag = "Element4";

    public SceneObject[] Experiment1Objects { get; set; } = [];

    /// <summary>Once zinc and iodine are both in, the first three give way to the fourth.</summary>
    public SceneObject[] Experiment2Objects { get; set; } = [];
    public SceneObject[] Experiment3Objects { get; set; } = [];
    public SceneObject? WaterObject { get; set; }
    public SceneObject? Water2Object { get; set; }
    public SceneObject? WaterBowl { get; set; }
    public required SceneObject TableObject { get; set; }
    public required SceneObject[] Elements { get; set; }

    // The effects: of the right and the wrong acid, sodium, a wrong half of the pair, the water, and a wrong metal.
    public SceneObject? SmokeWhite { get; set; }
    public SceneObject? SmokeBlack { get; set; }
    public SceneObject? Fire { get; set; }
    public SceneObject? SmokeBlack1 { get; set; }
    public SceneObject? SmokeRed { get; set; }
    public SceneObject? SmokeBlack2 { get; set; }

    /// <summary>The powder in the dish, shown after each pick for zinc and iodine.</summary>
    public SceneObject? Chemical { get; set; }
    public Sound? ApplauseSound { get; set; }
    public Sound? LevelFailSound { get; set; }

    /// <summary>Right picks for zinc and iodine.</summary>
    public int i { get; set; }

    private QuestManager Manager => Get<QuestManager>();

    public void Instruction() => Run(InstrucionDelay());
    public void Check(string ElementName) => Run(ChecKDelay(ElementName));
    public void NewExperiment() => Run(ZincExperiment());
    public void Check2(string ElementName) => Run(check2Delay(ElementName));
    public void Check3() => Run(Check3Next());
    public void Check4(string ElementName) => Run(Check4Delay(ElementName));

    public void ElementsUntag() => Elements.TagAll(ClosedTag);
    public void Elementstag() => Elements.TagAll(AcidTag);
    public void Elementstag2() => Elements.TagAll(PairTag);
    public void Elementstag3() => Elements.TagAll(SodiumTag);

    /// <summary>Shows notices one after another, each long enough to read. The last one stays.</summary>
    public Sequence Announce(params string[] notices)
    {
        const float ReadingSeconds = 2;
        Manager.NotifyPanel?.Show();
        foreach (string notice in notices)
        {
            Manager.NotifyText?.Value = notice;
            yield return Wait(ReadingSeconds);
        }
    }

    protected override void OnStart()
    {
        foreach (SceneObject? later in (SceneObject?[])[SmokeWhite, SmokeBlack, TableObject, Chemical,
            Fire, WaterObject, Water2Object, WaterBowl])
            later?.Hide();
        Experiment1Objects.SetAllActive(true);
        Experiment2Objects.SetAllActive(false);
        Experiment3Objects.SetAllActive(false);
        ElementsUntag();
    }
}

/*
 * Runs the practical as timed sequences, each started by a tap or by an earlier step. The
 * introduction ends by opening the elements to taps; the right acid leads on to zinc and iodine,
 * those two to the water, and the water to success. The sodium step ends in success or failure by
 * itself. Sequences can overlap, so the pair and water steps share two fields: i counts the right
 * picks, and spoiled keeps a wrong pick from being followed by success.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

public sealed partial class ChemistryPracticle
{
    private static readonly string[] Introduction =
    [
        "Welcome to the Chemistry Lab",
        "We Will Make CorbonDioxide  CaCO3+ HCl -> CaCl2 + CO2 + H2O",
        "We have already put caco3 in jar",
        "Now Select the Other Element",
        "Select Hcl",
    ];

    // The other elements still take picks while a wrong one smokes, and those must not go on to win the class.
    private bool spoiled;

    private Sequence InstrucionDelay()
    {
        yield return Wait(1);
        foreach (Delay reading in Announce(Introduction)) yield return reading;
        // The tags open only after the first second and five notices of 2 seconds each, so taps on
        // the elements count from about 11 seconds on.
        Elementstag();
    }

    private Sequence ChecKDelay(string name)
    {
        Manager.NotifyPanelOff();
        yield return Wait(2);
        Log(name);
        bool right = name == "Hcl";
        (right ? SmokeWhite : SmokeBlack)?.Show();
        yield return Wait(1);
        if (right) NewExperiment();
        else Manager.GameOver();
    }

    private Sequence ZincExperiment()
    {
        Play(ApplauseSound);
        ElementsUntag();
        yield return Wait(2);
        Get<Fadeinout>().Enter();
        yield return Wait(1);
        SmokeWhite?.Hide();
        Experiment1Objects.SetAllActive(false);
        Experiment2Objects.SetAllActive(true);
        yield return Wait(2);
        foreach (Delay reading in Announce("Reaction between Zinc and Iodine", "Select iodine and Zinc")) yield return reading;
        Elementstag2();
    }

    private Sequence check2Delay(string name)
    {
        yield return NextFrame;
        Log(name);
        Run(Chemicalon());
        if (name is "Iodine" or "Zinc")
        {
            // TouchObjects clears an element's tag before it calls Check2, so one element cannot
            // count twice: iodine makes i 1, then zinc makes it 2 and brings on the water.
            if (++i == 2) Run(Next());
            yield break;
        }
        spoiled = true;
        Run(Failed(SmokeBlack1));
    }

    private Sequence Chemicalon()
    {
        yield return Wait(1);
        Chemical?.Show();
    }

    private Sequence Next()
    {
        // The wait also gives a wrong pick made just after the second right one time to set
        // spoiled.
        yield return Wait(2);
        if (spoiled) yield break;
        // Needs at least four entries: 0 to 2 are hidden and 3 is shown.
        Experiment2Objects[..3].SetAllActive(false);
        Experiment2Objects[3].Show();
        WaterObject?.Show();
        Water2Object?.Show();
        Manager.NotifyText?.Value = "Now Put Some Water";
    }

    private Sequence Check3Next()
    {
        ElementsUntag();
        if (spoiled) yield break;
        Play(ApplauseSound);
        yield return Wait(1);
        SmokeRed?.Show();
        Manager.NotifyPanelOff();
        Pass();
    }

    private Sequence Check4Delay(string name)
    {
        yield return Wait(1);
        Log(name);
        Run(name == "Sodium" ? check4Next() : Failed(SmokeBlack2));
    }

    private Sequence check4Next()
    {
        Play(ApplauseSound);
        Manager.NotifyPanelOff();
        yield return Wait(1);
        Fire?.Show();
        Manager.ControlsOff();
        Pass();
    }

    private Sequence Failed(SceneObject? smoke)
    {
        yield return Wait(1);
        smoke?.Show();
        Manager.ControlsOff();
        Play(LevelFailSound);
        Manager.NotifyPanelOff();
        yield return Wait(2);
        Manager.GameOver();
    }

    private void Pass()
    {
        Log("succcess");
        Manager.ReportSuccess();
    }

    private void Play(Sound? sound) => Self.Find<AudioSource>()?.PlayOnce(sound);
}

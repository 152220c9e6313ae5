/*
 * Asks for formulas and judges each by two picks. NewFormula clears the counts and shows a
 * question; Checkanswer takes a pick, which CheckFormula judges two seconds later. The second pick
 * starts NextNewFormula, which leaves time for the effect, fades, hides the elements and then
 * reports a win or a loss or calls NewFormula again. Element, CorrectElemCount and firstPick
 * belong to one formula, while QuestionNumber and CorrectQuestion run through the whole quiz.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>The formula quiz: of four elements, the pupil picks the two that make the compound.</summary>
public sealed class ChemistryLab : Behaviour
{
    public const string ElementTag = "Element";

    private const int Picks = 2;
    private const float UntilJudged = 2, EffectSeconds = 4, UntilWhite = 1;

    /// <summary>Only the names of the two right elements are compared.</summary>
    public sealed record Formulas(string Ques, SceneObject Elemt1, SceneObject Elemt2, SceneObject Elemt3, SceneObject Elemt4,
        SceneObject CorrectElemt1, SceneObject CorrectElemt2, string name = "Q1");

    private string? firstPick;

    public required SceneObject[] AllElements { get; set; }
    public required Formulas[] Formula { get; set; }
    public required SceneObject Panel { get; set; }

    /// <summary>The question's number, its text, the correct formulas so far and those needed.</summary>
    public required Text[] DisplayStatement { get; set; }
    public int MinRange { get; set; }
    public int MaxRange { get; set; }
    public int RequiredCorrectAnswer { get; set; } = 2;
    public int TotalQuestionNumber { get; set; } = 3;
    public Template? SuccessParticles { get; set; }
    public Template? FailedParticles { get; set; }
    public SceneObject? ParticlePoint { get; set; }

    /// <summary>The index of the formula on screen.</summary>
    public int value { get; set; }
    public int QuestionNumber { get; set; } = 1;
    public int CorrectElemCount { get; set; }
    public int CorrectQuestion { get; set; }

    /// <summary>The picks judged in this formula.</summary>
    public int Element { get; set; }

    public void NewFormula()
    {
        (Element, CorrectElemCount, firstPick) = (0, 0, null);
        value = Chance.Range(MinRange, MaxRange);
        Formulas formula = Formula[value];
        Panel.Show();
        string[] texts = [$"{QuestionNumber}", formula.Ques, $"{CorrectQuestion}", $"{RequiredCorrectAnswer}"];
        for (int i = 0; i < texts.Length; i++) DisplayStatement[i].Value = texts[i];
        // Shows these four but hides no others, so AllElementsDisable must have run since the last
        // formula.
        Activities.SetAllActive([formula.Elemt1, formula.Elemt2, formula.Elemt3, formula.Elemt4], true);
    }

    public void Checkanswer(string Name)
    {
        // The tags are back while the second pick's effect plays, so the count has to turn a third
        // pick away.
        if (Element < Picks) Run(ForanimationDelay(Name));
    }

    public void CheckFormula(string Name)
    {
        if (Element >= Picks) return;
        Log("Element" + ++Element);
        Formulas formula = Formula[value];
        // The same element picked twice counts once: if A and B are right, A then A leaves
        // CorrectElemCount at 1 and the formula is wrong.
        if (Name != firstPick && (Name == formula.CorrectElemt1.Name || Name == formula.CorrectElemt2.Name))
            Log("Correct Answer" + ++CorrectElemCount);
        firstPick = Name;
        if (Element < Picks) return;

        bool correct = CorrectElemCount == Picks;
        if (correct) Log("CorrectQuestion" + ++CorrectQuestion);
        if ((correct ? SuccessParticles : FailedParticles) is { } effect) Scene.Spawn(effect, ParticlePoint ?? Self);
        Run(NextNewFormula());
    }

    public void AllElementsDisable()
    {
        foreach (SceneObject element in AllElements) element.Find<Animator>()?.Enabled = false;
        AllElements.SetAllActive(false);
        EnableTags();
    }

    public void EnableTags() => AllElements.TagAll(ElementTag);
    public void DisableTags() => AllElements.TagAll(SceneObject.Untagged);

    public void setting(int RequiredCorrectAnswer1, int TotalQuestionNumber1) =>
        (RequiredCorrectAnswer, TotalQuestionNumber) = (RequiredCorrectAnswer1, TotalQuestionNumber1);

    protected override void OnStart()
    {
        Panel.Hide();
        AllElementsDisable();
    }

    private Sequence ForanimationDelay(string Name)
    {
        // Untagged elements can't be found by ElementTag, which keeps a second pick from starting
        // before this one is judged.
        DisableTags();
        yield return Wait(UntilJudged);
        CheckFormula(Name);
        EnableTags();
    }

    private Sequence NextNewFormula()
    {
        // Counted before the verdict below, so after the third of three questions it is 4, which
        // is more than TotalQuestionNumber.
        QuestionNumber++;
        yield return Wait(EffectSeconds);
        Get<Fadeinout>().Enter();
        yield return Wait(UntilWhite);
        AllElementsDisable();
        // The win is tested first, so a second right formula on the last question still succeeds.
        // With two of three needed, two wrong ones don't end the quiz early; the loss comes after
        // the third.
        if (CorrectQuestion == RequiredCorrectAnswer)
        {
            Panel.Hide();
            Get<QuestManager>().ReportSuccess();
            Log("Success");
        }
        else if (QuestionNumber > TotalQuestionNumber)
        {
            Panel.Hide();
            Get<QuestManager>().GameOver();
            Log("Failed");
        }
        else NewFormula();
    }
}

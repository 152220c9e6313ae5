/*
 * Runs a quiz as a loop of question, answer and mark. Question draws an index and starts
 * ShowChoices, which reveals the options and then switches the buttons on. A button leads through
 * Select to Checkanswer, which switches the buttons off, marks the answer and runs Success, Failed
 * or NextQuestion, the last of which calls Question again. The limits and the index range must be
 * in place, through Setting or the properties, before the first Question. The field value ties the
 * steps together: it is the index by which options and answer are looked up.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>The multiple-choice quiz: enough right answers must come before the questions run out.</summary>
public sealed class MultipleChoice : Behaviour
{
    /// <summary>
    /// These are positions in DisplayQuestion: 0 is the question, 1 to 4 the options, 5 and 6 the
    /// two scores, so the array needs at least seven texts. CheckImage is indexed by option from 0
    /// and needs four.
    /// </summary>
    private const int Options = 4, FirstOption = 1, RightSoFar = 5, RightNeeded = 6;
    private const float UntilFirstOption = 1, BetweenOptions = .5f, MarkSeconds = 2;

    /// <summary>The answer equals one of the options.</summary>
    public sealed record Questions(string Ques, string OptionA, string OptionB, string OptionC, string OptionD,
        string Answer, string name = "Q1")
    {
        public string Option(int index) => index switch { 0 => OptionA, 1 => OptionB, 2 => OptionC, _ => OptionD };
    }

    /// <summary>The first entry is never asked.</summary>
    public required Questions[] choice { get; set; }

    /// <summary>The question, the four options on their buttons, the right answers so far and those needed.</summary>
    public required Text[] DisplayQuestion { get; set; }
    public required Text QuestionNo { get; set; }
    public required SceneObject[] CheckImage { get; set; }
    public int CorrectAnswerToSuccess { get; set; }

    /// <summary>The number of the first question that is not asked any more.</summary>
    public int MaxTryNumber { get; set; }
    public int MinRange { get; set; }
    public int MaxRange { get; set; }
    public Picture? Correct { get; set; }
    public Picture? Wrong { get; set; }
    public Sound? FailedSound { get; set; }
    public Sound? SuccessSound { get; set; }
    public Sound? ApplauseSound { get; set; }
    public Sound? LevelFailSound { get; set; }
    public Animator? TeacherAnim1 { get; set; }
    public Animator? TeacherAnim2 { get; set; }
    public Animator? TeacherAnim3 { get; set; }

    /// <summary>The index of the question on screen.</summary>
    public int value { get; private set; }
    public int CorrectAnswer { get; set; }
    public int NumberofQuestions { get; set; } = 1;

    /// <summary>Every index drawn so far.</summary>
    public List<int> numbers { get; } = [];

    // Nothing reads these.
    public SceneObject? Qst { get; set; }
    public int ButtonNo { get; set; }
    public int lastNumber { get; private set; }

    public void Question()
    {
        QuestionNo.Value = $"Q\t{NumberofQuestions}";
        value = GetRandom(MinRange, MaxRange);
        DisplayQuestion[0].Value = choice[value].Ques;
        for (int option = 0; option < Options; option++) DisplayQuestion[FirstOption + option].Value = "";
        DisplayQuestion[RightSoFar].Value = $"{CorrectAnswer}";
        DisplayQuestion[RightNeeded].Value = $"{CorrectAnswerToSuccess}";
        Run(ShowChoices());
    }

    public void SelectOptionA(string a) => Select(0);
    public void SelectOptionB(string a) => Select(1);
    public void SelectOptionC(string a) => Select(2);
    public void SelectOptionD(string a) => Select(3);

    public void Checkanswer(string Ans, int button)
    {
        ButtonDisable();
        Log(Ans);
        NumberofQuestions++;
        // Compares the text and not the button, so case and spaces in Answer must match the option
        // exactly.
        bool right = Ans == choice[value].Answer;
        if (right) CorrectAnswer++;
        CheckImage[button].Get<Image>().Picture = right ? Correct : Wrong;
        CheckImage[button].Show();
        Play(right ? SuccessSound : FailedSound);
        // Success is tested first, so a last answer that reaches the target still wins.
        // NumberofQuestions starts at 1 and has just been raised: with MaxTryNumber 6, the fifth
        // answer makes it 6 and ends the quiz unless it wins.
        Run(CorrectAnswer == CorrectAnswerToSuccess ? Success() : NumberofQuestions >= MaxTryNumber ? Failed() : NextQuestion());
    }

    public void ButtonDisable() => SwitchButtons(false);
    public void ButtonEnable() => SwitchButtons(true);
    public void CheckImagesDisable() => CheckImage.SetAllActive(false);

    /// <summary>
    /// Sets only the limits. The score, the question number and the indices already drawn carry on
    /// from before.
    /// </summary>
    public void Setting(int MaxTryNumber1, int CorrectAnswerToSuccess1, int MinRange1, int MaxRange1) =>
        (MaxTryNumber, CorrectAnswerToSuccess, MinRange, MaxRange) = (MaxTryNumber1, CorrectAnswerToSuccess1, MinRange1, MaxRange1);

    protected override void OnStart()
    {
        ButtonDisable();
        CheckImagesDisable();
    }

    private void Select(int option)
    {
        Checkanswer(choice[value].Option(option), option);
        ButtonNo = option;
    }

    private void SwitchButtons(bool on)
    {
        // The texts sit below their buttons, so each button is looked up from its text.
        for (int option = 0; option < Options; option++) DisplayQuestion[FirstOption + option].Self.FindAbove<Button>()?.Enabled = on;
    }

    /// <summary>
    /// Draws an index that is not in numbers yet, and returns 0 only when the range holds nothing
    /// else. From 0 to below 4, the askable ones are 1, 2 and 3; a drawn 0 is noted in numbers and
    /// the loop draws again.
    /// </summary>
    private int GetRandom(int from, int below)
    {
        int[] askable = [.. Enumerable.Range(from, Math.Max(below - from, 1)).Where(index => index != 0)];
        // Without this the loop below would not end once the range is used up. After the clearing,
        // an earlier question can come again, even the latest one.
        if (askable.All(numbers.Contains)) numbers.Clear();
        while (askable.Length > 0)
        {
            int drawn = Chance.Range(from, below);
            if (numbers.Contains(drawn)) continue;
            numbers.Add(drawn);
            if (drawn != 0) return drawn;
        }
        return 0;
    }

    private Sequence ShowChoices()
    {
        yield return Wait(UntilFirstOption);
        for (int option = 0; option < Options; option++)
        {
            DisplayQuestion[FirstOption + option].Value = choice[value].Option(option);
            yield return Wait(BetweenOptions);
        }
        // The buttons come on after 1 second and four halves, 3 seconds in all, so no answer can
        // be tapped before the last option shows.
        ButtonEnable();
    }

    private Sequence NextQuestion()
    {
        yield return Wait(MarkSeconds);
        CheckImagesDisable();
        Question();
    }

    private Sequence Success()
    {
        Activities.Raise("Appl", TeacherAnim1, TeacherAnim2, TeacherAnim3);
        Play(ApplauseSound);
        // Question normally refreshes this score, but after a win no further question follows.
        DisplayQuestion[RightSoFar].Value = $"{CorrectAnswer}";
        yield return Wait(1);
        Get<QuestManager>().ControlsOff();
        Log("succcess");
        Get<QuestManager>().ReportSuccess();
    }

    private Sequence Failed()
    {
        Activities.Raise("Disa", TeacherAnim1, TeacherAnim2, TeacherAnim3);
        Play(LevelFailSound);
        Get<QuestManager>().ControlsOff();
        yield return Wait(2);
        Get<QuestManager>().GameOver();
    }

    private void Play(Sound? sound) => Self.Find<AudioSource>()?.PlayOnce(sound);
}

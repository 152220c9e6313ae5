/*
 * Plays turns of the drill and counts how they end. PlayExercise draws an exercise, shows its
 * moves, fills the bar and starts the clock. CheckButtonClick then judges the taps while OnFrame
 * drains the bar, and the third tap or an empty bar leads to PassTurn or FailTurn, which start
 * another turn or end the drill. Missed is called from outside and spends one of the misses. The
 * quest manager on the same object is told of the result.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>The drill: the pupil taps an exercise's three moves in order before the bar runs out.</summary>
public sealed class Exercise : Behaviour
{
    public const int Moves = 3, TurnsToWin = 5, FailuresToLose = 2;

    private const float FillPerSecond = .2f;
    /// <summary>
    /// Static fields are set in the order written, so Drills and Dance must stand before AllFlags,
    /// which copies them.
    /// </summary>
    private static readonly string[] Dance = ["Dance"], Drills = ["Ex1", "Ex2"], AllFlags = [.. Drills, .. Dance];

    /// <summary>Three moves, and the animator flag that plays them.</summary>
    public sealed record Questions(string First, string Second, string Third, string AnimationName, string name = "Q1")
    {
        public string Move(int index) => index switch { 0 => First, 1 => Second, _ => Third };
    }

    public required Questions[] choice { get; set; }
    public required Animator Anim { get; set; }
    public required Animator KidAnim1 { get; set; }
    public required Animator KidAnim2 { get; set; }
    public required Animator KidAnim3 { get; set; }
    public required Animator KidAnim4 { get; set; }
    public required SceneObject[] ExerciseButtons { get; set; }
    public required SceneObject Panel { get; set; }
    public required Text[] ShowValue { get; set; }
    public required Text MissText { get; set; }
    public required Image TimeFiller { get; set; }
    public int MinRange { get; set; }
    public int MaxRange { get; set; }
    public Tint RightColour { get; set; } = new(0, 1, 0);
    public Tint WrongColour { get; set; } = new(1, 0, 0);
    public Sound? FailedSound { get; set; }
    public Sound? SuccessSound { get; set; }
    public Sound? ApplauseSound { get; set; }
    public Sound? LevelFailSound { get; set; }

    /// <summary>The index of this turn's exercise.</summary>
    public int value { get; private set; }
    public int Count { get; set; }
    public int SuccessCount { get; set; }
    public int Miss { get; set; } = 3;
    public bool TimeStart { get; set; }
    public int LevelSuccess { get; set; }
    public int levelfail { get; set; }

    // Nothing reads this.
    public SceneObject? Hero { get; set; }

    /// <summary>
    /// LevelSuccess reaches five before Success begins its wait, so this is already true during
    /// that second.
    /// </summary>
    private bool IsOver => LevelSuccess >= TurnsToWin || levelfail >= FailuresToLose || Miss <= 0;

    public void PlayExercise()
    {
        (Count, SuccessCount, TimeFiller.Fill, TimeStart) = (0, 0, 1, true);
        MissText.Show();
        MissText.Value = $"{Miss}";
        // The two bounds must keep the draw inside choice; a change through Setting counts from
        // the next turn.
        value = Chance.Range(MinRange, MaxRange);
        for (int move = 0; move < Moves; move++) (ShowValue[move].Colour, ShowValue[move].Value) = (Tint.Black, choice[value].Move(move));
        Panel.Show();
        ExerciseButtonsEnable();
        ShowValuesEnable();
        Log(choice[value].AnimationName);
        // Lowering comes first, since afterwards it could take down the flag just raised. The kids
        // start at once, but Anim waits for a right tap in CheckButtonClick.
        StopExercising();
        Activities.Raise(choice[value].AnimationName, KidAnim1, KidAnim2, KidAnim3, KidAnim4);
    }

    public void CheckButtonClick(string ExerciseNo)
    {
        // A wrong tap uses up a move too: right, wrong, right gives Count 3 and SuccessCount 2,
        // and the turn fails. A tap beyond the third takes Count to 4, so it neither reads past
        // the moves nor ends the turn twice.
        if (++Count <= Moves)
        {
            bool right = ExerciseNo == choice[value].Move(Count - 1);
            Play(right ? SuccessSound : FailedSound);
            if (right) SuccessCount++;
            Anim.SetBool(choice[value].AnimationName, right);
            ShowValue[Count - 1].Colour = right ? RightColour : WrongColour;
            Log("ok");
        }
        Log($"{SuccessCount}");
        if (Count != Moves) return;
        if (SuccessCount == Moves) PassTurn();
        else FailTurn();
    }

    public void Missed()
    {
        // A report takes a while to arrive, and must neither reopen a finished drill nor undo a win.
        if (IsOver) return;
        ExerciseButtonsDisable();
        // From 3, the first two reports leave 2 and 1 and bring a new turn without adding to
        // levelfail; the third leaves 0 and ends the drill.
        MissText.Value = $"{--Miss}";
        Log(MissText.Value);
        if (Miss != 0)
        {
            PlayExercise();
            return;
        }
        TimeStart = false;
        Lower(AllFlags, Anim, KidAnim1, KidAnim2);
        Activities.Raise("Lose", Anim, KidAnim1, KidAnim2);
        Get<QuestManager>().GameOver();
    }

    public void Failed()
    {
        Play(LevelFailSound);
        Finish("Lose");
        Get<QuestManager>().GameOver();
    }

    public void ResetTimeFiller() => TimeFiller.Fill = 0;
    public void ExerciseButtonsEnable() => ExerciseButtons.SetAllActive(true);
    public void ExerciseButtonsDisable() => ExerciseButtons.SetAllActive(false);
    public void ShowValuesEnable() => Array.ForEach(ShowValue, text => text.Show());
    public void ShowValuesDisable() => Array.ForEach(ShowValue, text => text.Hide());
    public void Setting(int MinRange1, int MaxRange1) => (MinRange, MaxRange) = (MinRange1, MaxRange1);
    public void PlayAnimations(string ExerciseNo) { }

    protected override void OnStart()
    {
        LevelSuccess = 0;
        MissText.Hide();
        ExerciseButtonsDisable();
        ShowValuesDisable();
        Panel.Hide();
    }

    protected override void OnFrame()
    {
        if (!TimeStart) return;
        // At .2 a second a full bar lasts five seconds. The test for exactly zero needs Fill to
        // stop there and not go below.
        TimeFiller.Fill -= FillPerSecond * Clock.Delta;
        if (TimeFiller.Fill == 0) FailTurn();
    }

    private static void Lower(string[] flags, params ReadOnlySpan<Animator> animators)
    {
        foreach (Animator animator in animators)
            foreach (string flag in flags) animator.SetBool(flag, false);
    }

    private void PassTurn()
    {
        Log("Success");
        if (++LevelSuccess == TurnsToWin) Run(Success());
        else PlayExercise();
    }

    private void FailTurn()
    {
        // Failures add up across turns, so the first is forgiven with a new turn and the second
        // loses, however many turns were won between.
        if (++levelfail == FailuresToLose)
        {
            Failed();
            Log("Failed");
        }
        else PlayExercise();
    }

    private Sequence Success()
    {
        Get<QuestManager>().hideGUI();
        Play(ApplauseSound);
        // This stops the clock before the wait, so the bar can't run out and fail a turn that is
        // already won.
        Finish("Win");
        yield return Wait(1);
        Get<QuestManager>().ReportSuccess();
        Log("Success");
    }

    private void Finish(string flag)
    {
        TimeStart = false;
        StopExercising();
        Activities.Raise(flag, Anim, KidAnim1, KidAnim2, KidAnim3, KidAnim4);
    }

    private void StopExercising()
    {
        Lower(Dance, Anim, KidAnim1, KidAnim2);
        Lower(Drills, Anim, KidAnim3, KidAnim4);
    }

    private void Play(Sound? sound) => Self.Find<AudioSource>()?.PlayOnce(sound);
}

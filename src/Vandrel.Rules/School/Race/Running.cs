/*
 * Drives the pupil's race from countdown to result. Setting starts the countdown, which sets the
 * four classmates moving and shows the two buttons. Taps in turn reach Move, which refills value,
 * and OnFrame spends it while moving the pupil towards Target. Classmates add themselves to
 * Positions through KidRunning as they arrive; when the pupil touches the finish, he is added too
 * and Check decides by who is first.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>The pupil in the race. Each tap in turn, right then left, is good for a second of running.</summary>
public sealed class Running : Behaviour
{
    /// <summary>
    /// The larger scale marks the button to tap next, the smaller one the button that waits.
    /// </summary>
    public const float DueScale = .3684607f, WaitingScale = .253387f;

    private const int RaceView = 4;

    private QuestManager QuestM = null!;

    public required SceneObject LeftButton { get; set; }
    public required SceneObject RightButton { get; set; }
    public required SceneObject Hero { get; set; }
    public required Animator Anim { get; set; }
    public required SceneObject Target { get; set; }
    public required SceneObject Kid1 { get; set; }
    public required SceneObject Kid2 { get; set; }
    public required SceneObject Kid3 { get; set; }
    public required SceneObject Kid4 { get; set; }
    public required SceneObject[] CountText { get; set; }
    public float Speed { get; set; } = 2;
    public Animator? Audience1 { get; set; }
    public Animator? Audience2 { get; set; }
    public Animator? Audience3 { get; set; }
    public Sound? ApplauseSound { get; set; }
    public Sound? LevelFailSound { get; set; }

    /// <summary>Whether the left tap is the one that is due.</summary>
    public new bool Run { get; set; }
    public bool AllowRun { get; set; }

    /// <summary>Seconds of running left.</summary>
    public float value { get; set; } = 1;

    /// <summary>The finishing order.</summary>
    public List<SceneObject> Positions { get; } = [];

    /// <summary>
    /// Run in this class is the flag for the due button, so base.Run names the inherited method
    /// that starts a sequence.
    /// </summary>
    public void Setting() => base.Run(StartRunning());
    public void Right() => Tap(RightButton, LeftButton, isLeft: false);
    public void Left() => Tap(LeftButton, RightButton, isLeft: true);

    public void Move()
    {
        // Refills the time instead of adding to it: a tap with .4 seconds left gives 1, not 1.4,
        // so fast tapping stores nothing up.
        Anim.SetBool("run", true);
        (value, AllowRun) = (1, true);
    }

    public void Check()
    {
        Log("Check");
        // Only first place wins. Positions must already hold the pupil here, which is why the
        // trigger adds him before calling Check.
        bool won = Positions.FirstOrDefault() == Hero;
        Log(won ? "Success" : "Failed");
        base.Run(won ? Success() : Fail());
    }

    protected override void OnStart()
    {
        QuestM = Scene.Get<QuestManager>();
        CountText.SetAllActive(false);
        ShowButtons(false);
    }

    protected override void OnFrame()
    {
        // Until the first tap in turn sets AllowRun, no time is spent.
        if (!AllowRun) return;
        value -= Clock.Delta;
        Anim.SetBool("run", value > 0);
        if (value > 0) Self.Position = MoveTowards(Self.Position, Target.Position, Speed * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Walker.FinishTag) return;
        Positions.Add(Self);
        Anim.SetBool("run", false);
        ShowButtons(false);
        Check();
    }

    private void Tap(SceneObject tapped, SceneObject other, bool isLeft)
    {
        (tapped.LocalScale, other.LocalScale) = (new(WaitingScale), new(DueScale));
        // Run is false at first, so the right button is due. A tap out of turn hits the button
        // that is already waiting, so the scales set above stay correct and only the running is
        // refused.
        if (Run != isLeft) return;
        Move();
        Run = !isLeft;
    }

    private void ShowButtons(bool shown) => Activities.SetAllActive([LeftButton, RightButton], shown);

    private Sequence StartRunning()
    {
        QuestM.MainCam?.Get<VehicleCamera>().Switch = RaceView;
        yield return Wait(1);
        foreach (SceneObject count in CountText)
        {
            count.Show();
            yield return Wait(1);
            count.Hide();
        }
        // Walker stands still until moving is set, which holds the classmates back during the
        // countdown.
        foreach (SceneObject kid in (SceneObject[])[Kid1, Kid2, Kid3, Kid4]) kid.Get<KidRunning>().moving = true;
        Activities.Raise("Celeb2", Audience1, Audience2, Audience3);
        // Matches Run, which starts with the right button due.
        RightButton.LocalScale = new(DueScale);
        ShowButtons(true);
    }

    private Sequence Success()
    {
        QuestM.ControlsOff();
        yield return Wait(1);
        Self.Find<AudioSource>()?.PlayOnce(ApplauseSound);
        Anim.SetBool("Celeb", true);
        QuestM.ReportSuccess();
    }

    private Sequence Fail()
    {
        // Controls go off before the wait, so that the pupil cannot act between losing and the
        // game over.
        QuestM.ControlsOff();
        Self.Find<AudioSource>()?.PlayOnce(LevelFailSound);
        Anim.SetBool("Lose", true);
        yield return Wait(1);
        QuestM.GameOver();
    }
}

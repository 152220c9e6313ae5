using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Levels;

/// <summary>Starts right after the manager and puts the level's own numbers back; then tells the shell how the level goes.</summary>
public sealed class LevelWiring : Behaviour
{
    private readonly List<(SceneObject Control, bool WasShown)> kept = [];
    private QuestManager manager = null!;
    private bool controlsWereOn, questWasRunning, hadTime;

    public int? ClassNumber { get; set; }
    public int? LevelNumber { get; set; }
    public float? Seconds { get; set; }

    public Action? SetUp { get; set; }
    public Action? Won { get; set; }
    public Action? TimeRanOut { get; set; }

    /// <summary>Whenever the manager switches the controls on again, this one comes back as it was.</summary>
    public void Keep(SceneObject control) => kept.Add((control, control.ActiveSelf));

    /// <summary>Setting up quest 0 or 1 overwrites the level's number.</summary>
    public void RestoreLevelNumber() => manager.levelno = LevelNumber ?? manager.levelno;

    public void Win()
    {
        if (!manager.startQuest) return;
        manager.startQuest = false;
        manager.questSuccessfull();
    }

    protected override void OnWake() => (manager, Clock.Scale) = (Get<QuestManager>(), 1);

    protected override void OnStart()
    {
        if (ClassNumber is { } number) ClassSelection.levelno[App] = number;
        manager.pivotPoint = QuestManager.FirstPivot;
        if (manager.questId != 1) manager.getQuest(manager.questId);
        RestoreLevelNumber();
        manager.Timeleft = Seconds ?? manager.Timeleft;
        manager.ControlsOff();
        SetUp?.Invoke();
    }

    protected override void OnLateFrame()
    {
        // A tutorial sets the quest up once more, and its counters must not move down for that.
        manager.pivotPoint = QuestManager.FirstPivot;
        KeepControls();
        if (manager.questId > QuestManager.LastCheckedQuest && !manager.Amount.AsSpan().ContainsAnyExcept(0)) Win();
        if (questWasRunning && !manager.startQuest && manager.AllowFail)
        {
            // A level that is won cannot be lost while it waits for its box.
            manager.AllowFail = false;
            Won?.Invoke();
        }
        if (hadTime && !manager.Gameover) TimeRanOut?.Invoke();
        (questWasRunning, hadTime) = (manager.startQuest, manager.Gameover);
    }

    private void KeepControls()
    {
        bool controlsAreOn = manager.canvas!.Enabled;
        for (int i = 0; i < kept.Count && controlsAreOn; i++)
        {
            var (control, wasShown) = kept[i];
            if (controlsWereOn) kept[i] = (control, control.ActiveSelf);
            else control.SetActive(wasShown);
        }
        controlsWereOn = controlsAreOn;
    }
}

/// <summary>Makes a call each time its object is shown.</summary>
public sealed class WhenShown(Action call) : Behaviour
{
    protected override void OnEnable() => call();
}

namespace Vandrel.Rules.Framework;

public sealed partial class QuestManager
{
    /// <summary>A quest with a higher number has to call <see cref="questSuccessfull"/> itself.</summary>
    public const int LastCheckedQuest = 10;

    private const float SuccessPause = 2, SuccessVolume = .8f;

    public int questId { get; set; }
    public string[] target { get; set; } = new string[9];
    public int[] Amount { get; set; } = new int[12];

    /// <summary>The targets found done in this frame. Setting it to 1 finishes a quest that has one target.</summary>
    public int counter { get; set; }

    /// <summary>Whether a quest is running.</summary>
    public bool startQuest { get; set; }
    public bool celebration { get; set; } = true;
    public Sound? successSound { get; set; }

    /// <summary>An enemy group and a start pose for each quest number.</summary>
    public SceneObject?[] ZoneEnimies { get; set; } = [];
    public SceneObject?[] zonePositions { get; set; } = [];

    /// <summary>A guide arrow for each hero.</summary>
    public SceneObject[] arrow { get; set; } = [];

    /// <summary>Tells the player that no quest is left.</summary>
    public Image? gameOverPanel { get; set; }

    public int getQuestID() => questId;
    public void setQuestID(int questId) => getQuest(questId);

    /// <summary>Sets up a quest's enemies and targets. <see cref="questId"/> stays as it is.</summary>
    public void getQuest(int questId)
    {
        Quests quests = Get<Quests>();
        bool exists = quests.setQuest(questId);
        HideEnemies();
        disableArrow();
        (celebration, carMission) = (true, false);
        ZoneEnimies.ElementAtOrDefault(questId)?.Show();
        if (zonePositions.ElementAtOrDefault(questId) is { } start) OfSelectedHero(players)?.PlaceAt(start);
        if (questId is 0 or 1) levelno = questId;
        if (questId == 1) Self.Find<LevelCutScenes>()?.Level1();

        if (!exists)
        {
            Run(AnnounceCompletion());
            return;
        }
        (startQuest, target, Amount) = (true, quests.targets, quests.Amount);
        showTargets();
    }

    public void questSuccessfull()
    {
        KeepTimming = false;
        Run(Succeed());
        disableArrow();
    }

    public void setArrowDirection(SceneObject? pos) => OfSelectedHero(arrow)?.Get<OpenWorld.arrow>().setTarget(pos);
    public void disableArrow() => OfSelectedHero(arrow)?.Hide();

    private void HideEnemies()
    {
        foreach (SceneObject? group in ZoneEnimies) group?.Hide();
    }

    private void CheckQuest()
    {
        bool finishAtOnce = Input.WentDown(Key.L);
        if (finishAtOnce) counter = 0;
        if (!startQuest) return;
        counter = finishAtOnce ? Amount.Length : counter + Amount.AsSpan().Count(0);
        if (counter == Amount.Length && questId is >= 0 and <= LastCheckedQuest)
        {
            if (questId == 1) Log("ok");
            startQuest = false;
            questSuccessfull();
            if (questId == 0) Run(ShowAdSoon());
        }
        counter = 0;
    }

    private Sequence Succeed()
    {
        yield return Wait(SuccessPause);
        if (celebration)
        {
            Play(successSound, SuccessVolume);
            yield return Wait(SuccessPause);
        }
        showSuccessBox();
    }

    private Sequence AnnounceCompletion()
    {
        SceneObject? message = gameOverPanel?.Self;
        Write(message, "Game Completed !");
        message?.Find<PanelAnimation>()?.Play("GameOver_Open");
        yield return Wait(3);
        panel?.Hide();
        Write(message, "FROM NOW, ROBOT RULES !");
        yield return Wait(2);
        message?.Find<PanelAnimation>()?.Play("GameOver_Close");
    }
}

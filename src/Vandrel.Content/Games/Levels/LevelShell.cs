using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Levels;

/// <summary>
/// The manager object of a level with all its screens. Make it before any component whose start reads the level's number,
/// then add what the level has: goals, intro, timer, heroes and its place in a series.
/// </summary>
public sealed partial class LevelShell
{
    private const int ScreensOrder = 10, LastClass = 8, LastMission = 15;
    private const string LevelList = "Class Selection";

    // A quest without targets would succeed in its first frame.
    private static readonly Goal NeverMet = new("Never met");

    private readonly Scene scene;
    private readonly Briefing briefing;
    private readonly LevelWiring wiring;
    private AllQuests quest = null!;
    private Action? passed, goOn;

    public LevelShell(Scene scene, Camera camera, Briefing briefing)
    {
        (this.scene, this.briefing) = (scene, briefing);
        scene.Create("Ads").Add<AdTrigger>();
        (Hud, Screens, Self) = (scene.Canvas("Hud"), scene.Canvas("Screens", ScreensOrder), scene.Create("GameManager"));
        Self.Add<AudioSource>();
        Self.Add<Quests>();
        Self.Add<LevelCutScenes>();
        Self.Add(new Fadeinout { WhiteScreen = Screens.Image("WhiteScreen", Picture.Blank, At.Fill()) });
        Manager = Self.Add(new QuestManager
        {
            questId = 1,
            MainCam = camera.Self,
            canvas = Hud.Get<Canvas>(),
            ButtonSound = InterfaceSounds.Click,
            successSound = Stings.Success,
            failureSound = Stings.Failure,
            LoadingScene = scene.Game.Scenes.ContainsKey("loading") ? "loading" : "Loading",
        });
        wiring = Self.Add<LevelWiring>();
        wiring.SetUp = BeginIntro;

        BuildHud();
        BuildIntroFrame();
        BuildSuccess();
        BuildWindows();
        BuildFailure();
        Goals();
    }

    /// <summary>The start button has been pressed.</summary>
    public event Action? Started;

    /// <summary>The manager object, for the components that have to stand beside the manager.</summary>
    public SceneObject Self { get; }
    public QuestManager Manager { get; }

    /// <summary>The canvas of the controls. It is off before the start, during a pause and after the end.</summary>
    public SceneObject Hud { get; }

    /// <summary>The canvas above it, which is always on.</summary>
    public SceneObject Screens { get; }

    /// <summary>What wins the level. Without any, only <see cref="Win"/> does.</summary>
    public LevelShell Goals(params Goal[] goals)
    {
        quest = new(briefing.Statement, [.. goals.DefaultIfEmpty(NeverMet).Select(goal => new Kill(goal.Name, goal.Amount))]);
        Manager.animals = [.. goals.Where(goal => goal.Picture is not null).Select(Counter)];
        ListQuestUpTo(Self.Get<Quests>().allQuests.Length - 1);
        return this;
    }

    /// <summary>The level is this class of the school, and leads on to the next.</summary>
    public LevelShell AsClass(int number)
    {
        ListQuestUpTo(number);
        wiring.ClassNumber = number;
        return LeadsOn(() => scene.Load(number < LastClass ? Manager.LoadingScene : LevelList));
    }

    /// <summary>The level is this mission of the hero's career, pays so much towards the other heroes, and leads on to the next.</summary>
    public LevelShell AsMission(int number, int pay)
    {
        ListQuestUpTo(number);
        (Manager.questId, Manager.VehicleScore) = (number, pay);
        MBProgress progress = Self.Add<MBProgress>();
        passed = () => progress.updateLevel("Quest", number);
        return AsLevel(number).LeadsOn(number < LastMission ? () => scene.Load(Manager.LoadingScene) : FinishCareer);
    }

    /// <summary>Only the level number, which chooses the open world's biome.</summary>
    public LevelShell AsLevel(int number)
    {
        wiring.LevelNumber = Manager.levelno = number;
        return this;
    }

    /// <summary>Wins the level whatever its goals, once.</summary>
    public void Win() => wiring.Win();

    /// <summary>What a Restart button does.</summary>
    public void Restart() => Leave(Manager.Restart);

    /// <summary>What a Home button does.</summary>
    public void Home() => Leave(Manager.Home);

    // The time scale outlives the scene.
    private void Leave(Action way)
    {
        scene.App.Clock.Scale = 1;
        way();
    }

    // The manager asks for quest 1 at its start and the tutorial for the class's number, so all numbers hold the one quest.
    private void ListQuestUpTo(int number) => Self.Get<Quests>().allQuests = [.. Enumerable.Repeat(quest, Math.Max(number, 1) + 1)];

    private LevelShell LeadsOn(Action way)
    {
        goOn = way;
        OfferSkip();
        return this;
    }

    private void FinishCareer()
    {
        const float MessageSeconds = 7;
        Manager.getQuest(Manager.questId);
        wiring.After(MessageSeconds, () => scene.Load(LevelList));
    }
}

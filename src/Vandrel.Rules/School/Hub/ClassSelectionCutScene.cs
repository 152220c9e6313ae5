using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>Opens the hub: with the arrival of the bus on the first visit, and with the class panel on every later one.</summary>
public sealed class ClassSelectionCutScene : Behaviour
{
    public const string FirstVisitKey = "Tutorial";

    private const float ShotSeconds = 4, UntilWhite = 1;

    public required SceneObject Hero { get; set; }
    public required Animator HeroAnim { get; set; }
    public required SceneObject BusModel { get; set; }

    /// <summary>The camera of the bus's arrival, and that of the kids beside it.</summary>
    public required SceneObject[] Cameras { get; set; }
    public required SceneObject[] Kids { get; set; }
    public required SceneObject HeroPosition { get; set; }
    public required SceneObject DoorInstruction { get; set; }
    public required SceneObject ClassInstruction { get; set; }
    public required SceneObject ClassSelectionPanel { get; set; }
    public required SceneObject Env { get; set; }

    // Nothing reads these.
    public SceneObject? MainCam { get; set; }
    public SceneObject? HeroFinalPosition { get; set; }
    public bool tutorial { get; set; }

    protected override void OnStart()
    {
        DoorInstruction.Hide();
        bool firstVisit = Store.GetIntWithin(FirstVisitKey, 0, 1) == 1;
        Log(firstVisit ? "tutorialon" : "Tutorialoff");
        if (firstVisit)
        {
            Store.SetInt(FirstVisitKey, 0);
            Run(CutScene());
            Hero.PlaceAt(HeroPosition);
        }
        else ClassSelectionPanel.Show();
        Env.SetActive(firstVisit);
    }

    private Sequence CutScene()
    {
        BusModel.Show();
        Cameras[0].Show();
        yield return Wait(ShotSeconds);
        Get<Fadeinout>().Enter();
        yield return Wait(UntilWhite);

        Kids.SetAllActive(true);
        BusModel.Get<ObjectMove>().MoveForward = false;
        Cameras[1].Show();
        Cameras[0].Hide();
        yield return Wait(ShotSeconds);
        Get<Fadeinout>().Enter();
        yield return Wait(UntilWhite);

        Cameras[1].Hide();
        BusModel.Hide();
        Kids.SetAllActive(false);
        // An eager pupil may have opened the door during the arrival already.
        DoorInstruction.SetActive(Self.Find<TouchClassSelection>() is not { MainDoor: >= 2 });
    }
}

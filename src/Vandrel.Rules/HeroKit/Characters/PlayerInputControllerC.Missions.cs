/*
 * Handles what the hero touches, and the timed routines of sleeping and eating. OnTriggerEnter
 * sorts the other object by name or tag: it marks the hero as at home, collects meat, kills in
 * water, starts a flight or ends the way to a destination. Progress goes to the quest manager and
 * other scene objects, which are looked up when needed and skipped when absent.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Rules.HeroKit;

/// <summary>The part of the manager object that sends the hero into the air.</summary>
public interface ITakeOff
{
    void flySetting();
}

public sealed partial class PlayerInputControllerC
{
    private const int EatingQuest = 1, MeatQuest = 8, SleepQuest = 15, MealHealth = 40;
    private const float NightSeconds = 3, LongNightSeconds = 5, MealSeconds = 1;

    /// <summary>The hero stands at home.</summary>
    public bool showHomePopUp { get; set; }
    public Image? HomePopUp { get; set; }

    /// <summary>Set by the mission panels while the hero may eat.</summary>
    public bool eats { get; set; }
    public SceneObject? chosenFood { get; set; }
    public Clip? EatingAnim { get; set; }

    public DayNight? daynight => Scene.Find<DayNight>();
    public CollectionQuest? colQuest => Scene.Find<CollectionQuest>();
    public FreeQuests? freeQ => Scene.Find<FreeQuests>();
    public PointsAndDestinations? pointAndDest => Scene.Find<PointsAndDestinations>();

    public void Sleep()
    {
        showHomePopUp = false;
        // The stored quest number picks the night: 15 gives the one of 5 seconds that also sets
        // the quest counter, any other the plain one of 3.
        Run(Store.GetInt("Quest") == SleepQuest ? SleepRoutineForChild1() : SleepRoutine());
    }

    public Sequence SleepRoutine()
    {
        daynight?.startNight();
        yield return Wait(NightSeconds);
        daynight?.startDay();
    }

    /// <summary>The night that completes a level.</summary>
    public Sequence SleepRoutineForChild1()
    {
        daynight?.startNight();
        motor.canControl = false;
        yield return Wait(LongNightSeconds);
        questM?.counter = 1;
        daynight?.startDay();
    }

    public Sequence SleepRoutineForChild2() => SleepRoutineForChild1();

    public Sequence Eating()
    {
        yield return Wait(MealSeconds);
        if (EatingAnim is not null && mainModel?.Find<ClipAnimation>() is { } clips)
        {
            clips.Stop(EatingAnim);
            clips[EatingAnim].Layer = 1;
        }
        // The meal counts only in quest 1 and with food chosen, which is tested before the food is
        // destroyed. The 40 health below depend on neither.
        if (chosenFood && questM is { questId: EatingQuest } manager) manager.consumed("Meat");
        chosenFood?.Destroy();
        Self.Find<NewHealthBarC>()?.increaseHealth(MealHealth);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject thing = other.Self;
        if (thing.Name == "HomeCollider") showHomePopUp = true;
        if (thing.Name == "Trigger2") questM?.disableArrow();
        // The hero at the stored index dies; with no quest manager, or an index outside its list,
        // this object stands in.
        if (thing.Name == "WaterCollide") (questM?.players.ElementAtOrDefault(gameplay.count[App]) ?? Self).Find<StatusC>()?.Death();
        // Meat already marked for destruction is passed over, so one piece is not counted twice.
        if (thing is { Name: "Meat" or "Meat(Clone)", IsDoomed: false }) Collect(thing);
        if (thing is { Tag: "Trigger", IsActive: true })
        {
            // Hiding it makes the IsActive test above fail on a later touch, so the action runs
            // once for each showing.
            thing.Hide();
            pointAndDest?.Action();
        }
        if (thing.Name == "WalkToFly") (gameManager ?? questM?.Self)?.Find<ITakeOff>()?.flySetting();
        if (thing.Name != "Destination") return;
        thing.Hide();
        questM?.disableArrow();
    }

    /// <summary>
    /// Leaving any other collider keeps the flag as it was.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => showHomePopUp &= other.Self.Name != "HomeCollider";

    private void Collect(SceneObject meat)
    {
        meat.Destroy();
        // Meat disappears in every quest, but is counted only in quest 8.
        if (questM is not { questId: MeatQuest } manager) return;
        manager.consumed("Meat");
        colQuest?.gotOne(meat);
    }
}

/*
 * Swaps the walking hero for a ridden bike at the end of a mission. OnStart hides the level bikes
 * and waypoints and notes the level; OnTriggerEnter shows the ones for that level, points the
 * camera at the bike, hides the hero and schedules success. The flag controlsoff is what both
 * OnFrame here and ControllsOff go by to keep the controls hidden.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The riders of one level's bike, in the shop's order.</summary>
public sealed record Playeronbike(params SceneObject[] playeronbikea);

/// <summary>Ends a mission with a ride: whatever carries this touches the waiting bike, and five seconds later the level is won.</summary>
public sealed class BikeCutscene : Behaviour
{
    private const float RideSeconds = 5, CameraDistance = 15, SuccessVolume = .8f;

    /// <summary>The walking hero.</summary>
    public required SceneObject Player { get; set; }
    public required SceneObject MainCam { get; set; }

    // By the level's number.
    public required SceneObject?[] Levelsmodels { get; set; }
    public required SceneObject?[] Waypoint { get; set; }
    public required Playeronbike?[] Playeron { get; set; }

    // Hidden during the ride.
    public SceneObject? Joystick { get; set; }
    public SceneObject? PlayerCfpp { get; set; }
    public SceneObject? Singlefire { get; set; }
    public SceneObject? Multiplefire { get; set; }
    public SceneObject? Canvas { get; set; }
    public SceneObject? Pause { get; set; }
    public SceneObject? info { get; set; }
    public SceneObject? MiniMap { get; set; }

    public Sound? successSound { get; set; }

    /// <summary>The ride is on.</summary>
    public bool controlsoff { get; private set; }
    public int Level { get; private set; }
    public QuestManager Qm => Scene.Get<QuestManager>();
    public QuestProgress? questProgress => Scene.Find<QuestProgress>();

    public void success()
    {
        Self.Find<AudioSource>()?.PlayOnce(successSound, SuccessVolume);
        Qm.showSuccessBox();
    }

    protected override void OnStart()
    {
        foreach (SceneObject? thing in Waypoint.Concat(Levelsmodels)) thing?.Hide();
        // Read once, so a later change of level number is not followed.
        Level = Qm.levelno;
    }

    protected override void OnFrame()
    {
        if (!controlsoff) return;
        ReadOnlySpan<SceneObject?> controls = [Joystick, PlayerCfpp, Singlefire, Multiplefire, Canvas, MiniMap, Pause, info];
        // Repeated each frame, so a control that other code shows during the ride disappears
        // again.
        foreach (SceneObject? control in controls) control?.Hide();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A level with no bike model, or a number outside the array, leaves everything as it was.
        if (other.Tag != "Bike" || Levelsmodels.ElementAtOrDefault(Level) is not { } bike) return;
        controlsoff = true;
        other.Hide();
        bike.Show();
        // Unlike the models, these arrays are indexed directly: both must reach as far as Level,
        // and the rider list as far as the chosen hero's index.
        Waypoint[Level]?.Show();
        Playeron[Level]?.playeronbikea[gameplay.count[App]].Show();
        var camera = MainCam.Get<VehicleCamera>();
        (camera.target, camera.distance) = (bike, CameraDistance);
        Player.Hide();
        After(RideSeconds, success);
    }
}

/// <summary>Keeps the hero's controls hidden during the ride, from an object that stays active.</summary>
public sealed class ControllsOff : Behaviour
{
    public SceneObject? Player { get; set; }
    public SceneObject? Joystick { get; set; }
    public SceneObject? PlayerCfpp { get; set; }
    public SceneObject? Singlefire { get; set; }
    public SceneObject? Multiplefire { get; set; }

    protected override void OnFrame()
    {
        // Does nothing while Player is unset, has no BikeCutscene, or has not touched the bike.
        if (Player?.Find<BikeCutscene>() is not { controlsoff: true }) return;
        foreach (SceneObject? control in (ReadOnlySpan<SceneObject?>)[Joystick, PlayerCfpp, Singlefire, Multiplefire]) control?.Hide();
    }
}

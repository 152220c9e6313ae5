/*
 * Carries out the actions that PlayerToVehicle offers as buttons: entering and leaving a vehicle,
 * picking up the key, using it on a locker and taking a statue. PlayerToVehicle keeps the last
 * thing of each kind that the hero came to, and the methods here act on that through Near.
 * Entering and leaving share SetSeated; locker and statue share Use, which reports to the
 * QuestManager. Keyb feeds back, since PlayerToVehicle accepts a locker only once it is true.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>What the buttons of <see cref="PlayerToVehicle"/> do.</summary>
public sealed class EnterExitVehicle : Behaviour
{
    private static readonly (float Distance, float Height) DrivingView = (11, 3), WalkingView = (7, 3.5f);
    private static readonly Vector3 BesideVehicle = V(7, 1, 0);

    public required SceneObject Hero { get; set; }
    public required SceneObject MainCam { get; set; }
    public required SceneObject EnterVehicleButton { get; set; }
    public required SceneObject ExitVehicleButton { get; set; }
    public required SceneObject Joystick { get; set; }
    public required SceneObject DriveCanvas { get; set; }
    public SceneObject? MiniMap { get; set; }

    /// <summary>The parking slots, which come up on the radar with a car that is to be parked.</summary>
    public SceneObject? Park { get; set; }
    public SceneObject? Park2 { get; set; }
    public SceneObject? Park3 { get; set; }
    public Sound? PickupSound { get; set; }

    /// <summary>The key is in hand.</summary>
    public bool Keyb { get; private set; }
    public bool PlayerinVehicle { get; private set; }
    public QuestManager QuestM => Near.QuestM;

    // Nothing reads this.
    public SceneObject? Vehicle { get; set; }

    private PlayerToVehicle Near => Hero.Get<PlayerToVehicle>();

    public void EnterVehicle()
    {
        if (Near.Vehicle is not { } vehicle) return;
        SetSeated(true, vehicle);
        // Only these two names light the parking slots' markers, and nothing here turns them off
        // again; a slot left unset is skipped.
        if (Near.VehicleName is "Hybrid_1A" or "PickUp_2A")
            foreach (SceneObject? slot in (ReadOnlySpan<SceneObject?>)[Park, Park2, Park3]) slot?.Get<MapMarker>().isActive = true;
        EnterVehicleButton.Hide();
    }

    public void ExitVehicle()
    {
        if (Near.Vehicle is not { } vehicle) return;
        SetSeated(false, vehicle);
        // The offset is in world axes and does not turn with the vehicle: from (10, 0, 5) the hero
        // lands at (17, 1, 5).
        Hero.Position = vehicle.Position + BesideVehicle;
        ExitVehicleButton.Hide();
    }

    public void HandButton()
    {
        App.Audio.Play(PickupSound);
        // An index past the end of the array shows nothing, yet the key still counts as in hand.
        Near.Keyinhand.ElementAtOrDefault(gameplay.count[App])?.Show();
        Near.Key?.Hide();
        Near.Handbutton.Hide();
        Keyb = true;
    }

    public void KeyButton()
    {
        Use(Near.KeyButton, Near.Lock);
        Log($"{Near.Lock}");
    }

    public void Hand2Button()
    {
        Use(Near.Hand2Button, Near.Statue);
        Near.Statue?.Destroy();
    }

    /// <summary>
    /// The sound and the hidden button come even when thing is null; only the quest count needs it.
    /// Hand2Button destroys the statue after this call, so the manager is told first.
    /// </summary>
    private void Use(SceneObject button, SceneObject? thing)
    {
        App.Audio.Play(PickupSound);
        button.Hide();
        if (thing) QuestM.targetKilled(thing);
    }

    private void SetSeated(bool seated, SceneObject vehicle)
    {
        // The camera and the minimap follow this one, which is the hero only while he is on foot.
        SceneObject body = seated ? vehicle : Hero;
        PlayerinVehicle = seated;
        Joystick.SetActive(!seated);
        DriveCanvas.SetActive(seated);
        MiniMap?.Get<MapCanvasController>().playerTransform = body;
        Hero.SetActive(!seated);
        vehicle.Find<MapMarker>()?.isActive = !seated;
        var follower = MainCam.Get<VehicleCamera>();
        (follower.target, (follower.distance, follower.height)) = (body, seated ? DrivingView : WalkingView);
    }
}

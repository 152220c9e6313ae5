using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>
/// Starts the orbit camera behind the player, and keeps it in front of whatever would hide the player: walls, banks, trunks and
/// posts, and the trees' crowns.
/// </summary>
internal sealed class PlayerCamera : Behaviour
{
    public const float EyeLevel = 1.7f;
    private const float Pitch = 13, Radius = .3f;

    // It comes in at once when the view is blocked, and eases back out when it is free again, so that a trunk that goes by does
    // not throw the view back and forth.
    private const float ReturnRate = 4;
    private const float DivingDepth = .7f, DivingSeconds = .35f, NearestToDiver = 2.2f;

    private static readonly Picture RollerKeys = KeysWith(("W W", "Dodge roll")), PlainKeys = KeysWith(("Wheel", "Zoom"));

    public static readonly Template Template = new("Main Camera", camera =>
    {
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { FieldOfView = 54 });
        camera.Add<DontDestroyOnload>();
        camera.Add(new ARPGcamera
        {
            targetHeight = EyeLevel,
            distance = 5.6f,
            minDistance = 2.5f,
            maxDistance = 9,
            yMinLimit = -25,
            aimAngle = Pitch,
            xSpeed = 110,
            ySpeed = 80,
        });
        camera.Add<PlayerCamera>();
        camera.Add(new ShowTip { veiled = HudPictures.Veiled });
    });

    private (int Scene, SceneObject? Body) placedFor;
    private float diving, shortfall;

    protected override void OnFrame()
    {
        var orbit = Get<ARPGcamera>();
        if (!orbit.targetBody || placedFor == (Scene.Generation, orbit.targetBody)) return;
        (placedFor, shortfall) = ((Scene.Generation, orbit.targetBody), 0);
        Get<ShowTip>().tip = orbit.targetBody.Get<PlayerMovement>().dodgeRollSetting.canDodgeRoll ? RollerKeys : PlainKeys;
        (orbit.x, orbit.y) = (orbit.targetBody.Angles.Y, Pitch);
        // Spawning and retrying point the camera at the body, which would put the head of one who aims by ray before the mark.
        var combat = orbit.targetBody.Get<AttackTrigger>();
        if (combat.aimingType == AimType.Raycast) orbit.target = combat.cameraZoomPoint;
    }

    protected override void OnLateFrame()
    {
        var orbit = Get<ARPGcamera>();
        if (!orbit.target || !orbit.targetBody || Clock.Scale == 0) return;
        // Where the orbit would stand with nothing in the way; what stops it is measured here, so that all of it is eased alike.
        Vector3 wanted = orbit.target.Position + Up * orbit.targetHeight - Self.Forward * orbit.distance;
        Vector3 head = orbit.targetBody.Position + Up * EyeLevel, away = wanted - head;
        var back = new Ray(head, away.Normalised());
        float full = away.Length(), reach = Lerp(full, Min(full, Submerged(back)), diving);
        float blocked = full - Clear(back, OutOfLeaves(back, reach));
        shortfall = blocked >= shortfall ? blocked : Lerp(shortfall, blocked, Sat(ReturnRate * Clock.Delta));
        Self.Position = back.At(full - shortfall);
    }

    private static Picture KeysWith((string Key, string Does) knack) => HudPictures.KeyCard($"Keys of the adventure, with {knack.Does}",
        ("WASD", "Move"), knack, ("Shift", "Sprint"), ("Space", "Jump"), ("Click", "Attack"), ("E", "Talk, use"), ("Esc", "Save, quit"),
        ("I", "Bag"), ("K", "Skills"), ("C", "Status"), ("Q", "Quests"), ("M", "Map"), ("P", "Aim mode"), ("H", "Hide this"));

    /// <summary>
    /// How far back the way is free. A trunk is not looked past: the camera would end inside the next one that it backed into,
    /// and one between would hide the player.
    /// </summary>
    private float Clear(Ray back, float reach) =>
        Physics.CastSphere(back, Radius, out Hit hit, reach, Layers.Wall | Layers.Ground) ? hit.Distance : reach;

    /// <summary>The leaves stop nobody, but a camera among them would show nothing else.</summary>
    private float OutOfLeaves(Ray back, float reach)
    {
        foreach (Canopy canopy in Scene.All<Canopy>()) reach = canopy.Reach(back, Radius, reach);
        return reach;
    }

    /// <summary>A diver cannot be seen from above the water. Returns how far back the camera may be to stay under it.</summary>
    private float Submerged(Ray back)
    {
        float depth = (Scene.Find<Water>()?.Level ?? float.MinValue) - Radius - back.Origin.Y;
        diving = MoveTowards(diving, depth > DivingDepth ? 1 : 0, Clock.Delta / DivingSeconds);
        return Max(depth / Max(back.Direction.Y, .01f), NearestToDiver);
    }
}

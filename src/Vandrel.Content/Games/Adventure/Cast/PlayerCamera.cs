using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>
/// Starts the orbit camera behind the player, and stops it short of walls and banks that it only grazes, and of the trees' crowns.
/// </summary>
internal sealed class PlayerCamera : Behaviour
{
    public const float EyeLevel = 1.7f;
    private const float Pitch = 13, Radius = .3f, ThickestPost = .45f;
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
    private float diving;

    protected override void OnFrame()
    {
        var orbit = Get<ARPGcamera>();
        if (!orbit.targetBody || placedFor == (Scene.Generation, orbit.targetBody)) return;
        placedFor = (Scene.Generation, orbit.targetBody);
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
        Vector3 head = orbit.targetBody.Position + Up * EyeLevel, away = Self.Position - head;
        var back = new Ray(head, away.Normalised());
        float reach = Lerp(away.Length(), Min(away.Length(), Submerged(back)), diving);
        Self.Position = back.At(Clear(back, OutOfLeaves(back, reach)));
    }

    private static Picture KeysWith((string Key, string Does) knack) => HudPictures.KeyCard($"Keys of the adventure, with {knack.Does}",
        ("WASD", "Move"), knack, ("Shift", "Sprint"), ("Space", "Jump"), ("Click", "Attack"), ("E", "Talk, use"), ("Esc", "Save, quit"),
        ("I", "Bag"), ("K", "Skills"), ("C", "Status"), ("Q", "Quests"), ("M", "Map"), ("P", "Aim mode"), ("H", "Hide this"));

    /// <summary>How far back the way is free. A post or a trunk is looked past, or the view would jump at each one that goes by.</summary>
    private float Clear(Ray back, float reach, SceneObject? post = null) =>
        !Physics.CastSphere(back, Radius, out Hit hit, reach, Layers.Wall | Layers.Ground, ignoring: post) ? reach
        : post is null && hit.Collider is CapsuleCollider { Radius: < ThickestPost } ? Clear(back, reach, hit.Thing)
        : hit.Distance;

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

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

    // Under a crown it sinks rather than come in: at once as far as keeps it this far back, and the rest eased into.
    private const float SinkStep = 4, LowestPitch = -8, TiltRate = 6, InSight = 2;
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
            // A tenth of a degree for each pixel the mouse moves, either way: a sweep across the screen is a third of a turn.
            xSpeed = 50,
            ySpeed = 50,
        });
        camera.Add<PlayerCamera>();
        camera.Add(new ShowTip { veiled = HudPictures.Veiled });
    });

    private (int Scene, SceneObject? Body) placedFor;
    private float diving, shortfall, tilt;

    protected override void OnFrame()
    {
        var orbit = Get<ARPGcamera>();
        if (!orbit.targetBody || placedFor == (Scene.Generation, orbit.targetBody)) return;
        (placedFor, shortfall, tilt) = ((Scene.Generation, orbit.targetBody), 0, 0);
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
        Vector3 focus = orbit.target.Position + Up * orbit.targetHeight, head = orbit.targetBody.Position + Up * EyeLevel;
        var (least, goal) = UnderLeaves(orbit, focus, head);
        tilt = Min(Lerp(tilt, goal, Sat(TiltRate * Clock.Delta)), least);
        Quaternion turned = Rotations.Euler(orbit.y + tilt, orbit.x, 0);
        // Where the orbit would stand with nothing in the way; what stops it is measured here, so that all of it is eased alike.
        Vector3 away = focus - turned.Turn(Forward) * orbit.distance - head;
        var back = new Ray(head, away.Normalised());
        float full = away.Length(), reach = Lerp(full, Min(full, Submerged(back)), diving);
        float blocked = full - Clear(back, OutOfLeaves(back, reach));
        shortfall = blocked >= shortfall ? blocked : Lerp(shortfall, blocked, Sat(ReturnRate * Clock.Delta));
        Self.Place(back.At(full - shortfall), turned);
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

    /// <summary>
    /// How many degrees the view should sink from the orbit's pitch, at least and in the end, so that the crown of a tree that
    /// the player walks under does not draw the camera into the player's back: at once as far as keeps the player in sight, and
    /// in the end as far as keeps it out of the leaves, or else to where it has the most room; but to look a little up at most.
    /// </summary>
    private (float Least, float Goal) UnderLeaves(ARPGcamera orbit, Vector3 focus, Vector3 head)
    {
        (float Sink, float Room) best = (0, 0);
        float? least = null;
        for (float sink = 0; orbit.y + sink >= Min(orbit.y, LowestPitch); sink -= SinkStep)
        {
            Vector3 away = focus - Rotations.Euler(orbit.y + sink, orbit.x, 0).Turn(Forward) * orbit.distance - head;
            float room = OutOfLeaves(new(head, away.Normalised()), away.Length());
            least ??= room >= Min(away.Length(), InSight) ? sink : null;
            if (room >= away.Length()) return (least ?? sink, sink);
            if (room > best.Room) best = (sink, room);
        }
        return (least ?? best.Sink, best.Sink);
    }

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

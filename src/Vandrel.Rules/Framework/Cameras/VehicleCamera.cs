namespace Vandrel.Rules.Framework;

/// <summary>The fixed camera poses that a hero carries.</summary>
public sealed class CameraScript : Behaviour
{
    public SceneObject[] cameraSwitchView { get; set; } = [];
}

/// <summary>Follows a target from behind, or shows one of the hero's fixed views.</summary>
public sealed class VehicleCamera : Behaviour
{
    private const float ViewTurnRate = 5, Lens = .15f, ThickestPost = 1, ReturnRate = 5;

    // Closer than this it would stand in the target's back, so it climbs as far as it must to find more room.
    private const float Nearest = 1.2f, ClimbStep = 20, MostClimb = 60;

    private float turnSpeed, shortfall, climb;

    public SceneObject? target { get; set; }

    /// <summary>About how many seconds it takes to swing behind the target.</summary>
    public float smooth { get; set; } = .3f;

    /// <summary>A negative distance puts the camera in front of the point that it looks at.</summary>
    public float distance { get; set; } = 5;
    public float height { get; set; } = 1;
    public float Angle { get; set; } = 20;
    public Layers lineOfSightMask { get; set; }
    public SceneObject? Hero { get; set; }

    /// <summary>0 follows the target; from 1 on, the hero's fixed views. A view that the hero lacks follows too.</summary>
    public int Switch { get; set; }
    public float yVelocity => turnSpeed;

    // Nothing reads these.
    public float xVelocity { get; set; }
    public SceneObject[] cameraSwitchView { get; set; } = [];
    public GuiSkin? GUISkin { get; set; }

    private SceneObject[] Views => Hero?.Find<CameraScript>()?.cameraSwitchView ?? [];

    public void CamSwitch() => Switch = Switch < Views.Length ? Switch + 1 : 0;

    /// <summary>How far the camera can stand from a point before something is in the way.</summary>
    /// <remarks>
    /// The lens is a small ball, so that it stops short of a wall or a car rather than half inside it. A post, such as a trunk
    /// or a lamp, that stands well before the camera is looked past, or the view would jump at each one that goes by.
    /// </remarks>
    public float AdjustLineOfSight(Vector3 target, Vector3 direction)
    {
        var back = new Ray(target, direction);
        if (distance <= 0 || lineOfSightMask == Layers.None || !Physics.CastSphere(back, Lens, out Hit hit, distance, lineOfSightMask))
            return distance;
        if (hit.Collider is not CapsuleCollider { Radius: < ThickestPost } || hit.Distance > distance - ThickestPost - Lens) return hit.Distance;
        return Physics.CastSphere(back, Lens, out Hit beyond, distance, lineOfSightMask, ignoring: hit.Thing) ? beyond.Distance : distance;
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.C)) CamSwitch();
        if (Switch > 0 && Switch <= Views.Length) ShowView(Views[Switch - 1]);
        else if (target) Follow(target);
    }

    private void ShowView(SceneObject view) =>
        Self.Place(view.Position, Quaternion.Lerp(Self.Rotation, view.Rotation, Sat(ViewTurnRate * Clock.Delta)));

    private void Follow(SceneObject followed)
    {
        float yaw = SmoothDampAngle(Self.Angles.Y, followed.Angles.Y, ref turnSpeed, smooth, Clock.Delta);
        Vector3 lookPoint = followed.Position + Up * height;
        float rise = Climb(lookPoint, yaw);
        climb = rise >= climb ? rise : Lerp(climb, rise, Sat(ReturnRate * Clock.Delta));
        Self.Angles = V(Angle + climb, yaw, 0);
        Vector3 back = -Self.Forward;
        // It comes in at once when the view is blocked, and eases back out when it is free, rather than leap.
        float blocked = distance - AdjustLineOfSight(lookPoint, back);
        shortfall = blocked >= shortfall ? blocked : Lerp(shortfall, blocked, Sat(ReturnRate * Clock.Delta));
        Self.Position = lookPoint + back * (distance - shortfall);
    }

    /// <summary>
    /// How many degrees above its pitch the camera looks down when something close behind the target, such as a car, a fence
    /// or a wall, leaves it too little room: the least that sees over it, or else the one with the most room.
    /// </summary>
    private float Climb(Vector3 lookPoint, float yaw)
    {
        float room = RoomAt(lookPoint, Angle, yaw);
        if (room >= Math.Min(distance, Nearest)) return 0;
        (float Rise, float Room) best = (0, room);
        for (float rise = ClimbStep; rise <= MostClimb; rise += ClimbStep)
        {
            float more = RoomAt(lookPoint, Angle + rise, yaw);
            if (more >= distance) return rise;
            if (more > best.Room) best = (rise, more);
        }
        return best.Rise;
    }

    private float RoomAt(Vector3 lookPoint, float pitch, float yaw) =>
        AdjustLineOfSight(lookPoint, -Vector3.Transform(Forward, Rotations.Euler(pitch, yaw, 0)));
}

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

    // Closer than this it would stand in the target's back, so it turns at once as far as it must to find more room; anything
    // more is eased into, or a car that goes by would jerk the view up. It begins to climb over something low while that is
    // still a little way off, so that mostly it climbs smoothly. Under leaves it sinks instead, to look a little up at most.
    private const float Nearest = 1.2f, ClimbWithin = 2.5f, ClimbStep = 5, MostClimb = 60, SinkStep = 4, LowestPitch = -8, TiltRate = 6;

    // A post that it looks past must not hide a target that stands or walks: it swings round the target until the post is as
    // far from its line of sight as a person is wide, by the least turn, and the same way as before unless the other way is
    // clearly shorter or has clearly more room; the next posts of a grove are passed the same way. A post that is passed
    // faster is gone before the swing would matter, and would only shake the view.
    private const float Clearance = .35f, SwingMargin = 1, SwingHold = 10, RoomHold = 1, MostSwing = 75, WalkingPace = 4;
    private const int PostsInTurn = 3;

    private float turnSpeed, shortfall, tilt, swing;
    private Vector3 followedAt;

    public SceneObject? target { get; set; }

    /// <summary>About how many seconds it takes to swing behind the target.</summary>
    public float smooth { get; set; } = .3f;

    /// <summary>A negative distance puts the camera in front of the point that it looks at.</summary>
    public float distance { get; set; } = 5;
    public float height { get; set; } = 1;
    public float Angle { get; set; } = 20;
    public Layers lineOfSightMask { get; set; }
    public SceneObject? Hero { get; set; }

    /// <summary>Whether it may swing round the target to keep a post from hiding it; not while the view is aimed along.</summary>
    public bool MaySwing { get; set; } = true;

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
    public float AdjustLineOfSight(Vector3 target, Vector3 direction) => AdjustLineOfSight(target, direction, out _);

    private float AdjustLineOfSight(Vector3 target, Vector3 direction, out bool amongLeaves)
    {
        amongLeaves = false;
        if (distance <= 0 || lineOfSightMask == Layers.None) return distance;
        var back = new Ray(target, direction.Normalised());
        float room = distance;
        if (Physics.CastSphere(back, Lens, out Hit hit, distance, lineOfSightMask))
        {
            room = !IsPost(hit) ? hit.Distance
                : Physics.CastSphere(back, Lens, out Hit beyond, distance, lineOfSightMask, ignoring: hit.Thing) ? beyond.Distance : distance;
        }
        float clear = room;
        foreach (Canopy canopy in Scene.All<Canopy>()) clear = canopy.Reach(back, Lens, clear);
        amongLeaves = clear < room;
        return clear;
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.C)) CamSwitch();
        if (Switch > 0 && Switch <= Views.Length) ShowView(Views[Switch - 1]);
        else if (target) Follow(target);
    }

    private void ShowView(SceneObject view) =>
        Self.Place(view.Position, Quaternion.Lerp(Self.Rotation, view.Rotation, Sat(ViewTurnRate * Clock.Delta)));

    private bool IsPost(Hit hit) =>
        hit.Collider is CapsuleCollider { Radius: < ThickestPost } && hit.Distance <= distance - ThickestPost - Lens;

    private void Follow(SceneObject followed)
    {
        Vector3 lookPoint = followed.Position + Up * height;
        bool isPassing = Vector3.Distance(followed.Position, followedAt) > WalkingPace * Clock.Delta;
        (followedAt, swing) = (followed.Position, isPassing || !MaySwing ? 0 : Swing(lookPoint, followed.Angles.Y));
        float yaw = SmoothDampAngle(Self.Angles.Y, followed.Angles.Y + swing, ref turnSpeed, smooth, Clock.Delta);
        var (least, goal) = Tilt(lookPoint, yaw);
        tilt = Lerp(tilt, goal, Sat(TiltRate * Clock.Delta));
        tilt = least > 0 ? MathF.Max(tilt, least) : least < 0 ? MathF.Min(tilt, least) : tilt;
        Self.Angles = V(Angle + tilt, yaw, 0);
        Vector3 back = -Self.Forward;
        // It comes in at once when the view is blocked, and eases back out when it is free, rather than leap.
        float blocked = distance - AdjustLineOfSight(lookPoint, back);
        shortfall = blocked >= shortfall ? blocked : Lerp(shortfall, blocked, Sat(ReturnRate * Clock.Delta));
        Self.Position = lookPoint + back * (distance - shortfall);
    }

    /// <summary>
    /// How many degrees the camera should turn from its pitch, at least and in the end. Something close behind the target, such
    /// as a car, a fence or a wall, is looked over by the least climb that keeps the camera's distance. Where none does, it
    /// climbs only when it has to, and only as far as it must to keep out of the target's back, for higher the view would
    /// look steeply down. A crown in the way is looked under.
    /// </summary>
    private (float Least, float Goal) Tilt(Vector3 lookPoint, float yaw)
    {
        float room = RoomAt(lookPoint, Angle, yaw, out bool amongLeaves), enough = Math.Min(distance, Nearest);
        if (room >= distance || (!amongLeaves && room >= Math.Min(distance, ClimbWithin))) return (0, 0);
        float? least = room >= enough ? 0 : null;
        (float Tilt, float Room) best = (0, room);
        float step = amongLeaves ? -SinkStep : ClimbStep, most = amongLeaves ? Angle - LowestPitch : MostClimb;
        for (float turn = step; MathF.Abs(turn) <= most; turn += step)
        {
            float more = RoomAt(lookPoint, Angle + turn, yaw, out _);
            least ??= more >= enough ? turn : null;
            if (more >= distance) return (least ?? turn, turn);
            if (more > best.Room) best = (turn, more);
        }
        if (amongLeaves) return (least ?? best.Tilt, best.Tilt);
        return room >= enough ? (0, 0) : (least ?? best.Tilt, least ?? best.Tilt);
    }

    /// <summary>The least turn from behind the target, in degrees, at which no post that is looked past hides it.</summary>
    private float Swing(Vector3 lookPoint, float yaw)
    {
        if (distance <= 0 || lineOfSightMask == Layers.None) return 0;
        float turn = 0, way = MathF.Sign(swing);
        SceneObject? passed = null;
        for (int posts = 0; posts < PostsInTurn; posts++)
        {
            if (HidingPost(lookPoint, yaw + turn) is not { } post || post.Self == passed) return turn;
            Vector3 toPost = (post.Middle - lookPoint).Flat();
            float wide = post.Radius * MathF.Max(post.Self.Scale.X, post.Self.Scale.Z) + Clearance;
            if (toPost.Length() <= wide) return 0;
            float bearing = SignedAngle(YawOf(toPost) - yaw - 180), aside = Deg(MathF.Asin(wide / toPost.Length())) + SwingMargin;
            if (passed is null)
            {
                if (way == 0 || MathF.Abs(bearing + way * aside) > MathF.Abs(bearing - way * aside) + SwingHold) way = bearing < 0 ? 1 : -1;
                if (RoomAt(lookPoint, yaw + bearing + way * aside) + RoomHold < RoomAt(lookPoint, yaw + bearing - way * aside)) way = -way;
            }
            (turn, passed) = (bearing + way * aside, post.Self);
            if (MathF.Abs(turn) > MostSwing) return 0;
        }
        return 0;
    }

    private float RoomAt(Vector3 lookPoint, float yaw) => RoomAt(lookPoint, Angle + tilt, yaw, out _);

    private CapsuleCollider? HidingPost(Vector3 lookPoint, float yaw)
    {
        var back = new Ray(lookPoint, -Vector3.Transform(Forward, Rotations.Euler(Angle + tilt, yaw, 0)));
        bool isPost = Physics.CastSphere(back, Clearance, out Hit hit, distance, lineOfSightMask) && IsPost(hit);
        return isPost ? hit.Collider as CapsuleCollider : null;
    }

    private float RoomAt(Vector3 lookPoint, float pitch, float yaw, out bool amongLeaves) =>
        AdjustLineOfSight(lookPoint, -Vector3.Transform(Forward, Rotations.Euler(pitch, yaw, 0)), out amongLeaves);
}

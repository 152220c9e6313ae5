namespace Vandrel.Rules.Framework;

/// <summary>The fixed camera poses that a hero carries.</summary>
public sealed class CameraScript : Behaviour
{
    public SceneObject[] cameraSwitchView { get; set; } = [];
}

/// <summary>Follows a target from behind, or shows one of the hero's fixed views.</summary>
public sealed class VehicleCamera : Behaviour
{
    private const float ViewTurnRate = 5;

    private float turnSpeed;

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
    public float AdjustLineOfSight(Vector3 target, Vector3 direction) =>
        distance > 0 && lineOfSightMask != Layers.None && Physics.Cast(new(target, direction), out Hit hit, distance, lineOfSightMask)
            ? hit.Distance
            : distance;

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
        Self.Angles = V(Angle, SmoothDampAngle(Self.Angles.Y, followed.Angles.Y, ref turnSpeed, smooth, Clock.Delta), 0);
        Vector3 lookPoint = followed.Position + Up * height, back = -Self.Forward;
        Self.Position = lookPoint + back * AdjustLineOfSight(lookPoint, back);
    }
}

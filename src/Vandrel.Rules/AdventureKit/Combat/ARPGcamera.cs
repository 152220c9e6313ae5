/*
 * Turns mouse movement into a yaw x, a pitch y and a distance, and from these sets the view, the
 * aim and a place behind the focus point. AttackTrigger shares this state: it reads aim for its
 * attack point and sets target, targetBody and lockOn. SwitchMode changes the aiming type together
 * with the orbit's target, height and lock, so that combat and camera stay in the same mode.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>Circles the player by the mouse, keeps in front of walls, and turns the player its way while it moves or fights.</summary>
public sealed class ARPGcamera : Behaviour
{
    private const float MouseFactor = .02f, WallGap = .28f;

    public SceneObject? target { get; set; }
    public SceneObject? targetBody { get; set; }
    public float targetHeight { get; set; } = 1.2f;
    public float distance { get; set; } = 4;
    public float maxDistance { get; set; } = 6;
    public float minDistance { get; set; } = 1;
    public float xSpeed { get; set; } = 250;
    public float ySpeed { get; set; } = 120;
    public float yMinLimit { get; set; } = -10;
    public float yMaxLimit { get; set; } = 70;
    public float zoomRate { get; set; } = 80;

    /// <summary>How far the aim is raised above the view.</summary>
    public float aimAngle { get; set; } = 8;

    /// <summary>Keeps the body turned with the view even at rest.</summary>
    public bool lockOn { get; set; }

    /// <summary>The yaw.</summary>
    public float x { get; set; } = 20;

    /// <summary>The pitch.</summary>
    public float y { get; set; }
    public Quaternion aim { get; private set; } = Quaternion.Identity;

    // Nothing reads this.
    public float rotationDampening { get; set; } = 3;

    /// <summary>
    /// Adds or takes off a single turn before clamping: -370 becomes -10, but 800 becomes 440 and
    /// ends at max.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    protected override void OnStart()
    {
        // A target set beforehand, as AttackTrigger does in OnWake, is kept; the tag search is
        // only the fallback.
        if (!target) target = Scene.FindTagged(Sides.Player);
        (x, y) = (Self.Angles.Y, SignedAngle(Self.Angles.X));
        Self.Find<Body>()?.Frozen |= Freeze.Rotation;
        Screen.CursorLocked = true;
    }

    protected override void OnLateFrame()
    {
        // With the clock stopped the view stays put, so mouse movement under a pause does not turn
        // it.
        if (!target || Clock.Scale == 0) return;
        if (!targetBody) targetBody = target;
        x += Input.Axis("Mouse X") * xSpeed * MouseFactor;
        y = ClampAngle(y - Input.Axis("Mouse Y") * ySpeed * MouseFactor, yMinLimit, yMaxLimit);
        // The step grows with the distance itself, so zooming is finer close up; the clamp on the
        // next line then holds it within its limits.
        distance -= Input.Axis("Mouse ScrollWheel") * Clock.Delta * zoomRate * MathF.Abs(distance);
        distance = Math.Clamp(distance, minDistance, maxDistance);
        Self.Rotation = Rotations.Euler(y, x, 0);
        // A smaller pitch looks higher: with y at 20 and aimAngle at 8, the aim has a pitch of 12.
        aim = Rotations.Euler(y - aimAngle, x, 0);

        bool acting = Input.Held("Fire1") || Input.Held("Fire2") || Input.Axis("Horizontal") != 0 || Input.Axis("Vertical") != 0;
        if (acting || lockOn) targetBody.Rotation = Rotations.Yaw(x);

        Vector3 focus = target.Position + Up * targetHeight;
        // The line runs from the focus to the wanted camera place and ignores the body, which
        // would otherwise block it. A hit on something not tagged "Wall" leaves the full distance.
        bool walled = Physics.CastLine(focus, focus - Self.Forward * distance, out Hit hit, ignoring: targetBody)
            && hit.Thing.Tag == "Wall";
        // A wall 2.5 from the focus puts the camera 2.22 away. The distance field is untouched, so
        // the camera returns to its old range once the wall is gone.
        Self.Position = focus - Self.Forward * (walled ? Vector3.Distance(focus, hit.Point) - WallGap : distance);
    }
}

/// <summary>Switches between aiming along the view and aiming at what is in its middle, on the key P.</summary>
public sealed class SwtichCameraAimMode : Behaviour
{
    public float targetHeightNormal { get; set; } = 1.6f;
    public float targetHeightRayCast { get; set; } = 1.2f;

    public void SwitchMode()
    {
        var combat = Get<AttackTrigger>();
        if (combat.Maincam?.Find<ARPGcamera>() is not { } orbit) return;
        bool byRay = combat.aimingType == AimType.Normal;
        combat.aimingType = byRay ? AimType.Raycast : AimType.Normal;
        // Without a zoom point the orbit keeps its present target; the way back always returns to
        // the player itself.
        orbit.target = byRay ? combat.cameraZoomPoint ?? orbit.target : Self;
        orbit.targetHeight = byRay ? targetHeightRayCast : targetHeightNormal;
        orbit.lockOn = byRay;
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.P)) SwitchMode();
    }
}

public sealed class LockMouse : CursorLock;

namespace Vandrel.Rules.OpenWorld;

/// <summary>
/// The pivot of a gunner's view. A drag turns its target; in shooting mode it also pitches the pivot, both within limits.
/// </summary>
public sealed class TPSCameraC : Behaviour
{
    private const float AxisGain = 10;

    public SceneObject? target { get; set; }
    public float angularSpeed { get; set; } = 50;
    public float minY { get; set; } = -30;
    public float maxY { get; set; } = 30;

    /// <summary>The limits of the target's yaw, to the left and the right of whatever carries it.</summary>
    public float minX { get; set; } = -30;
    public float maxX { get; set; } = 30;

    /// <summary>Shooting mode.</summary>
    public bool lockOn { get; private set; }

    /// <summary>Added to the pivot's yaw in every frame of shooting mode.</summary>
    public float RotLeftRight { get; set; }
    public float RotUpDown { get; private set; }
    public Vector3 euler { get; set; }

    public void shoot() => SetMode(true);
    public void melee() => SetMode(false);
    public void shootMode() { }

    protected override void OnFrame()
    {
        if (!target) return;
        float gain = angularSpeed * AxisGain * Clock.Delta;
        target.Rotate(Up * Input.OnScreen.Axis("Mouse X") * gain);
        if (!lockOn) return;
        Self.LocalAngles = euler;
        RotUpDown = Input.OnScreen.Axis("Mouse Y") * gain;
        euler = V(Math.Clamp(euler.X - RotUpDown, minY, maxY), euler.Y + RotLeftRight, euler.Z);
        float yaw = SignedAngle(target.LocalAngles.Y);
        if (yaw > maxX || yaw < minX) target.LocalAngles = Up * Math.Clamp(yaw, minX, maxX);
    }

    // A pitch above the horizon reads back as nearly 360, which the limit would take for the steepest look down.
    private void SetMode(bool shooting) => (euler, lockOn) = (Self.LocalAngles with { X = SignedAngle(Self.LocalAngles.X) }, shooting);
}

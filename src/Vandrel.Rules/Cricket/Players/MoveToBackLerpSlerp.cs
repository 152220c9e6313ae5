/*
 * Blends an object from wherever it is to a target pose over driftseconds, then destroys it. Begin
 * records the starting pose and freezes the body, if there is one, so that physics does not
 * compete with OnFrame, which sets the pose each frame.
 */
namespace Vandrel.Rules.Cricket;

/// <summary>Glides its object to a set pose, and then removes it. The K key starts the glide afresh.</summary>
public sealed class MoveToBackLerpSlerp : Behaviour
{
    /// <summary>
    /// The pose the glide ends at; driftposition and driftrotation hold the one it began from.
    /// </summary>
    public Vector3 startposition { get; set; }
    public Quaternion startrotation { get; set; } = Quaternion.Identity;
    public float driftseconds { get; set; } = 3;

    public Vector3 driftposition { get; private set; }
    public Quaternion driftrotation { get; private set; }
    public float drifttimer { get; private set; }
    public bool isdrifting { get; private set; }

    // Nothing reads this.
    public SceneObject? startpos { get; set; }

    protected override void OnWake() => Begin();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.K)) Begin();
        if (!isdrifting) return;
        drifttimer += Clock.Delta;
        // Measured from the fixed starting pose, so the pace is even: 1.5 of 3 seconds gives a
        // share of 0.5.
        float share = Sat(drifttimer / driftseconds);
        Self.Place(Vector3.Lerp(driftposition, startposition, share), Rotations.Blend(driftrotation, startrotation, share));
        if (drifttimer <= driftseconds) return;
        isdrifting = false;
        Hold(Freeze.PositionY);
        Self.Destroy();
    }

    private void Begin()
    {
        (isdrifting, drifttimer, driftposition, driftrotation) = (true, 0, Self.Position, Self.Rotation);
        Hold(Freeze.All);
    }

    private void Hold(Freeze axes)
    {
        if (Self.Find<Body>() is not { } body) return;
        body.Halt();
        body.Frozen = axes;
    }
}

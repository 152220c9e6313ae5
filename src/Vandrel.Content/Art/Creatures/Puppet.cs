namespace Vandrel.Content.Art;

/// <summary>A creature's skeleton while it is being posed, in the creature's own units.</summary>
internal sealed class Puppet(Skeleton skeleton, float size)
{
    private readonly JointPose[] changes = [.. Enumerable.Repeat(new JointPose(default, Quaternion.Identity), skeleton.Count)];

    /// <summary>Where a joint is now, in the model's space.</summary>
    public JointPose this[int joint] => skeleton[joint].Parent is >= 0 and var parent
        ? (changes[joint] with { Position = changes[joint].Position + Rest(joint) - Rest(parent) }).Under(this[parent])
        : changes[joint] with { Position = changes[joint].Position + Rest(joint) };

    public void Move(int joint, Vector3 by) => changes[joint].Position += by;

    public void Turn(int joint, float yaw = 0, float pitch = 0, float roll = 0) =>
        changes[joint].Rotation *= Rotations.Euler(pitch, yaw, roll);

    /// <summary>Sets a joint's turn in the model's space, whatever its parents do.</summary>
    public void Face(int joint, Quaternion rotation) => changes[joint].Rotation = this[skeleton[joint].Parent].Rotation.Undone() * rotation;

    /// <summary>Where a point of the modelling pose has got to, if a joint carries it.</summary>
    public Vector3 Carried(int joint, Vector3 point) => this[joint].Position + this[joint].Rotation.Turn(point - Rest(joint));

    /// <summary>
    /// Bends a leg, a joint and the next, so that its tip comes to a goal. The knee keeps to the side that it was modelled on.
    /// </summary>
    public void Plant(int hip, Vector3 restTip, Vector3 goal)
    {
        Vector3 thigh = Rest(hip + 1) - Rest(hip), shin = restTip - Rest(hip + 1), line = Unit(thigh + shin);
        var (root, carried) = this[hip];
        carried = Rotations.Between(carried.Turn(line), goal - root) * carried;
        Vector3 pole = carried.Turn(thigh - line * Vector3.Dot(thigh, line));
        var (_, lower, end) = Targets.Bend(root, goal, pole, thigh.Length(), shin.Length(), 1);
        Face(hip, Rotations.Between(carried.Turn(thigh), lower.Position - root) * carried);
        Face(hip + 1, Rotations.Between(carried.Turn(shin), end - lower.Position) * carried);
    }

    public JointPose[] Finish() => [.. changes.Select((_, joint) => this[joint] with { Position = this[joint].Position * size })];

    private Vector3 Rest(int joint) => skeleton[joint].Rest.Position / size;
}

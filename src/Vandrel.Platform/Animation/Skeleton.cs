namespace Vandrel.Platform.Animation;

/// <summary>Where a joint is and how it is turned, relative to its parent or to the model.</summary>
public record struct JointPose(Vector3 Position, Quaternion Rotation)
{
    public readonly Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public static JointPose Of(Matrix4x4 frame) => new(frame.Translation, Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(frame)));

    public static JointPose Blend(JointPose from, JointPose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    /// <summary>This pose, given relative to <paramref name="parent"/>, in the space that the parent is given in.</summary>
    public readonly JointPose Under(JointPose parent) => new(parent.Position + parent.Rotation.Turn(Position), parent.Rotation * Rotation);

    public readonly JointPose RelativeTo(JointPose parent) =>
        new(parent.Rotation.Undone().Turn(Position - parent.Position), parent.Rotation.Undone() * Rotation);
}

/// <param name="Parent">The index of an earlier joint, or -1.</param>
/// <param name="Rest">In the model's space: the pose in which meshes are modelled.</param>
public sealed record Joint(string Name, int Parent, JointPose Rest);

public sealed class Skeleton
{
    public const int MostJoints = 32;

    /// <summary>A mask, one bit for each joint, that holds them all.</summary>
    public const uint Whole = uint.MaxValue;

    private readonly Joint[] joints;

    public Skeleton(params Joint[] joints)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(joints.Length, MostJoints);
        this.joints = joints;
        LocalRest = [.. joints.Select(joint => joint.Rest)];
        ToLocal(LocalRest);
        Unbind = [.. joints.Select(joint => new JointPose(default, Quaternion.Identity).RelativeTo(joint.Rest).Matrix)];
    }

    public int Count => joints.Length;
    public Joint this[int index] => joints[index];

    internal JointPose[] LocalRest { get; }
    internal Matrix4x4[] Unbind { get; }

    public int IndexOf(string name)
    {
        for (int i = 0; i < joints.Length; i++)
            if (joints[i].Name == name) return i;
        throw new ArgumentException($"The skeleton has no joint named {name}.");
    }

    /// <summary>The mask of these joints and all that hang from them.</summary>
    public uint From(params string[] names)
    {
        uint mask = names.Aggregate(0u, (bits, name) => bits | 1u << IndexOf(name));
        for (int i = 0; i < joints.Length; i++)
            if (joints[i].Parent >= 0) mask |= (mask >> joints[i].Parent & 1) << i;
        return mask;
    }

    internal void ToLocal(Span<JointPose> poses)
    {
        for (int i = joints.Length - 1; i >= 0; i--)
            if (joints[i].Parent >= 0) poses[i] = poses[i].RelativeTo(poses[joints[i].Parent]);
    }
}

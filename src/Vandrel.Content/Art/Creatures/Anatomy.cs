namespace Vandrel.Content.Art;

/// <summary>A kind of body: its joints, its mesh and how it acts. It works in units of its own, which its size turns into metres.</summary>
internal abstract record Anatomy
{
    public float Size { get; init; } = 1;

    public abstract float Height { get; }
    public abstract float Radius { get; }
    public abstract Footwork Walking { get; }
    public abstract Footwork Running { get; }

    /// <summary>Each after its parent. None is turned in the modelling pose.</summary>
    protected abstract IEnumerable<(string Name, int Parent, Vector3 At)> Joints { get; }

    public abstract void Build(MeshBuilder m);

    public Skeleton MakeSkeleton() =>
        new([.. Joints.Select(joint => new Joint(joint.Name, joint.Parent, new(joint.At * Size, Quaternion.Identity)))]);

    public JointPose[] Pose(Skeleton skeleton, Attitude attitude)
    {
        var puppet = new Puppet(skeleton, Size);
        Act(puppet, attitude);
        return puppet.Finish();
    }

    protected abstract void Act(Puppet puppet, Attitude a);

    protected static Vector3 Sided(Vector3 point, int side) => point with { X = point.X * side };
}

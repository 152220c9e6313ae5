using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

/// <summary>A box swollen by a radius, which covers boxes, spheres and capsules alike. It may sit off its body's centre.</summary>
internal sealed class RoundedBox(Collider owner) : RigidBodyShape
{
    public Collider Owner => owner;
    public Vector3 Half { get; set; }
    public float Radius { get; set; }
    public Vector3 Offset { get; set; }
    public Quaternion Turn { get; set; } = Quaternion.Identity;

    /// <summary>How much room the bounds in the tree leave all round, so that a small move need not bring them up to date.</summary>
    public float Margin { get; set; }

    /// <summary>The radius of the largest ball inside.</summary>
    public float Thickness => Radius + Min(Half.X, Min(Half.Y, Half.Z));

    /// <summary>The place of the shape's record among the characters' neighbours, or -1 while it is not filed there.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>From the foot to the top of an upright shape.</summary>
    public float Height => (Half.Y + Radius) * 2;

    /// <summary>The bounds of the shape itself, without the room that the tree may leave round it.</summary>
    public JBoundingBox Extent => Margin > 0 ? Bounds(RigidBody.Orientation, RigidBody.Position, 0) : WorldBoundingBox;

    // Most shapes, a character's among them, sit on their body's centre.
    public Vector3 Centre =>
        Offset == default ? RigidBody.Position : (Vector3)RigidBody.Position + ((Quaternion)RigidBody.Orientation).Turn(Offset);

    /// <summary>A corner of the inner box, in the world; the bits of <paramref name="index"/> choose the side on each axis.</summary>
    public Vector3 Corner(int index) =>
        Centre + ((Quaternion)RigidBody.Orientation * Turn).Turn(Half * V((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1));

    /// <summary>
    /// How far a segment stays clear of the inner box, before the rounding, with the two nearest points in the world. A ball or a
    /// capsule is such a segment swollen by its radius.
    /// </summary>
    public float Apart(Vector3 from, Vector3 to, out Vector3 onSegment, out Vector3 onShape)
    {
        var (turn, centre) = (Pose, Centre);
        float gap = Closest.SegmentToBox(Inward(from, turn, centre), Inward(to, turn, centre), Half, out onSegment, out onShape);
        (onSegment, onShape) = (Outward(onSegment, turn) + centre, Outward(onShape, turn) + centre);
        return gap;
    }

    /// <summary>How deep an upright capsule round a segment in the world reaches into the shape; see <see cref="Closest.CapsuleIntoBox"/>.</summary>
    public Inroad? Intrusion(Vector3 from, Vector3 to, float radius, out bool sunk)
    {
        var (turn, centre) = (Pose, Centre);
        return Closest.CapsuleIntoBox(Inward(from, turn, centre), Inward(to, turn, centre), radius, Half, Radius, out sunk) is { } reach
            ? new(Outward(reach.Point, turn) + centre, Outward(reach.Normal, turn), reach.Depth) : null;
    }

    /// <summary>Whether two shapes overlap, worked out exactly where one is a ball or a capsule.</summary>
    public bool Overlaps(RoundedBox other)
    {
        // The shorter line is the one to hold to the other's box: a ball's is a point, which takes the least work.
        int mine = Lines(), its = other.Lines();
        if (mine > 0 && mine >= its) return other.Apart(Line(-1), Line(1), out _, out _) <= Radius + other.Radius;
        if (its > 0) return Apart(other.Line(-1), other.Line(1), out _, out _) <= Radius + other.Radius;
        return NarrowPhase.Overlap(this, other, RigidBody.Orientation, other.RigidBody.Orientation, RigidBody.Position,
            other.RigidBody.Position);
    }

    private Quaternion Pose => (Quaternion)RigidBody.Orientation * Turn;

    // An upright box, as most walls and every character are, needs no turning.
    private static Vector3 Inward(Vector3 point, Quaternion turn, Vector3 centre) =>
        turn == Quaternion.Identity ? point - centre : turn.Undone().Turn(point - centre);

    private static Vector3 Outward(Vector3 local, Quaternion turn) => turn == Quaternion.Identity ? local : turn.Turn(local);

    // A ball's inner box is a point (3 sizes of nothing) and a capsule's a line along one axis (2).
    private int Lines() => (Half.X == 0 ? 1 : 0) + (Half.Y == 0 ? 1 : 0) + (Half.Z == 0 ? 1 : 0) - 1;

    private Vector3 Line(int end) => Half == default ? Centre : Centre + ((Quaternion)RigidBody.Orientation * Turn).Turn(Half * end);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 local = Turn.Undone().Turn(direction);
        result = Offset + Turn.Turn(Vector3.CopySign(Half, local) + Unit(local) * Radius);
    }

    public override void GetCenter(out JVector point) => point = Offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Bounds(orientation, position, Margin);

    /// <summary>Whether the shape, in this pose, lies wholly within a box.</summary>
    public bool FitsIn(in JBoundingBox room, Quaternion orientation, Vector3 position) => room.Contains(Bounds(orientation, position, 0))
        == JBoundingBox.ContainmentType.Contains;

    /// <summary>Whether the shape itself, and not only the room round it, reaches into a box.</summary>
    public bool Reaches(in JBoundingBox box) => !JBoundingBox.Disjoint(Extent, box);

    private JBoundingBox Bounds(Quaternion orientation, Vector3 position, float margin)
    {
        Quaternion turn = orientation * Turn;
        Vector3 centre = Offset == default ? position : position + orientation.Turn(Offset);
        // An upright shape, as every character's is, needs no turning.
        Vector3 reach = turn == Quaternion.Identity ? Half + new Vector3(Radius + margin) : Vector3.Abs(turn.Turn(Right * Half.X))
            + Vector3.Abs(turn.Turn(Up * Half.Y)) + Vector3.Abs(turn.Turn(Forward * Half.Z)) + new Vector3(Radius + margin);
        return new(centre - reach, centre + reach);
    }

    /// <summary>That of the surrounding box, which is near enough for props that tumble.</summary>
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        Vector3 reach = Vector3.Abs(Turn.Turn(Half)) + new Vector3(Radius + .005f), spread = reach * reach / 3 + Offset * Offset;
        (com, mass, inertia) = (Offset, 1, default);
        (inertia.M11, inertia.M22, inertia.M33) = (spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
    }

    /// <summary>Exact for plain boxes, because floors and steps are judged by their normals.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (Radius > 0) return base.LocalRayCast(origin, direction, out normal, out lambda);
        Vector3 from = Turn.Undone().Turn((Vector3)origin - Offset), along = Turn.Undone().Turn(direction), face = default;
        (normal, lambda) = (default, 0);
        float leaves = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (Abs(along[axis]) < 1e-9f)
            {
                if (Abs(from[axis]) > Half[axis]) return false;
                continue;
            }
            float side = CopySign(Half[axis], along[axis]), enters = (-side - from[axis]) / along[axis];
            leaves = Min(leaves, (side - from[axis]) / along[axis]);
            if (enters > lambda) (lambda, face) = (enters, Vector3.Zero.WithElement(axis, -Sign(along[axis])));
        }
        normal = Turn.Turn(face);
        return lambda <= leaves;
    }
}

/// <summary>An upright capsule about the origin, for tests against the shapes of the world; a ball or a line at the extremes.</summary>
internal readonly struct Pill(float radius, float halfLength = 0) : Jitter2.Collision.ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Unit(direction) * radius + Up * CopySign(halfLength, direction.Y);

    public void GetCenter(out JVector point) => point = default;
}

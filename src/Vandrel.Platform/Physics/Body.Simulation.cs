/*
 * Steps one rigid body and keeps its scene object in line with it. A step runs BeginStep,
 * HandToSolver and EndStep, which leave the last two simulated poses in before and now;
 * ShowBetween then blends them for display. The object's pose is compared with shown, the pose
 * last given to it, so a move made by the game is noticed and takes precedence. Shapes come and go
 * through Carry and Drop, and the next BeginStep rebalances them.
 */
using Jitter2.Dynamics;

namespace Vandrel.Platform.Physics;

// Between steps the object shows a pose between the last two simulated ones, so that slow motion is smooth.
public sealed partial class Body
{
    private const float MostSpin = 60;

    private readonly List<Collider> solids = [];
    private RigidBody? rigid;
    /// <summary>
    /// The centre of mass in the object's own space; the rigid body's origin lies here, not at the
    /// object's position.
    /// </summary>
    private Vector3 balancePoint;
    private (Vector3 Position, Quaternion Rotation) before, now, shown;
    private bool isBalanced;

    internal List<Collider> Solids => solids;
    internal RigidBody Rigid => rigid ?? Assemble();

    /// <summary>Where this step's sweep has put the centre of mass, overruling the solver.</summary>
    internal Vector3? SweptTo { get; set; }

    internal void Carry(Collider solid)
    {
        // Comes first because it may assemble the body, which resets the balancePoint that the
        // offset below subtracts.
        FollowObject();
        RoundedBox shape = solid.Shape;
        Quaternion back = Self.Rotation.Undone();
        (shape.Offset, shape.Turn) = (back.Turn(solid.Middle - Self.Position) - balancePoint, back * solid.Self.Rotation);
        if (solids.Contains(solid)) return;
        solids.Add(solid);
        Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        isBalanced = false;
    }

    internal void Drop(Collider solid)
    {
        solids.Remove(solid);
        Rigid.RemoveShape(solid.Shape, MassInertiaUpdateMode.Preserve);
        isBalanced = false;
    }

    internal void ForgetContacts() => rigid?.ClearContactCache();

    /// <summary>Puts the object in its simulated pose, for step handlers and contacts.</summary>
    internal void ShowTruePose()
    {
        FollowObject();
        Show(now.Position, now.Rotation);
    }

    internal void ShowBetween(float fraction)
    {
        FollowObject();
        Show(Vector3.Lerp(before.Position, now.Position, fraction), Rotations.Blend(before.Rotation, now.Rotation, fraction));
    }

    internal void BeginStep(Vector3 gravity)
    {
        FollowObject();
        if (!isBalanced) Balance();
        // A set bit in Frozen gives 0 on its axis: bits 0 to 2 stop movement, 3 to 5 spin. With
        // only bit 1 set, Allowed(0) is (1, 0, 1).
        Vector3 Allowed(int shift) => V(~(int)Frozen >> shift & 1, ~(int)Frozen >> shift + 1 & 1, ~(int)Frozen >> shift + 2 & 1);
        Velocity = (Velocity + push + (UseGravity ? gravity * Clock.Step : default)) * Sat(1 - Drag * Clock.Step) * Allowed(0);
        Vector3 spin = Jitter2.LinearMath.JVector.Transform(twist * Mass, Rigid.Data.InverseInertiaWorld);
        AngularVelocity = ((AngularVelocity + spin) * Sat(1 - AngularDrag * Clock.Step) * Allowed(3)).AtMost(MostSpin);
        (push, twist, SweptTo, before) = (default, default, null, now);
        if (Rigid.AllowedMotion != (MotionAxes)(~Frozen & Freeze.All)) Rigid.AllowedMotion = (MotionAxes)(~Frozen & Freeze.All);
    }

    /// <summary>
    /// Gravity and drag are already in these velocities, so Assemble turns off the solver's own.
    /// </summary>
    internal void HandToSolver() => (Rigid.Velocity, Rigid.AngularVelocity) = (Velocity, AngularVelocity);

    internal void EndStep()
    {
        // After a sweep the velocities stay as they were, but the rotation still comes from the
        // solver.
        if (SweptTo is { } end) Rigid.Position = end;
        else (Velocity, AngularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);
        Quaternion rotation = Rigid.Orientation;
        now = ((Vector3)Rigid.Position - rotation.Turn(balancePoint), rotation);
        Show(now.Position, now.Rotation);
    }

    private RigidBody Assemble()
    {
        // Set before MoveRigid, which reads Rigid and would otherwise assemble again without end.
        rigid = App.Physics.World.CreateRigidBody();
        (rigid.Damping, rigid.AffectedByGravity) = ((0, 0), false);
        (before, balancePoint, isBalanced) = (now = shown = (Self.Position, Self.Rotation), default, false);
        MoveRigid();
        return rigid;
    }

    /// <summary>
    /// The solids go first: a Drop after rigid is null would assemble a new body.
    /// </summary>
    private void Dismantle()
    {
        while (solids.Count > 0) solids[^1].Withdraw();
        if (rigid is not null) App.Physics.World.Remove(rigid);
        rigid = null;
        foreach (Collider collider in Self.AllBelow<Collider>()) collider.Unsettle();
    }

    /// <summary>The solver turns a body about its origin, so the shapes are gathered round that.</summary>
    private void Balance()
    {
        isBalanced = true;
        Vector3 middle = default;
        // Offsets of 0 and 2 give a middle of 1 and become -1 and 1, while balancePoint moves by
        // 1, so the shapes stay put in the world. Without solids nothing is divided.
        foreach (Collider solid in solids) middle += solid.Shape.Offset / solids.Count;
        foreach (Collider solid in solids) solid.Shape.Offset -= middle;
        balancePoint += middle;
        (Rigid.Friction, Rigid.Restitution) = solids.Count > 0 ? (solids[0].Friction, solids[0].Bounce) : default;
        Rigid.SetMassInertia(Mass);
        MoveRigid();
    }

    /// <summary>Takes over a position or rotation that the game has given the object since it was last shown.</summary>
    private void FollowObject()
    {
        _ = Rigid;
        bool moved = Self.Position != shown.Position, turned = Self.Rotation != shown.Rotation;
        // Setting before as well keeps a jump from being blended across.
        if (moved) before.Position = now.Position = shown.Position = Self.Position;
        if (turned) before.Rotation = now.Rotation = shown.Rotation = Self.Rotation;
        if (moved || turned) MoveRigid();
        if (!moved) return;
        foreach (Collider solid in solids) solid.ForgetShift();
    }

    private void MoveRigid()
    {
        Rigid.Orientation = now.Rotation;
        Rigid.Position = now.Position + now.Rotation.Turn(balancePoint);
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        if (shown == (position, rotation)) return;
        Self.Place(position, rotation);
        // Read back rather than copied from the arguments, so that any rounding in Place isn't
        // taken for a move by the game.
        shown = (Self.Position, Self.Rotation);
    }
}

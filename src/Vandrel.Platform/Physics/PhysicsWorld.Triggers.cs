using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    // How far a visitor may have flown past a trigger within one step.
    private const float ReachOfVisitors = 1;

    private readonly List<Collider> movers = [];

    /// <summary>
    /// Lists, oldest first, the shapes that have ever moved: all that a trigger which stands still can meet. Most triggers stand
    /// still (the waypoints of the traffic), and so look through a short list instead of the whole tree.
    /// </summary>
    private void GatherMovers()
    {
        movers.Clear();
        foreach (Collider collider in Colliders)
            if (collider.IsMover && collider.Shape.RigidBody is not null) movers.Add(collider);
        movers.Sort(static (a, b) => a.Serial - b.Serial);
    }

    private void FindVisitors(Collider trigger)
    {
        RoundedBox zone = trigger.Shape;
        if (zone.RigidBody is null) return;
        Vector3 reach = Vector3.Abs(trigger.Shift) + new Vector3(ReachOfVisitors);
        var (low, high) = ((Vector3)zone.WorldBoundingBox.Min - reach, (Vector3)zone.WorldBoundingBox.Max + reach);
        if (!trigger.IsMover)
        {
            // The tree would give the shapes whose bounds reach into the box, and of those only the movers count.
            var around = new JBoundingBox(low, high);
            foreach (Collider mover in movers)
                if (!JBoundingBox.Disjoint(mover.Shape.WorldBoundingBox, around)) Visit(trigger, mover);
            return;
        }
        foreach (IDynamicTreeProxy proxy in Near(low, high)) Visit(trigger, OwnerOf(proxy));
        foreach (Terrain terrain in Terrains)
            if (terrain.Below(zone.Centre) is { } ground && ground.Distance < zone.Thickness) contacts.Note(trigger, ground);
    }

    private void Visit(Collider trigger, Collider other)
    {
        bool counts = (trigger.IsMover || other.IsMover) && !trigger.Ignores(other) && !BelongTogether(trigger, other);
        if (counts && Crossing(trigger, other) is { } when) contacts.Note(trigger, new(other, default, default), when);
    }

    /// <summary>The share of the step after which two shapes met, if they overlap or have passed through each other.</summary>
    private static float? Crossing(Collider first, Collider second)
    {
        RoundedBox a = first.Shape, b = second.Shape;
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        if (!JBoundingBox.Disjoint(a.WorldBoundingBox, b.WorldBoundingBox)
            && NarrowPhase.Overlap(a, b, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position)) return 1;

        // A character that is put in a new place has not walked there.
        Vector3 shiftA = first is CharacterController ? default : first.Shift, shiftB = second is CharacterController
            ? default : second.Shift;
        if (Vector3.Distance(shiftA, shiftB) < Min(a.Thickness, b.Thickness)) return null;
        return NarrowPhase.Sweep(a, b, bodyA.Orientation, bodyB.Orientation, (Vector3)bodyA.Position - shiftA,
            (Vector3)bodyB.Position - shiftB,
            shiftA, shiftB, out _, out _, out _, out float when) && when is > 0 and < 1 ? when : null;
    }

    private static bool BelongTogether(Collider a, Collider b) =>
        a.Self == b.Self || (b is CharacterController && a.Self.IsWithin(b.Self)) || (a.Body is { } body && body == b.Body);
}

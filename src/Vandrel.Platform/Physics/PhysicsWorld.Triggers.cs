using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    // How far a visitor may have flown past a trigger within one step.
    private const float ReachOfVisitors = 1;

    private readonly List<Collider> strays = [], reached = [];
    // Walkers and the other movers apart, since a walker must reach into a still zone itself and the others only near it.
    private readonly MoverBounds walkers = new(), others = new();
    private int gathering;

    /// <summary>
    /// Lists the shapes that have ever moved, by the low x of their bounds: all that a trigger which stands still can meet. Most
    /// triggers stand still (the waypoints of the traffic), and so look through a short stretch of a short list instead of the
    /// whole tree.
    /// </summary>
    private void GatherMovers()
    {
        strays.Clear();
        gathering++;
        foreach (Collider collider in Colliders)
            if (collider.IsMover && collider.Shape.RigidBody is not null) collider.Gathered = gathering;
        // Those of the last step come first in their order then, which hardly changes from one step to the next.
        foreach (MoverBounds list in (ReadOnlySpan<MoverBounds>)[walkers, others])
            for (int i = 0, before = list.Restart(); i < before; i++)
                if (list.Last(i) is { } mover && mover.Gathered == gathering) Bound(mover);
        foreach (Collider collider in Colliders)
            if (collider.Gathered == gathering) Bound(collider);
        walkers.Sort();
        others.Sort();
    }

    private void Bound(Collider mover)
    {
        mover.Gathered = -gathering;
        JBoundingBox box = mover.Extent;
        // One that has been sent off to no place is compared with every box, and is met as the tree would meet it.
        if (!float.IsFinite(box.Min.X) || !float.IsFinite(box.Max.X)) strays.Add(mover);
        else (mover is CharacterController ? walkers : others).Add(box, mover);
    }

    private void FindVisitors(Collider trigger)
    {
        RoundedBox zone = trigger.Shape;
        if (zone.RigidBody is null) return;
        Vector3 reach = Vector3.Abs(trigger.Shift) + new Vector3(ReachOfVisitors);
        var (low, high) = ((Vector3)zone.WorldBoundingBox.Min - reach, (Vector3)zone.WorldBoundingBox.Max + reach);
        if (!trigger.IsMover)
        {
            foreach (Collider mover in MoversReaching(new JBoundingBox(low, high), trigger.Extent)) Visit(trigger, mover);
            return;
        }
        foreach (IDynamicTreeProxy proxy in Near(low, high)) Visit(trigger, OwnerOf(proxy));
        foreach (Terrain terrain in Terrains)
            if (terrain.Below(zone.Centre) is { } ground && ground.Distance < zone.Thickness) contacts.Note(trigger, ground);
    }

    /// <summary>
    /// Those movers, oldest first, whose own bounds reach into a box, leaving out the room round a character. A trigger meets a
    /// character only where he stands, never on his way there, so one that stands still is reached only by those who reach into
    /// the zone itself: in a crowd that spares most of the tests round every coin on the ground.
    /// </summary>
    private List<Collider> MoversReaching(JBoundingBox box, JBoundingBox zone)
    {
        reached.Clear();
        walkers.Reaching(zone, reached);
        others.Reaching(box, reached);
        foreach (Collider stray in strays)
            if (!JBoundingBox.Disjoint(stray.Extent, box)) reached.Add(stray);
        if (reached.Count > 1) reached.Sort(static (a, b) => a.Serial - b.Serial);
        return reached;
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
        if (!JBoundingBox.Disjoint(first.Extent, second.Extent) && a.Overlaps(b)) return 1;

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

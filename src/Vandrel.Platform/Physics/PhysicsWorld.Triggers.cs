using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    // How far a visitor may have flown past a trigger within one step.
    private const float ReachOfVisitors = 1;

    private readonly List<Collider> strays = [], reached = [];
    private (JBoundingBox Box, Collider Mover, bool Walks)[] moverBounds = new (JBoundingBox, Collider, bool)[16];
    private int boundedMovers, gathering;
    private float widestMover;

    /// <summary>
    /// Lists the shapes that have ever moved, by the low x of their bounds: all that a trigger which stands still can meet. Most
    /// triggers stand still (the waypoints of the traffic), and so look through a short stretch of a short list instead of the
    /// whole tree.
    /// </summary>
    private void GatherMovers()
    {
        int before = boundedMovers;
        (boundedMovers, widestMover) = (0, 0);
        strays.Clear();
        gathering++;
        foreach (Collider collider in Colliders)
            if (collider.IsMover && collider.Shape.RigidBody is not null) collider.Gathered = gathering;
        // Those of the last step come first in their order then, which hardly changes from one step to the next.
        for (int i = 0; i < before; i++)
            if (moverBounds[i].Mover is { } mover && mover.Gathered == gathering) Bound(mover);
        foreach (Collider collider in Colliders)
            if (collider.Gathered == gathering) Bound(collider);
        // The colliders of a scene that has gone must not be held.
        if (before > boundedMovers) Array.Clear(moverBounds, boundedMovers, before - boundedMovers);
        SortByLowX(moverBounds.AsSpan(0, boundedMovers));
    }

    private void Bound(Collider mover)
    {
        mover.Gathered = -gathering;
        JBoundingBox box = mover.Shape.Extent;
        // One that has been sent off to no place is compared with every box, and is met as the tree would meet it.
        if (!float.IsFinite(box.Min.X) || !float.IsFinite(box.Max.X))
        {
            strays.Add(mover);
            return;
        }
        if (boundedMovers == moverBounds.Length) Array.Resize(ref moverBounds, boundedMovers * 2);
        moverBounds[boundedMovers++] = (box, mover, mover is CharacterController);
        widestMover = Max(widestMover, box.Max.X - box.Min.X);
    }

    /// <summary>Sorts a list that is nearly in order already by moving each one back past those it has overtaken.</summary>
    private static void SortByLowX(Span<(JBoundingBox Box, Collider Mover, bool Walks)> movers)
    {
        for (int i = 1, moves = 0; i < movers.Length; i++)
        {
            var one = movers[i];
            int j = i;
            for (; j > 0 && movers[j - 1].Box.Min.X > one.Box.Min.X; j--) movers[j] = movers[j - 1];
            movers[j] = one;
            // A list in no order, as a new scene's is, is sorted the quick way.
            if ((moves += i - j) <= movers.Length * 8) continue;
            movers.Sort(static (a, b) => a.Box.Min.X.CompareTo(b.Box.Min.X));
            return;
        }
    }

    private void FindVisitors(Collider trigger)
    {
        RoundedBox zone = trigger.Shape;
        if (zone.RigidBody is null) return;
        Vector3 reach = Vector3.Abs(trigger.Shift) + new Vector3(ReachOfVisitors);
        var (low, high) = ((Vector3)zone.WorldBoundingBox.Min - reach, (Vector3)zone.WorldBoundingBox.Max + reach);
        if (!trigger.IsMover)
        {
            foreach (Collider mover in MoversReaching(new JBoundingBox(low, high), zone.Extent)) Visit(trigger, mover);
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
        // None reaches further than the widest, and a metre more leaves room for rounding.
        float from = box.Min.X - widestMover - 1;
        int first = 0, last = boundedMovers;
        while (first < last)
        {
            int middle = (first + last) / 2;
            if (moverBounds[middle].Box.Min.X < from) first = middle + 1;
            else last = middle;
        }
        for (int i = first; i < boundedMovers && !(moverBounds[i].Box.Min.X > box.Max.X); i++)
            if (!JBoundingBox.Disjoint(moverBounds[i].Box, moverBounds[i].Walks ? zone : box)) reached.Add(moverBounds[i].Mover);
        foreach (Collider stray in strays)
            if (!JBoundingBox.Disjoint(stray.Shape.Extent, box)) reached.Add(stray);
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
        if (!JBoundingBox.Disjoint(a.Extent, b.Extent) && a.Overlaps(b)) return 1;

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

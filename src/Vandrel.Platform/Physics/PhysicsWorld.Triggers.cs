using Jitter2.Collision;

namespace Vandrel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    // How far a visitor may have flown past a trigger within one step.
    private const float ReachOfVisitors = 1;

    private void FindVisitors(Collider trigger)
    {
        RoundedBox zone = trigger.Shape;
        if (zone.RigidBody is null) return;
        Vector3 reach = Vector3.Abs(trigger.Shift) + new Vector3(ReachOfVisitors);
        foreach (IDynamicTreeProxy proxy in Near((Vector3)zone.WorldBoundingBox.Min - reach, (Vector3)zone.WorldBoundingBox.Max + reach))
        {
            Collider other = OwnerOf(proxy);
            bool counts = (trigger.IsMover || other.IsMover) && !trigger.Ignores(other) && !BelongTogether(trigger, other);
            if (counts && Crossing(trigger, other) is { } when) contacts.Note(trigger, new(other, default, default), when);
        }
        if (!trigger.IsMover) return;
        foreach (Terrain terrain in Terrains)
            if (terrain.Below(zone.Centre) is { } ground && ground.Distance < zone.Thickness) contacts.Note(trigger, ground);
    }

    /// <summary>The share of the step after which two shapes met, if they overlap or have passed through each other.</summary>
    private static float? Crossing(Collider first, Collider second)
    {
        RoundedBox a = first.Shape, b = second.Shape;
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        if (!Jitter2.LinearMath.JBoundingBox.Disjoint(a.WorldBoundingBox, b.WorldBoundingBox)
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

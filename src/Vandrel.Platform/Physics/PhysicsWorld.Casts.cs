using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

// A cast does not meet the collider in which it starts, nor anything on or below the object it is told to ignore.
public sealed partial class PhysicsWorld
{
    private const float Far = 5000;
    private const int FewSolids = 32;

    private static readonly Comparison<IDynamicTreeProxy> oldestFirst = static (a, b) => OwnerOf(a).Serial - OwnerOf(b).Serial;

    private static readonly Comparison<Solid> oldestSolidFirst = static (a, b) => a.Serial - b.Serial;

    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly List<Solid> nearbySolids = [];
    private readonly DynamicTree.RayCastFilterPre mayMeet;
    private readonly DynamicTree.RayCastFilterPost liesAhead;
    private readonly DynamicTree.SweepCastFilterPre sweepMayMeet;
    private readonly DynamicTree.SweepCastFilterPost sweepLiesAhead;
    private (Layers Mask, bool Triggers, SceneObject? Ignoring) wanted;
    private SceneObject? pressed;

    public bool Cast(Ray ray, out Hit hit, float distance = Far, Layers mask = Layers.Rays, bool triggers = false,
        SceneObject? ignoring = null) =>
        CastSphere(ray, 0, out hit, distance, mask, triggers, ignoring);

    public bool CastLine(Vector3 from, Vector3 to, out Hit hit, Layers mask = Layers.Rays, SceneObject? ignoring = null) =>
        Cast(new(from, to - from), out hit, Vector3.Distance(from, to), mask, false, ignoring);

    public bool CastSphere(Ray ray, float radius, out Hit hit, float distance = Far, Layers mask = Layers.Rays, bool triggers = false,
        SceneObject? ignoring = null)
    {
        Settle();
        (hit, wanted, distance) = (default, (mask, triggers, ignoring), Min(distance, Far));
        ray = ray with { Direction = ray.Direction.Normalised() };
        if (ray.Direction == default) return false;
        DynamicTree tree = World.DynamicTree;
        if (radius <= 0)
        {
            if (tree.RayCast(ray.Origin, ray.Direction, distance, mayMeet, liesAhead, out var met, out JVector normal, out float reach))
                hit = new(OwnerOf(met!), ray.At(reach), normal, distance = reach);
        }
        else if (tree.SweepCastSphere(radius, ray.Origin, ray.Direction, distance, sweepMayMeet, sweepLiesAhead, out var met, out _,
            out JVector point, out JVector inwards, out float reach))
        {
            hit = new(OwnerOf(met!), point, -inwards, distance = reach);
        }
        foreach (Terrain terrain in Terrains)
            if (IsWanted(terrain) && terrain.Cast(ray, radius, distance) is { } ground) (hit, distance) = (ground, ground.Distance);
        return hit.Collider is not null;
    }

    /// <summary>The colliders that reach into a sphere, oldest first.</summary>
    public List<Collider> Overlap(Vector3 centre, float radius, Layers mask = Layers.All, bool triggers = false)
    {
        Settle();
        wanted = (mask, triggers, null);
        List<Collider> found = [];
        foreach (IDynamicTreeProxy proxy in Near(centre - new Vector3(radius), centre + new Vector3(radius)))
        {
            var shape = (RoundedBox)proxy;
            if (IsWanted(shape.Owner) && NarrowPhase.Overlap(new Pill(radius), shape, JQuaternion.Identity, shape.RigidBody.Orientation,
                centre, shape.RigidBody.Position)) found.Add(shape.Owner);
        }
        return found;
    }

    /// <summary>The shapes whose bounds reach into a box, oldest first. The list is reused by the next call.</summary>
    internal List<IDynamicTreeProxy> Near(Vector3 low, Vector3 high)
    {
        nearby.Clear();
        var box = new JBoundingBox(low, high);
        World.DynamicTree.Query(nearby, box);
        // The tree keeps room round the characters; those that only its room brings near are left out.
        int kept = 0;
        for (int i = 0; i < nearby.Count; i++)
            if (((RoundedBox)nearby[i]).Reaches(box)) nearby[kept++] = nearby[i];
        nearby.RemoveRange(kept, nearby.Count - kept);
        nearby.Sort(oldestFirst);
        return nearby;
    }

    /// <summary>The solid shapes whose bounds reach into a box, oldest first: those that <see cref="Near"/> gives but triggers.</summary>
    internal List<Solid> NearSolids(Vector3 low, Vector3 high)
    {
        nearbySolids.Clear();
        Grid.Gather(nearbySolids, new JBoundingBox(low, high));
        if (nearbySolids.Count > FewSolids) nearbySolids.Sort(oldestSolidFirst);
        else OldestFirst(CollectionsMarshal.AsSpan(nearbySolids));
        return nearbySolids;
    }

    // A stride meets a handful of shapes, few enough to put each in its place as it comes, without a call for each comparison.
    private static void OldestFirst(Span<Solid> solids)
    {
        for (int i = 1; i < solids.Length; i++)
        {
            Solid solid = solids[i];
            int at = i;
            for (; at > 0 && solids[at - 1].Serial > solid.Serial; at--) solids[at] = solids[at - 1];
            solids[at] = solid;
        }
    }

    /// <summary>Tells the object under a press that began on the scene of the press, the drag and the release.</summary>
    internal void AnswerPointer()
    {
        InputState input = app.Input;
        if (input.WentDown(Key.Mouse0))
        {
            pressed = !input.PressBeganOnInterface && Camera.Showing(app.Scene) is { } camera
                && Cast(camera.RayThrough(input.Pointer), out Hit hit)
                ? hit.Thing : null;
            pressed?.Tell(0, static call => call.Receiver.OnPointerDown());
        }
        else if (input.Held(Key.Mouse0)) pressed?.Tell(0, static call => call.Receiver.OnPointerDrag());
        else
        {
            pressed?.Tell(0, static call => call.Receiver.OnPointerUp());
            pressed = null;
        }
    }

    private bool MayMeet(IDynamicTreeProxy proxy) => IsWanted(OwnerOf(proxy));

    private bool IsWanted(Collider collider) => (collider.Self.Layer & wanted.Mask) != 0 && (wanted.Triggers || !collider.IsTrigger)
        && (wanted.Ignoring is null || !collider.Self.IsWithin(wanted.Ignoring));
}

/*
 * Searches outward from the start cell, always taking up the cell with the least cost so far plus
 * straight distance to the goal. Survey prices each cell once, by casting and overlapping in the
 * physics world, and Find keeps the answers for the length of one call. Walls and missing ground
 * are barred, while hazards are only dear, so a way through them is still found when there is no
 * other.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Support;

/// <summary>Finds a way over the ground on a grid of metres, round walls and, if it can, round water, traps and teleporters.</summary>
public static class Route
{
    private const float Elbowroom = .65f, Hazard = 30, WadingDepth = -.9f, SteepestStep = .8f;
    private const int MostCells = 30_000;

    private static readonly Vector2[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>The cells to walk through, the next on top. The last lies so near to the goal, or is the goal itself.</summary>
    public static Stack<Vector3> Find(Scene scene, Vector3 from, Vector3 to, float within)
    {
        // Rounding gives each cell whole coordinates, so that equal cells match exactly as
        // dictionary keys.
        Vector2 start = Vector2.Round(V(from.X, from.Z)), goal = V(to.X, to.Z);
        Dictionary<Vector2, (float Cost, Vector2 Before)> reached = new() { [start] = (0, start) };
        Dictionary<Vector2, (float Height, float Toll)> surveyed = [];
        (float Height, float Toll) Ground(Vector2 cell) =>
            surveyed.TryGetValue(cell, out var known) ? known : surveyed[cell] = Survey(scene.App.Physics, cell);
        PriorityQueue<Vector2, float> open = new([(start, 0f)]);
        while (reached.Count < MostCells && open.TryDequeue(out Vector2 cell, out _))
        {
            if (Vector2.Distance(cell, goal) <= Math.Max(within, 1.5f))
            {
                Stack<Vector3> way = new([to]);
                // Walks back from the last cell, so the first step ends on top; the start itself
                // is left out, and heights are 0.
                for (; cell != start; cell = reached[cell].Before) way.Push(V(cell.X, 0, cell.Y));
                return way;
            }
            foreach (Vector2 step in Steps)
            {
                Vector2 next = cell + step;
                // Only climbs are limited, not drops, and the first step out of the start is free
                // of the limit.
                if (cell != start && Ground(next).Height - Ground(cell).Height > SteepestStep) continue;
                float cost = reached[cell].Cost + step.Length() * Ground(next).Toll;
                // A cell may be queued again at a lower cost; its older entry then changes
                // nothing, as no neighbour gets cheaper by it.
                if (float.IsInfinity(cost) || (reached.TryGetValue(next, out var known) && known.Cost <= cost)) continue;
                reached[next] = (cost, cell);
                open.Enqueue(next, cost + Vector2.Distance(next, goal));
            }
        }
        throw new InvalidOperationException($"There is no way from {from} to {to} in {scene.Name}.");
    }

    private static (float Height, float Toll) Survey(PhysicsWorld physics, Vector2 cell)
    {
        if (!physics.Cast(new(V(cell.X, 100, cell.Y), -Up), out Hit ground, mask: Layers.Ground)) return (0, float.PositiveInfinity);
        // The probe's centre is .95 above the ground and its radius .65, so whatever stays below
        // .3 does not count.
        List<Collider> met = physics.Overlap(ground.Point + Up * (Elbowroom + .3f), Elbowroom, triggers: true);
        if (met.Exists(collider => !collider.IsTrigger && collider.Self.Layer == Layers.Wall)) return (0, float.PositiveInfinity);
        // At 30 a metre, one hazardous cell is worth a detour of up to about 30 m.
        return (ground.Point.Y, ground.Point.Y < WadingDepth || met.Exists(IsInTheWay) ? Hazard : 1);
    }

    private static bool IsInTheWay(Collider collider) => collider.Self.Find<Trap>() || collider.Self.Find<Departure>()
        || (!collider.IsTrigger && collider is not CharacterController && collider.Self.Layer != Layers.Ground);
}

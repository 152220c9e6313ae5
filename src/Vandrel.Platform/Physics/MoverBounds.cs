using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

/// <summary>Movers with their bounds at this step, by the low x of the bounds, to be found by the box that they reach into.</summary>
internal sealed class MoverBounds
{
    // Room for the rounding of a width far out in the world, where a float steps by a tenth of a millimetre.
    private const float Rounding = .01f;

    private (JBoundingBox Box, Collider Mover)[] movers = new (JBoundingBox, Collider)[16];
    private int before;
    private float widest;

    public int Count { get; private set; }

    /// <summary>Empties the list for a new step. Those of the last step can still be read, in their order, until they are overwritten.</summary>
    public int Restart()
    {
        (before, Count, widest) = (Count, 0, 0);
        return before;
    }

    public Collider? Last(int index) => movers[index].Mover;

    public void Add(in JBoundingBox box, Collider mover)
    {
        if (Count == movers.Length) Array.Resize(ref movers, Count * 2);
        movers[Count++] = (box, mover);
        widest = Max(widest, box.Max.X - box.Min.X);
    }

    public void Sort()
    {
        // The colliders of a scene that has gone must not be held.
        if (before > Count) Array.Clear(movers, Count, before - Count);
        SortByLowX(movers.AsSpan(0, Count));
    }

    /// <summary>Adds those whose bounds reach into a box.</summary>
    public void Reaching(in JBoundingBox box, List<Collider> found)
    {
        // None reaches further than the widest.
        float from = box.Min.X - widest - Rounding;
        int first = 0, last = Count;
        while (first < last)
        {
            int middle = (first + last) / 2;
            if (movers[middle].Box.Min.X < from) first = middle + 1;
            else last = middle;
        }
        for (int i = first; i < Count && !(movers[i].Box.Min.X > box.Max.X); i++)
            if (!JBoundingBox.Disjoint(movers[i].Box, box)) found.Add(movers[i].Mover);
    }

    /// <summary>Sorts a list that is nearly in order already by moving each one back past those it has overtaken.</summary>
    private static void SortByLowX(Span<(JBoundingBox Box, Collider Mover)> movers)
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
}

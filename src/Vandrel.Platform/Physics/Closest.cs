namespace Vandrel.Platform.Physics;

/// <summary>
/// Closest points between a segment and a box about the origin, worked out exactly. A crowd's strides ask this of every wall and
/// neighbour in reach, and a ball or a capsule is a segment swollen by its radius, so it is worth more than the general search.
/// </summary>
public static class Closest
{
    // A tenth of a millimetre, within which two shapes are taken to touch rather than to reach into each other.
    private const float Grazing = 1e-4f;

    /// <summary>The distance from a segment to a box of these half sizes, with the two points that are nearest each other.</summary>
    public static float SegmentToBox(Vector3 from, Vector3 to, Vector3 half, out Vector3 onSegment, out Vector3 onBox)
    {
        // The squared distance along the segment is a sum of one quadratic for each axis on which the point lies beyond a face,
        // and changes shape only where the segment crosses a face's plane: its least value lies in one of the pieces between.
        Vector3 along = to - from;
        // A ball's centre is a segment of no length, and most trigger tests are of one.
        if (along == default)
        {
            (onSegment, onBox) = (from, Vector3.Clamp(from, -half, half));
            return Vector3.Distance(onSegment, onBox);
        }
        Span<float> cuts = stackalloc float[8];
        (cuts[0], cuts[1]) = (0, 1);
        int count = 2;
        for (int axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0) continue;
            for (int side = -1; side <= 1; side += 2)
                if ((side * half[axis] - from[axis]) / along[axis] is > 0 and < 1 and var cut)
                {
                    // Few enough to put each in order as it comes.
                    int at = count++;
                    for (; cuts[at - 1] > cut; at--) cuts[at] = cuts[at - 1];
                    cuts[at] = cut;
                }
        }
        cuts = cuts[..count];

        float best = float.MaxValue, bestAt = 0;
        for (int i = 0; i + 1 < cuts.Length; i++)
        {
            float at = Least(from, along, half, cuts[i], cuts[i + 1]), square = Outside(from + along * at, half).LengthSquared();
            if (square < best) (best, bestAt) = (square, at);
        }
        onSegment = from + along * bestAt;
        onBox = Vector3.Clamp(onSegment, -half, half);
        return Sqrt(best);
    }

    /// <summary>
    /// How deep a capsule round a segment reaches into a box of these half sizes swollen by a rounding: the nearest point of the
    /// rounded box, the way out towards the segment, and the depth. Nothing where they stay clear, nor where the segment itself
    /// reaches into the rounded box (<paramref name="sunk"/>), since no nearest points tell the shortest way out of that.
    /// </summary>
    public static Inroad? CapsuleIntoBox(Vector3 from, Vector3 to, float radius, Vector3 half, float rounding, out bool sunk)
    {
        float gap = SegmentToBox(from, to, half, out Vector3 spine, out Vector3 onBox) - rounding;
        sunk = gap < Grazing;
        if (sunk || gap >= radius - Grazing) return null;
        // The nearest point of the rounding lies off that of the inner box, towards the segment.
        Vector3 point = onBox + (spine - onBox) * (rounding / (gap + rounding));
        return new(point, Unit(spine - point), radius - gap);
    }

    /// <summary>Where the squared distance is least between two cuts, over which each axis lies wholly beyond a face or not.</summary>
    private static float Least(Vector3 from, Vector3 along, Vector3 half, float start, float end)
    {
        Vector3 middle = from + along * ((start + end) / 2);
        float slope = 0, curve = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            if (Abs(middle[axis]) <= half[axis]) continue;
            float beyond = from[axis] - CopySign(half[axis], middle[axis]);
            (slope, curve) = (slope + beyond * along[axis], curve + along[axis] * along[axis]);
        }
        // A piece along which the distance does not change, as beside a wall it runs parallel to, is met at its start.
        return curve > 0 ? Math.Clamp(-slope / curve, start, end) : start;
    }

    private static Vector3 Outside(Vector3 point, Vector3 half) => point - Vector3.Clamp(point, -half, half);
}

/// <summary>How far one shape reaches into another, at the nearest point of the other, with the way out of it.</summary>
public readonly record struct Inroad(Vector3 Point, Vector3 Normal, float Depth);

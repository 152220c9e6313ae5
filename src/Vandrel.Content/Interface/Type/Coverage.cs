using System.Buffers;

namespace Vandrel.Content.Interface;

/// <summary>
/// How much of each pixel lies inside a set of closed outlines. A small one borrows its rows and gives them back when it is
/// disposed, so that a label that changes every frame is set without leaving garbage.
/// </summary>
internal sealed class Coverage : IDisposable
{
    private const int SlicesPerRow = 4;

    // Pixels of a label or a line of the interface. A title or a poster is set once, and the pool would keep its rows for long.
    private const int Borrowed = 1 << 16;

    private readonly int width, height;

    // Each edge notes where coverage changes; summing along the rows then gives the coverage itself.
    private readonly float[] changes;
    private readonly List<float[]> lent = [];

    public Coverage(int width, int height)
    {
        (this.width, this.height) = (width, height);
        changes = Borrow(width * height + 2);
    }

    /// <summary>The number of pixels; the arrays it gives may be longer.</summary>
    public int Length => width * height;

    public void AddEdge(Vector2 from, Vector2 to)
    {
        if (from.Y == to.Y) return;
        float sign = Sign(to.Y - from.Y), slope = (to.X - from.X) / (to.Y - from.Y);
        float top = Max(Min(from.Y, to.Y), 0), bottom = Min(Max(from.Y, to.Y), height);
        for (float y = top, next; y < bottom; y = next)
        {
            next = Min(Floor(y * SlicesPerRow + 1) / SlicesPerRow, bottom);
            float x = Math.Clamp(from.X + ((y + next) / 2 - from.Y) * slope, 0, width - 1), share = sign * (next - y);
            int at = (int)y * width + (int)x;
            changes[at] += share * (1 - x % 1);
            changes[at + 1] += share * (x % 1);
        }
    }

    public float[] Resolve()
    {
        float[] cover = Borrow(Length);
        float sum = 0;
        for (int i = 0; i < Length; i++) cover[i] = Min(Abs(sum += changes[i]), 1);
        return cover;
    }

    /// <summary>A copy that is spread so many pixels each way.</summary>
    public float[] Blurred(float[] cover, int reach) => Smear(Smear(cover, reach, 1), reach, width);

    public void Dispose()
    {
        foreach (float[] array in lent) ArrayPool<float>.Shared.Return(array);
        lent.Clear();
    }

    private float[] Smear(float[] source, int reach, int stride)
    {
        float[] result = Borrow(Length);
        for (int i = reach * stride; i < Length - reach * stride; i++)
        {
            if (source[i] < .01f) continue;
            for (int k = -reach; k <= reach; k++)
                result[i + k * stride] += source[i] * (reach + 1 - Math.Abs(k)) / ((reach + 1) * (reach + 1));
        }
        return result;
    }

    private float[] Borrow(int length)
    {
        if (length > Borrowed) return new float[length];
        float[] array = ArrayPool<float>.Shared.Rent(length);
        Array.Clear(array, 0, length);
        lent.Add(array);
        return array;
    }
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

/// <summary>
/// The solid shapes by the squares of ground they stand over, so that a character's strides meet only what stands near him. The
/// broad phase's tree made every stride of a crowd of 800 walk past much of the crowd, a quarter of its frame. A person's shape
/// sits in small squares, a house's in large ones, and the few that are larger still (a floor, a long wall) in a list of their
/// own. Casts, sweeps and triggers keep asking the tree.
/// </summary>
internal sealed class SolidGrid
{
    // A small square holds about one person's reach; a shape wider than a few squares goes up a size.
    private const float SmallSquare = 1, LargeSquare = 16, Farthest = 1e6f;
    private const int WidestInSquares = 4;

    // Squares far apart may share a list; the bounds of each shape tell them apart. A fixed set of lists makes no garbage as a
    // crowd moves, and is found without a dictionary.
    private readonly Bucket small = new(1 << 14, SmallSquare), large = new(1 << 10, LargeSquare);
    private readonly List<RoundedBox> wide = [];
    private int search;

    /// <summary>Files a shape under the squares its bounds now cover, and takes it out of those it has left.</summary>
    public void Place(RoundedBox shape)
    {
        shape.Filed = shape.Extent;
        Squares squares = SquaresOf(shape.Filed);
        if (squares == shape.Squares) return;
        Remove(shape);
        shape.Squares = squares;
        if (squares.Size == Size.Wide) wide.Add(shape);
        else
            for (int x = squares.LowX; x <= squares.HighX; x++)
                for (int z = squares.LowZ; z <= squares.HighZ; z++) BucketOf(squares.Size).At(x, z).Add(shape);
    }

    public void Remove(RoundedBox shape)
    {
        Squares squares = shape.Squares;
        shape.Squares = default;
        if (squares.Size == Size.Wide) wide.Remove(shape);
        else if (squares.Size != Size.None)
            for (int x = squares.LowX; x <= squares.HighX; x++)
                for (int z = squares.LowZ; z <= squares.HighZ; z++) BucketOf(squares.Size).At(x, z).Remove(shape);
    }

    /// <summary>Adds the shapes whose bounds reach into a box, each once, in no particular order.</summary>
    public void Gather(List<IDynamicTreeProxy> found, in JBoundingBox box)
    {
        search++;
        Look(found, box, small);
        Look(found, box, large);
        foreach (RoundedBox shape in wide)
            if (!JBoundingBox.Disjoint(shape.Filed, box)) found.Add(shape);
    }

    private void Look(List<IDynamicTreeProxy> found, in JBoundingBox box, Bucket bucket)
    {
        float side = bucket.Side, across = Max(box.Max.X - box.Min.X, box.Max.Z - box.Min.Z) / side + 1;
        // A box over more squares than there are lists looks through every list once instead.
        if (!IsNear(box) || across * across > bucket.Lists.Length)
        {
            foreach (List<RoundedBox>? shapes in bucket.Lists)
                if (shapes is not null) Consider(found, box, shapes);
            return;
        }
        var (lowX, lowZ, highX, highZ) = ((int)Floor(box.Min.X / side), (int)Floor(box.Min.Z / side), (int)Floor(box.Max.X / side),
            (int)Floor(box.Max.Z / side));
        for (int x = lowX; x <= highX; x++)
            for (int z = lowZ; z <= highZ; z++)
                if (bucket.Lists[bucket.Index(x, z)] is { } shapes) Consider(found, box, shapes);
    }

    // A shape over several squares is met in each of them, and taken once.
    private void Consider(List<IDynamicTreeProxy> found, in JBoundingBox box, List<RoundedBox> shapes)
    {
        foreach (RoundedBox shape in shapes)
        {
            if (shape.Search == search) continue;
            shape.Search = search;
            if (!JBoundingBox.Disjoint(shape.Filed, box)) found.Add(shape);
        }
    }

    private Bucket BucketOf(Size size) => size == Size.Small ? small : large;

    private static Squares SquaresOf(in JBoundingBox bounds)
    {
        if (!IsNear(bounds)) return new(Size.Wide, 0, 0, 0, 0);
        Squares squares = SquaresOf(bounds, Size.Small, SmallSquare);
        return squares.Size == Size.Wide ? SquaresOf(bounds, Size.Large, LargeSquare) : squares;
    }

    /// <summary>The squares of one size under a box, or none of them if it is too wide for that size.</summary>
    private static Squares SquaresOf(in JBoundingBox box, Size size, float side)
    {
        var squares = new Squares(size, (int)Floor(box.Min.X / side), (int)Floor(box.Min.Z / side), (int)Floor(box.Max.X / side),
            (int)Floor(box.Max.Z / side));
        return squares.HighX - squares.LowX >= WidestInSquares || squares.HighZ - squares.LowZ >= WidestInSquares
            ? squares with { Size = Size.Wide } : squares;
    }

    // One sent off to no place, or to the far end of the world, is compared with every box, as the tree would.
    private static bool IsNear(in JBoundingBox box) =>
        Abs(box.Min.X) < Farthest && Abs(box.Min.Z) < Farthest && Abs(box.Max.X) < Farthest && Abs(box.Max.Z) < Farthest;

    internal enum Size : byte { None, Small, Large, Wide }

    internal readonly record struct Squares(Size Size, int LowX, int LowZ, int HighX, int HighZ);

    /// <summary>The lists of the squares of one size.</summary>
    private sealed class Bucket(int count, float side)
    {
        public List<RoundedBox>?[] Lists { get; } = new List<RoundedBox>?[count];
        public float Side => side;

        public List<RoundedBox> At(int x, int z) => Lists[Index(x, z)] ??= [];
        public int Index(int x, int z) => (x * 73856093 ^ z * 19349663) & (Lists.Length - 1);
    }
}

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

    private readonly Dictionary<long, List<RoundedBox>> small = [], large = [];
    private readonly List<RoundedBox> wide = [];
    private readonly Stack<List<RoundedBox>> spare = new();
    private int search;

    /// <summary>Files a shape under the squares its bounds now cover, and takes it out of those it has left.</summary>
    public void Place(RoundedBox shape)
    {
        shape.Filed = shape.Extent;
        Squares squares = SquaresOf(shape.Filed);
        if (squares == shape.Squares) return;
        Remove(shape);
        shape.Squares = squares;
        if (squares.Size == Size.Wide)
        {
            wide.Add(shape);
            return;
        }
        Dictionary<long, List<RoundedBox>> map = MapOf(squares.Size);
        for (int x = squares.LowX; x <= squares.HighX; x++)
            for (int z = squares.LowZ; z <= squares.HighZ; z++)
            {
                if (!map.TryGetValue(Key(x, z), out List<RoundedBox>? shapes)) map[Key(x, z)] = shapes = spare.Count > 0 ? spare.Pop() : [];
                shapes.Add(shape);
            }
    }

    public void Remove(RoundedBox shape)
    {
        Squares squares = shape.Squares;
        shape.Squares = default;
        if (squares.Size == Size.Wide) wide.Remove(shape);
        if (squares.Size is Size.None or Size.Wide) return;
        Dictionary<long, List<RoundedBox>> map = MapOf(squares.Size);
        for (int x = squares.LowX; x <= squares.HighX; x++)
            for (int z = squares.LowZ; z <= squares.HighZ; z++)
            {
                List<RoundedBox> shapes = map[Key(x, z)];
                shapes.Remove(shape);
                if (shapes.Count > 0) continue;
                // An emptied square is kept for the next one filled, so that a crowd on the move makes no garbage.
                map.Remove(Key(x, z));
                spare.Push(shapes);
            }
    }

    /// <summary>Adds the shapes whose bounds reach into a box, each once, in no particular order.</summary>
    public void Gather(List<IDynamicTreeProxy> found, in JBoundingBox box)
    {
        search++;
        Look(found, box, small, SmallSquare);
        Look(found, box, large, LargeSquare);
        foreach (RoundedBox shape in wide)
            if (!JBoundingBox.Disjoint(shape.Filed, box)) found.Add(shape);
    }

    private void Look(List<IDynamicTreeProxy> found, in JBoundingBox box, Dictionary<long, List<RoundedBox>> map, float side)
    {
        float across = Max(box.Max.X - box.Min.X, box.Max.Z - box.Min.Z) / side;
        // A box that covers more squares than are filled looks through the filled ones instead.
        if (!IsNear(box) || across * across > map.Count)
        {
            foreach (List<RoundedBox> shapes in map.Values) Consider(found, box, shapes);
            return;
        }
        for (int x = (int)Floor(box.Min.X / side); x <= (int)Floor(box.Max.X / side); x++)
            for (int z = (int)Floor(box.Min.Z / side); z <= (int)Floor(box.Max.Z / side); z++)
                if (map.TryGetValue(Key(x, z), out List<RoundedBox>? shapes)) Consider(found, box, shapes);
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

    private Dictionary<long, List<RoundedBox>> MapOf(Size size) => size == Size.Small ? small : large;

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

    private static long Key(int x, int z) => (long)x << 32 | (uint)z;

    internal enum Size : byte { None, Small, Large, Wide }

    internal readonly record struct Squares(Size Size, int LowX, int LowZ, int HighX, int HighZ);
}

using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

/// <summary>
/// The solid shapes by the squares of ground they stand over, so that a character's strides meet only what stands near him. The
/// broad phase's tree made every stride of a crowd of 800 walk past much of the crowd, a quarter of its frame. A person's shape
/// sits in small squares, a house's in large ones, and the few that are larger still (a floor, a long wall) in a list of their
/// own. Casts, sweeps and moving triggers keep asking the tree; still triggers look through the list of movers.
/// </summary>
internal sealed class SolidGrid
{
    // A small square holds about one person's reach; a shape wider than a few squares goes up a size.
    private const float SmallSquare = 1, LargeSquare = 16, Farthest = 1e6f;
    private const int WidestInSquares = 4;

    // Squares far apart may share a chain; the bounds of each shape tell them apart. The chains are threaded through arrays that
    // only grow, so that a crowd or a ball on the move makes no garbage once the scene has found its size.
    private readonly int[] small = new int[1 << 14], large = new int[1 << 10];
    private readonly List<int> wide = [];
    private Node[] nodes = new Node[64];
    private int used, free = -1;

    // Each filed shape keeps a slot with what a search reads of it, side by side with the others', so that a crowd's strides read
    // one short record for each shape they pass over instead of chasing the shape, its body and its owner, and a longer one for
    // each shape in reach.
    private readonly Stack<int> freeSlots = new();
    private Filing[] filings = new Filing[64];
    private Record[] records = new Record[64];
    private int slotsUsed;
    private long search;

    /// <summary>Files a shape under the squares its bounds now cover, and takes it out of those it has left.</summary>
    public void Place(RoundedBox shape)
    {
        if (shape.Slot < 0) shape.Slot = TakeSlot();
        ref Record record = ref records[shape.Slot];
        JBoundingBox bounds = filings[shape.Slot].Bounds = shape.Extent;
        record.Solid = new(shape, shape.Owner.Serial, shape.Centre, shape.Radius, shape.Height, shape.Owner is CharacterController);
        Squares squares = SquaresOf(bounds);
        if (squares == record.Squares) return;
        Unfile(shape.Slot);
        record.Squares = squares;
        if (squares.Size == Size.Wide) wide.Add(shape.Slot);
        else
            for (int x = squares.LowX; x <= squares.HighX; x++)
                for (int z = squares.LowZ; z <= squares.HighZ; z++) Link(ref HeadOf(squares.Size, x, z), shape.Slot);
    }

    public void Remove(RoundedBox shape)
    {
        if (shape.Slot < 0) return;
        Unfile(shape.Slot);
        (filings[shape.Slot], records[shape.Slot]) = (default, default);
        freeSlots.Push(shape.Slot);
        shape.Slot = -1;
    }

    /// <summary>Adds the shapes whose bounds reach into a box, each once, in no particular order.</summary>
    public void Gather(List<Solid> found, in JBoundingBox box)
    {
        search++;
        Look(found, box, small, SmallSquare);
        Look(found, box, large, LargeSquare);
        foreach (int slot in wide)
            if (Meets(filings[slot].Bounds, box)) found.Add(records[slot].Solid);
    }

    private void Look(List<Solid> found, in JBoundingBox box, int[] heads, float side)
    {
        float across = Max(box.Max.X - box.Min.X, box.Max.Z - box.Min.Z) / side + 1;
        // A box over more squares than there are chains looks through every chain once instead.
        if (!IsNear(box) || across * across > heads.Length)
        {
            foreach (int head in heads) Consider(found, box, head);
            return;
        }
        var (lowX, lowZ, highX, highZ) = ((int)Floor(box.Min.X / side), (int)Floor(box.Min.Z / side), (int)Floor(box.Max.X / side),
            (int)Floor(box.Max.Z / side));
        for (int x = lowX; x <= highX; x++)
            for (int z = lowZ; z <= highZ; z++) Consider(found, box, heads[Index(heads, x, z)]);
    }

    // A shape over several squares is met in each of them, and taken once.
    private void Consider(List<Solid> found, in JBoundingBox box, int head)
    {
        for (int node = head - 1; node >= 0; node = nodes[node].Next)
        {
            int slot = nodes[node].Slot;
            ref Filing filing = ref filings[slot];
            if (filing.Search == search) continue;
            filing.Search = search;
            if (Meets(filing.Bounds, box)) found.Add(records[slot].Solid);
        }
    }

    // Boxes that only touch meet, as the physics library has it; written out here since its own test is not inlined.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Meets(in JBoundingBox a, in JBoundingBox b) => !(a.Max.X < b.Min.X || a.Min.X > b.Max.X
        || a.Max.Y < b.Min.Y || a.Min.Y > b.Max.Y || a.Max.Z < b.Min.Z || a.Min.Z > b.Max.Z);

    private int TakeSlot()
    {
        if (freeSlots.TryPop(out int slot)) return slot;
        if (slotsUsed == filings.Length) (filings, records) = (Grown(filings), Grown(records));
        return slotsUsed++;
    }

    private void Unfile(int slot)
    {
        Squares squares = records[slot].Squares;
        records[slot].Squares = default;
        if (squares.Size == Size.Wide) wide.Remove(slot);
        else if (squares.Size != Size.None)
            for (int x = squares.LowX; x <= squares.HighX; x++)
                for (int z = squares.LowZ; z <= squares.HighZ; z++) Unlink(ref HeadOf(squares.Size, x, z), slot);
    }

    // A head holds its first node plus one, so that a fresh array is all empty chains.
    private void Link(ref int head, int slot)
    {
        int node = free >= 0 ? free : used++;
        if (node == free) free = nodes[node].Next;
        else if (node == nodes.Length) nodes = Grown(nodes);
        (nodes[node], head) = (new(slot, head - 1), node + 1);
    }

    private void Unlink(ref int head, int slot)
    {
        for (int node = head - 1, before = -1; node >= 0; before = node, node = nodes[node].Next)
        {
            if (nodes[node].Slot != slot) continue;
            if (before < 0) head = nodes[node].Next + 1;
            else nodes[before].Next = nodes[node].Next;
            (nodes[node], free) = (new(-1, free), node);
            return;
        }
    }

    private ref int HeadOf(Size size, int x, int z)
    {
        int[] heads = size == Size.Small ? small : large;
        return ref heads[Index(heads, x, z)];
    }

    private static int Index(int[] heads, int x, int z) => (x * 73856093 ^ z * 19349663) & (heads.Length - 1);

    private static T[] Grown<T>(T[] items)
    {
        Array.Resize(ref items, items.Length * 2);
        return items;
    }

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

    /// <summary>All that a search reads of the shapes it passes over: two to a line of the processor's cache.</summary>
    private struct Filing
    {
        public JBoundingBox Bounds;
        public long Search;
    }

    /// <summary>A node of a square's chain, or of the free nodes: the slot of a shape, and the next node or -1 at the end.</summary>
    private struct Node(int slot, int next)
    {
        public int Slot = slot, Next = next;
    }

    private struct Record
    {
        public Solid Solid;
        public Squares Squares;
    }
}

/// <summary>What a character's strides weigh of a solid shape in reach, as it stood when it was last filed.</summary>
internal readonly record struct Solid(RoundedBox Shape, int Serial, Vector3 Centre, float Radius, float Height, bool IsCharacter);

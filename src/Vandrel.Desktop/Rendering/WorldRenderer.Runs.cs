using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Rendering;

internal sealed unsafe partial class WorldRenderer
{
    // The pieces being gathered into one call: a run of one model, drawn alike.
    private readonly List<int> runCounts = [];
    private readonly List<nint> runStarts = [];
    private Item? runFirst;
    private int runTriangles, unflushed;

    /// <summary>
    /// Adds a piece to the run if it is drawn just like the run's first piece, which is so for the pieces of one model with one
    /// finish; a ground piece has a map of its own. Otherwise it draws the run, so that the piece's state can be set.
    /// </summary>
    private bool JoinsRun(Item item)
    {
        if (runFirst is { } first && first.View == item.View && first.Finish == item.Finish && item.Finish != Finish.Ground
            && (quality.HandOver == 0 || runTriangles < quality.HandOver))
        {
            Add(item.Piece);
            return true;
        }
        EndRun();
        return false;
    }

    /// <summary>Starts a run with a piece whose state has been set.</summary>
    private void StartRun(Item item)
    {
        runFirst = item;
        Add(item.Piece);
    }

    private void EndRun()
    {
        if (runFirst is not { } first) return;
        Rlgl.EnableVertexArray(first.Piece.Model.Array);
        fixed (int* counts = CollectionsMarshal.AsSpan(runCounts))
        fixed (nint* starts = CollectionsMarshal.AsSpan(runStarts))
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, starts, runCounts.Count);
        Work = (Work.DrawCalls + 1, Work.Triangles + runTriangles);
        // A software renderer starts drawing what it has been given while the rest is still being made ready.
        if (quality.HandOver > 0 && (unflushed += runTriangles) >= quality.HandOver)
        {
            Gl.Flush();
            unflushed = 0;
        }
        (runFirst, runTriangles) = (null, 0);
        runCounts.Clear();
        runStarts.Clear();
    }

    private void Add(GpuPiece piece)
    {
        runCounts.Add(piece.Triangles * 3);
        runStarts.Add(piece.Start);
        runTriangles += piece.Triangles;
    }
}

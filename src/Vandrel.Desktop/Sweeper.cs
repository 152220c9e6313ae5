namespace Vandrel.Desktop;

/// <summary>
/// Collects often while a scene's art is made. Making it allocates hundreds of megabytes within a second or two, nearly all of
/// it dropped again at once; left to itself the collector lets the heap grow by as much before it looks, and the program's peak
/// in memory with it. A collection after every few megabytes keeps that peak a hundred and fifty megabytes lower, for a few
/// tenths of a second spent collecting while the largest scenes load.
/// </summary>
internal sealed class Sweeper
{
    private const long Step = 16 << 20;
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(2);

    private volatile bool sweeping;
    private Task? running;

    /// <summary>Starts sweeping, if it has not started already.</summary>
    public void Begin()
    {
        sweeping = true;
        if (running is not { IsCompleted: false }) running = Task.Factory.StartNew(Sweep, TaskCreationOptions.LongRunning);
    }

    public void End() => sweeping = false;

    private void Sweep()
    {
        long swept = GC.GetTotalAllocatedBytes();
        while (sweeping)
        {
            Thread.Sleep(Look);
            if (GC.GetTotalAllocatedBytes() - swept < Step) continue;
            // An ordinary collection would keep what it freed for the next allocations, and the peak would hardly fall.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            swept = GC.GetTotalAllocatedBytes();
        }
    }
}

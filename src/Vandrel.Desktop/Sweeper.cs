namespace Vandrel.Desktop;

/// <summary>
/// Collects often while a scene's art is made, and now and then in play. Making art allocates hundreds of megabytes within a
/// second or two, nearly all of it dropped again at once; left to itself the collector lets the heap grow by as much before it
/// looks, and the program's peak in memory with it. A collection after every few megabytes keeps that peak a hundred and fifty
/// megabytes lower, for a few tenths of a second spent collecting while the largest scenes load.
/// </summary>
internal sealed class Sweeper
{
    private const long Step = 16 << 20;
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(2);

    // Enough for minutes of play, and little enough not to show in the program's resident memory.
    private const long PlayStep = 8 << 20;

    private readonly Lock gate = new();
    private bool sweeping, running;
    private long tidied;

    /// <summary>Starts sweeping, if it has not started already.</summary>
    public void Begin()
    {
        lock (gate)
        {
            sweeping = true;
            if (running) return;
            running = true;
        }
        Task.Factory.StartNew(Sweep, TaskCreationOptions.LongRunning);
    }

    public void End()
    {
        lock (gate) sweeping = false;
        tidied = GC.GetTotalAllocatedBytes();
    }

    /// <summary>
    /// Collects the garbage of play after every few megabytes of it, so that hours of play stay level whatever the runtime's own
    /// budget for the young generation. Collecting only the young generations leaves the art where it lies, and with the one
    /// collector thread a pass holds its frame for a few milliseconds, and not for a tenth of a second while other programs keep
    /// every core busy.
    /// </summary>
    public void Tidy()
    {
        lock (gate)
            if (running) return;
        if (GC.GetTotalAllocatedBytes() - tidied < PlayStep) return;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
        tidied = GC.GetTotalAllocatedBytes();
    }

    private void Sweep()
    {
        long swept = GC.GetTotalAllocatedBytes();
        while (true)
        {
            // Whether to go on is decided with the flag held, so that a scene begun just as the last ended is swept too.
            lock (gate)
                if (!sweeping)
                {
                    running = false;
                    return;
                }
            Thread.Sleep(Look);
            if (GC.GetTotalAllocatedBytes() - swept < Step) continue;
            // An ordinary collection would keep what it freed for the next allocations, and the peak would hardly fall.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            swept = GC.GetTotalAllocatedBytes();
        }
    }
}

namespace Tolvane.Server;

/// <summary>
/// Gives memory back once the server has gone quiet. A crowd leaves its peers and buffers in the oldest generation,
/// and a quiet server allocates too little for the collector ever to come back for them: 55 MiB stayed after 2,000
/// rooms had gone. The program starts this, not the server, so that a game that hosts one keeps its frames smooth.
/// </summary>
sealed class MemoryReturn : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    // Less than this allocated in each of a few intervals is quiet, and a full collection then costs nobody a thing.
    const long QuietBytes = 4 << 20;
    const int QuietIntervals = 2;

    // Past this much more than after the last collection, memory is worth giving back.
    const long Growth = 16 << 20;

    readonly Timer timer;
    long allocated = GC.GetTotalAllocatedBytes(), last = Environment.WorkingSet, floor = Environment.WorkingSet;
    int quietFor;

    // The transport lets go of a peer only a time-out after it went, so one collection may come too soon for them.
    bool givingBack;

    public MemoryReturn() => timer = new(_ => Look(), null, Interval, Interval);

    public void Dispose() => timer.Dispose();

    void Look()
    {
        long now = GC.GetTotalAllocatedBytes();
        quietFor = now - allocated < QuietBytes ? quietFor + 1 : 0;
        allocated = now;
        long resident = Environment.WorkingSet;
        if (quietFor < QuietIntervals || (resident < last + Growth && !(givingBack && resident >= floor + Growth))) return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        (allocated, last, quietFor) = (GC.GetTotalAllocatedBytes(), Environment.WorkingSet, 0);
        givingBack = resident - last >= Growth / 4;
        floor = Math.Min(floor, last);
    }
}

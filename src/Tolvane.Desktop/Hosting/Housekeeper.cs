using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Gives memory back to the system once a spell of loading is over. Making meshes and music leaves much garbage, and
/// play allocates so little that the runtime would hold on to it for the rest of the sitting.
/// </summary>
sealed unsafe class Housekeeper(World world, SoundDevice sound)
{
    /// <summary>A second in which no more than this is allocated is not one of loading.</summary>
    const long QuietBytes = 1 << 20;

    /// <summary>Collecting costs about a frame, so a little garbage is left lying.</summary>
    const long WorthCollecting = 16 << 20;

    /// <summary>The graphics driver and the painter use the C library's heap. Not every such library has this.</summary>
    static readonly nint TrimNativeHeap =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address) ? address : 0;

    double nextLook;
    long atLastLook;
    long fromLoading;

    public void AfterFrame()
    {
        if (world.Time.Uptime < nextLook) return;
        nextLook = world.Time.Uptime + 1;
        long allocated = GC.GetTotalAllocatedBytes() - atLastLook;
        atLastLook += allocated;
        if (allocated > QuietBytes) fromLoading += allocated;
        else if (fromLoading > WorthCollecting)
        {
            fromLoading = 0;
            sound.PlayThrough(Collect);
        }
    }

    static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TrimNativeHeap != 0) ((delegate* unmanaged<nuint, int>)TrimNativeHeap)(0);
    }
}

using System.Diagnostics;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Times the frames, and holds them to a rate where waiting for the screen does not.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double frameStart;
    double due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds that the last one took in all.</summary>
    public double WaitForNext(double framesPerSecond)
    {
        double period = 1 / framesPerSecond;
        double now = watch.Elapsed.TotalSeconds;

        // Being allowed to run one frame behind is what keeps this from sleeping on top of a working vsync.
        due = Math.Max(due + period, now - period);
        if (due > now) SDL_DelayNS((ulong)((due - now) * 1e9));

        double previousStart = frameStart;
        frameStart = watch.Elapsed.TotalSeconds;
        return frameStart - previousStart;
    }
}

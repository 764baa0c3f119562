using Silk.NET.OpenGL;

namespace Tolvane.Tools;

/// <summary>The floor of the benchmarks: a window that only clears and swaps.</summary>
static class EmptyWindow
{
    public const string Argument = "empty-window";

    const string Ready = "The empty window is open.";

    public static WindowSize Size => new(540, 960);

    public static LaunchCost MeasureLaunch() => LaunchCost.Of(() => ChildProcess.Tools(Argument), Ready);

    /// <summary>Call it while no other window is open.</summary>
    public static double MeasureFrameMilliseconds()
    {
        using var window = Open();
        return Benchmark.Milliseconds(() => Frame(window), times: 500);
    }

    /// <summary>The whole of the program that <see cref="MeasureLaunch"/> starts and ends.</summary>
    public static int Show()
    {
        using var window = Open();
        Frame(window);
        Console.WriteLine(Ready);
        for (int i = 0; i < 600; i++)
        {
            Frame(window);
            Thread.Sleep(16);
        }
        return 0;
    }

    static GlWindow Open()
    {
        var window = new GlWindow(Size);
        window.Show();
        window.TrySetVsync(false);
        return window;
    }

    static void Frame(GlWindow window)
    {
        window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        window.Present();
    }
}

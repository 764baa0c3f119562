using System.Diagnostics;

namespace Tolvane.Tools;

/// <summary>Shows every frame that a tester steps, and notes what each costs, leaving out the tester's own work.</summary>
sealed class FrameMeter
{
    readonly List<Cost> costs = [];
    long startTime, startBytes;

    public FrameMeter(RenderedGame game)
    {
        string? preparing = null;
        game.Tester.Stepping += () =>
        {
            // Before the count begins, since asking allocates.
            preparing = game.Tester.World.Preparation.Pending.FirstOrDefault();
            (startTime, startBytes) = (Stopwatch.GetTimestamp(), Allocated);
        };
        game.Tester.Stepped += () =>
        {
            double stepping = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
            var world = game.Tester.World;
            bool covered = world.Stage.IsObscured || world.Scenes.Current?.Name == LoadingScene.Scene.Name;
            game.Show();
            costs.Add(new(Stopwatch.GetElapsedTime(startTime).TotalMilliseconds, Allocated - startBytes, stepping, covered,
                preparing));
        };
    }

    /// <param name="SteppingMilliseconds">The part of the whole that the world's step took, before the drawing.</param>
    /// <param name="Covered">A cover hid the world in it.</param>
    /// <param name="Preparing">The step of the preparation that was next as the frame began, if any.</param>
    public readonly record struct Cost(double Milliseconds, long Bytes, double SteppingMilliseconds, bool Covered = false,
        string? Preparing = null);

    static long Allocated => GC.GetAllocatedBytesForCurrentThread();

    public Cost[] During(Action play)
    {
        costs.Clear();
        play();
        return [.. costs];
    }
}

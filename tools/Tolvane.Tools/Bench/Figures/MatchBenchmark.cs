/*
 * Plays whole matches for their cost, then takes one throw through aiming, swinging and rolling
 * and counts what this thread allocates in each. The stages share one player and must keep their
 * order, as each starts from the state that the one before left.
 */
using System.Diagnostics;

namespace Tolvane.Tools;

/// <summary>A match without a window: how fast it plays, and what aiming and rolling allocate.</summary>
sealed class MatchBenchmark : Benchmark
{
    const int Frames = 50;

    public override void Run() => Fresh.With(new Tester(Saves.Returning(challenge: 7)), player =>
    {
        // The budget is 1000 / 200 = 5 ms for each second played, or 200 times real speed.
        Report("a headless match, per second played", Median(Enumerable.Range(0, 15).Select(_ => Play(player))), "ms",
            atMost: 1000 / 200.0);

        player.StartLevel(1);
        player.DrawBack(new(-10, 1.5f));
        player.Run(2);
        var (pointer, before) = (Input.MousePosition, GC.GetAllocatedBytesForCurrentThread());
        // The move lasts as long as 50 frames, the number by which the total is divided below.
        player.MoveTo(pointer + new Vector2(-30, -60), Frames * player.FrameTime);
        Report("allocated in a frame of aiming", (GC.GetAllocatedBytesForCurrentThread() - before) / Frames, "B",
            atMost: 1024);

        player.Release();
        player.WaitUntil(() => player.Hud.Meter.IsSwinging);
        Report("allocated in a frame of swinging", player.AllocatedOver(Frames) / Frames, "B", atMost: 1024);

        player.Swing();
        Report("allocated in a frame of rolling", player.AllocatedOver(2 * Frames) / (2 * Frames), "B", atMost: 1024);
    });

    static double Play(Tester player)
    {
        // Both clocks start before the level does, so its start counts in the time spent and the
        // time played; leaving the match counts in neither.
        var (watch, start) = (Stopwatch.StartNew(), Time.Now);
        player.StartLevel(7);
        player.PlayMatch();
        double cost = watch.Elapsed.TotalMilliseconds / (Time.Now - start);
        player.LeaveMatch();
        return cost;
    }
}

using System.Diagnostics;
using System.Net;
using Tolvane.Protocol;
using Tolvane.Server;

namespace Tolvane.Tools;

/// <summary>
/// The real server under the traffic of many matches, beside a forwarder that does nothing but pass it on.
/// </summary>
sealed class RelayBenchmark : Benchmark
{
    const int Rooms = 2000;

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5), Measured = TimeSpan.FromSeconds(20);

    public override void Run()
    {
        using var folder = new TempFolder();
        var (floor, _) = Load(ChildProcess.Tools("forward"), hasRooms: false);
        var (delay, lost) = Load(ChildProcess.Server("--listen", "127.0.0.1:0", "--data-dir", folder.Path),
            hasRooms: true);
        Report($"relay delay with {Rooms} rooms, 99th percentile", delay, "ms", floor, atMost: 2);
        Report("reliable messages lost or out of order", lost, "", atMost: 0);

        // In this process, where the collector can be made to say what is really held.
        ServerOptions options =
            new() { Listen = new(IPAddress.Loopback, 0), DataFolder = folder.Path, MaxUsers = 10 * Rooms };
        using var server = TolvaneServer.Start(options, log: _ => { });
        double early = HeldAfter(crowds: 5, server), late = HeldAfter(crowds: 10, server);
        Report("server memory kept for each room that has gone", (late - early) / (10 * Rooms), "B", atMost: 64);
    }

    static (double Delay, long Lost) Load(ProcessStartInfo program, bool hasRooms)
    {
        using var process = Process.Start(program)!;
        try
        {
            var address = IPEndPoint.Parse(process.StandardOutput.ReadLine()!.Split(TolvaneServer.ListeningMessage)[1].Trim());
            _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);

            using var crowd = new Crowd(address, Rooms, hasRooms);
            crowd.Play(WarmUp);
            using var probe = new DelayProbe(address, hasRooms);
            var playing = Task.Factory.StartNew(() => crowd.Play(Measured), TaskCreationOptions.LongRunning);
            double[] delays = [.. probe.Measure(until: () => playing.IsCompleted).Order()];
            return (delays[delays.Length * 99 / 100], crowd.CountLost());
        }
        finally
        {
            process.Kill();
        }
    }

    static double HeldAfter(int crowds, TolvaneServer server)
    {
        for (int i = 0; i < crowds; i++) ComeAndGo(server.EndPoint);

        // The transport remembers a peer for one time-out, or for two if its goodbye was lost.
        Thread.Sleep(2.2 * WireLimits.Timeout);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes;
    }

    static void ComeAndGo(IPEndPoint address)
    {
        using var crowd = new Crowd(address, Rooms, hasRooms: true);
        crowd.Play(TimeSpan.FromSeconds(0.2));
    }
}

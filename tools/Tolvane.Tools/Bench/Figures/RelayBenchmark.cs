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

    // Long enough for the transport to forget every peer that has gone, and for the collector to give memory back.
    static readonly TimeSpan Calm = TimeSpan.FromSeconds(30);

    public override void Run()
    {
        using var folder = new TempFolder();
        var (floor, _, _) = Load(ChildProcess.Tools("forward"), hasRooms: false);
        var (delay, lost, resident) = Load(ChildProcess.Server("--listen", "127.0.0.1:0", "--data-dir", folder.Path),
            hasRooms: true);
        Report($"relay delay with {Rooms} rooms, 99th percentile", delay, "ms", floor, atMost: 2);
        Report("reliable messages lost or out of order", lost, "", atMost: 0);
        Report("server resident memory idle", resident.Idle, "MiB");
        Report($"server resident memory with {Rooms} rooms", resident.Busy, "MiB", resident.Idle);
        Report($"server resident memory {Calm.TotalSeconds:0} s after them", resident.After, "MiB", resident.Idle,
            atMost: 1.5);

        // In this process, where the collector can be made to say what is really held.
        ServerOptions options =
            new() { Listen = new(IPAddress.Loopback, 0), DataFolder = folder.Path, MaxUsers = 10 * Rooms };
        using var server = TolvaneServer.Start(options, log: _ => { });
        double early = HeldAfter(crowds: 5, server), late = HeldAfter(crowds: 10, server);
        Report("server memory kept for each room that has gone", (late - early) / (10 * Rooms), "B", atMost: 64);
    }

    /// <returns>With the program's resident memory in MiB before, during and after the crowd, if it has rooms.</returns>
    static (double Delay, long Lost, (double Idle, double Busy, double After) Resident) Load(
        ProcessStartInfo program, bool hasRooms)
    {
        using var process = Process.Start(program)!;
        try
        {
            var address = IPEndPoint.Parse(process.StandardOutput.ReadLine()!.Split(TolvaneServer.ListeningMessage)[1].Trim());
            _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            Thread.Sleep(1000);
            double idle = Resident(process), busy;

            double delay;
            long lost;
            using (var crowd = new Crowd(address, Rooms, hasRooms))
            {
                crowd.Play(WarmUp);
                using var probe = new DelayProbe(address, hasRooms);
                var playing = Task.Factory.StartNew(() => crowd.Play(Measured), TaskCreationOptions.LongRunning);
                double[] delays = [.. probe.Measure(until: () => playing.IsCompleted).Order()];
                busy = Resident(process);
                (delay, lost) = (delays[delays.Length * 99 / 100], crowd.CountLost());
            }
            if (!hasRooms) return (delay, lost, default);
            Thread.Sleep(Calm);
            return (delay, lost, (idle, busy, Resident(process)));
        }
        finally
        {
            process.Kill();
        }
    }

    static double Resident(Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / (1024.0 * 1024);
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

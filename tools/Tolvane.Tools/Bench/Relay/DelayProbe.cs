/*
 * Times reliable messages between two peers of its own in room 0, which the crowd leaves free, as
 * it counts from 1. The constructor waits until both are seated; Measure then has one message
 * under way at a time, so that equal counts mean that this one has arrived.
 */
using System.Diagnostics;
using System.Net;
using Tolvane.Protocol;

namespace Tolvane.Tools;

/// <summary>One more room, watched closely. The crowd looks at its sockets too seldom to time anything.</summary>
sealed class DelayProbe : IDisposable
{
    readonly BenchPeer sender, receiver;

    public DelayProbe(IPEndPoint address, bool hasRooms)
    {
        (sender, receiver) = (new(address, 0, hasRooms), new(address, 0, hasRooms));
        Await(() => sender.IsSeated && receiver.IsSeated);
    }

    /// <summary>The milliseconds that reliable messages take from one player to the other.</summary>
    public List<double> Measure(Func<bool> until)
    {
        List<double> delays = [];
        for (; !until(); Thread.Sleep(12))
        {
            long start = Stopwatch.GetTimestamp();
            sender.Say(20, Delivery.Reliable);
            Await(() => receiver.ReliableInOrder == sender.ReliableSent);
            delays.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return delays;
    }

    public void Dispose()
    {
        sender.Dispose();
        receiver.Dispose();
    }

    /// <summary>
    /// Yields rather than sleeps, so that waiting adds little to a delay. The time allowed begins
    /// anew with each call.
    /// </summary>
    void Await(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Yield())
        {
            if (clock.Elapsed > WireLimits.Timeout) throw new TimeoutException("The probe's room has gone quiet.");
            foreach (var peer in (ReadOnlySpan<BenchPeer>)[sender, receiver])
            {
                // Flushed first, so that what was just said leaves before the receiver is polled.
                peer.Flush();
                peer.Poll();
            }
        }
    }
}

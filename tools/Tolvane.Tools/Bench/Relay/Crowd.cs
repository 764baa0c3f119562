using System.Diagnostics;
using System.Net;
using Tolvane.Protocol;

namespace Tolvane.Tools;

/// <summary>Rooms of two, each somewhere else in a match, sending what the game sends when it sends it.</summary>
sealed class Crowd : IDisposable
{
    const int Threads = 2;

    // A turn, in ticks of the state stream: four seconds of aiming, five of rolling and one of rest.
    const int TicksASecond = 25, Aiming = 100, Rolling = 225, Turn = 250;
    const int LineBytes = 33, BallBytes = 49, VoiceBytes = 67, CallBytes = 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly List<(BenchPeer Master, BenchPeer Guest)> rooms = [];

    public Crowd(IPEndPoint address, int count, bool hasRooms)
    {
        for (int room = 1; room <= count; room++)
        {
            rooms.Add((new(address, room, hasRooms), new(address, room, hasRooms)));
            if (room % 250 == 0) Settle(() => true);
        }
        if (!Settle(() => rooms.TrueForAll(room => room.Master.IsSeated && room.Guest.IsSeated)))
            throw new InvalidOperationException("Not everybody got into a room.");
    }

    public void Play(TimeSpan length) => Parallel.For(0, Threads, thread =>
    {
        var clock = Stopwatch.StartNew();
        for (int tick = 0; clock.Elapsed < length; tick++)
        {
            for (int i = thread; i < rooms.Count; i += Threads)
            {
                // The rooms are spread over the tick, as independent players would be.
                if ((tick + (double)i / rooms.Count) / TicksASecond > clock.Elapsed.TotalSeconds + 0.001) Thread.Sleep(1);
                Tick(rooms[i].Master, rooms[i].Guest, tick + i * 7);
            }
        }
    });

    /// <summary>
    /// Waits for what is still under way, and counts the reliable messages that never came in their turn.
    /// </summary>
    public long CountLost()
    {
        Settle(() => Missing() == 0);
        return Missing();

        long Missing() => rooms.Sum(room => (long)room.Master.ReliableSent - room.Guest.ReliableInOrder
            + room.Guest.ReliableSent - room.Master.ReliableInOrder);
    }

    public void Dispose()
    {
        // Not all at once: these peers say goodbye only once, and the server's socket holds only so much.
        foreach (var some in rooms.Chunk(100))
        {
            foreach (var (master, guest) in some)
            {
                master.Dispose();
                guest.Dispose();
            }
            Thread.Sleep(10);
        }
    }

    static void Tick(BenchPeer master, BenchPeer guest, int tick)
    {
        master.Poll();
        guest.Poll();
        var (turn, moment) = Math.DivRem(tick, Turn);
        var (thrower, watcher) = turn % 2 == 0 ? (master, guest) : (guest, master);

        if (moment < Aiming) thrower.Say(LineBytes, Delivery.Unreliable);
        else if (moment < Rolling) master.Say(BallBytes, Delivery.Unreliable);

        // The guide's coming and the throw; then the ball's coming, its sounds, its rest and the next turn.
        if (moment is 1 or 2 or Aiming or Aiming + 1 or Aiming + 2) thrower.Say(CallBytes, Delivery.Reliable);
        if (moment is 0 or Aiming + 3 or 150 or 170 or Rolling or Turn - 1) master.Say(CallBytes, Delivery.Reliable);

        // Two seconds of remarks on each throw.
        for (int frame = 0; moment is >= 175 and < Rolling && frame < 2; frame++)
            watcher.Say(VoiceBytes, Delivery.Unreliable);

        master.Flush();
        guest.Flush();
    }

    bool Settle(Func<bool> done)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(5))
        {
            foreach (var peer in rooms.SelectMany(room => new[] { room.Master, room.Guest }))
            {
                peer.Poll();
                peer.Flush();
            }
            if (done()) return true;
        }
        return false;
    }
}

/*
 * Plays one client of the relay, or of the bare forwarder, at its owner's pace: Poll takes in what
 * has arrived, and Flush moves the connection's timers and queued messages on, so both must be
 * called again and again. With rooms, a connected peer searches for its room, creates it if there
 * is none, and is seated once it has joined; with the forwarder, connecting is enough. One peer's
 * ReliableSent less the other's ReliableInOrder is what has not yet come in its turn.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Tolvane.Protocol;

namespace Tolvane.Tools;

/// <summary>A client without threads of its own, so that thousands fit into one process.</summary>
sealed class BenchPeer : ILiteNetEventListener, IDisposable
{
    // A room's number is its stakes, which makes a search find that very room.
    const string RoomKey = "st";

    readonly LiteNetManager transport;
    readonly LiteNetPeer server;
    readonly WireWriter message = new();
    readonly int room;
    readonly bool hasRooms;
    long lastFlush = Stopwatch.GetTimestamp();

    /// <param name="hasRooms">False for the bare forwarder.</param>
    public BenchPeer(IPEndPoint address, int room, bool hasRooms)
    {
        (this.room, this.hasRooms) = (room, hasRooms);
        transport = Transport.Create(this);
        (transport.IPv6Enabled, transport.PacketPoolSize) = (false, 8);
        if (!transport.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0))
            throw new InvalidOperationException("No more sockets can be opened.");
        var greeting = hasRooms ? new Hello("", "", "us", "bench").WriteTo(message) : message.Write(room);
        server = transport.Connect(address, greeting.Written);
    }

    public bool IsSeated { get; private set; }
    public int ReliableSent { get; private set; }
    public int ReliableInOrder { get; private set; }

    public void Poll() => transport.PollEvents();

    public void Flush()
    {
        long now = Stopwatch.GetTimestamp();
        // In manual mode the library runs no clock, so it is told how much time has passed since
        // the last flush.
        transport.ManualUpdate((float)Stopwatch.GetElapsedTime(lastFlush, now).TotalMilliseconds);
        lastFlush = now;
    }

    /// <summary>A message of this size for the other player. It ends in its number, if it is reliable.</summary>
    public void Say(int bytes, Delivery delivery)
    {
        // Of 20 bytes, 16 are filler and 4 the number. A size below 4 would make the filler's
        // length negative.
        message.Clear().Write((byte)ClientMessage.Relay).Write((byte)Audience.Others)
            .Write(stackalloc byte[bytes - sizeof(int)]);
        server.Send(message.Write(delivery == Delivery.Reliable ? ++ReliableSent : 0), delivery);
    }

    public void Dispose() => transport.Stop();

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer)
    {
        if (hasRooms) Ask(ClientMessage.Search);
        else IsSeated = true;
    }

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        var bytes = reader.GetRemainingBytesSpan();
        // The forwarder adds no kind of its own, so all that it passes on counts as relayed.
        switch (hasRooms ? (ServerMessage)bytes[0] : ServerMessage.Relayed)
        {
            case ServerMessage.NoRoom: Ask(ClientMessage.Create); break;
            case ServerMessage.Joined: IsSeated = true; break;
            // After 1 and 2, a 4 leaves the count at 2 until a 3 comes. Unreliable messages end in
            // 0, which is not counted.
            case ServerMessage.Relayed when new WireReader(bytes[^sizeof(int)..]).ReadInt() == ReliableInOrder + 1:
                ReliableInOrder++;
                break;
        }
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request) => request.RejectForce();

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) => IsSeated = false;

    void Ask(ClientMessage kind) =>
        server.Send(new RoomRequest(1, "Player 1234567", 2, new() { [RoomKey] = room }, [])
            .WriteTo(message.Clear().Write((byte)kind)));
}

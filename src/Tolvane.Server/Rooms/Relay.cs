using System.Net;
using LiteNetLib;

namespace Tolvane.Server;

/// <summary>
/// The UDP side: lets users in, holds them to the limits, and hands their messages to the <see cref="Switchboard"/>.
/// Messages are passed on by the very thread that reads the socket, so they wait in no queue; comings and goings are
/// seen to by a slower one. One lock covers both, and nothing behind it needs another.
/// </summary>
sealed class Relay : ILiteNetEventListener, IDisposable
{
    // Reliable messages that may wait for one user. A sender within its rate cannot pile up so many before the time-out.
    const int MaxBacklog = 4000;

    readonly ServerOptions options;
    readonly ILogger log;
    readonly LiteNetManager transport;
    readonly Switchboard switchboard;
    readonly HashSet<User> users = [];
    readonly Lock gate = new();
    readonly Thread thread;
    volatile bool stopping;
    long inspected = Environment.TickCount64;

    public Relay(ServerOptions options, ILogger log)
    {
        (this.options, this.log) = (options, log);
        switchboard = new Switchboard(log);
        thread = new Thread(Run) { Name = "Relay", IsBackground = true };
        transport = Transport.Create(this);
        transport.DisconnectTimeout = (int)options.Timeout.TotalMilliseconds;
        transport.EnableStatistics = true;
        transport.UseNativeSockets = true;
        transport.UnsyncedReceiveEvent = true;
    }

    public int UserCount => users.Count;
    public int RoomCount => switchboard.RoomCount;
    public bool IsAlive => transport.IsRunning && Environment.TickCount64 - Volatile.Read(ref inspected) < 5000;

    public bool Start(IPEndPoint local)
    {
        if (!transport.Bind(local)) return false;
        thread.Start();
        return true;
    }

    public void Dispose()
    {
        stopping = true;
        if (thread.IsAlive) thread.Join();
        transport.DisconnectAll([(byte)Farewell.Stopping]);
        transport.Stop(sendDisconnectMessages: false);
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request)
    {
        if (ReadHello(request.Data.GetRemainingBytesSpan()) is not { } hello)
        {
            request.RejectForce([(byte)Farewell.Incompatible]);
        }
        else if (users.Count >= options.MaxUsers)
        {
            request.RejectForce([(byte)Farewell.Full]);
        }
        else if (request.Accept() is { Tag: null } peer)
        {
            var user = new User(peer, hello, new Allowance(options.MessageRate, Environment.TickCount64));
            peer.Tag = user;
            users.Add(user);
        }
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) { }

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is not User user) return;
        if (info.Reason == DisconnectReason.Timeout) log.LogInformation("{User} timed out.", user);
        Forget(user);
    }

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        lock (gate)
            if (peer.Tag is User user) Receive(user, reader.GetRemainingBytesSpan(), method.ToDelivery());

        // Left alone, the transport would sit on what was queued until its next tick.
        transport.TriggerUpdate();
    }

    void Receive(User user, ReadOnlySpan<byte> message, Delivery delivery)
    {
        try
        {
            if (message.Length > WireLimits.MessageBytes) Drop(user, "it sent an oversized message");
            else if (!user.Allowance.Spend(delivery, Environment.TickCount64)) Drop(user, "it sent too many messages");
            else switchboard.Handle(user, message, delivery);
        }
        catch (MalformedMessageException malformed)
        {
            Drop(user, $"it sent a malformed message ({malformed.Message})");
        }
        catch (Exception failure)
        {
            // Our own fault, but only this user's room need suffer for it.
            log.LogError(failure, "A message from {User} could not be handled.", user);
            Drop(user, "of an error");
        }
    }

    static Hello? ReadHello(ReadOnlySpan<byte> bytes)
    {
        try
        {
            var message = new WireReader(bytes);
            var hello = Hello.Read(ref message);
            message.ExpectEnd();
            return hello;
        }
        catch (MalformedMessageException)
        {
            return null;
        }
    }

    void Run()
    {
        for (; !stopping; Thread.Sleep(10))
        {
            lock (gate)
            {
                transport.PollEvents();
                long now = Environment.TickCount64;
                if (now - inspected < 1000) continue;
                Inspect((now - inspected) / 1000.0);
                inspected = now;
            }
        }
    }

    /// <summary>Catches what never becomes a message: stray datagrams, endless fragments, and not listening.</summary>
    void Inspect(double seconds)
    {
        List<(User, string)>? offenders = null;
        foreach (var user in users)
        {
            var traffic = user.Peer.Statistics;
            if (!user.Allowance.Covers(traffic.PacketsReceived, traffic.BytesReceived, seconds))
                (offenders ??= []).Add((user, "it sent too much"));
            else if (user.Peer.GetPacketsCountInReliableQueue(ordered: true) > MaxBacklog)
                (offenders ??= []).Add((user, "it does not take what it is sent"));
            traffic.Reset();
        }
        if (offenders is null) return;
        foreach (var (user, reason) in offenders) Drop(user, reason);
    }

    void Drop(User user, string reason)
    {
        log.LogWarning("Dropped {User}, because {Reason}.", user, reason);
        Forget(user);
        user.Peer.Disconnect([(byte)Farewell.Misbehaved]);
    }

    void Forget(User user)
    {
        user.Peer.Tag = null;
        users.Remove(user);
        switchboard.Leave(user);
    }
}

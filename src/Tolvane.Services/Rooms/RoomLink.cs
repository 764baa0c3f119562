using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tolvane.Services;

/// <summary>
/// One connection to the server, from looking it up to its end. It calls the client only inside <see cref="Poll"/>.
/// </summary>
sealed class RoomLink(RoomClient client, Hello hello) : ILiteNetEventListener
{
    // Time for a lost goodbye to be said again, which spares the other player the time-out.
    static readonly TimeSpan Linger = TimeSpan.FromSeconds(1);

    readonly Task<IPEndPoint?> located = Task.Run(() => Locate(Device.Server, Device.Network));
    LiteNetManager? transport;
    LiteNetPeer? server;
    bool closed;

    public void Poll()
    {
        if (transport is not null) transport.PollEvents();
        else if (located.IsCompleted && !Dial(located.IsCompletedSuccessfully ? located.Result : null))
            client.OnLinkDown(DisconnectCause.Unreachable);
    }

    public void Send(WireWriter message, Delivery delivery)
    {
        server?.Send(message, delivery);
        transport?.TriggerUpdate();
    }

    public void Close()
    {
        closed = true;
        server?.Disconnect();

        // Stopping waits for the transport's threads, which is no job for a frame.
        if (transport is { } stopping) _ = Task.Delay(Linger).ContinueWith(_ => stopping.Stop(), TaskScheduler.Default);
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request) => request.RejectForce();

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer)
    {
        if (!closed) client.OnLinkUp();
    }

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        if (!closed) client.OnMessage(reader.GetRemainingBytesSpan(), method.ToDelivery());
    }

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        if (closed) return;
        Farewell? farewell = info.AdditionalData is { IsNull: false, AvailableBytes: 1 } data
            ? (Farewell)data.GetByte()
            : null;
        client.OnLinkDown((farewell, info.Reason) switch
        {
            (Farewell.Full, _) => DisconnectCause.ServerFull,
            (Farewell.Stopping, _) => DisconnectCause.ServerStopped,
            (not null, _) or (_, DisconnectReason.InvalidProtocol) => DisconnectCause.Refused,
            (_, DisconnectReason.Timeout) => DisconnectCause.TimedOut,
            _ => DisconnectCause.Unreachable,
        });
    }

    static async Task<IPEndPoint?> Locate(ServerLocator locator, Network network)
    {
        if (await locator.LocateAsync() is not { } url) return null;
        try
        {
            // A name often has both kinds of address, and a server listens on IPv4 unless it is told otherwise.
            var address = network.Resolve(url.IdnHost)
                .MinBy(address => address.AddressFamily != AddressFamily.InterNetwork);
            return address is null ? null : new IPEndPoint(address, url.Port);
        }
        catch (SocketException)
        {
            return null;
        }
    }

    bool Dial(IPEndPoint? target)
    {
        if (target is null) return false;
        var any = target.AddressFamily == AddressFamily.InterNetwork ? IPAddress.Any : IPAddress.IPv6Any;
        transport = Transport.Create(this);
        if (transport.Bind(new IPEndPoint(IPAddress.IsLoopback(target.Address) ? target.Address : any, 0)))
            server = transport.Connect(target, hello.WriteTo(new WireWriter()).Written);
        return server is not null;
    }
}

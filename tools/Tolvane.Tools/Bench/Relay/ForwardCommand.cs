/*
 * Listens on a free loopback port, prints the address, and hands each peer's bytes to its partner.
 * The number in a connection request pairs the peers, and each then holds the other in its Tag,
 * which is all that receiving needs.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Net;
using LiteNetLib;
using Tolvane.Protocol;
using Tolvane.Server;

namespace Tolvane.Tools;

/// <summary>
/// The floor for the relay: peers that connect with the same number get each other's bytes, unread and at once.
/// </summary>
sealed class ForwardCommand : Command, ILiteNetEventListener
{
    readonly ConcurrentDictionary<int, LiteNetPeer> waiting = [];

    public ForwardCommand() : base("forward", "Pass datagrams between pairs of peers until killed")
    {
        Hidden = true;
        SetAction(_ =>
        {
            var transport = Transport.Create(this);
            (transport.UnsyncedEvents, transport.UseNativeSockets) = (true, true);
            transport.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            Console.WriteLine($"{TolvaneServer.ListeningMessage} {IPAddress.Loopback}:{transport.LocalPort}");
            // The listener methods run on the library's threads; this one keeps the process alive.
            Thread.Sleep(Timeout.Infinite);
        });
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request)
    {
        int room = request.Data.GetInt();
        var peer = request.Accept();
        // The first peer with a number waits and the second takes it out, so a third would begin a
        // new pair.
        if (waiting.TryRemove(room, out var partner)) (peer.Tag, partner.Tag) = (partner, peer);
        else waiting[room] = peer;
    }

    /// <summary>
    /// While a peer has no partner its Tag is null, and its bytes are dropped.
    /// </summary>
    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        (peer.Tag as LiteNetPeer)?.Send(reader.GetRemainingBytesSpan(), method);
        // Sends at once what would otherwise wait for the library's next update.
        peer.NetManager.TriggerUpdate();
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) { }

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) { }
}

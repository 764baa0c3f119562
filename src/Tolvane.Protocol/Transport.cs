using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tolvane.Protocol;

/// <summary>The UDP transport, set up alike at both ends.</summary>
public static class Transport
{
    public const int DefaultPort = 27470;

    // It would print a line to the console for each stray datagram.
    static Transport() => NetDebug.Logger = new Silence();

    /// <summary>Its events wait until <see cref="LiteNetManager.PollEvents"/> is called.</summary>
    public static LiteNetManager Create(ILiteNetEventListener listener) => new(listener)
    {
        AutoRecycle = true,
        DisconnectTimeout = (int)WireLimits.Timeout.TotalMilliseconds,

        // Enough for the largest welcome, and little for a peer to tie up.
        MaxFragmentsCount = 4,
    };

    /// <summary>False if the port is taken or the address is not this machine's.</summary>
    public static bool Bind(this LiteNetManager manager, IPEndPoint local)
    {
        manager.IPv6Enabled = local.AddressFamily == AddressFamily.InterNetworkV6;
        if (!manager.IPv6Enabled) return manager.Start(local.Address, IPAddress.IPv6Loopback, local.Port);

        // The library always opens an IPv4 socket as well.
        var twin = local.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        return manager.Start(twin, local.Address, local.Port);
    }

    public static void Send(this LiteNetPeer peer, WireWriter message, Delivery delivery = Delivery.Reliable) =>
        peer.Send(message.Written, delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    public static Delivery ToDelivery(this DeliveryMethod method) =>
        method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Unreliable;

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}

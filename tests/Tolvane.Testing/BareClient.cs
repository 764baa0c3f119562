/*
 * Connects to a server over the real transport, for tests that speak the protocol by hand. The
 * constructor blocks until the connection is made or refused. After that the test's own thread
 * drives everything: WaitUntil polls the transport, whose callbacks fill the inbox and the
 * connection state, and Next takes messages out in order of arrival. So nothing here changes
 * between calls, and a test that looks for a disconnection must wait for it.
 */
using System.Net;
using LiteNetLib;
using Tolvane.Protocol;
using Tolvane.Services;

namespace Tolvane.Testing;

/// <summary>A client that is nothing but the protocol, and so can say what the game never would.</summary>
public sealed class BareClient : ILiteNetEventListener, IStaysBehind, IDisposable
{
    /// <summary>What a game says that connects to this region with this version.</summary>
    public static Hello HelloOf(string region, string gameVersion) =>
        new(Device.Settings.Server.AppId, Device.Settings.Server.VoiceAppId, region, gameVersion);

    readonly LiteNetManager transport;
    readonly Queue<byte[]> inbox = [];
    DisconnectReason? reason;

    /// <summary>Returns once the server has answered, with yes or no.</summary>
    public BareClient(IPEndPoint server, Hello? hello = null)
        : this(server, (hello ?? HelloOf("us", "1")).WriteTo(new()).Written) { }

    /// <summary>
    /// Takes the greeting as raw bytes, so that a test can send a malformed one. A refusal does not
    /// throw: it leaves HasEnded true and IsConnected false.
    /// </summary>
    public BareClient(IPEndPoint server, ReadOnlySpan<byte> hello)
    {
        transport = Transport.Create(this);
        transport.MaxFragmentsCount = ushort.MaxValue;
        transport.UpdateTime = 2;
        // Port 0 lets the system pick a free one, so several clients can run side by side.
        transport.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        // Must be set before the wait, whose failure message reads the peer's state.
        Peer = transport.Connect(server, hello);
        WaitUntil(() => IsConnected || HasEnded);
    }

    public LiteNetPeer Peer { get; }
    public bool IsConnected { get; private set; }
    public bool HasEnded { get; private set; }

    /// <summary>The server's last word, if it had one.</summary>
    public Farewell? Farewell { get; private set; }

    public static WireWriter Message(ClientMessage kind) => new WireWriter().Write((byte)kind);

    public static WireWriter Request(ClientMessage kind, int stakes = 0, int maxPlayers = 2, string name = "") =>
        new RoomRequest(1, name, maxPlayers, new() { ["st"] = stakes }, []).WriteTo(Message(kind));

    public void Send(WireWriter message, Delivery delivery = Delivery.Reliable) => Peer.Send(message, delivery);

    public void Relay(ReadOnlySpan<byte> payload, Audience audience = Audience.Others,
        Delivery delivery = Delivery.Reliable) =>
        Send(Message(ClientMessage.Relay).Write((byte)audience).Write(payload), delivery);

    /// <summary>Searches or creates. Null if there was no room.</summary>
    public Welcome? Enter(ClientMessage how, int stakes = 0, int maxPlayers = 2, string name = "")
    {
        // Next drops whatever arrives ahead of the answer. The answer's first byte is its kind, so
        // Welcome.Read starts at the second.
        Send(Request(how, stakes, maxPlayers, name));
        var answer = new WireReader(Next(ServerMessage.Joined, ServerMessage.NoRoom));
        return (ServerMessage)answer.ReadByte() == ServerMessage.Joined ? Welcome.Read(ref answer) : null;
    }

    /// <summary>Waits for the next message of one of these kinds, or of any; others are passed over.</summary>
    public byte[] Next(params ServerMessage[] kinds)
    {
        while (true)
        {
            // A message already in the inbox is taken without polling. Those passed over are gone
            // for later calls too.
            WaitUntil(() => inbox.Count > 0);
            if (inbox.Dequeue() is var message && (kinds is [] || kinds.Contains((ServerMessage)message[0])))
                return message;
        }
    }

    public void WaitUntil(Func<bool> condition)
    {
        // The condition is tested before each poll, and the test fails after 30 seconds.
        for (long end = Environment.TickCount64 + 30_000; !condition(); transport.PollEvents())
        {
            Assert.True(Environment.TickCount64 < end, $"Waited in vain; the connection is {Peer.ConnectionState} {reason}.");
            Thread.Sleep(1);
        }
    }

    public void Dispose() => transport.Stop();

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request) => request.RejectForce();

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) => IsConnected = true;

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method) =>
        inbox.Enqueue(reader.GetRemainingBytes());

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        (IsConnected, HasEnded, reason) = (false, true, info.Reason);
        // Only a single byte counts as a farewell; with any other length the property stays null.
        if (info.AdditionalData is { IsNull: false, AvailableBytes: 1 } data) Farewell = (Farewell)data.GetByte();
    }
}

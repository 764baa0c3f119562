/*
 * Feeds damaged copies of well-formed client messages to the server in two ways. One test hands
 * them straight to a Switchboard, without a socket, and checks the rooms as it goes. The other
 * records a real session through OverhearClient, then sends altered datagrams of it to a running
 * TestServer, while two players in a room check that their messages still get through. Sound seeds
 * both: it is mutated directly in the first, and sent unaltered in the session that the second
 * records.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Microsoft.Extensions.Logging.Abstractions;
using static Tolvane.Protocol.ClientMessage;

namespace Tolvane.Server.Tests;

public class FuzzTests
{
    static readonly byte[][] Sound =
    [
        .. new[]
        {
            BareClient.Request(Search, name: "Ann"),
            BareClient.Request(Create, maxPlayers: 4),
            BareClient.Message(Leave),
            BareClient.Message(SetOpen).Write(true),
            BareClient.Message(SetProperties).WriteProperties([new("bal", 3), new("lvl", 9)]),
            BareClient.Message(ClientMessage.Relay).Write((byte)Audience.Everyone).Write(12345),
            BareClient.Message(ClientMessage.Relay).Write((byte)Audience.One).Write((ushort)1).Write(12345),
        }.Select(message => message.Written.ToArray()),
    ];

    // Over a socket the first bad message would end the connection, and the rest would go unread.
    [Fact]
    public void A_hundred_thousand_hostile_messages_are_handled_or_found_malformed_and_leave_no_room_behind()
    {
        using var server = new TestServer();
        using var sink = new BareClient(server.EndPoint);
        // A User needs a peer, so all six share this one. It is disconnected, so what the
        // switchboard sends them goes nowhere.
        sink.Peer.Disconnect();

        var switchboard = new Switchboard(NullLogger.Instance);
        User[] users = [.. Enumerable.Range(0, 6).Select(_ => new User(sink.Peer, new("", "", "us", "1"), new(1, 0)))];
        var random = new Random(1);
        int malformed = 0, mostRooms = 0;
        foreach (byte[] message in Mutations.Of(Sound, 100_000))
        {
            var user = users[random.Next(users.Length)];
            try
            {
                switchboard.Handle(user, message, Delivery.Reliable);
            }
            catch (MalformedMessageException)
            {
                malformed++;
                // The same User goes on being used after its bad message, so it must give up its
                // seat here, and a later message may seat it again.
                switchboard.Leave(user);
            }
            mostRooms = Math.Max(mostRooms, switchboard.RoomCount);
            // A user without a seat passes; for one with a seat, its room must not hold more
            // members than its terms allow.
            Assert.True(user.Seat?.Room is not { } room || room.Members.Count <= room.Terms.MaxPlayers);
        }

        foreach (var user in users) switchboard.Leave(user);
        // Too few malformed messages would mean that the mutations hardly bite, too many that
        // hardly one gets past parsing.
        Assert.InRange(malformed, 20_000, 80_000);
        // Ending with no rooms proves something only if there were rooms before, hence the check
        // on the highest count.
        Assert.Equal((true, 0), (mostRooms > 2, switchboard.RoomCount));
    }

    [Fact]
    public void A_hundred_thousand_hostile_datagrams_from_a_connected_address_harm_no_other_room()
    {
        using var server = new TestServer();
        using BareClient host = new(server.EndPoint), guest = new(server.EndPoint);
        host.Enter(Create, stakes: 5);
        guest.Enter(Search, stakes: 5);

        using var attacker = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // Recorded through the attacker's own socket, so that the bursts come from the address
        // that the server knows from the session.
        var genuine = OverhearClient(attacker, server.EndPoint);
        // Makes 200 bursts of 500, each followed by one message between host and guest.
        foreach (byte[][] burst in Mutations.Of(genuine, 100_000).Chunk(500))
        {
            // It comes back after being dropped, so that most of this gets past the door.
            attacker.Send(genuine[0], server.EndPoint);
            foreach (byte[] datagram in burst) attacker.Send(datagram, server.EndPoint);
            host.Relay([42]);
            Assert.Equal(42, guest.Next()[^1]);
        }
        // Without this the test would also pass if the server dropped the datagrams before reading
        // the messages in them.
        Assert.Contains(server.Logged, line => line.Contains("malformed", StringComparison.Ordinal));
    }

    /// <summary>
    /// The datagrams of a real session, passed on from the attacker's own socket; the first asks to connect.
    /// </summary>
    static List<byte[]> OverhearClient(UdpClient attacker, IPEndPoint server)
    {
        List<byte[]> heard = [];
        // The client takes the attacker's socket for the server. It runs as a task because this
        // method's own thread has to carry its datagrams both ways.
        var session = Task.Run(() =>
        {
            using var client = new BareClient((IPEndPoint)attacker.Client.LocalEndPoint!);
            client.Relay(new byte[300], delivery: Delivery.Unreliable);
            client.Enter(Create);
            foreach (byte[] message in Sound)
            {
                client.Peer.Send(message, DeliveryMethod.ReliableOrdered);
                client.Enter(Search);
            }
            client.Relay(new byte[3000]);
            // Nothing in this task closes the connection, so it waits for the end to come from
            // outside.
            client.WaitUntil(() => client.HasEnded);
        });

        for (IPEndPoint? from = null, client = null; !session.IsCompleted;)
        {
            // Waits 10,000 microseconds, or 10 ms, at a time; a plain Receive would block for good
            // once the session is over.
            if (!attacker.Client.Poll(10_000, SelectMode.SelectRead)) continue;
            byte[] datagram = attacker.Receive(ref from);
            bool isReply = from.Equals(server);
            if (!isReply) heard.Add(datagram);
            attacker.Send(datagram, isReply ? client : server);
            // The client's address is learnt from its first datagram, which comes before any
            // reply, so it is known when a reply has to be passed back.
            client ??= from;
        }
        // Rethrows what failed in the session, so that a partial recording is not used.
        session.GetAwaiter().GetResult();
        return heard;
    }
}

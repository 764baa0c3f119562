/*
 * Plays several BareClients against a TestServer to check who meets in a room, who hears what and
 * who is dropped. Enter returns the server's welcome, or null if a search finds no room, and Next
 * waits for a message, so many calls also serve to let the server catch up. Players are numbered
 * in the order they enter. Some tests compare raw messages: a byte for the kind, then player
 * numbers as two bytes, the low one first, then any payload.
 */
using static Tolvane.Protocol.ClientMessage;

namespace Tolvane.Server.Tests;

public class RelayTests
{
    [Fact]
    public void A_search_finds_only_an_open_room_with_a_seat_on_the_same_terms()
    {
        using var server = new TestServer();
        using BareClient host = new(server.EndPoint), seeker = new(server.EndPoint), third = new(server.EndPoint);
        using BareClient abroad = new(server.EndPoint, BareClient.HelloOf("eu", "1")),
            newer = new(server.EndPoint, BareClient.HelloOf("us", "2"));
        host.Enter(Create, stakes: 10_000, name: "Ann");

        // These four searches each differ from the host's room in a single point: region, version,
        // stakes and number of seats.
        Assert.Null(abroad.Enter(Search, stakes: 10_000));
        Assert.Null(newer.Enter(Search, stakes: 10_000));
        Assert.Null(seeker.Enter(Search, stakes: 0));
        Assert.Null(seeker.Enter(Search, stakes: 10_000, maxPlayers: 3));
        SetOpen(host, false);
        Assert.Null(seeker.Enter(Search, stakes: 10_000));
        SetOpen(host, true);

        // The override and the line break are removed and the rest is cut to 24 characters, which
        // leaves "Bob" and 21 of the 60 x's.
        var welcome = seeker.Enter(Search, stakes: 10_000, name: "\u202EB\nob" + new string('x', 60))!;
        Assert.Equal(10_000, welcome.Properties["st"]);
        Assert.Equal([(1, "Ann"), (2, "Bob" + new string('x', 21))],
            welcome.Players.Select(player => ((int)player.Actor, player.Name)));
        // The terms match, but both seats are taken.
        Assert.Null(third.Enter(Search, stakes: 10_000));

        // Only the master can close it, and a number is never used again.
        SetOpen(seeker, false);
        seeker.Send(BareClient.Message(Leave));
        // Waits until the seat is free, or the next search could come too early. That it succeeds
        // also shows that the seeker's attempt to close the room had no effect.
        host.Next(ServerMessage.PlayerLeft);
        Assert.Equal(3, third.Enter(Search, stakes: 10_000)!.Players[^1].Actor);

        host.Dispose();
        // Player 1 has left, and player 3 is the one who remains.
        Assert.Equal([(byte)ServerMessage.PlayerLeft, 1, 0, 3, 0], third.Next());
    }

    [Fact]
    public void Two_who_search_at_the_same_moment_still_meet()
    {
        using var server = new TestServer();
        using BareClient first = new(server.EndPoint), second = new(server.EndPoint);
        Assert.Null(first.Enter(Search));
        Assert.Null(second.Enter(Search));
        // Both searches came up empty, so both clients go on to create. The second must be put
        // into the first one's open room, or each would wait alone.
        Assert.Equal(first.Enter(Create)!.RoomName, second.Enter(Create)!.RoomName);
    }

    [Fact]
    public void Messages_reach_their_audience_under_the_true_senders_number()
    {
        using var server = new TestServer();
        using BareClient one = new(server.EndPoint), two = new(server.EndPoint), three = new(server.EndPoint),
            outsider = new(server.EndPoint);
        one.Enter(Create, maxPlayers: 3);
        two.Enter(Search, maxPlayers: 3);
        three.Enter(Search, maxPlayers: 3);
        // The default number of seats is not 3, so this makes a separate room.
        outsider.Enter(Create);

        two.Relay([10], Audience.Others);
        // The leading 1, 0 is the number of the player addressed and is not passed on; only the 11
        // arrives.
        two.Relay([1, 0, 11], Audience.One);
        two.Relay([12], Audience.Everyone);

        AssertHears(one, 10, 11, 12);
        AssertHears(two, 12);
        // Hearing 12 straight after 10 shows that the 11 meant for player 1 did not come here.
        AssertHears(three, 10, 12);
        outsider.Relay([13], Audience.Everyone);
        // This is the first relayed message the outsider gets, so nothing has leaked from the
        // other room.
        Assert.Equal(13, outsider.Next()[^1]);

        static void AssertHears(BareClient client, params byte[] payloads)
        {
            // The 2, 0 is the sender's number as the server knows it, since client two entered
            // second.
            foreach (byte payload in payloads)
                Assert.Equal([(byte)ServerMessage.Relayed, 2, 0, payload], client.Next(ServerMessage.Relayed));
        }
    }

    [Fact]
    public void A_full_server_and_another_protocol_are_told_why_and_a_silent_user_frees_its_place()
    {
        using var server = new TestServer(options => options with { MaxUsers = 2, Timeout = TimeSpan.FromSeconds(4) });
        using var line = new UdpProxy(server.EndPoint);
        using BareClient staying = new(server.EndPoint), silent = new(line.EndPoint);
        using BareClient extra = new(server.EndPoint), foreign = new(server.EndPoint, [9, 9, 0, 0, 0, 0]);
        // The server is full when the foreign client comes, yet it is told that it is
        // incompatible, so the protocol is checked before the number of users.
        Assert.Equal((Farewell.Full, Farewell.Incompatible), (extra.Farewell, foreign.Farewell));

        staying.Enter(Create);
        silent.Enter(Search);
        // From here the silent client's line loses everything, so the server can only notice by
        // its timeout of four seconds.
        line.Loss = 1;
        staying.Next(ServerMessage.PlayerLeft);
        using var next = new BareClient(server.EndPoint);
        Assert.True(next.IsConnected);
    }

    [Theory]
    [InlineData("unknown")]
    [InlineData("cut short")]
    [InlineData("properties")]
    [InlineData("oversized")]
    [InlineData("huge")]
    [InlineData("flood")]
    [InlineData("reliable flood")]
    public void A_peer_that_misbehaves_is_dropped_and_no_other_room_notices(string offence)
    {
        using var server = new TestServer(options => options with { MessageRate = 100 });
        using BareClient rogue = new(server.EndPoint), partner = new(server.EndPoint), bystander = new(server.EndPoint);
        partner.Enter(Create);
        rogue.Enter(Search);
        // Must come after the rogue's search: creating can land in an open room on the same terms,
        // and only now are both seats in the partner's room taken.
        bystander.Enter(Create);

        // "properties" sends five different keys one at a time, so the limit must hold for the sum
        // and not just for one message. "oversized" fills the limit with payload alone, and what
        // precedes the payload takes it over. The floods go well beyond the rate of 100, one
        // unreliably and one reliably.
        Action commit = offence switch
        {
            "unknown" => () => rogue.Send(new WireWriter().Write((byte)99)),
            "cut short" => () => rogue.Send(BareClient.Message(Search).Write((byte)1)),
            "properties" => () => Repeat(5, i => rogue.Send(BareClient.Message(SetProperties)
                .WriteProperties([new($"{i}", i)]))),
            "oversized" => () => rogue.Relay(new byte[WireLimits.MessageBytes]),
            "huge" => () => rogue.Relay(new byte[1 << 20]),
            "flood" => () => Repeat(2000, _ => rogue.Relay([1], delivery: Delivery.Unreliable)),
            _ => () => Repeat(200, _ => rogue.Relay([1])),
        };
        commit();

        rogue.WaitUntil(() => rogue.HasEnded);
        Assert.Equal(Farewell.Misbehaved, rogue.Farewell);
        // The partner shares the rogue's room and must learn that it left; the bystander's room
        // must still answer.
        partner.Next(ServerMessage.PlayerLeft);
        bystander.Relay([7], Audience.Everyone);
        Assert.Equal(7, bystander.Next()[^1]);

        static void Repeat(int times, Action<int> action)
        {
            for (int i = 0; i < times; i++) action(i);
        }
    }

    /// <summary>The echo shows that the server has dealt with what went before it.</summary>
    static void SetOpen(BareClient client, bool open)
    {
        // The client must be in a room, as the echo comes back through it.
        client.Send(BareClient.Message(ClientMessage.SetOpen).Write(open));
        client.Relay([0], Audience.Everyone);
        client.Next(ServerMessage.Relayed);
    }
}

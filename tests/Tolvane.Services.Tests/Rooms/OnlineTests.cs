/*
 * Plays two full room clients, Ann and Bob, against a test server in the same process.
 * RoomDevice.Meet seats Ann first, so she is actor 1 and master, and Bob is actor 2. Do and Get
 * run code on one of the devices, Step and WaitUntil let time pass until messages have arrived,
 * and the Heard lists show what came and in which order. Some tests put a proxy between a player
 * and the server to spoil or cut the line.
 */
namespace Tolvane.Services.Tests;

public class OnlineTests
{
    [Fact]
    public void Two_players_meet_and_the_guest_is_shown_what_was_there_before_it()
    {
        using var server = new TestServer();
        // The callback runs while Ann is alone in the room, so what she does in it can reach Bob
        // only through what he is sent on joining.
        using var pair = RoomDevice.Meet(server.Address, whileWaiting: ann =>
        {
            Assert.Equal(["connected", "no room", "created", "joined"], ann.Heard);
            ann.Rooms.SetPlayerProperties(new Dictionary<string, int> { ["bal"] = 3 });
            // Score is a plain property that travels in the puck's streamed state, not by a call.
            ann.Spawn("Puck", 1)!.Get<Puck>().Score = 5;
            ann.Spawn("Hand", 1)!.Get<NetView>().Despawn();
            ann.Run(1);
        });
        // These two changes are made after the meeting and so test live updates, where the
        // callback tested what a newcomer is told.
        pair.First.Do(ann => ann.Rooms.SetOpen(false));
        pair.Second.Do(bob => bob.Rooms.SetPlayerProperties(new Dictionary<string, int> { ["lvl"] = 12 }));

        pair.WaitUntil(pair.First, ann => ann.Rooms.Others[0].Properties.GetValueOrDefault("lvl") == 12);
        pair.WaitUntil(pair.Second, bob => !bob.Rooms.Room!.IsOpen && bob.PuckOf("Puck").Score == 5);
        pair.Second.Do(bob =>
        {
            var ann = bob.Rooms.Others[0];
            // The theme is not among the listed properties of the room, yet a player inside it
            // must still receive it.
            Assert.Equal((2, false, "Ann", 3, 4), (bob.Rooms.LocalActor, bob.Rooms.IsMaster, ann.Name,
                ann.Properties["bal"], bob.Rooms.Room!.Properties["theme"]));
            Assert.Null(bob.Find("Hand"));
        });
    }

    [Fact]
    public void Calls_and_events_reach_their_targets_in_order_over_a_bad_line()
    {
        using var server = new TestServer();
        using var line = UdpProxy.Bad(server.EndPoint);
        using var pair = RoomDevice.Meet(line.Address);

        pair.First.Do(ann =>
        {
            ann.Referee.Start.Send();
            ann.Spawn("Puck", 2);
            // Start goes by way of the server even to its sender, so Ann has not heard it yet,
            // though it was sent first. Her own spawn takes effect at once.
            Assert.Equal(["Puck of 2 by 1 at 1"], ann.Heard);
        });
        // Bob must have the puck before he can call anything on it.
        pair.WaitUntil(device => device.Heard.Count == 2);
        pair.Second.Do(bob =>
        {
            bob.PuckOf("Puck").Move.Send(new(0, 0, 9), 2, true);
            bob.PuckOf("Puck").Throw.Send(new(0, 0, 5));
        });
        pair.WaitUntil(device => device.Heard.Contains("point 7"));
        // The orders differ by design: Ann hears her spawn before the returning start, and Bob
        // hears them as sent. Move goes to the master and is missing from Bob's list, while his
        // throw reached him at once. The point comes from Ann, who owns the puck.
        pair.First.Do(ann => Assert.Equal(["Puck of 2 by 1 at 1", "start", "move 9 2 True", "throw 5", "point 7"],
            ann.Heard));
        pair.Second.Do(bob => Assert.Equal(["start", "Puck of 2 by 1 at 1", "throw 5", "point 7"], bob.Heard));

        pair.Both(device => device.Heard.Clear());
        for (int i = 0; i < 50; i++, pair.Step())
            pair.Both(device => device.Rooms.Events.Raise(RoomDevice.Wave, device.Rooms.LocalActor, i));
        pair.WaitUntil(device => device.Heard.Count == 100);
        var heard = pair.First.Get(ann => ann.Heard);
        // Events take their order from the server, the sender's own included, so 50 from each
        // player must form the same list of 100 on both sides.
        Assert.Equal(heard, pair.Second.Get(bob => bob.Heard));
        // An entry ends with its sender's number, so the last character picks out Bob's, which
        // must run from 0 to 49 without a gap.
        Assert.Equal(Enumerable.Range(0, 50).Select(i => $"event 1 [2 {i}] by 2"),
            heard.Where(entry => entry.EndsWith('2')));
    }

    [Fact]
    public void A_streamed_pose_moves_smoothly_over_a_bad_line_and_ends_exactly_where_the_owners_did()
    {
        using var server = new TestServer();
        using var line = UdpProxy.Bad(server.EndPoint);
        using var pair = RoomDevice.Meet(server.Address, guestsLine: line.Address);
        pair.First.Do(ann => ann.Spawn("Puck", 1));
        pair.WaitUntil(device => device.Find("Puck") is not null);
        // Lets the puck rest in view before it starts to move.
        pair.Step(40);

        List<float> seen = [];
        for (int frame = 0; frame < 150; frame++, pair.Step())
        {
            // One unit a frame, so a perfectly smooth copy would show strides of 1, and 150 frames
            // end at exactly 150.
            pair.First.Do(ann => ann.Find("Puck")!.Position += Vector3.UnitZ);
            seen.Add(pair.Second.Get(bob => bob.Find("Puck")!.Position.Z));
        }
        // Changed once, after the last movement, so it also shows that a final change is not lost
        // on a bad line.
        pair.First.Do(ann => ann.Find("Puck")!.LocalScale = new(2));
        pair.WaitUntil(device => device.Find("Puck") is { Position.Z: 150, LocalScale.X: 2 });

        // Shown as it came, half of the frames would stand still and the others leap.
        var strides = seen.Zip(seen.Skip(1), (from, to) => to - from).SkipWhile(stride => stride == 0).ToList();
        int even = strides.Count(stride => stride is > 0.5f and < 1.5f);
        // A stride below zero would mean that the puck jumped back; the small allowance covers
        // rounding. The strides are printed when the test fails.
        Assert.True(strides.Min() >= -0.01 && even > 0.75 * strides.Count, string.Join(' ', strides));
    }

    [Fact]
    public void When_the_master_quits_its_objects_go_and_the_guest_takes_over()
    {
        using var server = new TestServer();
        using var pair = RoomDevice.Meet(server.Address);
        pair.First.Do(ann => ann.Spawn("Puck", 1));
        pair.Second.Do(bob => bob.Spawn("Hand", 2));
        pair.WaitUntil(device => device.Heard.Count == 2);

        pair.First.Dispose();
        // With Ann disposed of, the pair's waits and checks concern Bob alone.
        pair.WaitUntil(bob => bob.Heard.Contains("Ann went"), realSeconds: 8);
        // The scene's referee passes to the new master, whereas a spawned object goes with its
        // owner: Ann's puck vanishes and Bob's hand stays.
        pair.Both(bob => Assert.True(bob is { Rooms.IsMaster: true, Referee.View.IsOwned: true }
            && bob.Find("Puck") is null && bob.Find("Hand").IsAlive()));
    }

    [Theory]
    [InlineData("stop", "ServerStopped")]
    [InlineData("cut", "TimedOut")]
    [InlineData("background", "TimedOut")]
    public void A_lost_connection_is_reported_and_empties_the_room(string how, string cause)
    {
        using var server = new TestServer();
        using var line = new UdpProxy(server.EndPoint);
        using var pair = RoomDevice.Meet(server.Address, guestsLine: line.Address);
        pair.First.Do(ann => ann.Spawn("Puck", 1));
        // Remove returns true when it finds the entry, so this waits for the puck and clears the
        // note of it in one go.
        pair.WaitUntil(device => device.Heard.Remove("Puck of 1 by 1 at 1"));

        if (how == "stop") server.Stop();
        else if (how == "cut") line.Loss = 1;
        else pair.Second.Do(bob =>
        {
            App.InBackground = true;
            // Nine tenths of the grace leave Bob in the room; two tenths more make 1.1 times the
            // grace and cost him the connection.
            bob.Pass(bob.Rooms.BackgroundGrace * 0.9);
            Assert.True(bob.Rooms.InRoom);
            bob.Pass(bob.Rooms.BackgroundGrace * 0.2);
        });

        pair.WaitUntil(device => device.Heard.Count > 0);
        pair.Second.Do(bob =>
        {
            Assert.Equal([$"disconnected {cause}", "left"], bob.Heard);
            // The actor number outlasts the connection, while the objects of the room do not.
            Assert.Equal((RoomState.Disconnected, 2, null), (bob.Rooms.State, bob.Rooms.LocalActor, bob.Find("Puck")));
        });
        // Only a stopped server cuts Ann off too. In the other cases her direct line holds and she
        // sees Bob go.
        Assert.Equal(how == "stop" ? "disconnected ServerStopped" : "Bob went", pair.First.Get(ann => ann.Heard[0]));
    }

    [Theory]
    [InlineData("full", "ServerFull")]
    [InlineData("stopped", "Unreachable")]
    [InlineData("unknown", "Unreachable")]
    [InlineData("none", "Unreachable")]
    public void A_connection_that_cannot_be_made_says_why(string kind, string cause)
    {
        // With room for no users, the server turns away whoever connects, which serves the first
        // case; the other three never get an answer from it.
        using var server = new TestServer(options => options with { MaxUsers = 0 });
        if (kind == "stopped") server.Stop();
        var address = kind == "none" ? null : kind == "unknown" ? new Uri("http://nowhere.example.com") : server.Address;

        Fresh.Run(() => Fresh.With(new RoomDevice(address), device =>
        {
            device.Rooms.Connect("us", "1");
            // A search before the connection stands is refused by its return value and adds no
            // notice of its own.
            Assert.False(device.Rooms.Search(RoomDevice.Options));
            device.WaitForWorker(() => device.Heard.Count > 0);
            Assert.Equal([$"failed {cause}"], device.Heard);
        }));
    }

    [Fact]
    public void A_search_that_is_called_off_leaves_nobody_sitting_in_the_room()
    {
        using var server = new TestServer();
        using var pair = RoomDevice.Meet(server.Address);
        pair.Second.Do(bob =>
        {
            bob.Rooms.Leave();
            bob.Rooms.Search(RoomDevice.Options);
            // Called before the answer to the search can have come, so the server may already have
            // given Bob a seat that has to be handed back.
            bob.Rooms.Leave();
        });
        // Ann's list shows that the server did seat him for the cancelled search and then freed
        // the seat.
        pair.WaitUntil(pair.First, ann => ann.Heard is ["Bob went", "Bob came", "Bob went"]);
        // Leaves time for a stray notice to reach Bob, who must have heard of the first leaving
        // and nothing else.
        pair.Step(5);
        pair.Second.Do(bob => Assert.True(bob is { Heard: ["left"], Rooms.State: RoomState.Ready }));
    }

    [Fact]
    public void Streaming_allocates_nothing_on_either_side()
    {
        using var server = new TestServer();
        using var pair = RoomDevice.Meet(server.Address);
        pair.First.Do(ann => ann.Spawn("Puck", 1)!.Add<Body>());
        // Lets buffers and first-time work settle before anything is measured.
        pair.Step(60);

        long[] bytes = [.. Enumerable.Range(0, 40).Select(_ =>
        {
            Thread.Sleep(10);
            return pair.First.Get(ann => ann.AllocatedOver(2)) + pair.Second.Get(bob => bob.AllocatedOver(2));
        }).Order()];

        // The median, since the transport's pools now and then grow.
        Assert.Equal(0, bytes[bytes.Length / 2]);
    }
}

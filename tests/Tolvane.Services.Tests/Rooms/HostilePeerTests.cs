/*
 * Feeds forged and mangled messages to a room client and checks that its rules and its objects
 * survive them. The small builders at the top write raw peer messages, which bypass the checks a
 * proper client makes before sending. Two tests pit a real master against a bare client that
 * joined through a test server; the third plays the server itself by handing bytes straight to
 * OnMessage. What got through is read from the device's Heard list and its object table.
 */
namespace Tolvane.Services.Tests;

public class HostilePeerTests
{
    /// <summary>
    /// A spawned object's id holds the actor's number above the low 16 bits and a running count
    /// below, so 0x10002 is the second object of actor 1. The guest is actor 2, yet its puck has an
    /// id of the master's, because the master spawned it on the guest's behalf.
    /// </summary>
    const int Referee = 1, MastersPuck = 0x10001, GuestsPuck = 0x10002, GuestsHand = 0x20001, GuestsVoice = 0x20002;
    /// <summary>
    /// These are positions in the order in which Puck's constructor creates its remote calls, and
    /// must follow any change there.
    /// </summary>
    const byte Start = 0, Throw = 1, Move = 2, Point = 3;

    static WireWriter Event(byte code, params int[] content) =>
        Begin(PeerMessage.Event).Write(code).WriteNumbers(content);

    static WireWriter Call(int view, byte index) => Begin(PeerMessage.Call).Write(view).Write(index);

    static WireWriter Spawn(int id, string path, params int[] data) =>
        Begin(PeerMessage.Spawn).Write(id).Write(path).Write(Vector3.Zero).Write(Quaternion.Identity).WriteNumbers(data);

    static WireWriter Begin(PeerMessage kind) => new WireWriter().Write((byte)kind);

    [Fact]
    public void A_guest_can_do_only_what_the_rules_give_it() => WithRogueGuest((master, guest) =>
    {
        // Each refused message breaks a different rule. Wave must name its sender first and hold
        // two numbers, the second below 100; Start and Turn are the master's; Point belongs to the
        // puck's owner, which is actor 1. A throw of 99 is too strong, the throw of 3 is accepted,
        // and the throw of 4 fails because that puck has been thrown. The spawns fail on role,
        // side, count of numbers, unknown path and an id out of the guest's range.
        WireWriter[] messages =
        [
            Event(RoomDevice.Turn),
            Event(RoomDevice.Wave, 1, 5),
            Event(RoomDevice.Wave, -10, 5),
            Event(RoomDevice.Wave, 2, 100),
            Event(RoomDevice.Wave, 2),
            Event(77),
            Call(Referee, Start),
            Call(Referee, 9),
            Call(GuestsPuck, Point).Write(1),
            Call(MastersPuck, Throw).Write(new Vector3(0, 0, 1)),
            Call(GuestsPuck, Throw).Write(new Vector3(0, 0, 99)),
            Call(GuestsPuck, Move).Write(new Vector3(float.NaN)).Write(1f).Write(true),
            Call(GuestsPuck, Throw).Write(new Vector3(0, 0, 3)),
            Call(GuestsPuck, Throw).Write(new Vector3(0, 0, 4)),
            Spawn(GuestsHand, "Puck", 2),
            Spawn(GuestsHand, "Hand", 1),
            Spawn(GuestsHand, "Hand"),
            Spawn(GuestsHand, "../Anvil", 2),
            Spawn(0x10009, "Hand", 2),
            Begin(PeerMessage.Despawn).Write(GuestsPuck),
            Begin(PeerMessage.Despawn).Write(Referee),
            Begin(PeerMessage.State).Write(GuestsPuck).Write(1).Write(9).Write(Vector3.One).Write(Vector3.One),
            .. Enumerable.Range(0, 40).Select(i => Spawn(GuestsHand + i, "Voice")),
            Event(RoomDevice.Wave, 2, 5),
        ];
        foreach (var message in messages) guest.Relay(message.Written);

        // The accepted wave is sent last, so hearing it means that the messages before it have
        // been dealt with.
        master.WaitForWorker(() => master.Heard.Contains("event 1 [2 5] by 2"));
        // The guest's throw brings the point with it: the master owns that puck and answers a
        // throw with Point 7.
        Assert.Equal(["throw 3", "point 7", "event 1 [2 5] by 2"], master.Heard);
        Assert.Equal(0, master.Rooms.Objects.Find(GuestsPuck)!.Node.Get<Puck>().Score);
        // Three views were there before, the referee and two pucks. Of the 40 voices asked for, 16
        // are let in.
        Assert.Equal(3 + 16, master.Rooms.Objects.Views.Count);
    });

    [Fact]
    public void A_hundred_thousand_hostile_messages_from_a_peer_break_nothing() => WithRogueGuest((master, guest) =>
    {
        byte[] speech = new byte[VoiceCodec.MaxFrameBytes];
        int length = VoiceCodec.CreateEncoder(new()).Encode(new float[960], 960, speech, speech.Length);
        byte[][] sound =
        [
            .. new[]
            {
                Event(RoomDevice.Wave, 2, 5),
                Call(GuestsPuck, Throw).Write(Vector3.One),
                Call(GuestsPuck, Move).Write(Vector3.One).Write(1f).Write(true),
                Call(GuestsHand, Point).Write(1),
                Spawn(GuestsHand, "Hand", 2),
                Spawn(GuestsVoice, "Voice"),
                Begin(PeerMessage.Despawn).Write(GuestsHand),
                Begin(PeerMessage.State).Write(GuestsHand).Write(1).Write(9),
                Begin(PeerMessage.Voice).Write(GuestsVoice).Write((ushort)1).Write(speech.AsSpan(0, length)),
            }.Select(message => message.Written.ToArray()),
        ];

        // A socket would pass them a window at a time; these come in as the server would hand them over.
        foreach (byte[][] burst in Mutations.Of(sound, 100_000).Chunk(50))
        {
            // The header is the message kind and then the sender as two bytes, low byte first, so
            // 2, 0 means actor 2.
            foreach (byte[] payload in burst)
                master.Rooms.OnMessage([(byte)ServerMessage.Relayed, 2, 0, .. payload], Delivery.Reliable);
            master.Step();
        }

        guest.Relay(Event(RoomDevice.Wave, 2, 99).Written);
        master.Heard.Clear();
        // A well-formed wave must still get through after the flood, and 99 is the highest second
        // number that the event accepts.
        master.WaitForWorker(() => master.Heard is ["event 1 [2 99] by 2"]);
        Assert.Equal(2, master.Rooms.Objects.Views.Count(view => view.Path == "Puck"));
        // Refusals have to show up in the log, but a flood of messages must not become a flood of
        // entries.
        Assert.InRange(master.Logged.Count, 1, 30);
    });

    [Fact]
    public void A_hostile_server_can_at_worst_end_the_connection() => Fresh.Run<RoomDevice>(device =>
    {
        PlayerInfo ann = new(1, "Ann", new() { ["bal"] = 1 }), bob = new(2, "Bob", []);
        byte[][] sound =
        [
            .. new[]
            {
                ann.WriteTo(From(ServerMessage.PlayerJoined)),
                From(ServerMessage.PlayerLeft).Write((ushort)1).Write((ushort)2),
                From(ServerMessage.PlayerProperties).Write((ushort)1).WriteProperties(ann.Properties),
                From(ServerMessage.RoomOpen).Write(true),
                From(ServerMessage.NoRoom).Write((ushort)1),
                From(ServerMessage.Relayed).Write((ushort)1).Write(Spawn(MastersPuck, "Puck", 1).Written),
                From(ServerMessage.Relayed).Write((ushort)1).Write(Begin(PeerMessage.State).Write(MastersPuck)
                    .Write(50).Write(9).Write(Vector3.One).Write(Vector3.One).Written),
            }.Select(message => message.Written.ToArray()),
        ];

        // Goes up once for each search made below, so that the intact welcome answers the request
        // then pending.
        ushort request = 0;
        var random = new Random(1);
        foreach (byte[] message in Mutations.Of(sound, 100_000))
        {
            // A mangled message may have ended the connection or the stay in the room, so the
            // device is brought back in before the next one. It gets a mangled welcome first and
            // then the intact one, which must still work after it.
            if (!device.Rooms.InRoom)
            {
                device.Step();
                device.Rooms.Connect("us", "1");
                device.Rooms.OnLinkUp();
                device.Rooms.Search(RoomDevice.Options);
                byte[] welcome = new Welcome(++request, "1", 2, [], [ann, bob]).WriteTo(From(ServerMessage.Joined))
                    .Written.ToArray();
                device.Rooms.OnMessage(Mutations.Of([welcome], 1, random.Next()).Single(), Delivery.Reliable);
                device.Rooms.OnMessage(welcome, Delivery.Reliable);
            }
            device.Rooms.OnMessage(message, Delivery.Reliable);
        }

        device.Rooms.Disconnect();
        device.Step();
        // Height 0 marks a puck spawned from the raw message, as the device's own Spawn places
        // things at height 1. Without this entry the run might have refused everything and proved
        // nothing.
        Assert.Contains("Puck of 1 by 1 at 0", device.Heard);
        Assert.Equal("Referee", Assert.Single(device.World.Roots).Name);

        static WireWriter From(ServerMessage kind) => new WireWriter().Write((byte)kind);
    });

    static void WithRogueGuest(Action<RoomDevice, BareClient> body)
    {
        using var server = new TestServer();
        var (address, endPoint) = (server.Address, server.EndPoint);
        Fresh.Run(() => Fresh.With(new RoomDevice(address), master =>
        {
            master.Enter();
            using var guest = new BareClient(endPoint);
            guest.Enter(ClientMessage.Search);
            master.WaitForWorker(() => master.Rooms.Others.Count == 1);
            // The order gives the pucks their ids: the first becomes MastersPuck and the second
            // GuestsPuck. The list is cleared afterwards so that a test sees just what its own
            // messages cause.
            master.Spawn("Puck", 1);
            master.Spawn("Puck", 2);
            master.Heard.Clear();
            body(master, guest);
        }));
    }
}

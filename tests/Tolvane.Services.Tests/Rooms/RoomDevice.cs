/*
 * Sets up the device that the room and voice tests share: three kinds of object, two events and
 * listeners that write each happening as a line of text into Heard. The constructor registers
 * these before any connection is made, so every device in a test agrees on the same rules. Enter
 * then takes a device into a room, and Meet does so for two of them in turn. Puck is the networked
 * component under test, and its copies on a device write into that device's one Heard list.
 */
namespace Tolvane.Services.Tests;

/// <summary>A device with a very small networked game on it, which writes down all that it hears.</summary>
public sealed class RoomDevice : TestDevice
{
    public const byte Turn = 0, Wave = 1;

    /// <summary>
    /// Both properties belong to the room, but only st is listed; theme is seen by those who are
    /// inside.
    /// </summary>
    public static readonly RoomOptions Options = new() { Properties = { ["st"] = 0, ["theme"] = 4 }, Listed = ["st"] };

    public RoomDevice() : this(null) { }

    public RoomDevice(Uri? server, string name = "")
    {
        Device.Server = new ServerLocator(server);
        Rooms.PlayerName = name;
        // The template builds a new node for each spawn. The last argument is how many numbers a
        // spawn must bring, and the role says who may spawn it; for Hand, the number has to be the
        // spawner's own.
        Rooms.Objects.Register("Puck", new Template(() =>
            new Node("Puck", new Puck(Heard), new NetTransform { Scale = true })), SentBy.Master, 1);
        Rooms.Objects.Register("Hand", new Template(() => new Node("Hand", new Puck(Heard))), SentBy.Self, 1);
        Rooms.Objects.Register("Voice", new Template(() =>
            new Node("Voice", new VoiceRecorder(), new VoiceSpeaker())), SentBy.Anyone);
        Rooms.Events.Register(Turn, 0, SentBy.Master);
        // The role is checked against the first number and the lambda checks the second, so actor
        // 2 may raise 2, 99 but neither 1, 5 nor 2, 100.
        Rooms.Events.Register(Wave, 2, SentBy.Self, (_, content) => content[1] is >= 0 and < 100);
        Rooms.Events.Subscribe((code, content, sender) =>
            Heard.Add($"event {code} [{string.Join(' ', content)}] by {sender}"));

        var notices = Rooms.Notices;
        notices.Connected.Subscribe(() => Heard.Add("connected"));
        notices.ConnectFailed.Subscribe(cause => Heard.Add($"failed {cause}"));
        notices.Disconnected.Subscribe(cause => Heard.Add($"disconnected {cause}"));
        notices.NoRoomFound.Subscribe(() => Heard.Add("no room"));
        notices.Created.Subscribe(() => Heard.Add("created"));
        notices.Joined.Subscribe(() => Heard.Add("joined"));
        notices.Left.Subscribe(() => Heard.Add("left"));
        notices.PlayerJoined.Subscribe(player => Heard.Add($"{player.Name} came"));
        notices.PlayerLeft.Subscribe(player => Heard.Add($"{player.Name} went"));
        // Has a fixed scene id, so it is view 1 on every device without being spawned over the
        // network. It carries no numbers and therefore leaves no entry when created.
        new Node("Referee", new NetView { SceneId = 1 }, Referee = new Puck(Heard)).Spawn();
    }

    public RoomClient Rooms => Device.Rooms;
    public List<string> Heard { get; } = [];
    public Puck Referee { get; }

    /// <summary>Two of them in one room, Ann as the master, with nothing heard yet.</summary>
    public static Pair<RoomDevice> Meet(Uri server, Action<RoomDevice>? whileWaiting = null, Uri? guestsLine = null)
    {
        Pair<RoomDevice> pair = new(() => new(server, "Ann"), () => new(guestsLine ?? server, "Bob"));
        // Ann has to be in before Bob starts, or he might find no room and create one himself,
        // which would upset who is master and who is actor 1.
        pair.First.Do(ann => ann.Enter());
        if (whileWaiting is not null) pair.First.Do(whileWaiting);
        pair.Second.Do(bob => bob.Enter());
        pair.WaitUntil(device => device.Rooms.Others.Count == 1);
        // Cleared once each sees the other, so that no late notice of joining slips into a test's
        // list.
        pair.Both(device => device.Heard.Clear());
        return pair;
    }

    /// <summary>As matchmaking does: connect, search, and failing that create.</summary>
    public void Enter()
    {
        Rooms.Connect("us", "1");
        WaitForWorker(() => Rooms.IsReady);
        Rooms.Search(Options);
        // A search that finds a room leaves the device in it, and one that finds none makes it
        // ready again. InRoom tells the two apart, and creating is skipped in the first case.
        WaitForWorker(() => Rooms.IsReady);
        if (!Rooms.InRoom) Rooms.Create(Options);
        WaitForWorker(() => Rooms.InRoom);
    }

    /// <summary>
    /// Places the object at height 1, which shows as "at 1" in Heard. Gives null when the client
    /// refuses to spawn, as it does after leaving a room.
    /// </summary>
    public Node? Spawn(string path, params int[] data) =>
        Rooms.Objects.Spawn(path, Vector3.UnitY, Quaternion.Identity, data)?.Node;

    public Node? Find(string name) => World.Roots.FirstOrDefault(root => root.Name == name);

    /// <summary>
    /// Works for a hand as well, since that node carries a Puck too. The object must exist, or this
    /// throws.
    /// </summary>
    public Puck PuckOf(string name) => Find(name)!.Get<Puck>();
}

public sealed class Puck : NetComponent
{
    readonly List<string> heard;
    /// <summary>
    /// Kept on each device for its own copy, and makes a second throw fail the check.
    /// </summary>
    bool thrown;

    public Puck(List<string> heard)
    {
        this.heard = heard;
        // The order of these four gives the calls their numbers on the wire, so it must be the
        // same on every peer.
        Start = Remote(() => heard.Add("start"), SentTo.AllViaServer, SentBy.Master);
        // Turns down a second throw and any force of length 20 or more. A length that is not a
        // number fails the comparison and is refused as well.
        Throw = Remote<Vector3>(OnThrow, SentTo.All, SentBy.Self, force => !thrown && force.Length() < 20);
        Move = Remote<Vector3, float, bool>((to, height, fast) => heard.Add($"move {to.Z:0} {height:0} {fast}"),
            SentTo.Master, SentBy.Anyone);
        Point = Remote<int>(at => heard.Add($"point {at}"), SentTo.All, SentBy.Owner);
    }

    public RemoteCall Start { get; }
    public RemoteCall<Vector3> Throw { get; }
    public RemoteCall<Vector3, float, bool> Move { get; }
    public RemoteCall<int> Point { get; }
    public int Score { get; set; }

    /// <summary>
    /// ReadState must take exactly what is written here, one int, or whatever follows in the state
    /// would be read from the wrong place.
    /// </summary>
    protected internal override void WriteState(WireWriter state) => state.Write(Score);

    protected internal override void ReadState(ref WireReader state) => Score = state.ReadInt();

    protected override void OnCreate()
    {
        // Matches exactly one number, so a puck spawned for a side is noted and the referee is
        // not.
        if (View.Data is [var side]) heard.Add($"{Node.Name} of {side} by {View.Owner} at {Node.Position.Y:0}");
    }

    void OnThrow(Vector3 force)
    {
        thrown = true;
        heard.Add($"throw {force.Z:0}");
        // The throw runs on every device, but just the owner answers it, so a throw scores one
        // point and not one per player.
        if (View.IsOwned) Point.Send(7);
    }
}

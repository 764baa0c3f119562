namespace Tolvane.Services;

public enum RoomState
{
    Disconnected,
    Connecting,

    /// <summary>Connected, or offline, and in no room.</summary>
    Ready,
    Joining,
    InRoom,
}

/// <summary>
/// The multiplayer service as the game sees it. Every match is a room: on a server, or offline with this device as
/// its only player. It is for the main thread alone.
/// </summary>
public sealed partial class RoomClient
{
    // A hostile peer could otherwise fill the log.
    const int RefusalsLogged = 20;

    readonly World world;
    readonly StateStreams streams;
    readonly Queue<Action> waiting = [];
    int refusals;

    internal RoomClient(World world)
    {
        this.world = world;
        Events = new RoomEvents(this);
        Objects = new NetObjects(this);
        Voice = new VoiceClient(this);
        streams = new StateStreams(this);
    }

    public RoomNotices Notices { get; } = new();
    public RoomEvents Events { get; }
    public NetObjects Objects { get; }
    internal VoiceClient Voice { get; }

    public RoomState State { get; private set; }
    public bool IsReady => State is RoomState.Ready or RoomState.InRoom;

    /// <summary>From <see cref="PlayOffline"/> until <see cref="Disconnect"/>.</summary>
    public bool IsOffline { get; private set; }

    public Room? Room { get; private set; }
    public bool InRoom => Room is not null;
    public bool IsMaster => Room?.MasterActor == LocalActor;

    /// <summary>This device's actor number. It outlasts the room, so that a result can still be read.</summary>
    public int LocalActor { get; private set; } = 1;

    /// <summary>Empty outside a room.</summary>
    public IReadOnlyList<RoomPlayer> Others => Room?.Others ?? [];

    /// <summary>What the others will see in the next room that this device enters.</summary>
    public string PlayerName { get; set => field = DisplayNames.Tidy(value); } = "";

    /// <summary>How long a connection is kept while the game is in the background.</summary>
    public TimeSpan BackgroundGrace { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Disconnects, and is at once the master of a room of its own. Notices about what came before are delivered first,
    /// inside this call, so that none of them is taken for news of the new room.
    /// </summary>
    public void PlayOffline(string roomName, RoomOptions options)
    {
        Disconnect();
        DeliverWaiting();
        IsOffline = true;
        var alone = new RoomPlayer(new PlayerInfo(1, PlayerName, []));
        Enter(new Room(roomName, options.MaxPlayers, options.Properties.ToDictionary(), alone), created: true);
    }

    /// <summary>Ends the connection or offline mode, and with it the room.</summary>
    public void Disconnect()
    {
        if (State != RoomState.Disconnected) End(DisconnectCause.Requested, Notices.Disconnected);
    }

    /// <summary>Leaves the room, or calls off the search for one. The connection stays.</summary>
    public void Leave()
    {
        if (State is not (RoomState.InRoom or RoomState.Joining)) return;
        State = RoomState.Ready;
        Send(Begin(ClientMessage.Leave));
        Exit();
    }

    /// <summary>Sets properties of the local player, in one update. They last as long as the room.</summary>
    public void SetPlayerProperties(IReadOnlyDictionary<string, int> properties)
    {
        if (Room is null) return;
        if (!Room.Local.Set(properties))
            throw new ArgumentException($"A player has at most {WireLimits.Properties} properties.");
        Send(Begin(ClientMessage.SetProperties).WriteProperties(properties));
    }

    /// <summary>Notes that something was not allowed. Always false, so that it can end a chain of conditions.</summary>
    internal bool Refuse(int sender, string what)
    {
        if (++refusals <= RefusalsLogged) Log.Warning($"Refused {what} from player {sender}.");
        return false;
    }

    void Enter(Room room, bool created)
    {
        (Room, LocalActor, State, refusals) = (room, room.Local.Actor, RoomState.InRoom, 0);
        streams.Restart();
        Voice.OnRoomEntered();
        if (created) Later(() => TellIfStillIn(room, Notices.Created));
        Later(() => TellIfStillIn(room, Notices.Joined));
    }

    void TellIfStillIn(Room room, RoomNotice<Action> notice)
    {
        if (Room == room) notice.Tell(handler => handler());
    }

    void Exit()
    {
        if (Room is null) return;
        var discarded = Objects.DiscardSpawned();
        Room = null;
        Voice.OnRoomLeft();
        Later(() =>
        {
            foreach (var view in discarded) view.Node.DestroyNow();
            Notices.Left.Tell(handler => handler());
        });
    }

    void End(DisconnectCause cause, RoomNotice<Action<DisconnectCause>> notice)
    {
        CloseLink();
        (State, IsOffline) = (RoomState.Disconnected, false);
        Later(() => notice.Tell(handler => handler(cause)));
        Exit();
    }

    void Later(Action notice)
    {
        waiting.Enqueue(notice);
        world.Post(DeliverWaiting);
    }

    void DeliverWaiting()
    {
        while (waiting.TryDequeue(out var notice)) notice();
    }
}

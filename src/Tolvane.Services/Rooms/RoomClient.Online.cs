namespace Tolvane.Services;

// What the client asks of the server.
public sealed partial class RoomClient
{
    readonly WireWriter outgoing = new();
    RoomLink? link;
    ushort request;
    double inForegroundAt;

    /// <summary>As last given to <see cref="Connect"/>.</summary>
    public string Region { get; private set; } = "";

    /// <inheritdoc cref="Region"/>
    public string GameVersion { get; private set; } = "";

    /// <summary>
    /// Connects to <see cref="Device.Server"/>, after ending any earlier connection or offline mode. Only players of one
    /// region and game version meet. Answered by Connected or ConnectFailed.
    /// </summary>
    public void Connect(string region, string gameVersion)
    {
        Disconnect();
        (Region, GameVersion, State, inForegroundAt) = (region, gameVersion, RoomState.Connecting, Time.Uptime);
        var ids = Device.Settings.Server;
        var opened = link = new RoomLink(this, new Hello(ids.AppId, ids.VoiceAppId, region, gameVersion));
        Action eachFrame = null!;
        world.Post(eachFrame = () =>
        {
            if (link != opened) return;
            world.Post(eachFrame);
            Poll(opened);
        });
    }

    /// <summary>
    /// Enters any open room with this player limit and these listed properties. Answered by Joined or NoRoomFound.
    /// </summary>
    /// <returns>False, and nothing happens, unless the client is connected.</returns>
    public bool Search(RoomOptions options) => Request(ClientMessage.Search, options);

    /// <summary>
    /// Makes a room, which the server names. Answered by Created and Joined; or by Joined alone, if the last search
    /// found nothing but would now find a room.
    /// </summary>
    /// <inheritdoc cref="Search" path="/returns"/>
    public bool Create(RoomOptions options) => Request(ClientMessage.Create, options);

    /// <summary>Offers the room to searches, or stops doing so. For the master.</summary>
    public void SetOpen(bool open)
    {
        if (!IsMaster) return;
        Room!.IsOpen = open;
        Send(Begin(ClientMessage.SetOpen).Write(open));
    }

    /// <summary>Starts a message to other players; null offline and outside a room.</summary>
    internal WireWriter? Begin(PeerMessage kind, Audience audience, int actor = 0)
    {
        if (link is null || Room is null) return null;
        var message = Begin(ClientMessage.Relay).Write((byte)audience);
        return (audience == Audience.One ? message.Write((ushort)actor) : message).Write((byte)kind);
    }

    internal void Send(WireWriter message, Delivery delivery = Delivery.Reliable)
    {
        if (message.Length > WireLimits.MessageBytes)
            throw new InvalidOperationException($"The server would drop us for a message of {message.Length} bytes.");
        link?.Send(message, delivery);
    }

    WireWriter Begin(ClientMessage kind) => outgoing.Clear().Write((byte)kind);

    bool Request(ClientMessage kind, RoomOptions options)
    {
        if (link is null || State == RoomState.Connecting) return false;
        Exit();
        State = RoomState.Joining;
        var listed = options.Properties.ToLookup(property => options.Listed.Contains(property.Key));
        Send(new RoomRequest(++request, PlayerName, options.MaxPlayers, new(listed[true]), new(listed[false]))
            .WriteTo(Begin(kind)));
        return true;
    }

    void Poll(RoomLink opened)
    {
        if (!world.App.InBackground) inForegroundAt = Time.Uptime;
        if (Time.Uptime - inForegroundAt > BackgroundGrace.TotalSeconds)
        {
            OnLinkDown(DisconnectCause.TimedOut);
            return;
        }
        opened.Poll();
        streams.SendDue();
    }

    /// <summary>The run is over: the others should not have to wait for the time-out to learn it.</summary>
    internal void CloseLink()
    {
        link?.Close();
        link = null;
    }
}

namespace Tolvane.Services;

/// <summary>Why there is no connection.</summary>
public enum DisconnectCause
{
    /// <summary>The game asked for it.</summary>
    Requested,
    Unreachable,
    ServerFull,

    /// <summary>The server speaks another version of the protocol, or has thrown this client out.</summary>
    Refused,
    ServerStopped,
    TimedOut,
}

/// <summary>
/// What the room service has to tell. Notices come between frames, in the order in which things happened.
/// </summary>
public sealed class RoomNotices
{
    /// <summary>The server is ready for a search.</summary>
    public RoomNotice<Action> Connected { get; } = new();

    /// <summary>A connection could not be made.</summary>
    public RoomNotice<Action<DisconnectCause>> ConnectFailed { get; } = new();

    /// <summary>A connection, or offline mode, has ended. If there was a room, <see cref="Left"/> follows.</summary>
    public RoomNotice<Action<DisconnectCause>> Disconnected { get; } = new();

    /// <summary>A search found no open room.</summary>
    public RoomNotice<Action> NoRoomFound { get; } = new();

    /// <summary>This device has made a room. <see cref="Joined"/> follows.</summary>
    public RoomNotice<Action> Created { get; } = new();

    public RoomNotice<Action> Joined { get; } = new();

    /// <summary>This device is out of its room. The service destroys the room's objects by itself.</summary>
    public RoomNotice<Action> Left { get; } = new();

    public RoomNotice<Action<RoomPlayer>> PlayerJoined { get; } = new();

    /// <summary>The player is off the list; the objects that it created go at the end of the frame.</summary>
    public RoomNotice<Action<RoomPlayer>> PlayerLeft { get; } = new();
}

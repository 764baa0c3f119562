namespace Tolvane.Protocol;

/// <summary>The first byte of a message to the server. Only <see cref="Relay"/> may be sent unreliably.</summary>
public enum ClientMessage : byte
{
    /// <summary>A <see cref="RoomRequest"/>: enter an open room on these terms.</summary>
    Search,

    /// <summary>A <see cref="RoomRequest"/>: make a room on these terms.</summary>
    Create,
    Leave,

    /// <summary>A flag. Heeded from the master only.</summary>
    SetOpen,

    /// <summary>Properties, which join or replace those that the sender has.</summary>
    SetProperties,

    /// <summary>An <see cref="Audience"/>, then bytes that mean nothing to the server.</summary>
    Relay,
}

/// <summary>The first byte of a message from the server.</summary>
public enum ServerMessage : byte
{
    /// <summary>A <see cref="Welcome"/>.</summary>
    Joined,

    /// <summary>The number of the request.</summary>
    NoRoom,

    /// <summary>A <see cref="PlayerInfo"/>.</summary>
    PlayerJoined,

    /// <summary>The player's actor number, then the master's.</summary>
    PlayerLeft,

    /// <summary>An actor number, then properties.</summary>
    PlayerProperties,

    /// <summary>A flag.</summary>
    RoomOpen,

    /// <summary>The sender's actor number, then its bytes.</summary>
    Relayed,
}

/// <summary>The one byte with which the server turns a client away or sends it off.</summary>
public enum Farewell : byte { Full, Incompatible, Misbehaved, Stopping }

/// <summary>Who gets a relayed message.</summary>
public enum Audience : byte
{
    Others,

    /// <summary>The sender too, so that everyone sees it at the same place in the order.</summary>
    Everyone,

    /// <summary>The player whose actor number follows.</summary>
    One,
}

public enum Delivery
{
    /// <summary>Arrives once, and in order with everything else that is reliable.</summary>
    Reliable,

    /// <summary>May be lost, doubled or overtaken.</summary>
    Unreliable,
}

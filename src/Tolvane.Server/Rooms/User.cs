using LiteNetLib;

namespace Tolvane.Server;

/// <summary>A connected client.</summary>
sealed class User(LiteNetPeer peer, Hello hello, Allowance allowance)
{
    public LiteNetPeer Peer => peer;
    public Hello Hello => hello;
    public Allowance Allowance => allowance;

    /// <summary>Null outside a room.</summary>
    public Seat? Seat { get; set; }

    /// <summary>The terms of its last search, if that found nothing.</summary>
    public RoomTerms? Sought { get; set; }

    // Never its name: the log holds nothing that a peer has written.
    public override string ToString() => $"the user at {peer}";
}

sealed record Seat(RelayRoom Room, PlayerInfo Player);

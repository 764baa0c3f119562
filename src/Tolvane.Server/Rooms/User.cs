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

/// <summary>Everything in which a search and a room must agree.</summary>
sealed record RoomTerms(Hello Hello, int MaxPlayers, string Listed)
{
    public static RoomTerms Of(User user, RoomRequest request) => new(user.Hello, request.MaxPlayers, string.Concat(
        request.Listed.OrderBy(property => property.Key, StringComparer.Ordinal)
            .Select(property => FormattableString.Invariant($"{property.Key.Length}:{property.Key}={property.Value};"))));
}

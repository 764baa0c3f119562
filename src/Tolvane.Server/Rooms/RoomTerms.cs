namespace Tolvane.Server;

/// <summary>Everything in which a search and a room must agree.</summary>
sealed record RoomTerms(Hello Hello, int MaxPlayers, string Listed)
{
    public static RoomTerms Of(User user, RoomRequest request) => new(user.Hello, request.MaxPlayers, string.Concat(
        request.Listed.OrderBy(property => property.Key, StringComparer.Ordinal)
            .Select(property => FormattableString.Invariant($"{property.Key.Length}:{property.Key}={property.Value};"))));
}

namespace Tolvane.Protocol;

/// <summary>The bounds that both ends hold each other to.</summary>
public static class WireLimits
{
    /// <summary>The longest message from a client. Relayed, it still fits one datagram on any route.</summary>
    public const int MessageBytes = 400;

    /// <summary>Keys, room names, template paths and the like.</summary>
    public const int TextBytes = 64;

    /// <summary>Characters in a player's name.</summary>
    public const int NameLength = 24;

    public const int Properties = 4;
    public const int Numbers = 8;
    public const int Players = 8;
    public const float Magnitude = 1e6f;

    /// <summary>A peer that has been silent for this long is gone.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);
}

namespace Tolvane.Services;

public sealed class RoomPlayer
{
    readonly Dictionary<string, int> properties;

    internal RoomPlayer(PlayerInfo info) => (Actor, Name, properties) = (info.Actor, info.Name, info.Properties);

    /// <summary>1 for the room's creator, then counting up. A number is never given twice in a room.</summary>
    public int Actor { get; }

    /// <summary>Short and on one line, but of the player's own choosing: show it literally.</summary>
    public string Name { get; }

    /// <summary>The values are whatever the player says, so check their range.</summary>
    public IReadOnlyDictionary<string, int> Properties => properties;

    internal RemoteClock Clock { get; } = new();

    /// <summary>False, and nothing is set, if that would make too many.</summary>
    internal bool Set(IReadOnlyDictionary<string, int> changes)
    {
        if (properties.Keys.Union(changes.Keys).Count() > WireLimits.Properties) return false;
        foreach (var (key, value) in changes) properties[key] = value;
        return true;
    }
}

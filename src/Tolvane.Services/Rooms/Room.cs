namespace Tolvane.Services;

/// <summary>What a new room is made with, and what a search for one asks of it.</summary>
public sealed class RoomOptions
{
    public int MaxPlayers { get; init; } = 2;

    /// <summary>Fixed once the room exists.</summary>
    public Dictionary<string, int> Properties { get; init; } = [];

    /// <summary>The keys of the properties that a search has to match.</summary>
    public IReadOnlyList<string> Listed { get; init; } = [];
}

/// <summary>The room that this device is in, as it last heard.</summary>
public sealed class Room
{
    internal Room(string name, int maxPlayers, IReadOnlyDictionary<string, int> properties, RoomPlayer local) =>
        (Name, MaxPlayers, Properties, Local, MasterActor) = (name, maxPlayers, properties, local, local.Actor);

    public string Name { get; }
    public int MaxPlayers { get; }
    public IReadOnlyDictionary<string, int> Properties { get; }

    /// <summary>A closed room is not offered to searches.</summary>
    public bool IsOpen { get; internal set; } = true;

    /// <summary>The room's creator, or after it the player who has been here longest.</summary>
    public int MasterActor { get; internal set; }

    public RoomPlayer Local { get; }

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<RoomPlayer> Others => OtherList;

    public int PlayerCount => 1 + OtherList.Count;

    internal List<RoomPlayer> OtherList { get; } = [];

    public RoomPlayer? FindPlayer(int actor)
    {
        foreach (var player in OtherList)
            if (player.Actor == actor) return player;
        return actor == Local.Actor ? Local : null;
    }
}

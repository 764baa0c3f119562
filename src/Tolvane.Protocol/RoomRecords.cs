namespace Tolvane.Protocol;

/// <summary>What a client sends with its request to connect. Only clients that agree in all of it ever meet.</summary>
public sealed record Hello(string AppId, string VoiceAppId, string Region, string GameVersion)
{
    /// <summary>Goes up whenever a message of this project changes.</summary>
    public const ushort ProtocolVersion = 1;

    public WireWriter WriteTo(WireWriter message) =>
        message.Write(ProtocolVersion).Write(AppId).Write(VoiceAppId).Write(Region).Write(GameVersion);

    public static Hello Read(ref WireReader message) => message.ReadUShort() == ProtocolVersion
        ? new(message.ReadText(), message.ReadText(), message.ReadText(), message.ReadText())
        : throw new MalformedMessageException("it is of another version");
}

/// <param name="Number">Comes back in the answer, so that a client can tell one that it no longer wants.</param>
/// <param name="Listed">The room's properties that a search has to match.</param>
/// <param name="Unlisted">Its other properties.</param>
public sealed record RoomRequest(
    ushort Number, string PlayerName, int MaxPlayers, Dictionary<string, int> Listed, Dictionary<string, int> Unlisted)
{
    public WireWriter WriteTo(WireWriter message) => message
        .Write(Number).Write(PlayerName).Write(checked((byte)MaxPlayers))
        .WriteProperties(Listed).WriteProperties(Unlisted);

    public static RoomRequest Read(ref WireReader message)
    {
        RoomRequest request = new(message.ReadUShort(), PlayerInfo.ReadName(ref message),
            message.ReadCount(WireLimits.Players), message.ReadProperties(), message.ReadProperties());
        return request.MaxPlayers > 0 && request.Listed.Count + request.Unlisted.Count <= WireLimits.Properties
            ? request
            : throw new MalformedMessageException("no room can be like that");
    }
}

public sealed record PlayerInfo(ushort Actor, string Name, Dictionary<string, int> Properties)
{
    public WireWriter WriteTo(WireWriter message) => message.Write(Actor).Write(Name).WriteProperties(Properties);

    public static PlayerInfo Read(ref WireReader message) =>
        new(message.ReadUShort(), ReadName(ref message), message.ReadProperties());

    internal static string ReadName(ref WireReader message) => DisplayNames.Tidy(message.ReadText(4 * WireLimits.NameLength));
}

/// <summary>A room as a player finds it on coming in.</summary>
/// <param name="Players">In the order in which they came: the master first, and the newcomer last.</param>
public sealed record Welcome(
    ushort Request, string RoomName, int MaxPlayers, Dictionary<string, int> Properties, List<PlayerInfo> Players)
{
    public WireWriter WriteTo(WireWriter message)
    {
        message.Write(Request).Write(RoomName).Write((byte)MaxPlayers).WriteProperties(Properties)
            .Write((byte)Players.Count);
        foreach (var player in Players) player.WriteTo(message);
        return message;
    }

    public static Welcome Read(ref WireReader message)
    {
        Welcome welcome = new(message.ReadUShort(), message.ReadText(),
            message.ReadCount(WireLimits.Players), message.ReadProperties(), Players: []);
        for (int left = message.ReadCount(welcome.MaxPlayers); left > 0; left--)
            welcome.Players.Add(PlayerInfo.Read(ref message));
        return welcome.Players.Count > 0 && welcome.Players.TrueForAll(player => player.Actor > 0)
            ? welcome
            : throw new MalformedMessageException("a room lacks its players");
    }
}

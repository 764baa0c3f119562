namespace Tolvane.Server;

/// <summary>A room's members and properties. It keeps nothing of what they say to each other.</summary>
sealed class RelayRoom(string name, RoomTerms terms, Dictionary<string, int> properties)
{
    ushort lastActor;

    public string Name => name;
    public RoomTerms Terms => terms;
    public Dictionary<string, int> Properties => properties;
    public bool IsOpen { get; set; } = true;

    /// <summary>In the order in which they came, so the first is the master.</summary>
    public List<User> Members { get; } = [];

    public bool HasVacancy =>
        IsOpen && Members.Count > 0 && Members.Count < terms.MaxPlayers && lastActor < ushort.MaxValue;

    public PlayerInfo Admit(User user, string playerName)
    {
        user.Seat = new Seat(this, new PlayerInfo(++lastActor, playerName, []));
        Members.Add(user);
        return user.Seat.Player;
    }

    public void Broadcast(WireWriter message, User? except = null, Delivery delivery = Delivery.Reliable)
    {
        foreach (var member in Members)
            if (member != except) member.Peer.Send(message, delivery);
    }

    public void SendTo(ushort actor, WireWriter message, Delivery delivery)
    {
        foreach (var member in Members)
            if (member.Seat!.Player.Actor == actor) member.Peer.Send(message, delivery);
    }
}

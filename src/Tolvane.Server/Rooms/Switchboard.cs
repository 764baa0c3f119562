/*
 * Matches users to rooms by equal RoomTerms and relays what they send. Handle reads the kind of a
 * message and calls the method for it; Search and Create both end in Enter once they have a room,
 * and a change of members or openness goes through Relist to keep the vacancies true. There is no
 * lock here, though calls share the vacancies and one outgoing buffer, so they must come one at a
 * time, as they do under Relay's gate.
 */
using System.Globalization;

namespace Tolvane.Server;

/// <summary>
/// Puts users into rooms and passes their messages on, stamped with who sent them. A message that comes at the wrong
/// moment is ignored, since it may have crossed the news on its way; one that makes no sense is an exception.
/// </summary>
sealed class Switchboard(ILogger log)
{
    /// <summary>
    /// Holds just the rooms that have a vacancy, and no empty lists, which FindVacancy relies on.
    /// </summary>
    readonly Dictionary<RoomTerms, List<RelayRoom>> vacancies = [];
    /// <summary>
    /// Reused for each message, so one must be sent before Begin starts the next.
    /// </summary>
    readonly WireWriter outgoing = new();
    long roomsMade;

    public int RoomCount { get; private set; }

    /// <exception cref="MalformedMessageException"/>
    public void Handle(User user, ReadOnlySpan<byte> bytes, Delivery delivery)
    {
        var message = new WireReader(bytes);
        switch ((ClientMessage)message.ReadByte(), delivery)
        {
            case (ClientMessage.Relay, _): Forward(user, ref message, delivery); break;
            case (ClientMessage.Search, Delivery.Reliable): Search(user, RoomRequest.Read(ref message)); break;
            case (ClientMessage.Create, Delivery.Reliable): Create(user, RoomRequest.Read(ref message)); break;
            case (ClientMessage.Leave, Delivery.Reliable): Leave(user); break;
            case (ClientMessage.SetOpen, Delivery.Reliable): SetOpen(user, message.ReadBool()); break;
            case (ClientMessage.SetProperties, Delivery.Reliable): SetProperties(user, message.ReadProperties()); break;
            // Also reached by a known kind other than Relay that did not come reliably.
            default: throw new MalformedMessageException("it is of no known kind");
        }
        message.ExpectEnd();
    }

    public void Leave(User user)
    {
        // Without a seat there is nothing to do, so callers need not check first.
        if (user.Seat is not var (room, player)) return;
        user.Seat = null;
        room.Members.Remove(user);
        Relist(room);

        // Members stand in order of arrival, so the first is now the master. If actor 1 leaves 1,
        // 2 and 3, the rest hear that 1 left and 2 leads; if 3 leaves, they hear 3 and 1.
        if (room.Members is [{ Seat.Player: var master }, ..])
        {
            room.Broadcast(Begin(ServerMessage.PlayerLeft).Write(player.Actor).Write(master.Actor));
            return;
        }
        RoomCount--;
        log.LogInformation("Room {Room} is over.", room.Name);
    }

    void Forward(User user, ref WireReader message, Delivery delivery)
    {
        var audience = (Audience)message.ReadByte();
        if (audience > Audience.One) throw new MalformedMessageException("it is for no known audience");
        ushort receiver = audience == Audience.One ? message.ReadUShort() : default;
        var payload = message.ReadRest();
        // Checked only after reading, so that a malformed message is an exception even from a user
        // outside a room.
        if (user.Seat is not var (room, sender)) return;

        var relayed = Begin(ServerMessage.Relayed).Write(sender.Actor).Write(payload);
        if (audience == Audience.One) room.SendTo(receiver, relayed, delivery);
        else room.Broadcast(relayed, except: audience == Audience.Others ? user : null, delivery);
    }

    void Search(User user, RoomRequest request)
    {
        Leave(user);
        var terms = RoomTerms.Of(user, request);
        if (FindVacancy(terms) is { } room)
        {
            Enter(user, room, request);
            return;
        }
        // Remembered for Create, which looks again if it is asked for the same terms.
        user.Sought = terms;
        user.Peer.Send(Begin(ServerMessage.NoRoom).Write(request.Number));
    }

    void Create(User user, RoomRequest request)
    {
        Leave(user);
        var terms = RoomTerms.Of(user, request);

        // Two who search at the same moment both find nothing, and would each wait in a room of their own.
        if (user.Sought != terms || FindVacancy(terms) is not { } room)
        {
            // The first of two equal keys is kept, so a listed property beats an unlisted one;
            // ToDictionary would throw on a duplicate.
            var properties = request.Listed.Concat(request.Unlisted).DistinctBy(property => property.Key).ToDictionary();
            room = new RelayRoom((++roomsMade).ToString(CultureInfo.InvariantCulture), terms, properties);
            RoomCount++;
            log.LogInformation("Room {Room} was opened by {User}.", room.Name, user);
        }
        Enter(user, room, request);
    }

    void Enter(User user, RelayRoom room, RoomRequest request)
    {
        user.Sought = null;
        var player = room.Admit(user, request.PlayerName);
        // Must follow Admit: a new room gains its vacancy with its first member, and a room for
        // two loses it with the second.
        Relist(room);
        Welcome welcome = new(request.Number, room.Name, room.Terms.MaxPlayers, room.Properties,
            room.Members.ConvertAll(member => member.Seat!.Player));
        user.Peer.Send(welcome.WriteTo(Begin(ServerMessage.Joined)));
        room.Broadcast(player.WriteTo(Begin(ServerMessage.PlayerJoined)), except: user);
    }

    void SetOpen(User user, bool open)
    {
        // Only the master may open or close the room.
        if (user.Seat?.Room is not { } room || room.Members[0] != user) return;
        room.IsOpen = open;
        Relist(room);
        room.Broadcast(Begin(ServerMessage.RoomOpen).Write(open), except: user);
    }

    void SetProperties(User user, Dictionary<string, int> changes)
    {
        if (user.Seat is not var (room, player)) return;
        foreach (var (key, value) in changes) player.Properties[key] = value;
        // Counts the merged properties, not just the changes, so many small messages cannot pass
        // the limit either.
        if (player.Properties.Count > WireLimits.Properties)
            throw new MalformedMessageException("it sets too many properties");
        room.Broadcast(Begin(ServerMessage.PlayerProperties).Write(player.Actor).WriteProperties(changes), except: user);
    }

    RelayRoom? FindVacancy(RoomTerms terms) =>
        vacancies.TryGetValue(terms, out var rooms) ? rooms[Random.Shared.Next(rooms.Count)] : null;

    /// <summary>
    /// To be called after each change to a room's members or openness. Removing before adding keeps
    /// a room from being listed twice.
    /// </summary>
    void Relist(RelayRoom room)
    {
        if (!vacancies.TryGetValue(room.Terms, out var rooms)) vacancies[room.Terms] = rooms = [];
        rooms.Remove(room);
        if (room.HasVacancy) rooms.Add(room);
        else if (rooms.Count == 0) vacancies.Remove(room.Terms);
    }

    WireWriter Begin(ServerMessage kind) => outgoing.Clear().Write((byte)kind);
}

/*
 * Takes in what the link reports: that it is up, that it is down, or that a message has come.
 * OnMessage reads the kind and Handle picks the method for it, while messages from other players
 * go on to OnRelayed, which hands them to streams, voice, events, calls or objects. Room, objects
 * and state are brought up to date before game code is told through the waiting queue. A malformed
 * message from the server ends the connection, but one from a player is only refused.
 */
namespace Tolvane.Services;

// What the client hears from the server. Each notice is told before the next message is looked at.
public sealed partial class RoomClient
{
    internal void OnLinkUp()
    {
        // Set before the notice, because a handler may search at once and Request returns false
        // while connecting.
        State = RoomState.Ready;
        TellNow(() => Notices.Connected.Tell(handler => handler()));
    }

    internal void OnLinkDown(DisconnectCause cause)
    {
        // The notice is chosen from State before End is entered, so it reflects how far the
        // connection had come.
        End(cause, State == RoomState.Connecting ? Notices.ConnectFailed : Notices.Disconnected);
        DeliverWaiting();
    }

    internal void OnMessage(ReadOnlySpan<byte> bytes, Delivery delivery)
    {
        try
        {
            var message = new WireReader(bytes);
            Handle((ServerMessage)message.ReadByte(), ref message, delivery);
        }
        catch (MalformedMessageException malformed)
        {
            Log.Warning($"The server sent a malformed message: {malformed.Message}.");
            OnLinkDown(DisconnectCause.Refused);
        }
        catch (Exception failure)
        {
            // From game code. The messages behind this one must still be read.
            Log.Exception(failure);
        }
    }

    void Handle(ServerMessage kind, ref WireReader message, Delivery delivery)
    {
        // The order of the cases matters. Joined and NoRoom answer a request made outside a room,
        // so they stand above the test for one. The test for unknown kinds relies on Relayed being
        // the highest value.
        switch (kind)
        {
            case ServerMessage.Joined: OnJoined(Welcome.Read(ref message)); break;
            case ServerMessage.NoRoom: OnNoRoom(message.ReadUShort()); break;
            case > ServerMessage.Relayed: throw new MalformedMessageException("it is of no known kind");

            // The rest is news of a room, which may be one that this device has just left.
            case var _ when Room is null: break;
            case ServerMessage.PlayerJoined: OnPlayerJoined(Room, PlayerInfo.Read(ref message)); break;
            case ServerMessage.PlayerLeft: OnPlayerLeft(Room, message.ReadUShort(), message.ReadUShort()); break;
            case ServerMessage.PlayerProperties:
                Room.FindPlayer(message.ReadUShort())?.Set(message.ReadProperties());
                break;
            case ServerMessage.RoomOpen: Room.IsOpen = message.ReadBool(); break;
            // The local player counts as a sender too, which lets messages to everyone come back.
            // If the sender is unknown, no case matches and the message is dropped.
            case ServerMessage.Relayed when Room.FindPlayer(message.ReadUShort()) is { } sender:
                OnRelayed(sender, ref message, delivery);
                break;
        }
    }

    /// <summary>
    /// Each request raises the number, so after searches 4 and 5 a late answer to 4 is ignored.
    /// Leaving Joining also rules out a second answer to 5.
    /// </summary>
    bool IsAwaited(ushort answered) => State == RoomState.Joining && answered == request;

    void OnJoined(Welcome welcome)
    {
        if (!IsAwaited(welcome.Request)) return;
        // The list runs from the longest present to this device. With actors 2, 5 and 7, the local
        // player is 7, the master 2, and the others 2 and 5. A list of one means that the room was
        // just created.
        var players = welcome.Players.ConvertAll(info => new RoomPlayer(info));
        var room = new Room(welcome.RoomName, welcome.MaxPlayers, welcome.Properties, players[^1]);
        room.MasterActor = players[0].Actor;
        room.OtherList.AddRange(players[..^1]);
        Enter(room, created: players.Count == 1);
        DeliverWaiting();
    }

    void OnNoRoom(ushort answered)
    {
        if (!IsAwaited(answered)) return;
        State = RoomState.Ready;
        TellNow(() => Notices.NoRoomFound.Tell(handler => handler()));
    }

    void OnPlayerJoined(Room room, PlayerInfo info)
    {
        // Thrown outside OnRelayed, so it ends the connection. Actor 0 is excluded because
        // NetView.Owner uses it for no owner.
        if (room.PlayerCount >= room.MaxPlayers || room.FindPlayer(info.Actor) is not null || info.Actor == 0)
            throw new MalformedMessageException("a player has no place in the room");

        var player = new RoomPlayer(info);
        room.OtherList.Add(player);
        // Comes before the notice, so that the newcomer is sent this device's objects ahead of
        // anything that handlers send about them.
        Objects.Introduce(player);
        streams.Restart();
        TellNow(() => Notices.PlayerJoined.Tell(handler => handler(player)));
    }

    void OnPlayerLeft(Room room, int actor, int master)
    {
        // Also ignores a repeated notice, and one naming the local player, who is not in
        // OtherList.
        if (room.FindPlayer(actor) is not { } player || !room.OtherList.Remove(player)) return;
        // The new master is in place before handlers run, and scene objects pass to it at once, as
        // their owner is derived from it. Only what the player spawned is discarded.
        room.MasterActor = master;
        Objects.DiscardSpawned(owner: actor);
        streams.Restart();
        TellNow(() => Notices.PlayerLeft.Tell(handler => handler(player)));
    }

    void OnRelayed(RoomPlayer sender, ref WireReader message, Delivery delivery)
    {
        try
        {
            // State and voice may come by any delivery. The other kinds count only when sent
            // reliably; a spawn sent otherwise falls through to the refusal.
            switch ((PeerMessage)message.ReadByte(), delivery)
            {
                case (PeerMessage.State, _): streams.Receive(sender, ref message, delivery); break;
                case (PeerMessage.Voice, _): VoiceSpeaker.Dispatch(sender.Actor, ref message); break;
                case (PeerMessage.Event, Delivery.Reliable): Events.Receive(sender.Actor, ref message); break;
                case (PeerMessage.Call, Delivery.Reliable): RemoteCallBase.Dispatch(sender.Actor, ref message); break;
                case (PeerMessage.Spawn, Delivery.Reliable): Objects.ReceiveSpawn(sender.Actor, ref message); break;
                case (PeerMessage.Despawn, Delivery.Reliable): Objects.ReceiveDespawn(sender.Actor, ref message); break;
                default: Refuse(sender.Actor, "a message of no known kind"); break;
            }
        }
        catch (MalformedMessageException malformed)
        {
            // The server does not look inside, so this is the peer's doing and no reason to give up the room.
            Refuse(sender.Actor, $"a malformed message ({malformed.Message})");
        }
    }

    void TellNow(Action notice)
    {
        // Goes through the queue so that notices already waiting are told first.
        waiting.Enqueue(notice);
        DeliverWaiting();
    }
}

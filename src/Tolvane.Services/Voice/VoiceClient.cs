namespace Tolvane.Services;

/// <summary>
/// Whether this device takes part in its room's voice chat. Speech travels through the room, from a
/// <see cref="VoiceRecorder"/> to the <see cref="VoiceSpeaker"/> of the same networked object.
/// </summary>
public sealed class VoiceClient
{
    readonly RoomClient rooms;
    bool wanted;

    internal VoiceClient(RoomClient rooms) => this.rooms = rooms;

    public VoiceSettings Settings { get; set; } = new();

    /// <summary>While it is not, nothing is recorded or played.</summary>
    public bool IsJoined => wanted && rooms.InRoom;

    /// <summary>Joins in this room or the next. An offline room will do, for the echo test.</summary>
    public void Connect() => wanted = true;

    public void Leave() => wanted = false;

    internal void OnRoomEntered() => wanted |= Settings.AutoConnect && !rooms.IsOffline;

    internal void OnRoomLeft() => wanted &= !Settings.AutoDisconnect;
}

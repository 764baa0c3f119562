namespace Tolvane.Services;

public delegate void RoomEventHandler(byte code, int[] content, int sender);

/// <summary>Announcements to everyone in the room, the sender included: a code and a few numbers.</summary>
public sealed class RoomEvents : RoomNotice<RoomEventHandler>
{
    readonly RoomClient client;
    readonly Dictionary<byte, Rule> rules = [];

    internal RoomEvents(RoomClient client) => this.client = client;

    /// <summary>Makes a code known. Handlers only ever see known codes, with content of this length.</summary>
    public void Register(byte code, int length, SentBy by, NumbersCheck? accept = null) =>
        rules[code] = new Rule(length, by, accept);

    /// <summary>
    /// Online, every device hears it when the server relays it. Offline, the handlers run inside this call. Outside a
    /// room nothing happens.
    /// </summary>
    public void Raise(byte code, params int[] content)
    {
        if (!rules.TryGetValue(code, out var rule) || rule.Length != content.Length)
            throw new ArgumentException($"No event {code} with {content.Length} numbers is registered.");

        if (client.Begin(PeerMessage.Event, Audience.Everyone) is { } message)
            client.Send(message.Write(code).WriteNumbers(content));
        else if (client.InRoom)
            Deliver(client.LocalActor, code, content);
    }

    internal void Receive(int sender, ref WireReader message)
    {
        var (code, content) = (message.ReadByte(), message.ReadNumbers());
        message.ExpectEnd();
        Deliver(sender, code, content);
    }

    void Deliver(int sender, byte code, int[] content)
    {
        if (rules.TryGetValue(code, out var rule) && rule.Length == content.Length
            && rule.By.Admits(client.Room!, sender, content) && (rule.Accept?.Invoke(sender, content) ?? true))
            Tell(handler => handler(code, content, sender));
        else
            client.Refuse(sender, $"event {code}");
    }

    sealed record Rule(int Length, SentBy By, NumbersCheck? Accept);
}

namespace Tolvane.Services;

/// <summary>
/// Who may send a call, raise an event or create an object. The server stamps each message with its true sender, and
/// every device holds that against the rule before any game code sees the message.
/// </summary>
public enum SentBy
{
    Master,

    /// <summary>For calls: the player who created the object.</summary>
    Owner,

    /// <summary>
    /// The player whom the first number names: the first of an event's content, or of the object's creation data.
    /// The master also speaks for numbers below 1, which stand for no player: the computer's side, say.
    /// </summary>
    Self,

    Anyone,
}

/// <summary>Where a remote call runs. Offline, each of these is "here, at once".</summary>
public enum SentTo
{
    /// <summary>On every device; at once on the caller's.</summary>
    All,

    /// <summary>On the master; at once if that is the caller.</summary>
    Master,

    /// <summary>On every device, the caller's too, when the server relays it.</summary>
    AllViaServer,
}

/// <summary>A closer look at an event's content or an object's creation data, after its sender has passed.</summary>
public delegate bool NumbersCheck(int sender, int[] numbers);

static class SenderRules
{
    public static bool Admits(this SentBy rule, Room room, int sender, ReadOnlySpan<int> numbers, int owner = 0) =>
        rule switch
        {
            SentBy.Master => sender == room.MasterActor,
            SentBy.Owner => sender == owner,
            SentBy.Self => numbers is [var subject, ..] && sender == (subject < 1 ? room.MasterActor : subject),
            _ => true,
        };
}

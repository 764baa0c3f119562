namespace Tolvane.Services;

/// <summary>The first byte of what one player sends another. The server relays these without looking inside.</summary>
enum PeerMessage : byte
{
    /// <summary>Code, numbers.</summary>
    Event,

    /// <summary>View id, the call's place on that view, arguments.</summary>
    Call,

    /// <summary>View id, template path, position, rotation, numbers.</summary>
    Spawn,

    /// <summary>View id.</summary>
    Despawn,

    /// <summary>View id, the sender's clock in milliseconds, then whatever the view's components write.</summary>
    State,

    /// <summary>Frame number, one Opus frame.</summary>
    Voice,
}

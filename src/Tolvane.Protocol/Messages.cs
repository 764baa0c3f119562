namespace Tolvane.Protocol;

/// <summary>Who gets a relayed message.</summary>
public enum Audience : byte
{
    Others,

    /// <summary>The sender too, so that everyone sees it at the same place in the order.</summary>
    Everyone,

    /// <summary>The player whose actor number follows.</summary>
    One,
}

public enum Delivery
{
    /// <summary>Arrives once, and in order with everything else that is reliable.</summary>
    Reliable,

    /// <summary>May be lost, doubled or overtaken.</summary>
    Unreliable,
}

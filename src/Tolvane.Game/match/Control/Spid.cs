namespace Tolvane.Game;

/// <summary>Owner ids that stand for no player. A player's id is its actor number in the room.</summary>
public static class Spid
{
    /// <summary>As a winner: a collect level was lost, or an offer to go on was declined.</summary>
    public const int Nobody = 0;

    /// <summary>The computer thrower.</summary>
    public const int AI = -10;

    /// <summary>As a winner: this device has lost its connection.</summary>
    public const int Discon = -15;

    /// <summary>As a winner: no ball counts.</summary>
    public const int Draw = -20;
}

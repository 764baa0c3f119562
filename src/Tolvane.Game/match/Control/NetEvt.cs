namespace Tolvane.Game;

/// <summary>The codes of a match's events, each with the numbers that it carries.</summary>
public static class NetEvt
{
    public const byte NextTurn = 0;

    /// <summary>The winner's owner id, the stakes.</summary>
    public const byte ShowResult = 1;

    /// <summary>Owner id, emote.</summary>
    public const byte Emote = 2;

    /// <summary>Owner id, <see cref="Consume"/> value.</summary>
    public const byte PowerupRequest = 3;

    /// <summary>The master has granted a request, whose numbers it repeats. Play is frozen until the end.</summary>
    public const byte Powerup = 4;

    public const byte PowerupEnd = 5;

    /// <summary>The owner id of the ball.</summary>
    public const byte Throw = 6;

    /// <summary>The owner id of the ball.</summary>
    public const byte TouchJack = 7;
}

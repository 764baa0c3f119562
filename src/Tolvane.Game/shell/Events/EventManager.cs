namespace Tolvane.Game;

/// <summary>
/// The hub through which the game's areas announce facts and ask for menus without knowing each other. Firing an
/// event runs the handlers subscribed at that moment, in order, inside the call; one that throws ends the run of them.
/// </summary>
public static partial class EventManager
{
    public delegate void GenericAction();
}

/// <summary>What an event of the hub carries.</summary>
public abstract record Payload;

namespace Tolvane.Engine;

/// <summary>What the engine asks of the window that shows it.</summary>
public interface IWindowServices
{
    string Clipboard { get; set; }
    bool CursorVisible { get; set; }

    /// <summary>Asks for typed text, with the input method's candidates near a rectangle of the screen.</summary>
    void StartTextInput(Rect caret);

    void StopTextInput();

    /// <summary>What the player's layout prints on the key in a place (see <see cref="InputState.IsHeldAt"/>).</summary>
    string KeyLabel(Key place);

    /// <summary>Replaces the pointer's picture; the hotspot counts from its upper left. No pixels restores it.</summary>
    /// <param name="pixels">Rows from the bottom up.</param>
    void SetCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot);

    /// <summary>
    /// Hands an address to the system, which sends the game to the background. It opens anything, so games go through
    /// <see cref="AppState.OpenLink"/> and <see cref="AppState.OpenFolder"/>.
    /// </summary>
    void Open(Uri address);
}

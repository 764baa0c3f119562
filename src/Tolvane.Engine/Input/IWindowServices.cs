namespace Tolvane.Engine;

/// <summary>What the engine asks of the window that shows it.</summary>
public interface IWindowServices
{
    string Clipboard { get; set; }
    bool CursorVisible { get; set; }

    /// <summary>Asks for typed text, with the input method's candidates near a rectangle of the screen.</summary>
    void StartTextInput(Rect caret);

    void StopTextInput();

    /// <summary>Replaces the pointer's picture; the hotspot counts from its upper left. No pixels restores it.</summary>
    /// <param name="pixels">Rows from the bottom up.</param>
    void SetCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot);

    /// <summary>
    /// Hands an address to the system, which sends the game to the background. It opens anything, so games go through
    /// <see cref="AppState.OpenLink"/> and <see cref="AppState.OpenFolder"/>.
    /// </summary>
    void Open(Uri address);
}

/// <summary>For a run without a window: it only remembers what it was told.</summary>
public sealed class NoWindow : IWindowServices
{
    public string Clipboard { get; set; } = "";

    /// <summary>Where typed text is being asked for, if it is.</summary>
    public Rect? Caret { get; private set; }

    public bool CursorVisible { get; set; } = true;
    public List<string> OpenedLinks { get; } = [];

    public void StartTextInput(Rect caret) => Caret = caret;

    public void StopTextInput() => Caret = null;

    public void SetCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot) { }

    public void Open(Uri address) => OpenedLinks.Add(address.OriginalString);
}

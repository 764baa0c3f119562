namespace Tolvane.Engine;

/// <summary>What the engine asks of the window that shows it.</summary>
public interface IWindowServices
{
    string Clipboard { get; set; }

    /// <summary>Asks for typed text, with the input method's candidates near a rectangle of the screen.</summary>
    void StartTextInput(Rect caret);

    void StopTextInput();

    /// <summary>Replaces the pointer's picture; the hotspot counts from its upper left. No pixels restores it.</summary>
    /// <param name="pixels">Rows from the bottom up.</param>
    void SetCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot);
}

/// <summary>For a run without a window: a private clipboard and nothing else.</summary>
public sealed class NoWindow : IWindowServices
{
    public string Clipboard { get; set; } = "";

    public void StartTextInput(Rect caret) { }

    public void StopTextInput() { }

    public void SetCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot) { }
}

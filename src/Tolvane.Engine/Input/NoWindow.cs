namespace Tolvane.Engine;

/// <summary>For a run without a window: it only remembers what it was told.</summary>
public sealed class NoWindow : IWindowServices
{
    public string Clipboard { get; set; } = "";

    /// <summary>Where typed text is being asked for, if it is.</summary>
    public Rect? Caret { get; private set; }

    public bool CursorVisible { get; set; } = true;
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The labels of a layout other than the US one, by place.</summary>
    public Dictionary<Key, string> Layout { get; } = [];

    public void StartTextInput(Rect caret) => Caret = caret;

    public void StopTextInput() => Caret = null;

    public string KeyLabel(Key place) => Layout.GetValueOrDefault(place) ?? place.ToString();

    public void SetCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot) { }

    public void Open(Uri address) => OpenedLinks.Add(address.OriginalString);
}

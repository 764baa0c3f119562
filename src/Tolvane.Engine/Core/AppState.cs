namespace Tolvane.Engine;

/// <summary>How the program stands with the system around it. The host sets it and the game listens.</summary>
public sealed class AppState
{
    public IWindowServices Window { get; set; } = new NoWindow();

    public event Action<bool>? FocusChanged;

    /// <summary>True on being sent to the background, false on coming back.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>The run is ending. Everything is still alive, so this is the moment to save.</summary>
    public event Action? Quitting;

    public bool HasFocus { get; set => Change(ref field, value, FocusChanged); } = true;
    public bool InBackground { get; set => Change(ref field, value, BackgroundChanged); }

    /// <summary>A link has been opened, and the browser may yet come to the front with it.</summary>
    public bool AwaitsBrowser { get; set; }

    /// <summary>The host ends the run after the frame in which this becomes true. Any thread may ask.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsQuitting { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Opens a web page in the system's browser. Any other address could start a program, and is refused.</summary>
    /// <returns>Whether it was a web page.</returns>
    public bool OpenLink(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Window.Open(page);
            return true;
        }
        Log.Error($"Only http and https links are opened, not '{url}'.");
        return false;
    }

    /// <summary>Shows a folder in the system's file manager.</summary>
    public void OpenFolder(string path)
    {
        // Escaped piece by piece, or a name with "#" or "%20" in it would lead somewhere else.
        string[] steps = Path.GetFullPath(path).Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        string escaped = string.Join('/', steps.Select(Uri.EscapeDataString)).Replace("%3A", ":");
        if (Directory.Exists(path)) Window.Open(new Uri($"file:///{escaped}"));
        else Log.Error($"There is no folder {path}.");
    }

    internal void AnnounceQuit()
    {
        IsQuitting = true;
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting)) Log.Guard(handler);
    }

    static void Change(ref bool state, bool value, Action<bool>? handlers)
    {
        if (state == value) return;
        state = value;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers)) Log.Guard(handler, value);
    }
}

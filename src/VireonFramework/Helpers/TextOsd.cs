namespace Vireon;

/// <summary>A panel of debug text that any code can write to and a key shows or hides.</summary>
public sealed class TextOsd : Component
{
    /// <summary>The text of the panel that was created last.</summary>
    public static Label? TxtOsdLink { get; private set; }

    public required Label TxtOsd { get; init; }
    public required TweenCollection TwnOsd { get; init; }
    public Key ToggleKey { get; set; } = Key.O;
    public bool Onscreen { get; set; }

    static Label? Linked => TxtOsdLink.IsAlive() ? TxtOsdLink : null;

    public static void Set(string text) => Linked?.Text = text;

    public static void Append(string text) => Linked?.Text += text;

    public static void AppendLine(string text) => Append(text + "\n");

    public static void Clear() => Set("");

    public static void Deactivate() => Linked?.Node.Destroy();

    public void ClkToggle()
    {
        if (Onscreen)
        {
            TwnOsd.RunTweenOuts();
        }
        else
        {
            SendToTop();
            TwnOsd.RunTweenIns();
        }
        Onscreen = !Onscreen;
    }

    public void SendToTop() => Node.MoveToFront();

    protected override void OnCreate()
    {
        TxtOsdLink = TxtOsd;
        Clear();
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(ToggleKey)) ClkToggle();
    }
}

namespace Vireon;

public enum CursorMode { Hardware, Software }

/// <summary>Gives the pointer a picture of our own, and again after another program has had the focus.</summary>
public sealed class CursorCustom : Component
{
    public bool UseCustomCursor { get; set; }

    /// <summary>None stands for the system's own pointer.</summary>
    public Texture? TexCustom { get; set; }

    /// <summary>In pixels from the picture's upper left.</summary>
    public Vector2 HotspotCustom { get; set; }

    /// <summary>A preference only: a desktop window leaves it to the system how the pointer is drawn.</summary>
    public CursorMode CursorModeCustom { get; set; } = CursorMode.Software;

    public void SetCursor()
    {
        if (!UseCustomCursor) return;
        App.Window.SetCursor(TexCustom is null ? [] : TexCustom.Pixels, TexCustom?.Width ?? 0, HotspotCustom);
    }

    protected override void OnStart() => SetCursor();

    protected override void OnEnable() => App.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => App.FocusChanged -= OnFocusChanged;

    void OnFocusChanged(bool focused)
    {
        if (focused) SetCursor();
    }
}

namespace Tolvane.Engine;

/// <summary>
/// The root of a user interface, which covers the screen. Canvases do not nest. The nodes below one are placed in
/// its units, and their <see cref="Node.Position"/> is in pixels of the screen, both from the lower left.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The units that are visible on any screen; one of another shape shows more along one axis.</summary>
    public Vector2 ReferenceSize { get; set; } = new(450, 720);

    /// <summary>Higher ones are drawn later and asked first about the pointer. Of equals, the newest is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Painted before the world, which then covers it all: for looks that the painter is to have made before they
    /// first show, in a frame that shows something else. The pointer passes it by. Set before the canvas starts.
    /// </summary>
    public bool PaintedAhead { get; init; }

    /// <summary>
    /// Hides all the screen, as a loading screen does: the canvases behind it are not painted while the world's
    /// preparation is held or a cover waits for it (see <see cref="Preparation.HidesCovered"/>).
    /// </summary>
    public bool Covers { get; set; }

    /// <summary>Pixels in one unit.</summary>
    public float Scale => MathF.Min(Pixels.X / ReferenceSize.X, Pixels.Y / ReferenceSize.Y);

    /// <summary>The screen in units.</summary>
    public Vector2 Size => Pixels / Scale;

    // A minimised window may report no size at all.
    static Vector2 Pixels => Vector2.Max(Screen.Size, Vector2.One);

    public Vector2 FromScreen(Vector2 pixels) => pixels / Scale;

    protected override void OnEnable()
    {
        Node.World!.Gui.Add(this);
        Node.LocalScale = new Vector3(Scale);
    }

    protected override void OnDisable() => Node.World!.Gui.Remove(this);

    internal void LayOut()
    {
        Node.LocalScale = new Vector3(Scale);
        UiRect.Pivot = Vector2.Zero;
        UiRect.Resize(Size);
    }
}

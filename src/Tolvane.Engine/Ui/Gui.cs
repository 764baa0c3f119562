using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>The user interface of a world: its canvases, their layout, the pointer on them and the keyboard's focus.</summary>
public sealed class Gui
{
    // Controls may answer a new size by moving their parts, which takes another pass.
    const int MaxLayoutPasses = 4;

    /// <summary>Seconds for which a sprite's pixels outlast their last showing: from this to twice as long.</summary>
    const double RasterLife = 20;

    static readonly TimeSpan MostRasterisingInAFrame = TimeSpan.FromMilliseconds(10);

    readonly World world;
    readonly List<Canvas> canvases = [];

    /// <summary>Those that are <see cref="Canvas.PaintedAhead"/>, which the pointer and the screen know nothing of.</summary>
    readonly List<Canvas> ahead = [];
    readonly PointerRouter pointer;
    readonly UiPainter painter = new();
    readonly HashSet<Sprite> rasterised = [];
    bool spreading;
    int rastersMade;
    TimeSpan rasterising;
    double nextSweep;
    long syncedVersion = -1;
    bool layingOut;

    internal Gui(World world) => (this.world, pointer) = (world, new PointerRouter(this, world.Input));

    /// <summary>The running canvases, from the back to the front.</summary>
    public ListView<Canvas> Canvases => new(canvases);

    /// <summary>Whether a canvas is to be painted ahead of the frame.</summary>
    public bool PaintsAhead => ahead.Count > 0 || Unveilings > 0;

    /// <summary>How many screens are being unveiled (<see cref="Preparation.Unveil"/>), painted ahead of the frames.</summary>
    public int Unveilings { get; internal set; }

    /// <summary>How long the host took over the last painting of those canvases, as far as it can tell.</summary>
    public TimeSpan LastPaintingAhead { get; set; }

    /// <summary>Flips every group that <see cref="LayoutGroup.Mirrors"/>.</summary>
    public bool RightToLeft
    {
        get;
        set
        {
            if (field != value) syncedVersion = -1;
            field = value;
        }
    }

    /// <summary>The pixels that a press must travel to become a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    public bool IsPointerOverUi => pointer.Over is not null;

    /// <summary>The control that was pressed last, until a press lands elsewhere. It has the keyboard.</summary>
    public Control? Selected { get; private set; }

    /// <summary>Whether keys are going into a text, so that they should not act as shortcuts.</summary>
    public bool IsTyping => Selected is { TakesKeyboard: true };

    public void Select(Control? control)
    {
        if (control is { IsRunning: false }) control = null;
        if (control == Selected) return;
        var former = Selected;
        Selected = control;
        former?.NoteSelection(false);
        if (Selected == control) control?.NoteSelection(true);
    }

    /// <summary>The topmost node that catches the pointer at a pixel.</summary>
    public Node? HitTest(Vector2 pixel)
    {
        UpdateLayout();
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (HitTester.Find(canvases[i], pixel) is { } rect) return rect.Node;
        return null;
    }

    /// <summary>Lays out what has changed. Each frame ends with this; call it to read a new size any sooner.</summary>
    public void UpdateLayout()
    {
        if (layingOut) return;
        layingOut = true;
        try
        {
            SortCanvases();
            for (int pass = 0; pass < MaxLayoutPasses; pass++)
                if (LayOutOnce()) break;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        layingOut = false;
    }

    /// <summary>Paints every canvas on a surface of the screen's size, whose y runs downwards as Skia has it.</summary>
    /// <param name="spread">
    /// For a frame on screen, which may leave pictures new to it to the frames that follow; a picture of the screen
    /// that is taken once must have them all.
    /// </param>
    /// <param name="paintedAhead">Paints only the canvases that are <see cref="Canvas.PaintedAhead"/>, and no others.</param>
    public void Paint(SKCanvas surface, bool spread = false, bool paintedAhead = false)
    {
        (spreading, rastersMade, rasterising, rastersLeft) = (spread, 0, TimeSpan.Zero, 0);
        UpdateLayout();
        var painted = paintedAhead ? ahead : canvases;
        for (int i = paintedAhead ? 0 : FirstUncovered(); i < painted.Count; i++) painter.Paint(painted[i], surface);
        if (paintedAhead)
        {
            if (Unveilings > 0)
                foreach (var canvas in canvases) painter.Paint(canvas, surface, unveiledOnly: true);
            LeftPicturesAhead = rastersLeft > 0;
            return;
        }
        LeftPictures = rastersLeft > 0;

        if (world.Time.Uptime < nextSweep) return;
        nextSweep = world.Time.Uptime + RasterLife;
        rasterised.RemoveWhere(static sprite => !sprite.DropIdleRasters());
    }

    /// <summary>
    /// The back of what is to be painted: while the preparation hides what a cover hides, the canvas in front that
    /// covers the screen (see <see cref="Preparation.HidesCovered"/>).
    /// </summary>
    int FirstUncovered()
    {
        int cover = world.Preparation.HidesCovered ? canvases.FindLastIndex(canvas => canvas.Covers) : -1;
        world.Preparation.NoteHiding(cover > 0);
        return Math.Max(cover, 0);
    }

    /// <summary>
    /// Whether a picture may be made at a new size in the painting under way: one always may, and more while there is
    /// time, so that a page of pictures new to the screen fills in over a few frames instead of holding one up.
    /// </summary>
    internal bool MayRasterise => !spreading || rastersMade == 0 || rasterising < MostRasterisingInAFrame;

    internal void NoteRasterised(Sprite sprite, int width, int height, TimeSpan took)
    {
        (rastersMade, rasterising) = (rastersMade + 1, rasterising + took);
        PictureMade?.Invoke(sprite, width, height);
    }

    /// <summary>
    /// A sprite's picture has been made at a size, for a tool that watches what each frame does: a size new to it, or
    /// one that it made before and dropped when it went unused.
    /// </summary>
    public event Action<Sprite, int, int>? PictureMade;

    int rastersLeft;

    /// <summary>The last painting ahead of the frame left pictures to be made in a later one, for want of time.</summary>
    internal bool LeftPicturesAhead { get; private set; }

    /// <summary>The last painting of the frame itself did.</summary>
    internal bool LeftPictures { get; private set; }

    internal void NoteRasterLeft() => rastersLeft++;

    internal void NoteShown(Sprite sprite)
    {
        sprite.ShownInFrame = world.Time.Frame;
        rasterised.Add(sprite);
    }

    internal void RoutePointer() => pointer.Route();

    internal void Add(Canvas canvas) => (canvas.PaintedAhead ? ahead : canvases).Add(canvas);

    internal void Remove(Canvas canvas) => (canvas.PaintedAhead ? ahead : canvases).Remove(canvas);

    /// <returns>Whether everything has settled.</returns>
    bool LayOutOnce()
    {
        if (syncedVersion != world.StructureVersion)
        {
            foreach (var canvas in canvases) canvas.UiRect.Sync(canvas, null, RightToLeft);
            foreach (var canvas in ahead) canvas.UiRect.Sync(canvas, null, RightToLeft);
            syncedVersion = world.StructureVersion;
        }

        bool settled = true;
        foreach (var canvas in canvases)
        {
            canvas.LayOut();
            settled &= !canvas.UiRect.NeedsLayout;
        }
        foreach (var canvas in ahead)
        {
            canvas.LayOut();
            settled &= !canvas.UiRect.NeedsLayout;
        }
        return settled && syncedVersion == world.StructureVersion;
    }

    // By insertion, which keeps equals in their order and does nothing to a sorted list.
    void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
            for (int j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
    }
}

using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Something drawn in a node's rectangle: before the node's children, and in the order of its components.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind, however clear the colour is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Left out of the painting for now, keeping its place, as looks painted ahead are shown a few at a time.</summary>
    internal bool Withheld { get; set; }

    /// <summary>Pixels in one unit of the canvas. Animated scales do not change it, so caches can be keyed on it.</summary>
    protected float PixelsPerUnit => UiRect.Canvas?.Scale ?? 1;

    /// <summary>The width it would like. Call <see cref="UiComponent.InvalidateLayout"/> when a measure changes.</summary>
    public virtual float MeasureWidth() => 0;

    /// <summary>The width below which it suffers, such as that of a text's longest word.</summary>
    public virtual float MeasureNarrowest() => 0;

    /// <summary>The height it would like at this width.</summary>
    public virtual float MeasureHeight(float width) => 0;

    /// <summary>Draws between (0, 0) at the upper left and <paramref name="size"/>, in units, with y downwards.</summary>
    /// <param name="opacity">The product of the canvas groups above; it does not include <see cref="Color"/>.</param>
    protected abstract void Paint(SKCanvas canvas, Vector2 size, float opacity);

    /// <summary>
    /// Called after each graphic has painted, for a tool that must tell which of them asked the painter for what. Play
    /// leaves it empty.
    /// </summary>
    public static Action<Graphic>? AfterPainting { get; set; }

    internal void Draw(SKCanvas canvas, Vector2 size, float opacity)
    {
        int saves = canvas.SaveCount;
        try
        {
            Paint(canvas, size, opacity);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            Enabled = false;
            canvas.RestoreToCount(saves);
            Log.Exception(exception, this);
        }
    }
}

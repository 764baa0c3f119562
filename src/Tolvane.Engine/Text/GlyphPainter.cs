/*
 * Collects glyphs through Add and packs them into text blobs at the first Draw that has something
 * visible to show. The blobs keep the size of that Draw, so another size or further glyphs take
 * effect only after Clear. Builder and Paint are shared by all instances, so two draws must not
 * run at the same time.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Placed glyphs, packed on first drawing into one blob for each stretch of one colour.</summary>
sealed class GlyphPainter
{
    static readonly SKTextBlobBuilder Builder = new();
    static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    readonly List<ushort> glyphs = [];
    readonly List<SKPoint> positions = [];
    readonly List<(int Start, FontFace Face, SKColor? Color)> runs = [];
    readonly List<(SKTextBlob Blob, SKColor? Color)> blobs = [];

    public void Clear()
    {
        foreach (var (blob, _) in blobs) blob.Dispose();
        blobs.Clear();
        runs.Clear();
        glyphs.Clear();
        positions.Clear();
    }

    public void Add(FontFace face, SKColor? color, ushort glyph, Vector2 position)
    {
        if (runs.Count == 0 || runs[^1].Face != face || runs[^1].Color != color) runs.Add((glyphs.Count, face, color));
        glyphs.Add(glyph);
        positions.Add(new SKPoint(position.X, position.Y));
    }

    public void Draw(SKCanvas canvas, SKPoint origin, float size, Color color, in TextEffects effects, float effectScale)
    {
        if (runs.Count == 0 || color.A <= 0) return;
        if (blobs.Count == 0) Pack(size);

        float outline = effects.OutlineWidth * effectScale;
        // The offset counts y upwards and the canvas downwards, hence the minus.
        var shadow = new SKPoint(effects.ShadowOffset.X * effectScale, -effects.ShadowOffset.Y * effectScale);

        // Outlined text fades as one picture; otherwise the outline would show through the letters.
        bool layered = outline > 0 && color.A < 1;
        if (layered)
        {
            var bounds = blobs[0].Blob.Bounds;
            foreach (var (blob, _) in blobs) bounds.Union(blob.Bounds);
            bounds.Offset(origin);
            Paint.Color = color.ToSkia();
            canvas.SaveLayer(SKRect.Inflate(bounds, outline + shadow.Length, outline + shadow.Length), Paint);
            // The layer's paint already holds the fade, so what is drawn inside must be opaque or
            // it would fade twice.
            color = color.WithAlpha(1);
        }

        if (!shadow.IsEmpty) DrawAll(canvas, origin + shadow, effects.ShadowColor * Color.White.WithAlpha(color.A), outline);
        // The outline colour needs no fading here, since outlined text below full alpha is inside
        // the layer.
        if (outline > 0) DrawAll(canvas, origin, effects.OutlineColor, outline);

        Paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, own) in blobs)
        {
            // A tagged colour keeps its hue and only has its alpha scaled: 128 at half fade gives
            // 64.
            Paint.Color = own is { } tagged ? tagged.WithAlpha((byte)(tagged.Alpha * Maths.Clamp01(color.A))) : color.ToSkia();
            canvas.DrawText(blob, origin.X, origin.Y, Paint);
        }
        if (layered) canvas.Restore();
    }

    void DrawAll(SKCanvas canvas, SKPoint origin, Color color, float outline)
    {
        Paint.Color = color.ToSkia();
        Paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke is centred on the letter's edge, so a width of 6 shows 3 outside it.
        Paint.StrokeWidth = 2 * outline;
        foreach (var (blob, _) in blobs) canvas.DrawText(blob, origin.X, origin.Y, Paint);
    }

    void Pack(float size)
    {
        for (int i = 0; i < runs.Count; i++)
        {
            var (start, face, color) = runs[i];
            bool last = i == runs.Count - 1;
            // With 5 glyphs and runs starting at 0 and 3, the ranges are 0..3 and 3..5.
            var range = start..(last ? glyphs.Count : runs[i + 1].Start);
            Builder.AddPositionedRun(
                CollectionsMarshal.AsSpan(glyphs)[range], face.AtSize(size), CollectionsMarshal.AsSpan(positions)[range]);
            // Neighbouring runs that differ only in font stay in the builder and share a blob.
            if ((last || runs[i + 1].Color != color) && Builder.Build() is { } blob) blobs.Add((blob, color));
        }
    }
}

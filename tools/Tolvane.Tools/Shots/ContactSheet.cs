using SkiaSharp;

namespace Tolvane.Tools;

/// <summary>Many captioned pictures in a grid, to be judged side by side.</summary>
static class ContactSheet
{
    const int CaptionHeight = 20;

    /// <param name="pictures">All of one shape.</param>
    /// <param name="scale">Of each picture in the sheet.</param>
    public static Texture Of(IReadOnlyList<(string Caption, Texture Picture)> pictures, int columns, float scale = 1) => Of(
        [.. pictures.Select(cell => (cell.Caption, (Action<SKCanvas, SKRect>)Sprite.FromTexture(cell.Picture).Paint))],
        columns, ((int)(pictures[0].Picture.Width * scale), (int)(pictures[0].Picture.Height * scale)), Palette.Cream);

    /// <param name="cells">Each paints itself into the area that it is given.</param>
    public static Texture Of(
        IReadOnlyList<(string Caption, Action<SKCanvas, SKRect> Paint)> cells, int columns, (int Width, int Height) cell, Color paper)
    {
        int rows = (cells.Count + columns - 1) / columns, rowHeight = cell.Height + CaptionHeight;
        return Texture.Paint(columns * cell.Width, rows * rowHeight, canvas =>
        {
            canvas.Clear(paper.ToSkia());
            using var caption = new TextLayout { Style = new() { Size = 14, MinSize = 9, MaxLines = 1 } };
            for (int i = 0; i < cells.Count; i++)
            {
                var area = SKRect.Create(i % columns * cell.Width, i / columns * rowHeight, cell.Width, cell.Height);
                cells[i].Paint(canvas, area);
                caption.Text = cells[i].Caption;
                caption.Draw(canvas, SKRect.Create(area.Left, area.Bottom, cell.Width, CaptionHeight), Palette.Ink);
            }
        });
    }
}

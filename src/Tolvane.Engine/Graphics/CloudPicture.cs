using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>The picture that a sky's clouds are cut from: a column of differently shaped puffs, one to a cell.</summary>
public static class CloudPicture
{
    public const int Shapes = 4;
    public const int CellWidth = 384, CellHeight = 176;

    /// <summary>A fixed number from 0 to 1 for each seed. The world's dice are left alone: drawing must not change a game.</summary>
    public static float Scatter(int seed) => Maths.Repeat(MathF.Sin(seed * 17.31f + 1) * 1571.7f, 1);

    internal static Texture Paint(Sky sky) => Texture.Paint(CellWidth, CellHeight * Shapes, canvas =>
    {
        for (int shape = 0; shape < Shapes; shape++, canvas.Translate(0, CellHeight)) PaintCloud(canvas, sky, shape);
    }).Clamped();

    static void PaintCloud(SKCanvas canvas, Sky sky, int shape)
    {
        const float Floor = CellHeight - 12, Left = 16, Right = CellWidth - 16, BaseHeight = 52;
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        using var softer = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        using var paint = new SKPaint { IsAntialias = true, Color = sky.CloudShade.ToSkia(), MaskFilter = soft };
        PaintPuffs(default);

        // The same puffs again, shifted towards the sun and kept within the first, leave a shaded underside.
        (paint.Color, paint.MaskFilter, paint.BlendMode) = (sky.CloudLight.ToSkia(), softer, SKBlendMode.SrcATop);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, CellWidth, CellHeight));
        PaintPuffs(new(-10, -26));
        canvas.Restore();

        void PaintPuffs(SKPoint shift)
        {
            canvas.DrawRoundRect(Left + shift.X, Floor - BaseHeight + shift.Y, Right - Left, BaseHeight, 26, 26, paint);
            int puffs = 3 + shape % 3;
            for (int i = 0; i < puffs; i++)
            {
                float along = (float)i / (puffs - 1);
                float radius = 34 + 26 * MathF.Sin(along * MathF.PI) + 12 * Scatter(shape * 10 + i);
                float x = CellWidth / 2 + (along - 0.5f) * (110 + 26 * puffs);
                canvas.DrawCircle(x + shift.X, Floor - radius - 8 + shift.Y, radius, paint);
            }
        }
    }
}

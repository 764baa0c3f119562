using SkiaSharp;

namespace Tolvane.Desktop;

/// <summary>A sky's clouds: painted puffs on a ring of far-off quads, so that only their own pixels cost anything.</summary>
sealed class Clouds(Sky sky)
{
    const int MostClouds = 64;
    const int Shapes = 4;
    const int CellWidth = 384, CellHeight = 176;

    public Sky Sky => sky;

    public Material Material { get; } = new() { Texture = Paint(sky), Blend = Blend.Alpha, Hazy = false };

    public void Write(QuadWriter quads, in Viewpoint view, double seconds)
    {
        float radius = 0.75f * view.Far;
        int count = (int)(MostClouds * Maths.Clamp01(sky.Cloudiness));
        for (int i = 0; i < count; i++)
        {
            // The first are the lowest, smallest and slowest, as if farthest away.
            float height = (i + 0.5f) / count;
            double heading = i * 137.508 + seconds * sky.CloudDrift * (0.5 + height);
            var turn = Quaternion.FromEuler(-(4 + 8 * height + 26 * height * height * height), (float)(heading % 360), 0);
            float width = radius * (0.12f + 0.14f * height + 0.08f * Scatter(i));
            quads.Add(view.Position + turn.Rotate(Vector3.UnitZ) * radius,
                turn.Rotate(Vector3.UnitX) * (Scatter(i + 100) < 0.5f ? width : -width),
                turn.Rotate(Vector3.UnitY) * (width * CellHeight / CellWidth),
                Color.White.WithAlpha(Maths.Lerp(0.75f, 1, 3 * height)),
                new Rect(0, (float)(i % Shapes) / Shapes, 1, 1f / Shapes));
        }
    }

    /// <summary>A fixed number from 0 to 1 for each seed. The world's dice are left alone: drawing must not change a game.</summary>
    static float Scatter(int seed) => Maths.Repeat(MathF.Sin(seed * 17.31f + 1) * 1571.7f, 1);

    static Texture Paint(Sky sky) => Texture.Paint(CellWidth, CellHeight * Shapes, canvas =>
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

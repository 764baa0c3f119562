namespace Tolvane.Desktop;

/// <summary>A sky's clouds: painted puffs on a ring of far-off quads, so that only their own pixels cost anything.</summary>
sealed class Clouds(Sky sky)
{
    const int MostClouds = 64;

    public Sky Sky => sky;

    public Material Material { get; } = new() { Texture = sky.Clouds, Blend = Blend.Alpha, Hazy = false };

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
            float width = radius * (0.12f + 0.14f * height + 0.08f * CloudPicture.Scatter(i));
            quads.Add(view.Position + turn.Rotate(Vector3.UnitZ) * radius,
                turn.Rotate(Vector3.UnitX) * (CloudPicture.Scatter(i + 100) < 0.5f ? width : -width),
                turn.Rotate(Vector3.UnitY) * (width * CloudPicture.CellHeight / CloudPicture.CellWidth),
                Color.White.WithAlpha(Maths.Lerp(0.75f, 1, 3 * height)),
                new Rect(0, (float)(i % CloudPicture.Shapes) / CloudPicture.Shapes, 1, 1f / CloudPicture.Shapes));
        }
    }
}

/*
 * Answers from sizes and colours alone: screen and camera pictures are filled through one helper,
 * while a model's is a new texture left unfilled.
 */
namespace Tolvane.Engine;

/// <summary>Stands in where there is no renderer, with flat pictures of the right size.</summary>
sealed class PlainCapture : IStageCapture
{
    static Color SkyColor => World.Current.Stage.Sky.Horizon;

    public Texture Frame(int scale = 1) => Filled(Screen.Width * scale, Screen.Height * scale, SkyColor);

    public Texture View(Camera camera, RenderTarget target) =>
        Filled(target.Width, target.Height, camera.Backdrop == Backdrop.Color ? camera.BackgroundColor : SkyColor);

    public Texture Model(Node model, ModelShot shot) => new(shot.Width, shot.Height);

    static Texture Filled(int width, int height, Color color)
    {
        // Each side is at least one pixel, so a 0 by 720 screen gives a 1 by 720 picture.
        var texture = new Texture(Math.Max(width, 1), Math.Max(height, 1));
        texture.Pixels.Fill((Color32)color);
        return texture;
    }
}

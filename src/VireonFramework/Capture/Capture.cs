using System.Diagnostics.CodeAnalysis;

namespace Vireon;

public interface ICapture
{
    void Activate();

    void Deactivate();

    void Clear();
}

/// <summary>Turns what a camera sees into pictures, and pictures into files in the data folder.</summary>
public class Capture : Component
{
    /// <summary>The stem of every capture's file name.</summary>
    public static string Filename { get; set; } = "Cap";

    /// <summary>Gives the size of every capture. Without one they are as large as the screen.</summary>
    public RenderTarget? CapTex { get; set; }

    public Texture? Watermark { get; set; }

    /// <summary>Leaves the background transparent, at the price of drawing twice.</summary>
    public bool UseAlpha { get; set; }

    public bool IsCapturing { get; set; }
    public Camera? Cam { get; set; }

    /// <summary>A pixel's own colour and opacity, from how it looks over black and over white.</summary>
    public static Color ModPixel(Color pixBlack, Color pixWhite)
    {
        float alpha = pixBlack.R + 1 - pixWhite.R;
        return alpha > 0 ? new(pixBlack.R / alpha, pixBlack.G / alpha, pixBlack.B / alpha, alpha) : Color.Clear;
    }

    /// <summary>
    /// Stamps a watermark into the lower left corner of a background, without blending, and returns that.
    /// </summary>
    public static Texture AddWatermark(Texture w, Texture b)
    {
        if (w.Width > b.Width || w.Height > b.Height)
        {
            LogWrap.LogErrorFormat(
                "Watermark {0}x{1} has greater width or height than the background image {2}x{3}",
                w.Width, w.Height, b.Width, b.Height);
            return b;
        }

        for (int i = 0; i < w.Pixels.Length; i++)
            if (w.Pixels[i].A != 0) b[i % w.Width, i / w.Width] = w.Pixels[i];
        return b;
    }

    [MemberNotNull(nameof(Cam))]
    public void GetCam()
    {
        if (!Cam.IsAlive()) Cam = Node.Get<Camera>();
    }

    /// <summary>A new picture of the camera's view, which the caller owns.</summary>
    public Texture GetScreen()
    {
        GetCam();
        var target = CapTex ?? new RenderTarget(Screen.Width, Screen.Height);
        var picture = UseAlpha ? ViewWithAlpha(Cam, target) : World.Current.Stage.Capture.View(Cam, target);
        if (target != CapTex) target.Destroy();

        if (Watermark.IsAlive()) AddWatermark(Watermark, picture);
        if (!UseAlpha)
            foreach (ref var pixel in picture.Pixels) pixel = pixel with { A = byte.MaxValue };
        picture.MarkChanged();
        LogWrap.LogFormat(LogCat.Capture, "Captured screen at {0}", (float)Time.Now);
        return picture;
    }

    /// <summary>A new picture of the largest square in the middle of the screen, user interface included.</summary>
    public Texture GetSquare()
    {
        var screen = World.Current.Stage.Capture.Frame();
        int side = Math.Min(screen.Width, screen.Height), left = screen.Width / 2 - side / 2;
        int bottom = screen.Height / 2 - side / 2;
        var square = new Texture(side, side);
        for (int y = 0; y < side; y++)
            screen.Pixels.Slice((bottom + y) * screen.Width + left, side).CopyTo(square.Pixels[(y * side)..]);
        screen.Destroy();
        LogWrap.LogFormat(LogCat.Capture, "Captured square at {0}", (float)Time.Now);
        return square;
    }

    public string GetSavePath() => Path.Join(Device.DataFolder, Filename);

    public byte[]? ToJpg(Texture? tex, int quality) => tex.IsAlive() ? tex.ToJpg(quality) : null;

    public byte[]? ToPng(Texture? tex) => tex.IsAlive() ? tex.ToPng() : null;

    /// <returns>The path, or null after an error has been logged.</returns>
    public string? Save(byte[]? encImg, string path)
    {
        if (Util.WriteBinaryFile(encImg, path) is null) return null;
        LogWrap.Log(LogCat.Capture, "Saved captured image to " + path);
        return path;
    }

    public string? SaveToJpg(Texture? tex, int idx, int quality) => Save(ToJpg(tex, quality), NumberedPath(idx, ".jpg"));

    public string? SaveToPng(Texture? tex, int idx) => Save(ToPng(tex), NumberedPath(idx, ".png"));

    // A camera may still be assigned later; its absence is a fault only when a picture is wanted.
    protected override void OnCreate() => Cam ??= Node.Find<Camera>();

    static Texture ViewWithAlpha(Camera camera, RenderTarget target)
    {
        var picture = ViewOver(Color.White);
        var overBlack = ViewOver(Color.Black);
        var pixels = picture.Pixels;
        for (int i = 0; i < pixels.Length; i++)
            if (overBlack.Pixels[i] != default) pixels[i] = (Color32)ModPixel(overBlack.Pixels[i], pixels[i]);
        overBlack.Destroy();
        return picture;

        Texture ViewOver(Color background)
        {
            var usual = (camera.Backdrop, camera.BackgroundColor);
            (camera.Backdrop, camera.BackgroundColor) = (Backdrop.Color, background);
            try
            {
                return World.Current.Stage.Capture.View(camera, target);
            }
            finally
            {
                (camera.Backdrop, camera.BackgroundColor) = usual;
            }
        }
    }

    string NumberedPath(int idx, string extension) => FormattableString.Invariant($"{GetSavePath()}{idx}{extension}");
}

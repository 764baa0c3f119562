/*
 * Drives the capture components in a world whose picture is a formula, so that the expected pixels
 * can be computed. Files are read back through decoders and compared with that picture. A burst
 * has two stages: Activate collects frames as the world is stepped, and SaveToGif encodes them on
 * a worker thread. A test therefore runs the world for the frames and then waits for the worker
 * before it looks at the file or at FilePath.
 */
using SkiaSharp;
using static Vireon.Tests.CaptureWorld;

namespace Vireon.Tests;

public sealed class CaptureTests
{
    [Fact]
    public void StillsAreRealFilesTheRightWayUp() => Fresh.Run<CaptureWorld>(world =>
    {
        var still = world.CameraNode.Add(new CaptureImg { CapTex = new(32, 48) });
        // Nothing has been captured yet, so Tex is null: the save returns null, logs an error and
        // leaves no file.
        Assert.Null(still.SaveToJpg(still.Tex, 0, 95));
        world.ExpectError("Could not write binary file to " + InDataFolder("Cap0.jpg"));
        Assert.False(File.Exists(InDataFolder("Cap0.jpg")));

        still.Activate();
        var first = still.Tex!;
        still.Activate();
        // A second Activate destroys the texture of the first, so a caller cannot keep one across
        // captures.
        Assert.True(first.IsDestroyed);
        Assert.Equal(InDataFolder("Cap0.jpg"), still.SaveToJpg(still.Tex, 0, 95));
        Assert.Equal(InDataFolder("Cap3.png"), still.SaveToPng(still.Tex, 3));
        foreach (var (name, format) in new[] { ("Cap0.jpg", "JPEG"), ("Cap3.png", "PNG") })
        {
            using var file = SixLabors.ImageSharp.Image.Load<SixLabors.ImageSharp.PixelFormats.Rgba32>(
                InDataFolder(name), out var found);
            Assert.Equal((format, 32, 48), (found.Name, file.Width, file.Height));
            // The scene is blue over red and ImageSharp counts rows from the top, so row 0 is blue
            // and row 47 red. The limit of 240 leaves room for JPEG loss.
            Assert.True(file[0, 0].B > 240 && file[0, 47].R > 240);
        }
    });

    [Fact]
    public void TransparencyIsRebuiltAndTheWatermarkStampedWithoutBlending() => Fresh.Run<CaptureWorld>(world =>
    {
        Color32 mark = new(0, 255, 0, 100);
        world.Scene = uv => new(1, 0, 0, uv.X < 0.33f ? 1 : uv.X < 0.66f ? 0.4f : 0);
        var capture = world.CameraNode.Add(new Capture { CapTex = new(3, 1), UseAlpha = true });
        // The world returns blends over the camera's background, not the scene's own alpha, so
        // that must be worked out from the background's effect. An alpha of 0.4 comes back as 0.4
        // * 255 = 102.
        Assert.Equal([Red, Red with { A = 102 }, default], capture.GetScreen().Pixels.ToArray());
        // Over the sky the alpha could not be recovered, so the capture has to change the
        // backdrop; afterwards it must be Sky again.
        Assert.Equal(Backdrop.Sky, capture.Cam!.Backdrop);
        // A pixel that is black in one frame and white in the other shows only background, hence
        // fully clear.
        Assert.Equal(Color.Clear, Capture.ModPixel(Color.Black, Color.White));

        capture.Watermark = new(3, 1, [default, mark, default]);
        // The mark replaces the pixel along with its alpha of 100, where blending would mix green
        // into red. Empty pixels of the watermark leave the picture as it was.
        Assert.Equal([Red, mark, default], capture.GetScreen().Pixels.ToArray());

        // One pixel too wide is enough for the watermark to be refused; the picture itself still
        // comes back.
        capture.Watermark = new(4, 1, [mark, mark, mark, mark]);
        Assert.Equal(Red, capture.GetScreen()[0, 0]);
        world.ExpectError("Watermark 4x1 has greater width or height than the background image 3x1");
    });

    [Fact]
    public void TheScreenIsSavedOnAKeyAndCroppedToItsMiddleSquare() => Fresh.Run<CaptureWorld>(world =>
    {
        Screen.Resize(4, 9);
        world.CameraNode.Add(new CaptureScreen { SuperSize = 2 });
        world.Press(Key.C);
        world.Press(Key.C);
        // SuperSize multiplies the screen's 9 rows by 2.
        Assert.Equal(18, Read(InDataFolder("Screen1.png")).Height);

        var square = world.CameraNode.Add<Capture>().GetSquare();
        // Of 9 rows the middle 4 are kept, so the border between red and blue, halfway up the
        // screen, falls between the second and third row from below.
        Assert.Equal((4, 4, Red, Blue), (square.Width, square.Height, square[0, 1], square[0, 2]));
    });

    [Fact]
    public void TheKeyColourIsWrittenOutTransparent() => Fresh.Run<CaptureWorld>(world =>
    {
        // An alpha of 9 does not keep the first pixel from matching the key colour. It is written
        // with its colour cleared too, and the texture's Name becomes the file name.
        var source = new Texture(2, 1, [new(0, 177, 64, 9), Red]) { Name = "Hat" };
        world.CameraNode.Add(new ChromaKey { Textures = [source], Dir = InDataFolder("Thumbs") }).Activate();
        Assert.Equal([default, Red], Read(InDataFolder("Thumbs/Hat.png")).Pixels.ToArray());
    });

    [Fact]
    public void ABurstBecomesOneEndlessGifWithItsDelays() => Fresh.Run<CaptureWorld>(world =>
    {
        var anim = world.CameraNode.Add(new CaptureAnim { CapTex = new(8, 6) });
        // The upper half changes with Idx, which gives each frame a colour of its own: the last,
        // number 29, has green 29 * 8 = 232.
        world.Scene = uv => uv.Y < 0.5f ? Red : new Color32(0, (byte)(anim.Idx * 8), 255);
        anim.Activate();
        // Asked for during the burst, the save has to wait for the last frame. With 0.1 s between
        // frames the thirtieth comes at 2.9 s, and there is no file yet.
        anim.SaveToGif();
        world.Run(2.9);
        Assert.True(anim is { IsCapturing: true, Idx: 30, FilePath: null });
        world.WaitForWorker(() => !anim.IsRendering);

        Assert.Equal((InDataFolder("Cap.gif"), 1), (anim.FilePath, anim.Progress));
        using (var gif = SKCodec.Create(anim.FilePath))
        {
            // Skia reports endless repetition as -1 and durations in milliseconds.
            Assert.Equal(-1, gif.RepetitionCount);
            Assert.Equal([200, .. Enumerable.Repeat(100, 29)], gif.FrameInfo.Select(frame => frame.Duration));
            using var last = Decode(gif, 29);
            Assert.Equal((new SKColor(0, 232, 255), SKColors.Red), (last.GetPixel(0, 0), last.GetPixel(7, 5)));
        }

        // With no new burst, a second save must not start the worker again.
        anim.SaveToGif();
        Assert.False(anim.IsRendering);
    });

    [Fact]
    public void AFrameThatOverflowsTheCodeTableComesBackExactly()
    {
        using var folder = new TempFolder();
        string path = Path.Join(folder.Path, "Noise.gif");
        var dice = new Dice(1);
        // Random pixels form few repeated runs, so 60,000 of them fill LZW's 4096 codes many times
        // over and the table must be restarted in step with the decoder. The few levels per
        // channel stay within a GIF's 256 colours, which is why an exact comparison is possible.
        Color32[] pixels = [.. Enumerable.Range(0, 300 * 200).Select(_ => new Color32(Level(), Level(), Level()))];
        using (var encoder = new GifEncoder(path, repeat: 0, quality: 50))
        {
            encoder.AddFrame(new(300, 200, pixels), delay: 10);
            encoder.Finish();
        }
        Assert.Equal(pixels, Read(path).Pixels.ToArray());

        byte Level() => (byte)(85 * dice.Range(0, 4));
    }

    [Fact]
    public void ABurstCutShortSavesWhatItHas() => Fresh.Run<CaptureWorld>(world =>
    {
        var anim = world.CameraNode.Add(new CaptureAnim { CapTex = new(8, 6) });
        anim.SaveToGif();
        Assert.True(anim is { IsRendering: false, FilePath: null });

        anim.Activate();
        // Frames fall at 0, 0.1 and 0.2 s, so three exist when the inactive node ends the burst.
        world.Run(0.24);
        world.CameraNode.Active = false;
        world.CameraNode.Active = true;
        anim.SaveToGif();
        world.WaitForWorker(() => !anim.IsRendering);
        using var gif = SKCodec.Create(anim.FilePath);
        Assert.Equal(3, gif.FrameCount);

        anim.StartRoutine(anim.SaveToPngsThr("Frames"));
        // FilePath takes the name that was passed in once the routine is through, which serves as
        // the signal here. The frames have survived the GIF save and can be written again.
        world.WaitUntil(() => anim.FilePath == "Frames");
        Assert.Equal(3, Directory.GetFiles(Device.DataFolder, "Cap?.png").Length);
    });

    [Fact]
    public void ANewBurstStopsTheEncoderAndWaitsForIt() => Fresh.Run<CaptureWorld>(world =>
    {
        // The worker is held at its first log line.
        using var go = new ManualResetEventSlim();
        VireonManager.Settings.DbgVireon = true;
        // The handler blocks whichever thread writes the entry, so the worker stands still until
        // go is set or 10 s pass. Other entries wait 0 ms. The line is only logged with DbgVireon
        // on.
        Log.Written += entry => go.Wait(entry.Text.StartsWith("Beginning", StringComparison.Ordinal) ? 10_000 : 0);

        var anim = world.CameraNode.Add(new CaptureAnim { CapTex = new(8, 6), Count = 3 });
        anim.Activate();
        anim.SaveToGif();
        world.WaitUntil(() => anim.RenderThread is not null);
        var old = anim.Textures[0]!;
        anim.Activate();
        world.Step(5);
        // The worker may still be reading the old textures, so a new burst only raises StopThread
        // and keeps them alive until the thread has ended.
        Assert.True(anim.StopThread && !old.IsDestroyed);

        go.Set();
        world.WaitForWorker(() => !anim.IsCapturing);
        // Once the worker is let go, the old frames are destroyed, the flag is lowered for the
        // next save, and the abandoned GIF leaves no path.
        Assert.True(old.IsDestroyed && anim is
        { StopThread: false, FilePath: null, Textures: [{ IsDestroyed: false }, _, { }] });

        anim.Activate();
        anim.SaveToGif();
        anim.Clear();
        // A second is more than three frames need, so a capture or save that outlived Clear would
        // show itself.
        world.Run(1);
        Assert.True(anim is { IsCapturing: false, IsRendering: false, FilePath: null, Textures: [] });
    });

    [Fact]
    public void BadSettingsAreCorrectedAndAFailedSaveIsReported() => Fresh.Run<CaptureWorld>(world =>
    {
        var anim = world.CameraNode.Add(new CaptureAnim { CapTex = new(8, 6), Interval = 0, Count = 0 });
        anim.SetQuality(100);
        // 100 is the last value accepted; 101 is refused and leaves the quality at 100.
        anim.SetQuality(101);
        Assert.Equal((0.1f, 0.1f, 2, 100), (anim.Interval, anim.FirstInterval, anim.Count, anim.Quality));
        world.ExpectError("Capture interval cannot be <= 0, resetting to 0.1");
        world.ExpectError("Capture count cannot be <= 0, resetting to 2");
        world.ExpectError("quality must be between 1 and 100 inclusive");

        // A folder of that name keeps the worker from creating its file. The failure must come
        // back as a log entry, with IsRendering lowered.
        Directory.CreateDirectory(InDataFolder("Cap.gif"));
        anim.Activate();
        anim.SaveToGif();
        world.WaitForWorker(() => !anim.IsRendering);
        Assert.Null(anim.FilePath);
        world.ExpectError("Could not save anim");
    });

    static SKBitmap Decode(SKCodec gif, int frame)
    {
        var bitmap = new SKBitmap(gif.Info);
        // Given no prior frame, the codec first decodes the frames that this one builds on. The
        // caller disposes of the bitmap.
        Assert.Equal(SKCodecResult.Success, gif.GetPixels(gif.Info, bitmap.GetPixels(), new SKCodecOptions(frame)));
        return bitmap;
    }
}

using System.Diagnostics;

namespace Vireon;

/// <summary>Grabs a burst of frames and saves them as an animated GIF, which a worker thread encodes.</summary>
public class CaptureAnim : Capture, ICapture
{
    const float FallbackInterval = 0.1f;
    const int FallbackCount = 2;

    // Shared with the worker. It publishes the path before it clears isRendering.
    volatile bool isRendering, stopThread;
    volatile float progress;
    volatile string? filePath;

    Routine? burst;

    /// <summary>Frames in a burst.</summary>
    public int Count { get; set; } = 30;

    /// <summary>Seconds for which the GIF shows its first frame.</summary>
    public float FirstInterval { get; set; } = 0.2f;

    /// <summary>Seconds between grabs, and for which the GIF shows each later frame.</summary>
    public float Interval { get; set; } = 0.1f;

    /// <summary>Colours are chosen from one pixel in so many; see <see cref="SetQuality"/>.</summary>
    public int Quality { get; set; } = 50;

    /// <summary>A slot for each frame of the burst; empty when idle.</summary>
    public Texture?[] Textures { get; private set; } = [];

    /// <summary>The next slot to fill.</summary>
    public int Idx { get; private set; }

    public bool IsRendering => isRendering;
    public float Progress => progress;

    /// <summary>Set once the burst has been saved.</summary>
    public string? FilePath => filePath;

    public string FilePathNoExt => GetSavePath();
    public GifEncoder? Encoder { get; private set; }
    public Thread? RenderThread { get; private set; }
    public bool StopThread => stopThread;

    public float GetFirstInterval() => FirstInterval;

    public float GetInterval() => Interval;

    public void SetQuality(int quality)
    {
        if (quality is >= 1 and <= 100) Quality = quality;
        else LogWrap.LogError("Capture animation quality must be between 1 and 100 inclusive", this);
    }

    /// <summary>Starts a burst: at once, or as soon as the save of the last one has been stopped.</summary>
    public virtual void Activate()
    {
        if (IsCapturing) return;
        burst?.Stop();
        burst = StartRoutine(Grab());
    }

    public virtual void Deactivate()
    {
        IsCapturing = false;
        Clear();
    }

    /// <summary>Ends a burst, stops a save, and then lets go of the frames.</summary>
    public virtual void Clear()
    {
        if (!Node.IsRunning) return;
        burst?.Stop();
        IsCapturing = false;
        StartRoutine(Release());
    }

    /// <summary>
    /// Saves the burst once it has ended, with the frames that it has by then. Each burst is saved once.
    /// </summary>
    public void SaveToGif() => StartRoutine(SaveBurst());

    /// <summary>A routine that saves the frames as numbered PNGs, one in each frame.</summary>
    public IEnumerator<Wait> SaveToPngsThr(string savePath)
    {
        progress = 0;
        long began = LogBeginning();
        for (int i = 0; i < Textures.Length && Textures[i] is { } frame && !stopThread; i++)
        {
            SaveToPng(frame, i);
            progress = (float)i / Textures.Length;
            yield return Wait.Frame;
        }
        Publish(savePath, began);
        isRendering = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Interval <= 0 || FirstInterval <= 0)
        {
            Interval = FirstInterval = FallbackInterval;
            LogWrap.LogErrorFormat(this, "Capture interval cannot be <= 0, resetting to {0}", Interval);
        }
        if (Count <= 0)
        {
            Count = FallbackCount;
            LogWrap.LogErrorFormat(this, "Capture count cannot be <= 0, resetting to {0}", Count);
        }
    }

    protected override void OnDisable()
    {
        if (Node.IsRunning) return;

        // The routines end with the node, so their flags would stay up for ever.
        IsCapturing = false;
        if (RenderThread is not { IsAlive: true }) isRendering = stopThread = false;
    }

    protected override void OnDestroy()
    {
        IsCapturing = false;
        if (isRendering) stopThread = true;
        else DestroyFrames();
    }

    static int Hundredths(float seconds) => (int)MathF.Round(MathF.Round(seconds * 1000) / 10);

    IEnumerator<Wait> Grab()
    {
        IsCapturing = true;
        yield return Wait.For(Release());

        (Textures, Idx) = (new Texture?[Count], 0);
        while (IsCapturing && Idx < Textures.Length && TryGrab()) yield return Wait.Seconds(Interval);
        IsCapturing = false;
    }

    bool TryGrab()
    {
        int slot = Idx;
        Log.Guard(() => (Textures[slot], Idx) = (GetScreen(), slot + 1), this);
        return Idx > slot;
    }

    IEnumerator<Wait> Release()
    {
        if (isRendering) stopThread = true;
        while (isRendering) yield return Wait.Frame;

        DestroyFrames();
        (progress, filePath, stopThread, RenderThread) = (0, null, false, null);
    }

    void DestroyFrames()
    {
        foreach (var frame in Textures) frame?.Destroy();
        Textures = [];
    }

    IEnumerator<Wait> SaveBurst()
    {
        if (isRendering || !string.IsNullOrEmpty(filePath)) yield break;
        isRendering = true;
        while (IsCapturing && !stopThread) yield return Wait.Frame;

        string savePath = GetSavePath() + ".gif";
        GifFrame[] frames = [.. Textures.Where(frame => frame.IsAlive()).Select(frame => GifFrame.CopyOf(frame!))];
        if (stopThread || frames.Length == 0)
        {
            isRendering = false;
            yield break;
        }
        RenderThread = new(() => Encode(savePath, frames)) { Name = "GIF encoder", IsBackground = true };
        RenderThread.Start();
    }

    void Encode(string savePath, GifFrame[] frames)
    {
        try
        {
            progress = 0;
            File.Delete(savePath);
            using var encoder = Encoder = new GifEncoder(savePath, repeat: 0, Quality);
            long began = LogBeginning();
            for (int i = 0; i < frames.Length && !stopThread; i++)
            {
                encoder.AddFrame(frames[i], Hundredths(i == 0 ? FirstInterval : Interval));
                progress = (float)i / frames.Length;
            }
            encoder.Finish();
            Publish(savePath, began);
        }
        catch (Exception failure)
        {
            // Left alone on this thread, it would end the whole program.
            LogWrap.LogError($"Could not save anim to {savePath}\n{failure}");
        }
        isRendering = false;
    }

    long LogBeginning()
    {
        LogWrap.LogFormat(LogCat.Vireon, "Beginning anim render at {0} with quality {1}", Device.LocalNow, Quality);
        return Stopwatch.GetTimestamp();
    }

    void Publish(string savePath, long began)
    {
        (progress, filePath) = (1, savePath);
        LogWrap.LogFormat(LogCat.Vireon, "Saved anim to {0}, encode time {1}s", savePath,
            Stopwatch.GetElapsedTime(began).TotalSeconds);
    }
}

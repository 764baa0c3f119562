namespace Vireon;

/// <summary>Keeps one still picture.</summary>
public class CaptureImg : Capture, ICapture
{
    public Texture? Tex { get; private set; }

    /// <summary>Takes a picture in place of the last.</summary>
    public virtual void Activate()
    {
        if (IsCapturing) return;
        Clear();
        RunCapture();
    }

    /// <summary>Takes a picture and leaves the last one intact for whoever still shows it.</summary>
    public void RunCapture()
    {
        IsCapturing = true;
        try
        {
            Tex = GetScreen();
        }
        finally
        {
            IsCapturing = false;
        }
    }

    public virtual void Deactivate()
    {
        IsCapturing = false;
        Clear();
    }

    public virtual void Clear()
    {
        Tex?.Destroy();
        Tex = null;
    }

    protected override void OnDestroy() => Deactivate();
}

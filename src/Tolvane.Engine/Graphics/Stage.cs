namespace Tolvane.Engine;

/// <summary>High adds cast shadows and smooth edges.</summary>
public enum Detail { Low, High }

/// <summary>All that is to be drawn of a world, for a renderer to read.</summary>
public sealed class Stage
{
    readonly List<Drawable> drawables = [];

    public Detail Detail { get; set; } = Detail.High;
    public Sky Sky { get; set; } = new();

    /// <summary>Takes pictures. A host with a renderer puts its own here.</summary>
    public IStageCapture Capture { get; set; } = new PlainCapture();

    /// <summary>Whether a renderer is behind it. If not, there is no point in preparing what is only looked at.</summary>
    public bool IsDrawn => Capture is not PlainCapture;

    /// <summary>
    /// Set while something opaque in the interface hides the whole screen, so that a renderer need not draw what the
    /// cameras of the screen see. Pictures taken into render targets are drawn as ever.
    /// </summary>
    public bool IsObscured { get; set; }

    /// <summary>
    /// Has the next obscured frame draw the screen's cameras all the same, at a few pixels, so that the renderer readies
    /// the programs and its copies of the meshes and textures that their first full drawing would otherwise wait for.
    /// The renderer clears it.
    /// </summary>
    public bool IsRehearsalDue { get; set; }

    /// <summary>
    /// What the next rehearsal draws: every layer, or fewer where only some stand-ins are new since the last one. The
    /// renderer sets it back to every layer along with <see cref="IsRehearsalDue"/>.
    /// </summary>
    public int RehearsalLayers { get; set; } = Camera.AllLayers;

    /// <summary>
    /// Meshes, textures and targets to copy to the graphics card in the next frame that is drawn, ahead of the first
    /// drawing that would otherwise copy them in its own frame. The renderer empties it.
    /// </summary>
    public List<Asset> CopiesDue { get; } = [];

    public Light? Sun => Lights.Count > 0 ? Lights[^1] : null;

    /// <summary>The enabled ones, in no particular order.</summary>
    public ListView<Drawable> Drawables => new(drawables);

    /// <summary>The enabled ones, in the order in which they are drawn.</summary>
    public ListView<Camera> Cameras
    {
        get
        {
            // An insertion sort keeps equal depths in the order in which they were enabled.
            for (int i = 1; i < CameraList.Count; i++)
                for (int j = i; j > 0 && CameraList[j].Depth < CameraList[j - 1].Depth; j--)
                    (CameraList[j], CameraList[j - 1]) = (CameraList[j - 1], CameraList[j]);
            return new(CameraList);
        }
    }

    internal List<Camera> CameraList { get; } = [];
    internal List<Light> Lights { get; } = [];

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        var last = drawables[^1];
        (drawables[drawable.Slot], last.Slot) = (last, drawable.Slot);
        drawables.RemoveAt(drawables.Count - 1);
    }
}

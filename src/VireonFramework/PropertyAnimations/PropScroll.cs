namespace Vireon;

/// <summary>Slides a texture across its surface.</summary>
public sealed class PropScroll : PropMaterial
{
    /// <summary>Texture widths a second.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>Kept between -1 and 1.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnUpdate()
    {
        var moved = Offset + Speed * Time.Delta;
        Offset = new(moved.X % 1, moved.Y % 1);
        foreach (var material in Mats) material.Offset = Offset;
        Rend.Materials = Mats;

        if (LogWrap.CategoryEnabled(LogCat.PropAnim))
            LogWrap.LogFormat(LogCat.PropAnim, "PropOffset: Offset {0}, Time {1}", TraceText.Of(Offset), (float)Time.Now);
    }
}

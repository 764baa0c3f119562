namespace Vireon;

/// <summary>A tool that writes copies of pictures as PNGs, with one colour made transparent.</summary>
public sealed class ChromaKey : Component
{
    public Texture[] Textures { get; set; } = [];

    /// <summary>The colour to replace, whatever its alpha.</summary>
    public Color32 Key { get; set; } = new(0, 177, 64);

    /// <summary>Below the current directory.</summary>
    public string Dir { get; set; } = Thumb.DefaultDir;

    /// <summary>What the key colour becomes.</summary>
    public Color32 Alpha { get; set; }

    public void Activate()
    {
        try
        {
            var log = new LogWrap(LogCat.Vireon);
            log.AppendLine("Editing chroma keys");
            foreach (var texture in Textures) WriteKeyed(texture, log);
            log.Output();
        }
        catch (Exception failure)
        {
            LogWrap.LogError(failure.ToString(), this);
        }
    }

    void WriteKeyed(Texture texture, LogWrap log)
    {
        var keyed = new Texture(texture.Width, texture.Height, texture.Pixels.ToArray());
        int replaced = 0;
        foreach (ref var pixel in keyed.Pixels)
            if (pixel with { A = Key.A } == Key) (pixel, replaced) = (Alpha, replaced + 1);

        string folder = Directory.CreateDirectory(Path.Combine(Environment.CurrentDirectory, Dir)).FullName;
        if (Util.WriteBinaryFile(keyed.ToPng(), Path.Join(folder, texture.Name + ".png")) is { } path)
            log.AppendLineFormat(" Replaced {0} pixels, wrote file to {1}", replaced, path);
        keyed.Destroy();
    }
}

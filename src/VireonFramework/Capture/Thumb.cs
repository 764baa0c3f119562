namespace Vireon;

/// <summary>What a tool needs to photograph objects for an atlas of thumbnails.</summary>
public sealed class Thumb : Capture
{
    internal const string DefaultDir = "Assets/VireonFramework/Capture/Thumbnail/Thumbs/";

    public string Dir { get; set; } = DefaultDir;
    public Node[] Objects { get; set; } = [];
    public int AtlasWidth { get; set; } = 1024;
    public string AtlasName { get; set; } = "";

    public Texture CaptureScreen() => GetScreen();
}

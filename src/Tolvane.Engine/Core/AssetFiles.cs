namespace Tolvane.Engine;

/// <summary>The files shipped beside the program.</summary>
public static class AssetFiles
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static TextAsset ReadText(string name) => new(File.ReadAllText(PathOf(name))) { Name = name };
}

/// <summary>A named text, such as the string table.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}

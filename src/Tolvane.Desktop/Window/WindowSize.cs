using System.Globalization;

namespace Tolvane.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int MinSide = 100;
    public const int MaxSide = 8192;

    /// <summary>Reads "1280x720". Null if the text is anything else, or a size that no window could have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var left, var right] && Side(left) is { } width && Side(right) is { } height
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= MinSide and <= MaxSide
            ? side
            : null;
}

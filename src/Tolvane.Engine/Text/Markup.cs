using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// Reads rich text: <c>&lt;b&gt;</c>, and <c>&lt;color=…&gt;</c> with #rgb, #rrggbb, #rrggbbaa or a common name.
/// Anything else in angle brackets is ordinary text.
/// </summary>
struct Markup
{
    Stack<SKColor>? colors;
    int boldDepth;

    public readonly bool Bold => boldDepth > 0;
    public readonly SKColor? Color => colors is { Count: > 0 } ? colors.Peek() : null;

    /// <summary>Takes in the tag at the start of a text and returns its length, or 0 if there is none.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        if (text[0] != '<' || text.IndexOf('>') is not (> 0 and int end)) return 0;
        switch (text[1..end])
        {
            case "b":
                boldDepth++;
                break;
            case "/b" when Bold:
                boldDepth--;
                break;
            case "/color" when Color is not null:
                colors!.Pop();
                break;
            case ['c', 'o', 'l', 'o', 'r', '=', .. var value] when ParseColor(value) is { } color:
                (colors ??= []).Push(color);
                break;
            default:
                return 0;
        }
        return end + 1;
    }

    static SKColor? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', ..] when value.Length == 9 => SKColor.TryParse($"{value[7..]}{value[1..7]}", out var c) ? c : null,
        ['#', ..] when value.Length is 4 or 7 => SKColor.TryParse(value.ToString(), out var c) ? c : null,
        "black" => SKColors.Black,
        "blue" => SKColors.Blue,
        "cyan" => SKColors.Cyan,
        "green" => SKColors.Green,
        "grey" => SKColors.Gray,
        "orange" => SKColors.Orange,
        "red" => SKColors.Red,
        "white" => SKColors.White,
        "yellow" => SKColors.Yellow,
        _ => default(SKColor?),
    };
}

using System.Globalization;

namespace Tolvane.Testing;

/// <param name="Throws">Those that clear a collect level, or the one that stops by a versus level's jack.</param>
/// <param name="ByHand">The level was not laid out by the tool, and so promises no margin for error.</param>
public sealed record Solution(Shot[] Throws, bool ByHand);

/// <summary>The throws that <c>./dev levels</c> found, by level number. A line of the file is "12 angle/length …".</summary>
public static class Solutions
{
    public const string FileName = "solutions.txt";

    const char HandMark = '*';

    public static IReadOnlyDictionary<int, Solution> All => field ??= File.ReadLines(Path.Combine(AppContext.BaseDirectory, FileName))
        .Select(line => line.Split(' '))
        .ToDictionary(
            words => int.Parse(words[0].TrimEnd(HandMark)),
            words => new Solution([.. words[1..].Select(ParseShot)], words[0].EndsWith(HandMark)));

    public static void Write(string path, IEnumerable<(int Number, Solution Solution)> levels) => File.WriteAllText(path, string.Concat(
        levels.Select(level => $"{level.Number}{(level.Solution.ByHand ? HandMark : "")} {string.Join(' ', level.Solution.Throws.Select(Format))}\n")));

    static string Format(Shot shot) => FormattableString.Invariant($"{shot.Angle}/{shot.Length}");

    static Shot ParseShot(string text)
    {
        float[] parts = [.. text.Split('/').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        return new(parts[0], parts[1]);
    }
}

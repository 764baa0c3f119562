using System.Collections;
using System.Text.RegularExpressions;

namespace Vireon;

/// <summary>The framework's static helpers, one file to a topic. This one turns bytes, bits and lists into text.</summary>
public static partial class Util
{
    public const int BitsInByte = 8;
    public const int BitsInInt32 = 32;

    /// <summary>As Base64.</summary>
    public static string BytesToString(byte[]? bytes) => Convert.ToBase64String(bytes ?? []);

    /// <summary>From Base64. Text that is not Base64 is logged and gives no bytes.</summary>
    public static byte[] StringToBytes(string? text)
    {
        try
        {
            return Convert.FromBase64String(text ?? "");
        }
        catch (FormatException failure)
        {
            LogWrap.LogErrorFormat(
                "Could not convert string '{0}' from Base64 to bytes. Returning empty byte array.\n{1}", text, failure);
            return [];
        }
    }

    public static int[] BytesToInts(byte[]? bytes) => [.. bytes ?? []];

    public static string BytesToIntsString(byte[]? bytes) => ArrayToString(bytes ?? [], ", ");

    public static string BitArrayToString(BitArray bits) =>
        string.Concat(bits.Cast<bool>().Select(bit => bit ? '1' : '0'));

    public static bool IsBase64String(string text)
    {
        var trimmed = text.AsSpan().Trim();
        return trimmed.Length % 4 == 0 && Base64Text.IsMatch(trimmed);
    }

    public static string ArrayToString<T>(T[] array, string separator) => ListToString(array, separator);

    public static string ListToString<T>(IEnumerable<T> list, string separator) => string.Join(separator, list);

    [GeneratedRegex("^[a-zA-Z0-9+/]*={0,3}$")]
    private static partial Regex Base64Text { get; }
}

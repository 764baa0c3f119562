using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tolvane.Testing;

/// <summary>Works out how a name given to a step would read on the screen, in the game's current language.</summary>
static partial class Wording
{
    static readonly Dictionary<(string Name, Language Language, bool Whole), Regex> Known = [];

    // Read here and not through Loc, which would start the game's localisation early and log what it lacks.
    static List<XElement> Entries => field ??= [.. XDocument.Load(AssetFiles.PathOf("LocTable.xml")).Root!.Elements()];

    /// <param name="name">A text as it stands, a key, or the English text of a key.</param>
    /// <param name="whole">Whether it must be all of a label's text, or only whole words in it.</param>
    public static Regex For(string name, bool whole)
    {
        if (Known.TryGetValue((name, Loc.Lang, whole), out var known)) return known;

        var translations =
            from entry in Entries
            where entry.Element(Loc.KeyName)!.Value == name
                || Plain(entry.Element(nameof(Language.enUS))!.Value).Equals(name, StringComparison.OrdinalIgnoreCase)
            let text = Regex.Escape(Plain(entry.Element(Loc.LangString)!.Value))
            select EscapedPlaceholder.Replace(text, ".+");
        string any = string.Join('|', translations.Prepend(Regex.Escape(Plain(name))));
        return Known[(name, Loc.Lang, whole)] = new(
            whole ? $"^({any})$" : $"(?<![a-z0-9])({any})(?![a-z0-9])", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }

    /// <summary>On one line, without markup or Arabic vowel marks.</summary>
    public static string Plain(string text) => Unread.Replace(text, "").ReplaceLineEndings(" ").Trim();

    [GeneratedRegex(@"</?(b|color)(=[^>]*)?>|[\u064B-\u0652]")]
    private static partial Regex Unread { get; }

    [GeneratedRegex(@"\\\{\d[^}]*}")]
    private static partial Regex EscapedPlaceholder { get; }
}

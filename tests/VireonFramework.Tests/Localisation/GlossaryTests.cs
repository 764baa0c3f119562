/*
 * Finds the localised texts that use a glossary term in English and checks that the other
 * languages word it as their own glossary demands. Read parses one glossary file per language into
 * entries, and Holding turns each English entry into the set of text keys concerned. The test then
 * walks languages, terms and keys, comparing texts that Plain has stripped. Faults are collected
 * and asserted once at the end, so one run reports them all.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vireon.Tests;

/// <summary>Holds each language's texts to its glossary of the game's terms (assets/glossary).</summary>
public partial class GlossaryTests
{
    /// <param name="Words">In English whole words, or keys after an @; elsewhere anything that a text must hold.</param>
    /// <param name="Not">What must not stand for the term in its texts.</param>
    /// <param name="Except">Keys whose texts rightly word the term otherwise.</param>
    sealed record Entry(string[] Words, string[] Not, string[] Except);

    [Fact]
    public void EveryTextThatUsesATermUsesItsLanguagesWordsForIt()
    {
        var blobs = XDocument.Parse(AssetFiles.ReadText(Loc.LocRscPath + ".xml").Text).Element(Loc.LocName)!.Elements()
            .ToDictionary(blob => blob.Element(Loc.KeyName)!.Value);
        var english = Read(nameof(Language.enUS));
        var holding = english.ToDictionary(term => term.Key, term => Holding(term.Value, blobs));

        List<string> faults = [];
        // metadata is a member of the enum but no language to check, and enUS is the side compared
        // against.
        foreach (var language in Enum.GetNames<Language>().Except([nameof(Language.metadata), nameof(Language.enUS)]))
        {
            var glossary = Read(language);
            if (!glossary.Keys.Order().SequenceEqual(english.Keys.Order()))
                faults.Add($"The {language} glossary has other terms than the English one.");

            // Terms unknown to the English glossary are skipped, as looking them up in holding
            // would throw; the comparison above has already reported them.
            foreach (var (term, entry) in glossary.Where(term => holding.ContainsKey(term.Key)))
            {
                // An exception for a key that no longer uses the term is a fault as well, which
                // keeps the lists from going stale.
                faults.AddRange(entry.Except.Except(holding[term]).Select(key => $"{language} excuses {key}, which has no {term}."));
                foreach (string key in holding[term])
                {
                    string text = Plain(blobs[key].Element(language)!.Value);
                    // Any part of the text may match, so a stem in the glossary covers its
                    // inflected forms.
                    bool Has(string word) => text.Contains(word, StringComparison.OrdinalIgnoreCase);
                    if (!entry.Except.Contains(key) && !entry.Words.Any(Has))
                        faults.Add($"{key} in {language} has no word for {term}: {text}");
                    // A key under except is excused from using the right word, but not from the
                    // forbidden ones.
                    faults.AddRange(entry.Not.Where(Has).Select(word => $"{key} in {language} says {word} for {term}: {text}"));
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A word with an @ names a key outright, for texts that mean the term without saying it; an
    /// unknown key throws. The set merges keys found both ways.
    /// </summary>
    static HashSet<string> Holding(Entry english, Dictionary<string, XElement> blobs)
    {
        var (keys, words) = (english.Words.Where(word => word.StartsWith('@')), english.Words.Where(word => !word.StartsWith('@')));
        // Whole words only: Pot does not match Potion. With no plain words the pattern would be
        // empty and match almost any text, hence the check for words.Any() before it is used.
        var found = new Regex($@"\b({string.Join('|', words.Select(Regex.Escape))})\b", RegexOptions.IgnoreCase);
        return
        [
            .. keys.Select(key => blobs.ContainsKey(key[1..]) ? key[1..] : throw new KeyNotFoundException($"No key {key}.")),
            .. words.Any()
                ? blobs.Where(blob => found.IsMatch(Plain(blob.Value.Element(nameof(Language.enUS))!.Value))).Select(blob => blob.Key)
                : [],
        ];
    }

    /// <summary>
    /// Blank lines and those starting with # are skipped. A line of another shape throws, as does a
    /// term given twice, through ToDictionary.
    /// </summary>
    static Dictionary<string, Entry> Read(string language) =>
        File.ReadLines(AssetFiles.PathOf($"glossary/{language}.txt"))
            .Where(line => line.Trim() is not ("" or ['#', ..]))
            .Select(line => Line().Match(line) is { Success: true } match
                ? (match.Groups["term"].Value.Trim(), new Entry(List(match, "words"), List(match, "not"), List(match, "except")))
                : throw new FormatException($"In the {language} glossary: {line}"))
            .ToDictionary();

    /// <summary>
    /// An optional group that is absent has an empty value, which splits into an empty array rather
    /// than null.
    /// </summary>
    static string[] List(Match match, string group) =>
        match.Groups[group].Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>On one line, without markup or Arabic vowel marks.</summary>
    static string Plain(string text) => Unread().Replace(text, "").ReplaceLineEndings(" ");

    /// <summary>
    /// Takes lines such as "Potion: Trank, Tränke | not: Elixier | except: SomeKey". At least one
    /// word is required; not and except are optional, but must come in that order.
    /// </summary>
    [GeneratedRegex(@"^(?<term>[^:|]+):(?<words>[^|]+)(\|\s*not:(?<not>[^|]+))?(\|\s*except:(?<except>[^|]+))?$")]
    private static partial Regex Line();

    /// <summary>
    /// A tag or vowel mark inside a word would break the match: "&lt;b&gt;Pot&lt;/b&gt;ion" has to
    /// be searched as "Potion".
    /// </summary>
    [GeneratedRegex(@"</?(b|color)(=[^>]*)?>|[\u064B-\u0652]")]
    private static partial Regex Unread();
}

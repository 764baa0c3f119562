/*
 * Checks the localisation tables that ship as assets, both the main one and the sample, against
 * the Language enum and the configuration. Faults are collected over all keys and languages, so
 * one failure message lists them together.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vireon.Tests;

public class ShippedTableTests
{
    [Theory]
    [InlineData(Loc.LocRscPath)]
    [InlineData(Loc.LocSmpPath)]
    public void EveryKeyHasATextWithTheSamePlaceholdersInEveryLanguage(string table)
    {
        // metadata is a member of the enum but not a language with texts.
        string[] languages = [.. Enum.GetNames<Language>().Except([nameof(Language.metadata)])];
        Assert.Equal(languages.Order(),
            Configuration.Load(AssetFiles.PathOf(Configuration.FileName)).Framework.Languages.Order());

        var blobs = XDocument.Parse(AssetFiles.ReadText(table + ".xml").Text).Element(Loc.LocName)!.Elements().ToList();
        Assert.Distinct(blobs.Select(blob => blob.Element(Loc.KeyName)!.Value));

        var faults =
            from blob in blobs
            from language in languages
            let fault = FaultIn(blob.Elements(language).ToList(), blob.Element(nameof(Language.enUS))?.Value ?? "")
            where fault is not null
            select $"{blob.Element(Loc.KeyName)!.Value} in {language} {fault}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    static string? FaultIn(List<XElement> elements, string english)
    {
        // The pattern matches a list of exactly one element, so missing and repeated texts both
        // fail.
        if (elements is not [{ Value: var text }] || string.IsNullOrWhiteSpace(text))
            return "does not have exactly one text";
        try
        {
            CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            return "has a stray brace";
        }
        return Placeholders(text).SetEquals(Placeholders(english)) ? null : "has other placeholders than the English";
    }

    /// <summary>
    /// Escaped braces go first, so "{{0}}" yields nothing. A set ignores order and repetition, but
    /// "{0:N2}" and "{0}" differ.
    /// </summary>
    static HashSet<string> Placeholders(string text) =>
        [.. Regex.Matches(text.Replace("{{", ""), @"\{\d+[^}]*\}").Select(match => match.Value)];
}

using System.Xml.Linq;

namespace Vireon;

/// <summary>A parsed string table, indexed by key.</summary>
sealed class StringTable
{
    readonly ILookup<string?, XElement>? blobs;
    readonly Dictionary<(string Key, Language Language), string[]> found = [];

    public StringTable(string xml) => blobs = XDocument.Parse(xml)
        .Element(Loc.LocName)?.Elements(Loc.BlobName).ToLookup(blob => blob.Element(Loc.KeyName)?.Value);

    /// <summary>The text of each entry that has this key; in a sound table, one.</summary>
    /// <exception cref="InvalidDataException">The table, or one of those entries, lacks an element.</exception>
    public string[] Find(string key, Language language)
    {
        if (!found.TryGetValue((key, language), out string[]? texts))
            found[(key, language)] = texts = Search(key, language);
        return texts;
    }

    string[] Search(string key, Language language)
    {
        if (blobs is null) throw new InvalidDataException($"The root element is not '{Loc.LocName}'.");
        if (blobs.Contains(null)) throw new InvalidDataException($"An entry has no '{Loc.KeyName}' element.");
        return [.. blobs[key].Select(blob => TextOf(blob, language))];
    }

    static string TextOf(XElement blob, Language language)
    {
        string name = Loc.GetLangAsString(language);
        string text = blob.Elements().FirstOrDefault(element => element.Name.LocalName == name)?.Value
            ?? throw new InvalidDataException($"The entry has no '{name}' element.");

        // Arabic is shown as it is read every day, without the vowel marks that would crowd a button.
        return language == Language.arSA ? string.Concat(text.Where(c => c is < '\u064B' or > '\u0652')) : text;
    }
}

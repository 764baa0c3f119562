using System.Globalization;
using System.Xml;

namespace Vireon;

/// <summary>
/// The player's language, and every text by its key. A lookup never throws: a problem is logged and gives
/// <see cref="NotFound"/>. Texts come in logical order; the engine's text layer joins and orders Arabic.
/// </summary>
public static class Loc
{
    public const string LocRscPath = "LocTable";
    public const string LocSmpPath = "LocSample";
    public const string PlayerPrefKey = "Loc";
    public const string NotFound = "N/A";
    public const string LocName = "localisation";
    public const string BlobName = "blob";
    public const string KeyName = "key";
    public const Language LangFailsafe = Language.enUS;

    static StringTable? Table;

    public static event Action? OnLanguageChange;

    public static Language Lang
    {
        get;
        private set
        {
            field = value;
            World.Current.Gui.RightToLeft = IsRightToLeft(value);
            Fonts.Preferred = value switch
            {
                Language.arSA => WritingSystem.Arabic,
                Language.jaJP => WritingSystem.Japanese,
                Language.koKR => WritingSystem.Korean,
                Language.zhCHS => WritingSystem.Chinese,
                _ => WritingSystem.Latin,
            };
        }
    } = LangFailsafe;

    public static string LangString => GetLangAsString(Lang);

    /// <summary>Takes up the stored language, or on the first run the system's, and loads the table.</summary>
    /// <exception cref="XmlException">The table is not well-formed.</exception>
    public static void Init()
    {
        Lang = ConvertLangCode(Device.Prefs.GetInt(PlayerPrefKey));
        Table ??= LoadTable();
    }

    public static string Get(string key) => Get(key, LangAfterInit());

    public static string Get(string key, params object?[] vars) => Get(key, LangAfterInit(), vars);

    public static string Get(string key, Language language)
    {
        if (Table is null) Init();
        try
        {
            var texts = Table!.Find(key, language);
            if (texts is [var text]) return text;
            LogWrap.LogErrorFormat(
                texts is []
                    ? "No localisation string found for Lang='{0}' and Key='{1}'"
                    : "More than one result was found for Lang='{0}' and Key='{1}'",
                language, key);
        }
        catch (InvalidDataException failure)
        {
            LogWrap.LogErrorFormat(
                "Localisation lookup failed on Lang='{0}' with Key='{1}'. "
                + "Check text exists with correct spelling and case sensitivity.\n{2}",
                language, key, failure);
        }
        return NotFound;
    }

    /// <summary>With its placeholders filled; numbers are written as the system writes them.</summary>
    public static string Get(string key, Language language, params object?[] vars)
    {
        string text = Get(key, language);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, text, vars);
        }
        catch (FormatException failure)
        {
            LogWrap.LogErrorFormat(
                "Localised text mismatch between text tokens and vars count on Lang={0}, Key={1}, Text='{2}', TxtVars={3}\n{4}",
                language, key, text, Util.ArrayToString(vars, ","), failure);
            return NotFound;
        }
    }

    public static Language GetLanguage() => Lang;

    public static string GetLangAsString(Language language) => language.ToString();

    /// <summary>Takes any language, on offer or not. The choice is saved by the store's next flush.</summary>
    public static void SetLanguage(Language language)
    {
        Lang = language;
        Device.Prefs.SetInt(PlayerPrefKey, (int)language);
        OnLanguageChange?.Invoke();
    }

    public static Language GetSystem() => GetSystem(Device.Language.Name);

    /// <summary>The language on offer that a speaker of the system's language reads, else the fail-safe one.</summary>
    /// <param name="systemLanguage">A language tag, such as pt-BR.</param>
    public static Language GetSystem(string systemLanguage)
    {
        var culture = CultureInfo.GetCultureInfo(systemLanguage);
        Language? match = culture.TwoLetterISOLanguageName switch
        {
            "ar" => Language.arSA,
            "de" => Language.deDE,
            "en" => Language.enUS,
            "es" => Language.esES,
            "fr" => Language.frFR,
            "id" => Language.idID,
            "it" => Language.itIT,
            "ja" => Language.jaJP,
            "ko" => Language.koKR,
            "pt" => Language.ptBR,
            "ru" => Language.ruRU,
            "zh" => Language.zhCHS,
            _ => null,
        };

        string name = (culture.IsNeutralCulture ? culture : culture.Parent).EnglishName;
        if (match is null)
            LogWrap.LogFormat(LogCat.Vireon, "Language code not recognised: {0}. Using failsafe: {1}.", name,
                LangFailsafe);
        var language = match is { } known && IsValidLang(known) ? known : LangFailsafe;
        LogWrap.LogFormat(LogCat.Vireon, "System language: {0}. Converted to internal language: {1}.", name, language);
        return language;
    }

    /// <summary>Whether the game offers it.</summary>
    public static bool IsValidLang(Language language) => VireonManager.Settings.Langs.Contains(language);

    public static bool IsRightToLeft() => IsRightToLeft(Lang);

    public static bool IsRightToLeft(Language language) => language == Language.arSA;

    /// <summary>The language of a stored number. For any other number the system's is chosen, and stored.</summary>
    public static Language ConvertLangCode(int code)
    {
        var language = (Language)code;
        if (!Enum.IsDefined(language))
        {
            if (code != 0) LogWrap.LogErrorFormat("Language code not defined: {0}", code);
            SetLanguage(language = GetSystem());
        }
        LogWrap.LogFormat(LogCat.Vireon, "Converted language code {0} to {1}", code, language);
        return language;
    }

    /// <summary>The current language for a lookup, which may be the first and must already be in the player's.</summary>
    internal static Language LangAfterInit()
    {
        if (Table is null) Init();
        return Lang;
    }

    static StringTable LoadTable()
    {
        if (Util.LoadResourceText(LocRscPath) is { } table) return new StringTable(table.Text);
        LogWrap.LogWarningFormat(LogCat.Vireon,
            "Could not find localisation table '{0}' - reverting to sample table '{1}'", LocRscPath, LocSmpPath);
        return new StringTable(Util.LoadResourceText(LocSmpPath)?.Text ?? $"<{LocName}/>");
    }
}

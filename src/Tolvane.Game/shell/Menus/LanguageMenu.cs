/*
 * Builds a tile for each language in the settings, in their order. The tiles have no click action
 * of their own but carry a LocLang, and the menu closes on the language change event, not on the
 * tap itself.
 */
namespace Tolvane.Game;

/// <summary>The languages on offer, each in its own words. Choosing one closes the menu.</summary>
public sealed class LanguageMenu : BackMenu
{
    static readonly Color[] Colors = [Palette.Primary, Palette.Amber, Palette.Pink, Palette.Teal, Palette.Purple];

    public static readonly Template<LanguageMenu> Template = new(() =>
    {
        var choices = Ui.Grid(2, [.. VireonManager.Settings.Langs.Select(Choice)]);
        choices.Get<GridLayout>().Justify = Align.Centre;
        return Ui.Dialog(new LanguageMenu(), "Language", Palette.Primary, Ui.Scroll(choices));
    });

    protected override void OnEnable() => Loc.OnLanguageChange += Close;

    /// <summary>
    /// The event is static, so without this it would keep a closed menu alive and call Close on it
    /// again.
    /// </summary>
    protected override void OnDisable() => Loc.OnLanguageChange -= Close;

    /// <summary>
    /// The index is the place in the list and only picks a colour: with five colours, index 6 gives
    /// 6 % 5 = 1, amber.
    /// </summary>
    static Node Choice(Language language, int index)
    {
        // Compared once, as the tile is built.
        bool current = language == Loc.Lang;
        var mark = current
            ? Ui.Disc(Color.White, 40, Ui.Icon(Icons.Check, 24, Palette.Accent))
            : Ui.Disc(Colors[index % Colors.Length], 40, Ui.Value(Initials(language), 18, Color.White).Embossed());
        var name = Ui.Value(Loc.Get("LanguageName", language), 18, current ? Color.White : Palette.Ink).Leading().Grow();
        return Ui.Tile($"{language}", current ? Palette.Accent : Color.White, null, Ui.Row(8, mark, name))
            .With(new LocLang { Lang = language }).Height(60);
    }

    // No flags: a language is not a country.
    static string Initials(Language language) => language switch
    {
        Language.arSA => "ع",
        Language.jaJP => "あ",
        Language.koKR => "한",
        Language.zhCHS => "中",
        Language.ruRU => "Я",
        Language.esMX => "MX",
        _ => $"{language}"[..2].ToUpperInvariant(),
    };
}

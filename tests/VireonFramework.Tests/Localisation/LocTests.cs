/*
 * Checks how Loc picks a language, looks texts up and feeds labels. Tests run inside Fresh.Run
 * with a FrameworkWorld, and those that need known texts first call Use, which registers XML under
 * the path Loc reads its table from. The language is chosen from the stored "Loc" preference and,
 * failing that, from Device.Language. Failed lookups return "N/A" and log an error, which the test
 * then takes up with ExpectError.
 */
using System.Globalization;
using System.Xml;

namespace Vireon.Tests;

public class LocTests
{
    /// <summary>
    /// Each blob is there for a case: Hi has Arabic vowel marks to strip, Score has placeholders
    /// and doubled braces, and Twice is a duplicated key.
    /// </summary>
    const string Table = """
        <localisation>
          <blob><key>Hi</key><enUS>Hello</enUS><frFR>Salut</frFR><arSA>مَرْحَباً 12</arSA></blob>
          <blob><key>Score</key><enUS>{0} to {1} {{!}}</enUS><frFR>{0} à {1}</frFR><arSA>{0} - {1}</arSA></blob>
          <blob><key>Twice</key><enUS>One</enUS></blob>
          <blob><key>Twice</key><enUS>Two</enUS></blob>
        </localisation>
        """;

    [Fact]
    public void TheFirstRunTakesTheSystemsLanguageAndLaterRunsTheStoredOne() => Fresh.Run<FrameworkWorld>(world =>
    {
        int changes = 0;
        Loc.OnLanguageChange += () => changes++;
        Device.Language = CultureInfo.GetCultureInfo("pt-PT");
        Loc.Init();
        Assert.Equal((Language.ptBR, 1046, 1), (Loc.Lang, Device.Prefs.GetInt("Loc"), changes));

        // The stored 1046 wins over both the new device language and a Langs list without ptBR,
        // and reading it back raises no change event.
        Device.Language = CultureInfo.GetCultureInfo("ja-JP");
        VireonManager.Settings.Langs = [Language.enUS, Language.jaJP];
        Loc.Init();
        Assert.Equal((Language.ptBR, 1), (Loc.Lang, changes));

        // No Language has the value 5, so Init logs it and falls back to the device's language, by
        // now Japanese.
        Device.Prefs.SetInt("Loc", 5);
        Loc.Init();
        world.ExpectError("Language code not defined: 5");
        Assert.Equal((Language.jaJP, WritingSystem.Japanese), (Loc.Lang, Fonts.Preferred));
        // Portuguese is no longer in Langs, so the failsafe enUS is returned.
        Assert.Equal(Language.enUS, Loc.GetSystem("pt-BR"));
    });

    [Fact]
    public void EverySystemLanguageHasItsOwnOrTheFailsafe() => Fresh.Run<FrameworkWorld>(_ =>
    {
        // esMX is left out because its two letters "es" already lead to esES.
        foreach (var language in VireonManager.Settings.Langs.Except([Language.esMX]))
            Assert.Equal(language, Loc.GetSystem(language.ToString()[..2]));
        Assert.Equal(
            [Language.esES, Language.zhCHS, Language.enUS, Language.enUS],
            new[] { "es-MX", "zh-Hant-TW", "sv-SE", "" }.Select(Loc.GetSystem));
    });

    [Fact]
    public void ALookupBeforeStartUpIsAlreadyInTheStoredLanguage() => Fresh.Run<FrameworkWorld>(world =>
    {
        Use(Table);
        Device.Prefs.SetInt("Loc", (int)Language.arSA);
        // No Init comes first: the lookup itself loads the stored language. The vowel marks are
        // gone from the result, while the digits keep their order.
        Assert.Equal("مرحبا 12", Loc.Get("Hi"));
        Assert.True(world.World.Gui.RightToLeft);
    });

    [Fact]
    public void EveryFailedLookupIsLoggedEachTimeAndGivesNotFound() => Fresh.Run<FrameworkWorld>(world =>
    {
        Use(Table);
        Assert.Equal("3 to 1 {!}", Loc.Get("Score", 3, 1));
        (Func<string> Lookup, string Error)[] cases =
        [
            (() => Loc.Get("hi"), "No localisation string found for Lang='enUS' and Key='hi'"),
            (() => Loc.Get("Twice"), "More than one result was found for Lang='enUS' and Key='Twice'"),
            (() => Loc.Get("Hi", Language.deDE), "Localisation lookup failed on Lang='deDE' with Key='Hi'"),
            (() => Loc.Get("Hi", (Language)5), "Localisation lookup failed on Lang='5'"),
            (() => Loc.Get("Score", Language.frFR, 3), "Lang=frFR, Key=Score, Text='{0} à {1}', TxtVars=3\n"),
        ];
        // The list is run twice, so an error that was logged only for the first failure would be
        // missed on the second pass.
        foreach (var (lookup, error) in cases.Concat(cases))
        {
            Assert.Equal("N/A", lookup());
            world.ExpectError(error);
        }
    });

    [Theory]
    [InlineData("<other/>")]
    [InlineData("<localisation><blob/><blob><key>Hi</key><enUS>Hello</enUS></blob></localisation>")]
    public void ATableOfTheWrongShapeFailsEveryLookup(string xml) => Fresh.Run<FrameworkWorld>(world =>
    {
        // Malformed XML throws out of Init, whereas well-formed XML of the wrong shape is only
        // noticed at the lookup. In the second case one blob without a key spoils the valid "Hi"
        // as well.
        Use("<localisation>");
        Assert.Throws<XmlException>(Loc.Init);
        Use(xml);
        Assert.Equal("N/A", Loc.Get("Hi"));
        world.ExpectError("Localisation lookup failed");
    });

    [Fact]
    public void TheSampleStandsInForAMissingTable() => Fresh.Run<FrameworkWorld>(world =>
    {
        // A null asset counts as missing, so the error is logged and the text comes from the
        // sample table.
        Resources.Register<TextAsset>(Loc.LocRscPath, () => null!);
        Assert.Equal("Hallo, Kim!", Loc.Get("Greeting", Language.deDE, "Kim"));
        world.ExpectError("Could not find resource 'LocTable'");
    });

    [Fact]
    public void LabelsFollowTheLanguageButton() => Fresh.Run<FrameworkWorld>(world =>
    {
        Use(Table);
        var plain = Show(new LocText("Hi"));
        var sided = Show(new LocText("Score") { TxtVars = [3, 1], UseRightToLeft = true });
        var french = Show(new LocTextStatic("Hi") { Lang = Language.frFR });
        var hidden = Show(new LocText("Hi"));
        new Node("Arabic", new Button().As(out var button), new LocLang { Lang = Language.arSA }).Spawn();
        world.Step();
        Assert.Equal(("Hello", TextAnchor.LowerLeft), (plain.Text, sided.Anchor));

        // An inactive label misses the language change and keeps "Hello" until it is activated
        // again. The French one has its own Lang and ignores the button.
        hidden.Node.Active = false;
        button.Invoke();
        Assert.Equal(["مرحبا 12", "3 - 1", "Salut", "Hello"], [plain.Text, sided.Text, french.Text, hidden.Text]);
        // Only the label with UseRightToLeft changes its anchor, from LowerLeft to LowerRight; the
        // other stays centred.
        Assert.Equal((TextAnchor.LowerCentre, TextAnchor.LowerRight), (plain.Anchor, sided.Anchor));

        hidden.Node.Active = true;
        french.Node.Get<LocText>().SetKeyVars("Score", 2, 0);
        Assert.Equal((plain.Text, "2 à 0"), (hidden.Text, french.Text));

        static Label Show(LocText text) =>
            new Node("Text", new Label { Anchor = TextAnchor.LowerCentre }, text).Spawn().Get<Label>();
    });

    static void Use(string xml) => Resources.Register(Loc.LocRscPath, () => new TextAsset(xml));
}

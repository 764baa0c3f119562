/*
 * Builds the options dialog and turns its clicks into changed settings or requests for other
 * screens. The template makes the menu first, so that the controls can take its methods as
 * handlers and be stored in its fields; OnCreate then copies the current settings into those
 * controls. Entries that lead to another screen raise an event through EventManager, while the
 * tutorial starts a match itself and restoring purchases goes straight to the shop. Nothing here
 * listens for later changes, so the toggles are set from the settings at creation only.
 */
namespace Tolvane.Game;

/// <summary>The player's options, and the way to the smaller screens. Each toggle is on while its feature is off.</summary>
public sealed class OptionsMenu : BackMenu
{
    public static readonly Template<OptionsMenu> Template = new(() =>
    {
        var menu = new OptionsMenu();
        var entries = Ui.Grid(2,
            Ui.Entry("Language", Icons.Globe, Palette.Primary, menu.ClkLanguages),
            Ui.Entry("Stats", Icons.Chart, Palette.Amber, menu.ClkStats),
            Ui.Entry("Tutorial", Icons.Help, Palette.Accent, menu.ClkTute).As(out menu.PnlTute),
            Ui.Entry("Survey", Icons.Survey, Palette.Teal, menu.ClkSurvey),
            Ui.Entry("Feedback", Icons.Chat, Palette.Purple, menu.ClkFeedback).As(out menu.PnlFeedback),
            Ui.Entry("Credits", Icons.Heart, Palette.Pink, menu.ClkCredits),
            Ui.Entry("RestorePurchases", Icons.Restart, Palette.Theirs, menu.ClkRestorePurchases).Shown(Device.Platform == Platform.Ios),
            Ui.Entry("Touch3d", Icons.Wrench, Palette.Neutral, menu.Clk3dTouch).Shown(Device.Platform == Platform.Editor));
        entries.Get<GridLayout>().Justify = Align.Centre;

        return Ui.Dialog(menu, "Options", Palette.Primary,
            Ui.Well(Ui.EvenRow(
                Switch("Music", Icons.Music, Icons.MusicOff, Palette.Pink, menu.ClkMuteMusic).Bind(out menu.TglMusic),
                Switch("Sounds", Icons.Sound, Icons.SoundOff, Palette.Primary, menu.ClkMuteSfx).Bind(out menu.TglSfx),
                Switch("Reminders", Icons.Bell, Icons.BellOff, Palette.Amber, menu.ClkNotifications).Bind(out menu.TglNotify),
                Switch("HighDetail", Icons.Sparkle, Icons.SparkleOff, Palette.Accent, menu.ClkHighDetail)
                    .Bind(out menu.TglHighDetail))),
            entries,
            Ui.Row(8, Ui.Icon(LogoGameMenu.Picture, 0).Size(110, 40), Ui.Value("", 16, Palette.Muted).Bind(out menu.TxtVersion)));
    });

    public Toggle TglHighDetail = null!;
    public Toggle TglMusic = null!;
    public Toggle TglNotify = null!;
    public Toggle TglSfx = null!;
    public Node PnlFeedback = null!;
    public Node PnlTute = null!;
    public Label TxtVersion = null!;

    /// <summary>
    /// The handler gets true when the feature is to be off, so a setting that means "on" needs the
    /// negation and one that means "mute" does not. Switching reminders off passes true here, and
    /// SetNotify gets false.
    /// </summary>
    public void ClkHighDetail(bool off) => Settings.SetHighDetail(!off);
    public void ClkMuteMusic(bool off) => Settings.SetMuteMusic(off);
    public void ClkMuteSfx(bool off) => Settings.SetMuteSfx(off);
    public void ClkNotifications(bool off) => Settings.SetNotify(!off);
    public void ClkLanguages() => EventManager.FireLanguage();
    public void ClkStats() => EventManager.FireStats();
    public void ClkCredits() => EventManager.FireCredits();
    public void ClkSurvey() => EventManager.FireSurvey();
    public void Clk3dTouch() => EventManager.Fire3dTouch();
    public void ClkFeedback() => EventManager.FireFeedback(new(FeedbackState.Open));

    public void ClkRestorePurchases() => Shop.Find().RestorePurchases();

    /// <summary>
    /// The mode and level have to be set first, because StartGame takes no arguments and is not
    /// told here which match to play.
    /// </summary>
    public void ClkTute()
    {
        Versus.SetOffline(GameMode.Challenge, Challenge.TuteId, 0);
        Versus.Find().StartGame();
        Deactivate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A value must be inverted here exactly where its handler inverts it, or the toggle would
        // open in the wrong position. With high quality on, this one starts as false.
        TglHighDetail.SetQuietly(!Settings.IsHighQuality);
        TglMusic.SetQuietly(AudioWrap.MuteMusic);
        TglNotify.SetQuietly(!Settings.IsNotify);
        TglSfx.SetQuietly(AudioWrap.MuteSfx);
        TxtVersion.Text = Settings.VersionStr;
        PnlFeedback.Active = FeedbackManager.IsEnabled;

        // After a match the rink is still taken.
        PnlTute.Active = FindByTag(Tags.MainMenu) is not null;
    }

    /// <summary>
    /// The key names both the toggle and its caption. The toggle's state reaches setOff as it is,
    /// so any inversion is left to the handler.
    /// </summary>
    static Node Switch(string key, Sprite icon, Sprite iconOff, Color color, Action<bool> setOff) =>
        Ui.Column(4, Ui.MuteToggle(key, icon, iconOff, color, setOff, 62), Ui.Heading(key, 15).Named("Caption").OneLine());
}

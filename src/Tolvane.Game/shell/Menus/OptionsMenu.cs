namespace Tolvane.Game;

/// <summary>The player's options, and the way to the smaller screens. Each toggle is on while its feature is off.</summary>
public sealed class OptionsMenu : BackMenu
{
    public static readonly Template<OptionsMenu> Template = new(() =>
    {
        var menu = new OptionsMenu();
        var entries = Ui.Grid(2,
            Ui.Entry("Language", Icons.Globe, Palette.Primary, EventManager.FireLanguage),
            Ui.Entry("Stats", Icons.Chart, Palette.Amber, EventManager.FireStats),
            Ui.Entry("Tutorial", Icons.Help, Palette.Accent, menu.ClkTute).As(out menu.PnlTute),
            Ui.Entry("Survey", Icons.Survey, Palette.Teal, EventManager.FireSurvey),
            Ui.Entry("Feedback", Icons.Chat, Palette.Purple, menu.ClkFeedback).As(out menu.PnlFeedback),
            Ui.Entry("Credits", Icons.Heart, Palette.Pink, EventManager.FireCredits),
            Ui.Entry("RestorePurchases", Icons.Restart, Palette.Theirs, menu.ClkRestorePurchases).Shown(Device.Platform == Platform.Ios),
            Ui.Entry("Touch3d", Icons.Wrench, Palette.Neutral, EventManager.Fire3dTouch).Shown(Device.Platform == Platform.Editor));
        entries.Get<GridLayout>().Justify = Align.Centre;

        return Ui.Dialog(menu, "Options", Palette.Primary,
            Ui.Well(Ui.EvenRow(
                Switch("Music", Icons.Music, Icons.MusicOff, Palette.Pink, Settings.SetMuteMusic).Bind(out menu.TglMusic),
                Switch("Sounds", Icons.Sound, Icons.SoundOff, Palette.Primary, Settings.SetMuteSfx).Bind(out menu.TglSfx),
                Switch("Reminders", Icons.Bell, Icons.BellOff, Palette.Amber, off => Settings.SetNotify(!off)).Bind(out menu.TglNotify),
                Switch("HighDetail", Icons.Sparkle, Icons.SparkleOff, Palette.Accent, off => Settings.SetHighDetail(!off))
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

    public void ClkFeedback() => EventManager.FireFeedback(new(FeedbackState.Open));

    public void ClkRestorePurchases() => Shop.Find().RestorePurchases();

    public void ClkTute()
    {
        Versus.SetOffline(GameMode.Challenge, Challenge.TuteId, 0);
        Versus.Find().StartGame();
        Deactivate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TglHighDetail.SetQuietly(!Settings.IsHighQuality);
        TglMusic.SetQuietly(AudioWrap.MuteMusic);
        TglNotify.SetQuietly(!Settings.IsNotify);
        TglSfx.SetQuietly(AudioWrap.MuteSfx);
        TxtVersion.Text = Settings.VersionStr;

        // After a match the rink is still taken.
        PnlTute.Active = FindByTag(Tags.MainMenu) is not null;
    }

    static Node Switch(string key, Sprite icon, Sprite iconOff, Color color, Action<bool> setOff) =>
        Ui.Column(4, Ui.MuteToggle(key, icon, iconOff, color, setOff, 62), Ui.Heading(key, 15).Named("Caption").OneLine());
}

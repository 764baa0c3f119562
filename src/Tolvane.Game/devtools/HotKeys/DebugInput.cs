/*
 * Polls the keyboard at each update and runs a handler for each key that went down, to change
 * settings, show results, step through challenge levels or move the game on. Build assembles the
 * node, and OnCreate then records how the camera looked, fetches what the handlers use and decides
 * whether the keys work at all. Most switches keep no state here: they read the current language,
 * time scale, opacity or camera mask and work out the next value from it. The gutters are the
 * exception, with a flag of their own.
 */
namespace Tolvane.Game;

/// <summary>The developers' hot keys. They remove themselves on every platform that a player can have.</summary>
public sealed partial class DebugInput : Component
{
    const int HighStakes = 10000;

    /// <summary>Outlasts the component that sets it.</summary>
    public static Season SeasonOverride { get; set; } = Season.None;

    public required CanvasGroup GrpMainCanvas { get; init; }
    public required Camera CamMain { get; init; }

    public Key KeyGutters { get; init; } = Key.G;
    public Key KeyLang { get; init; } = Key.L;
    public Key KeyMusic { get; init; } = Key.M;
    public Key KeyNext { get; init; } = Key.N;
    public Key KeyQuality { get; init; } = Key.Q;
    public Key KeySafeArea { get; init; } = Key.A;
    public Key KeySlowMo { get; init; } = Key.S;
    public Key KeyUi { get; init; } = Key.U;
    public Key KeyEmote { get; init; } = Key.E;
    public Key KeyVsDraw { get; init; } = Key.D;
    public Key KeyVsWin { get; init; } = Key.V;
    public Key KeyVsWinHs { get; init; } = Key.H;
    public Key KeyVsWinReplay { get; init; } = Key.R;
    public Key KeyWorld { get; init; } = Key.W;
    public Key KeyChPrev { get; init; } = Key.Left;
    public Key KeyChNext { get; init; } = Key.Right;
    public Key KeyChSave { get; init; } = Key.Down;
    public Key KeyChLoad { get; init; } = Key.Up;

    public float SlowMoScale { get; init; } = 0.5f;
    public Emote EmoPlrLoc { get; init; } = Emote.Cheer;
    public Emote EmoPlrOpp { get; init; } = Emote.Angry;
    public Color ColWorldClear { get; init; } = new(0, 0, 0, 0);

    /// <summary>Fills an empty energy stack at each return to the main menu.</summary>
    public bool UnlimitedEnergy { get; init; }

    public Season DbgSeason { get; init; } = Season.None;

    /// <summary>
    /// OnCreate reads this and the colour below from the camera before a key can change them, and
    /// ToggleWorld puts them back.
    /// </summary>
    public int CamMainCull { get; private set; }
    public Color CamBgCol { get; private set; }
    public HighQuality Hq { get; private set; } = null!;
    public Language[] Langs { get; private set; } = [];

    /// <summary>What the gutter key sends next.</summary>
    public bool GuttersOn { get; private set; }

    /// <summary>
    /// The three components share one node because OnCreate looks up the other two there. Building
    /// fails if no camera node has the MainCamera tag, since First throws, or if the settings name
    /// no season. The platforms are listed as all but Editor, so one added to the enum later is
    /// covered without a change here.
    /// </summary>
    public static Node Build(Node mainCanvas, Node cameras) => new Node("DebugInput",
        new DebugInput
        {
            GrpMainCanvas = mainCanvas.Find<CanvasGroup>() ?? mainCanvas.Add<CanvasGroup>(),
            CamMain = cameras.Tree(includeInactive: true).First(node => node.Tag == Tags.MainCamera).Get<Camera>(),
            DbgSeason = SeasonOf(Device.Settings.Developer),
            UnlimitedEnergy = Device.Settings.Developer.UnlimitedEnergy,
        },
        new HighQuality(),
        new PlatformDestroy { Platforms = [.. Enum.GetValues<Platform>().Where(known => known != Platform.Editor)] })
        .Tagged(Tags.DebugInput);

    /// <exception cref="DeviceException">The settings name no season.</exception>
    public static Season SeasonOf(DeveloperSettings settings) =>
        Enum.TryParse(settings.Season, ignoreCase: true, out Season season) && Enum.IsDefined(season)
            ? season
            : throw new DeviceException(
                $"There is no season '{settings.Season}'. The seasons are: {string.Join(", ", Enum.GetNames<Season>())}.");

    /// <summary>Presses the one button that moves the game on.</summary>
    public void Next()
    {
        // Nothing is pressed while a video advert shows, and nothing is logged when PressNext
        // finds no target.
        if (!AdManager.IsVideoShowing() && PressNext() is { } target)
            LogWrap.Log(LogCat.Game, $"Clicked next on {target} with '{KeyNext}'");
    }

    protected override void OnCreate()
    {
        (CamMainCull, CamBgCol) = (CamMain.LayerMask, CamMain.BackgroundColor);
        (Hq, Langs) = (Node.Get<HighQuality>(), VireonManager.Settings.Langs);

        // The removal waits for the end of the frame, and no key may get in before it.
        if (Node.Get<PlatformDestroy>().IsPlatformRunning()) Enabled = false;
        else SeasonOverride = DbgSeason;
    }

    protected override void OnEnable() => EventManager.OnRestart.Listen(this, OnRestart);

    protected override void OnUpdate()
    {
        // These are separate tests and not a chain, so two keys that go down in one frame both
        // act, in this order. Only KeyNext waits for the release.
        if (Input.WentDown(KeyGutters)) ToggleGutters();
        if (Input.WentDown(KeyLang)) ToggleLanguage();
        if (Input.WentDown(KeyMusic)) ToggleMusic();
        if (Input.WentDown(KeyQuality)) ToggleQuality();
        if (Input.WentDown(KeySafeArea)) ToggleSafeArea();
        if (Input.WentDown(KeySlowMo)) ToggleSlowMo();
        if (Input.WentDown(KeyUi)) ToggleUi();
        if (Input.WentDown(KeyEmote)) FireEmote();
        if (Input.WentDown(KeyVsDraw)) FireVsDraw();
        if (Input.WentDown(KeyVsWin)) FireVsWin();
        if (Input.WentDown(KeyVsWinHs)) FireVsWinHs();
        if (Input.WentDown(KeyVsWinReplay)) FireVsWinReplay();
        if (Input.WentDown(KeyWorld)) ToggleWorld();
        if (Input.WentDown(KeyChPrev)) FireChPrev();
        if (Input.WentDown(KeyChNext)) FireChNext();
        if (Input.WentDown(KeyChSave)) FireChSave();
        if (Input.WentDown(KeyChLoad)) FireChLoad();
        if (Input.WentUp(KeyNext)) Next();
    }

    /// <returns>The name of what was pressed, if anything.</returns>
    static string? PressNext()
    {
        // An open back menu comes before the tags below, and the chain of tags ends at the first
        // one found, so one call presses one thing. With a back menu over the pause menu, the
        // first press closes the back menu and the next cancels the pause.
        if (MainCanvas.HasBackMenu())
        {
            MainCanvas.PopBackMenu();
            return "BackStack";
        }
        return Press<Button>(Tags.Skip, skip => skip.Invoke())
            ?? Press<PauseMenu>(Tags.PauseMenu, pause => pause.ClkCancel())
            ?? Press<ReviveMenu>(Tags.Revive, revive => revive.Deactivate())
            ?? Press<GameOverMenu>(Tags.GameOver, over => over.ClkRestart());

        static string? Press<T>(string tag, Action<T> press) where T : Component
        {
            if (FindByTag(tag) is not { } node) return null;
            press(node.Get<T>());
            return node.Name;
        }
    }

    /// <summary>The value after the current one, round and round; null, and an error, if it is not among them.</summary>
    static T? After<T>(T current, T[] values, string what) where T : struct, Enum
    {
        // The remainder leads from the last value to the first: of three values, index 2 gives 3 %
        // 3 = 0. An empty array gives -1 here and so never reaches the division.
        int index = Array.IndexOf(values, current);
        if (index >= 0) return values[(index + 1) % values.Length];
        LogWrap.LogError($"Invalid array index {index} for {what} {current}");
        return null;
    }

    static void FireVsDraw() => MainCanvas.ShowVsResult(Spid.Draw, 0);
    static void FireVsWin() => MainCanvas.ShowVsResult(Versus.LocalId, 0);
    static void FireVsWinHs() => MainCanvas.ShowVsResult(Versus.LocalId, HighStakes);

    static void FireVsWinReplay()
    {
        // Replays a result menu that is already there; it does not open one.
        if (FindByTag(Tags.VsResultMenu) is { } result) result.Get<VsResultMenu>().DebugReplay();
        else LogWrap.LogError("VsResultMenu not found");
    }

    void OnRestart()
    {
        // A missing stack fails the pattern and is left alone, as is one that still holds
        // something: at 1 nothing is added, at 0 a full Max.
        if (UnlimitedEnergy && Inventory.EnergyStack is { Owned: <= 0 } energy) energy.Add(energy.Def.Max);
    }

    void ToggleGutters()
    {
        if (Rink.Find() is not { } rink) return;
        // The flag is sent first and flipped after, so the first press sends false and the second
        // true. Without a rink it stays as it was.
        rink.RemoteSetSideGutters.Send(GuttersOn);
        GuttersOn = !GuttersOn;
    }

    void ToggleLanguage()
    {
        if (After(Loc.Lang, Langs, "language") is not { } next) return;
        Loc.SetLanguage(next);
        LogWrap.Log(LogCat.Game, $"Switched to language {next} with debug key '{KeyLang}'");
    }

    void ToggleMusic()
    {
        FindByTag(Tags.MusicManager)?.Get<MusicManager>().DebugRestart();
        LogWrap.Log(LogCat.Game, $"Toggled music restart with '{KeyMusic}'");
    }

    void ToggleQuality() => Hq.Activate();

    void ToggleSafeArea()
    {
        if (After(SafeArea.Sim, Enum.GetValues<SafeArea.SimDevice>(), "sim device") is not { } next) return;
        SafeArea.Sim = next;
        LogWrap.Log(LogCat.Game, $"Switched to sim device {next} with debug key '{KeySafeArea}'");
    }

    void ToggleSlowMo()
    {
        float from = TimeScale.Get();
        // Any scale other than 1 goes back to 1, so the slow scale is reached only from normal
        // speed.
        float to = from == 1 ? SlowMoScale : 1;
        TimeScale.Set(to);
        // Fired after the change, so listeners that read the time scale already find the new one.
        EventManager.FireTimeScale(new(from, to));
        LogWrap.Log(LogCat.Game, $"Toggled slow mo with '{KeySlowMo}'");
    }

    void ToggleUi()
    {
        // A group that is partly faded counts as hidden, so the press brings it to full opacity.
        // The cursor comes and goes with it.
        bool show = GrpMainCanvas.Alpha != 1;
        (GrpMainCanvas.Alpha, App.Window.CursorVisible) = (show ? 1 : 0, show);
        LogWrap.Log(LogCat.Game, $"Toggled GUI and cursor with '{KeyUi}'");
    }

    void FireEmote()
    {
        // The body that sets off the menu's confetti has the tag too, but is no avatar.
        var players = FindAllByTag(Tags.Player).Select(node => node.Find<Player>()).OfType<Player>().ToList();
        // The last match on each side plays its emote, and a side without a player gives null and
        // is skipped.
        players.FindLast(player => Versus.IsMine(player.OwnerId))?.PlrAnim.Play(EmoPlrLoc);
        players.FindLast(player => !Versus.IsMine(player.OwnerId))?.PlrAnim.Play(EmoPlrOpp);
    }

    void ToggleWorld()
    {
        // The camera's own mask tells which way to switch: 0 draws no layers and so means hidden.
        // The mask and colour come back from what OnCreate saved, but the backdrop returns to Sky
        // whatever it was before.
        if (!CamMain.IsRunning) return;
        (CamMain.LayerMask, CamMain.Backdrop, CamMain.BackgroundColor) = CamMain.LayerMask != 0
            ? (0, Backdrop.Color, ColWorldClear)
            : (CamMainCull, Backdrop.Sky, CamBgCol);
    }
}

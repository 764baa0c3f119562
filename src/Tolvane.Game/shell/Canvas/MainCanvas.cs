namespace Tolvane.Game;

/// <summary>
/// The root of the main scene's interface. It turns the hub's requests into menus, knows what stage a match is in and
/// runs the Back key. The menus of each area are in a file of their own.
/// </summary>
public sealed partial class MainCanvas : Component
{
    static readonly Stack<BackMenu> BackStack = [];

    /// <summary>A match is in play: from the moment its HUD opens, or a revive, to its first result.</summary>
    public static bool IsGameplay { get; private set; }

    /// <summary>A match is under way: from the first word of its start until its result screen has closed.</summary>
    public static bool IsAction { get; private set; }

    public static bool IsPaused => MnuPause.IsAlive();
    public static Menu? MnuPause { get; private set; }
    public static Canvas Scaler { get; private set; } = null!;
    public static Vector2 RefRes => Scaler.ReferenceSize;

    public static Node Build() => new Node("MainCanvas", new Canvas(), new MainCanvas()).Tagged(Tags.MainCanvas);

    /// <summary>Announces the end of a match. Only the first report counts.</summary>
    public static void ShowVsResult(int winnerId, int stakes)
    {
        if (!IsGameplay) return;
        IsGameplay = false;
        EventManager.FireVsResult(new(winnerId, stakes));
    }

    public static bool IsBackPlatform() => Device.Platform == Platform.Android || Util.IsStandaloneEditor;
    public static int GetBackCount() => BackStack.Count;
    public static void ClearBackMenu() => BackStack.Clear();

    /// <summary>Whether an open menu would answer Back. The count also includes closed ones.</summary>
    public static bool HasBackMenu() => BackStack.Any(menu => !IsGone(menu));

    public static void PushBackMenu(BackMenu menu)
    {
        if (!IsBackPlatform()) return;
        // A player who never presses Back would otherwise keep every closed menu in memory.
        while (BackStack.TryPeek(out var top) && IsGone(top)) BackStack.Pop();
        BackStack.Push(menu);
    }

    /// <summary>One press of Back: the newest open menu answers it. On the bare main menu it offers to quit.</summary>
    public static void PopBackMenu()
    {
        if (!IsBackPlatform() || FindByTag(Tags.WaitMenu) is not null) return;
        while (BackStack.TryPop(out var menu))
        {
            if (IsGone(menu)) continue;
            menu.EvtBack?.Invoke();
            return;
        }
        if (FindByTag(Tags.MainMenu) is not null) EventManager.FireQuitMenu();
    }

    protected override void OnCreate()
    {
        BackStack.Clear();
        (IsGameplay, IsAction) = (false, false);
        Scaler = Node.Get<Canvas>();
    }

    protected override void OnEnable()
    {
        ListenForShell();
        ListenForMatch();
        ListenForMatchmaking();
        ListenForShop();
        ListenForPlatform();
        ListenForGifts();
    }

    protected override void OnStart()
    {
        if (TutorialBowl.IsComplete) Greet();
        else StartRoutine(StartTutorial());
    }

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.Escape) || World.Current.Gui.IsTyping) return;
        if (!AdManager.IsVideoShowing() && !DeviceScreen.IsAnyOpen) PopBackMenu();
    }

    static bool IsGone(Menu menu) => menu.IsDestroyed || menu.IsClosing;

    /// <summary>Answers an event without a payload by opening a menu.</summary>
    void Opens(HubEvent<EventManager.GenericAction> request, Template menu) =>
        request.Listen(this, () => menu.Spawn(Node));
}

namespace Tolvane.Game;

/// <summary>
/// A question that a phone would put over the game by itself. It has a canvas of its own, above every menu and every
/// change of scene, and it gives exactly one answer.
/// </summary>
public abstract class DeviceScreen(Action<bool> answer) : Menu
{
    public const int SortOrder = 20;

    static int openCount;

    /// <summary>While one is, Back belongs to it.</summary>
    public static bool IsAnyOpen => openCount > 0;

    /// <summary>Whether Back counts as a no.</summary>
    protected virtual bool HearsBack => true;

    /// <summary>Gives the device's services their screens.</summary>
    public static void Install()
    {
        Device.Purchases.Sheet = PurchaseSheet.Open;
        Device.Permissions.Prompt = PermissionPrompt.Open;
        Device.Videos.Reel = TipsReel.Open;
        Device.Notifications.DueInWindow += NotificationBanner.Open;
    }

    public override void Deactivate() => Node.Root.Destroy();

    protected static void Show(Node screen) =>
        new Node("DeviceCanvas", new Canvas { SortOrder = SortOrder }, screen) { SurvivesSceneLoads = true }.Spawn();

    protected void Yes() => Answer(true);

    protected void No() => Answer(false);

    protected override void OnCreate()
    {
        openCount++;
        UnveilFirst();
    }

    protected override void OnDestroy() => openCount--;

    protected override void OnUpdate()
    {
        if (HearsBack && Input.WentDown(Key.Escape) && MainCanvas.IsBackPlatform()) No();
    }

    void Answer(bool yes)
    {
        if (IsClosing) return;
        Close();
        answer(yes);
    }
}

/*
 * Queues notifications and puts them on screen one banner at a time. Open adds to the static queue
 * and starts a banner only when none is up; each banner counts its own seconds, closes itself and
 * in Deactivate starts the next. The queue and the isShowing flag are static, so they outlive the
 * single banner.
 */
namespace Tolvane.Game;

/// <summary>Shows notifications at the top of the window, one after another, and lets every tap through.</summary>
public sealed class NotificationBanner : Menu
{
    public const float Seconds = 5;

    static readonly Queue<Notification> Waiting = [];
    static bool isShowing;

    float elapsed;

    public static void Open(Notification notification)
    {
        Waiting.Enqueue(notification);
        if (!isShowing) ShowNext();
    }

    public override void Deactivate()
    {
        Node.Root.Destroy();
        // The flag falls before ShowNext, which raises it again if another notification waits; the
        // other way round, a visible banner would count as gone.
        isShowing = false;
        ShowNext();
    }

    protected override void OnCreate() => Device.Notifications.Cleared += OnCleared;

    protected override void OnDestroy() => Device.Notifications.Cleared -= OnCleared;

    // Only time in which the player can see it counts.
    protected override void OnUpdate()
    {
        if (!App.InBackground && (elapsed += Time.RealDelta) >= Seconds) Close();
    }

    static void ShowNext()
    {
        if (!Waiting.TryDequeue(out var next)) return;
        isShowing = true;
        // Exactly four numbers give an accent, the fourth being ignored; null or another length
        // falls back to purple.
        var accent = next.Accent is [var r, var g, var b, _] ? new Color(r, g, b) : Palette.Purple;
        new Node("NotificationCanvas",
            new Canvas { SortOrder = DeviceScreen.SortOrder + 1 },
            new CanvasGroup { BlocksPointer = false },
            Ui.Layer(new NotificationBanner(), Motion.Slide(0, 90), Ui.Safe(
                Ui.Panel(Ui.Row(12,
                    Ui.Disc(accent.Lighter(0.6f), 56, Ui.Icon(Sprite.Icon(next.Icon), 40)),
                    Ui.Column(0,
                        Ui.Value(next.Title, 16, Palette.Muted).Leading(),
                        new Node("Body", new Label(next.Body, 19, Palette.Ink, FontWeight.Heading)).Leading()).Grow()))
                    .Prefer(width: Ui.DialogWidth).Anchor(Spot.Top).Margin(new Edges(12, Ui.TopBar + 2, 12)))))
        { SurvivesSceneLoads = true }.Spawn();
    }

    void OnCleared()
    {
        // Emptied first, so that ShowNext finds nothing when the closing banner hands over.
        Waiting.Clear();
        Close();
    }
}

namespace Tolvane.Services;

/// <summary>
/// Notifications that wait on the disk for their time. Nothing runs while the game is closed, so one that falls due
/// then is shown at the next start.
/// </summary>
public sealed class NotificationCentre(World world, string folder)
{
    public const string FileName = "notifications.dat";

    readonly DurableJson<Diary> diary = new(Path.Combine(folder, FileName));
    Action? watch;
    int clearings;

    /// <summary>One is due and no tray has taken it, so it is for the window to show.</summary>
    public event Action<Notification>? DueInWindow;

    public event Action? Cleared;

    /// <summary>The desktop's own place for notifications, if the host knows one.</summary>
    public INotificationTray? Tray { get; set; }

    /// <summary>The soonest is the first.</summary>
    public IReadOnlyList<Notification> Scheduled => diary.Value.Scheduled;

    public IReadOnlyList<NotificationChannel> Channels => diary.Value.Channels;

    /// <summary>Begins to show what is due. Until then the schedule only waits.</summary>
    public void Start()
    {
        if (watch is null) world.Post(watch = Watch);
    }

    public void Register(NotificationChannel channel)
    {
        diary.Value.Channels.RemoveAll(known => known.Id == channel.Id);
        diary.Value.Channels.Add(channel);
        diary.Save();
    }

    public void Schedule(Notification notification)
    {
        var scheduled = diary.Value.Scheduled;
        scheduled.Insert(scheduled.Count(other => other.DueUtc <= notification.DueUtc), notification);
        diary.Save();
    }

    /// <summary>Cancels what is scheduled and takes back what is showing.</summary>
    public void ClearAll()
    {
        clearings++;
        diary.Value.Scheduled.Clear();
        diary.Save();
        _ = Tray?.Clear();
        Cleared?.Invoke();
    }

    void Watch()
    {
        world.Post(watch!);
        if (diary.Value.Scheduled is not [var next, ..] || next.DueUtc > Device.UtcNow) return;
        diary.Value.Scheduled.RemoveAt(0);
        diary.Save();
        Show(next);
    }

    void Show(Notification notification)
    {
        int clearingsBefore = clearings;
        (Tray?.Show(notification) ?? Task.FromResult(false)).ContinueWith(shown => world.Post(() =>
        {
            if (!shown.Result && clearings == clearingsBefore) DueInWindow?.Invoke(notification);
        }), TaskContinuationOptions.ExecuteSynchronously);
    }

    sealed class Diary
    {
        public List<NotificationChannel> Channels { get; init; } = [];
        public List<Notification> Scheduled { get; init; } = [];
    }
}

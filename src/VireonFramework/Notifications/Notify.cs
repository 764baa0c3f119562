/*
 * Turns a delay in seconds and a string-table key into a notification that the device shows later.
 * Schedule tests the due time against the daily window, then starts the CrtSchedule routine, which
 * registers a channel first if the stored request flag is unset. Title and the window are static
 * and are read while scheduling, so Init and SetWindow belong before the first call.
 */
namespace Vireon;

/// <summary>Schedules local notifications, each with a text of the string table.</summary>
public class Notify : Singleton<Notify>
{
    public static string Title { get; set; } = "Vireon";

    /// <summary>The earliest local time of day for a notification that limits its hours.</summary>
    public static TimeSpan WindowMin { get; private set; } = TimeSpan.FromHours(7);

    /// <summary>The latest, which is still allowed.</summary>
    public static TimeSpan WindowMax { get; private set; } = TimeSpan.FromHours(23);

    public Action? OnRegistered { get; set; }

    public static void Init(string appName) => Title = appName;

    /// <summary>
    /// The minimum must not be later than the maximum: a time has to pass both tests, so 22:00 to
    /// 06:00 would admit none.
    /// </summary>
    public static void SetWindow(TimeSpan windowMin, TimeSpan windowMax) => (WindowMin, WindowMax) = (windowMin, windowMax);

    public static bool GetNotifyRequested() => Device.Prefs.GetInt(Prefs.NotifyRequest) != 0;

    public static void SetNotifyRequested() => Device.Prefs.SetInt(Prefs.NotifyRequest, 1);

    public bool IsAllowed() => true;

    public void Register() => Register(new ChannelOptions());

    public void Register(ChannelOptions channelOptions) => StartRoutine(CrtRegister(channelOptions));

    public void ClearAll()
    {
        // One that is still waiting for its channel would otherwise be scheduled a frame after this.
        StopRoutines();
        Device.Notifications.ClearAll();
    }

    public virtual void Schedule(int secs, string locKeyBody, NotifyOptions notifyOptions)
    {
        // The window applies to the local time at which the notification falls due, not to the
        // present: at 22:30, 3600 seconds gives 23:30, which the default window refuses.
        var time = Device.ToLocal(Device.UtcNow.AddSeconds(secs)).TimeOfDay;
        bool isInRange = time >= WindowMin && time <= WindowMax;
        if (isInRange || !notifyOptions.LimitHours)
        {
            StartRoutine(CrtSchedule(secs, locKeyBody, notifyOptions));
            return;
        }
        LogWrap.LogFormat(LogCat.Game,
            "Notification ignored - not in range: windowHours={0}, time={1}, WindowMin={2}, WindowMax={3}, IsInRange={4}",
            notifyOptions.LimitHours, time, WindowMin, WindowMax, isInRange);
    }

    public IEnumerator<Wait> CrtRegister(ChannelOptions channelOptions)
    {
        // Stored before the wait, so a schedule that starts during that frame does not register
        // again.
        SetNotifyRequested();
        Device.Notifications.Register(new(channelOptions.Id, channelOptions.Name, channelOptions.Desc, Importance.Default));
        yield return Wait.Frame;
        OnRegistered?.Invoke();
    }

    public IEnumerator<Wait> CrtSchedule(int secs, string locKeyBody, NotifyOptions notifyOptions)
    {
        if (!GetNotifyRequested()) yield return Wait.For(CrtRegister(new() { Id = notifyOptions.ChannelId }));
        if (!IsAllowed()) yield break;

        // The delay is counted anew here, after any wait for the channel.
        Device.Notifications.Schedule(new(
            notifyOptions.ChannelId,
            Title,
            Loc.Get(locKeyBody),
            Device.UtcNow.AddSeconds(secs),
            notifyOptions.IconLarge ?? notifyOptions.IconSmall,
            notifyOptions.Col is { } col ? [col.R, col.G, col.B, col.A] : null));
        LogWrap.LogFormat(LogCat.Game, "Scheduled a notification to occur {0}s from now", secs);
    }
}

/*
 * Shows and withdraws desktop notifications over the D-Bus session bus. Show and Clear both hand
 * their work to OnBus, which runs one piece at a time on a connection of its own and turns a
 * failure into a logged line and false. The ids that Show gets back are queued in shown, and Clear
 * empties that queue to close them.
 */
using System.Collections.Concurrent;
using System.Security;
using Tmds.DBus.Protocol;
using Notification = Tolvane.Services.Notification;

namespace Tolvane.Desktop;

/// <summary>The notification service of a Linux desktop. It is looked for afresh each time, since few are ever sent.</summary>
sealed class SessionBusTray(string busAddress) : INotificationTray
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";
    const int DesktopsOwnTimeout = -1;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly ConcurrentQueue<uint> shown = [];

    // A clearing must not overtake a notification that is still on its way.
    readonly SemaphoreSlim turn = new(1);

    /// <summary>Null where there is no session bus.</summary>
    public static SessionBusTray? Find() =>
        Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address ? new(address) : null;

    /// <summary>
    /// The service's reply is the id of the new notification, kept because closing it later needs
    /// that number.
    /// </summary>
    public Task<bool> Show(Notification notification) => OnBus(async bus =>
        shown.Enqueue(await bus.CallMethodAsync(NotifyCall(bus, notification),
            static (reply, _) => reply.GetBodyReader().ReadUInt32())));

    /// <summary>
    /// An empty queue alone does not prove there is nothing to clear: a Show that holds the turn
    /// may be about to add its id. Only when the turn is free as well is the bus left alone.
    /// </summary>
    public Task Clear() => shown.IsEmpty && turn.CurrentCount > 0 ? Task.CompletedTask : OnBus(async bus =>
    {
        while (shown.TryDequeue(out uint id))
        {
            try
            {
                await bus.CallMethodAsync(CloseCall(bus, id));
            }
            catch (DBusErrorReplyException)
            {
                // It has expired, or the player has dismissed it.
            }
        }
    });

    static MessageBuffer NotifyCall(DBusConnection bus, Notification notification)
    {
        using var writer = bus.GetMessageWriter();
        // The signature spells out the types of the arguments, so the writes below must keep to
        // its order and number.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Tolvane");
        // Zero asks for a new notification instead of replacing an earlier one.
        writer.WriteUInt32(0);
        writer.WriteString(AssetFiles.PathOf($"icons/{notification.Icon}.svg"));
        writer.WriteString(notification.Title);
        // The body may be read as markup, so its special characters are escaped, save the
        // apostrophe: "Tom's <b>" goes out as "Tom's &lt;b&gt;".
        writer.WriteString(SecurityElement.Escape(notification.Body).Replace("&apos;", "'", StringComparison.Ordinal));
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["suppress-sound"] = true });
        writer.WriteInt32(DesktopsOwnTimeout);
        return writer.CreateMessage();
    }

    static MessageBuffer CloseCall(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    async Task<bool> OnBus(Func<DBusConnection, Task> work)
    {
        // Yielding even when the turn is free keeps the connecting off the caller's thread. The
        // wait stands outside the try, so that the turn is released only once it has been taken.
        await turn.WaitAsync().ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            using var bus = new DBusConnection(busAddress);
            // Connecting and working each have their own five seconds, so one piece of work can
            // hold the turn for about ten.
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            await work(bus).WaitAsync(Patience);
            return true;
        }
        catch (Exception failure)
        {
            Log.Info($"The desktop takes no notifications: {failure.Message}");
            return false;
        }
        finally
        {
            turn.Release();
        }
    }
}

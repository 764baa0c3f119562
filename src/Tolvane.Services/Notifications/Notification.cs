namespace Tolvane.Services;

/// <param name="DueUtc">By the device's clock.</param>
/// <param name="Icon">The name of a file in assets/icons.</param>
/// <param name="Accent">Red, green, blue and alpha.</param>
public sealed record Notification(
    string Channel, string Title, string Body, DateTime DueUtc, string Icon, float[]? Accent = null);

public enum Importance { None, Lowest, Low, Default, High }

/// <summary>A kind of notification. All are private, silent and still.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, Importance Importance);

/// <summary>Somewhere to show notifications outside the window. Its calls return at once and never throw.</summary>
public interface INotificationTray
{
    /// <returns>False if there turns out to be no such place.</returns>
    Task<bool> Show(Notification notification);

    /// <summary>Takes back everything that this run has shown.</summary>
    Task Clear();
}

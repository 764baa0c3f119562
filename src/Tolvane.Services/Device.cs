using System.Globalization;

namespace Tolvane.Services;

/// <summary>
/// The machine as the game sees it, and the services that a phone would bring along. The host sets what differs
/// from this computer and then calls <see cref="Open"/>; the game only reads.
/// </summary>
public static class Device
{
    static PreferenceStore? prefs;
    static RoomClient? rooms;

    public static Platform Platform { get; set; } = Platform.Android;

    /// <summary>What assets/settings.json says, unless the host has changed it.</summary>
    public static Configuration Settings
    {
        get => field ??= Configuration.Load(AssetFiles.PathOf(Configuration.FileName));
        set;
    }

    /// <summary>The wall clock and time zone. The player can move both.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The language that the system speaks to the player.</summary>
    public static CultureInfo Language { get; set; } = CultureInfo.CurrentUICulture;

    public static Network Network { get; set; } = new();

    /// <summary>The server of rooms and of the games platform. Unless the host names one, there is none.</summary>
    public static ServerLocator Server { get; set; } = new(null);

    public static IMicrophone? Microphone { get; set; }

    /// <summary>Where the game gets fresh seeds. A host that wants a run to repeat puts a seeded generator here.</summary>
    public static Random Seeds { get; set; } = Random.Shared;

    /// <summary>The operating system's name and version, worded as each platform words it.</summary>
    public static string OsDescription
    {
        get => field ?? Platform switch
        {
            Platform.Android => "Android OS 14",
            Platform.Ios => "iOS 17.4",
            _ when OperatingSystem.IsWindows() => $"Windows ({Environment.OSVersion.Version})",
            _ when OperatingSystem.IsMacOS() => $"Mac OS X {Environment.OSVersion.Version}",
            _ => $"Linux {Environment.OSVersion.Version}",
        };
        set;
    }

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Tolvane");

    /// <summary>Where everything that outlives the run is kept.</summary>
    public static string DataFolder => Prefs.Folder;

    public static PreferenceStore Prefs => Opened(prefs);

    /// <summary>The multiplayer service, which single-player matches use too.</summary>
    public static RoomClient Rooms => Opened(rooms);

    public static VoiceClient Voice => Rooms.Voice;

    public static PurchaseService Purchases { get => Opened(field); private set; }
    public static GamesPlatform Games { get => Opened(field); private set; }
    public static VideoService Videos { get => Opened(field); private set; }
    public static AnalyticsLog Analytics { get => Opened(field); private set; }
    public static NotificationCentre Notifications { get => Opened(field); private set; }
    public static Permissions Permissions { get => Opened(field); private set; }

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>Use this, not <see cref="DateTime.ToLocalTime"/>, which knows only this computer's zone.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalTimeZone);

    /// <summary>Takes the data folder for a world's run. Disposing of the result ends that world and saves.</summary>
    /// <exception cref="DeviceException">
    /// The settings or the folder cannot be used; the message tells the player why.
    /// </exception>
    public static IDisposable Open(World world, string? dataFolder = null)
    {
        if (prefs is not null) throw new InvalidOperationException("The device is already open.");
        _ = Settings;
        var store = prefs = PreferenceStore.Open(dataFolder ?? DefaultDataFolder);
        rooms = new RoomClient(world);
        Purchases = new(world, store.Folder);
        Games = new(world, store.Folder);
        Videos = new(world);
        Analytics = new(store.Folder);
        Notifications = new(world, store.Folder);
        Permissions = new(world, store.Folder);

        // A frame later, so that what the game writes on hearing the same news is saved too.
        world.App.BackgroundChanged += inBackground =>
        {
            if (inBackground) world.Post(() => store.Flush());
        };
        return new Session(world, store);
    }

    static T Opened<T>(T? service) where T : class => service ?? throw new InvalidOperationException("The device is not open.");

    sealed class Session(World world, PreferenceStore store) : IDisposable
    {
        public void Dispose()
        {
            // The world goes first: its components write their last values as they are destroyed.
            world.Dispose();
            rooms?.CloseLink();
            Analytics.Dispose();
            store.Dispose();
            if (prefs == store) prefs = null;
        }
    }
}

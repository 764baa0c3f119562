/*
 * Signs the player in to the games platform and out of it, and supplies the name shown for them.
 * Init takes effect once: it makes sure of a generated id, subscribes the handlers, checks the
 * guard on the first sign-in and then signs in if the stored setting allows. Each sign-in's
 * outcome becomes that setting; a success also loads the achievements, announces itself and marks
 * progress for the cloud sync. Signing out and being refused both switch the setting off and
 * announce a sign-out.
 */
namespace Tolvane.Game;

/// <summary>The game's side of the games platform. This file has the sign-in and the player's name.</summary>
public static partial class SocialManager
{
    public static bool IsInit { get; private set; }

    /// <summary>There is something that the cloud has not been told.</summary>
    public static bool IsProgressMade { get; private set; }

    public static bool IsSupported =>
        Device.Platform == Platform.Ios || (Device.Platform == Platform.Android && !Settings.Amazon && !Settings.Xiaomi);

    /// <summary>Whether menus show the platform's buttons. The editor does, so that they can be seen there.</summary>
    public static bool IsOffered => IsSupported || Device.Platform == Platform.Editor;

    public static bool IsAuth => Device.Games.User is not null;

    public static void Init()
    {
        if (IsInit) return;
        IsInit = true;
        // Generated only when missing, so the fallback name keeps its number from one run to the
        // next.
        if (!Device.Prefs.HasKey(Keys.UserIdGen)) Device.Prefs.SetInt(Keys.UserIdGen, GenUserId());
        EventManager.OnChallengeProgress.Subscribe(OnChallengeProgress);
        EventManager.OnLevelUp.Subscribe(OnLevelUp);
        EventManager.OnRestart.Subscribe(OnRestart);
        EventManager.OnStatsTotal.Subscribe(OnStatsTotal);
        Device.Games.Refused += OnRefused;
        // Has to run before the setting is read on the next line, because it may switch it off.
        ValidateGpgs();
        if (GetAutoSignIn()) Authenticate();
    }

    public static bool GetAutoSignIn() => Stored.GetFlag(Keys.AutoSignIn, whenMissing: true);
    public static void SetAutoSignIn(bool enable) => Stored.SetFlag(Keys.AutoSignIn, enable);

    /// <summary>If the very first sign-in never came to an end, it is not tried unasked again.</summary>
    public static void ValidateGpgs()
    {
        if (Device.Platform is not (Platform.Android or Platform.Editor) || Device.Prefs.HasKey(Keys.AutoSignIn)) return;
        int guard = Device.Prefs.GetInt(Keys.GpgsCrash);
        Note($"GpgsCrash={guard}");
        // The first start finds 0, stores 1 and goes on to sign in. A later start that finds 1,
        // with the setting still missing, knows that no answer was ever handled.
        if (guard < 1)
        {
            Device.Prefs.SetInt(Keys.GpgsCrash, 1);
            // Flushed now, so that the mark outlasts a sign-in that takes the whole process down.
            Device.Prefs.Flush();
            return;
        }
        SetAutoSignIn(false);
        Note("Set auto sign-in to false for GPGS safety");
    }

    public static void Authenticate()
    {
        if (!IsOffered) return;
        // In the editor the buttons are offered but the platform is not supported, so a press
        // there only logs.
        if (IsSupported && Device.Server.Address is not null) Device.Games.SignIn(GetGeneratedName(), OnAuthenticated);
        else Note("Social services not supported on this platform");
    }

    public static void Signout()
    {
        Device.Games.SignOut();
        Stored.SetFlag(Keys.SaveSelected, false);
        IsProgressMade = false;
        SetAutoSignIn(false);
        EventManager.FireSignOut();
    }

    public static int GenUserId() => Settings.SysRand?.Next(100000, 9999999) ?? Rand.Range(100000, 9999999);
    public static string GetLocName(int userId) => Loc.Get("PlayerId", userId);
    public static string GetUsername() => Device.Games.User?.Name ?? GetGeneratedName();

    public static void ShowAchievementsUI() => Show(AchievementsMenu.Template);
    public static void ShowLeaderboardUI() => Show(LeaderboardsMenu.Template);

    static string GetGeneratedName() => GetLocName(Device.Prefs.GetInt(Keys.UserIdGen));

    static void Show(Template screen)
    {
        // A press while signed out only begins the sign-in; the screen does not open by itself
        // afterwards.
        if (IsAuth) screen.Spawn(MainCanvas.Scaler.Node);
        else Authenticate();
    }

    static void OnAuthenticated(PlatformStatus status, UserProfile? user)
    {
        SetAutoSignIn(user is not null);
        if (user is null)
        {
            Note($"The sign-in ended as {status}");
            LogWrap.LogError("Failed to authenticate user - social services will not be available, auto sign-in is off");
            return;
        }
        Note($"Authenticated user {user.Name} with ID {user.Id} is underage False, auto sign-in is on");
        LoadAchievements();
        EventManager.FireSignIn();
        // This only sets the flag, so the cloud's record is fetched at the next restart, even if
        // nothing has been won by then.
        SyncSavegames();
    }

    // As after a failed sign-in: the buttons offer to sign in again, and nothing signs in unasked.
    static void OnRefused()
    {
        LogWrap.LogWarning(LogCat.Game, "The games platform no longer knows this account, so the game has signed out");
        SetAutoSignIn(false);
        EventManager.FireSignOut();
    }

    static void Note(string line) => LogWrap.Log(LogCat.Game, line);
}

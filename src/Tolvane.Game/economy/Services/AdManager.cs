/*
 * Stands between the game and the video service. OnCreate hooks the service's events and
 * initialises it with the GameId for this build; menus then check IsVideoReady and call ShowVideo.
 * When a video ends, OnEnded translates the service's VideoEnding to a VideoResult and fires it
 * through EventManager, which is how ReviveMenu, for one, learns whether to grant.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Game;

public enum VideoResult { Failed, Skipped, Succeeded }

/// <summary>Rewarded videos. Whoever starts one hears of its end through the hub, which names no placement.</summary>
public sealed class AdManager : Component
{
    public const string VideoAvatarId = "video_avatar";
    public const string VideoMatchId = "video_match";
    public const string VideoMultId = "video_mult";
    public const string VideoReviveId = "video_revive";

    static VideoGameIds GameIds => Device.Settings.Videos.GameIds;

    /// <summary>
    /// iOS is decided first, then the store edition that has an id of its own; everything else
    /// takes the Android id.
    /// </summary>
    static string GameId =>
        Device.Platform == Platform.Ios ? GameIds.Ios : Settings.Xiaomi ? GameIds.Xiaomi : GameIds.Android;

    // Tells one machine's logs from another's without naming it.
    static string DeviceId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 8);

    /// <summary>
    /// One store edition is refused even where the service itself is supported.
    /// </summary>
    public static bool IsSupported() => VideoService.IsSupported && !Settings.Amazon;
    public static bool IsVideoReady(string placementId) => Device.Videos.IsReady(placementId);
    public static bool IsVideoShowing() => Device.Videos.IsShowing;
    public static void ShowVideo(string placementId) => Device.Videos.Show(placementId);

    protected override void OnCreate()
    {
        if (!IsSupported()) return;
        // Hooked before Initialise, so that an error raised during the start is heard.
        Device.Videos.Ended += OnEnded;
        Device.Videos.Error += OnError;
        Device.Videos.Initialise(GameId);
        // DeviceId is the first 8 of the hash's 32 bytes, so 16 hex digits.
        LogWrap.Log(LogCat.Game, $"Video service version {VideoService.Version} on device {DeviceId}");
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this needs no support check.
        Device.Videos.Ended -= OnEnded;
        Device.Videos.Error -= OnError;
    }

    static void OnError(string message) => LogWrap.LogError(message);

    static void OnEnded(string placementId, VideoEnding ending)
    {
        switch (ending)
        {
            case VideoEnding.Failed:
                EventManager.FireVideoEnd(new(VideoResult.Failed));
                LogWrap.LogError($"The ad {placementId} failed to be shown");
                break;
            case VideoEnding.Skipped:
                EventManager.FireVideoEnd(new(VideoResult.Skipped));
                LogWrap.Log(LogCat.Game, $"The ad {placementId} was skipped before its end");
                break;
            case VideoEnding.Finished:
                EventManager.FireVideoEnd(new(VideoResult.Succeeded));
                LogWrap.Log(LogCat.Game, $"The ad {placementId} was shown successfully");
                break;
            default:
                // No event is fired here, so a new VideoEnding needs its own case or listeners
                // never hear of the end.
                LogWrap.LogError($"The result {ending} of the ad {placementId} is not handled");
                break;
        }
    }
}

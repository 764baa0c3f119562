/*
 * Photographs the microphone request, a notification and two moments of a video, in that order.
 */
namespace Tolvane.Tools;

sealed class DeviceTour : Tour
{
    protected override Launch Launch => Saves.Returning();

    protected override void Play(Tester player)
    {
        player.Tap("Voice");
        Shoot("microphone");
        player.Tap("Deny");

        Notify.I!.Schedule(1, NotifyManager.KeyMatch, new());
        Shoot("notification", afterSeconds: 2);
        // Lets the banner's time run out before the video is shown.
        player.Run(NotificationBanner.Seconds);

        AdManager.ShowVideo(AdManager.VideoAvatarId);
        Shoot("reel-first", afterSeconds: 1);
        Shoot("reel-second", afterSeconds: 2.5);
    }
}

/*
 * Puts the player's notification option between callers and the base scheduler, and answers
 * OnNotify by registering a channel or clearing everything.
 */
namespace Tolvane.Game;

/// <summary>Notifications that obey the player's option. Schedule through <c>Notify.I</c>.</summary>
public sealed class NotifyManager : Notify
{
    public const string KeyGift = "NotifGift";
    public const string KeyMatch = "NotifMatch";
    public const string KeyQuest = "NotifQuest";

    /// <summary>Nothing where one has outlived an earlier scene.</summary>
    public static Node Build() => new("Notify", IsInit ? null : new NotifyManager());

    public override void Schedule(int secs, string locKey, NotifyOptions notifyOptions)
    {
        // With the option off the request is dropped and not kept for later, so switching it on
        // does not bring it back.
        if (Settings.IsNotify) base.Schedule(secs, locKey, notifyOptions);
    }

    protected override void OnEnable() => EventManager.OnNotify.Listen(this, OnNotify);

    protected override void OnStart() => Device.Notifications.Start();

    void OnNotify(NotifyEventArgs e)
    {
        if (e.Enable) Register(new ChannelOptions());
        else ClearAll();
    }
}

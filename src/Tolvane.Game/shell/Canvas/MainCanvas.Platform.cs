/*
 * Opens the cloud save, compete, friends and feedback menus on the hub's events, which OnEnable
 * subscribes to through ListenForPlatform.
 */
namespace Tolvane.Game;

// The games platform's panels, and the feedback form.
public sealed partial class MainCanvas
{
    void ListenForPlatform()
    {
        EventManager.OnCloudSave.Listen(this, InstanceCloudSave);
        Opens(EventManager.OnCompete, CompeteMenu.Template);
        Opens(EventManager.OnFriends, FriendsMenu.Template);
        EventManager.OnFeedback.Listen(this, InstanceBugMenu);
    }

    void InstanceCloudSave() => CloudSave.Template.Spawn(Node);

    void InstanceBugMenu(FeedbackEventArgs e)
    {
        // The event carries other states too; only Open spawns a form.
        if (e.State == FeedbackState.Open) FeedbackMenu.Template.Spawn(Node);
    }
}

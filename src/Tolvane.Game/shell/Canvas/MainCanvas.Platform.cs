namespace Tolvane.Game;

// The games platform's panels, and the feedback form.
public sealed partial class MainCanvas
{
    void ListenForPlatform()
    {
        Opens(EventManager.OnCloudSave, CloudSave.Template);
        Opens(EventManager.OnCompete, CompeteMenu.Template);
        Opens(EventManager.OnFriends, FriendsMenu.Template);
        EventManager.OnFeedback.Listen(this, InstanceBugMenu);
    }

    void InstanceBugMenu(FeedbackEventArgs e)
    {
        if (e.State == FeedbackState.Open) FeedbackMenu.Template.Spawn(Node);
    }
}

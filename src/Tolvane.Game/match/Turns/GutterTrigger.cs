namespace Tolvane.Game;

/// <summary>On the master, tells every device when a bowl leaves the green and when it comes back.</summary>
public sealed class GutterTrigger : Trigger
{
    public override void OnEnter(Collider visitor) => React(visitor, entered: true);

    public override void OnLeave(Collider visitor) => React(visitor, entered: false);

    void React(Collider visitor, bool entered)
    {
        if (!Device.Rooms.IsMaster || IsConsumed || visitor.Node.Find<Bowl>() is not { } bowl) return;
        IncrementTrigger();
        bowl.RemoteSetGuttered.Send(entered);
    }
}

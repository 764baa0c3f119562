namespace Tolvane.Game;

/// <summary>The tracker of a collect level, which has pickups in place of a jack.</summary>
public sealed class CollectManager : BallTracker
{
    public static readonly Template<CollectManager> Template = new(() =>
        new Node("CollectManager", new CollectManager()) { Tag = Tags.BallTracker });

    public IReadOnlyList<Pickup> Pickups { get; private set; } = [];
    public int PickupTotal => Pickups.Count;

    public int PickupsLeft() => Pickups.Count(pickup => pickup is { IsDestroyed: false, IsCollected: false });

    public bool IsComplete() => PickupsLeft() == 0;

    public void FindPickups() => Pickups = FindAllByTag(Tags.Pickup).ConvertAll(node => node.Get<Pickup>());

    protected override void OnCreate()
    {
        base.OnCreate();
        FindPickups();
    }

    protected override void OnEnable()
    {
        EventManager.OnRestart.Listen(this, Node.Destroy);

        // A new match can also begin without a restart, and must not find this tracker.
        Device.Rooms.Notices.Left.Listen(this, Node.DestroyNow);
    }

    protected override void OnStart() => StartRoutine(TurnManager.OpenPlay(Node.World!));
}

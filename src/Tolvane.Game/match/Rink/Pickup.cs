/*
 * Turns a ball rolling over a collectible into a reward for the ball's owner. The static templates
 * go through Of, which wraps a freshly made component in a node with a trigger sphere, and
 * OnCreate then hangs the spinning model below it. OnEnter decides on the master and sends the
 * owner's id through RemoteCollect, which runs Collect on the receiving devices. Collect needs the
 * collider and model from OnCreate; it closes the pickup, credits the local inventory if the owner
 * is the local player, and starts FlyOff, which ends by destroying the node.
 */
namespace Tolvane.Game;

/// <summary>A coin or a vireon on the green. It pays the player whose ball rolls through it.</summary>
public sealed class Pickup : NetComponent, ITriggerListener
{
    /// <summary>
    /// Also the height at which the rink's arcade strips place their pickups, so the sphere just
    /// touches the green; a change moves both.
    /// </summary>
    public const float Radius = 0.25f;

    public static readonly Template<Pickup> Coin = Of(() => new()
    {
        PickupType = PickupRsc.Coin,
        ChalRsc = ChRsc.Coin,
        Pfb = Models.Coin,
        CollectVfx = Vfx.CoinSparkle,
        CollectClip = Sounds.Coin,
    });

    public static readonly Template<Pickup> MegaCoin = Of(() => new()
    {
        PickupType = PickupRsc.MegaCoin,
        ChalRsc = ChRsc.MegaCoin,
        Pfb = Models.MegaCoin,
        CollectVfx = Vfx.CoinSparkle,
        CollectClip = Sounds.MegaCoin,
    });

    public static readonly Template<Pickup> Vireon = Of(() => new()
    {
        PickupType = PickupRsc.Vireon,
        ChalRsc = ChRsc.Vireon,
        Pfb = Models.Vireon,
        CollectVfx = Vfx.VireonSparkle,
        CollectClip = Sounds.Vireon,
        CollectTextCol = Palette.Purple.Lighter(0.45f),
    });

    /// <summary>Holds its size until it has all but stopped rising.</summary>
    static readonly Curve Vanish = Curve.Smooth((0, 0), (0.55f, 0), (0.9f, 1));

    /// <summary>
    /// Collect does not look at IsCollected itself, so a second run would add the reward again.
    /// This condition ties the call to that flag, for instance when two balls enter before the node
    /// is gone.
    /// </summary>
    public Pickup() => RemoteCollect = Remote<int>(Collect, SentTo.All, SentBy.Master, _ => !IsCollected);

    public RemoteCall<int> RemoteCollect { get; }

    public required PickupRsc PickupType { get; init; }

    /// <summary>What it is called in the level table.</summary>
    public required ChRsc ChalRsc { get; init; }

    public required Template Pfb { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector3 IdleRot { get; init; } = new(0, 140, 0);

    /// <summary>
    /// Ten times the idle speed: over the 0.45 seconds of CollectTime it makes 630 degrees, or one
    /// and three quarter turns.
    /// </summary>
    public Vector3 CollectRot { get; init; } = new(0, 1400, 0);
    public Vector3 CollectTrans { get; init; } = new(0, 0.7f, 0);
    public TweenCurve CollectCurve { get; init; } = Curve.EaseOut;
    public float CollectTime { get; init; } = 0.45f;
    public Template? CollectVfx { get; init; }
    public Template<Text3d>? CollectText { get; init; } = Vfx.RewardText;
    public Color CollectTextCol { get; init; } = Palette.Gold;
    public Sound? CollectClip { get; init; }

    public Collider Col { get; private set; } = null!;
    public Node Mesh { get; private set; } = null!;
    public PropRotate PropRot { get; private set; } = null!;
    public bool IsCollected { get; private set; }

    /// <summary>
    /// An unknown type is logged and counts as 1, but Collect finds no stack for it, so that 1 is
    /// shown and not credited.
    /// </summary>
    public int GetRewardCount()
    {
        switch (PickupType)
        {
            case PickupRsc.Coin: return Coins.Mult;
            case PickupRsc.MegaCoin: return Coins.Mega * Coins.Mult;
            case PickupRsc.Vireon: return Vireons.Mult;
            default:
                LogWrap.LogError("Invalid pickup resource ID on " + Node.Name);
                return 1;
        }
    }

    public void OnEnter(Collider visitor)
    {
        if (IsMaster && visitor.Node.Find<Ball>() is { } ball) RemoteCollect.Send(ball.OwnerId);
    }

    public void Collect(int ownerId)
    {
        (Col.Enabled, IsCollected) = (false, true);
        int reward = GetRewardCount();
        var stack = PickupType switch
        {
            PickupRsc.Coin or PickupRsc.MegaCoin => Inventory.Coins,
            PickupRsc.Vireon => Inventory.Vireons,
            _ => null,
        };
        // Collect runs on other devices too, so without this test the opponent's pickup would be
        // added to the local player's inventory as well.
        if (Versus.IsMine(ownerId)) stack?.Add(reward);
        StartRoutine(FlyOff(reward));
        EventManager.FirePickup(new(PickupType, ownerId));
    }

    protected override void OnCreate()
    {
        Col = Node.Get<Collider>();
        Mesh = Pfb.Spawn(Node);
        PropRot = Mesh.Add(new PropRotate { Speed = IdleRot });
        // Uses the same wording and colour as FlyOff will, so that what is prepared matches what
        // is shown; change the two together.
        if (CollectText is not null) Vfx.PrepareRewardText(Node.World!.Stage, RewardWording(GetRewardCount()), CollectTextCol);
    }

    static string RewardWording(int reward) => FormattableString.Invariant($"+{reward}");

    /// <summary>
    /// Takes a function and not a finished pickup, because a template can be built many times and
    /// each node needs a component of its own.
    /// </summary>
    static Template<Pickup> Of(Func<Pickup> pickup) => new(() =>
    {
        var made = pickup();
        return new Node($"{made.PickupType}", new SphereCollider { Radius = Radius, IsTrigger = true }, made)
        {
            Tag = Tags.Pickup,
            Layer = Layers.Trigger,
        };
    });

    IEnumerator<Wait> FlyOff(int reward)
    {
        PropRot.Set(CollectRot);
        PropTranslate rise = new() { Curve = CollectCurve, LoopTime = CollectTime, Offset = CollectTrans };
        // With a CollectTime of 0.45, shrinking begins at about 0.25 seconds and is done by about
        // 0.4, just before the node goes.
        PropScale shrink = new() { Curve = Vanish, LoopTime = CollectTime, Target = new(0.01f) };
        foreach (var motion in (PropCurve[])[rise, shrink])
        {
            motion.PlayOnStart = false;
            Mesh.Add(motion).Play(1);
        }

        // The effect, sound and text are placed by position and not below Node, which is destroyed
        // while they may still be running.
        CollectVfx?.Spawn(Node.Position, Quaternion.Identity);
        AudioWrap.PlayClipAtPoint(AudCat.Sfx, CollectClip, Node.Position, 1);
        var text = CollectText?.Spawn(Node.Position, Quaternion.Identity);
        text?.SetText(RewardWording(reward));
        text?.SetColor(CollectTextCol);

        // Equals the LoopTime of both motions, so the model finishes its flight before it is
        // destroyed along with the node.
        yield return Wait.Seconds(CollectTime);
        Node.Destroy();
    }
}

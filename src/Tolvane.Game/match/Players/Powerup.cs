namespace Tolvane.Game;

/// <summary>
/// A thrown power-up. Every device has a copy of its own and shows the landing; only the master's acts on the bowls.
/// </summary>
public sealed partial class Powerup : Component
{
    /// <summary>Seconds that the camera stays on after the landing.</summary>
    public const float CamFocusTime = 3;

    /// <summary>Sent with a move, though a bowl takes as long as its drag makes it.</summary>
    const float MoveTime = 2.4f;

    public required BuffDef Buff { get; init; }

    /// <summary>What is shown where it lands.</summary>
    public required Template PfbFx { get; init; }

    public required MeshRenderer Rend { get; init; }

    /// <summary>Holds the sound of the landing.</summary>
    public required SoundSource Aud { get; init; }

    /// <summary>The side that used it.</summary>
    public int OwnerId { get; set; }

    /// <summary>The bowl that it flies to and acts on.</summary>
    public Node? Target { get; set; }

    /// <summary>The bowl that it has set moving. It keeps to it, and so brings the camera along.</summary>
    public Node? Follow { get; private set; }

    /// <summary>Where that bowl was sent.</summary>
    public Vector3? Destination { get; private set; }

    public Node? Fx { get; private set; }

    public float PushDist { get; init; } = 2;

    /// <summary>A magnet or a pull from near by ends at random within this of its anchor, in x and in z.</summary>
    public float PullDistMin { get; init; } = 0.75f;

    /// <summary>The longest move of a magnet or a pull.</summary>
    public float PullDistMax { get; init; } = 4;

    public float ArcHeight { get; init; } = 1;
    public float GrowthScale { get; init; } = 1.666f;

    public BuffDef GetDef() => Buff;

    public void Activate()
    {
        Fx = PfbFx.Spawn(Node.Position, Quaternion.Identity);
        Rend.Node.Active = false;
        AudioWrap.Play(AudCat.Sfx, Aud, Aud.Clip);
        if (!Device.Rooms.IsMaster) return;

        if (!Target.IsAlive())
        {
            LogWrap.LogError("No target found on " + Node.Name);
            return;
        }

        var jack = FindByTag(Tags.Jack);
        switch (Buff.Id)
        {
            case Consume.Growth:
                Grow(Target);
                break;
            case Consume.Magnet:
                if (FindMagnetAnchor() is { } ball) Move(Target, Drawn(Target.Position, ball.Node.Position));
                break;
            case Consume.Pull:
                if (jack is not null) Move(Target, Drawn(Target.Position, jack.Position));
                break;
            case Consume.Push:
                if (jack is not null) Move(Target, Repelled(Target.Position, jack.Position));
                break;
            case not Consume.Smoke:
                LogWrap.LogError($"Could not activate unhandled power-up {Buff.Id}");
                break;
        }
    }

    public void Deactivate()
    {
        Follow = null;
        Fx?.Destroy();
        Node.Destroy();
    }

    public IEnumerator<Wait> Deactivate(float secs)
    {
        yield return Wait.Seconds(secs);
        Deactivate();
    }

    protected override void OnEnable()
    {
        EventManager.OnGameOver.Listen(this, Deactivate);
        EventManager.OnRestart.Listen(this, Deactivate);
        Device.Rooms.Events.Listen(this, OnNetEvent);
    }

    // Each frame and not each physics step, which the camera would show as a judder.
    protected override void OnUpdate()
    {
        if (Follow.IsAlive()) Node.Position = Follow.Position;
    }

    void OnNetEvent(byte code, int[] content, int sender)
    {
        // Smoke that has yet to land has been paid for, and is left for the turn that is starting.
        if (code != NetEvt.NextTurn || Buff.Id != Consume.Smoke || !Fx.IsAlive()) return;
        Vfx.SmokeClearing.Spawn(Fx.Position, Quaternion.Identity);
        Deactivate();
    }

    void Grow(Node ball)
    {
        var bowl = ball.Get<Bowl>();
        bowl.Rend?.Node.Add(new PopIn { From = ball.LocalScale.X / GrowthScale });
        ball.LocalScale = new(GrowthScale);
        bowl.Rbody.Position += Vector3.Up * Ball.BaseRadius;
        Node.Destroy();
    }

    Ball? FindMagnetAnchor()
    {
        if (BallTracker.Find() is LeaderFx tracker) return tracker.GetClosestBall(OwnerId);
        LogWrap.LogError("No leader FX found from power-up " + Node.Name);
        return null;
    }

    Vector3 Drawn(Vector3 from, Vector3 anchor) => Vector3.Distance(from, anchor) > PullDistMax
        ? from + (anchor - from).Normalized() * PullDistMax
        : anchor + new Vector3(Rand.Range(-PullDistMin, PullDistMin), 0, Rand.Range(-PullDistMin, PullDistMin));

    Vector3 Repelled(Vector3 from, Vector3 jack) => from + (from - jack).Normalized() * PushDist;

    void Move(Node target, Vector3 destination)
    {
        (Follow, Destination) = (target, destination);
        target.Get<Bowl>().RemoteAnimateTo.Send(destination, ArcHeight, MoveTime);
        StartRoutine(Deactivate(CamFocusTime));
    }
}

namespace Tolvane.Game;

// The throw of a power-up. The match stands still until it is over, so every path through here ends the freeze.
public sealed partial class Player
{
    const float FlightTime = 2;

    /// <summary>How far the middle of the flight lies above a straight line.</summary>
    const float FlightRise = 2;

    /// <summary>By the seconds of the throw: it shows what it holds, wheels round to let go, and turns back.</summary>
    static readonly Curve Wheel = Curve.Smooth((0.55f, 0), (0.92f, 1), (1.5f, 1), (2, 0));

    /// <summary>The hand that holds a power-up until the throw.</summary>
    public required Node PowerupBone { get; init; }

    public Vector3 PowerupOffset { get; init; } = new(-0.08f, -0.075f, -0.01f);

    /// <summary>The power-up that it holds, or has last thrown.</summary>
    public Powerup? Pow { get; private set; }

    public void UsePowerup(int ownerId, Consume powerup)
    {
        if (ownerId != OwnerId) return;
        PlrAnim.Throw();
        PlrAudio.Throw();

        Pow = Powerup.GetPrefab(powerup)?.Spawn(PowerupBone);
        if (Pow is null) return;
        (Pow.OwnerId, Pow.Node.LocalPosition, Pow.Node.Active) = (ownerId, PowerupOffset, false);
        EventManager.FireCamera(new(Vcam.Powerup, Pow.Node, Pow.Node, Enable: true, DisableOthers: false));
        if (powerup != Consume.Growth && Jack.Find() is { } jack) StartRoutine(ThrowTowards(jack.Node.Position));
    }

    /// <summary>The moment of the throw at which the power-up appears in the hand.</summary>
    public void PowGrab()
    {
        if (Pow.IsAlive()) Pow.Node.Active = true;
        else LogWrap.LogError("Powerup object not instantiated on " + Node.Name);
    }

    /// <summary>The moment at which it leaves the hand.</summary>
    public void PowRelease() => StartRoutine(PowAnimate(Pow));

    // Otherwise one that is in flight would hang in the air, and the camera with it.
    protected override void OnDestroy()
    {
        if (Pow is not null) ReleaseCamera();
        if (Pow.IsAlive()) Pow.Deactivate();
    }

    static void ReleaseCamera() =>
        EventManager.FireCamera(new(Vcam.Powerup, null, null, Enable: false, DisableOthers: false));

    // An avatar stands with its back to the rink, for the camera's sake.
    IEnumerator<Wait> ThrowTowards(Vector3 spot)
    {
        Quaternion rest = Node.Rotation, facing = Quaternion.LookAlong((spot - Node.Position) with { Y = 0 });
        for (float elapsed = 0; elapsed < Wheel.EndTime;)
        {
            yield return Wait.Frame;
            Node.Rotation = Quaternion.Slerp(rest, facing, Wheel.Evaluate(elapsed += Time.Delta));
        }
    }

    IEnumerator<Wait> PowAnimate(Powerup? pow)
    {
        if (!pow.IsAlive())
        {
            LogWrap.LogError("Could not find powerup on " + Node.Name);
        }
        else
        {
            pow.Target = FindTarget(pow);
            if (pow.Target is { } target) yield return Wait.For(Fly(pow, target.Position));

            // The end of the match may have taken it out of the air.
            if (pow.IsAlive()) pow.Activate();
        }

        yield return Wait.Seconds(Powerup.CamFocusTime);
        ReleaseCamera();
        Versus.EndPowerup();
    }

    Node? FindTarget(Powerup pow)
    {
        if (BallTracker.Find() is not { } tracker)
        {
            LogWrap.LogError("Could not find leader FX on " + Node.Name);
            return null;
        }

        Component? target;
        switch (pow.Buff.Id)
        {
            case Consume.Growth: target = tracker.GetCurrentBall(); break;
            case Consume.Magnet or Consume.Smoke: target = Jack.Find(); break;
            case Consume.Pull: target = tracker.GetClosestBall(pow.OwnerId); break;
            case Consume.Push: target = tracker.GetClosestBall(Versus.GetOpponentId(pow.OwnerId)); break;
            default:
                LogWrap.LogError($"No target set for unhandled power-up animation: {pow.Buff.Id}");
                return null;
        }
        if (target is null) LogWrap.LogError("Could not find target on " + Node.Name);
        return target?.Node;
    }

    static IEnumerator<Wait> Fly(Powerup pow, Vector3 end)
    {
        pow.LeaveHand();
        var start = pow.Node.Position;
        for (float elapsed = 0; elapsed < FlightTime;)
        {
            yield return Wait.Frame;
            if (!pow.IsAlive()) yield break;
            float share = Maths.Clamp01((elapsed += Time.Delta) / FlightTime);
            pow.Node.Position = Vector3.Lerp(start, end, share) + Vector3.Up * FlightRise * float.SinPi(share);
        }
    }
}

namespace Tolvane.Game;

/// <summary>
/// The computer's decisions for one ball. It aims at the jack and misses by less the stronger it is. When the player
/// leads it may spend a power-up on its second ball and go for the leader, and smoke the jack before the player's last.
/// </summary>
public sealed class ComputerThrower(Guide guide, Ball ball)
{
    /// <summary>The aim that rolls a ball one unit.</summary>
    public const float VelFudge = 0.1f;

    // The strengths from which it fights back at all, moves balls, and uses smoke.
    const int TacticsLevel = 10, ShovingLevel = 15, SmokeLevel = 20;

    const int AttackTurn = 4, SmokeTurn = 5;

    // The stretch of its aiming time in which the line grows.
    const float DrawStart = 0.2f, DrawEnd = 0.8f;

    static readonly Consume[] FirstPowerups = [Consume.Growth, Consume.Magnet];
    static readonly Consume[] AllPowerups = [.. FirstPowerups, Consume.Pull, Consume.Push];

    Vector3 vel;

    /// <summary>0 at full strength and nearly 1 at the weakest.</summary>
    static float Clumsiness => 1 - Profile.GetDiff();

    /// <summary>An aim at a spot near the jack.</summary>
    /// <param name="d">The thrower's <see cref="Clumsiness"/>.</param>
    public static Vector3 GetVelAi(float d, Vector3 jack, Vector3 from)
    {
        var (x, z) = (Rand.Range(d, 2 * d + 1), Rand.Range(d, 4 * d + 1));
        Vector3 miss = new(Rand.Value < 0.5f ? x : -x, 0, Rand.Value < 0.5f ? z : -z);
        return VelFudge * (jack + miss - from);
    }

    /// <summary>On its own turn: decides, and then draws the guide's line out as a player would.</summary>
    public IEnumerator<Wait> TakeAim()
    {
        float aimingTime = Rand.Range(1.5f, 2);
        if (Jack.Find() is { } jack) yield return Wait.For(Decide(jack.Node));

        var target = Guide.Cap(vel);
        for (float elapsed = 0; elapsed <= aimingTime; elapsed += guide.IsFrozen ? 0 : Time.Delta)
        {
            guide.Line.Aim = target * Maths.InverseLerp(DrawStart, DrawEnd, elapsed / aimingTime);
            yield return Wait.Frame;
        }
        guide.Line.Aim = target;
    }

    /// <summary>On the player's turn.</summary>
    public void ConsiderSmoke()
    {
        if (Versus.IsAi(Versus.GetOpponentId(Versus.LocalId)) && Threat(SmokeTurn, SmokeLevel) is not null
            && Rand.Value <= 0.5f - 0.25f * Clumsiness)
            Request(Consume.Smoke);
    }

    /// <summary>The player's ball, if it leads on this turn and the computer is strong enough to mind.</summary>
    static Ball? Threat(int turnId, int leastLevel) =>
        Profile.GetAiLvl() >= leastLevel && BallTracker.Find() is LeaderFx tracker && tracker.GetTurnId() == turnId
        && tracker.GetLeadBall() is { } lead && Versus.IsMine(lead.OwnerId) ? lead : null;

    static void Request(Consume powerup) => Versus.RaiseEvent(NetEvt.PowerupRequest, Spid.AI, (int)powerup);

    IEnumerator<Wait> Decide(Node jack)
    {
        vel = GetVelAi(Clumsiness, jack.Position, ball.Node.Position);
        if (Threat(AttackTurn, TacticsLevel) is not { } leader) yield break;

        if (Rand.Value <= 0.95f - 0.45f * Clumsiness)
        {
            var powerup = Rand.Pick(Profile.GetAiLvl() >= ShovingLevel ? AllPowerups : FirstPowerups);
            Request(powerup);
            if (powerup == Consume.Magnet)
            {
                // The jack is about to move, so everything has to be looked at again afterwards.
                yield return Wait.Seconds(0.25f);
                while (guide.IsFrozen) yield return Wait.Seconds(0.1f);
                vel = GetVelAi(Clumsiness, jack.Position, ball.Node.Position);
                leader = Threat(AttackTurn, TacticsLevel);
            }
        }
        if (leader is null || Rand.Value > 1 - 0.2f * Clumsiness) yield break;

        var spot = Vector3.Lerp(leader.Node.Position, jack.Position, Rand.Range(0.2f, 0.4f));
        Vector3 miss = new(Rand.Range(-0.5f, 0.5f), 0, Rand.Range(-0.5f, 0.5f));
        vel = VelFudge * (spot + Clumsiness * miss - ball.Node.Position);
    }
}

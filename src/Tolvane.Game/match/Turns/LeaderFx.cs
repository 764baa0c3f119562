namespace Tolvane.Game;

/// <summary>
/// The tracker of a match with a jack. It knows which ball counts, and rings the ground that would beat it.
/// </summary>
public sealed class LeaderFx : BallTracker
{
    /// <summary>A wider ring is not shown.</summary>
    public const float VfxDiamMax = 20;

    /// <summary>The node's scale for each unit of the ring's diameter.</summary>
    public const float VfxDiamMult = 0.5f;

    public static readonly Template<LeaderFx> Template = new(() =>
    {
        var ring = Vfx.LeadRing.Build();
        ring.Active = false;
        var tracker = new LeaderFx
        {
            PfxParent = ring,
            Pfx = ring.FindAllBelow<ParticleEmitter>(),
            PfxCols = Vfx.LeadRingColors,
            Band = ring.Get<LeadBand>(),
        };
        return new Node("LeaderFx", ring, tracker) { Tag = Tags.BallTracker };
    });

    public Node? TfmJack { get; private set; }

    /// <summary>From the jack's centre to just above the grass.</summary>
    public Vector3 VfxOffset { get; init; } = new(0, -0.12f, 0);

    public required Node PfxParent { get; init; }
    public required IReadOnlyList<ParticleEmitter> Pfx { get; init; }

    /// <summary>One for each emitter while the local player leads, and then the same for the opponent.</summary>
    public required Color32[] PfxCols { get; init; }

    public Gradient[] PfxGrads { get; private set; } = [];
    public required LeadBand Band { get; init; }

    /// <summary>The ball on the green that is nearest the jack; of two that are level, the earlier.</summary>
    public Ball? GetLeadBall() => Nearest(TfmBalls.Count, 0, static (ball, _) => !ball.IsGuttered);

    public int GetLeaderId() => GetLeadBall()?.OwnerId ?? Spid.Draw;

    public override Ball? GetClosestBall(int playerId) =>
        Nearest(TfmBalls.Count - 1, playerId, static (ball, owner) => ball.OwnerId == owner);

    public bool IsTurn(int playerId) => playerId == (GetCurrentBall()?.OwnerId ?? Device.Rooms.Room?.MasterActor);

    protected override void OnCreate()
    {
        base.OnCreate();
        PfxGrads = Array.ConvertAll(PfxCols, color => Gradient.Of(color));
        if (PfxCols.Length < 2 * Pfx.Count) LogWrap.LogError("Not enough colors to match number of Pfx on LeaderFx");
        TfmJack = FindByTag(Tags.Jack);
    }

    protected override void OnUpdate()
    {
        if (!TfmJack.IsAlive())
        {
            Node.Destroy();
            return;
        }

        var lead = GetLeadBall();
        float diameter = lead is null ? VfxDiamMax : 2 * Vector3.Distance(TfmJack.Position, lead.Node.Position);
        if (diameter < VfxDiamMax)
        {
            bool mine = Versus.IsMine(lead!.OwnerId);
            for (int i = 0; i < Pfx.Count; i++) Pfx[i].StartColor = PfxGrads[(mine ? 0 : PfxGrads.Length / 2) + i];
            Band.Broken = !mine;
            Node.Position = TfmJack.Position + VfxOffset;
            Node.LocalScale = new(diameter * VfxDiamMult);
        }
        PfxParent.Active = diameter < VfxDiamMax;
    }

    Ball? Nearest(int among, int playerId, Func<Ball, int, bool> counts)
    {
        if (!TfmJack.IsAlive()) return null;
        var (nearest, least) = ((Ball?)null, float.PositiveInfinity);
        for (int i = 0; i < among; i++)
        {
            float distance = Vector3.Distance(TfmBalls[i].Node.Position, TfmJack.Position);
            if (distance < least && counts(TfmBalls[i], playerId)) (nearest, least) = (TfmBalls[i], distance);
        }
        return nearest;
    }
}

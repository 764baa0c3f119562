namespace Tolvane.Game;

/// <summary>This device's list of the match's balls.</summary>
public abstract class BallTracker : Component
{
    readonly List<Ball> balls = [];

    /// <summary>In the order in which they came; the last is the one in play.</summary>
    public ListView<Ball> TfmBalls => new(balls);

    public TurnManager? TurnMgr { get; private set; }

    /// <summary>A <see cref="LeaderFx"/>, or in a collect level a <see cref="CollectManager"/>.</summary>
    public static BallTracker? Find() => FindByTag(Tags.BallTracker)?.Find<BallTracker>();

    public void AddBall(Ball ball) => balls.Add(ball);

    /// <summary>1 while the first ball is in play.</summary>
    public int GetTurnId() => balls.Count;

    public Ball? GetCurrentBall() => balls.Count > 0 ? balls[^1] : null;

    /// <summary>Not counting the one in play.</summary>
    public int BallsLeft() => (TurnMgr?.TurnLimit ?? 0) - balls.Count;

    /// <summary>That side's ball nearest the jack, guttered or not, leaving out the one in play.</summary>
    public virtual Ball? GetClosestBall(int playerId) => null;

    protected override void OnCreate() => TurnMgr = FindByTag(Tags.Rink)?.Find<TurnManager>();
}

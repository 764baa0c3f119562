using Tolvane.Game;

namespace Tolvane.Testing;

// Playing bowls. A match is started as the menus start it, and then played with the pointer.
public sealed partial class Tester
{
    /// <summary>Seconds in which any turn is over, even the computer's with a power-up from each side.</summary>
    const double LongestTurn = 60;

    /// <summary>Every result that this run has shown.</summary>
    public IReadOnlyList<VsResultEventArgs> Results { get; } = RecordResults();

    /// <summary>The match's balls so far; the last is the one in play.</summary>
    public IReadOnlyList<Ball> Balls => BallTracker.Find() is { } tracker ? tracker.TfmBalls : Array.Empty<Ball>();

    /// <summary>The player's ball waits for a drag, under a camera that has come to rest.</summary>
    public bool IsMyTurn =>
        Guide.Find() is { Directed: false, IsFrozen: false, Ball.IsThrown: false } guide && Versus.IsMine(guide.OwnerId)
        && !MainCanvas.IsPaused && Camera.Main?.Node.Find<CameraRig>() is not { IsBlending: true }
        && !(ArManager.IsHandHeld && World.FindAll<DevicePose>().Any(device => device.IsWalking));

    /// <summary>
    /// The last ball has been played, and the match waits for the answer to an offer of a skip or a revive.
    /// </summary>
    public static bool IsOffered => MainCanvas.IsGameplay && (FindByTag(Tags.Skip) ?? FindByTag(Tags.Revive)) is not null;

    /// <param name="id">The level's index, which is one less than its number.</param>
    public void StartLevel(int id) => Start(GameMode.Challenge, id, stakes: 0);

    /// <summary>A level of the test's own making, which takes the place of the table's last.</summary>
    public void StartLevel(CL level)
    {
        Challenge.Levels[^1] = level;
        StartLevel(Challenge.Levels.Length - 1);
    }

    /// <summary>Against the computer, as when a search has found nobody.</summary>
    public void StartArcade(int stakes = 0) => Start(GameMode.Arcade, id: 1, stakes);

    /// <summary>False if the match has come to its result, or to an offer to go on, instead.</summary>
    public bool WaitForMyTurn()
    {
        WaitUntil(() => IsMyTurn || IsPlayOver(), LongestTurn);
        return !IsPlayOver();
    }

    /// <summary>Takes hold of the ball and draws it back until the line shows this shot. The pointer stays down.</summary>
    public void DrawBack(Shot shot)
    {
        Assert.True(WaitForMyTurn(), "There is no turn left to play.");
        Hold(PixelOfPull(Vector3.Zero));
        Redraw(shot);
    }

    /// <summary>Now a fair shot and now a wild one. The pointer stays down, so anything may come in mid-drag.</summary>
    public void DrawBackAtRandom(Dice dice)
    {
        var target = Jack.Find()?.Node ?? FindByTag(Tags.Pickup);
        var shot = target is null || dice.Value < 0.35f ? new(dice.Range(-35f, 35), dice.Range(0.6f, 4.6f))
            : dice.Value < 0.3f ? Shot.Through(target.Position)
            : Shot.To(target.Position);
        var (from, to) = (PixelOfPull(Vector3.Zero), PixelOfPull(shot.Aim));
        Hold(from);
        MoveTo(to, seconds: 0.15);
    }

    /// <summary>Moves the held pointer on to another shot.</summary>
    public void Redraw(Shot shot)
    {
        MoveTo(PixelOfPull(shot.Aim), seconds: 0.2);

        // Once more, in case the camera has begun to step aside.
        MoveTo(PixelOfPull(shot.Aim));
    }

    /// <summary>Draws back and lets go, which starts the swing.</summary>
    public void Aim(Shot shot)
    {
        DrawBack(shot);
        Release();
        Await(() => Guide.Find() is { Directed: true } ? null : $"The drag for {shot} did not take");
    }

    /// <summary>Taps the meter as near to a swing as the frames allow, and waits until the ball is on its way.</summary>
    /// <param name="swing">From -1 to 1; 0 is true.</param>
    public void Swing(float swing = 0)
    {
        var ball = Balls[^1];
        TapMeter(swing);
        WaitUntil(() => ball.IsThrown || IsPlayOver());
    }

    /// <summary>Waits for the player's turn and plays it, up to the moment at which the ball sets off.</summary>
    public Ball Throw(Shot shot, float swing = 0)
    {
        Aim(shot);
        var ball = Balls[^1];
        Swing(swing);
        return ball;
    }

    /// <summary>Asks for a power-up, whatever the turn and the stock, and returns it from the avatar's hand.</summary>
    /// <param name="ownerId">By default the player's own.</param>
    public Powerup UsePowerup(Consume kind, int? ownerId = null)
    {
        int owner = ownerId ?? Versus.LocalId;
        Versus.RaiseEvent(NetEvt.PowerupRequest, owner, (int)kind);
        return AvatarOf(owner).Pow!;
    }

    public Player AvatarOf(int ownerId) =>
        FindAllByTag(Tags.Player).Select(node => node.Find<Player>()).Single(avatar => avatar?.OwnerId == ownerId)!;

    /// <summary>As <see cref="Throw"/> but without the pointer and the meter, for when the force has to be exact.</summary>
    public Ball Roll(Shot shot)
    {
        Assert.True(WaitForMyTurn(), "There is no turn left to play.");
        var guide = Guide.Find()!;
        guide.Line.Aim = guide.Node.Rotation.Rotate(shot.Aim);
        guide.SaveDirectedLine();
        guide.Throw(swing: 0);
        return Balls[^1];
    }

    /// <summary>Waits until the ball in play has ended its turn.</summary>
    public void WaitForNextTurn()
    {
        int turn = Balls.Count;
        WaitUntil(() => Balls.Count != turn || IsPlayOver(), LongestTurn);
    }

    /// <summary>
    /// Plays all the turns that are left, declines any offer to go on, and returns the winner's owner id.
    /// </summary>
    /// <param name="choose">By default a draw to the jack, or a hard throw through a pickup.</param>
    public int PlayMatch(Func<Shot>? choose = null)
    {
        while (WaitForMyTurn()) Throw((choose ?? ObviousShot)());
        if (MainCanvas.IsGameplay) Back();
        WaitUntil(() => !MainCanvas.IsGameplay);
        return Results[^1].WinnerId;
    }

    /// <summary>
    /// Gives the match up if it is still in play, and taps through its last screens to the bare main menu.
    /// </summary>
    public void LeaveMatch()
    {
        if (IsOffered)
        {
            Tap("NoThanks");
            WaitUntil(() => !MainCanvas.IsGameplay);
        }
        else if (MainCanvas.IsGameplay)
        {
            Tap("Pause");
            Tap("PauseQuit");
        }
        WaitUntil(() => World.FindByTag(Tags.Skip)?.Find<Button>() is { IsInteractable: true });
        Tap("Continue");

        // An offer may follow the last of the incentives.
        WaitFor<GameOverMenu>();
        Run(3 * Incentiviser.IncentiveGap);
        CloseMenus();
        Tap("GameOverRestart");
        CloseMenus();
    }

    /// <summary>Whatever opens by itself: a message, the picker, an offer.</summary>
    public void CloseMenus()
    {
        for (Run(0.5); World.FindAll<BackMenu>().Any(menu => menu is not GameMenu); Run(0.5)) Back();
    }

    static List<VsResultEventArgs> RecordResults()
    {
        List<VsResultEventArgs> results = [];
        EventManager.OnVsResult.Subscribe(results.Add);
        return results;
    }

    /// <summary>Where the pointer has to be for the line to show an aim.</summary>
    internal static Vector2 PixelOfPull(Vector3 aim)
    {
        var guide = Guide.Find()!;
        var pull = (guide.CameraTurn * guide.Node.Rotation).Rotate(aim) / GuideDrag.FingerFactor;
        return ArManager.View!.WorldToScreen(guide.Node.Position - pull).AsVector2();
    }

    static bool IsPlayOver() => !MainCanvas.IsGameplay || IsOffered;

    static Shot ObviousShot() => BallTracker.Find() is CollectManager collect
        ? Shot.Through(collect.Pickups.First(pickup => !pickup.IsCollected).Node.Position)
        : Shot.To(Jack.Find()!.Node.Position);

    void Start(GameMode mode, int id, int stakes)
    {
        Versus.SetOffline(mode, id, stakes);
        Versus.Find().StartGame();

        // Until the rink, once started, has been laid out under the opening curtain.
        Step();
        WaitUntil(() => !World.Preparation.Awaits(MatchOpening.LayOut));
        Step();
    }
}

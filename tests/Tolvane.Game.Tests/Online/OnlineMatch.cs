namespace Tolvane.Game.Tests;

/// <summary>Two whole games and the server between them, each on a line that a test can spoil or cut.</summary>
sealed class OnlineMatch : IStaysBehind, IDisposable
{
    public const int Stakes = 10_000, Purse = 100_000, Stock = 9;

    /// <summary>Real seconds, for a machine that has much else to do.</summary>
    const double Patience = 60;

    public OnlineMatch()
    {
        (MastersLine, GuestsLine) = (new(Server.EndPoint), new(Server.EndPoint));
        Launch first = LaunchOn(MastersLine, seed: 1), second = LaunchOn(GuestsLine, seed: 2);
        Pair = new(() => new(first), () => new(second)) { Pause = TimeSpan.FromMilliseconds(1) };
    }

    public TestServer Server { get; } = new();
    public UdpProxy MastersLine { get; }
    public UdpProxy GuestsLine { get; }
    public Pair<Tester> Pair { get; }
    public FreshDevice<Tester> Master => Pair.First;
    public FreshDevice<Tester> Guest => Pair.Second;

    /// <summary>Whose turn that is, counting from 1.</summary>
    public FreshDevice<Tester> ThrowerOf(int turn) => turn % 2 == 1 ? Master : Guest;

    public FreshDevice<Tester> OpponentOf(FreshDevice<Tester> side) => side == Master ? Guest : Master;

    public void WaitUntil(Func<Tester, bool> condition) => Pair.WaitUntil(condition, Patience);

    public void WaitUntil(FreshDevice<Tester> on, Func<Tester, bool> condition) => Pair.WaitUntil(on, condition, Patience);

    /// <summary>From the main menu to a room for high stakes, by the real screens.</summary>
    public void Search(FreshDevice<Tester> side)
    {
        side.Do(player =>
        {
            if (player.World.FindAll<StakesMenu>().Count == 0) player.Tap("ModeStakes");
            player.Tap("StakesPlay");
        });

        // Slowly, or the search would time out in a few real seconds.
        InRealTime(() => WaitUntil(side, _ => Device.Rooms.InRoom));
    }

    /// <summary>Until both show the matched panel.</summary>
    public void Meet()
    {
        Search(Master);
        Search(Guest);
        InRealTime(() => WaitUntil(player => player.World.FindAll<MatchedMenu>().Count == 1));
    }

    /// <summary>From the main menus to the first ball.</summary>
    public void Start()
    {
        Meet();
        WaitForTurn(1);
        WaitUntil(player => player.World.FindAll<Player>().Count == 2);
    }

    /// <param name="slowdown">Above 1 the games run slower than real time.</param>
    public void InRealTime(Action steps, int slowdown = 1)
    {
        var pause = Pair.Pause;
        Pair.Pause = TimeSpan.FromMilliseconds(20 * slowdown);
        steps();
        Pair.Pause = pause;
    }

    /// <summary>Until both show that turn's ball and its line, and the thrower may take hold of it.</summary>
    public void WaitForTurn(int turn)
    {
        WaitUntil(player => player.Balls.Count == turn && Guide.Find() is { Ball.IsThrown: false });
        WaitUntil(ThrowerOf(turn), player => player.IsMyTurn);
    }

    public void Dispose()
    {
        using (Server)
        using (MastersLine)
        using (GuestsLine)
            Pair.Dispose();
    }

    static Launch LaunchOn(UdpProxy line, int seed) => Saves.Returning(level: 45, coins: Purse, more: () =>
    {
        foreach (string key in (string[])[Keys.PowGrowth, Keys.PowSmoke, Keys.PowMagnet, Keys.PowPull, Keys.PowPush])
            Stored.SetInt(key, Stock);
        Stored.SetFlag(Keys.MuteVoice, false);
    }) with
    { Server = line.Address, Seed = seed };
}

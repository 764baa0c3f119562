namespace Tolvane.Game.Tests;

/// <summary>What lies between the games and the server.</summary>
public enum Line { Direct, Bad, Worse }

/// <summary>Two whole games and the server between them: three processes, any of which a test may kill.</summary>
sealed class OnlineMatch : IStaysBehind, IDisposable
{
    public const int Stakes = 10_000, Purse = 100_000, Stock = 9;

    /// <summary>Real seconds, for a machine that has much else to do.</summary>
    const double Patience = 120;

    readonly TempFolder serversFolder = new();
    readonly UdpProxy? line;

    /// <param name="through">Other than directly, both games reach the server through delay, jitter and loss.</param>
    public OnlineMatch(Line through = Line.Direct)
    {
        Server = new(serversFolder.Path);
        line = through switch
        {
            Line.Bad => UdpProxy.Bad(Server.EndPoint),
            Line.Worse => UdpProxy.Worse(Server.EndPoint),
            _ => null,
        };
        (Master, Guest) = (Launch(seed: 1), Launch(seed: 2));

        // Much faster, and the server would take the games for flooders. A game that runs fast also feels a delay as
        // that much longer, and the turn's clock must not run out. On the worse line a message can take seconds, so
        // the games keep to real time there, as a player's would.
        int pause = through switch { Line.Bad => 8, Line.Worse => 20, _ => 3 };
        Pair = new(Master, Guest) { Pause = TimeSpan.FromMilliseconds(pause) };
    }

    public ServerProcess Server { get; private set; }
    public DeviceProcess<Tester> Master { get; private set; }
    public DeviceProcess<Tester> Guest { get; private set; }
    public Pair<Tester> Pair { get; private set; }

    /// <summary>Whose turn that is, counting from 1.</summary>
    public IPuppet<Tester> ThrowerOf(int turn) => turn % 2 == 1 ? Master : Guest;

    public IPuppet<Tester> OpponentOf(IPuppet<Tester> side) => side == Master ? Guest : Master;

    public void WaitUntil(Func<Tester, bool> condition) => Pair.WaitUntil(condition, Patience);

    public void WaitUntil(IPuppet<Tester> on, Func<Tester, bool> condition) => Pair.WaitUntil(on, condition, Patience);

    /// <summary>From the main menu to a room for high stakes, by the real screens. The other game stands still.</summary>
    /// <remarks>
    /// On a loaded machine the server now and then hears nothing more from a connection that it has just accepted, and
    /// lets it go after the time-out. The screen then waits for the computer, as it should, well past the point at which
    /// this would give up; so the player calls the search off and tries again, as a person would.
    /// </remarks>
    public static void Search(IPuppet<Tester> side) => side.Do(player =>
    {
        for (int attempt = 1; !Device.Rooms.InRoom; attempt++)
        {
            if (attempt > 3) Assert.Fail($"No room in {attempt - 1} searches.\n{string.Join('\n', player.Logged)}");
            if (player.World.FindAll<MatchingMenu>().Count == 0)
            {
                if (player.World.FindAll<StakesMenu>().Count == 0) player.Tap("ModeStakes");
                player.Tap("StakesPlay");
            }
            var search = player.WaitFor<MatchingMenu>();

            // In real time, or the search would give up within a few real seconds.
            while (!Device.Rooms.InRoom && Device.Rooms.State != RoomState.Disconnected)
            {
                Assert.True(search.Elapsed < MatchingMenu.TimeoutMin, $"No room.\n{string.Join('\n', player.Logged)}");
                Thread.Sleep(20);
                player.Step();
            }
            if (Device.Rooms.InRoom) break;
            player.WaitUntil(() => search.BtnCancel.Interactable);
            player.Tap("Cancel");
            player.WaitUntilGone("VsSearch");
        }
    });

    /// <summary>Starts whatever was killed anew, and goes on until the match is found but neither has the panel.</summary>
    public void Find()
    {
        ReplaceTheKilled();
        Search(Master);
        Search(Guest);
        InRealTime(() => WaitUntil(Master, player => player.WaitFor<MatchingMenu>().MatchFound));
    }

    /// <summary>Until both show the matched panel.</summary>
    public void Meet()
    {
        Find();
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
        using (serversFolder)
        using (Server)
        using (line)
            Pair.Dispose();
    }

    static Launch RichVeteran => Saves.Returning(level: 45, coins: Purse, more: () =>
    {
        foreach (string key in (string[])[Keys.PowGrowth, Keys.PowSmoke, Keys.PowMagnet, Keys.PowPull, Keys.PowPush])
            Stored.SetInt(key, Stock);
        Stored.SetFlag(Keys.MuteVoice, false);
    });

    void ReplaceTheKilled()
    {
        if (Server.Process.HasExited)
        {
            Server.Dispose();
            Server = new(serversFolder.Path);
            var address = Server.Address;
            Pair.Both(_ => Device.Server = new ServerLocator(address));
        }
        if (!Master.IsRunning) Master = Launch(seed: 1);
        if (!Guest.IsRunning) Guest = Launch(seed: 2);
        Pair = new(Master, Guest) { Pause = Pair.Pause };
    }

    DeviceProcess<Tester> Launch(int seed)
    {
        var address = line?.Address ?? Server.Address;
        return new(folder => new(RichVeteran with { Server = address, Seed = seed, DataFolder = folder }));
    }
}

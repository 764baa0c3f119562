using System.Reflection;
using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// Plays match after match as a restless player would: wild throws, power-ups and emotes at any moment, pauses, dawdling
/// and giving up. Each has to end in one result, log no error and leave the game as it found it.
/// </summary>
public sealed class Soak(Tester player, int seed)
{
    /// <summary>Seconds of game time after which a match counts as stalled.</summary>
    const double LongestMatch = 600;

    static readonly Consume[] Powerups = [Consume.Growth, Consume.Magnet, Consume.Pull, Consume.Push, Consume.Smoke];
    static readonly ChRsc[] Obstacles = [ChRsc.ObsArch, ChRsc.ObsBall, ChRsc.ObsGears];
    static readonly ChRsc[] Pickups = [ChRsc.Coin, ChRsc.Coin, ChRsc.MegaCoin, ChRsc.Vireon];

    readonly Dice dice = new(seed);

    /// <summary>
    /// The first census at the main menu, with and without the energy counter that a higher level brings.
    /// </summary>
    readonly Dictionary<bool, string[]> firstCensus = [];

    /// <summary>The seed decides the player's level and the shape of the window too.</summary>
    public static Launch LaunchFor(int seed) => Saves.Returning(level: 1 + Math.Abs(seed * 7 % 45)) with
    {
        Seed = seed,
        Screen = seed % 2 == 0 ? (1280, 720) : (540, 960),
    };

    /// <summary>Returns the winner's owner id.</summary>
    public int PlayMatch()
    {
        int results = player.Results.Count;
        player.FrameTime = 1.0 / dice.Pick([20, 30, 50, 60, 60, 144]);
        Restock();
        Start();
        for (double end = Time.Uptime + LongestMatch; MainCanvas.IsGameplay; player.Run(dice.Range(0.05f, 0.6f)))
        {
            Assert.True(Time.Uptime < end, $"The match has stalled at ball {player.Balls.Count}.\n{Sight.Describe()}");
            Act();
        }
        player.Release();
        player.LeaveMatch();

        // Time for the last sparks to die, and for the quest's banner, which the main menu may bring, to leave again.
        player.Run(2);
        player.WaitUntil(() => player.World.FindAll<QuestMenu>() is []);
        Assert.Equal(results + 1, player.Results.Count);
        Assert.DoesNotContain(player.Logged, entry => entry.Level == LogLevel.Error || entry.Text.Contains("Refused"));
        Assert.Equal(
            (1f, false, false, false), (Time.Scale, Versus.IsPowerupActive, Device.Rooms.InRoom, MainCanvas.IsAction));

        string[] now = Census();
        bool hasEnergy = EnergyManager.IsActive();
        if (!firstCensus.TryAdd(hasEnergy, now)) Assert.Empty(now.Except(firstCensus[hasEnergy]));
        Assert.Empty(player.World.FindAll<NetComponent>().Except([Versus.Find()]).Where(part => part.View.Id != 0));
        return player.Results[^1].WinnerId;
    }

    /// <summary>
    /// The nodes at the top of the scene and of the canvas, and the listeners to each of the hub's events.
    /// </summary>
    string[] Census() =>
    [
        .. player.World.Roots.Concat(MainCanvas.Scaler.Node.Children)
            .CountBy(node => node.Name).Select(count => $"{count}"),
        .. typeof(EventManager).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(hub => $"{hub.Name}: {((dynamic)hub.GetValue(null)!).HandlerCount}"),
    ];

    /// <summary>Enough of everything that a match may use up, energy to start it among them.</summary>
    internal static void Restock()
    {
        foreach (var kind in Powerups) Inventory.StackOf(kind)!.Add(3 - Inventory.StackOf(kind)!.Owned);
        if (Inventory.EnergyStack.Owned < 5) Inventory.EnergyStack.Add(5);
        if (Inventory.Coins.Owned < 10_000) Inventory.Coins.Add(10_000);
        if (Inventory.Vireons.Owned < 50) Inventory.Vireons.Add(50);
    }

    void Start()
    {
        if (Challenge.IsMilestone(Challenge.Id)) Challenge.LevelCompleted(Challenge.Id);
        int playable = dice.Range(0, Challenge.Levels.Length - 1);
        switch (dice.Range(0, 8))
        {
            case 0 or 1: player.StartArcade(stakes: Chance(0.3f) ? 10_000 : 0); break;

            // Only the first level not yet beaten brings the offer of a skip.
            case 2 or 3 when Challenge.Id < Challenge.Levels.Length - 1: player.StartLevel(Challenge.Id); break;
            case 4 when !Challenge.IsMilestone(playable): player.StartLevel(playable); break;
            case 5: player.StartLevel(RandomCollect()); break;
            default: player.StartLevel(RandomVersus()); break;
        }
    }

    CL RandomCollect() =>
        new(ChType.Collect, dice.Range(1, 6), true, [.. Scatter(Pickups, 1, 6), .. Scatter(Obstacles, 0, 3)]);

    CL RandomVersus() =>
        new(ChType.Versus, dice.Range(1, 101), Chance(0.5f), [.. Scatter(Obstacles, 0, 4), .. Scatter([ChRsc.Jack], 1, 1)]);

    CS[] Scatter(ChRsc[] kinds, int least, int most) =>
        [.. Enumerable.Range(0, dice.Range(least, most + 1)).Select(_ => Anywhere(kinds))];

    CS Anywhere(ChRsc[] kinds) => new(
        dice.Pick(kinds),
        new(dice.Range(-3.5f, 3.5f), kinds == Pickups ? Pickup.Radius : 0, dice.Range(-17f, 19)),
        new(0, dice.Range(-60f, 60), 0));

    void Act()
    {
        if (MainCanvas.IsPaused) AnswerPause();
        else if (Chance(0.012f)) Pause();
        else if (Tester.IsOffered) AnswerOffer();
        else if (Chance(0.05f)) UseFan(player.Hud.FanPowerup, "Powerups", $"{dice.Pick(Powerups)}");
        else if (Chance(0.01f)) UseFan(player.Hud.FanEmote, "Emotes", $"{dice.Pick(Enum.GetValues<Emote>())}");
        else if (Chance(0.004f)) player.Run(GameMenu.TurnLength);
        else if (Input.IsHeld(MouseButton.Left)) player.Release();
        else if (player.IsMyTurn) player.DrawBackAtRandom(dice);
        else if (Guide.Find() is { Directed: true }) TryTap("SwingThrow");
    }

    void Pause()
    {
        if (Chance(0.3f)) player.StayAway(TimeSpan.FromSeconds(dice.Range(1, 30)));
        else if (Chance(0.5f)) player.Back();
        else TryTap("Pause");
    }

    void AnswerPause()
    {
        if (Chance(0.12f)) TryTap("PauseQuit");
        else if (Chance(0.5f)) TryTap("PauseResume");
        else player.Back();
    }

    void AnswerOffer()
    {
        if (Chance(0.5f)) TryTap(player.Sees("SkipPay") ? "SkipPay" : "RevivePay");
        else player.Back();
    }

    void UseFan(Fanout fan, string opener, string choice)
    {
        if (!fan.IsVisible) TryTap(opener);
        player.Run(0.4);
        TryTap(choice, within: fan.Node.Name);
    }

    /// <summary>Without waiting, since the match may take anything away at any moment.</summary>
    void TryTap(string name, string? within = null)
    {
        if (Input.IsHeld(MouseButton.Left)) player.Release();
        if (Sight.Called(name, within).LastOrDefault(node => Sight.Obstacle(node) is null) is { } node)
            player.Click(Sight.CentreOf(node));
    }

    bool Chance(float share) => dice.Value < share;
}

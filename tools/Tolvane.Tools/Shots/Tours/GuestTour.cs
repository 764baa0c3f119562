/*
 * Plays an online match between this game and a second one on its own device, joined through a
 * local test server. The second game enters a room first, so this one arrives as the guest. Show
 * and Until keep both games moving: each check of a condition also steps the other game.
 */
namespace Tolvane.Tools;

/// <summary>An online match from the guest's side, against a second game that has no window.</summary>
sealed class GuestTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 45, coins: 12_500);

    protected override void Play(Tester player)
    {
        using var server = new TestServer();
        var launch = Launch with { Server = server.Address, Seed = 2 };
        using var master = new FreshDevice<Tester>(() => new(launch));
        master.Do(other =>
        {
            EventManager.FireMatchmake(new(StakesMenu.Ante));
            other.WaitForWorker(() => Device.Rooms.InRoom);
        });

        // This game was launched without the test server's address, so it is set before
        // matchmaking.
        Device.Server = new ServerLocator(server.Address);
        EventManager.FireMatchmake(new(StakesMenu.Ante));
        Show("matched", () => player.Sees("VsFound"), 1);
        Show("their-turn", () => Guide.Find() is not null, 2.5);
        master.Do(other => other.DrawBack(Shot.To(Jack.Find()!.Node.Position)));
        Show("their-aim", () => true, 1);
        master.Do(other =>
        {
            other.Release();
            other.TapMeter();
        });
        Show("rolling", () => player.Balls[0].IsThrown, 1.5);
        Show("my-turn", () => player.IsMyTurn, 0.5);
        Versus.RaiseEvent(NetEvt.PowerupRequest, Versus.LocalId, (int)Consume.Growth);
        Show("growth", () => player.Balls[1].Node.LocalScale.X > 1.5f, 0.5);
        master.Do(_ => Device.Rooms.Disconnect());
        Show("left-alone", () => player.Results.Count > 0, 0.7);

        // Waits for the moment, then for the extra time, through Until. Shoot gets 0 seconds
        // because its own run would step this game alone and leave the other behind.
        void Show(string name, Func<bool> moment, double afterSeconds)
        {
            Until(moment);
            double end = Time.Uptime + afterSeconds;
            Until(() => Time.Uptime >= end);
            Shoot(name, afterSeconds: 0);
        }

        void Until(Func<bool> condition) => player.WaitForWorker(() =>
        {
            master.Do(other => other.Step());
            return condition();
        });
    }
}

/*
 * Plays versus matches between two games over a local TestServer and checks what each accepts from
 * the other, what both show and how a match ends. StartMatch brings both into one room and returns
 * them with the master first and the guest second. Do then acts inside one game, while WaitUntil
 * waits for a condition in both games or in the one named. Tests of a slow line put a UdpProxy
 * between the master and the server and delay it only once the match is under way.
 */
using System.Text.RegularExpressions;
using Tolvane.Protocol;

namespace Tolvane.Game.Tests;

public class GuestTests
{
    /// <summary>
    /// Master and Guest are the players' numbers in the room. Stakes is set when the room is
    /// created, and expected results carry it whatever amount a message claims.
    /// </summary>
    const int Master = 1, Guest = 2, Stakes = 500;

    [Fact]
    public void BothDevicesSeeOneMatchInWhichTheGuestCanActOnlyAsItself()
    {
        // Using declarations are disposed in reverse order, so both games close before the server
        // they talk to.
        using var server = new TestServer();
        using var pair = StartMatch(server.Address);
        var (master, guest) = (pair.First, pair.Second);

        pair.WaitUntil(player => player.Balls.Count == 1);
        // It is the master's turn, and the guest tries to throw for it, spawn objects, speak in
        // its name and declare a result.
        guest.Do(player =>
        {
            player.Balls[0].RemoteThrow.Send(new(0, 0, 80));
            Jack.Find()!.RemoteSetGuttered.Send(true);
            Rink.Find()!.RemoteSpawnBall.Send(Guest);
            Versus.RaiseEvent(NetEvt.NextTurn);
            Versus.RaiseEvent(NetEvt.Powerup, Guest, (int)Consume.Smoke);
            Versus.RaiseEvent(NetEvt.PowerupEnd);
            Versus.RaiseEvent(NetEvt.TouchJack, Guest);
            Versus.RaiseEvent(NetEvt.Throw, Guest);
            Versus.RaiseEvent(NetEvt.Emote, Master, (int)Emote.Cry);
            Device.Rooms.Objects.Spawn(Versus.RscGuide, Vector3.Zero, Quaternion.Identity, Guest);
            Versus.RaiseEvent(NetEvt.PowerupRequest, Master, (int)Consume.Growth);
            Versus.RaiseEvent(NetEvt.PowerupRequest, Guest, (int)Consume.Coin);
            Versus.RaiseEvent(NetEvt.ShowResult, Guest, Stakes);
            Versus.RaiseEvent(NetEvt.ShowResult, Spid.Draw, Stakes);
        });
        // Ten of these fourteen messages are raised events, and each is logged as refused. The
        // three remote calls and the spawn are judged by their effects in the next step.
        pair.WaitUntil(master, player => player.Logged.Count(entry => entry.Text.Contains("Refused event")) == 10);
        master.Do(player =>
        {
            Assert.False(Assert.Single(player.Balls).IsThrown || Jack.Find()!.IsGuttered || Versus.IsPowerupActive);
            // A guide spawned by the guest would be a second one, and Single would fail.
            Assert.Equal((Master, false), (Assert.Single(player.World.FindAll<Guide>()).OwnerId, player.Hud.Thrown));
            player.Balls[0].RemoteThrow.Send(new(-2, 0, 38));
        });

        pair.WaitUntil(player => player.Balls.Count == 2);
        // StartMatch gives both players ball index 9999 and badge index -1; the guest's ball must
        // fall back to entry 0 for both.
        master.Do(player => Assert.Equal((Guest, 0, 0),
            (player.Balls[1].OwnerId, player.Balls[1].DefBall.Id, player.Balls[1].DefBadge.Id)));
        guest.Do(player =>
        {
            var ball = player.Balls[1];
            // In order: too strong, too weak, 45 degrees to the side, backwards, steeply upwards,
            // and not a number. The first two are 81 and 1 long.
            Vector3[] impossible = [new(0, 0, 81), new(0, 0, 1), new(40, 0, 40), new(0, 0, -40), new(0, 60, 20), new(float.NaN)];
            foreach (var force in impossible) ball.RemoteThrow.Send(force);
            Assert.False(ball.IsThrown);
            // The valid throw is sent twice but must count once, so the resting place checked
            // below is that of a single throw.
            ball.RemoteThrow.Send(new(3, 0, 30));
            ball.RemoteThrow.Send(new(3, 0, 30));
        });

        pair.WaitUntil(player => player.Balls.Count == 3);
        // The master's positions are the reference. The guest's balls are waited for rather than
        // compared at once, as they need time to settle to within 0.01 of them.
        var places = master.Get(player => player.Balls.Select(ball => ball.Node.Position).ToArray());
        Near.Equal(new(1.48f, 0.15f, -5.2f), places[1], 0.1f);
        pair.WaitUntil(guest, player =>
            player.Balls.Zip(places).All(both => Vector3.Distance(both.First.Node.Position, both.Second) < 0.01f));

        // Unlike the claims of a win or a draw above, a guest may concede. The million it names is
        // ignored, and both games show the master winning 500.
        guest.Do(_ => Versus.RaiseEvent(NetEvt.ShowResult, Master, 1_000_000));
        pair.WaitUntil(player => player.Results.Count > 0);
        pair.Both(player => Assert.Equal(new(Master, Stakes), Assert.Single(player.Results)));
    }

    [Fact]
    public void TheMasterHoldsAGuestToOnePowerupATurnAndToTheClock()
    {
        using var server = new TestServer();
        using var pair = StartMatch(server.Address);
        var (master, guest) = (pair.First, pair.Second);
        pair.WaitUntil(player => player.Balls.Count == 1 && player.World.FindAll<Player>().Count == 2);

        // An emote comes after the request on the same line, and so shows that the master has had it.
        void AssertRefused(Consume kind, Emote after)
        {
            // Each call needs its own emote, or the wait below could be met by the animation state
            // that an earlier call left.
            guest.Do(_ =>
            {
                Versus.RaiseEvent(NetEvt.PowerupRequest, Guest, (int)kind);
                Versus.RaiseEvent(NetEvt.Emote, Guest, (int)after);
            });
            pair.WaitUntil(master, player => player.AvatarOf(Guest).PlrAnim.Anim.State == $"{after}");
            master.Do(_ => Assert.False(Versus.IsPowerupActive, $"{kind} was granted"));
        }

        // One ball means that it is the master's turn, when the guest may not use Growth but may
        // use Smoke, a power-up for the opponent's turn.
        AssertRefused(Consume.Growth, Emote.Wave);
        guest.Do(_ =>
        {
            Inventory.StackOf(Consume.Smoke)!.Add(1);
            Versus.RaiseEvent(NetEvt.PowerupRequest, Guest, (int)Consume.Smoke);
        });
        // Waiting for the freeze to start and then to end shows that Smoke was granted and is
        // over. The refusal that follows is then due to the limit of one a turn, not to a power-up
        // still running.
        pair.WaitUntil(player => player.Hud.IsFrozen);
        pair.WaitUntil(player => !player.Hud.IsFrozen);
        AssertRefused(Consume.Smoke, Emote.Laugh);

        // A game that ignores its clock.
        master.Do(player => player.Balls[0].RemoteThrow.Send(new(-2, 0, 38)));
        pair.WaitUntil(player => player.Balls.Count == 2);
        // With its countdown off the guest never throws, so only the master's own time limit can
        // end the turn. It awards itself the match and logs the reason.
        guest.Do(player => player.Hud.Countdown.Enabled = false);
        pair.WaitUntil(player => player.Results.Count > 0, realSeconds: 120);
        pair.Both(player => Assert.Equal(new(Master, Stakes), Assert.Single(player.Results)));
        master.Do(player => Assert.Contains(player.Logged, entry => entry.Text.Contains("did not throw in time")));
    }

    [Fact]
    public void BehindASlowMasterAGuestHasItsWholeClockAndItsThrowIsWaitedFor()
    {
        using var server = new TestServer();
        using var line = new UdpProxy(server.EndPoint);
        using var pair = StartMatch(server.Address, masterServer: line.Address);
        var (master, guest) = (pair.First, pair.Second);
        pair.WaitUntil(player => player.Balls.Count == 1);

        // The guest hears of its turn as soon as the master raises it, but of its ball only once the turn has come
        // back to the master; and its throw reaches the master well after the master has made that ball. These games
        // run several times faster than real time, and so feel the line as that much slower.
        line.Delay = TimeSpan.FromSeconds(1);
        master.Do(player => player.Balls[0].RemoteThrow.Send(new(-2, 0, 38)));
        pair.WaitUntil(guest, player => player.Balls.Count == 2, realSeconds: 60);
        // The countdown must start with the ball and not with the earlier news of the turn, so it
        // is still within 0.1 of full here.
        guest.Do(player =>
            Assert.InRange(player.Hud.Countdown.TimeLeft, GameMenu.TurnLength - 0.1f, GameMenu.TurnLength));

        // The clock throws for it.
        pair.WaitUntil(player => player.Balls.Count == 3, realSeconds: 120);
        // A third ball with no result shows that the master waited for the delayed throw instead
        // of ending the match.
        pair.Both(player => Assert.Empty(player.Results));
        master.Do(player => Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains("did not throw in time")));
    }

    [Fact]
    public void APowerupWhoseGrantComesBackLateShowsInFullAndEndsOnce()
    {
        using var server = new TestServer();
        using var line = new UdpProxy(server.EndPoint);
        using var pair = StartMatch(server.Address, masterServer: line.Address);
        var (master, guest) = (pair.First, pair.Second);
        pair.WaitUntil(player => player.Balls.Count == 1 && player.World.FindAll<Player>().Count == 2);

        // The master's show starts when its grant has been to the server and back. A second end would start again
        // whatever had stopped since the first.
        List<int> ends = [];
        line.Delay = TimeSpan.FromSeconds(1.5);
        guest.Do(_ =>
        {
            // Adds one entry for each end event that reaches the guest, so the length of the list
            // is the number of ends.
            Device.Rooms.Events.Subscribe((code, _, _) => ends.AddRange(code == NetEvt.PowerupEnd ? [1] : []));
            Inventory.StackOf(Consume.Smoke)!.Add(1);
            Versus.RaiseEvent(NetEvt.PowerupRequest, Guest, (int)Consume.Smoke);
        });
        pair.WaitUntil(guest, player => player.Hud.IsFrozen, realSeconds: 60);
        // Fx is set once the show has begun on the guest's avatar in the master's game. The HUD
        // must still be frozen at that moment, or the power-up has ended too early.
        pair.WaitUntil(master, player => player.AvatarOf(Guest).Pow is { Fx: not null }, realSeconds: 60);
        master.Do(player => Assert.True(player.Hud.IsFrozen, "The power-up ended before its show"));
        pair.WaitUntil(player => !player.Hud.IsFrozen, realSeconds: 60);

        // Anything more from the power-up comes down the line ahead of the next ball.
        master.Do(player => player.Balls[0].RemoteThrow.Send(new(-2, 0, 38)));
        pair.WaitUntil(player => player.Balls.Count == 2, realSeconds: 60);
        Assert.Single(ends);
    }

    [Theory]
    [InlineData(Master)]
    [InlineData(Guest)]
    public void WhoeverStaysWinsAndLeavesTheRoom(int stayer)
    {
        using var server = new TestServer();
        using var pair = StartMatch(server.Address);
        var (staying, going) = stayer == Master ? (pair.First, pair.Second) : (pair.Second, pair.First);
        pair.WaitUntil(player => player.Balls.Count == 1);

        going.Do(_ => Device.Rooms.Disconnect());
        // Both games must clear the rink and the ball tracker, including the one that left.
        pair.WaitUntil(player => player.Results.Count > 0 && Rink.Find() is null && BallTracker.Find() is null);
        // The one who stays wins the stakes and is taken out of the room too, while the one cut
        // off gets Spid.Discon as the winner.
        staying.Do(player => Assert.Equal((new VsResultEventArgs(stayer, Stakes), false),
            (Assert.Single(player.Results), Device.Rooms.InRoom)));
        going.Do(player => Assert.Equal(Spid.Discon, Assert.Single(player.Results).WinnerId));
    }

    /// <summary>
    /// The other game gets 1000 batches of 100 mutated payloads, handed straight to OnMessage as if
    /// relayed from the rogue. The batch number is the seed, so a failure can be repeated.
    /// </summary>
    [Theory]
    [InlineData(Master)]
    [InlineData(Guest)]
    public void AfterAHundredThousandHostileMessagesTheGameGoesOn(int rogue)
    {
        using var server = new TestServer();
        using var pair = StartMatch(server.Address);
        pair.WaitUntil(player => player.Balls.Count == 1 && player.World.FindAll<Player>().Count == 2);

        (rogue == Master ? pair.Second : pair.First).Do(player =>
        {
            // Each batch is made for the objects that the batches before it have left.
            for (int batch = 0; batch < 1000; batch++, player.Step())
                foreach (byte[] payload in Mutations.Of([.. PlausibleMessages(rogue, batch)], 100, seed: batch))
                    Device.Rooms.OnMessage([(byte)ServerMessage.Relayed, (byte)rogue, 0, .. payload], Delivery.Reliable);

            // Going back to the menu and throwing in a new arcade match shows that nothing left
            // over from the flood blocks normal play.
            Device.Rooms.Disconnect();
            player.TapOnToMainMenu();
            player.CloseMenus();

            // A peer may take away what others look for. They say so and go on; an exception would be a fault.
            foreach (var entry in player.Logged.Where(entry => entry.Level == LogLevel.Error))
                if (Regex.IsMatch(entry.Text, "^(Could not find|No target found|Ball tracker not found|Jack not found)"))
                    player.ExpectError(entry.Text);

            player.StartArcade();
            player.Throw(Shot.To(Vector3.Zero));
        });
    }

    /// <summary>
    /// Builds well-formed messages in the sender's name for Mutations.Of to distort. It reads the
    /// views as they are now, so the IDs belong to objects that exist when the batch is made.
    /// </summary>
    static IEnumerable<byte[]> PlausibleMessages(int sender, int batch)
    {
        List<WireWriter> messages = [];
        // The writer is listed before its content is complete. Callers go on writing to it, and
        // the bytes are read only at the end of the method.
        WireWriter Add(PeerMessage kind)
        {
            messages.Add(new WireWriter().Write((byte)kind));
            return messages[^1];
        }

        // A result would end the match before the rest had been tried on it.
        var powerup = Enum.GetValues<Consume>()[^(1 + batch % 5)];
        // Each event code goes out with four contents, from empty to a sender with a power-up. The
        // power-up cycles through the last five values: batch 0 takes the last, batch 4 the fifth
        // from the end, batch 5 the last again. ShowResult joins from batch 901.
        foreach (int[] content in (int[][])[[], [sender], [sender, (int)Emote.Wave], [sender, (int)powerup]])
            for (byte code = 0; code <= NetEvt.TouchJack; code++)
                if (code != NetEvt.ShowResult || batch > 900) Add(PeerMessage.Event).Write(code).WriteNumbers(content);
        foreach (var view in Device.Rooms.Objects.Views)
        {
            // Each call number is tried with no argument, a bool, a view ID and a vector, so a
            // call also meets arguments of the wrong type.
            for (byte call = 0; call < 5; call++)
            {
                Add(PeerMessage.Call).Write(view.Id).Write(call);
                Add(PeerMessage.Call).Write(view.Id).Write(call).Write(true);
                Add(PeerMessage.Call).Write(view.Id).Write(call).Write(view.Id);
                Add(PeerMessage.Call).Write(view.Id).Write(call).Write(new Vector3(0, 0, 30));
            }
            var state = Add(PeerMessage.State).Write(view.Id).Write(batch);
            // The view's own parts write the state, which gives it the layout that their reading
            // side expects.
            foreach (var part in view.Parts) part.WriteState(state);
            if (view.IsOfScene) continue;
            // The ID holds the sender in the upper 16 bits and 100 plus the batch below: sender 2
            // in batch 0 gives 131172. Several views in a batch share that ID, so duplicates are
            // tried as well.
            Add(PeerMessage.Spawn).Write(sender << 16 | (100 + batch)).Write(view.Path).Write(Vector3.Zero)
                .Write(Quaternion.Identity).WriteNumbers(view.Data.IsEmpty ? [] : [sender]);
            // Despawning only in batches 49, 99 and so on leaves objects for the other messages to
            // hit.
            if (batch % 50 == 49) Add(PeerMessage.Despawn).Write(view.Id);
        }
        return messages.Select(message => message.Written.ToArray());
    }

    /// <param name="masterServer">Where the master finds the server, if not where the guest does.</param>
    static Pair<Tester> StartMatch(Uri server, Uri? masterServer = null)
    {
        var launch = Saves.Returning() with { Server = server };
        var masters = launch with { Server = masterServer ?? server };
        Pair<Tester> pair = new(() => new(masters), () => new(launch)) { Pause = TimeSpan.FromMilliseconds(2) };
        pair.Both(player =>
        {
            var rooms = Device.Rooms;
            Settings.SetMuteVoice(true);
            rooms.Connect("us", Settings.VersionMp);
            player.WaitForWorker(() => rooms.IsReady);
            rooms.Search(BowlsRoom.Create(Stakes));
            player.WaitForWorker(() => rooms.IsReady);
            // The game whose search finds no room opens one, and the other finds it by the same
            // stakes. The player numbers above rely on the first game being the one that opens it.
            if (!rooms.InRoom) rooms.Create(BowlsRoom.Create(Stakes));
            player.WaitForWorker(() => rooms.InRoom);
            // Both indexes are out of range on purpose, to test the fallback to entry 0.
            BowlsRoom.SetPlayerProperties(ballIdx: 9999, badgeIdx: -1, playerLevel: 1);
        });
        // The match starts only when each game sees exactly one other player whose properties have
        // arrived.
        pair.WaitUntil(_ => Device.Rooms.Others is [{ Properties.Count: > 0 }]);
        pair.First.Do(_ => Versus.Find().RemoteStartGame.Send());
        return pair;
    }
}

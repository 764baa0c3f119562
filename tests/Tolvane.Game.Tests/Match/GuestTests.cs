namespace Tolvane.Game.Tests;

public class GuestTests
{
    const int Master = 1, Guest = 2, Stakes = 500;

    [Fact]
    public void BothDevicesSeeOneMatchInWhichTheGuestCanActOnlyAsItself()
    {
        using var server = new TestServer();
        using var pair = StartMatch(server.Address);
        var (master, guest) = (pair.First, pair.Second);

        pair.WaitUntil(player => player.Balls.Count == 1);
        guest.Do(player =>
        {
            player.Balls[0].RemoteThrow.Send(new(0, 0, 80));
            Jack.Find()!.RemoteSetGuttered.Send(true);
            Rink.Find()!.RemoteSpawnBall.Send(Guest);
            Versus.RaiseEvent(NetEvt.NextTurn);
            Versus.RaiseEvent(NetEvt.Throw, Guest);
            Versus.RaiseEvent(NetEvt.Emote, Master, (int)Emote.Cry);
            Device.Rooms.Objects.Spawn(Versus.RscGuide, Vector3.Zero, Quaternion.Identity, Guest);
            Versus.RaiseEvent(NetEvt.PowerupRequest, Master, (int)Consume.Growth);
            Versus.RaiseEvent(NetEvt.PowerupRequest, Guest, (int)Consume.Coin);
            Versus.RaiseEvent(NetEvt.ShowResult, Guest, Stakes);
            Versus.RaiseEvent(NetEvt.ShowResult, Spid.Draw, Stakes);
        });
        pair.WaitUntil(master, player => player.Logged.Count(entry => entry.Text.Contains("Refused event")) == 7);
        master.Do(player =>
        {
            Assert.False(Assert.Single(player.Balls).IsThrown || Jack.Find()!.IsGuttered || Versus.IsPowerupActive);
            Assert.Equal((Master, false), (Assert.Single(player.World.FindAll<Guide>()).OwnerId, player.Hud.Thrown));
            player.Balls[0].RemoteThrow.Send(new(-2, 0, 38));
        });

        pair.WaitUntil(player => player.Balls.Count == 2);
        master.Do(player => Assert.Equal((Guest, 0, 0),
            (player.Balls[1].OwnerId, player.Balls[1].DefBall.Id, player.Balls[1].DefBadge.Id)));
        guest.Do(player =>
        {
            var ball = player.Balls[1];
            Vector3[] impossible = [new(0, 0, 81), new(0, 0, 1), new(40, 0, 40), new(0, 0, -40), new(0, 60, 20), new(float.NaN)];
            foreach (var force in impossible) ball.RemoteThrow.Send(force);
            Assert.False(ball.IsThrown);
            ball.RemoteThrow.Send(new(3, 0, 30));
            ball.RemoteThrow.Send(new(3, 0, 30));
        });

        pair.WaitUntil(player => player.Balls.Count == 3);
        var places = master.Get(player => player.Balls.Select(ball => ball.Node.Position).ToArray());
        Near.Equal(new(1.48f, 0.15f, -5.2f), places[1], 0.1f);
        pair.WaitUntil(guest, player =>
            player.Balls.Zip(places).All(both => Vector3.Distance(both.First.Node.Position, both.Second) < 0.01f));

        guest.Do(_ => Versus.RaiseEvent(NetEvt.ShowResult, Master, 1_000_000));
        pair.WaitUntil(player => player.Results.Count > 0);
        pair.Both(player => Assert.Equal(new(Master, Stakes), Assert.Single(player.Results)));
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
        pair.WaitUntil(player => player.Results.Count > 0 && Rink.Find() is null && BallTracker.Find() is null);
        staying.Do(player => Assert.Equal((new VsResultEventArgs(stayer, Stakes), false),
            (Assert.Single(player.Results), Device.Rooms.InRoom)));
        going.Do(player => Assert.Equal(Spid.Discon, Assert.Single(player.Results).WinnerId));
    }

    static Pair<Tester> StartMatch(Uri server)
    {
        var launch = Saves.Returning() with { Server = server };
        Pair<Tester> pair = new(() => new(launch), () => new(launch)) { Pause = TimeSpan.FromMilliseconds(2) };
        pair.Both(player =>
        {
            var rooms = Device.Rooms;
            Settings.SetMuteVoice(true);
            rooms.Connect("us", Settings.VersionMp);
            player.WaitForWorker(() => rooms.IsReady);
            rooms.Search(BowlsRoom.Create(Stakes));
            player.WaitForWorker(() => rooms.IsReady);
            if (!rooms.InRoom) rooms.Create(BowlsRoom.Create(Stakes));
            player.WaitForWorker(() => rooms.InRoom);
            BowlsRoom.SetPlayerProperties(ballIdx: 9999, badgeIdx: -1, playerLevel: 1);
        });
        pair.WaitUntil(_ => Device.Rooms.Others is [{ Properties.Count: > 0 }]);
        pair.First.Do(_ => Versus.Find().RemoteStartGame.Send());
        return pair;
    }
}

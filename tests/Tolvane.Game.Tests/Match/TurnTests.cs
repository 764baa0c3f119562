/*
 * Plays matches against the computer on one device and checks turns, the lead, ditches, pickups,
 * power-ups, stakes and the arcade's layouts. A test starts a level from Duel or Collect, or an
 * arcade match, then throws with Roll or PlayMatch and reads the outcome from player.Results.
 * Where events matter, it subscribes before the level starts so that none is missed. Where an
 * exact situation is needed, it waits for the right ball to exist or be thrown and then sets its
 * position or velocity by hand.
 */
using static Tolvane.Game.Tests.Layouts;

namespace Tolvane.Game.Tests;

public class TurnTests
{
    /// <summary>
    /// The id under which the local player owns balls, takes turns and wins in these matches. The
    /// computer's is Spid.AI.
    /// </summary>
    const int Me = 1;

    [Fact]
    public void TheSidesTakeTurnsAndTheBallNearestTheJackWins() => Tester.Play(Saves.Returning(), player =>
    {
        List<TurnLocalEventArgs> turns = [];
        EventManager.OnTurnLocal.Subscribe(turns.Add);
        player.StartLevel(Duel(jackX: 1.2f));

        // A weak computer always misses by more than a unit.
        Queue<Shot> shots = new([Shot.To(new(-3, 0, -9)), Shot.To(new(1.2f, 0, -0.6f)), Shot.To(new(3, 0, -9))]);
        // Three shots are queued for three turns. Dequeue throws on an empty queue, so a fourth
        // turn for the player would fail the test.
        Assert.Equal(Me, player.PlayMatch(shots.Dequeue));
        Assert.Equal([new(Me, 1), new(Spid.AI, 2), new(Me, 3), new(Spid.AI, 4), new(Me, 5), new(Spid.AI, 6)], turns);
        // The sides alternate, so the player's balls are at 0, 2 and 4. Index 2 is the second
        // shot, the one aimed close beside the jack.
        Assert.Same(player.Balls[2], ((LeaderFx)BallTracker.Find()!).GetLeadBall());
        Assert.Single(player.Results);
    });

    [Fact]
    public void TheFirstBallWaitsForTheCurtainToLiftHoweverLongItStays() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartArcade();
        // Once the rink is laid out, as while the driver's code is made on a player's first launch.
        bool held = true;
        // The function reads the local variable each time it is asked, so clearing held further
        // down lets the preparation go on.
        player.World.Preparation.Held = () => held;
        player.Run(4);
        Assert.True(PlayLoad.Covers(player.World));
        Assert.Null(Guide.Find());

        held = false;
        player.WaitUntil(() => !PlayLoad.Covers(player.World));
        // Even with the curtain gone the guide does not come at once, and only then does the turn
        // begin.
        player.Run(0.5);
        Assert.Null(Guide.Find());
        Assert.True(player.WaitForMyTurn());
    });

    [Fact]
    public void GutteredBallsDoNotCountAndWithoutAnyTheMatchIsDrawn() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(Duel(jackX: 3.9f, jackZ: -9, kerbs: false));
        // WaitForMyTurn gives false once the match is over, which ends the loop without counting
        // the turns.
        while (player.WaitForMyTurn())
        {
            player.Roll(new(22, 1.2f));
            // Waits until the computer is aiming, so that the last ball in the list is the
            // computer's and not the one just rolled.
            player.WaitUntil(() => Guide.Find() is { OwnerId: Spid.AI, Directed: true });

            // The computer's throw is turned into the other ditch.
            var theirs = player.Balls[^1];
            // The velocity is replaced only after the throw, which would otherwise set its own
            // over it.
            player.WaitUntil(() => theirs.IsThrown);
            theirs.Vel = new(-20, 0, 20);
        }
        Assert.All(player.Balls, ball => Assert.True(ball.IsGuttered));
        Assert.Equal(Spid.Draw, Assert.Single(player.Results).WinnerId);
    });

    [Fact]
    public void OfTwoLevelBallsTheEarlierLeadsAndTheRingRunsThroughIt() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(Duel());
        player.Roll(new(0, 1));
        // The third ball comes with the player's second turn. By then both earlier balls have been
        // played and can be moved by hand.
        player.WaitUntil(() => player.Balls.Count == 3);
        var (tracker, mine, theirs) = ((LeaderFx)BallTracker.Find()!, player.Balls[0], player.Balls[1]);
        var jack = Jack.Find()!.Node.Position;
        (mine.Node.Position, theirs.Node.Position) = (jack + new Vector3(2, 0, 0), jack - new Vector3(2, 0, 0));
        player.Step();
        // Both balls are 2 units from the jack, so the tie goes to the one thrown first. The
        // ring's scale equals that distance, and its band is whole because the leader is the
        // player's.
        Assert.Equal((Me, 2f, true, false),
            (tracker.GetLeaderId(), tracker.Node.LocalScale.X, tracker.PfxParent.Active, tracker.Band.Broken));

        mine.SetGuttered(true);
        player.Step();
        Assert.Equal((Spid.AI, true), (tracker.GetLeaderId(), tracker.Band.Broken));
        // A ball in the ditch gives up the lead, yet it is still returned as its owner's closest
        // when that side has no other.
        Assert.Same(mine, tracker.GetClosestBall(Me));
    });

    [Fact]
    public void KnockingTheJackIntoTheDitchLosesAtOnce() => Tester.Play(Saves.Returning(), player =>
    {
        List<int> touches = [];
        Device.Rooms.Events.Subscribe((code, content, _) => touches.AddRange(code == NetEvt.TouchJack ? content : []));
        player.StartLevel(Duel(jackX: 3.4f, jackZ: -9, kerbs: false));
        var ball = player.Roll(Shot.Through(Jack.Find()!.Node.Position));
        player.WaitUntil(() => player.Results.Count > 0);
        // The ball is still rolling when the result comes, so the loss did not wait for the turn
        // to end.
        Assert.False(ball.IsAtRest);

        // Time for the ball to roll on, so that a second result or a second reported touch would
        // show in the checks below.
        player.Run(4);
        Assert.Equal(Spid.AI, Assert.Single(player.Results).WinnerId);
        Assert.Equal([Me], touches);
    });

    [Fact]
    public void TheComputersBallTakesCoinsForNobodyAndLosesIfItDitchesTheJack() => Tester.Play(Saves.Returning(), player =>
    {
        List<PickupEventArgs> picked = [];
        EventManager.OnPickup.Subscribe(picked.Add);
        player.StartLevel(Duel(jackX: 3.4f, jackZ: -9, kerbs: false));
        player.Roll(new(-10, 1));
        player.WaitUntil(() => player.Balls.Count == 2 && player.Balls[1].IsThrown);
        var (theirs, jack) = (player.Balls[1], Jack.Find()!);
        Assert.Equal((Versus.AiBall, Versus.AiBadge), (theirs.DefBall.Id, theirs.DefBadge.Id));

        // Sent at the jack from the middle of the green, through a coin.
        theirs.Rbody.Position = jack.Node.Position - Vector3.Right;
        // The ball starts 1 unit beside the jack and heads straight for it. The coin is spawned
        // where the ball already is, so it is taken on the way.
        theirs.Vel = 30 * Vector3.Right;
        Device.Rooms.Objects.Spawn(Versus.RscCoin, theirs.Rbody.Position with { Y = Pickup.Radius }, Quaternion.Identity);
        player.WaitUntil(() => player.Results.Count > 0);
        // The pickup is reported under the computer's id and pays nobody: the player's coins stay
        // at 0.
        Assert.Equal([new(PickupRsc.Coin, Spid.AI)], picked);
        Assert.Equal((0, true, Me), (Inventory.Coins.Owned, jack.IsGuttered, player.Results[0].WinnerId));
    });

    [Fact]
    public void ACollectLevelPaysItsPickupsAndIsWonByTheBallThatTakesTheLast() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(Collect(5, At(ChRsc.Coin, 0, -15), At(ChRsc.MegaCoin, 0, -12), At(ChRsc.Vireon, 2, -10)));
        Assert.Equal(Me, player.PlayMatch());
        // Two of the five balls are enough, so the level ends with the last pickup and not with
        // the last ball.
        Assert.Equal([Me, Me], player.Balls.Select(ball => ball.OwnerId));
        // The coin and the mega coin pay 6 between them, and the third pickup is counted in a
        // purse of its own.
        Assert.Equal((6, 1), (Inventory.Coins.Owned, Inventory.Vireons.Owned));
        Assert.Empty(FindAllByTag(Tags.Pickup));
    });

    [Fact]
    public void ACollectLevelIsLostWithItsLastBallUnlessAReviveAddsOne() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(Collect(1, At(ChRsc.Coin, 0, -15)));
        // The single ball is sent wide of the coin. A collect level has no opponent to win it, so
        // the winner is Nobody.
        Assert.Equal(Spid.Nobody, player.PlayMatch(() => new(20, 1)));

        EventManager.FireRevive();
        // The revived ball is on the rink at once, ready to be thrown, so there are two balls and
        // none left to come.
        Assert.Equal((2, 0), (player.Balls.Count, BallTracker.Find()!.BallsLeft()));
    });

    [Fact]
    public void APowerupHoldsTheBallAndTheTurnAndShutsOutAnother() => Tester.Play(Saves.Returning(), player =>
    {
        List<byte> heard = [];
        Device.Rooms.Events.Subscribe((code, _, _) => heard.Add(code));
        player.StartLevel(Duel(jackX: 3));
        // A moving obstacle, to show that a power-up holds more than the ball.
        var sweeper = Device.Rooms.Objects.Spawn(Versus.RscObsSweeper, new(0, 0, 10), Quaternion.Identity)!.Node;
        var ball = player.Roll(new(0, 2));
        player.Run(0.3);
        // Both requests come before the next step. The first takes effect, and the second is
        // dropped because a power-up is already active, so a single Powerup event is heard.
        Versus.RaiseEvent(NetEvt.PowerupRequest, Spid.AI, (int)Consume.Smoke);
        Versus.RaiseEvent(NetEvt.PowerupRequest, Spid.AI, (int)Consume.Growth);
        player.Step();

        var held = (Ball: ball.Node.Position, Sweeper: sweeper.Position);
        player.WaitUntil(() => !ball.IsFrozen);
        Assert.Equal((1, 1), (heard.Count(code => code == NetEvt.Powerup), player.Balls.Count));
        Near.Equal(held.Ball, ball.Node.Position);
        player.Step();
        // The sweeper moves again as soon as the hold ends, so one step of travel is allowed for.
        Near.Equal(held.Sweeper, sweeper.Position, 0.15f);

        player.WaitForNextTurn();
        // The ball comes to rest as far along as its throw should carry it. Had the hold cost it
        // its speed, it would stop short.
        Assert.Equal(-0.2f, ball.Node.Position.Z, 0.06f);
    });

    [Fact]
    public void StakesArePaidAndANewMatchFindsNothingOfTheLast() => Tester.Play(Saves.Returning(coins: 12_000), player =>
    {
        player.StartLevel(Collect(3, At(ChRsc.Coin, 0, -15), At(ChRsc.ObsGears, 2, 0)));
        player.WaitForMyTurn();
        // Ends the match in the middle of a turn, which leaves a ball, a coin and an obstacle on
        // the rink for the next match to clear.
        Versus.RaiseResult(Spid.AI);
        player.WaitFor<VsResultMenu>().Deactivate();

        // Without a restart, as when the tutorial is started from the last screen's options.
        player.StartArcade(stakes: 10_000);
        // The stake of 10,000 leaves 2,000 of the 12,000 coins, and the pot holds the stakes of
        // both sides.
        Assert.Equal((2_000, 20_000, 100), (Inventory.Coins.Owned, Versus.CurrPot, Profile.GetAiLvl()));
        player.WaitForMyTurn();
        // The collect level's tracker must be gone too, or two trackers would judge the same
        // match.
        Assert.IsType<LeaderFx>(Assert.Single(player.World.FindAll<BallTracker>()));
        Assert.Single(player.World.FindAll<Ball>());

        // The amount sent with the event is ignored: the result carries the stake of 10,000, not
        // 999,999.
        Versus.RaiseEvent(NetEvt.ShowResult, Me, 999_999);
        Assert.Equal(new(Me, 10_000), player.Results[^1]);
    });

    [Theory]
    [InlineData(4, 0, 1.0)]
    [InlineData(19, 10, 0.75)]
    [InlineData(40, 15, 0.125)]
    public void ArcadeMatchesGetHarderWithTheLevelAndLayNothingOnAnythingElse(int level, float jackZ, double withKerbs) =>
        Tester.Play(Saves.Returning(level), player =>
        {
            const int Matches = 60;
            int kerbed = 0;
            EventManager.FirePlay();
            for (int i = 0; i < Matches; i++)
            {
                Versus.SetOffline(GameMode.Arcade, 1, 0);
                Device.Rooms.Objects.Spawn(Versus.RscRink, Vector3.Zero, Quaternion.Identity);
                player.Step();
                // The rink is spawned before its contents are ready, so the jack and the rest are
                // read only once laying out is done.
                player.WaitUntil(() => !player.World.Preparation.Awaits(MatchOpening.LayOut));
                kerbed += Rink.Find()!.IsGutterVisible() ? 1 : 0;

                var jack = Jack.Find()!.Node.Position;
                Assert.Equal(jackZ, jack.Z, 0.27f);
                Vector3[] places =
                    [jack, .. FindAllByTag(Tags.Pickup).Concat(FindAllByTag(Tags.Obstacle)).Select(node => node.Position)];
                Assert.All(places, place => Assert.InRange(place.X, -3.3f, 3.3f));
                // Each place matches itself at distance 0, so exactly one match means that nothing
                // else lies within 1.3 units.
                Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 1.3f));
            }
            // The kerbs are drawn by chance, hence the wide margin. An expected share of 0.75
            // means 45 of 60 matches, and anything from 36 to 54 passes.
            Assert.Equal(withKerbs, (double)kerbed / Matches, 0.15);
        });
}

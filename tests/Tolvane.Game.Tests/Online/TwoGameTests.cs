namespace Tolvane.Game.Tests;

// Each line has a class of its own, so that the matches are played side by side.
public abstract class TwoGameTests(Line line)
{
    /// <summary>One for each turn after the first, and whether it is the thrower who uses it.</summary>
    static readonly (Consume Kind, bool ByThrower)[] Powerups =
    [
        (Consume.Growth, true), (Consume.Smoke, false), (Consume.Pull, true), (Consume.Push, false), (Consume.Magnet, false),
    ];

    [Fact]
    public void Both_sides_of_a_high_stakes_match_agree_on_the_green_the_winner_and_the_coins()
    {
        using var match = new OnlineMatch(line);
        match.Start();
        match.Pair.Both(_ => Assert.Equal(OnlineMatch.Purse - OnlineMatch.Stakes, Inventory.Coins.Owned));
        AssertEmoteIsSeen(match, match.Guest, Emote.Wave);
        AssertEmoteIsSeen(match, match.Master, Emote.Laugh);

        for (int turn = 1; turn <= 6; turn++)
        {
            var thrower = match.ThrowerOf(turn);
            match.WaitForTurn(turn);
            if (turn > 1 && Powerups[turn - 2] is var (kind, byThrower))
                UsePowerup(match, byThrower ? thrower : match.OpponentOf(thrower), kind);
            match.WaitForTurn(turn);
            AssertSameGreen(match);
            Throw(match, thrower, wide: 0.25f * turn - 0.8f);
        }

        match.WaitUntil(player => player.Results.Count > 0);
        AssertSameGreen(match);
        match.Pair.Both(player => Assert.InRange(player.Balls[1].GetRadius(), 0.24f, 0.26f));
        int winner = match.Master.Get(player => player.Results[0].WinnerId);
        Assert.Contains(winner, new[] { match.Master, match.Guest }.Select(side => side.Get(_ => Versus.LocalId)));
        match.Pair.Both(player =>
        {
            Assert.Equal(new(winner, OnlineMatch.Stakes), Assert.Single(player.Results));
            int expected = OnlineMatch.Purse + (Versus.IsMine(winner) ? OnlineMatch.Stakes : -OnlineMatch.Stakes);
            player.TapOnToMainMenu();
            player.Run(5);

            // Pickups add a little.
            Assert.InRange(Inventory.Coins.Owned, expected, expected + 500);
        });
    }

    static void AssertEmoteIsSeen(OnlineMatch match, IPuppet<Tester> side, Emote emote)
    {
        side.Do(player =>
        {
            player.Tap("Emotes");
            player.Tap($"{emote}");
        });
        int owner = side.Get(_ => Versus.LocalId);
        match.WaitUntil(match.OpponentOf(side), player => player.AvatarOf(owner).PlrAnim.Anim.State == $"{emote}");
    }

    static void UsePowerup(OnlineMatch match, IPuppet<Tester> side, Consume kind)
    {
        int owner = side.Get(_ => Versus.LocalId);
        side.Do(player => player.TapPowerup(kind));

        // Each turn has a kind of its own. On a slow line one side's freeze can be over before the other's begins, but
        // the avatar keeps what it has thrown.
        match.WaitUntil(player => player.AvatarOf(owner).Pow?.Buff.Id == kind);
        match.WaitUntil(player => !player.Hud.IsFrozen);
        side.Do(_ => Assert.Equal(OnlineMatch.Stock - 1, Inventory.StackOf(kind)!.Owned));
        match.OpponentOf(side).Do(_ => Assert.Equal(OnlineMatch.Stock, Inventory.StackOf(kind)!.Owned));
    }

    /// <summary>By the pointer and the meter, while the opponent watches the line.</summary>
    static void Throw(OnlineMatch match, IPuppet<Tester> side, float wide)
    {
        side.Do(player => player.DrawBack(Shot.To(Jack.Find()!.Node.Position + wide * Vector3.Right)));
        match.Pair.Step(25);
        var aim = side.Get(_ => Guide.Find()!.Line.Aim);
        Assert.True(aim != Vector3.Zero, "The ball could not be taken hold of.");
        match.WaitUntil(match.OpponentOf(side), _ => Vector3.Distance(Guide.Find()!.Line.Aim, aim) < 0.05f);
        int index = side.Get(player => player.Balls.Count - 1);
        side.Do(player =>
        {
            player.Release();
            player.TapMeter();
        });

        // The next ball may have come by the time that the other side is looked at.
        match.WaitUntil(player => player.Balls[index].IsThrown);
    }

    // The guest's copy is a little behind, so it has a few seconds to catch up.
    static void AssertSameGreen(OnlineMatch match)
    {
        float Gap() => Green(match.Master).Zip(Green(match.Guest), Vector4.Distance).Max();
        for (int frame = 0; frame < 400 && Gap() > 0.01f; frame++) match.Pair.Step();
        Assert.Equal(Green(match.Master), Green(match.Guest), (a, b) => Vector4.Distance(a, b) <= 0.01f);
    }

    /// <summary>The place and the size of every bowl that is still in play.</summary>
    static Vector4[] Green(IPuppet<Tester> side) => side.Get(player => player.Balls.Append<Bowl>(Jack.Find()!)
        .Select(bowl => bowl.IsGuttered ? Vector4.Zero : new Vector4(bowl.Node.Position, bowl.Node.LocalScale.X))
        .ToArray());

    public sealed class Directly() : TwoGameTests(Line.Direct);

    public sealed class OnABadLine() : TwoGameTests(Line.Bad);

    public sealed class OnAWorseLine() : TwoGameTests(Line.Worse);
}

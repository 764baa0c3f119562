using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>Plays the campaign through the picker with the known <see cref="Solutions"/>, trying again after a defeat.</summary>
public sealed class CampaignRun(Tester player)
{
    const int MostTries = 200;

    readonly Dice dice = new(1);

    public int Matches { get; private set; }

    public void PlayToTheEnd()
    {
        while (!Challenge.Completed) Beat(Challenge.Id);
        player.WaitFor("ChEnd");
    }

    void Beat(int id)
    {
        for (int tries = 0; Challenge.Id == id; tries++)
        {
            // The computer may win a match, but nothing may take a collect level from the right throws.
            Assert.True(tries < (Challenge.Levels[id].GameType == ChType.Versus ? MostTries : 1), $"Level {id + 1} was not beaten.");
            Pick(id);
            if (!Challenge.IsMilestone(id)) Play(Solutions.All[id + 1].Throws);
        }
    }

    void Pick(int id)
    {
        if (!EnergyManager.IsFull()) Inventory.EnergyStack.Add(EnergyManager.Def.Max);
        if (player.World.FindAll<ChallengeMenu>() is []) player.Tap("Challenge");

        ChallengeItem? Stone() => player.World.FindAll<ChallengeItem>().Find(item => item.Id == id);
        player.WaitFor<ChallengeItem>();
        if (Stone() is null) player.Tap("Next");
        player.Tap(Stone()!.Btn.Node);
    }

    void Play(Shot[] throws)
    {
        Matches++;
        for (int turn = 0; player.WaitForMyTurn(); turn++)
        {
            // In a versus level the first ball is in the way of the others, which go a little beside it.
            player.Roll(turn < throws.Length ? throws[turn] : throws[0] with { Angle = throws[0].Angle + dice.Range(-0.7f, 0.7f) });
        }
        if (MainCanvas.IsGameplay) player.Back();
        player.WaitUntil(() => !MainCanvas.IsGameplay);
        player.LeaveMatch();
    }
}

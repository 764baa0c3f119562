/*
 * Plays random matches in sittings of at most 50, then walks through the campaign. Run starts a
 * child process of this command for each sitting of a larger request, and plays the campaign
 * itself once they have all passed. A request of 50 or fewer only goes through Sit, in the current
 * process. The exit code is 0 or 1, however many sittings failed.
 */
using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Tolvane.Tools;

/// <summary>
/// Plays a <see cref="Soak"/> in sittings. Each has a seed and a process of its own, and can be repeated alone.
/// </summary>
sealed class SoakCommand : Command
{
    const int Sitting = 50;

    public SoakCommand() : base("soak", "Play many random matches without a window, and check how each one ends")
    {
        Option<int> matches = new("--matches") { Description = "How many", DefaultValueFactory = _ => 1000 };
        Option<int> seed =
            new("--seed") { Description = $"Of the first {Sitting}; the next take the next", DefaultValueFactory = _ => 1 };
        Option<bool> campaign = new("--campaign") { Description = "Only the walk through the campaign, which ends every full soak" };
        Add(matches);
        Add(seed);
        Add(campaign);
        // With --campaign, the number of matches and the seed are not used.
        SetAction(given => given.GetValue(campaign) ? PlayCampaign() : Run(given.GetValue(matches), given.GetValue(seed)));
    }

    /// <summary>
    /// Nothing is caught here: a failure leaves as an exception, and 0 is returned only after the
    /// walk has reached its end.
    /// </summary>
    static int PlayCampaign()
    {
        Fresh.With(new Tester(Saves.Returning(challenge: 0)), player =>
        {
            var run = new CampaignRun(player);
            run.PlayToTheEnd();
            Console.WriteLine($"Beat all {Challenge.Id} levels in {run.Matches} matches, and reached player level {Profile.Level}.");
        });
        return 0;
    }

    static int Run(int matches, int seed)
    {
        // The children take this way out too, as their share is never over the limit. That keeps
        // them from splitting again and from each playing the campaign.
        if (matches <= Sitting) return Sit(matches, seed);

        // With 130 matches and seed 4, the sittings are 50, 50 and 30 matches with seeds 4, 5 and
        // 6.
        int failed = Enumerable.Range(0, matches).Chunk(Sitting)
            .Select((sitting, i) =>
                ChildProcess.Tools("soak", "--matches", $"{sitting.Length}", "--seed", Invariant($"{seed + i}")))
            .ToList()
            .AsParallel()
            .WithDegreeOfParallelism(Math.Max(Environment.ProcessorCount / 2, 1))
            .Count(program => !ChildProcess.Run(program));
        Console.WriteLine(failed == 0 ? $"All {matches} matches ended well." : $"{failed} sittings failed.");
        return failed == 0 ? PlayCampaign() : 1;
    }

    static int Sit(int matches, int seed)
    {
        List<int> winners = [];
        try
        {
            // The launch and the soak get the same seed, so that one number is enough to repeat
            // the sitting.
            Fresh.With(new Tester(Soak.LaunchFor(seed)), player =>
            {
                var (soak, watch) = (new Soak(player, seed), Stopwatch.StartNew());
                int powerups = 0, pauses = 0, offers = 0;
                // The counters are hooked up before the first match, so they cover the whole
                // sitting. Skip and revive offers share one count.
                Device.Rooms.Events.Subscribe((code, _, _) => powerups += code == NetEvt.Powerup ? 1 : 0);
                EventManager.OnPause.Subscribe(() => pauses++);
                EventManager.OnChallengeSkipOffer.Subscribe(() => offers++);
                EventManager.OnReviveOffer.Subscribe(() => offers++);

                while (winners.Count < matches) winners.Add(soak.PlayMatch());
                Console.WriteLine(
                    $"Seed {seed}: {matches} matches, {winners.Count(Versus.IsMine)} won, {powerups} power-ups, "
                    + $"{pauses} pauses, {offers} offers; {Time.Now / watch.Elapsed.TotalSeconds:0} times real time");
            });
            return 0;
        }
        catch (Exception failure)
        {
            // The finished matches plus one: if 12 were played to the end, --matches 13 reaches
            // the one that failed.
            Console.WriteLine(
                Invariant($"FAILED; to repeat it: ./dev soak --seed {seed} --matches {winners.Count + 1}\n{failure}"));
            return 1;
        }
    }
}

/*
 * Plays many random matches, at most 50 to a process. Run cuts a larger request into sittings and
 * starts this same command once for each, several at a time; a request of 50 or fewer goes
 * straight to Sit, which plays in the current process. The exit code is 0 when all went well,
 * otherwise the number of failed sittings.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Tolvane.Tools;

/// <summary>
/// Plays a <see cref="Soak"/> in sittings. Each has a seed and a process of its own, and can be repeated alone.
/// </summary>
sealed class MatchesTrial : Trial
{
    const int Sitting = 50;

    public MatchesTrial() : base("matches", "Play many random matches, and check how each one ends")
    {
        var matches = AddOption("--matches", "How many", 1000);
        var seed = AddOption("--seed", $"Of the first {Sitting}; the next take the next", 1);
        SetAction(given => Run(given.GetValue(matches), given.GetValue(seed)));
    }

    static int Run(int matches, int seed)
    {
        if (matches <= Sitting) return Sit(matches, seed);

        // With 120 matches and seed 1, the sittings are 50, 50 and 20 matches with seeds 1, 2 and
        // 3. None is over the limit, so a child doesn't split its share again.
        int failed = Enumerable.Range(0, matches).Chunk(Sitting)
            .Select((sitting, i) =>
                ChildProcess.Tools("soak", "matches", "--matches", $"{sitting.Length}", "--seed", Invariant($"{seed + i}")))
            .ToList()
            .AsParallel()
            .WithDegreeOfParallelism(Jobs)
            .Count(program => !ChildProcess.Run(program));
        Console.WriteLine(failed == 0 ? $"All {matches} matches ended well." : $"{failed} sittings failed.");
        return failed;
    }

    static int Sit(int matches, int seed)
    {
        // Declared outside the try, so that the catch can still see how many matches were
        // finished.
        List<int> winners = [];
        try
        {
            Fresh.With(new Tester(Soak.LaunchFor(seed)), player =>
            {
                var (soak, watch) = (new Soak(player, seed), Stopwatch.StartNew());
                int powerups = 0, pauses = 0, offers = 0;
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
            // After 7 finished matches the eighth is the one that failed, so this prints --matches
            // 8, just enough to get there again.
            Console.WriteLine(
                Invariant($"FAILED; to repeat it: ./dev soak matches --seed {seed} --matches {winners.Count + 1}\n{failure}"));
            return 1;
        }
    }
}

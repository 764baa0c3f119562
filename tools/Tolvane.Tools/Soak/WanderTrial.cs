/*
 * Plays careers of random input on one or more platforms and reports which menus they reached. Run
 * deals out careers of at most 50,000 frames to child processes, which come back through this
 * command into Play. A child reports its menus on a marked last line of its output; Run takes that
 * line out, gathers the names and prints the coverage for each platform and for all together.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using static System.FormattableString;

namespace Tolvane.Tools;

/// <summary>
/// Plays <see cref="Career"/>s on each platform. Each has a seed and a process of its own, and can be repeated alone.
/// </summary>
sealed class WanderTrial : Trial
{
    const int CareerLength = 50_000, MovesShown = 40;
    const string Reached = "  reached: ";

    /// <summary>
    /// Each word is both the key given to the diary and the label printed after the number, so it
    /// must match what the diary counts.
    /// </summary>
    static readonly string[] Counts = ["quits", "kills", "matches", "purchases", "ways out"];

    public WanderTrial() : base("wander", "Click, drag and press keys at random, with quits and kills in between")
    {
        var platforms = AddOption("--platform", "Where", Enum.GetValues<Platform>());
        var frames = AddOption("--frames", "How many on each platform", 200_000);
        var seed = AddOption("--seed", $"Of the first {CareerLength}; the next take the next", 1);
        var moves = AddOption("--moves", "Print every move", false);
        // Only one platform with at most 50,000 frames is played here; anything else is split up.
        // Run doesn't get --moves, so the option has an effect only on a single career.
        SetAction(given => (given.GetValue(platforms)!, given.GetValue(frames)) switch
        {
            ([var platform], <= CareerLength and var count) => Play(platform, count, given.GetValue(seed), given.GetValue(moves)),
            var (all, count) => Run(all, count, given.GetValue(seed)),
        });
    }

    static int Run(Platform[] platforms, int frames, int seed)
    {
        ConcurrentBag<(Platform Platform, string Menu)> reached = [];
        // With 120,000 frames and seed 1, the careers are 50,000, 50,000 and 20,000 frames with
        // seeds 1, 2 and 3. Each seed is played on every platform before the next seed comes up.
        var careers = Enumerable.Range(0, frames).Chunk(CareerLength).Index()
            .SelectMany(career => platforms.Select(platform => (platform, career.Item.Length, Seed: seed + career.Index)));
        // Without buffering, a worker takes one career at a time, so none waits behind a long one
        // while another worker is idle.
        int failed = Partitioner.Create(careers, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .WithDegreeOfParallelism(Jobs)
            .Count(career => !ChildProcess.Run(
                ChildProcess.Tools(CommandFor(career.platform, career.Length, career.Seed).Split(' ')),
                output =>
                {
                    // Text without the marker, such as that of a failed career, gives a single
                    // part, which is printed and adds no menus.
                    string[] parts = output.Split(Reached);
                    Console.Write(parts[0]);
                    foreach (string menu in parts.ElementAtOrDefault(1)?.Trim().Split(' ') ?? []) reached.Add((career.platform, menu));
                }));

        string[] menus = [.. Diary.AllMenus];
        foreach (var platform in platforms)
            PrintCoverage($"{platform}", menus, reached.Where(seen => seen.Platform == platform).Select(seen => seen.Menu));
        PrintCoverage("Together", menus, reached.Select(seen => seen.Menu));
        Console.WriteLine(failed == 0 ? $"All went well for {frames} frames on each platform." : $"{failed} careers failed.");
        return failed;
    }

    static void PrintCoverage(string where, string[] menus, IEnumerable<string> reached)
    {
        // Except compares as sets, so a menu reached by many careers counts once.
        string[] missed = [.. menus.Except(reached)];
        Console.WriteLine($"{where}: {menus.Length - missed.Length} of {menus.Length} menus reached"
            + (missed is [] ? "" : $"; not {string.Join(", ", missed)}"));
    }

    static int Play(Platform platform, int frames, int seed, bool printsMoves)
    {
        var career = new Career(platform, seed);
        var diary = career.Diary;
        try
        {
            career.Play(frames);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAILED in frame {diary.Frames}; to repeat it: ./dev {CommandFor(platform, frames, seed)}");
            Console.WriteLine($"{string.Join('\n', printsMoves ? diary.Moves : diary.Moves.TakeLast(MovesShown))}\n{failure}");
            return 1;
        }

        // Two runs with the same print have made the same moves in the same frames.
        string moves = string.Join('\n', diary.Moves);
        // The first 8 hex digits, which are 4 bytes of the hash.
        string print = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(moves)))[..8];
        if (printsMoves) Console.WriteLine(moves);
        Console.WriteLine($"{platform}, seed {seed}: {diary.Frames} frames, {diary.Moves.Count} moves ({print}), "
            + string.Join(", ", Counts.Select(what => $"{diary.CountOf(what)} {what}")));
        // This must stay the last output, since Run reads all that follows the marker as menu
        // names parted by spaces.
        Console.WriteLine(Reached + string.Join(' ', diary.Menus));
        return 0;
    }

    /// <summary>
    /// Serves both as the child's arguments, which Run splits at spaces, and as the command shown
    /// for repeating a failure. No value in it may contain a space.
    /// </summary>
    static string CommandFor(Platform platform, int frames, int seed) =>
        Invariant($"soak wander --platform {platform} --frames {frames} --seed {seed}");
}

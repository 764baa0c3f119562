using SkiaSharp;
using static System.FormattableString;

namespace Tolvane.Tools;

/// <summary>
/// Plays a <see cref="LongSitting"/> with pictures and sound, and compares its end with its beginning. Before either, it
/// has the sitting see everything once, so that what the game keeps of each thing that it has shown is already there.
/// </summary>
sealed class LeaksTrial : Trial
{
    const int FirstStretch = 20;

    // Percentages by which the memory figures of one sitting moved between stretches with nothing held more: the
    // collector keeps some free space by chance, and the process holds what the driver and Skia took at their peak.
    // Resident memory went from -5.6% to +7.9% in runs whose managed heap stayed within 1%.
    const int HeapNoise = 2, ResidentNoise = 10;

    // Objects that come and go by chance, of bounded number: the player's statistics are a fixed set of keys, each kept
    // from the first time it is counted (buying a revive, say, is rare), and labels that show the same small number
    // share one string, so two labels count as one object or two as the numbers fall.
    const int ObjectsByChance = 8;

    /// <summary>Seconds of play between the frames that are drawn; few screens are up for less.</summary>
    const double DrawingGap = 1.5;

    public LeaksTrial() : base("leaks", $"Check that the game holds no more after many matches than after {FirstStretch}")
    {
        var matches = AddOption("--matches", $"How many; a multiple of {ResourceManager.UnloadCount}", 200);
        var seed = AddOption("--seed", "Of the random matches", 1);
        SetAction(given => Run(given.GetValue(matches), given.GetValue(seed)));
    }

    static int Run(int matches, int seed)
    {
        using var game = new RenderedGame(LongSitting.LaunchFor(seed));
        var (player, nextDrawing) = (game.Tester, 0.0);
        player.World.Audio.Mix([]);
        player.Stepped += () =>
        {
            if (Time.Uptime < nextDrawing) return;
            nextDrawing = Time.Uptime + DrawingGap;
            game.Show();
        };

        var sitting = new LongSitting(player, seed);
        Console.WriteLine($"First {sitting.SeeEverything(game.Show)} matches to see and hear everything once.");
        var early = sitting.PlayUpTo(FirstStretch);
        var before = Measure(game, early);
        var late = sitting.PlayUpTo(matches);
        var after = Measure(game, late);

        Console.WriteLine($"{"after matches",-28}{FirstStretch,10}{matches,10}{"at most",10}");
        int leaks = 0;
        foreach (var (first, last) in before.Zip(after))
        {
            long most = first.Value + first.Slack;
            leaks += last.Value > most ? 1 : 0;
            Console.WriteLine(Invariant($"{first.Name,-28}{first.Value,10}{last.Value,10}{most,10}{(last.Value > most ? "  OVER" : "")}"));
        }
        if (leaks > 0) Console.WriteLine(string.Join('\n', late.GrowthSince(early).Take(40)));
        return leaks;
    }

    static Figure[] Measure(RenderedGame game, Holdings held)
    {
        // The graphics card's copies go once their assets have been collected.
        for (int i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            game.Show();
        }
        game.DropUnused();

        // A colour that pulses has a filter made for each shade that a frame happens to catch, so this cache fills
        // by chance and by the frame rate, up to its limit.
        int tints = held.Through("Image.Tints", typeof(SKColorFilter));
        long heap = GC.GetTotalMemory(false) >> 10, resident = Environment.WorkingSet >> 10;
        var gl = game.Gl;
        return
        [
            new("nodes", held.Nodes),
            new("components", held.Components),
            new("event handlers", held.Handlers),
            new("objects, less tints", held.Objects - tints, ObjectsByChance),
            new("tints", tints, Image.MostTints - tints),
            new("GL buffers", Count(gl.IsBuffer)),
            new("GL vertex arrays", Count(gl.IsVertexArray)),

            // The pictures that world texts share get their copy on the graphics card when they are first drawn, and a
            // pickup's reward is painted ahead, so which of the kept pictures have a copy is a matter of chance.
            new("GL textures", Count(gl.IsTexture), WorldText.MostKept),
            new("GL framebuffers", Count(gl.IsFramebuffer)),
            new("GL renderbuffers", Count(gl.IsRenderbuffer)),
            new("GL programs", Count(gl.IsProgram)),
            new("managed heap, KiB", heap, heap * HeapNoise / 100),
            new("resident memory, KiB", resident, resident * ResidentNoise / 100),
        ];
    }

    /// <summary>Asks the driver, so that what the interface's painter makes is counted too.</summary>
    static int Count(Func<uint, bool> exists) => Enumerable.Range(1, 1_000_000).Count(name => exists((uint)name));

    readonly record struct Figure(string Name, long Value, long Slack = 0);
}

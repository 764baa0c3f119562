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
        GlLedger.Keep();
        using var game = new RenderedGame(LongSitting.LaunchFor(seed));
        var (player, nextDrawing) = (game.Tester, 0.0);
        player.World.Audio.Mix([]);
        var sitting = new LongSitting(player, seed);
        player.Stepped += () =>
        {
            if (Time.Uptime < nextDrawing && !sitting.IsCloseUp) return;
            nextDrawing = Time.Uptime + DrawingGap;
            game.Show();
            NoteDrawers(player.World);
        };

        GlLedger.Moment = () => $"{(sitting.Matches == 0 ? "seeing everything" : $"match {sitting.Matches}")}, {Showing(player)}";
        Console.WriteLine($"First {sitting.SeeEverything(game.Show)} matches to see and hear everything once.");
        var early = sitting.PlayUpTo(FirstStretch);
        var before = Measure(game, early);
        long madeLater = GlLedger.Next;
        var late = sitting.PlayUpTo(matches);
        int newLooks = FirstLooks(madeLater);
        var after = Measure(game, late, newLooks);
        if (newLooks > 0) Console.WriteLine($"{newLooks} programs for looks first painted after match {FirstStretch}.");

        Console.WriteLine($"{"after matches",-28}{FirstStretch,10}{matches,10}{"at most",10}");
        var over = before.Zip(after).Where(pair => pair.Second.Value > pair.First.Value + pair.First.Slack).ToArray();
        foreach (var (first, last) in before.Zip(after))
        {
            long most = first.Value + first.Slack;
            Console.WriteLine(Invariant($"{first.Name,-28}{first.Value,10}{last.Value,10}{most,10}{(last.Value > most ? "  OVER" : "")}"));
        }
        if (over is []) return 0;
        Console.WriteLine(string.Join('\n', late.GrowthSince(early).Take(40)));
        foreach (var (first, _) in over)
            if (first.Kind is { } kind) Console.WriteLine(NameNew(kind, madeLater, player.World));
        return over.Length;
    }

    /// <summary>The GL objects of a kind that were made after the first count and are still there.</summary>
    static string NameNew(GlKind kind, long since, World world)
    {
        var made = GlLedger.Entries().Where(entry => entry.Kind == kind && entry.Serial >= since).ToArray();
        var lines = made.GroupBy(entry => (What: Describe(entry, world), entry.Origin))
            .OrderByDescending(group => group.Count())
            .Select(group => $"  {group.Count()} {(group.Key.What is "" ? "" : $"{group.Key.What}, ")}made by {group.Key.Origin}, "
                + $"first in {group.First().Moment}{string.Concat(group.SelectMany(entry => entry.Shaders).Distinct().Select(Digest))}");
        return $"{made.Length} GL objects of kind {kind} made since the first count are still there:\n{string.Join('\n', lines)}";
    }

    /// <summary>What an object is for, and where in the world a mesh that it copies is drawn.</summary>
    static string Describe(GlEntry entry, World world)
    {
        if (entry.Note is not "") return $"{entry.What}, {entry.Note}";
        return entry.Owner?.TryGetTarget(out object? owner) == true && owner is Mesh mesh
            ? $"{entry.What}, {DrawersOf(mesh, world)}"
            : entry.What;
    }

    static long notedUpTo;

    /// <summary>Notes which nodes drew each mesh that was new in the last frame, while they are still there.</summary>
    static void NoteDrawers(World world)
    {
        foreach (var entry in GlLedger.Entries().Where(entry => entry.Serial > notedUpTo))
        {
            notedUpTo = entry.Serial;
            if (entry.Owner?.TryGetTarget(out object? owner) == true && owner is Mesh mesh) entry.Note = DrawersOf(mesh, world);
        }
    }

    static string DrawersOf(Mesh mesh, World world)
    {
        var users = world.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Mesh is { } used && (used == mesh || used.Distant == mesh))
            .Select(renderer => PathOf(renderer.Node))
            .Distinct();
        return $"drawn by {string.Join(", ", users.DefaultIfEmpty("nothing now"))}";
    }

    static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;

    /// <summary>The body of a fragment shader, which says what kind of painting it is for.</summary>
    static string Digest(string shader)
    {
        if (!shader.Contains("FragColor", StringComparison.Ordinal)) return "";
        int body = shader.IndexOf("void main()", StringComparison.Ordinal);
        string text = string.Join(' ', shader[Math.Max(body, 0)..].Split('\n', StringSplitOptions.TrimEntries));
        return $"\n    fragment shader: {text}";
    }

    /// <summary>The scene, and the menus that are open in it.</summary>
    static string Showing(Tester player)
    {
        var menus = player.World.FindAll<Menu>().Select(menu => menu.GetType().Name).Distinct();
        return $"{player.World.Scenes.Current?.Name} with {string.Join(", ", menus.DefaultIfEmpty("no menu"))}";
    }

    /// <summary>
    /// The programs made since then for shaders that no earlier program has: the painter first needs one when a rare
    /// look first comes up, which <c>./dev firsts</c> looks for, and keeps it as it keeps the others. A leak makes
    /// programs that are already there.
    /// </summary>
    static int FirstLooks(long since)
    {
        var programs = GlLedger.Entries().Where(entry => entry.Kind == GlKind.Program).ToArray();
        var earlier = programs.Where(entry => entry.Serial < since).Select(Shaders).ToHashSet();
        return programs.Count(entry => entry.Serial >= since && earlier.Add(Shaders(entry)));

        static string Shaders(GlEntry entry) => string.Join('\n', entry.Shaders);
    }

    static Figure[] Measure(RenderedGame game, Holdings held, int firstLooks = 0)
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
            new("GL buffers", Count(gl.IsBuffer), Kind: GlKind.Buffer),
            new("GL vertex arrays", Count(gl.IsVertexArray), Kind: GlKind.VertexArray),

            // The pictures that world texts share get their copy on the graphics card when they are first drawn, and a
            // pickup's reward is painted ahead, so which of the kept pictures have a copy is a matter of chance.
            new("GL textures", Count(gl.IsTexture), WorldText.MostKept, GlKind.Texture),
            new("GL framebuffers", Count(gl.IsFramebuffer), Kind: GlKind.Framebuffer),
            new("GL renderbuffers", Count(gl.IsRenderbuffer), Kind: GlKind.Renderbuffer),
            new("GL programs, less new looks", Count(gl.IsProgram) - firstLooks, Kind: GlKind.Program),
            new("managed heap, KiB", heap, heap * HeapNoise / 100),
            new("resident memory, KiB", resident, resident * ResidentNoise / 100),
        ];
    }

    /// <summary>Asks the driver, so that what the interface's painter makes is counted too.</summary>
    static int Count(Func<uint, bool> exists) => Enumerable.Range(1, 1_000_000).Count(name => exists((uint)name));

    readonly record struct Figure(string Name, long Value, long Slack = 0, GlKind? Kind = null);
}

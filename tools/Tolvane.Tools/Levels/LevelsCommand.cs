/*
 * Rebuilds the campaign's C# level sets from the outline, along with a file of winning throws for
 * the driver. Run has Make produce every level before it writes anything, so a level that fails
 * leaves the existing files alone. Make either solves a hand-made layout or draws new ones until
 * one passes in the physics. All levels share one PracticeGreen, so they have to be made one after
 * another.
 */
using System.CommandLine;
using System.Text;

namespace Tolvane.Tools;

/// <summary>Turns the outline into the level sets, and into the throws that prove each level can be won.</summary>
sealed class LevelsCommand : Command
{
    const int Attempts = 5000;

    public LevelsCommand() : base("levels", "Lay out the campaign from its outline; the same on every run") => SetAction(_ => Run());

    static void Run()
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Tolvane.slnx"))) root = Path.GetDirectoryName(root)!;

        using var green = new PracticeGreen();
        var made = LevelOutline.Read(Path.Combine(root, "tools/Tolvane.Tools/Levels/outline.txt"))
            .ToDictionary(outline => outline.Number, outline => Make(outline, green));

        // The count is the highest number plus one, so the sets run one level past the outline. A
        // number that the outline lacks gives a default tuple, whose null Level turns into a
        // milestone.
        foreach (int[] set in Enumerable.Range(1, made.Keys.Max() + 1).Chunk(Challenge.LevelSetSize))
        {
            var levels = set.Select(number => (number, made.GetValueOrDefault(number).Level ?? Milestone(number)));
            File.WriteAllText(Path.Combine(root, $"src/Tolvane.Game/levels/Set{set[^1]:0000}.cs"), Source(set[^1], levels));
        }
        Solutions.Write(Path.Combine(root, "tests/Tolvane.Driver", Solutions.FileName), made.Select(level => (level.Key, level.Value.Solution)));
        Console.WriteLine($"Laid out and proved {made.Count} levels.");
    }

    /// <summary>
    /// The value rises by two a level up to a ceiling: level 100 gets 200, and 250 onwards get 500.
    /// </summary>
    static CL Milestone(int number) => new(ChType.Milestone, Math.Min(2 * number, 500), true, null);

    static (CL Level, Solution Solution) Make(LevelOutline outline, PracticeGreen green)
    {
        var solver = new Solver(green);
        if (outline.Fixed.Count > 0)
        {
            var level = outline.With(outline.Fixed);
            // Draw aims at the last spawn, so a hand-made level that is not a collect level must
            // list its jack last.
            var throws = outline.Kind == ChType.Collect ? solver.Collect(level) : [solver.Draw(level).Shot];
            return (level, new(throws ?? throw new InvalidDataException($"Level {outline.Number} cannot be won."), ByHand: true));
        }

        // Each level has its own dice, so that a change to one leaves the others as they are.
        var dice = new Dice(outline.Number);
        // The dice carry on from one attempt to the next, which is what makes the layouts differ.
        // The layout object is new each time because it accumulates rows.
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            // A null from Lay fails either pattern, as does a best throw that stops 0.6 or more
            // from the jack; both just use up an attempt.
            if (outline.Kind == ChType.Collect)
            {
                if (new CollectLayout(outline, dice).Lay() is var (level, throws) && green.ClearsDespiteErrors(level, throws))
                    return (level, new(throws, ByHand: false));
            }
            else if (new VersusLayout(outline, dice).Lay() is { } level && solver.Draw(level) is (var shot, < 0.6f))
            {
                return (level, new([shot], ByHand: false));
            }
        }
        throw new InvalidDataException($"No layout was found for level {outline.Number}.");
    }

    static string Source(int last, IEnumerable<(int Number, CL Level)> levels)
    {
        var source = new StringBuilder()
            .Append("// Written by ./dev levels. A record from the level exporter can be pasted in to try it; to keep it, add it to the outline.\n")
            .Append("namespace Tolvane.Game;\n\npublic static partial class Challenge\n{\n")
            .Append($"\tpublic static List<CL> InitToL{last:0000}() =>\n\t\tnew(LevelSetSize)\n\t\t{{\n");
        // Each level is appended in its text form, which therefore has to be valid C# as a list
        // item.
        foreach (var (number, level) in levels) source.Append(CL.GetLevelHeader(number, isLogicalId: true)).Append(level).Append(", \n");
        return source.Append("\t\t};\n}\n").ToString();
    }
}

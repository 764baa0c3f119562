/*
 * Reads the level outline, a text file where an unindented line describes a level and indented
 * lines below it place that level's spawns by hand. Read builds the records and adds to Fixed only
 * after a record exists. Layout code then calls Spawn to build each object and With to gather them
 * into a finished level.
 */
using System.Globalization;

namespace Tolvane.Tools;

/// <summary>What the outline file says about one level.</summary>
sealed record LevelOutline(int Number, ChType Kind, int Value, bool GuttersOn, int Coins, ChRsc[] Obstacles, CS? Jack, bool StyleB)
{
    /// <summary>A layout made by hand, if it has one.</summary>
    public List<CS> Fixed { get; } = [];

    /// <summary>From 0 at the start of the campaign to 1 at its end and beyond.</summary>
    public float Difficulty => Maths.Clamp01(Number / 500f);

    public static List<LevelOutline> Read(string path)
    {
        List<LevelOutline> levels = [];
        foreach (string line in File.ReadLines(path).Where(line => line != "" && !line.StartsWith('#')))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The spawn goes to the level read last, so an indented line ahead of every level
            // throws.
            if (line.StartsWith(' ')) levels[^1].Fixed.Add(ParseSpawn(words));
            else levels.Add(ParseLevel(words));
        }
        return levels;
    }

    public CL With(IEnumerable<CS> spawns) => new(Kind, Value, GuttersOn, [.. spawns]);

    /// <summary>A spawn as it will be stored: to three decimals, and turned in this level's style.</summary>
    public CS Spawn(ChRsc kind, Vector2 at, float height = 0, float turn = 0)
    {
        turn = Round(turn);
        // Adding 360 can bring back stray decimals, hence the second rounding. In style B a turn
        // of -54.2 is stored as 305.8, otherwise as it is.
        return new(kind, new(Round(at.X), height, Round(at.Y)), new(0, StyleB && turn < 0 ? Round(turn + 360) : turn, 0));
    }

    static float Round(float value) => (float)Math.Round(value, 3);

    static LevelOutline ParseLevel(string[] words)
    {
        string? Option(string name) => words.FirstOrDefault(word => word.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

        // Obstacle letters are offsets from ObsArch (A is 0, B is 1, G is 2), so this depends on
        // the order of ChRsc. The jack is null unless exactly four numbers are given.
        return new(
            int.Parse(words[0]),
            Enum.Parse<ChType>(words[1], ignoreCase: true),
            int.Parse(words[2]),
            GuttersOn: !words.Contains("open"),
            int.Parse(Option("coins") ?? "0"),
            [.. (Option("obstacles") ?? "").Select(letter => ChRsc.ObsArch + "ABG".IndexOf(letter))],
            Numbers(Option("jack")?.Split(',') ?? []) is [var x, var y, var z, var turn] ? new(ChRsc.Jack, new(x, y, z), new(0, turn, 0)) : null,
            words.Contains("styleB"));
    }

    static CS ParseSpawn(string[] words)
    {
        // The padding lets a spawn leave out its rotation: three numbers become six, and the last
        // three are zero.
        float[] numbers = [.. Numbers(words[1..]), 0, 0, 0];
        return new(Enum.Parse<ChRsc>(words[0]), new(numbers), new(numbers.AsSpan(3)));
    }

    static float[] Numbers(string[] words) => [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
}

using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>All the sets of levels, also those that the game does not load.</summary>
public static class LevelSets
{
    const int LastDesigned = 750;

    public static List<CL> EndingWith(int lastNumber) => (List<CL>)typeof(Challenge).GetMethod($"InitToL{lastNumber:0000}")!.Invoke(null, null)!;

    public static IEnumerable<(int Number, CL Level)> Playable() => Enumerable.Range(1, LastDesigned / Challenge.LevelSetSize)
        .SelectMany(set => EndingWith(set * Challenge.LevelSetSize))
        .Select((level, index) => (Number: index + 1, Level: level))
        .Where(entry => entry.Level.GameType != ChType.Milestone);
}

using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// What a <see cref="Career"/> has done and seen. Its fields are all framework collections, so that the copy which a
/// <see cref="Fresh"/> run is given writes to the same ones.
/// </summary>
public sealed class Diary
{
    readonly int[] frames = [0];
    readonly List<string> moves = [];
    readonly Dictionary<string, int> counts = [];

    /// <summary>Every menu that there is to reach. No platform of ours asks about tracking.</summary>
    public static IEnumerable<string> AllMenus => typeof(Menu).Assembly.GetTypes()
        .Where(type => IsMenu(type) && type != typeof(AdTrackingMenu))
        .Select(type => type.Name)
        .Order(StringComparer.Ordinal);

    public int Frames => frames[0];
    public IReadOnlyList<string> Moves => moves;

    /// <summary>The names of the menus that have been open.</summary>
    public SortedSet<string> Menus { get; } = new(StringComparer.Ordinal);

    public int CountOf(string what) => counts.GetValueOrDefault(what);

    internal static bool IsMenu(Type type) => !type.IsAbstract
        && type.IsSubclassOf(type.Name.EndsWith(nameof(Menu), StringComparison.Ordinal) ? typeof(Component) : typeof(Menu));

    internal void Count(string what) => counts[what] = CountOf(what) + 1;

    internal void CountFrame() => frames[0]++;

    internal void Note(string move) => moves.Add($"{Frames,7}  {move}");

    /// <summary>
    /// Noted when answers held back for a while were let through by themselves, on a machine so busy that the game
    /// would have given up on them: from then on they come in whichever frame they reach.
    /// </summary>
    public const string Overdue = "the server answers before the game runs out of patience";

    /// <summary>The moves that a run of the same seed repeats: all of them, or those before answers came late.</summary>
    public IEnumerable<string> Repeatable => moves.TakeWhile(move => !move.EndsWith(Overdue, StringComparison.Ordinal));
}

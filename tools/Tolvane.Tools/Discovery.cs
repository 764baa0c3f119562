using System.Text.Json;

namespace Tolvane.Tools;

/// <summary>A class of this program that was found by its base class.</summary>
sealed record Found<T>(string Name, Type Type)
{
    public T Create() => (T)Activator.CreateInstance(Type)!;
}

/// <summary>Finds commands, tours and benchmarks, so that adding one is adding a file.</summary>
static class Discovery
{
    /// <summary>In name order. With the suffix "Tour", the class <c>MainMenuTour</c> is named "main-menu".</summary>
    public static List<Found<T>> All<T>(string suffix) =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .Select(type => new Found<T>(NameOf(type, suffix), type))
            .OrderBy(found => found.Name, StringComparer.Ordinal),
    ];

    /// <summary>Those whose name contains the filter. If there are none, says what there is.</summary>
    public static List<Found<T>> Matching<T>(string suffix, string? filter)
    {
        var all = All<T>(suffix);
        var matching = all.FindAll(found => found.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase));
        if (matching.Count == 0)
            Console.Error.WriteLine($"Nothing matches '{filter}' among: {string.Join(", ", all.Select(found => found.Name))}");
        return matching;
    }

    public static T Create<T>(string suffix, string name) => All<T>(suffix).Single(found => found.Name == name).Create();

    static string NameOf(Type type, string suffix) => JsonNamingPolicy.KebabCaseLower.ConvertName(
        type.Name.EndsWith(suffix, StringComparison.Ordinal) ? type.Name[..^suffix.Length] : type.Name);
}

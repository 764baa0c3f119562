/*
 * Reads the analytics log back as one short string per event, so that tests can compare events as
 * plain text; a missing file gives an empty array.
 */
using System.Text.Json;

namespace Tolvane.Game.Tests;

static class Analytics
{
    /// <summary>The analytics file, each event as its name and its parameters.</summary>
    public static string[] Reported()
    {
        string path = Path.Combine(Device.DataFolder, AnalyticsLog.FileName);
        if (!File.Exists(path)) return [];
        // Sharing for writing lets this open a log that the game still holds open.
        using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return Array.ConvertAll(file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries), Describe);
    }

    /// <summary>
    /// A line {"name":"win","data":{"coins":5}} becomes "win coins=5".
    /// </summary>
    static string Describe(string line)
    {
        var entry = JsonElement.Parse(line);
        var parameters = entry.GetProperty("data").EnumerateObject().Select(each => $" {each.Name}={each.Value}");
        return entry.GetProperty("name") + string.Concat(parameters);
    }
}

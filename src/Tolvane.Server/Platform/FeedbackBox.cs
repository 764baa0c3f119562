namespace Tolvane.Server;

/// <summary>The reports that players have sent.</summary>
public sealed class FeedbackBox(Database db)
{
    public void Add(FeedbackReport report) =>
        db.Run("INSERT INTO feedback VALUES (NULL, datetime('now'), $1, $2, $3)", report.Summary, report.Description,
            string.Join(", ", report.Details.Select(detail => $"{detail.Key}={detail.Value}")));

    /// <summary>A paragraph for each report, oldest first.</summary>
    public List<string> List() => db.Query("SELECT id, received, summary, description, details FROM feedback ORDER BY id",
        row => string.Join("\n    ",
            ((string[])[$"#{row[0]} {row[1]}Z {row[2]}", .. row.GetString(3).Split('\n'), $"[{row[4]}]"]).Select(Printable)));

    // Strangers wrote this, and a terminal would obey their control characters.
    static string Printable(string line) => string.Concat(line.Select(c => char.IsControl(c) ? ' ' : c));
}

using System.Text.Json;

namespace Tolvane.Services;

/// <summary>An event's parameters in their order: texts, integers and reals.</summary>
public sealed class EventData : OrderedDictionary<string, object>;

public enum AnalyticsResult { Ok, NotSaved }

/// <summary>Keeps each event as a line of JSON in the data folder, where the player can read it. Nothing is sent.</summary>
public sealed class AnalyticsLog(string folder, long maxBytes = 256 << 10) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    readonly LogFile file = new(Path.Combine(folder, FileName), maxBytes);

    /// <summary>Repeats the standard events in the game's log.</summary>
    public bool DebugStandardEvents { get; set; }

    public AnalyticsResult Custom(string name, EventData data)
    {
        file.Append(Line(name, data));
        return file.IsClosed ? AnalyticsResult.NotSaved : AnalyticsResult.Ok;
    }

    public void LevelStart(int index) => Standard("level.start", new() { ["index"] = index });
    public void LevelComplete(int index) => Standard("level.complete", new() { ["index"] = index });
    public void LevelFail(int index) => Standard("level.fail", new() { ["index"] = index });
    public void LevelQuit(int index) => Standard("level.quit", new() { ["index"] = index });
    public void LevelUp(int level) => Standard("player.levelup", new() { ["level"] = level });
    public void GameStart(EventData data) => Standard("game.start", data);
    public void GameOver(EventData data) => Standard("game.over", data);
    public void FirstInteraction() => Standard("player.interacted", []);
    public void TutorialStart() => Standard("tutorial.start", []);
    public void TutorialStep(int index) => Standard("tutorial.step", new() { ["index"] = index });
    public void TutorialComplete() => Standard("tutorial.complete", []);
    public void TutorialSkip() => Standard("tutorial.skip", []);

    public void Dispose() => file.Dispose();

    static string Line(string name, EventData data) => JsonSerializer.Serialize(new { time = Device.UtcNow, name, data });

    void Standard(string name, EventData data)
    {
        string line = Line(name, data);
        file.Append(line);
        if (DebugStandardEvents) Log.Info(line);
    }
}

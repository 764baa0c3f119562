/*
 * Turns each game event into one line of JSON and appends it to a log file of limited size. Custom
 * and the named events both build their text with Line; the named ones go through Standard, which
 * can also repeat the line in the game's log. Custom alone reports whether the event was kept.
 * Dispose closes the file, which this class owns.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tolvane.Services;

/// <summary>An event's parameters in their order: texts, integers and reals.</summary>
public sealed class EventData : OrderedDictionary<string, object>;

public enum AnalyticsResult { Ok, NotSaved }

/// <summary>Keeps each event as a line of JSON in the data folder, where the player can read it. Nothing is sent.</summary>
public sealed class AnalyticsLog(string folder, long maxBytes = 256 << 10) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// The default limit, 256 &lt;&lt; 10, is 262,144 bytes.
    /// </summary>
    readonly LogFile file = new(Path.Combine(folder, FileName), maxBytes);

    /// <summary>Repeats the standard events in the game's log.</summary>
    public bool DebugStandardEvents { get; set; }

    public AnalyticsResult Custom(string name, EventData data)
    {
        file.Append(Line(name, data));
        // Asked after the append, so a file that is closed by then gives NotSaved.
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

    // Written by hand: the serializer's first look at a type costs tens of milliseconds, and a match's first frame
    // would pay them.
    static string Line(string name, EventData data)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        // The writer holds text back until it is flushed, and leaving this block does that.
        // Reading the buffer inside it could miss the end of the line.
        using (var json = new Utf8JsonWriter(buffer))
        {
            // LevelStart(3) gives a time, then "name":"level.start","data":{"index":3}. An event
            // without parameters still gets an empty data object.
            json.WriteStartObject();
            // Comes from the device's clock, so a host that replaces the clock also moves these
            // times.
            json.WriteString("time", Device.UtcNow);
            json.WriteString("name", name);
            json.WriteStartObject("data");
            foreach (var (key, value) in data)
            {
                json.WritePropertyName(key);
                Write(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Picks the writer by the value's runtime type, since EventData holds plain objects. Reals
    /// must be finite: WriteNumberValue throws on NaN and infinities.
    /// </summary>
    static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string text: json.WriteStringValue(text); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            case float number: json.WriteNumberValue(number); break;
            case double number: json.WriteNumberValue(number); break;
            // Other types go through the serializer, and so pay the cost that Line avoids. The
            // runtime type is passed because the declared one is only object.
            default: JsonSerializer.Serialize(json, value, value.GetType()); break;
        }
    }

    void Standard(string name, EventData data)
    {
        // Built once, so that the file and the game's log show the same text and time.
        string line = Line(name, data);
        file.Append(line);
        if (DebugStandardEvents) Log.Info(line);
    }
}

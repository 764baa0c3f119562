/*
 * Turns the values of PreferenceStore into its file's bytes and back, with the JSON type alone
 * telling an int from a text.
 */
using System.Buffers;
using System.Text.Json;

namespace Tolvane.Services;

/// <summary>The store's values as one JSON object, in key order.</summary>
static class PreferenceFormat
{
    public static Dictionary<string, object> Read(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        // A fraction, a number beyond int or a repeated key throws.
        return document.RootElement.EnumerateObject().ToDictionary(
            entry => entry.Name,
            entry => entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetInt32() : (object)entry.Value.ToString());
    }

    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        var content = new ArrayBufferWriter<byte>();
        // Disposing of the writer flushes it into the buffer, so this block must end before
        // WrittenSpan is read.
        using (var json = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                // Anything but an int or a string fails the cast.
                if (value is int number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return content.WrittenSpan;
    }
}

using System.Text.Json;

namespace Tolvane.Services;

/// <summary>What a service remembers between runs, in a <see cref="DurableFile"/>. A failing disk is logged.</summary>
sealed class DurableJson<T>(string path) where T : class, new()
{
    readonly DurableFile file = new(path);
    bool unreadable;

    /// <summary>Read on first use. Change it in place and then <see cref="Save"/>.</summary>
    public T Value => field ??= Read() ?? new();

    public bool Save()
    {
        byte[] content = JsonSerializer.SerializeToUtf8Bytes(Value);

        // What could not be opened in this run may be sound, and must be there for the next.
        if (unreadable) return false;
        try
        {
            file.Write(content);
            return true;
        }
        catch (Exception failure) when (DurableFile.IsDiskFailure(failure))
        {
            Log.Error($"{path} could not be saved: {failure.Message}");
            return false;
        }
    }

    T? Read()
    {
        try
        {
            return file.Read() is { } content ? JsonSerializer.Deserialize<T>(content) : null;
        }
        catch (Exception failure) when (DurableFile.IsDiskFailure(failure) || failure is JsonException)
        {
            unreadable = true;
            Log.Error($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }
}

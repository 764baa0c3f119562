namespace Tolvane.Services;

/// <summary>
/// Integers and texts by key, kept in the data folder. Writes stay in memory until <see cref="Flush"/>, which saves
/// all of them or none. Main thread only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.dat";

    readonly FolderLock folderLock;
    readonly DurableFile file;
    readonly Dictionary<string, object> values;
    bool unsaved;
    bool closed;
    bool midChange;

    PreferenceStore(string folder, FolderLock folderLock)
    {
        (Folder, this.folderLock) = (folder, folderLock);
        file = new DurableFile(Path.Combine(folder, FileName));
        values = file.Read() is { } content ? PreferenceFormat.Read(content) : [];
        unsaved = file.WasRecovered;
    }

    public string Folder { get; }

    /// <summary>After each attempt to write what had changed: whether it was saved.</summary>
    public event Action<bool>? Flushed;
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Opens the folder's store, making both if need be. A folder that cannot be written is still read.</summary>
    /// <exception cref="DeviceException">Another game has the folder, or what is saved there cannot be opened.</exception>
    public static PreferenceStore Open(string folder)
    {
        folder = Path.GetFullPath(folder);
        var folderLock = new FolderLock(folder);
        try
        {
            folderLock.Take();
        }
        catch (Exception failure) when (DurableFile.IsDiskFailure(failure))
        {
            Log.Error($"Nothing can be saved in {folder}: {failure.Message}");
        }

        try
        {
            return new PreferenceStore(folder, folderLock);
        }
        catch (Exception failure) when (DurableFile.IsDiskFailure(failure))
        {
            // Playing on from nothing would end in saving that over the player's progress.
            folderLock.Dispose();
            throw new DeviceException($"The saved game in {folder} cannot be opened: {failure.Message}", failure);
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The fallback stands in for a missing key and for one that holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The fallback stands in for a missing key and for one that holds an integer.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => unsaved |= values.Remove(key);

    public void DeleteAll()
    {
        unsaved |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Saves what has changed. A failure is logged, harms nothing saved before, and is made up for next time.
    /// </summary>
    public bool Flush()
    {
        ObjectDisposedException.ThrowIf(closed, this);
        if (!unsaved || midChange) return !unsaved;
        try
        {
            folderLock.Take();
            file.Write(PreferenceFormat.Write(values));
            unsaved = false;
        }
        catch (Exception failure) when (DurableFile.IsDiskFailure(failure) || failure is DeviceException)
        {
            Log.Error($"The game could not be saved in {Folder}: {failure.Message}");
        }
        foreach (var handler in Delegate.EnumerateInvocationList(Flushed)) Log.Guard(handler, !unsaved);
        return !unsaved;
    }

    /// <summary>Makes some changes and saves them as one: a flush that they set off waits for the last of them.</summary>
    public bool SaveAsOne(Action changes)
    {
        bool nested = Interlocked.Exchange(ref midChange, true);
        try
        {
            changes();
        }
        finally
        {
            midChange = nested;
        }
        return Flush();
    }

    /// <summary>Saves, and leaves the folder to the next run.</summary>
    public void Dispose()
    {
        if (closed) return;
        Flush();
        folderLock.Dispose();
        closed = true;
    }

    void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        unsaved |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}

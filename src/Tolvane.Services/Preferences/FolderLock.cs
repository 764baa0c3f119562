namespace Tolvane.Services;

/// <summary>
/// Keeps a second game out of a data folder. The system lets go of it when the process dies, however it dies.
/// </summary>
sealed class FolderLock(string folder) : IDisposable
{
    FileStream? held;

    /// <exception cref="DeviceException">Another game holds it.</exception>
    public void Take()
    {
        if (held is not null) return;
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, "game.lock");
        try
        {
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new DeviceException(
                $"Tolvane is already running with the data folder {folder}. Close it, or choose another with --data-dir.",
                failure);
        }
    }

    public void Dispose() => held?.Dispose();
}

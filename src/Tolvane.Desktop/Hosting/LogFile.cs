using System.Text;

namespace Tolvane.Desktop;

/// <summary>The log in the data folder. When it is full it becomes the previous log, so there are two at most.</summary>
sealed class LogFile(string folder, long maxBytes = 1 << 20) : IDisposable
{
    readonly string path = Path.Combine(folder, "tolvane.log");
    FileStream? file;
    bool closed;

    public void Append(string line)
    {
        if (closed) return;
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
            file ??= Open();
            if (file.Position + bytes.Length > maxBytes)
            {
                file.Dispose();
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
                file = Open();
            }
            file.Write(bytes, 0, (int)Math.Min(bytes.Length, maxBytes));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Dispose();
            Log.Warning($"The log is no longer kept in {path}: {failure.Message}");
        }
    }

    public void Dispose()
    {
        closed = true;
        file?.Dispose();
    }

    // Unbuffered, so that the lines before a crash are there to be read.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}

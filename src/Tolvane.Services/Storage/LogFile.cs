using System.Text;

namespace Tolvane.Services;

/// <summary>A file of lines. When it is full it becomes the previous one, so there are two at most.</summary>
public sealed class LogFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    FileStream? file;

    /// <summary>It is disposed of, or the disk has failed it. Lines are dropped from then on.</summary>
    public bool IsClosed { get; private set; }

    public void Append(string line)
    {
        if (IsClosed) return;
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
            file ??= Open();
            if (file.Position + bytes.Length > maxBytes)
            {
                file.Dispose();
                File.Move(path, Path.ChangeExtension(path, "previous" + Path.GetExtension(path)), overwrite: true);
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
        IsClosed = true;
        file?.Dispose();
    }

    // Unbuffered, so that the lines before a crash are there to be read.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}

using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Services;

/// <summary>
/// A small file that is replaced whole and survives a crash at any moment. Its first line is the SHA-256 of the rest,
/// so damage is noticed; the version before the last write stays beside it for that day.
/// </summary>
public sealed class DurableFile(string path)
{
    const int SealLength = 2 * SHA256.HashSizeInBytes + 1;

    // Found damaged and not yet moved out of the way. Nothing is written while one remains.
    readonly Queue<string> damaged = [];

    /// <summary>The last <see cref="Read"/> fell back on the previous version.</summary>
    public bool WasRecovered { get; private set; }

    string Previous => path + ".previous";
    string Draft => path + ".new";

    /// <summary>What <see cref="Read"/> and <see cref="Write"/> throw when the disk or its permissions say no.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The newest sound content, or null if there is none.</summary>
    public byte[]? Read()
    {
        damaged.Clear();
        byte[]? newest = ReadSound(path), content = newest ?? ReadSound(Previous);
        WasRecovered = newest is null && content is not null;
        if (WasRecovered) Log.Warning($"Using the last good copy of {path}.");
        try
        {
            SetDamagedAside();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"{damaged.Peek()} is damaged and could not be set aside: {failure.Message}");
        }
        return content;
    }

    public void Write(ReadOnlySpan<byte> content)
    {
        SetDamagedAside();
        try
        {
            using (var draft = File.OpenHandle(Draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(draft, [.. Seal(content), .. content], fileOffset: 0);
                RandomAccess.FlushToDisk(draft);
            }

            // Between these two renames only the previous version has a name, and Read looks there.
            if (File.Exists(path)) File.Move(path, Previous, overwrite: true);
            File.Move(Draft, path, overwrite: true);

            // Until the folder is synced, a power cut can leave the old names in place.
            FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (IOException) when (File.Exists(Draft))
        {
            File.Delete(Draft);
            throw;
        }
    }

    static byte[] Seal(ReadOnlySpan<byte> content) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(content)) + "\n");

    byte[]? ReadSound(string file)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (IOException absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        if (bytes.Length >= SealLength && bytes.AsSpan().StartsWith(Seal(bytes.AsSpan(SealLength))))
            return bytes[SealLength..];
        damaged.Enqueue(file);
        return null;
    }

    void SetDamagedAside()
    {
        while (damaged.TryPeek(out string? file))
        {
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(n => $"{path}.damaged{n}")
                .First(name => !Path.Exists(name));
            File.Move(file, aside);
            damaged.Dequeue();
            Log.Error($"{file} is damaged and was set aside as {Path.GetFileName(aside)}.");
        }
    }
}

using System.Text;
using System.Text.Json;

namespace Vireon;

/// <summary>Writes text files under the working directory, and can delete them again. It logs failures and never throws.</summary>
public sealed class Writer
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public Writer(string? subfolder, bool hidden)
    {
        (Subfolder, Hidden) = (string.IsNullOrEmpty(subfolder) ? "Logs" : subfolder, hidden);
        Dir = Directory.GetCurrentDirectory() + Sep + Subfolder + Sep;
    }

    public string Subfolder { get; }

    /// <summary>Has no effect where files are hidden by their names alone.</summary>
    public bool Hidden { get; }

    public char Sep { get; } = Path.DirectorySeparatorChar;
    public string Dir { get; }

    /// <summary>Every path written, once for each time.</summary>
    public List<string> Paths { get; } = [];

    public static bool IsFileHidden(string path)
    {
        try
        {
            return File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.Hidden);
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
            return false;
        }
    }

    public static void HideFile(string path, bool hide) => Log.Guard(() =>
    {
        if (!File.Exists(path)) return;
        var attributes = File.GetAttributes(path);
        File.SetAttributes(path, hide ? attributes | FileAttributes.Hidden : attributes & ~FileAttributes.Hidden);
    });

    /// <summary>Makes the folder if it is missing.</summary>
    public string GetPath(string filename)
    {
        Log.Guard(() =>
        {
            if (Directory.Exists(Dir)) return;
            Directory.CreateDirectory(Dir);
            LogWrap.Log(LogCat.Vireon, "Created path " + Dir);
        });
        return Dir + filename;
    }

    /// <returns>The path, whether or not it could be written.</returns>
    public string WriteFile(string filename, string contents)
    {
        string path = GetPath(filename);
        try
        {
            // A hidden file cannot be replaced.
            if (IsFileHidden(path)) HideFile(path, false);
            File.WriteAllText(path, contents + Environment.NewLine, Encoding.UTF8);
            Paths.Add(path);
            if (Hidden) HideFile(path, true);
            LogWrap.Log(LogCat.Vireon, $"Wrote {(Hidden ? "hidden " : "")}file {path}");
        }
        catch (Exception failure)
        {
            LogWrap.LogError(failure is IOException ? "Please close the file and try again - " + path : failure.ToString());
        }
        return path;
    }

    /// <summary>Writes the object's public properties and fields as JSON.</summary>
    /// <returns>The path, or an empty text if the object has no such form.</returns>
    public string SerializeFile(string filename, object? obj)
    {
        string path = "";
        Log.Guard(() => path = WriteFile(filename, JsonSerializer.Serialize(obj, Json)));
        return path;
    }

    public void DeleteFiles()
    {
        foreach (string path in Paths.Where(File.Exists))
        {
            Log.Guard(() =>
            {
                HideFile(path, false);
                File.Delete(path);
                LogWrap.Log(LogCat.Vireon, "Deleted file " + path);
            });
        }
    }
}

using System.Globalization;

namespace Vireon;

public static partial class Util
{
    public static bool IsStandalone => Device.Platform == Platform.Desktop;
    public static bool IsStandaloneEditor => Device.Platform is Platform.Desktop or Platform.Editor;

    /// <summary>Major and minor version as one number, such as 17.4; 0 when it is not known.</summary>
    public static float OsVersion()
    {
        var (platform, description) = (Device.Platform, Device.OsDescription);
        float version = 0;
        try
        {
            if (VersionWord(platform, description) is { } word)
                version = float.Parse(ShortVersion(word), NumberStyles.Float, CultureInfo.InvariantCulture);
            else
                LogWrap.LogError("Unhandled operating system version for " + platform);
        }
        catch (Exception failure) when (failure is FormatException or IndexOutOfRangeException)
        {
            LogWrap.LogErrorFormat("Unhandled exception for platform {0}\n{1}", platform, failure);
        }
        LogWrap.LogFormat(LogCat.Vireon, "Platform={0}, OSV (string)={1}, OSV (float)={2}", platform, description,
            version);
        return version;
    }

    public static bool OsVersionValid() => OsVersion() > 0;

    /// <summary>9.3.5 gives 9.3.</summary>
    public static string ShortVersion(string version) =>
        version.Split('.') is [var major, var minor, _, ..] ? $"{major}.{minor}" : version;

    /// <summary>Does nothing on iOS, where only the player ends an app.</summary>
    public static void Quit()
    {
        if (Device.Platform != Platform.Ios) App.Quit();
    }

    static string? VersionWord(Platform platform, string description)
    {
        string[] words = description.Split(' ');
        return (platform, words[0]) switch
        {
            (Platform.Android, _) => words[2],
            (Platform.Ios, _) => words[1],
            (_, "Mac") => words[3],
            (_, "Windows") => description.Split('(', ')')[1],

            // A kernel's number says nothing of the machine's age. The version is unknown, and that is no error.
            (_, "Linux") => "0",
            _ => null,
        };
    }
}

using System.Security.Cryptography;

namespace Tolvane.Services;

/// <summary>The random secret that is the player's account. Whoever has a copy of its file signs in as them.</summary>
public static class AccountSecret
{
    public const string FileName = "account.key";

    /// <summary>Makes it on first use. A file that exists is never replaced, even if the server refuses it.</summary>
    internal static string Load(string folder)
    {
        string path = Path.Combine(folder, FileName), draft = path + ".new";
        if (!File.Exists(path))
        {
            FileStreamOptions options = new() { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            File.Delete(draft);
            using (var file = new FileStream(draft, options))
            {
                file.Write([.. RandomNumberGenerator.GetHexString(2 * PlatformLimits.SecretBytes).Select(digit => (byte)digit)]);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path);
        }
        string secret = File.ReadAllText(path).Trim();
        return secret.All(char.IsAsciiHexDigit) ? secret : throw new IOException($"{path} is damaged.");
    }
}

using static System.FormattableString;

namespace Vireon;

public static partial class Util
{
    /// <summary>Creates or replaces the file and returns its path. A failure is logged and gives null.</summary>
    public static string? WriteBinaryFile(byte[]? bytes, string path)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(bytes);
            File.WriteAllBytes(path, bytes);
            return path;
        }
        catch (Exception failure)
        {
            LogWrap.LogError($"Could not write binary file to {path}\n{failure}");
            return null;
        }
    }

    /// <summary>A routine that fetches a page and tells the callback whether that worked.</summary>
    public static IEnumerator<Wait> IsInternetAvailable(string url, Action<bool> callback)
    {
        double began = Time.Now;
        Log.Info("Testing connection to " + url);
        var page = Fetch(Device.Network.Http, url);
        while (!page.IsCompleted) yield return Wait.Frame;

        float secs = (float)(Time.Now - began);
        if (page.IsCompletedSuccessfully)
        {
            Log.Info(Invariant(
                $"<color=green><b>Successful</b></color> hit on {url} after {secs}s (Internet is connected)\n {page.Result}"));
        }
        else
        {
            string reason = page.Exception?.InnerException?.Message ?? "The request timed out.";
            LogWrap.LogErrorFormat("Failed to connect to {0} after {1}s\n {2}", url, secs, reason);
        }
        callback(page.IsCompletedSuccessfully);

        // On the pool, where a malformed address fails the task like any other fault.
        static Task<string> Fetch(HttpClient http, string url) => Task.Run(() => http.GetStringAsync(url));
    }
}

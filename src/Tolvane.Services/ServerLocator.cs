namespace Tolvane.Services;

/// <summary>
/// Says where the game's server is. Its web side and its rooms (UDP) share the host and the port number.
/// </summary>
public class ServerLocator(Uri? address)
{
    /// <summary>Null if there is none.</summary>
    public Uri? Address => address;

    /// <summary>
    /// The address, once a server has been given the chance to be there. Ask before each use: the built-in server starts
    /// only when it is wanted, and again if the window that hosted it has gone. It never blocks and never fails.
    /// </summary>
    public virtual Task<Uri?> LocateAsync() => Task.FromResult(Address);

    /// <summary>Reads http://HOST[:PORT], the same with https, or HOST[:PORT]. Null for anything else.</summary>
    public static Uri? Parse(string text)
    {
        if (!text.Contains("://", StringComparison.Ordinal))
            text = HostPort.Parse(text, Transport.DefaultPort) is { } server ? $"http://{server}" : "";
        return Uri.TryCreate(text, UriKind.Absolute, out var url)
            && url is { Scheme: "http" or "https", Port: > 0, PathAndQuery: "/", UserInfo: "" } ? url : null;
    }
}

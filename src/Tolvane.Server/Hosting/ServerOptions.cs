using System.Net;

namespace Tolvane.Server;

public sealed record ServerOptions
{
    /// <summary>For UDP and for HTTP. Port 0 picks one that is free for both.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Any, Transport.DefaultPort);

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "TolvaneServer");

    public int MaxUsers { get; init; } = 5000;

    /// <summary>
    /// The unreliable messages a second that a peer may keep up; of reliable ones, a tenth as many. The busiest match
    /// needs under half of it.
    /// </summary>
    public int MessageRate { get; init; } = 1000;

    /// <summary>A peer that has been silent for this long is gone.</summary>
    public TimeSpan Timeout { get; init; } = WireLimits.Timeout;
}

/// <summary>The server cannot start. The message is one line, meant for whoever runs it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);

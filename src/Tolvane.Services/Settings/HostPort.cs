using System.Globalization;
using System.Net;

namespace Tolvane.Services;

/// <summary>A server's name or address, and its port.</summary>
public sealed record HostPort(string Host, int Port)
{
    /// <summary>Reads HOST or HOST:PORT; an IPv6 address with a port goes in brackets. Null for anything else.</summary>
    public static HostPort? Parse(string text, int defaultPort)
    {
        string host = text;
        int port = defaultPort, colon = text.LastIndexOf(':');
        if (colon >= 0 && (text.IndexOf(':') == colon || text[..colon].EndsWith(']')))
        {
            host = text[..colon];
            if (!int.TryParse(text[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out port)) return null;
        }
        if (host is ['[', .. var address, ']']) host = address;

        bool valid = Uri.CheckHostName(host) != UriHostNameType.Unknown && port is > 0 and <= IPEndPoint.MaxPort;
        return valid ? new HostPort(host, port) : null;
    }

    /// <summary>Leaves out the port if it is the usual one.</summary>
    public string ToString(int defaultPort) => Port == defaultPort ? Host : ToString();

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}

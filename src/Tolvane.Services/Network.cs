using System.Net;

namespace Tolvane.Services;

/// <summary>The way out to other machines. Everything goes through here, so that a test can keep it at home.</summary>
public class Network
{
    /// <summary>Shared by all callers; do not dispose of it.</summary>
    public HttpClient Http => field ??= new HttpClient(CreateHttpHandler());

    /// <summary>Blocks, so it belongs on a worker thread.</summary>
    /// <exception cref="System.Net.Sockets.SocketException">The name is unknown.</exception>
    public virtual IPAddress[] Resolve(string host) => Dns.GetHostAddresses(host);

    /// <summary>
    /// The first address of a server given as HOST or HOST:PORT. Blocks and throws as <see cref="Resolve"/> does.
    /// </summary>
    public IPEndPoint Locate(string server, int defaultPort) => HostPort.Parse(server, defaultPort) is var (host, port)
        ? new IPEndPoint(Resolve(host)[0], port)
        : throw new FormatException($"'{server}' is not a server's address.");

    protected virtual HttpMessageHandler CreateHttpHandler() => new SocketsHttpHandler { Proxy = new BeyondLoopback(HttpClient.DefaultProxy) };

    /// <summary>What is sent to this machine in the clear, such as the account's secret, must not go through a proxy.</summary>
    sealed class BeyondLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Tolvane.Server;

namespace Tolvane.Testing;

/// <summary>
/// The real server in this process, on a loopback port that nobody else knows. An error in its log fails the test.
/// </summary>
public sealed class TestServer : IStaysBehind, IDisposable
{
    readonly TempFolder folder = new();
    readonly ConcurrentQueue<string> log = [];
    TolvaneServer? server;

    public TestServer(Func<ServerOptions, ServerOptions>? change = null)
    {
        // A game that is stepped faster than real time also talks faster.
        ServerOptions options =
            new() { Listen = new(IPAddress.Loopback, 0), DataFolder = folder.Path, MessageRate = 1_000_000 };
        server = TolvaneServer.Start(change?.Invoke(options) ?? options, log.Enqueue);
        EndPoint = server.EndPoint;
    }

    public IPEndPoint EndPoint { get; }
    public Uri Address => new($"http://{EndPoint}");
    public IReadOnlyCollection<string> Logged => log;

    /// <summary>A port that was free a moment ago, for a server that has to be told its own.</summary>
    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>A clean stop. For one without a word, cut a <see cref="UdpProxy"/>.</summary>
    public void Stop() => Interlocked.Exchange(ref server, null)?.Dispose();

    public void Dispose()
    {
        Stop();
        folder.Dispose();
        Assert.DoesNotContain(log, line => line.StartsWith("error: ", StringComparison.Ordinal));
    }
}

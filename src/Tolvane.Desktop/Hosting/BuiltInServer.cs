using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Tolvane.Server;

namespace Tolvane.Desktop;

/// <summary>
/// The server that the windows on this machine share. Whichever first needs it hosts it, on loopback only, until it
/// closes. A window that never hosts it loads none of the server's code.
/// </summary>
sealed class BuiltInServer(int port, string dataFolder)
    : ServerLocator(new Uri($"http://{IPAddress.Loopback}:{port}")), IDisposable
{
    readonly Lock gate = new();
    IDisposable? hosted;
    bool closed;

    public override Task<Uri?> LocateAsync() => Task.Run(() =>
    {
        lock (gate)
            if (hosted is null && !closed && IsPortFree()) hosted = TryHost();
        return Address;
    });

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            hosted?.Dispose();
            hosted = null;
        }
    }

    bool IsPortFree()
    {
        try
        {
            new UdpClient(new IPEndPoint(IPAddress.Loopback, port)).Dispose();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    // Compiling this is what loads the server, so it must not be folded into its caller.
    [MethodImpl(MethodImplOptions.NoInlining)]
    IDisposable? TryHost()
    {
        try
        {
            ServerOptions options = new() { Listen = new(IPAddress.Loopback, port), DataFolder = dataFolder };
            return TolvaneServer.Start(options, line => Log.Info($"Built-in server: {line}"));
        }
        catch (ServerStartException failure)
        {
            // Most likely another window has got there first, and then all is well.
            Log.Warning($"The built-in server was not started. {failure.Message}");
            return null;
        }
    }
}

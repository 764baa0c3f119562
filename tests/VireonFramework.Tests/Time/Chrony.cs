using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vireon.Tests;

/// <summary>A real NTP server on a free port of loopback, which leaves the machine's clock alone.</summary>
sealed class Chrony : IDisposable
{
    readonly TempFolder folder = new();
    readonly Process daemon;

    /// <param name="synchronised">Whether it vouches for the machine's clock; it has no other source.</param>
    public Chrony(bool synchronised)
    {
        int port;
        using (var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)))
            port = ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
        Address = new HostPort("127.0.0.1", port);

        // As this user, in the foreground, and gone after two minutes even if the test dies.
        string[] options = ["-x", "-4", "-U", "-u", Environment.UserName, "-d", "-L", "2", "-t", "120"];
        string[] directives =
        [
            $"port {port}", "bindaddress 127.0.0.1", "allow 127.0.0.1", "cmdport 0", "bindcmdaddress /",
            $"pidfile {folder.PathOf("pid")}", synchronised ? "local stratum 8" : "# no source",
        ];
        daemon = Process.Start(Programs.OnPath("chronyd", "chrony"), [.. options, .. directives]);
    }

    public HostPort Address { get; }

    public bool Answers()
    {
        using var client = new UdpClient(Address.Host, Address.Port) { Client = { ReceiveTimeout = 200 } };
        try
        {
            client.Send([0x1B, .. new byte[47]]);
            return client.Client.Receive(new byte[48]) > 0;
        }
        catch (SocketException) when (!daemon.HasExited)
        {
            return false;
        }
    }

    public void Dispose()
    {
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        folder.Dispose();
    }
}

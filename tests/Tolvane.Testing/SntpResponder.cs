using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Tolvane.Services;

namespace Tolvane.Testing;

/// <summary>A time server on loopback that tells the time of a test's clock.</summary>
public sealed class SntpResponder : IDisposable
{
    static readonly DateTime Epoch = new(1900, 1, 1);

    readonly TimeProvider clock;
    readonly Socket socket;
    volatile int requests;

    public SntpResponder(TimeProvider clock, IPAddress? address = null)
    {
        this.clock = clock;
        address ??= IPAddress.Loopback;
        socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(address, 0));
        var bound = (IPEndPoint)socket.LocalEndPoint!;
        Address = new HostPort(bound.Address.ToString(), bound.Port);
        new Thread(Serve) { Name = nameof(SntpResponder), IsBackground = true }.Start();
    }

    public HostPort Address { get; }
    public int Requests => requests;

    /// <summary>How far the true time is ahead of the clock, for a player who has moved theirs.</summary>
    public TimeSpan Lead { get; set; }

    /// <summary>Changes a reply on its way out. Giving null leaves the request unanswered.</summary>
    public Func<byte[], byte[]?> Tamper { get; set; } = reply => reply;

    public void Dispose() => socket.Dispose();

    void Serve()
    {
        try
        {
            byte[] request = new byte[512];
            for (var client = socket.LocalEndPoint!; ;)
            {
                socket.ReceiveFrom(request, ref client);
                requests++;
                if (Tamper(Reply()) is { } reply) socket.SendTo(reply, client);
            }
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
        {
            // Closing the socket is how this thread is told to end.
        }
    }

    byte[] Reply()
    {
        const byte Version3Server = 0x1C, Stratum = 1;
        byte[] reply = [Version3Server, Stratum, .. new byte[46]];
        Int128 ticks = (clock.GetUtcNow().UtcDateTime + Lead - Epoch).Ticks;
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (ulong)((ticks << 32) / TimeSpan.TicksPerSecond));
        return reply;
    }
}

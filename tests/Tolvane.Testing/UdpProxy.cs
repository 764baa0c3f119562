using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tolvane.Testing;

/// <summary>A bad line to a server on loopback, for any number of clients. It carries UDP only.</summary>
public sealed class UdpProxy : IStaysBehind, IDisposable
{
    readonly IPEndPoint server;
    readonly Socket front = Open();
    readonly Dictionary<EndPoint, Socket> backs = [];
    readonly PriorityQueue<(Socket From, EndPoint To, byte[] Bytes), TimeSpan> underWay = new();
    readonly byte[] buffer = new byte[65536];
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Random random = new(1);
    readonly Thread thread;
    volatile bool stopping;

    public UdpProxy(IPEndPoint server)
    {
        this.server = server;
        thread = new Thread(Run) { Name = "UDP proxy", IsBackground = true };
        thread.Start();
    }

    public IPEndPoint EndPoint => (IPEndPoint)front.LocalEndPoint!;
    public Uri Address => new($"http://{EndPoint}");

    /// <summary>In each direction.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Up to this much more or less for each datagram, so that they overtake each other.</summary>
    public TimeSpan Jitter { get; set; }

    /// <summary>The share that is lost in each direction. 1 cuts the line, as if either end had been killed.</summary>
    public double Loss { get; set; }

    /// <summary>The worst line on which a match must still be good: 150 ms each way, jitter and 5% loss.</summary>
    public static UdpProxy Bad(IPEndPoint server) =>
        new(server) { Delay = TimeSpan.FromMilliseconds(150), Jitter = TimeSpan.FromMilliseconds(20), Loss = 0.05 };

    /// <summary>
    /// Worse than that, on which a message now and then takes seconds, and both sides must still see one match: 300 ms
    /// each way, 40 ms of jitter and 15% loss.
    /// </summary>
    public static UdpProxy Worse(IPEndPoint server) =>
        new(server) { Delay = TimeSpan.FromMilliseconds(300), Jitter = TimeSpan.FromMilliseconds(40), Loss = 0.15 };

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        foreach (var socket in backs.Values.Append(front)) socket.Dispose();
    }

    static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    void Run()
    {
        for (; !stopping; Thread.Sleep(1))
        {
            // Each client gets a socket of its own towards the server, which tells them apart by it.
            while (Receive(front) is var (client, bytes))
                Hold(backs.TryGetValue(client, out var back) ? back : backs[client] = Open(), server, bytes);
            foreach (var (client, back) in backs)
                while (Receive(back) is var (_, bytes)) Hold(front, client, bytes);

            while (underWay.TryPeek(out var datagram, out var due) && due <= clock.Elapsed)
                underWay.Dequeue().From.SendTo(datagram.Bytes, datagram.To);
        }
    }

    (EndPoint, byte[])? Receive(Socket socket)
    {
        try
        {
            EndPoint sender = server;
            if (socket.Available == 0) return null;
            int length = socket.ReceiveFrom(buffer, ref sender);
            return (sender, buffer[..length]);
        }
        catch (SocketException)
        {
            // Some systems report here that an earlier datagram found nobody listening.
            return null;
        }
    }

    void Hold(Socket from, EndPoint to, byte[] bytes)
    {
        if (random.NextDouble() >= Loss)
            underWay.Enqueue((from, to, bytes), clock.Elapsed + Delay + Jitter * (2 * random.NextDouble() - 1));
    }
}

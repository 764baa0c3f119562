using System.Net;
using System.Net.Sockets;
using Tolvane.Services;

namespace Tolvane.Testing;

/// <summary>A network on which every host but this machine is unknown, without so much as a name look-up.</summary>
public sealed class LoopbackNetwork : Network
{
    /// <summary>Off, not even this machine answers.</summary>
    public bool Connected { get; set; } = true;

    public override IPAddress[] Resolve(string host)
    {
        var address = host == "localhost" ? IPAddress.Loopback : IPAddress.TryParse(host, out var parsed) ? parsed : null;
        return Connected && address is not null && IPAddress.IsLoopback(address)
            ? [address]
            : throw new SocketException((int)SocketError.HostNotFound);
    }

    protected override HttpMessageHandler CreateHttpHandler() => new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var address = Resolve(context.DnsEndPoint.Host)[0];
            var client = new TcpClient(address.AddressFamily);
            await client.ConnectAsync(address, context.DnsEndPoint.Port, cancel);
            return client.GetStream();
        },
    };
}

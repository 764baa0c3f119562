using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vireon;

/// <summary>
/// One question to a daytime server (RFC 867) that answers as the public time services do: a line break, then
/// <c>60836 25-06-10 12:00:00 50 0 0 ...</c>, which is day number, date, time, summer time, leap second and health.
/// </summary>
static class Daytime
{
    const int DateStart = 7;
    const int DateEnd = DateStart + 17;
    const int LongestReply = 512;

    /// <summary>The server's time. Every failure throws.</summary>
    public static DateTime Ask(string server, int timeout, LogWrap report)
    {
        var endPoint = Device.Network.Locate(server, TimeSettings.DaytimePort);
        string reply = Receive(endPoint, timeout).GetAwaiter().GetResult();
        var time = Read(reply);
        report.AppendFormat("Server time in UTC from {0} is {1:u}. ", server, time);
        report.AppendFormat("Trimmed server response text: '{0}'\n", reply.Trim());
        return time;
    }

    static async Task<string> Receive(IPEndPoint endPoint, int timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        using var client = new TcpClient(endPoint.AddressFamily);
        byte[] reply = new byte[LongestReply];
        try
        {
            await client.ConnectAsync(endPoint, deadline.Token).ConfigureAwait(false);
            int length = await client.GetStream()
                .ReadAtLeastAsync(reply, reply.Length, throwOnEndOfStream: false, deadline.Token).ConfigureAwait(false);
            return Encoding.ASCII.GetString(reply, 0, length);
        }
        catch (OperationCanceledException)
        {
            throw new SocketException((int)SocketError.TimedOut);
        }
    }

    static DateTime Read(string reply)
    {
        if (reply.Length < DateEnd) throw new InvalidDataException($"The reply is too short: {reply.Length} characters.");

        // Health 0 is sound and 1 is within a few seconds; anything higher is not to be believed.
        if (reply[DateEnd..].Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, _, [> '1' and <= '9'], ..])
            throw new InvalidDataException("The server's clock is not synchronised.");

        // The year has two digits, and no server is answering from the last century.
        return DateTime.ParseExact("20" + reply[DateStart..DateEnd], "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
    }
}

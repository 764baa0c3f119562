using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vireon;

/// <summary>One question to an NTP server, in the packet format of RFC 5905.</summary>
static class Sntp
{
    const int PacketLength = 48;
    const int TransmitTimeOffset = 40;
    const byte Version3Client = 0x1B;
    const int ServerMode = 4;
    const int LeapUnsynchronised = 3;
    const int LastStratum = 15;

    /// <summary>The server's time, or the minimum date if it left that blank. Any other failure throws.</summary>
    public static DateTime Ask(string server, int timeout, LogWrap report)
    {
        var endPoint = Device.Network.Locate(server, TimeSettings.NtpPort);
        byte[] request = new byte[PacketLength];
        request[0] = Version3Client;

        // Being connected, the socket hears no other sender.
        using var socket = new UdpClient(endPoint.AddressFamily) { Client = { ReceiveTimeout = timeout } };
        socket.Connect(endPoint);
        socket.Send(request);
        IPEndPoint? sender = null;
        byte[] reply = socket.Receive(ref sender);

        report.AppendLineFormat("Server response from {0} is {1}", server, Util.BytesToString(reply));
        return Read(reply);
    }

    static DateTime Read(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketLength) throw new InvalidDataException($"The reply is too short: {reply.Length} bytes.");
        int leap = reply[0] >> 6, mode = reply[0] & 7, stratum = reply[1];
        if (mode != ServerMode) throw new InvalidDataException("The reply is not a server's.");
        if (leap == LeapUnsynchronised || stratum is 0 or > LastStratum)
            throw new InvalidDataException("The server's clock is not synchronised.");

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + 4)..]);
        if (seconds == 0 && fraction == 0) return DateTime.MinValue;

        // The count starts again in February 2036. Its lower half would be before 1968, so it is read as after that.
        if (seconds <= int.MaxValue) seconds += 1L << 32;
        return ServerTime.NtpBase + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}

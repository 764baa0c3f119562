/*
 * Checks how ServerTime fetches the time over the network and keeps it running. Most tests go
 * through Fetch, which turns the callback of ServerTime.Get into a blocking call and returns
 * DateTime.MinValue when no attempt succeeded. The server is usually the world's TimeServer, whose
 * Tamper hook can alter or withhold a reply; others use a Chrony process, an IPv6 responder or a
 * TCP listener. Failures are logged on the worker thread and taken up afterwards with ExpectError.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;

namespace Vireon.Tests;

public class ServerTimeTests
{
    static readonly TimeSpan Precision = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// SkipUnless finds this property by its name, so it has to stay public and static.
    /// </summary>
    public static bool OnLinux => OperatingSystem.IsLinux();

    /// <summary>
    /// Looks for ::1 on the network cards, since a machine can have IPv6 switched off.
    /// </summary>
    public static bool HasIPv6 => NetworkInterface.GetAllNetworkInterfaces()
        .SelectMany(card => card.GetIPProperties().UnicastAddresses)
        .Any(unicast => unicast.Address.Equals(IPAddress.IPv6Loopback));

    [Fact(Skip = "Needs Linux", SkipUnless = nameof(OnLinux))]
    public void ARealServerIsBelievedOnlyWhileItIsSynchronised() => Fresh.Run<FrameworkWorld>(world =>
    {
        using Chrony sound = new(synchronised: true), lost = new(synchronised: false);
        // The two daemons need a moment to open their ports, and a fetch made before that would
        // fail for the wrong reason.
        world.WaitForWorker(() => sound.Answers() && lost.Answers());

        // Chrony serves the machine's clock, so the comparison is with DateTime.UtcNow and not
        // with the world's test clock.
        var before = DateTime.UtcNow;
        Assert.InRange(Fetch(sound.Address), before.AddSeconds(-1), DateTime.UtcNow.AddSeconds(1));
        Assert.Equal(DateTime.MinValue, Fetch(lost.Address));
        world.ExpectError("not synchronised");
    });

    [Fact]
    public void TheFetchedTimeRunsOnWithTheUptimeWhateverThePlayerDoes() => Fresh.Run<FrameworkWorld>(world =>
    {
        world.Pass(TimeSpan.FromSeconds(40));
        Assert.False(ServerTime.IsValid());
        ServerTime.Init();
        // Init returns before the answer is there, so the test has to wait for the worker.
        Assert.True(SpinWait.SpinUntil(ServerTime.IsValid, 30_000));

        // Neither moving the device's clock nor stopping game time may count: 40 s before the
        // fetch and 10 s after it give 50.
        world.Clock.UtcNow += TimeSpan.FromDays(3);
        Time.Scale = 0;
        world.Run(10);
        Assert.Equal(TestClock.DefaultStart.AddSeconds(50), ServerTime.Current, Precision);
    });

    [Fact]
    public void TheEditorTrustsTheDevice() => Fresh.Run<FrameworkWorld>(world =>
    {
        Device.Platform = Platform.Editor;
        world.Run(2);
        ServerTime.Init();
        // The time is valid straight after Init, with no request sent.
        Assert.Equal((Device.UtcNow, 0), (ServerTime.Current, world.TimeServer.Requests));
    });

    /// <summary>
    /// An NTP time stamp has 32 bits of seconds and 32 bits of fraction, and the seconds wrap to
    /// zero on 7 February 2036 at 06:28:16. Values with the top bit set are read as before the
    /// wrap, the others as after it. For example, 00015180 is 86,400 seconds, one day past the
    /// wrap, and a fraction of 80000000 is half a second.
    /// </summary>
    [Fact]
    public void TimeStampsAreReadOnBothSidesOf2036() => Fresh.Run<FrameworkWorld>(world =>
    {
        (string Stamp, DateTime Time)[] cases =
        [
            ("E875470080000000", new(2023, 8, 2, 21, 20, 0, 500)),
            ("FFFFFFFF00000000", new(2036, 2, 7, 6, 28, 15)),
            ("0000000080000000", new(2036, 2, 7, 6, 28, 16, 500)),
            ("0001518000000000", new(2036, 2, 8, 6, 28, 16)),
        ];
        foreach (var (stamp, time) in cases)
        {
            // The transmit time is the last 8 of the 48 bytes, and only that part is replaced.
            world.TimeServer.Tamper = reply => [.. reply[..40], .. Convert.FromHexString(stamp)];
            Assert.Equal(time, Fetch(world.TimeServer.Address));
        }
    });

    /// <summary>
    /// The first byte holds the leap indicator, version and mode. 0x1B has mode 3, a client's, and
    /// 0xDC has mode 4 but leap indicator 3, meaning unsynchronised. The second byte is the
    /// stratum, where 0 is no usable source. In the last case the transmit time is empty.
    /// </summary>
    [Fact]
    public void ABadReplyIsAFailedAttemptAndTheNextOneIsMade() => Fresh.Run<FrameworkWorld>(world =>
    {
        (Func<byte[], byte[]?> Spoil, string? Error)[] cases =
        [
            (reply => reply[..47], "too short"),
            (reply => [0x1B, .. reply[1..]], "not a server's"),
            (reply => [0xDC, .. reply[1..]], "not synchronised"),
            (reply => [reply[0], 0, .. reply[2..]], "not synchronised"),
            (reply => [.. reply[..40], .. new byte[8]], null),
        ];
        foreach (var (spoil, error) in cases)
        {
            // Only the first request of each case is spoilt. The count must end exactly one
            // higher, which shows that the second attempt was made and a third was not.
            int first = world.TimeServer.Requests + 1;
            world.TimeServer.Tamper = reply => world.TimeServer.Requests == first ? spoil(reply) : reply;
            Assert.Equal(Device.UtcNow, Fetch(world.TimeServer.Address, attempts: 3), Precision);
            Assert.Equal(first + 1, world.TimeServer.Requests);
            if (error is not null) world.ExpectError(error);
        }
    });

    [Fact]
    public void WithoutAnAnswerEveryAttemptIsReportedAndTheClockStaysInvalid() => Fresh.Run<FrameworkWorld>(world =>
    {
        world.TimeServer.Tamper = _ => null;
        // One server stays silent, and the other's name cannot be resolved, as .example is
        // reserved. Handing the resulting MinValue to SetServerTime must leave the clock invalid.
        foreach (var server in new[] { world.TimeServer.Address, new HostPort("nowhere.example", 123) })
        {
            ServerTime.SetServerTime(Fetch(server, attempts: 2, timeout: 20));
            world.ExpectError("on attempt 1.");
            world.ExpectError("on attempt 2.");
            Assert.False(ServerTime.IsValid());
        }
    });

    [Fact]
    public void AWorkerNeitherHoldsUpTheQuitNorCallsBackAfterIt() => Fresh.Run<FrameworkWorld>(world =>
    {
        Thread? worker = null;
        bool calledBack = false;
        // The first failure is logged on the worker itself, which is how the test gets hold of the
        // thread. By then two more attempts are still to come.
        Log.Written += _ => worker = Thread.CurrentThread;
        ServerTime.Get(_ => calledBack = true, "nowhere.example", 1000, 3, ServerTime.AttemptSleep);
        world.WaitForWorker(() => worker is not null);
        Assert.True(worker!.IsBackground);

        ServerTime.Shutdown();
        // Shutdown has to end the worker before its remaining attempts, and without the callback.
        Assert.True(worker.Join(30_000));
        Assert.False(calledBack);
        world.ExpectError("on attempt 1.");
    });

    [Fact(Skip = "Needs IPv6 on loopback", SkipUnless = nameof(HasIPv6))]
    public void AServerWithAnIPv6AddressIsReached() => Fresh.Run<FrameworkWorld>(world =>
    {
        using var server = new SntpResponder(world.Clock, IPAddress.IPv6Loopback);
        // Fetch passes the address on as text, so an address full of colons has to survive being
        // written and parsed again.
        Assert.Equal(Device.UtcNow, Fetch(server.Address), Precision);
    });

    [Fact]
    public void TheDaytimeProtocolIsTheAlternative() => Fresh.Run<FrameworkWorld>(world =>
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = HostPort.Parse(listener.LocalEndpoint.ToString()!, 0)!;
        Device.Settings = Device.Settings with { Time = new() { Daytime = address } };
        ServerTime.UseTcp = true;

        (string Reply, DateTime Time)[] cases =
        [
            ("\n60836 25-06-10 12:34:56 50 0 0 123.4 UTC * \n", new(2025, 6, 10, 12, 34, 56)),
            ("\n73459 60-01-01 00:00:01 00 0 1 123.4 UTC * \n", new(2060, 1, 1, 0, 0, 1)),
            ("\n60836 25-06-10 12:34:56 50 0 4 123.4 UTC * \n", default),
            ("\n60836 25-06-10 12:3", default),
            ("Tuesday, June 10, 2025 12:34:56-UTC\r\n", default),
        ];
        // The third reply differs from the first only in its health digit, 4 instead of 0, and is
        // refused, while 1 in the second is accepted. The two-digit year 60 is read as 2060.
        // Cut-off text and another daytime format count as failures.
        foreach (var (reply, time) in cases)
        {
            // The reply is sent from another thread because Fetch blocks this one.
            Task.Run(async () =>
            {
                using var client = await listener.AcceptSocketAsync();
                client.Send(Encoding.ASCII.GetBytes(reply));
            });
            Assert.Equal(time, Fetch(address));
            if (time == default) world.ExpectError("on attempt 1.");
        }

        // A server that takes the call and says nothing.
        Assert.Equal(default, Fetch(address, timeout: 20));
        world.ExpectError("on attempt 1.");
    });

    static DateTime Fetch(HostPort server, int attempts = 1, int timeout = 20_000)
    {
        var answer = new TaskCompletionSource<DateTime>();
        // SetResult throws if it is called twice, so the callback may come only once per fetch.
        ServerTime.Get(answer.SetResult, server.ToString(), timeout, attempts, attemptSleep: 1);
        Assert.True(answer.Task.Wait(60_000));
        return answer.Task.Result;
    }
}

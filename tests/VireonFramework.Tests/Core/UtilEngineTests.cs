/*
 * Exercises the engine-side helpers of Util: version parsing, node searches, collider volumes,
 * resource and file failures, delayed scrolling and the connection test. Except for the plain
 * volume check, each test hands its body to Fresh.Run, which supplies a FrameworkWorld. A body
 * sets up devices or nodes, calls the helper, steps frames if it starts a routine, and then names
 * the logged error it expects through world.ExpectError. Helpers that fail log an error and return
 * null, zero or an empty result, so both halves are checked.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vireon.Tests;

public class UtilEngineTests
{
    [Fact]
    public void TheOsVersionIsReadFromEachPlatformsWording() => Fresh.Run<FrameworkWorld>(world =>
    {
        // This loop runs before a description is set, so the device's initial one must satisfy
        // OsVersionValid on each platform unless IsStandaloneEditor holds.
        foreach (var platform in Enum.GetValues<Platform>())
        {
            Device.Platform = platform;
            Assert.True(Util.OsVersionValid() || Util.IsStandaloneEditor);
        }

        (Platform, string, float, string?)[] cases =
        [
            (Platform.Android, "Android OS 4.4.2 / API-19", 4.4f, null),
            (Platform.Ios, "iOS 12.1", 12.1f, null),
            (Platform.Desktop, "Windows 10 (10.0.17134) 64bit", 10, null),
            (Platform.Editor, "Mac OS X 10.15.7", 10.15f, null),
            (Platform.Desktop, "Linux 4.19.0", 0, null),
            (Platform.Desktop, "Other 3", 0, "Unhandled operating system version for Desktop"),
            (Platform.Android, "Android", 0, "Unhandled exception for platform Android"),
            (Platform.Ios, "iOS beta", 0, "Unhandled exception for platform Ios"),
        ];
        // Major and minor are kept and later parts dropped: 4.4.2 reads as 4.4 and 10.15.7 as
        // 10.15. Linux gives 0 without an error, while an unknown system or a text with no number
        // gives 0 and logs one.
        foreach (var (platform, description, version, error) in cases)
        {
            (Device.Platform, Device.OsDescription) = (platform, description);
            Assert.Equal(version, Util.OsVersion());
            if (error is not null) world.ExpectError(error);
        }
    });

    [Fact]
    public void SearchesOfTheHierarchyPassOverInactiveNodes() => Fresh.Run<FrameworkWorld>(world =>
    {
        // Three nodes share the name Icon: a direct child, one below Panel, and an inactive one at
        // the end. The expected match is the one below Panel, so the last active match wins over a
        // shallower one.
        var root = new Node("Root", new LoadLevel(),
            new Node("Icon", new LoadLevel()),
            new Node("Panel", new Node("Icon", new LoadLevel()).As(out var last)),
            new Node("Icon", new LoadLevel()) { Active = false }.As(out var hidden)).Spawn();

        Assert.Same(last, Util.FindChild("Icon", root));
        // Names are compared with case, and a miss logs an error besides returning null.
        Assert.Null(Util.FindChild("icon", root));
        world.ExpectError("icon was not found as a child of the selected parent Root.");
        Assert.Equal(("Root/Panel/Icon", "Panel/Icon", ""),
            (Util.HierarchyPath(last), Util.ChildPath(last), Util.ChildPath(root)));

        Util.SetLayer(root, 9, recurseChildren: true);
        Assert.Equal((9, 0), (last.Layer, hidden.Layer));
        // 512 is 1 << 9. The 256 is 1 << 8, because C# uses the low five bits of an int's shift
        // count and 40 & 31 is 8.
        Assert.Equal(512 + 256, Util.GetLayerMask(9, 40));

        // The first call takes the components of the two active Icons and leaves the root's own
        // for the second. The inactive node keeps its component through both.
        Assert.Equal(2, Util.RemoveComponents<LoadLevel>(root, includeParent: false));
        Assert.Equal(1, Util.RemoveComponents<LoadLevel>(root, includeParent: true));
        Assert.NotNull(hidden.Find<LoadLevel>());
    });

    [Fact]
    public void VolumesGrowWithTheScale()
    {
        // The box is 1 * 2 * 3 = 6, times 1 * 4 * 2 for the scale, giving 48, so a negative scale
        // counts by its size. The ball takes the largest axis, 4: its radius becomes 2 and its
        // volume 4/3 * pi * 8, about 33.51.
        _ = new Node("Solid", new BoxCollider { Size = new(1, 2, 3) }.As(out var box),
            new SphereCollider { Radius = 0.5f }.As(out var ball))
        {
            LocalScale = new(1, -4, 2),
        };
        Assert.Equal(48, Util.Vol(box));
        Assert.Equal(33.5103f, Util.Vol(ball), 1e-3f);
    }

    [Fact]
    public void AMissingResourceOrFolderIsOneError() => Fresh.Run<FrameworkWorld>(world =>
    {
        // A single missing resource reads as null and a missing folder as an empty collection,
        // with the same wording in the log.
        Assert.Null(Util.LoadResourceMat(Loc.LocRscPath));
        world.ExpectError("Could not find resource 'LocTable'.");
        Assert.Empty(Util.LoadResourceSprites("Nothing"));
        world.ExpectError("Could not find resource 'Nothing'.");

        string path = Path.Combine(Device.DataFolder, "file");
        // The second write must replace the three bytes rather than append to them.
        // WriteBinaryFile returns the path on success, and null when the folder "no" does not
        // exist.
        Util.WriteBinaryFile([1, 2, 3], path);
        Assert.Equal([4], File.ReadAllBytes(Util.WriteBinaryFile([4], path)!));
        Assert.Null(Util.WriteBinaryFile([4], Path.Combine(Device.DataFolder, "no", "file")));
        world.ExpectError("Could not write binary file to ");
    });

    [Fact]
    public void AScrollBarIsSetAfterItsWaitUnlessItHasGone() => Fresh.Run<FrameworkWorld>(world =>
    {
        var owner = new Node("Owner").Spawn().Add<LoadLevel>();
        var bar = new Node("Bar", new Node("Thumb", new UiRect()).As(out var thumb)).Add(new Scrollbar { Thumb = thumb });

        // The literal's type picks the overload: 0 and 2 are counts of frames, 1f and 2f are
        // seconds. The bar is destroyed after the 1f wait has ended and before the 2f one does, so
        // 0.3 must remain.
        owner.StartRoutine(Util.ScrollAfter(0, bar, 0.1f));
        owner.StartRoutine(Util.ScrollAfter(2, bar, 0.2f));
        owner.StartRoutine(Util.ScrollAfter(1f, bar, 0.3f));
        owner.StartRoutine(Util.ScrollAfter(2f, bar, 0.4f));
        world.Step();
        Assert.Equal(0.1f, bar.Value);
        world.Step();
        Assert.Equal(0.2f, bar.Value);
        world.Run(1);
        bar.Destroy();
        world.Run(2);
        Assert.Equal(0.3f, bar.Value);
    });

    [Fact]
    public void TheConnectionTestAsksARealServer() => Fresh.Run<FrameworkWorld>(world =>
    {
        var owner = new Node("Owner").Spawn().Add<LoadLevel>();
        // Port 0 lets the system pick a free port, which LocalEndpoint then puts into the address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        string url = $"http://{listener.LocalEndpoint}/";

        Assert.True(Connects(url, "200 OK"));
        Assert.EndsWith("(Internet is connected)\n hello", world.Texts()[^1]);
        Assert.False(Connects(url, "503 Busy"));
        world.ExpectError("503");
        Assert.False(Connects("no address", status: null));
        world.ExpectError("Failed to connect to no address");

        // Runs one request to its end and returns the callback's result. A null status means that
        // no server takes part, so nothing is accepted.
        bool Connects(string address, string? status)
        {
            // Null stands for no answer yet, which keeps a reported false apart from a callback
            // that has not run.
            bool? connected = null;
            owner.StartRoutine(Util.IsInternetAvailable(address, result => connected = result));
            if (status is not null)
            {
                // AcceptSocket blocks, so it may be called only once a connection is pending;
                // until then the world has to keep running the routine.
                world.WaitForWorker(listener.Pending);
                using var client = listener.AcceptSocket();
                // The request is read before the reply goes out, since closing a socket with
                // unread data can reset the connection and lose the reply.
                client.Receive(new byte[4096]);
                client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: 5\r\n\r\nhello"));
            }
            world.WaitForWorker(() => connected is not null);
            return connected!.Value;
        }
    });
}

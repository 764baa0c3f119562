using System.Buffers.Binary;
using System.Diagnostics;
using static System.FormattableString;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// An X server of the test's own, with a real mouse and keyboard to work and a picture to look at. A window of its
/// size fills it, so positions are the game's: pixels from the lower left, as <see cref="Tester.PositionOf"/> gives.
/// </summary>
sealed class VirtualScreen : IDisposable
{
    readonly TempFolder folder = new();
    readonly Process server;
    Process? windowManager;

    /// <param name="size">Of the screen.</param>
    /// <param name="serverOptions">Further options for Xvfb.</param>
    public VirtualScreen(WindowSize size, params string[] serverOptions)
    {
        Size = size;
        string[] options =
            ["-displayfd", "1", "-screen", "0", $"{size}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. options, .. serverOptions])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public WindowSize Size { get; }
    public string Display { get; }

    /// <summary>Presses and releases at once, which is well within one frame.</summary>
    public void Click(Vector2 position) => Xdotool([.. Move(position), "click", "--delay", "0", "1"]);

    public void Hold(Vector2 position) => Xdotool([.. Move(position), "mousedown", "1"]);

    public void MoveTo(Vector2 position) => Xdotool(Move(position));

    public void Release() => Xdotool("mouseup", "1");

    /// <summary>Positive is away from the player.</summary>
    public void TurnWheel(int notches) => Xdotool("click", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5");

    /// <param name="keys">As X names them, such as "Escape" or "ctrl+v".</param>
    public void Press(string keys) => Xdotool("key", keys);

    /// <summary>Holds a key down for a while, long enough to be seen over several frames.</summary>
    public void Hold(string key, double seconds) =>
        Xdotool("keydown", key, "sleep", Invariant($"{seconds}"), "keyup", key);

    public void Type(string text) => Xdotool("type", text);

    /// <summary>Gives the keyboard another layout, such as "fr", which the keys pressed from then on follow.</summary>
    public void SetLayout(string layout)
    {
        using var setxkbmap = Process.Start(new ProcessStartInfo("setxkbmap", ["-display", Display, "-layout", layout]))!;
        setxkbmap.WaitForExit();
        Assert.True(setxkbmap.ExitCode == 0, $"setxkbmap -layout {layout} failed.");
    }

    /// <summary>Does what a window manager would, there being none: "windowfocus", "windowsize 540 960" and so on.</summary>
    public void TellWindow(string command, params string[] arguments) =>
        Xdotool(["search", "--sync", "--onlyvisible", "--name", "^Tolvane$", command, "%1", .. arguments]);

    /// <summary>
    /// Starts a window manager, the smallest that does what the game asks of one, such as to fill the screen. It is
    /// not installed but unpacked by ./test, which puts it on the path.
    /// </summary>
    public void StartWindowManager()
    {
        windowManager = Process.Start(new ProcessStartInfo("evilwm", ["-fn", "fixed"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        windowManager.BeginOutputReadLine();
        windowManager.BeginErrorReadLine();
    }

    /// <summary>The game's window, from the upper left corner of the screen.</summary>
    public (int X, int Y, int Width, int Height) WindowBounds()
    {
        var lines = Xdotool(["search", "--sync", "--onlyvisible", "--name", "^Tolvane$", "getwindowgeometry", "--shell", "%1"])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(lines["X"]), int.Parse(lines["Y"]), int.Parse(lines["WIDTH"]), int.Parse(lines["HEIGHT"]));
    }

    public Texture Picture()
    {
        // The server keeps its screen in an XWD file: a big-endian header, a palette, then BGRX rows from the top.
        byte[] file = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        int start = Header(0) + 12 * Header(19), stride = Header(12);

        var picture = new Texture(Size.Width, Size.Height);
        for (int y = 0; y < Size.Height; y++)
            for (int x = 0, at = start + (Size.Height - 1 - y) * stride; x < Size.Width; x++, at += 4)
                picture[x, y] = new(file[at + 2], file[at + 1], file[at]);
        return picture;
    }

    /// <summary>Whether a picture that passes a check shows within so many seconds.</summary>
    public bool Shows(Func<Texture, bool> check, double seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(50))
            if (check(Picture())) return true;
        return false;
    }

    /// <summary>
    /// Waits for a picture that passes a check. On failure the last one is kept, and the message says where. The wait is
    /// long, since a first launch on an empty driver cache holds under the logo while the driver's code is made, which
    /// beside the other tests, and under Wine, took more than half a minute.
    /// </summary>
    public Texture WaitForPicture(string what, Func<Texture, bool> check, double seconds = 120)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            var picture = Picture();
            if (check(picture)) return picture;
            if (watch.Elapsed.TotalSeconds < seconds) continue;

            string path = Path.Combine(AppContext.BaseDirectory, $"waiting for {what}.png");
            File.WriteAllBytes(path, picture.ToPng());
            Assert.Fail($"The screen never showed {what}. See {path}");
        }
    }

    /// <summary>
    /// A menu takes no clicks for its first quarter of a second, however few frames that holds, and one that first
    /// shows is painted out of sight for some frames before.
    /// </summary>
    public void LetItOpen()
    {
        Thread.Sleep(400);
        for (int frame = 0; frame < 20; frame++)
        {
            var last = Picture();
            WaitForPicture("another frame", picture => !picture.Pixels.SequenceEqual(last.Pixels));
        }
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            windowManager.Kill();
            windowManager.WaitForExit();
            windowManager.Dispose();
        }
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    string[] Move(Vector2 position) => ["mousemove", Invariant($"{(int)position.X}"), Invariant($"{Size.Height - 1 - (int)position.Y}")];

    /// <returns>What it printed.</returns>
    string Xdotool(params string[] arguments)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        var output = xdotool.StandardOutput.ReadToEndAsync();
        if (!xdotool.WaitForExit(TimeSpan.FromSeconds(30))) xdotool.Kill();
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return output.Result;
    }
}

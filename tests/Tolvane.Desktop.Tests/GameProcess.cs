using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>The real program, started as a player would start it. Its sound goes to a file.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TempFolder folder = new();
    readonly ConcurrentQueue<string> output = [];
    readonly ConcurrentQueue<string> errors = [];

    // A day of no season, whenever the tests run.
    readonly SntpResponder timeServer = new(TimeProvider.System) { Lead = TestClock.DefaultStart - DateTime.UtcNow };
    readonly Process process;

    /// <param name="screen">Null is a machine without a display.</param>
    /// <param name="options">Unless they say otherwise it fills the screen, has a data folder of its own and finds no match server.</param>
    public GameProcess(VirtualScreen? screen, params string[] options) : this(screen, "disk", options) { }

    GameProcess(VirtualScreen? screen, string soundDriver, string[] options, string? bus = null, bool sized = true,
        Func<string[], ProcessStartInfo>? program = null)
    {
        (string Name, string Value)[] defaults =
        [
            ("--data-dir", DataFolder), ("--window", $"{screen?.Size ?? new(640, 480)}"),
            ("--time-server", $"{timeServer.Address}"), ("--server", "127.0.0.1:9"),
        ];
        foreach (var (name, value) in defaults)
            if (!options.Contains(name) && (sized || name != "--window")) options = [name, value, .. options];

        // As from a terminal, where an interrupt reaches the game: started in the background of a script, as a test run
        // may be, it would inherit the shell's order to ignore one, and keep it, as a program should.
        var start = program?.Invoke(options) ??
            new("env", ["--default-signal=INT", Path.Combine(AppContext.BaseDirectory, "tolvane"), .. options]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus;
        start.Environment["XDG_RUNTIME_DIR"] = folder.Path;
        start.Environment["SDL_AUDIO_DRIVER"] = soundDriver;
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line);
        process.ErrorDataReceived += (_, line) => Keep(errors, line);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string DataFolder => folder.PathOf("data");
    public IReadOnlyCollection<string> Output => output;
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Whether anything but silence has reached the speakers.</summary>
    public bool HasSounded => File.Exists(SoundFile) && File.ReadAllBytes(SoundFile).AsSpan().ContainsAnyExcept((byte)0);

    string SoundFile => folder.PathOf("sound.raw");

    public static GameProcess WithoutSoundDevice(VirtualScreen screen, params string[] options) => new(screen, "none", options);

    /// <summary>With no size for the window, so that it opens as the player would have it.</summary>
    public static GameProcess Unsized(VirtualScreen screen, params string[] options) => new(screen, "disk", options, sized: false);

    /// <summary>Another build of the game, such as one for Windows under Wine, which gets the options to run it with.</summary>
    public static GameProcess Of(VirtualScreen screen, Func<string[], ProcessStartInfo> program, params string[] options) =>
        new(screen, "dummy", options, program: program);

    public static GameProcess OnSessionBus(VirtualScreen screen, string bus, params string[] options) => new(screen, "disk", options, bus);

    public void WaitUntilRunning() => WaitForLog(DesktopHost.RunningMessage);

    public bool HasLogged(string text) => output.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void WaitForLog(string text) => WaitUntil($"\"{text}\" in the log", () => HasLogged(text));

    public void WaitUntil(string what, Func<bool> condition, TimeSpan? patience = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            if (process.HasExited || watch.Elapsed > (patience ?? Patience)) Assert.Fail($"Waited in vain for {what}.\n{Transcript()}");
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end.\n{Transcript()}");

        // Only this form also waits for the last lines of output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Send(int signal) => Signals.Send(process, signal);

    /// <summary>Ends the game by a signal, and checks that it went in good order and had logged no error.</summary>
    public void Quit(int signal = Signals.Terminate)
    {
        Signals.Send(process, signal);
        Assert.True(WaitForExit() == 0 && !output.Any(IsUnexpectedError), Transcript());
    }

    // With no server to be found, the sign-in has to fail.
    static bool IsUnexpectedError(string line) =>
        line.Contains(" error: ", StringComparison.Ordinal) && !line.Contains("Failed to authenticate", StringComparison.Ordinal);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        timeServer.Dispose();
        folder.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, DataReceivedEventArgs line)
    {
        if (line.Data is not null) lines.Enqueue(line.Data);
    }

    /// <summary>All that it has written so far, for a failure's message.</summary>
    public string Transcript() => string.Join('\n', output.Concat(errors));
}
